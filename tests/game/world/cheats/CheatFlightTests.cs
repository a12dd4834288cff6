/*
 * Checks flying and riding under the cheat codes, for the player and for the winged horse. Each
 * test enters a code on a CheatStage and then acts through its Manager, with time passing in
 * between. Landing is brought about by calling Climb(-1) frame after frame until the manager's
 * flying flag drops, and the tests then look at which buttons and controls remain.
 */
using Canterbrook.Game.World.Cheats;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World.Cheats;

public sealed class CheatFlightTests
{
    [Fact]
    public void The_player_flies_once_per_code_lands_by_sinking_and_may_take_off_again_without_the_code()
    {
        using CheatStage stage = new();
        stage.Enter(CheatcodeManager.FlyCode);
        Assert.True(stage.Controls.IsShown && stage.PlayerControls.IsShown && !stage.PegasusControls.IsShown);

        stage.Manager.Fly();
        stage.Game.Seconds(0.3f);
        Assert.True(stage.Manager.flyingNow);
        // Refused with a log line while the flight is still going on, and the flight continues.
        stage.Manager.Fly();
        Assert.True(stage.Logged("Fly already used. Enter cheat again to reactivate."));
        stage.Game.Seconds(1.5f);
        Assert.True(stage.Player.Mover.Position.Y > 2);

        // The sinking has to be asked for again on each check, so it sits inside the condition;
        // the landing itself clears flyingNow.
        stage.Game.Until(() =>
        {
            stage.Player.Climb(-1);
            return !stage.Manager.flyingNow;
        }, withinSeconds: 10);

        Assert.Equal(Activity.OnFoot, stage.Player.Activity);
        Assert.False(stage.Controls.IsShown);
        // Landing clears the used mark, which is why the next Fly works without entering the code.
        Assert.False(stage.Manager.flyCheatUsedForPlayer);
        stage.Manager.Fly();
        stage.Game.Seconds(0.3f);
        Assert.True(stage.Manager.flyingNow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winged_horse_landing_with_a_rider_offers_the_unmount_and_without_one_ends_its_flight(bool ridden)
    {
        using CheatStage stage = new();
        Element unmount = new() { IsShown = false };
        stage.Manager.unmountButton = unmount;
        stage.Enter(CheatcodeManager.PegasusCode);
        if (ridden)
        {
            // Sets the rider, the mounted flag and the controls directly, in place of the mount
            // button's path.
            stage.Rider.MountAtOnce(stage.Manager.pegasusMount!);
            stage.Manager.isPegasusMounted = true;
            stage.Manager.ActivatePegasusControls();
        }

        stage.Pegasus.ActivateFly();
        stage.Manager.PegasusFlying();
        stage.Game.Seconds(1);
        Assert.True(stage.Manager.isPegasusFlying);
        Assert.False(unmount.IsShown);

        stage.Game.Until(() =>
        {
            stage.Pegasus.Climb(-1);
            return !stage.Manager.isPegasusFlying;
        }, withinSeconds: 10);

        Assert.Equal(ridden, unmount.IsShown);
        Assert.Equal(ridden, stage.PegasusControls.IsShown);
        // Landing with a rider keeps the controls and offers the unmount; the deactivation is
        // logged only when nobody rides.
        Assert.Equal(!ridden, stage.Logged("Fly Deactivated - pegasus landed"));
    }

    [Fact]
    public void After_the_unmount_the_winged_horse_goes_three_quarters_of_a_second_later()
    {
        using CheatStage stage = new();
        stage.Enter(CheatcodeManager.PegasusCode);
        stage.Manager.isPegasusMounted = true;

        stage.Manager.OnDismountHorse();
        // The checks at 0.7 s and 0.8 s bracket the three quarters of a second.
        stage.Game.Seconds(0.7f);
        Assert.True(stage.Pegasus.Owner.IsShown);
        stage.Game.Seconds(0.1f);

        Assert.False(stage.Pegasus.Owner.IsShown);
        Assert.False(stage.Manager.IsPegasusMounted());
    }

    [Fact]
    public void The_mount_button_is_offered_to_the_player_who_walks_up_unless_the_winged_horse_is_ridden()
    {
        using CheatStage stage = new();
        Element mount = new() { IsShown = false };
        stage.Manager.mountButton_Pegasus = mount;
        SceneObject reach = stage.Pegasus.Owner.AddChild("Mount reach");
        reach.Layer = Layer.Sensors;
        // The winged horse appears two metres from the player, inside this 3 m sphere, so the
        // button is offered without a step being taken.
        reach.Add(new Collider(Shape.Sphere(Vector3.UnitY, 3)) { IsTrigger = true, Motion = BodyMotion.Kinematic });
        reach.Add(new PegasusMountTrigger());
        stage.Enter(CheatcodeManager.PegasusCode);
        stage.Game.Frames(3);
        Assert.True(mount.IsShown);

        // About 12 m from the winged horse, well outside the sphere.
        stage.Player.Teleport(new Vector3(-20, 0, -30), 0);
        stage.Game.Frames(3);
        Assert.False(mount.IsShown);

        // A mount that can't begin leaves the winged horse unridden, and offered again.
        stage.Manager.pegasusMount!.IsOpen = false;
        stage.Manager.MountPegasus();
        Assert.False(stage.Manager.IsPegasusMounted());
        stage.Manager.pegasusMount.IsOpen = true;

        // Back at two metres, where the button was offered before, so only the mounted flag can be
        // keeping it hidden.
        stage.Manager.isPegasusMounted = true;
        stage.Player.Teleport(new Vector3(-20, 0, -20), 0);
        stage.Game.Frames(3);
        Assert.False(mount.IsShown);
    }
}
