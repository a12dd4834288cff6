using Canterbrook.Art.Sounds;
using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// Puts the riding controls on screen and keeps them true to the moment: mount near the horse, the whistle on foot
/// further off, dismount in the saddle, the pace steps only while riding, and the sprint button held for as long as
/// it is pressed. All of them stand aside while a page or a card holds the screen, and come back when it goes.
/// </summary>
public sealed class RidingHud : Component
{
    private readonly List<Element> inWhistlesPlace = [];
    private RidingControls controls = null!;

    public required RidingParty Party { get; init; }

    public RidingControls Controls => controls;

    public static RidingHud AddTo(Scene scene, RidingParty party)
    {
        SceneObject holder = scene.Add("Riding controls");
        RidingHud hud = holder.Add(new RidingHud { Party = party });
        RidingActions actions = new(
            Jump: () => party.Driving.Jump(),
            Faster: () => party.Horse.Input.Faster(),
            Slower: () => party.Horse.Input.Slower(),
            MountOrDismount: party.MountOrDismount,
            Whistle: hud.Whistle);
        hud.controls = new RidingControls(actions);
        holder.Add(new UiCanvas(hud.controls.Root));
        party.Steer(hud.controls.Joystick);
        hud.Show();
        return hud;
    }

    /// <summary>
    /// Puts a button of the scene's own where the whistle and the mount button stand on foot, as a job's take and
    /// place: while it shows they stand aside for it.
    /// </summary>
    public void InWhistlesPlace(Element button)
    {
        button.At(new Vector2(1, 0), offset: RidingControls.WhistleOffset);
        inWhistlesPlace.Add(button);
    }

    protected override void OnFrame() => Show();

    private void Show()
    {
        // A page over the world takes the keys, and a card that holds the eye is read first: the buttons would
        // only clutter their edges.
        bool underCard = HidesRidingControls.AnyShown && !Interface.IsPageOpen;
        controls.Root.IsShown = !Interface.IsPageOpen && !underCard;
        Rider rider = Party.Player.Rider;
        bool jobAsks = rider.Stage == RiderStage.OnFoot && AnyInWhistlesPlace();
        controls.Mount.IsShown = Party.CanMount && !jobAsks;
        controls.Dismount.IsShown = rider.IsMounted;
        controls.Faster.IsShown = controls.Slower.IsShown = rider.IsMounted;
        controls.Whistle.IsShown = rider.Stage == RiderStage.OnFoot && !Party.CanMount && !jobAsks;
        controls.Jump.IsShown = controls.Sprint.IsShown = rider.Stage is RiderStage.OnFoot or RiderStage.Mounted;
        Party.Driving.SetSprint(controls.Sprint.IsPressed);
        if (underCard)
            PressKeysBehindCard();
    }

    private bool AnyInWhistlesPlace()
    {
        foreach (Element button in inWhistlesPlace)
        {
            if (button.IsShown)
                return true;
        }

        return false;
    }

    // Behind a card the buttons are away, and the interface no longer hears their keys: the keys the card names
    // still do what the buttons would have done.
    private void PressKeysBehindCard()
    {
        foreach (Button button in controls.Buttons)
        {
            if (button.IsShown && button.IsEnabled && Keyboard.TakePress(button.Key))
                button.Clicked?.Invoke();
        }
    }

    // A whistle through the fingers, and the horse comes at a trot.
    private void Whistle()
    {
        SceneObject player = Party.Player.Object;
        (player.Get<SoundSource>() ?? player.Add(new SoundSource())).PlayOnce(GameSounds.RidingFastCommands[0]);

        // In the valley the story's glue owns the call, so that a second whistle stops the horse where it is.
        if (Game.World.Quests.QuestManager.instance is { } quests)
            quests.CallHorse();
        else
            Party.Horse.Come(Party.Player.Object);
    }
}
