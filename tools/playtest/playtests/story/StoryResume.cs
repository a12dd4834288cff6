using Canterbrook.Game.Profile;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// The first morning's beats with a cold restart after every one: each step is found set up again from the save
/// alone, the quest goes on to its end, and nothing is paid twice. The valley reopens in the farmyard, and each beat
/// walks from there.
/// </summary>
public sealed class StoryResume : Playtest
{
    public override string Name => "story-resume";

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        StoryPlayer story = new(player);
        foreach (Beat beat in StoryBeats.FirstMorning)
        {
            player.Note(beat.Name);
            beat.Play(player, story);

            // A step is saved as its event closes, a frame or two after the card has moved on.
            player.Until(Parlance.NarrativeManager.IsReady, withinSeconds: 5, what: "the step's event closed");
            player.Wait(0.2f);
            string card = story.CardLine;
            (int Coins, int Diamonds) paid = Wallet();

            player.Session.Restart();
            player.UntilScene("OpenWorld");
            player.Wait(1);
            story = new StoryPlayer(player);
            player.Expect(Wallet() == paid, $"nothing paid again after a restart past \"{beat.Name}\"");
            story.ExpectCard(card);
        }
    }

    private static (int, int) Wallet() =>
        HorseManager.instance?.playerdata is { } profile ? (profile.totalCoins, profile.totalDiamonds) : (0, 0);
}
