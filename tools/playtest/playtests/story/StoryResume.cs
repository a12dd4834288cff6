namespace Canterbrook.Playtests.Story;

/// <summary>
/// The story played through with cold restarts: after every beat of the first morning, and at the start of later
/// quests, each time after a trip to the show ground and back once the hub lets the player leave the valley. After
/// each the card shows the same step from the save alone and nothing is paid again; each beat pays, in experience,
/// what its quests pay and no more, as an uninterrupted run does; and the story goes on by keys from wherever the
/// valley reopens, to its end.
/// </summary>
public sealed class StoryResume : Playtest
{
    // A restart after a trip comes this much later, as a player comes back to the game, which gives back the
    // stamina the trip took: the story's own competitions are left what an uninterrupted run has for them.
    private static readonly TimeSpan AwayAfterTrip = TimeSpan.FromMinutes(SceneTrip.Stamina + 0.5);

    public override string Name => "story-resume";

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        StoryPlayer story = new(player);
        StoryLedger ledger = new(player);
        int trips = 0, restarts = 0;
        foreach (Beat beat in StoryBeats.All)
        {
            player.Note(beat.Name);
            ledger.Open();
            beat.Play(player, story);
            ledger.Close(beat.Name);
            if (!StoryBeats.Restarts.Contains(beat.Name))
                continue;

            SettleStep(player);
            TimeSpan away = TimeSpan.Zero;
            if (SceneTrip.IsOpen())
            {
                story = Unchanged(player, story, $"a trip away after \"{beat.Name}\"", () => SceneTrip.Take(player));
                away = AwayAfterTrip;
                trips++;
            }

            restarts++;
            story = Unchanged(player, story, $"a restart after \"{beat.Name}\"", () =>
            {
                player.Session.Restart(away);
                player.UntilScene("OpenWorld");
                player.Wait(1);
            });
        }

        player.Note($"{restarts} restarts and {trips} trips to the show ground after {StoryBeats.All.Count} beats");
    }

    // A step is saved as its event closes, a frame or two after the card has moved on.
    private static void SettleStep(Player player)
    {
        player.Until(Parlance.NarrativeManager.IsReady, withinSeconds: 5, what: "the step's event closed");
        player.Wait(0.2f);
    }

    /// <summary>Leaves the valley and comes back by <paramref name="away"/>; the card and the wallet are as they were.</summary>
    private static StoryPlayer Unchanged(Player player, StoryPlayer story, string what, Action away)
    {
        string card = story.CardLine;
        StoryWallet paid = StoryWallet.Now;
        away();
        StoryPlayer back = new(player);
        player.Expect(StoryWallet.Now == paid, $"nothing paid again after {what}: {paid} before, {StoryWallet.Now} after");
        back.ExpectCard(card);
        return back;
    }
}
