using Canterbrook.Playtests.Hub;

namespace Canterbrook.Playtests.Memory;

/// <summary>
/// Thirty scene changes in one run, by keys only, as a player goes from the valley through the hub to each
/// competition and the ranches and home again: after each change has settled, with its frames drawn, it prints the
/// memory held, and fails when the last ten changes hold more than a small margin over the same places one round
/// before. Memory that grows with every visit is what runs a long evening's play out of room.
/// </summary>
public sealed class SceneChanges : Playtest
{
    private const int Rounds = 3;
    private const double AllowedGrowthMegabytes = 40;

    // Game seconds in each place before its memory is read, and the frames drawn at the end of them, as the window
    // would draw them, so that the scene's textures and buffers are made.
    private const float SettleSeconds = 2;
    private const int DrawnFrames = 12;

    public override string Name => "scene-changes";

    public override void Prepare(string dataFolder) => Outings.Prepare(dataFolder);

    public override void Play(Player player)
    {
        using IScreen? own = player.Album is null ? new GlScreen() : null;
        IScreen screen = player.Album?.Screen ?? own!;
        MemoryFigures figures = new();
        HubPlayer hub = new(player);
        hub.Arrive();

        for (int round = 1; round <= Rounds; round++)
        {
            foreach (Outing outing in Outings.All)
            {
                Outings.TopUpStamina(player, hub);
                outing.Go(player, hub);
                Settle(player, screen, figures, outing.Scene);
                if (round == Rounds)
                    player.Shot(outing.Scene.ToLowerInvariant());

                outing.ComeHome(player);
                hub.Arrive();
                Settle(player, screen, figures, "OpenWorld");
            }
        }

        // The horse page's pictures, drawn once by the valley just built, are there after all the scenes before it.
        hub.OpenHub();
        hub.Open(Key.Digit5, hub.Hub.HorsePage, "horses-after-changes");
        hub.Back(hub.Hub.mainPanel);
        hub.Back(null);

        double growth = figures.Growth(Outings.All.Count * 2);
        player.Note($"{figures.Count} changes: at most {figures.MostResident:0} MB resident; the last ten held {growth:0} MB more than the round before");
        player.Expect(growth <= AllowedGrowthMegabytes, $"the last ten changes within {AllowedGrowthMegabytes} MB of the round before on average, not {growth:0} MB more");
    }

    private static void Settle(Player player, IScreen screen, MemoryFigures figures, string place)
    {
        player.Wait(SettleSeconds);
        for (int frame = 0; frame < DrawnFrames; frame++)
        {
            player.Frames();
            screen.Capture().Dispose();
        }

        player.Note(figures.Sample(place));
    }
}
