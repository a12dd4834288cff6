/*
 * Follows a person onto a horse and off again, checking the stages, the side used, the timing and
 * which of the two PlayerInputs listens. Stable builds the same pair for the tests, and the rider
 * then moves from OnFoot through Mounting to mounted, and back through Dismounting to OnFoot. Side
 * is 1 for the horse's right (+X) and -1 for its left. Mount and Dismount return at once with
 * whether the request was taken; the walking and climbing happen as game time runs.
 */
using Canterbrook.Platform.Locomotion;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Platform.Locomotion;

public sealed class RiderTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Mounting_walks_to_the_near_side_and_climbs_for_1_2_s_then_the_keys_ride_the_horse_and_dismounting_takes_1_s()
    {
        (Rider rider, MountPoint mount) = Stable(new Vector3(3, 0, -1));
        PlayerInput horseKeys = mount.Animal.Owner.Get<PlayerInput>()!;
        PlayerInput personKeys = rider.Owner.Get<PlayerInput>()!;
        game.Frames(2);
        Assert.False(horseKeys.Enabled);

        // It was grazing, and its driver was bringing it: getting on stops both.
        AnimalAI driver = mount.Animal.Owner.Add(new AnimalAI { Animal = mount.Animal });
        driver.Follow(rider.Owner);
        mount.Animal.Eat();
        Assert.True(rider.Mount(mount));
        // A second request is refused while the first is still being carried out, even though the
        // person has not left the ground yet.
        Assert.False(rider.Mount(mount));
        Assert.False(driver.IsFollowing);
        Assert.Equal(Activity.OnFoot, mount.Animal.Activity);
        Assert.Equal(1, rider.Side);

        // It walks to the spot on foot, and climbs from there.
        Assert.Equal(RiderStage.OnFoot, rider.Stage);
        game.Until(() => rider.Stage == RiderStage.Mounting, withinSeconds: 3);
        Assert.True(Vector3.Distance(rider.Owner.Position, mount.RightSpot.Position) < 0.3f);
        // The person's own body is stopped for the climb and runs again only after the dismount,
        // so it does not act while the rider is being placed on the horse.
        Assert.False(rider.Person.Mover.Body.IsRunning);
        float climbing = game.Until(() => rider.IsMounted);
        Assert.Equal(1.2f, climbing, 0.05f);
        Assert.True(mount.IsMounted);
        Assert.True(horseKeys.Enabled);
        Assert.False(personKeys.Enabled);

        InputQueue.SetKey(Key.W, true);
        game.Seconds(2);
        InputQueue.SetKey(Key.W, false);
        Assert.True(mount.Animal.Mover.Position.Z > 1.5f);
        // Compared exactly, after a ride: the rider is held on the seat itself and may not trail
        // it by a frame's movement.
        Assert.Equal(mount.Seat.Position, rider.Owner.Position);

        Assert.True(rider.Dismount());
        // The horse was moving when the dismount was asked for. Timing starts once the stage is
        // reached, so a wait before it does not count towards the one second.
        game.Until(() => rider.Stage == RiderStage.Dismounting);
        float gettingDown = game.Until(() => rider.Stage == RiderStage.OnFoot);
        Assert.Equal(1, gettingDown, 0.05f);
        Assert.Equal(-1, rider.Side);
        Assert.True(Vector3.Distance(rider.Owner.Position, mount.LeftSpot.Position) < 0.05f);
        Assert.True(rider.Person.Mover.Body.IsRunning);
        Assert.False(horseKeys.Enabled);
        Assert.True(personKeys.Enabled);
        Assert.False(mount.HasRider);
        Assert.Null(rider.Horse);
    }

    [Fact]
    public void A_rider_whose_near_side_is_blocked_gets_on_from_the_far_side()
    {
        (Rider rider, MountPoint mount) = Stable(new Vector3(3, 0, -1));
        // The bale reaches from 0.2 m inside the right spot to 0.6 m beyond it, so the spot itself
        // is covered and the left must be chosen.
        Scenery.Box(game.Scene, "Bale", mount.RightSpot.Position + new Vector3(0.2f, 0.5f, 0), new Vector3(0.8f, 1, 1.2f));
        game.Frames(2);

        Assert.True(rider.Mount(mount));
        Assert.Equal(-1, rider.Side);
        game.Until(() => rider.IsMounted, withinSeconds: 8);
    }

    [Theory]
    [InlineData("", "left")]
    [InlineData("left", "right")]
    [InlineData("left right", "behind")]
    [InlineData("left right behind", "")]
    public void A_dismount_lands_on_the_first_free_spot_of_left_right_and_behind(string blocked, string expected)
    {
        (Rider rider, MountPoint mount) = Stable(new Vector3(-3, 0, 0), startsMounted: true);
        game.Frames(2);
        Assert.True(rider.IsMounted);
        // Measured before the blockers go in. The horse stands at yaw 0, facing +Z, so behind it
        // is towards -Z.
        Dictionary<string, Vector3> spots = new()
        {
            ["left"] = mount.LeftSpot.Position,
            ["right"] = mount.RightSpot.Position,
            ["behind"] = mount.Animal.Owner.Position - new Vector3(0, 0, rider.BehindDistance),
        };
        // A crate on the right, which the person might have been put on; tall posts elsewhere, which only an
        // overlap finds.
        foreach (string side in blocked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            float height = side == "right" ? 1 : 3;
            // Each blocker starts 0.1 m from the spot (0.35 - 0.25) and leaves its centre open,
            // but a person of radius 0.3 m standing there would overlap it.
            Scenery.Box(game.Scene, "Blocker", spots[side] + new Vector3(0.35f, height / 2, 0), new Vector3(0.5f, height, 0.5f));
        }

        game.Frames(2);
        // With no free spot the request is refused outright, and the rider must still be mounted
        // when the 1.5 s, longer than a whole dismount, are over.
        Assert.Equal(expected != "", rider.Dismount());
        game.Seconds(1.5f);
        if (expected == "")
        {
            Assert.True(rider.IsMounted);
            return;
        }

        Assert.Equal(RiderStage.OnFoot, rider.Stage);
        Assert.Equal(spots[expected].Flat(), rider.Person.Mover.Position.Flat(), new NearlyEqual(0.05f));
    }

    /// <summary>
    /// The mount is made before the person because StartsOn needs it. A rider who starts mounted is
    /// checked after two frames have run.
    /// </summary>
    private (Rider Rider, MountPoint Mount) Stable(Vector3 personAt, bool startsMounted = false)
    {
        Scenery.Ground(game.Scene);
        Animal horse = Paddock.Horse(game.Scene);
        horse.Owner.Add(new PlayerInput { Animal = horse });
        MountPoint mount = MountPoint.AddTo(horse.Owner);
        Animal person = Paddock.Person(game.Scene, personAt);
        person.Owner.Add(new PlayerInput { Animal = person, Steering = PlayerSteering.CameraRelative });
        Rider rider = person.Owner.Add(new Rider { Person = person, StartsOn = startsMounted ? mount : null });
        return (rider, mount);
    }
}
