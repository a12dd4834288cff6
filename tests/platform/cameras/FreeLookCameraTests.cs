/*
 * Checks where a FreeLookCamera puts the view round a rider: by its axis values, near walls, hills
 * and water, under pointer drags, and at different frame rates. Tests build the ground and rider
 * first, since Follow needs a rider to aim at, then let the game run and read Eye from the camera
 * the CameraBrain drives. SightOf gives the point on the rider that must stay in view. Film
 * records one ride for comparison between frame rates.
 */
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Platform.Cameras;

public sealed class FreeLookCameraTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly CameraBrain brain;

    public FreeLookCameraTests() => brain = Rigs.Brain(game.Scene);

    private Vector3 Eye => brain.Camera.Owner.Position;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-110, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(90, 0.5f)]
    public void The_axis_values_put_it_on_that_rig_that_way_round_the_target_looking_at_it(float horizontal, float vertical)
    {
        Scenery.Ground(game.Scene);
        Rider rider = Rigs.Rider(game.Scene, Vector3.Zero, yaw: 30);
        FreeLookCamera look = Follow(rider, horizontal, vertical);
        game.Frames(2);

        // Vertical 0 is the bottom rig and 1 the top. The remaining case, 0.5, lies on the middle
        // rig.
        OrbitRig rig = vertical switch { 0 => look.Bottom, 1 => look.Top, _ => look.Middle };
        Vector3 shoulder = Angles.Heading(horizontal + 90) * look.ShoulderOffset;
        // The rider stands at the origin, so the offsets are world positions: up by the rig's
        // height, back along the heading by its radius, then sideways to the shoulder. The rider's
        // yaw of 30 does not enter, because the horizontal axis is a world direction.
        Vector3 expected = Vector3.UnitY * rig.Height - Angles.Heading(horizontal) * rig.Radius + shoulder;
        Assert.Equal(expected, Eye, new NearlyEqual(0.01f));
        Assert.Equal(horizontal, brain.Camera.Owner.Yaw, 0.5f);

        // It looks a little above and ahead of the target.
        Vector3 aim = look.AimOffset.Rotated(Angles.Yaw(horizontal)) + shoulder;
        // A dot product of 0.9999 allows about 0.8 degrees between the view and the line to the
        // aim point.
        Assert.True(Vector3.Dot((aim - Eye).Unit(), brain.Camera.Owner.Forward) > 0.9999f);
    }

    [Fact]
    public void A_wall_behind_the_target_pulls_it_in_at_once_and_it_eases_back_out_when_the_wall_goes()
    {
        Scenery.Ground(game.Scene);
        Rider rider = Rigs.Rider(game.Scene, Vector3.Zero, yaw: 0);
        FreeLookCamera look = Follow(rider, horizontal: 0, vertical: 0.5f);
        Collider wall = Scenery.Box(game.Scene, "Wall", new Vector3(0, 3, -3), new Vector3(20, 6, 1));
        game.Frames(2);

        // The wall is centred at z -3 and is 1 m thick, so the face towards the rider is at -2.5.
        float wallFace = -2.5f;
        // The eye keeps its clearance radius in front of the face, give or take 5 cm, and does not
        // pass the rider at z 0.
        Assert.InRange(Eye.Z, wallFace + look.Clearance!.Radius - 0.05f, 0);
        Assert.False(PhysicsWorld.RayCast(Eye, SightOf(rider) - Eye, Vector3.Distance(Eye, SightOf(rider)), Layer.Solid, out _));

        wall.Owner.Hide();
        game.Frames();
        // One frame after the wall goes, the eye may be at most half a metre beyond where the face
        // was. Going straight back to the full radius would fail here, and the three seconds below
        // give it time to get there.
        Assert.True(Eye.Z > wallFace - 0.5f, $"It leapt out to z = {Eye.Z}.");
        game.Seconds(3);
        Assert.Equal(-look.Middle.Radius, Eye.Z, 0.05f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void A_hill_between_it_and_the_target_keeps_it_on_the_near_side_and_above_the_ground(float vertical)
    {
        // A ridge 3 m high across the way, 3 m behind the target, and the land rising on beyond it.
        HeightField land = new(new Vector2(-40), new Vector2(80), 0.5f,
            point => 3 * MathF.Exp(-MathF.Pow((point.Y + 3) / 0.8f, 2)) + MathF.Max(0, -point.Y - 3));
        // The y of the height function's point is world z. At z -3 the ridge gives 3 m. At z -5 it
        // has all but died away, and the rising land gives 2 m.
        Scenery.Ground(game.Scene, land);
        Rider rider = Rigs.Rider(game.Scene, Vector3.Zero, yaw: 0);
        FreeLookCamera look = Follow(rider, horizontal: 0, vertical);
        game.Frames(2);

        // The eye must stay between the crest at z -3 and the rider, since beyond the crest the
        // ridge would hide the rider.
        Assert.InRange(Eye.Z, -3, 0);
        Assert.True(Eye.Y >= land.HeightAt(Eye) + look.Clearance!.AboveGround - 0.01f, $"It is at {Eye}.");
        Vector3 sight = SightOf(rider);
        Assert.False(PhysicsWorld.RayCast(Eye, sight - Eye, Vector3.Distance(Eye, sight), Layer.Solid, out Hit hit), $"The {hit.Object} is in the way.");
    }

    [Fact]
    public void Low_over_a_pond_it_keeps_above_the_water()
    {
        // The bed is flat at height 0 with water standing 1 m over it, so the two surfaces give
        // different answers for the lowest height allowed.
        HeightField pond = new(new Vector2(-40), new Vector2(80), 1, _ => 0) { WaterLevelAt = _ => 1 };
        Scenery.Ground(game.Scene, pond);
        Rider rider = Rigs.Rider(game.Scene, Vector3.Zero, yaw: 0);
        FreeLookCamera look = Follow(rider, horizontal: 0, vertical: 0);
        game.Frames(2);

        Assert.Equal(1 + look.Clearance!.AboveGround, Eye.Y, 0.01f);
    }

    [Fact]
    public void Dragging_looks_round_and_holds_off_recentring_then_it_drifts_back_behind_a_moving_target()
    {
        Scenery.Ground(game.Scene, size: 200);
        Rider rider = Rigs.Rider(game.Scene, Vector3.Zero, yaw: 0, speed: 4);
        FreeLookCamera look = Follow(rider, horizontal: 120, vertical: 0.5f);
        // The pointer is put in place before the button goes down, so the drag is measured from
        // (600, 300) and not from wherever the pointer was.
        InputQueue.MovePointer(new Vector2(600, 300));
        InputQueue.SetButton(PointerButton.Left, true);
        game.Frames();
        InputQueue.MovePointer(new Vector2(600 + 72, 300 - 72));
        game.Frames();
        // The drag goes 72 right and 72 up, a tenth of 720, so each axis moves by a tenth of its
        // full-drag amount. Upwards is a falling pointer y and raises the vertical axis. The 144
        // expected below means a DragTurn of 240.
        Assert.Equal(120 + 72f / 720 * look.DragTurn, look.HorizontalAxisValue, 0.01f);
        Assert.Equal(0.5f + 72f / 720 * look.DragClimb, look.VerticalAxisValue, 0.001f);

        // The button is still down. Holding it keeps the view at 144 for three seconds, although
        // the rider is moving off at yaw 0.
        game.Seconds(3);
        Assert.Equal(144, look.HorizontalAxisValue, 0.01f);

        InputQueue.SetButton(PointerButton.Left, false);
        // The wait counts from the release, so just short of it nothing has moved. The next four
        // seconds cover the last tenth of the wait and the drift back to the rider's yaw.
        game.Seconds(look.RecentreWait - 0.1f);
        Assert.Equal(144, look.HorizontalAxisValue, 0.01f);
        game.Seconds(4);
        Assert.Equal(0, look.HorizontalAxisValue, 2f);
        Assert.True(Eye.Z < rider.Owner.Position.Z - 2.5f && MathF.Abs(Eye.X - rider.Owner.Position.X) < 1, $"It is at {Eye}, not behind the rider.");

        // Where a drag means something else, it leaves the view be.
        look.LooksRoundByDrag = false;
        // Recentring may still be closing the last fraction of a degree, hence the tolerance of
        // 0.5. The pointer moves 228 to the right below, which at a DragTurn of 240 would turn the
        // view by 76 degrees.
        float before = look.HorizontalAxisValue;
        InputQueue.SetButton(PointerButton.Left, true);
        game.Frames();
        InputQueue.MovePointer(new Vector2(900, 300));
        game.Frames();
        Assert.Equal(before, look.HorizontalAxisValue, 0.5f);
    }

    [Fact]
    public void It_moves_evenly_between_physics_steps_at_a_frame_rate_above_theirs()
    {
        Scenery.Ground(game.Scene, size: 200);
        game.FramesPerSecond = 144;
        Rider rider = Rigs.Rider(game.Scene, Vector3.Zero, yaw: 20, speed: 6);
        Follow(rider, horizontal: 20, vertical: 0.5f);
        // A second's run lets the rider and the camera reach a steady state before steps are
        // measured.
        game.Seconds(1);

        List<float> steps = [];
        Vector3 before = Eye;
        for (int i = 0; i < 50; i++)
        {
            game.Frames();
            steps.Add(Vector3.Distance(before, Eye));
            before = Eye;
        }

        // At 6 m/s and 144 frames a second, a frame's travel is about 4.2 cm. A camera that moved
        // only when the physics did would show frames with no travel and others with too much,
        // outside the 10% allowed.
        float even = 6f / 144;
        Assert.All(steps, step => Assert.InRange(step, even * 0.9f, even * 1.1f));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void It_films_a_turning_rider_the_same_at_any_frame_rate(int framesPerSecond)
    {
        List<(Vector3 Eye, Vector3 Forward)> atSixty = Film(60);
        game.Restart();
        List<(Vector3 Eye, Vector3 Forward)> there = Film(framesPerSecond);
        for (int i = 0; i < atSixty.Count; i++)
        {
            Assert.True(Vector3.Distance(atSixty[i].Eye, there[i].Eye) < 0.15f, $"At {i + 1} s it is {there[i].Eye}, not {atSixty[i].Eye}.");
            // Rounding can bring the dot product of two unit vectors just above 1, where Acos
            // gives NaN, so it is clamped first.
            float apart = MathF.Acos(Math.Clamp(Vector3.Dot(atSixty[i].Forward, there[i].Forward), -1, 1)) * Angles.ToDegrees;
            Assert.True(apart < 1.5f, $"At {i + 1} s it looks {apart:0.00} degrees away.");
        }
    }

    /// <summary>
    /// Takes the eye and the view direction at the end of each of six seconds. In that time the
    /// rider turns through 150 degrees on sloping ground, and the camera starts 70 degrees off the
    /// rider's yaw.
    /// </summary>
    private List<(Vector3, Vector3)> Film(int framesPerSecond)
    {
        // The run reads from a brain of its own, added to the scene as it is now, so it does not
        // depend on the one made before the restart.
        CameraBrain view = Rigs.Brain(game.Scene);
        Scenery.Ground(game.Scene, rise: 0.05f, size: 200);
        game.FramesPerSecond = framesPerSecond;
        Rider rider = Rigs.Rider(game.Scene, Vector3.Zero, yaw: 0, speed: 7, turn: 25);
        Follow(rider, horizontal: 70, vertical: 0.3f);
        List<(Vector3, Vector3)> film = [];
        for (int second = 0; second < 6; second++)
        {
            game.Seconds(1);
            film.Add((view.Camera.Owner.Position, view.Camera.Owner.Forward));
        }

        return film;
    }

    private static Vector3 SightOf(Rider rider) => rider.Owner.Position + Vector3.UnitY * 1.6f;

    private FreeLookCamera Follow(Rider rider, float horizontal, float vertical) => Rigs.Add(game.Scene, "Free look", new FreeLookCamera
    {
        Follow = rider.Owner,
        HorizontalAxisValue = horizontal,
        VerticalAxisValue = vertical,
    });
}
