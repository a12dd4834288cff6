/*
 * Checks how key presses become movement, by playing a small scene and reading back the animal's
 * gait, speed, heading and activity. A key goes in through game.Press as a tap, or through
 * InputQueue.SetKey as a hold that lasts until it is set false, and game time then runs before the
 * result is read. Steps within a test build on one another, since the animal carries its gait and
 * speed from one block to the next.
 */
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Platform.Locomotion;

public sealed class PlayerInputTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Mounted_the_gait_is_held_without_a_key_stepped_by_z_and_x_slowed_by_pulling_back_and_backed_from_a_halt(int framesPerSecond)
    {
        // At 144 frames a second most frames have no physics step, and a press lasts one frame.
        game.FramesPerSecond = framesPerSecond;
        Scenery.Ground(game.Scene, size: 300);
        Animal horse = Paddock.Horse(game.Scene);
        PlayerInput keys = horse.Owner.Add(new PlayerInput { Animal = horse });
        game.Frames(2);

        game.Press(Key.W);
        game.Seconds(3);
        Assert.Equal(1.6f, horse.Speed, 0.05f);

        // From gait 1, plain counting would give 1 + 4 - 1 = 4. The expected 3 fits a climb that
        // tops out at 4, where the last X adds nothing and Z then takes one off.
        game.Press(Key.X);
        game.Press(Key.X);
        game.Press(Key.X);
        game.Press(Key.X);
        game.Press(Key.Z);
        game.Seconds(3);
        Assert.Equal(3, horse.SpeedIndex);
        Assert.Equal(6, horse.Speed, 0.3f);

        // A pull that brings it to a halt stops there; the next pull, held, backs it up.
        game.Press(Key.S);
        game.Press(Key.S);
        Assert.Equal(1, horse.SpeedIndex);
        // This third pull takes gait 1 to 0 and stays down for four seconds, yet the speed must
        // rest at 0. The key has to come up before a new pull can ask for backing.
        InputQueue.SetKey(Key.S, true);
        game.Seconds(4);
        Assert.Equal(0, horse.SpeedIndex);
        Assert.Equal(0, horse.Speed, 0.05f);
        InputQueue.SetKey(Key.S, false);
        game.Frames(2);
        InputQueue.SetKey(Key.S, true);
        game.Seconds(2);
        Assert.Equal(-horse.BackSpeed, horse.Speed, 0.1f);
        InputQueue.SetKey(Key.S, false);

        game.Press(Key.W);
        game.Press(Key.X);
        game.Seconds(2);
        // A gait lasts without a key, so switching the input off must itself bring the moving
        // horse to a stand.
        keys.Enabled = false;
        game.Seconds(4);
        Assert.Equal(0, horse.Speed, 0.05f);
    }

    [Fact]
    public void On_foot_the_stick_goes_the_way_the_camera_looks_and_shift_runs()
    {
        Scenery.Ground(game.Scene, size: 300);
        // Yaw 90 looks along +X, so W must turn the person to yaw 90, and A, the camera's left, to
        // yaw 0 along +Z.
        game.Scene.Add("Eye", new Vector3(-5, 3, 0), yaw: 90).Add(new Camera());
        Animal person = Paddock.Person(game.Scene);
        person.Owner.Add(new PlayerInput { Animal = person, Steering = PlayerSteering.CameraRelative });
        game.Frames(2);

        InputQueue.SetKey(Key.W, true);
        game.Seconds(2);
        Assert.Equal(90, person.Yaw, 1f);
        Assert.Equal(1.4f, person.Speed, 0.05f);
        InputQueue.SetKey(Key.Shift, true);
        game.Seconds(1);
        Assert.Equal(4.5f, person.Speed, 0.1f);
        InputQueue.SetKey(Key.Shift, false);
        InputQueue.SetKey(Key.W, false);
        game.Seconds(1);
        Assert.Equal(0, person.Speed, 0.05f);
        Assert.True(person.Mover.Position.X > 5);
        Assert.Equal(0, person.Mover.Position.Z, 0.15f);

        InputQueue.SetKey(Key.A, true);
        game.Seconds(1);
        // Taken as an angle difference, because a heading a hair left of north may read as 359.5
        // and is still half a degree off.
        Assert.Equal(0, Angles.Difference(0, person.Yaw), 1f);
        InputQueue.SetKey(Key.A, false);
    }

    [Fact]
    public void An_eating_zone_makes_a_standing_horse_graze_until_it_is_ridden_or_the_zone_is_switched_off()
    {
        Scenery.Ground(game.Scene);
        ActionZone grass = game.Scene.Add("Grass").Add(new ActionZone(Shape.Box(Vector3.Zero, new Vector3(10, 4, 10))) { Action = ZoneAction.Eat });
        Animal horse = Paddock.Horse(game.Scene, new Vector3(0, 0, -10));
        horse.SpeedIndex = 1;
        game.Seconds(3);
        Assert.Equal(Activity.OnFoot, horse.Activity);

        horse.Halt();
        game.Seconds(2);
        Assert.Equal(Activity.Eating, horse.Activity);
        grass.IsOn = false;
        game.Frames(2);
        Assert.Equal(Activity.OnFoot, horse.Activity);

        grass.IsOn = true;
        game.Seconds(1);
        Assert.Equal(Activity.Eating, horse.Activity);
        MountPoint mount = MountPoint.AddTo(horse.Owner);
        Animal person = Paddock.Person(game.Scene, new Vector3(8, 0, 0));
        // The zone is still on here, so it is the rider that ends the grazing.
        person.Owner.Add(new Rider { Person = person }).MountAtOnce(mount);
        game.Frames(2);
        Assert.Equal(Activity.OnFoot, horse.Activity);
    }
}
