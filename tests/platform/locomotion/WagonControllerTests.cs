/*
 * Drives a horse with a cart hitched behind it and checks that the cart follows its path, stays
 * upright and is not caught by what it touches. Cart builds the vehicle, and Paddock.Drive gives
 * the horse its wishes again in every physics step while the tests step the game and read the
 * WagonController. The cart is never steered directly: its place, heading and hitch angle follow
 * from the horse named as its Team.
 */
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Platform.Locomotion;

public sealed class WagonControllerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cart is added at the scene's origin with no heading; the controller brings it into line
    /// with its Team, so the horse must exist first. The bed reaches 1 m to either side, against
    /// the horse's 0.55 m radius. Wheels are listed left, then right.
    /// </summary>
    private WagonController Cart(Animal horse)
    {
        SceneObject cart = game.Scene.Add("Cart");
        cart.Layer = Layer.Loose;
        SceneObject left = cart.AddChild("Left wheel", new Vector3(-1.05f, 0.75f, 0));
        SceneObject right = cart.AddChild("Right wheel", new Vector3(1.05f, 0.75f, 0));
        return cart.Add(new WagonController
        {
            Team = horse,
            Bed = Shape.Box(new Vector3(0, 1.1f, 0), new Vector3(2, 1, 3.2f)),
            Wheels = [left, right],
        });
    }

    /// <summary>How far the bed's up leans from straight up, in degrees.</summary>
    private static float Tilt(WagonController cart) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(cart.Owner.Up, Vector3.UnitY), -1, 1)) * Angles.ToDegrees;

    [Fact]
    public void At_a_gallop_through_tight_turns_and_over_a_bank_the_cart_trails_its_horse_upright_and_its_wheels_roll()
    {
        // A bank across the way, 1.5 m up over 12 m, and a sprint with hard turns either way on it.
        Scenery.Ground(game.Scene, new HeightField(new Vector2(-100), new Vector2(200), 1, p => Blend.Smooth(20, 32, p.Y) * 1.5f));
        Animal horse = Paddock.Horse(game.Scene);
        WagonController cart = Cart(horse);
        float mostTilt = 0, mostHitch = 0, leastGap = float.MaxValue;
        Paddock.Drive(horse, (animal, seconds) =>
        {
            animal.SpeedIndex = 5;
            animal.SetSprint(true);
            // Straight for two seconds, then full turns that change side about every 1.96 s, half
            // the period of sin(1.6 t).
            animal.Steer(seconds < 2 ? 0 : MathF.Sign(MathF.Sin(seconds * 1.6f)));
        });
        for (int frame = 0; frame < 60 * 14; frame++)
        {
            // Frames are run singly so that a lean or swing lasting one frame still enters the
            // extremes.
            game.Frames();
            mostTilt = MathF.Max(mostTilt, Tilt(cart));
            mostHitch = MathF.Max(mostHitch, MathF.Abs(cart.HitchAngle));
            if (frame > 0)
                leastGap = MathF.Min(leastGap, Vector3.Distance(cart.Body.BodyPosition.Flat(), horse.Mover.Position.Flat()));
        }

        Assert.True(horse.Mover.Position.Flat().Length() > 60, "the horse went far");
        Assert.True(mostTilt < 12, $"the cart leaned {mostTilt} degrees");
        // The lower bound proves that the turns really swung the hitch; without it a cart that
        // hardly turned would pass the upper one.
        Assert.True(mostHitch <= cart.MostHitchAngle + 0.01f && mostHitch > 10, $"the hitch swung {mostHitch} degrees");
        // The smallest gap must match the length from axle to hitch within 5 cm, so the cart did
        // not run up on the horse.
        Assert.InRange(leastGap, cart.AxleToHitch - 0.05f, cart.AxleToHitch + 0.05f);
        // An up vector with Y of 0.97 leans about 14 degrees, so this asks that the cart also ends
        // the run upright.
        Assert.True(cart.Owner.Up.Y > 0.97f);
        Assert.True(MathF.Abs(cart.WheelTurn.Left) > 1 && cart.WheelTurn.Left != cart.WheelTurn.Right, "the wheels turn, the outer one more");
    }

    [Fact]
    public void Backing_out_of_a_corner_pushes_the_cart_straight_back_and_nothing_holds_it()
    {
        // Walls ahead and to the right: the horse has driven into a corner, the cart at an angle behind it.
        Scenery.Ground(game.Scene);
        Paddock.Wall(game.Scene, new Vector3(0, 1.5f, 3), new Vector3(12, 3, 0.4f));
        Paddock.Wall(game.Scene, new Vector3(3, 1.5f, -2), new Vector3(0.4f, 3, 12));
        Animal horse = Paddock.Horse(game.Scene, yaw: 30);
        WagonController cart = Cart(horse);
        game.Frames(2);
        // The cart was made with no yaw, so 30 shows that it has taken its heading from the horse.
        Assert.Equal(30, cart.Yaw, 0.5f);

        float started = horse.Mover.Position.Z;
        Paddock.Drive(horse, (animal, seconds) => animal.BackUp(true));
        game.Seconds(6);

        Assert.True(started - horse.Mover.Position.Z > 3, "it backed out");
        Assert.True(MathF.Abs(cart.HitchAngle) < 3, $"the cart lined up behind it, {cart.HitchAngle} degrees off");
        Assert.True(cart.Velocity.Length() > 0.5f, "still rolling");
    }

    [Fact]
    public void A_post_that_the_bed_brushes_is_told_once_the_horse_never_and_nothing_holds_the_cart()
    {
        Scenery.Ground(game.Scene);
        Animal horse = Paddock.Horse(game.Scene);
        WagonController cart = Cart(horse);
        // The post spans x from 0.75 to 1.05. The horse, 0.55 wide on that side, clears it by 0.2
        // m, while the bed's edge at 1 m overlaps it by 0.25 m.
        Collider post = Scenery.Box(game.Scene, "Post", new Vector3(0.9f, 1, 4), new Vector3(0.3f, 2, 0.3f));
        List<string> met = [];
        cart.Met += other => met.Add(other.Owner.Name);
        game.Frames(2);

        // The horse passes just clear of it; the bed, wider, brushes it.
        Paddock.Drive(horse, (animal, seconds) => animal.SpeedIndex = 2);
        game.Seconds(5);

        // The bed slides along the post for a while, but Met must name it once and not again with
        // every step of contact.
        Assert.Equal(1, met.Count(name => name == "Post"));
        Assert.DoesNotContain("Horse", met);
        Assert.True(horse.Mover.Position.Z > 15, "the horse went on");
        Assert.True(cart.Body.BodyPosition.Z > 10, "and the cart with it");
    }
}
