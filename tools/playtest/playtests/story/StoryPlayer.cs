using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Input;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Riding;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Valley;
using Parlance;

namespace Canterbrook.Playtests.Story;

/// <summary>What the story's playtests do again and again: talking things through, walking up, pressing E.</summary>
internal sealed class StoryPlayer(Player player)
{
    // Metres: farther than this, walking to the horse takes longer than whistling it over.
    private const float WhistleBeyond = 30;

    // Metres: farther than this from someone to talk to, the way is ridden.
    private const float FarOff = 60;

    private Steering? steering;

    public Player Player => player;

    /// <summary>Called part of the way through a step that counts things: the resumed story goes away and back there.</summary>
    public Action<string>? Interruption { get; set; }

    public void MidStep(string what) => Interruption?.Invoke(what);

    /// <summary>The keys' steering of this scene's player and horse: a trip to a competition brings new ones.</summary>
    public Steering Steering => steering is { Horse.IsDestroyed: false } ? steering : steering = new Steering(player);

    public QuestManager Glue => QuestManager.instance!;

    public static DialoguePanel Box => DialoguePanel.Get()!;

    /// <summary>The words on the quest card now.</summary>
    public string CardLine => player.Find<Platform.Ui.Label>(label => label.Name == QuestCard.LineName).Text;

    /// <summary>On the horse at a trot or canter, steering with A and D, until within reach of a place; then to a stand.</summary>
    public void RideTo(Func<Vector3> target, float within, int gait = 3, float seconds = 120)
    {
        Animal horse = Steering.Horse;
        Rider rider = Stage.FindNamed("Player")!.Get<Rider>()!;
        if (!rider.IsMounted)
            GetOn(gait);
        else
        {
            player.Hold(Key.W);
            player.Wait(0.2f);
            player.Release(Key.W);
            for (int step = horse.SpeedIndex; step < gait; step++)
                player.Press(Key.X);
        }

        player.Until(() =>
        {
            Vector3 to = (target() - horse.Mover.Position).Flat();
            Steering.Correct(Angles.YawOf(to));
            return to.Length() <= within;
        }, withinSeconds: seconds, what: "riding up to a place");
        player.Release(Key.A);
        player.Release(Key.D);
        while (horse.SpeedIndex > 0)
            player.Press(Key.Z);

        player.Until(() => horse.Speed < 0.3f, withinSeconds: 6, what: "the horse standing");
    }

    /// <summary>Up into the saddle and away at a gait; a horse left far off is whistled over first, as a player would.</summary>
    public void GetOn(int gait)
    {
        Animal horse = Steering.Horse;
        SceneObject me = Stage.FindNamed("Player")!;
        if (Vector3.Distance(horse.Mover.Position.Flat(), me.Position.Flat()) > WhistleBeyond)
        {
            // It comes straight, and may be held up by a building on the way: the last of it is walked.
            float waited = 0;
            player.Press(Key.H);
            player.Until(() =>
            {
                waited += player.Session.FrameSeconds;
                return waited > 15 || Vector3.Distance(horse.Mover.Position.Flat(), me.Position.Flat()) < 6;
            }, withinSeconds: 20, what: "the horse coming to the whistle");
        }

        Steering.MountAndRide(gait);
    }

    /// <summary>From beside the bed out through the farmhouse's front door, when the player is inside.</summary>
    public void WalkOutOfTheFarmhouse()
    {
        Place house = ValleyMap.FarmHouse;
        if (Vector2.Distance(Stage.FindNamed("Player")!.Position.OnMap(), house.At) > 6)
            return;

        Vector2 step = house.Local(Farmhouse.DoorX, Farmhouse.HalfDepth + 1.2f);
        Vector3 door = step.AtHeight(Stage.FindNamed("Well")!.Position.Y);
        Steering.WalkTo(() => door, within: 0.8f, seconds: 30);
    }

    public void ExpectCard(string words)
    {
        try
        {
            player.Until(() => CardLine == words, withinSeconds: 3, what: $"the card saying \"{words}\"");
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"{failure.Message}; it says \"{CardLine}\"");
        }
    }

    /// <summary>Waits for a conversation, reads it through with E, picking the given answers in turn by their number keys.</summary>
    public void Converse(string? shot = null, params int[] answers)
    {
        player.Until(() => Box.IsVisible(), withinSeconds: 4, what: "a conversation");
        int answered = 0;
        bool shotTaken = shot is null;
        player.Until(() =>
        {
            if (!Box.IsVisible() && NarrativeManager.IsReady())
                return true;

            if (!Box.IsTextAnimCompleted())
                return false;

            if (!shotTaken)
            {
                player.Shot(shot!);
                shotTaken = true;
            }

            if (Box.HasChoices())
                player.Press(Key.Digit1 + (answered < answers.Length ? answers[answered++] - 1 : 0));
            else
                player.Press(Key.E);

            player.Wait(0.2f);
            return false;
        }, withinSeconds: 90, what: "the conversation read through");
    }

    /// <summary>Walks up to someone, presses E, and reads the conversation through.</summary>
    public void TalkTo(Func<Vector3> who, string shot, params int[] answers)
    {
        // A restart before the valley keeps the player's place opens in the farmyard: on foot and far off, the way
        // back is ridden along the lanes.
        bool mounted = Stage.FindNamed("Player")!.Get<Rider>()!.IsMounted;
        if (!mounted && Vector3.Distance(who().Flat(), Stage.FindNamed("Player")!.Position.Flat()) > FarOff)
            StoryRoutes.RideBackTo(player, this, who().OnMap());

        if (Stage.FindNamed("Player")!.Get<Rider>()!.IsMounted)
            RideTo(who, within: 1.8f, gait: 1);
        else
            new Carrying.Footwork(player).WalkTo(who, () => Vector3.Distance(who().Flat(), Stage.FindNamed("Player")!.Position.Flat()) <= 1.8f, "walking up to someone", 60);

        player.Wait(0.3f);
        player.Press(Key.E);
        Converse(shot, answers);
    }

    /// <summary>Walks to a place through the given waypoints, then presses E for the button offered there.</summary>
    public void WalkAndPress(string words, params Func<Vector3>[] way)
    {
        Carrying.Footwork feet = new(player);
        foreach (Func<Vector3> point in way)
            feet.WalkTo(point, () => Vector3.Distance(point().Flat(), feet.Position.Flat()) <= 1.5f, "walking up to a place", 60);

        player.Wait(0.4f);
        player.Press(Key.E);
        player.Until(() => CardLine != words, withinSeconds: 12, what: $"the step \"{words}\" done");
    }

    /// <summary>A page that is open lies under no pop-up: the level-up waits for it, or it for the level-up.</summary>
    public void ExpectNoPopUpOver(string page)
    {
        for (int frame = 0; frame < 10; frame++)
        {
            player.Expect(MenuManager.instance?.levelup_Popup is not { IsActive: true }, $"no level-up pop-up over {page}");
            player.Frames();
        }
    }

    public void CloseReward(string shot)
    {
        player.Until(() => Stage.FindNamed("Reward panel") is { IsActive: true }, withinSeconds: 6, what: "the reward page");
        player.Wait(0.5f);
        ExpectNoPopUpOver("the reward page");
        player.Shot(shot);
        player.Press(Key.Enter);
        player.Wait(0.4f);
    }
}
