/*
 * Tries the codes of the cheat panel one after another in a single session of the open world, and
 * checks what each does to the player, the horses and the panel. Each part opens the panel with
 * OpenPanel, enters its code and runs it, then reads the outcome from the one CheatcodeManager:
 * its flight flags, remaining uses and visible buttons. Each part also leaves the panel closed and
 * the player on foot, which the next one starts from.
 */
using Canterbrook.Game.World.Cheats;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;
using Canterbrook.Playtests.Riding;

namespace Canterbrook.Playtests.Cheats;

/// <summary>
/// Every code of the hidden panel, typed by the keys (the last by the pointer): the player flies and lands; the winged
/// horse comes, is mounted, flies, lands and is left; the tack set three times and the fourth refused, with one more
/// use for an ad; and the teleport to the person of the small story's quest.
/// </summary>
public sealed class CheatsPlaytest : Playtest
{
    public override string Name => "cheats";

    // Past the story's first morning, with the player free in the farmyard.
    public override void Prepare(string dataFolder) => PreparedStory.InFolder(dataFolder, 1);

    public override IReadOnlyList<SceneDefinition> Scenes => CheatsRehearsal.Scenes;

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(1);

        // The first ride's card of keys, put away as a new player would.
        player.Press(Key.Enter);
        player.Wait(0.5f);
        CheatcodeManager cheats = CheatcodeManager.instance!;
        player.Until(() => cheats.inGameCheatButton!.IsShown, withinSeconds: 3, what: "the code button");
        player.Shot("code-button");

        // The tack comes before the teleport, which sets the player down more than 50 away from
        // where it stood; run the other way round, TackSets would face a long walk back to the
        // horse.
        TackSets(player, cheats);
        PlayerFlight(player, cheats);
        WingedHorse(player, cheats);
        Teleport(player, cheats);
    }

    private static void PlayerFlight(Player player, CheatcodeManager cheats)
    {
        Animal person = Steering.Body("Player");
        OpenPanel(player);
        TypeByKeys(player, CheatcodeManager.FlyCode);
        player.Shot("panel-typed");
        // The code stays typed but not run while the panel is seen at other window shapes, with
        // two frames for each layout to settle. The size goes back to 1280 by 720 before Enter
        // runs the code.
        foreach ((int width, int height, string shape) in (ReadOnlySpan<(int, int, string)>)[(1024, 768, "4x3"), (1680, 720, "21x9")])
        {
            player.ResizeWindow(width, height);
            player.Frames(2);
            player.Shot($"panel-{shape}");
        }

        player.ResizeWindow(1280, 720);
        player.Frames(2);
        player.Press(Key.Enter);
        player.Expect(!cheats.cheatUI!.IsShown && cheats.playerUI!.IsVisible);
        player.Shot("flight-controls");

        player.Press(Key.T);
        player.Shot("take-off");
        player.Hold(Key.Space);
        player.Wait(1.5f);
        player.Hold(Key.W);
        player.Wait(2);
        player.Release(Key.Space);
        // Height counts from the ground straight below: over ground at 12 the player must be above
        // 16, so a hill can't pass for flight.
        player.Expect(cheats.flyingNow && person.Mover.Position.Y > GroundUnder(person) + 4);
        player.Shot("flying");
        player.Release(Key.W);

        player.Press(Key.L);
        player.Until(() => !cheats.flyingNow, withinSeconds: 12, what: "the player landing");
        player.Expect(person.Activity == Activity.OnFoot && !cheats.controlUI!.IsShown);
        player.Wait(0.5f);
        player.Shot("landed");
    }

    private static void WingedHorse(Player player, CheatcodeManager cheats)
    {
        Animal pegasus = cheats.pegasus!;
        Rider rider = cheats.riderScript!;
        OpenPanel(player);
        TypeByKeys(player, CheatcodeManager.PegasusCode);
        player.Press(Key.Enter);
        player.Until(() => cheats.mountButton_Pegasus!.IsVisible, withinSeconds: 2, what: "the winged horse's mount button");
        player.Expect(Vector3.Distance(pegasus.Mover.Position, cheats.player!.Mover.Position) < 4);
        player.Wait(0.5f);
        player.Shot("winged-horse-comes");

        // Round to its near side, to see it whole with its wings folded.
        Steering steering = new(player);
        // Heading at yaw + 90 points to one side and the minus takes the opposite one, 5 away.
        // This spot is worked out once, while the second walk reads the horse's position afresh
        // and turns the player towards it.
        Vector3 side = pegasus.Mover.Position - Angles.Heading(pegasus.Yaw + 90) * 5;
        steering.WalkTo(() => side, within: 0.6f);
        steering.WalkTo(() => pegasus.Mover.Position, within: 3);
        player.Wait(1.5f);
        player.Expect(cheats.mountButton_Pegasus!.IsVisible);
        player.Shot("winged-horse-side");

        player.Press(Key.F);
        // The player's own horse is in the scene too, so being mounted isn't enough; the horse
        // ridden must be the winged one.
        player.Until(() => rider.IsMounted && rider.Horse == pegasus.Owner, withinSeconds: 6, what: "getting on the winged horse");
        player.Expect(cheats.IsPegasusMounted() && cheats.pegasusUI!.IsVisible);
        player.Wait(0.5f);
        player.Shot("winged-horse-mounted");

        player.Press(Key.T);
        player.Wait(0.15f);
        player.Shot("winged-horse-take-off");
        player.Hold(Key.Space);
        player.Wait(2.5f);
        player.Release(Key.Space);
        // Space is up for these 2 seconds, so the height checked next must hold without climbing.
        player.Wait(2);
        player.Expect(cheats.isPegasusFlying && pegasus.Mover.Position.Y > GroundUnder(pegasus) + 5);
        player.Expect(cheats.windSpeedEffect!.IsShown && !cheats.unmountButton!.IsShown);
        player.Shot("winged-horse-flying");

        // Slowed to a hover over the meadow, once by the pointer and once by the key, then down.
        player.Click(player.Find<Button>(button => button.Name == "Slower" && button.IsVisible));
        player.Press(Key.Z);
        // One step down from the button and one from the key must together bring the speed to 0.
        player.Expect(pegasus.SpeedIndex == 0);
        player.Wait(1.5f);
        player.Press(Key.L);
        // Waits for the unmount button as well as the ground, since it is hidden in flight and F
        // below gets off.
        player.Until(() => pegasus.IsGrounded && cheats.unmountButton!.IsVisible, withinSeconds: 15, what: "the winged horse landing");
        player.Wait(1);
        player.Shot("winged-horse-landed");

        player.Press(Key.F);
        player.Until(() => !pegasus.Owner.IsShown, withinSeconds: 6, what: "the winged horse going");
        player.Expect(!cheats.IsPegasusMounted() && rider.Stage == RiderStage.OnFoot && cheats.inGameCheatButton!.IsShown);
        player.Shot("winged-horse-left");
    }

    private static void TackSets(Player player, CheatcodeManager cheats)
    {
        // To the horse's near side, then a step towards it, so that the camera sees its saddle and bridle side on.
        Steering steering = new(player);
        SceneObject horse = steering.Horse.Owner;
        Vector3 side = horse.Position - Angles.Heading(steering.Horse.Yaw + 90) * 5;
        steering.WalkTo(() => side, within: 0.6f);
        steering.WalkTo(() => horse.Position, within: 3.6f);
        player.Wait(1.5f);
        player.Shot("tack-worn");
        for (int use = 1; use <= 3; use++)
        {
            OpenPanel(player);
            TypeByKeys(player, CheatcodeManager.CustomizationCode);
            player.Press(Key.Enter);
            // Each use takes one from the count: 2, 1, then 0. Running the code also closes the
            // panel, so the loop opens it again each time.
            player.Expect(cheats.chancesForCustomization == 3 - use && !cheats.cheatUI!.IsShown);
            player.Wait(0.5f);
            player.Shot($"tack-set-{use}");
        }

        OpenPanel(player);
        player.Expect(cheats.customChances!.Text == "0");
        TypeByKeys(player, CheatcodeManager.CustomizationCode);
        player.Press(Key.Enter);
        // With no uses left the panel stays open along with the pop-up, so the new count can be
        // read after the ad without another C.
        player.Expect(cheats.notify_Popup!.IsVisible && cheats.adType == 1 && cheats.cheatUI!.IsShown);
        player.Shot("tack-set-refused");

        player.Click(player.Find<Button>(button => button.Name == "Watch an ad"));
        player.Expect(!cheats.notify_Popup.IsShown && cheats.customChances.Text == "1");
        player.Shot("extra-chance");
        // The extra use is left unspent; closing the panel here lets PlayerFlight begin by opening
        // it.
        player.Press(Key.Escape);
        player.Expect(!cheats.cheatUI.IsShown);
    }

    private static void Teleport(Player player, CheatcodeManager cheats)
    {
        Animal person = cheats.player!;
        SceneObject francis = cheats.currentQuestPerson!;
        // Being over 60 away first is what makes the later distance under 7 proof of the teleport.
        player.Expect(Vector3.Distance(person.Mover.Position, francis.Position) > 60);
        OpenPanel(player);
        // The panel's buttons are named by their digit, so each character of the code finds its
        // own button.
        foreach (char digit in CheatcodeManager.TeleportCode)
            player.Click(player.Find<Button>(button => button.Name == digit.ToString()));

        player.Click(player.Find<Button>(button => button.Name == "Run"));
        player.Wait(0.25f);
        player.Shot("teleport-darkening");
        player.Until(() => Vector3.Distance(person.Mover.Position, francis.Position) < 7, withinSeconds: 3, what: "the teleport");
        player.Expect(cheats.chancesForTeleport == 2);
        player.Wait(0.2f);
        player.Shot("teleport-clearing");
        player.Wait(1.5f);
        player.Shot("teleported-to-francis");
    }

    private static void OpenPanel(Player player)
    {
        player.Press(Key.C);
        player.Until(() => CheatcodeManager.instance!.cheatUI!.IsShown, withinSeconds: 1, what: "the code panel");
        player.Frames(2);
    }

    private static void TypeByKeys(Player player, string code)
    {
        // Relies on the digit keys following Digit0 in order: '7' gives Digit0 + 7. A code with
        // anything but digits would land on some other key.
        foreach (char digit in code)
            player.Press(Key.Digit0 + (digit - '0'));
    }

    /// <summary>
    /// Casts from Y 300 straight down for 600, so to Y -300, against the ground layer only. With no
    /// ground found the answer is 0, and the callers then measure height from 0.
    /// </summary>
    private static float GroundUnder(Animal body)
    {
        Vector3 above = body.Mover.Position with { Y = 300 };
        return PhysicsWorld.RayCast(above, -Vector3.UnitY, 600, Layer.Ground, out Hit hit)
            ? hit.Point.Y
            : 0;
    }
}
