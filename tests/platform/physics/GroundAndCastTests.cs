/*
 * Checks dynamic boxes coming to rest on sloping ground, and the ray, sphere, capsule and overlap
 * queries of PhysicsWorld. A test builds its ground and solids through Scenery, runs the game so
 * that the physics world takes them in, and then compares places, normals and distances with
 * values worked out from the layout. ContactListener writes the touches of one object into a list
 * that the test owns, and NearlyEqual lets vectors differ by a small distance. Scenery's slopes
 * rise with Z, so the height at a place is its z times the rise.
 */
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Platform.Physics;

public sealed class GroundAndCastTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.033f)]
    public void A_box_falls_onto_a_slope_and_comes_to_rest_on_it(float physicsStep)
    {
        // Set before the first frame, so that the whole fall runs at the step length under test.
        GameTime.PhysicsStep = physicsStep;
        Scenery.Ground(game.Scene, rise: 0.1f);
        Collider box = Scenery.Box(game.Scene, "Crate", new Vector3(3, 4, 5), Vector3.One, BodyMotion.Dynamic);
        // The crate has 3 m to fall to the ground, which is at y = 0.5 here, and the lid starts
        // 1.4 m above the crate. Both fall alike, so the crate meets the ground first and the lid
        // afterwards, which fixes the order of names expected below.
        Collider lid = Scenery.Box(game.Scene, "Lid", new Vector3(3, 6, 5), new Vector3(0.8f, 0.2f, 0.8f), BodyMotion.Dynamic);
        List<Touch> crateHeard = [];
        List<Touch> lidHeard = [];
        // The listeners go on before the game runs, since a pair is told when it first touches and
        // a late listener would miss it.
        box.Owner.Add(new ContactListener(crateHeard));
        lid.Owner.Add(new ContactListener(lidHeard));
        game.Seconds(4);

        // Resting on a 0.1 slope, its centre is half a side out from the surface; friction holds it there.
        float ground = 0.5f;
        Assert.InRange(box.BodyPosition.Y, ground + 0.5f - 0.05f, ground + 0.5f + 0.08f);
        Assert.InRange(box.Owner.Position.Z, 4.5f, 5.5f);
        Assert.True(box.Velocity.Length() < 0.05f, $"Still moving at {box.Velocity}.");
        // Lying flat on the slope tilts the box by 5.7°, a cosine of 0.995; the limit of 0.98
        // allows about 11° and fails a box that has tipped over.
        Assert.True(Vector3.Dot(Vector3.UnitY.Rotated(box.BodyRotation), Vector3.UnitY) > 0.98f);

        // Each pair is told once, however many triangles and contact points it is made of, from each side.
        Assert.Equal(["Ground", "Lid"], crateHeard.Select(touch => touch.Object.Name));
        // Terrain is not a collider, so a touch with it names its object and leaves the collider
        // null.
        Assert.Null(crateHeard[0].Collider);
        Assert.Equal(new Vector3(3, 0.5f, 5), crateHeard[0].Point, new NearlyEqual(0.6f));
        // Normals point from the other body towards the listener: up out of the slope here, down
        // from the lid, and up again for the lid itself.
        Assert.Equal(Vector3.Normalize(new Vector3(0, 1, -0.1f)), crateHeard[0].Normal, new NearlyEqual(0.05f));
        Assert.Same(lid, crateHeard[1].Collider);
        Assert.True(crateHeard[1].Normal.Y < -0.9f, "The lid pushes the crate down.");
        Assert.Equal("Crate", Assert.Single(lidHeard).Object.Name);
        Assert.True(lidHeard[0].Normal.Y > 0.9f, "The crate holds the lid up.");
        Assert.Equal(box.BodyPosition.Y + 0.5f, lidHeard[0].Point.Y, 0.1f);
    }

    private sealed class ContactListener(List<Touch> heard) : Component
    {
        protected override void OnContact(Touch touch) => heard.Add(touch);
    }

    [Fact]
    public void A_thin_rail_thrown_hard_at_the_ground_ends_on_it_not_under_it()
    {
        Scenery.Ground(game.Scene, rise: 0.05f);
        Collider rail = Scenery.Box(game.Scene, "Rail", new Vector3(0, 3, 0), new Vector3(3, 0.06f, 0.06f), BodyMotion.Dynamic);
        game.Frames();
        // In a step of 0.02 s this speed covers 2.4 m, forty times the rail's thickness, so a
        // check made just at the end of a step could find the rail already below the ground.
        rail.Velocity = new Vector3(0, -120, 0);
        game.Seconds(2);

        Assert.InRange(rail.BodyPosition.Y, -0.01f, 0.2f);
    }

    [Fact]
    public void A_ray_finds_the_slope_and_a_box_with_their_normals_and_passes_layers_it_is_not_asked_for()
    {
        Scenery.Ground(game.Scene, rise: 0.25f);
        Scenery.Box(game.Scene, "Wall", new Vector3(0, 2, 4), new Vector3(4, 2, 1));
        game.Frames();

        // At x = 5 the ray passes beside the wall, which ends at x = 2. The slope is 4 * 0.25 = 1
        // m high at z = 4, so a ray from y = 20 travels 19 m.
        Assert.True(PhysicsWorld.RayCast(new Vector3(5, 20, 4), -Vector3.UnitY, 50, Layer.Solid, out Hit ground));
        Assert.Equal(1, ground.Point.Y, 0.01f);
        Assert.Equal(19, ground.Distance, 0.01f);
        Assert.Equal(Vector3.Normalize(new Vector3(0, 1, -0.25f)), ground.Normal, new NearlyEqual(1e-3f));
        Assert.Null(ground.Collider);
        Assert.Equal(Layer.Ground, ground.Object.Layer);

        Assert.True(PhysicsWorld.RayCast(new Vector3(1, 1.5f, 0), Vector3.UnitZ, 50, Layer.Solid, out Hit wall));
        Assert.Equal("Wall", wall.Object.Name);
        Assert.Equal(3.5f, wall.Distance, 0.01f);
        Assert.Equal(-Vector3.UnitZ, wall.Normal, new NearlyEqual(1e-3f));

        // Without the default layer the ray goes on to where the slope comes up to meet it, at z = 6.
        Assert.True(PhysicsWorld.RayCast(new Vector3(1, 1.5f, 0), Vector3.UnitZ, 50, Layer.Ground, out Hit beyond));
        Assert.Null(beyond.Collider);
        Assert.Equal(6, beyond.Point.Z, 0.01f);
        // Two ways to miss: nothing here is on the characters' layer, and a reach of 3 m ends
        // before the wall's face at 3.5 m.
        Assert.False(PhysicsWorld.RayCast(new Vector3(1, 1.5f, 0), Vector3.UnitZ, 50, Layer.Characters, out _));
        Assert.False(PhysicsWorld.RayCast(new Vector3(1, 1.5f, 0), Vector3.UnitZ, 3, Layer.Solid, out _));
    }

    [Fact]
    public void Sphere_and_capsule_casts_stop_where_they_first_touch_and_overlaps_find_what_they_cover()
    {
        Scenery.Ground(game.Scene);
        Collider wall = Scenery.Box(game.Scene, "Wall", new Vector3(0, 1, 10), new Vector3(4, 2, 1));
        SceneObject gateway = game.Scene.Add("Gateway", new Vector3(0, 1, 5));
        gateway.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(4, 2, 0.2f))) { IsTrigger = true });
        game.Frames();

        // Casts go through triggers unless they ask to see them.
        Assert.True(PhysicsWorld.RayCast(new Vector3(0, 1, 0), Vector3.UnitZ, 20, Layer.Solid, out Hit solid));
        Assert.Equal("Wall", solid.Object.Name);
        Assert.True(PhysicsWorld.RayCast(new Vector3(0, 1, 0), Vector3.UnitZ, 20, Layer.Solid, out Hit seen, seesTriggers: true));
        Assert.Equal("Gateway", seen.Object.Name);

        Assert.True(PhysicsWorld.SphereCast(new Vector3(0, 1, 0), 0.5f, Vector3.UnitZ, 20, Layer.Solid, out Hit sphere));
        // The distance is how far the centre travels: the wall's face is at 9.5, less the radius
        // of 0.5.
        Assert.Equal(9, sphere.Distance, 0.02f);
        Assert.Equal(-Vector3.UnitZ, sphere.Normal, new NearlyEqual(0.01f));
        Assert.Same(wall, sphere.Collider);

        Assert.True(PhysicsWorld.CapsuleCast(new Vector3(0, 3, 0), new Vector3(0, 4, 0), 0.4f, -Vector3.UnitY, 10, Layer.Solid,
            out Hit capsule));
        // The capsule's lower centre is at y = 3 and its radius is 0.4, so it sinks 2.6 m before
        // it touches the ground.
        Assert.Equal(2.6f, capsule.Distance, 0.02f);
        Assert.Equal(Vector3.UnitY, capsule.Normal, new NearlyEqual(0.01f));
        Assert.Null(capsule.Collider);

        List<Collider> found = [];
        // The wall's side is at x = 2, 0.3 m from the centre of a sphere of radius 0.5.
        Assert.Equal(1, PhysicsWorld.Overlap(Shape.Sphere(new Vector3(2.3f, 1, 10), 0.5f), Layer.Solid, found));
        // Unlike the casts, an overlap counts triggers unless told not to: the same sphere finds
        // the gateway here and nothing on the next line.
        Assert.Equal(1, PhysicsWorld.Overlap(Shape.Sphere(new Vector3(0, 1, 5.3f), 0.4f), Layer.Solid, found));
        Assert.Equal(0, PhysicsWorld.Overlap(Shape.Sphere(new Vector3(0, 1, 5.3f), 0.4f), Layer.Solid, found, seesTriggers: false));
        Assert.Equal(0, PhysicsWorld.Overlap(Shape.Box(new Vector3(0, 1, 12), Vector3.One), Layer.Solid, found));
        // With a radius of 0.5, a centre at 0.3 m dips 0.2 m into the ground and one at 0.6 m
        // clears it by 0.1 m.
        Assert.True(PhysicsWorld.OverlapsGround(Shape.Sphere(new Vector3(5, 0.3f, 5), 0.5f)));
        Assert.False(PhysicsWorld.OverlapsGround(Shape.Sphere(new Vector3(5, 0.6f, 5), 0.5f)));
    }
}

/// <summary>Compares vectors component by component within a tolerance.</summary>
internal sealed class NearlyEqual(float tolerance) : IEqualityComparer<Vector3>
{
    /// <summary>
    /// The tolerance bounds the straight-line distance, so small errors on several axes add up:
    /// 0.01 off on all three is 0.017 away and fails a tolerance of 0.01.
    /// </summary>
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash code, and one constant ensures it for vectors
    /// that differ slightly.
    /// </summary>
    public int GetHashCode(Vector3 vector) => 0;
}
