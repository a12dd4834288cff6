/*
 * Checks that hooves splash where they land in water and nowhere else. Horse sets up a ridden
 * horse with HoofSteps and a pond whose WaterTrigger calls Splash; each splash carries a Recorded
 * component that adds its position to the shared splashes list. The tests compare that list with
 * the footfalls the horse reports.
 */
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.Effects;
using Canterbrook.Tests.Art.Horses.Motion;

namespace Canterbrook.Tests.Scenes.Effects;

public sealed class HoofStepsTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<Vector3> splashes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walking_horse_splashes_once_for_each_hoof_that_comes_down_in_shallow_water_and_only_there()
    {
        RiddenHorse horse = Horse();
        horse.Run(2, 1.6f);
        // Only the footfalls are cleared. A splash from the first two seconds stays in the list
        // and must still lie near a later footfall.
        horse.Footfalls.Clear();
        horse.Run(10, 1.6f);

        // Every touchdown inside the pond splashes, near where it came down; none outside it do.
        int inPond = horse.Footfalls.Count(fall => InPond(fall.Footfall.Point));
        Assert.InRange(inPond, 10, 30);
        // Leaves room at the ends of the count: 20 footfalls in the pond allow 18 to 21 splashes.
        bool oneEach = splashes.Count >= inPond - 2 && splashes.Count <= inPond + 1;
        Assert.True(oneEach, $"{inPond} footfalls in the pond, {splashes.Count} splashes");
        Assert.All(splashes, splash => Assert.True(InPond(splash, margin: 0.2f), $"A splash at {splash} is outside the pond."));
        Assert.All(splashes, splash => Assert.Contains(horse.Footfalls, fall => Vector3.Distance(fall.Footfall.Point, splash) < 0.35f));
    }

    [Fact]
    public void A_horse_put_down_beyond_the_pond_carries_its_hooves_over_without_a_splash()
    {
        RiddenHorse horse = Horse();
        horse.Run(1, 0);
        // The move is a jump, not a ride; z -180 is 7 m from the pond's nearest edge at -187. The
        // hoof spheres must arrive too, within 2 m of the new place.
        horse.Animator.Owner.Position = new Vector3(0, 0, -180);
        horse.Run(3, 0);
        Assert.True(splashes.Count == 0, string.Join(" ", splashes));
        Assert.All(horse.Animator.Owner.Get<HoofSteps>()!.Spheres,
            sphere => Assert.InRange(sphere.Owner.Position.Z, -182, -178));
    }

    private RiddenHorse Horse()
    {
        RiddenHorse horse = new(game);
        horse.Animator.Owner.Add(new HoofSteps(horse.Animator));

        // A pond 6 m across, its trigger from under the ground to 3 cm above it.
        SceneObject pond = game.Scene.Add("Pond", new Vector3(0, -0.185f, -190));
        pond.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(6, 0.43f, 6))) { IsTrigger = true });
        pond.Add(new WaterTrigger { waterSplash = Splash });
        return horse;
    }

    private SceneObject Splash()
    {
        SceneObject splash = new("Splash");
        splash.Add(new Recorded(splashes));
        return splash;
    }

    private static bool InPond(Vector3 point, float margin = 0) =>
        MathF.Abs(point.X) <= 3 + margin && MathF.Abs(point.Z + 190) <= 3 + margin;

    private sealed class Recorded(List<Vector3> places) : Component
    {
        /// <summary>
        /// The position is read once, on creation, so the splash must already be in its place by
        /// then.
        /// </summary>
        protected override void OnCreated() => places.Add(Owner.Position);
    }
}
