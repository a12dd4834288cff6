using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Game.Competitions.Racing;

/// <summary>A race must not depend on the frame rate, nor on when it was set up.</summary>
public sealed class RaceFrameRateTests
{
    // Physics steps compared: a few short of what the slowest frame rate is sure to have run.
    private const int Steps = 380;

    [Fact]
    public void A_field_that_bursts_and_passes_runs_the_same_race_at_20_60_and_144_frames_a_second()
    {
        List<Vector3>[] runs = [Race(20), Race(60), Race(144)];

        // The burst carried the one behind up to the other and out round it.
        Vector3 last = runs[1][Steps - 1];
        Assert.True(last.Z > 0, "the horse behind got past");
        Assert.True(runs[1].Max(gap => MathF.Abs(gap.X)) > 1, $"it went out round the other: {string.Join(" ", runs[1].Where((_, i) => i % 20 == 0))}");
        foreach (List<Vector3> run in runs)
        {
            for (int step = 0; step < Steps; step++)
                Assert.True(Vector3.Distance(run[step], runs[1][step]) < 1e-3f, $"step {step}: {run[step]} against {runs[1][step]}");
        }
    }

    [Fact]
    public void The_start_slots_are_drawn_the_same_whenever_the_race_is_set_up()
    {
        using TestGame game = new();
        RaceRig rig = new(game);
        List<string> Draw(int millisecondsLater)
        {
            game.Clock.Advance(TimeSpan.FromMilliseconds(millisecondsLater));
            rig.Level.horseAIPositions = [.. Enumerable.Range(1, 8).Select(i => game.Scene.Add($"Slot {i}"))];
            rig.Director.SetCurrentLevel();
            return [.. rig.Director.horseAIPositions.Select(slot => slot.Name)];
        }

        Assert.Equal(Draw(123), Draw(456));
    }

    /// <summary>
    /// One horse cantering down the path and one bursting up behind it in the same lane; what the second one does
    /// at each physics step, the gap between the horses from the first, sideways from the path.
    /// </summary>
    private static List<Vector3> Race(int framesPerSecond)
    {
        using TestGame game = new() { FramesPerSecond = framesPerSecond };
        RaceRig rig = new(game);
        Scenery.Ground(game.Scene, new HeightField(new Vector2(-20, -20), new Vector2(40, 250), 1, _ => 0));
        SceneObject path = game.Scene.Add("AI path");
        for (int i = 1; i <= 20; i++)
            path.AddChild($"Point {i}", new Vector3(0, 0, i * 10)).Add(new Waypoint { Radius = 2 });

        (AnimalAI ahead, _) = Racer(rig, path, "Ahead", new Vector3(0, 0, 6), speedIndex: 3);
        (AnimalAI behind, HorseAI_Stats bursts) = Racer(rig, path, "Behind", new Vector3(0, 0, 0), speedIndex: 4);
        // Standing on the ground, at rest, before either sets off.
        game.Seconds(1);
        ahead.Follow(path.Children[0]);
        behind.Follow(path.Children[0]);
        bursts.randBoost = 1;

        // The burst is asked for as the sprint line asks for it: in a physics step, between two frames.
        List<Vector3> log = [];
        game.Scene.Add("Log").Add(new StepLog(() => behind.Animal.Mover.Position - ahead.Animal.Mover.Position, log)
        {
            AtStep7 = bursts.useRandomBooster,
        });
        game.Frames(framesPerSecond * 9);
        Assert.True(log.Count >= Steps, $"only {log.Count} steps at {framesPerSecond} frames a second");
        return log;
    }

    private static (AnimalAI Driver, HorseAI_Stats Bursts) Racer(RaceRig rig, SceneObject path, string name, Vector3 at, int speedIndex)
    {
        (SceneObject horse, AnimalAI driver) = RaceRig.Horse(rig.Game, name, at);
        driver.SpeedIndex = speedIndex;
        driver.Animal.Sprinting.DrainPerSecond = 0;
        HorseAI_Stats bursts = horse.Add(new HorseAI_Stats());
        horse.Add(new RacerLane { driver = driver, path = path, halfWidth = 6 });
        rig.Director.Racers.Add(horse.Add(new PlayerTracking { playerName = name }));
        return (driver, bursts);
    }

    private sealed class StepLog(Func<Vector3> read, List<Vector3> log) : Component
    {
        public Action? AtStep7 { get; init; }

        protected override void OnPhysicsStep()
        {
            log.Add(read());
            if (log.Count == 7)
                AtStep7?.Invoke();
        }
    }
}
