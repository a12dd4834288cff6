/*
 * Checks which riding buttons can be seen as the tutorial card, a page and the distance to the
 * horse change. Build sets up ground, hub, party, HUD and status in one scene, and its seen
 * argument decides whether the card comes up. The tests then press keys or move things, run a few
 * frames so that the HUD can follow, and read the controls. The stored tutorial key links the two
 * tests: one ends by finding it written, the other starts with it set.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Riding;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Scenes.Riding;

public sealed class RidingHudTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_run_card_puts_the_buttons_away_leaves_their_keys_working_and_brings_them_back_when_read()
    {
        (RidingParty party, RidingHud hud, RidingStatus status) = Build(seen: false);
        game.Frames(3);
        Assert.True(status.Tutorial.IsActive, "the card is up on a first run");
        Assert.False(hud.Controls.Joystick.IsVisible, "the joystick beside the card");
        Assert.False(hud.Controls.Whistle.IsVisible, "the whistle beside the card");

        // The card holds nothing up: the player walks on the keys it names.
        float start = party.Player.Object.Position.Z;
        InputQueue.SetKey(Key.W, true);
        game.Seconds(1);
        InputQueue.SetKey(Key.W, false);
        Assert.True(party.Player.Object.Position.Z > start + 0.5f, "walking while the card is up");
        Assert.False(hud.Controls.Joystick.IsVisible);

        // The horse stands within reach, so the mount button's key works behind the card too.
        Assert.True(hud.Controls.Mount.IsShown && !hud.Controls.Whistle.IsShown, "mount rather than whistle");
        game.Press(Key.F);
        // Mounting takes time, so the test waits for the rider to be in the saddle, with eight
        // seconds as the limit.
        game.Until(() => party.Player.Rider.IsMounted, withinSeconds: 8);
        Assert.True(status.Tutorial.IsActive, "the card still up in the saddle");

        game.Press(Key.Enter);
        game.Frames(2);
        Assert.False(status.Tutorial.IsActive, "the card put away");
        // Dismount is expected in place of mount, since the player was in the saddle before the
        // card was put away.
        Assert.True(hud.Controls.Joystick.IsVisible && hud.Controls.Dismount.IsVisible, "the buttons back");
        Assert.Equal(1, KeyValueStore.GetInt(RidingStatus.TutorialSeenKey));
    }

    [Fact]
    public void A_card_seen_before_stays_away_the_whistle_shows_out_of_reach_and_a_page_hides_the_buttons_while_open()
    {
        (RidingParty party, RidingHud hud, RidingStatus status) = Build(seen: true);
        SceneObject page = game.Scene.Add("Page");
        page.Add(new UiCanvas(Ui.Overlay(new Panel().At(new Vector2(0.5f, 0.5f)))) { IsPage = true });
        // The page starts hidden so that the buttons can first be seen without it.
        page.Hide();
        // The player stands at the origin, so this puts the horse 10 beyond the reach for
        // mounting, and the whistle takes the mount button's place.
        Placing.Put(party.Horse.Object, new Vector3(0, 0, RidingParty.MountReach + 10), Quaternion.Identity);
        game.Frames(3);
        Assert.False(status.Tutorial.IsActive);
        Assert.True(hud.Controls.Joystick.IsVisible && hud.Controls.Whistle.IsVisible, "joystick and whistle");
        Assert.False(hud.Controls.Mount.IsVisible, "no mount button with the horse out of reach");

        page.Show();
        game.Frames(2);
        Assert.False(hud.Controls.Joystick.IsVisible || hud.Controls.Whistle.IsVisible, "the buttons under an open page");

        page.Hide();
        game.Frames(2);
        Assert.True(hud.Controls.Joystick.IsVisible && hud.Controls.Whistle.IsVisible, "the buttons after the page");
    }

    /// <summary>
    /// The key is written before the status is added, so it is already there when the card is
    /// decided on. With seen false nothing is written, and the first run depends on the key being
    /// absent from the store.
    /// </summary>
    private (RidingParty Party, RidingHud Hud, RidingStatus Status) Build(bool seen)
    {
        if (seen)
            KeyValueStore.SetInt(RidingStatus.TutorialSeenKey, 1);

        Scenery.Ground(game.Scene);
        game.Scene.Add("Hub").Add(new MenuManager());
        RidingParty party = RidingParty.Build(game.Scene, Vector3.Zero, 0, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        RidingHud hud = RidingHud.AddTo(game.Scene, party);
        RidingStatus status = RidingStatus.AddTo(game.Scene, party, () => { }, () => { });
        return (party, hud, status);
    }
}
