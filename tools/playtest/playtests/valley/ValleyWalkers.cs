using Canterbrook.Game.World.Ambient;
using Canterbrook.Playtests.Studios.Walkers;

namespace Canterbrook.Playtests.Valley;

/// <summary>
/// Ten game minutes in the valley with nobody touching a key: every townsperson who walks or jogs must keep going
/// round their loop, past the houses, stalls and one another, and come to every waypoint of it again and again.
/// </summary>
public sealed class ValleyWalkers : Playtest
{
    public override string Name => "valley-walkers";

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        Civilian[] walkers = [.. Stage.FindAll<Civilian>().Where(person => person.civilianAnimType.Moves())];
        int everyone = Stage.FindAll<Civilian>().Count();
        player.Note($"{everyone} townsfolk, {walkers.Length} of them walking or jogging");
        player.Expect(everyone >= 40);

        WalkerRounds rounds = new(walkers);
        float left = 600;
        player.Until(() =>
        {
            rounds.Watch();
            left -= player.Session.FrameSeconds;
            return left <= 0;
        }, withinSeconds: 601, what: "ten minutes of walking");

        string[] faults = [.. rounds.Faults()];
        player.Note(rounds.Summary);
        player.Expect(faults.Length == 0, string.Join("; ", faults));
    }
}
