using Canterbrook.Game.Profile;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// The story played through with cold restarts: after every beat of the first morning, and at the start of later
/// quests. Each time the card shows the same step from the save alone, nothing is paid again, and the story goes on
/// by keys from wherever the valley reopens.
/// </summary>
public sealed class StoryResume : Playtest
{
    public override string Name => "story-resume";

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        StoryPlayer story = new(player);
        foreach (Beat beat in StoryBeats.All)
        {
            player.Note(beat.Name);
            beat.Play(player, story);
            if (StoryBeats.Restarts.Contains(beat.Name))
                story = RestartCold(player, story, beat.Name);
        }
    }

    private static StoryPlayer RestartCold(Player player, StoryPlayer story, string after)
    {
        // A step is saved as its event closes, a frame or two after the card has moved on.
        player.Until(Parlance.NarrativeManager.IsReady, withinSeconds: 5, what: "the step's event closed");
        player.Wait(0.2f);
        string card = story.CardLine;
        (int Coins, int Diamonds) paid = Wallet();

        player.Session.Restart();
        player.UntilScene("OpenWorld");
        player.Wait(1);
        StoryPlayer resumed = new(player);
        player.Expect(Wallet() == paid, $"nothing paid again after a restart past \"{after}\"");
        resumed.ExpectCard(card);
        return resumed;
    }

    private static (int, int) Wallet() =>
        HorseManager.instance?.playerdata is { } profile ? (profile.totalCoins, profile.totalDiamonds) : (0, 0);
}
