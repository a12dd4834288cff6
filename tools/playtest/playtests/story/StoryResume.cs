using Canterbrook.Platform.Input;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// The story played through with cold restarts after the beats that <see cref="RestartsAfter"/> names, each time
/// after a trip away (a hub page, the show ground, the cross-country course) once the hub lets the player leave.
/// After each the card, its count, its pins and the rider are as they were, from the save alone, and nothing is paid
/// again; each beat pays what its quests and the story pay and no more, as an uninterrupted run does; and the story
/// goes on by keys from wherever the valley reopens, to its end.
/// </summary>
public abstract class ResumedStory : Playtest
{
    // A restart after a trip comes this much later, as a player comes back to the game, which gives back the
    // stamina the trip took: the story's own competitions are left what an uninterrupted run has for them.
    private static readonly TimeSpan AwayAfterTrip = TimeSpan.FromMinutes(SceneTrip.Stamina + 0.5);

    // Metres within which the horse is walked to rather than whistled over after a restart.
    private const float HorseNear = 8;

    private readonly HashSet<string> places = [];
    private int trips, restarts;

    private protected abstract bool RestartsAfter(Beat beat);

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        StoryPlayer story = Interruptible(player, new StoryPlayer(player));
        StoryLedger ledger = new(player);
        foreach (Beat beat in StoryBeats.All)
        {
            player.Note(beat.Name);
            ledger.Open();
            beat.Play(player, story);
            ledger.Close(beat);
            if (!RestartsAfter(beat))
                continue;

            SettleStep(player, story);
            story = AwayAndBack(player, story, $"\"{beat.Name}\"");
        }

        player.Note($"{restarts} restarts and {trips} trips ({string.Join(", ", places)}) after {StoryBeats.All.Count} beats");
    }

    /// <summary>A trip away when the hub allows one, then a cold restart, each leaving the story as it was.</summary>
    private StoryPlayer AwayAndBack(Player player, StoryPlayer story, string after)
    {
        TimeSpan away = TimeSpan.Zero;
        if (SceneTrip.Next(trips) is { } trip)
        {
            story = StoryAsLeft.Unchanged(player, story, $"a trip to {trip.Name} after {after}", () => trip.Take(player));
            away = trip.LeavesTheValley ? AwayAfterTrip : TimeSpan.Zero;
            places.Add(trip.Name);
            trips++;
        }

        restarts++;
        story = StoryAsLeft.Unchanged(player, story, $"a restart after {after}", () =>
        {
            player.Session.Restart(away);
            player.UntilScene("OpenWorld");
            player.Wait(1);
        });
        CallTheHorse(player, story);
        return Interruptible(player, story);
    }

    /// <summary>
    /// Back in the game on foot, with the horse left a way off behind a cart or a pile: the player whistles it over
    /// before riding on, as the next beat would otherwise walk straight at it.
    /// </summary>
    private static void CallTheHorse(Player player, StoryPlayer story)
    {
        SceneObject me = Stage.FindNamed("Player")!;
        Animal horse = story.Steering.Horse;
        if (me.Get<Rider>()!.IsMounted || !StoryAsLeft.KeepsThePlace() || Vector3.Distance(horse.Mover.Position.Flat(), me.Position.Flat()) < HorseNear)
            return;

        float waited = 0;
        player.Press(Key.H);
        player.Until(() =>
        {
            waited += player.Session.FrameSeconds;
            return waited > 15 || Vector3.Distance(horse.Mover.Position.Flat(), me.Position.Flat()) < 4;
        }, withinSeconds: 20, what: "the horse coming to the whistle");
    }

    private StoryPlayer Interruptible(Player player, StoryPlayer story)
    {
        story.Interruption = what => AwayAndBack(player, story, what);
        return story;
    }

    // A step is saved as its event closes, a frame or two after the card has moved on. A rider going away reins
    // in first: the valley goes on under the hub's pages, and a horse left cantering would canter on.
    private static void SettleStep(Player player, StoryPlayer story)
    {
        player.Until(Parlance.NarrativeManager.IsReady, withinSeconds: 5, what: "the step's event closed");
        Animal horse = story.Steering.Horse;
        if (Stage.FindNamed("Player")!.Get<Rider>()!.IsMounted)
        {
            player.Release(Key.A);
            player.Release(Key.D);
            while (horse.SpeedIndex > 0)
                player.Press(Key.Z);

            player.Until(() => horse.Speed < 0.3f, withinSeconds: 6, what: "the horse standing");
        }

        player.Wait(0.2f);
    }
}

/// <summary>
/// Restarts after the first morning's beats, every beat of Jones's boars, and the last of some quests: a sample of
/// the steps, short enough for every run of the playtests.
/// </summary>
public sealed class StoryResumeSampled : ResumedStory
{
    public override string Name => "story-resume-sampled";

    private protected override bool RestartsAfter(Beat beat) => StoryBeats.Restarts.Contains(beat.Name);
}

/// <summary>Restarts after every beat of the story, each one a saved step. Long: played only when named.</summary>
public sealed class StoryResume : ResumedStory
{
    public override string Name => "story-resume";

    public override bool OnlyWhenNamed => true;

    private protected override bool RestartsAfter(Beat beat) => true;
}
