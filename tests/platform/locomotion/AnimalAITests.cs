/*
 * Checks how an AnimalAI drives a horse after a moving target, round a wall, along linked
 * waypoints, and through being stopped and started. Tests lay the ground, take a horse from
 * Paddock and put the driver on the horse's owner. Follow sets a target and sets off at once.
 * Setting Target is paired with StartFollowing. Where calls must be repeated, or a run recorded, a
 * script given to Paddock.Drive does it while the game runs.
 */
using Canterbrook.Platform.Locomotion;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Platform.Locomotion;

public sealed class AnimalAITests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_follows_a_moving_target_and_halts_near_it_when_it_stops()
    {
        Scenery.Ground(game.Scene, size: 200);
        Animal horse = Paddock.Horse(game.Scene, new Vector3(0, 0, -20));
        AnimalAI driver = horse.Owner.Add(new AnimalAI { Animal = horse, SpeedIndex = 3 });
        SceneObject target = game.Scene.Add("Foal", new Vector3(10, 0, 0));
        driver.Follow(target);
        float trailing = 0;
        for (int second = 0; second < 25; second++)
        {
            // The target moves about 2.2 m once a second, well within the pace of a horse at speed
            // index 3.
            target.Position += new Vector3(-2, 0, 1);
            game.Seconds(1);
            // The horse starts some 22 m away, so the first ten seconds are left for catching up
            // and are not measured.
            if (second >= 10)
                trailing = MathF.Max(trailing, driver.RemainingDistance);
        }

        Assert.InRange(trailing, 0, 6);
        game.Seconds(4);
        // The lower limit shows that it halts short of the target and not on top of it.
        Assert.InRange(driver.RemainingDistance, 0.5f, driver.StoppingDistance + 0.5f);
        Assert.Equal(0, horse.Speed, 0.05f);
        Assert.True(driver.HasArrived);
    }

    [Fact]
    public void Stopped_head_on_by_a_wall_it_slides_along_it_and_round_to_the_target()
    {
        Scenery.Ground(game.Scene, size: 200);
        // The wall runs from x -4.5 to 5.5, across the straight line from the horse to the gate.
        // The lopsided placing leaves one way round shorter than the other.
        Paddock.Wall(game.Scene, new Vector3(0.5f, 1.5f, 10), new Vector3(10, 3, 1));
        Animal horse = Paddock.Horse(game.Scene);
        AnimalAI driver = horse.Owner.Add(new AnimalAI { Animal = horse });
        driver.Follow(game.Scene.Add("Gate", new Vector3(0, 0, 25)));

        game.Until(() => driver.HasArrived, withinSeconds: 30);
        Assert.True(horse.Mover.Position.Z > 20);
    }

    [Theory]
    [InlineData("start every frame")]
    [InlineData("started once")]
    public void It_goes_along_linked_waypoints_at_the_asked_pace_jumps_where_asked_and_stands_at_the_end(string calls)
    {
        Scenery.Ground(game.Scene, size: 200);
        Paddock.Fence(game.Scene, z: 30);
        Animal horse = Paddock.Horse(game.Scene);
        AnimalAI driver = horse.Owner.Add(new AnimalAI { Animal = horse });
        // The jump is asked for at a trot, four seconds before the fence, and waits for it.
        Waypoint first = Point("A", new Vector3(0, 0, 6));
        // Then gives back the waypoint passed to it, so calls can be chained: A leads to B, B to C
        // and C to D.
        Waypoint beforeTheFence = first.Then(Point("B", new Vector3(0, 0, 16)));
        beforeTheFence.AsksForJump = true;
        Waypoint last = beforeTheFence.Then(Point("C", new Vector3(0, 0, 45))).Then(Point("D", new Vector3(-15, 0, 45)));
        last.SpeedIndex = 1;
        float? takeOff = null;
        List<string> visited = [];
        List<Activity> activities = [];
        Paddock.Drive(horse, (animal, _) =>
        {
            // A name is added only when it differs from the last, so the list shows the order of
            // targets however often the script runs.
            if (driver.Target is { } target && (visited.Count == 0 || visited[^1] != target.Name))
                visited.Add(target.Name);

            if (activities.Count == 0 || activities[^1] != animal.Activity)
                activities.Add(animal.Activity);

            if (animal.Activity == Activity.Jumping)
                takeOff ??= animal.Mover.Position.Z;

            // Repeating the call must not send the horse back to A or drop the jump it is waiting
            // to make.
            if (calls == "start every frame")
                driver.StartFollowing();
        });
        driver.Target = first.Owner;
        driver.StartFollowing();

        game.Until(() => driver.HasArrived, withinSeconds: 30);
        Assert.Equal(["A", "B", "C", "D"], visited);
        Assert.Equal([Activity.OnFoot, Activity.Jumping, Activity.OnFoot], activities);
        // Take-off is 1.8 m before the fence, at z 28.2. B asks for the jump at about z 16, so the
        // request has to last some 12 m.
        Assert.InRange(takeOff ?? 0, 30 - 1.8f - 0.1f, 30 - 1.8f + 0.1f);
        // The pace comes from D, the one waypoint here that is given a SpeedIndex.
        Assert.Equal(1, driver.SpeedIndex);
        game.Seconds(2);
        Assert.True(driver.RemainingDistance <= driver.StoppingDistance);
        Assert.Equal(0, horse.Speed, 0.05f);
    }

    [Fact]
    public void Stopped_every_frame_it_halts_and_stays_and_started_again_it_goes_on_where_it_was()
    {
        Scenery.Ground(game.Scene, size: 200);
        Animal horse = Paddock.Horse(game.Scene);
        AnimalAI driver = horse.Owner.Add(new AnimalAI { Animal = horse });
        Waypoint first = Point("A", new Vector3(0, 0, 8));
        first.Then(Point("B", new Vector3(0, 0, 40)));
        driver.Follow(first.Owner);
        // Waits until A is behind it, so the stop falls in the middle of the route.
        game.Until(() => driver.Target?.Name == "B");

        bool stopping = true;
        Paddock.Drive(horse, (_, _) =>
        {
            if (stopping)
                driver.Stop();
        });
        // Four seconds are for coming to a halt. The two after them show that it does not creep
        // on.
        game.Seconds(4);
        float stoppedAt = horse.Mover.Position.Z;
        game.Seconds(2);
        Assert.Equal(stoppedAt, horse.Mover.Position.Z, 0.01f);
        Assert.Equal(0, horse.SpeedIndex);

        // The flag is cleared before starting again, otherwise the script would go on stopping the
        // driver.
        stopping = false;
        driver.StartFollowing();
        game.Until(() => driver.HasArrived);
        // The target is still B, so it went on along the route and did not go back to A.
        Assert.Equal("B", driver.Target?.Name);
    }

    private Waypoint Point(string name, Vector3 at) => game.Scene.Add(name, at).Add(new Waypoint());
}
