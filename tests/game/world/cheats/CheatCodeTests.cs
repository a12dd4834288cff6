/*
 * Types cheat codes into a CheatStage and checks the outcome: the text left over, the daily
 * counters, the teleport, the winged horse and the tack on show. Most tests build a fresh stage,
 * enter a code and let game time pass where the effect is delayed. The test across restarts keeps
 * one TestGame and builds a new stage after each restart, so only stored values carry over. The
 * tack test uses a StableStage instead, because it needs a shop and a profile horse.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Cheats;
using Canterbrook.Platform.Storage;
using Canterbrook.Tests.Game.Profile;

namespace Canterbrook.Tests.Game.World.Cheats;

public sealed class CheatCodeTests
{
    /// <summary>
    /// Three characters are too few and stay for correcting; four or five wrong ones are cleared.
    /// Neither spends a use.
    /// </summary>
    [Theory]
    [InlineData("123", "123", "Enter code is not correct")]
    [InlineData("12345", "", "Entered False")]
    [InlineData("0000", "", "Entered False")]
    public void A_short_code_stays_for_correcting_and_a_wrong_one_is_cleared(string typed, string left, string logged)
    {
        using CheatStage stage = new();

        stage.Enter(typed);

        Assert.Equal(left, stage.Typed.Text);
        Assert.True(stage.Logged(logged));
        Assert.False(stage.Notice.IsShown);
        Assert.Equal(("3", "3"), (stage.CustomCounter.Text, stage.TeleportCounter.Text));
    }

    [Fact]
    public void The_tack_code_works_three_times_a_day_then_offers_one_more_for_each_ad()
    {
        using CheatStage stage = new();
        for (int use = 1; use <= 3; use++)
        {
            stage.Enter(CheatcodeManager.CustomizationCode);
            Assert.Equal((3 - use).ToString(System.Globalization.CultureInfo.InvariantCulture), stage.CustomCounter.Text);
        }

        // The fourth use finds the count at 0, so it opens the notice instead of going below zero.
        stage.Enter(CheatcodeManager.CustomizationCode);

        Assert.True(stage.Notice.IsShown);
        Assert.Equal(CheatcodeManager.NoCustomizationText, stage.NoticeText);
        Assert.Equal((1, 0, "3"), (stage.Manager.adType, stage.Manager.chancesForCustomization, stage.TeleportCounter.Text));
        Assert.Equal("", stage.Typed.Text);

        stage.Manager.WatchAD();
        Assert.Equal("1", stage.CustomCounter.Text);
        // Each ad adds one to what is left, so two ads in a row give 2, and the stored value
        // follows.
        stage.Manager.WatchAD();
        Assert.Equal("2", stage.CustomCounter.Text);
        Assert.Equal(2, KeyValueStore.GetInt(CheatChances.CustomizationKey));
        Assert.Equal(3, stage.Manager.chancesForTeleport);

        stage.Manager.AddExtraChance("diamonds");
        Assert.True(stage.Logged("Invalid type passed to AddExtraChance."));
    }

    [Fact]
    public void The_uses_left_last_out_the_day_across_restarts_and_a_new_day_gives_three_of_each_again()
    {
        TestGame game = new();
        CheatStage stage = new(game);
        stage.Enter(CheatcodeManager.TeleportCode);
        stage.Enter(CheatcodeManager.TeleportCode);
        stage.Manager.AddExtraChance("customization");

        game.Restart();
        stage = new CheatStage(game);
        // An extra chance may go above the daily three: 3 + 1 gives 4, while two teleports leave 3
        // - 2 = 1.
        Assert.Equal((4, 1), (stage.Manager.chancesForCustomization, stage.Manager.chancesForTeleport));
        Assert.Equal(("4", "1"), (stage.CustomCounter.Text, stage.TeleportCounter.Text));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        stage = new CheatStage(game);
        // The new day sets both counts to 3, so the extra chance is not carried over.
        Assert.Equal(("3", "3"), (stage.CustomCounter.Text, stage.TeleportCounter.Text));
        Assert.Equal(Clock.TodayText, KeyValueStore.GetString(CheatChances.LastDateKey));
        stage.Dispose();
    }

    [Fact]
    public void The_teleport_goes_in_the_dark_to_the_ground_before_the_quest_person_and_faces_them()
    {
        using CheatStage stage = new();
        SceneObject fade = stage.Game.Scene.Add("Fade");
        fade.Add(new DisableWithDelay());
        fade.Hide();
        stage.Manager.fadeOverlay = fade;
        // With yaw 0 the person faces along +Z, so the spot five metres in front is (5, 0, 0), and
        // a player looking back at them has a yaw of 180.
        SceneObject person = stage.Game.Scene.Add("Francis", new Vector3(5, 0, -5), yaw: 0);
        stage.Manager.SetCurrentQuestPerson(person);
        Vector3 start = stage.Player.Mover.Position;

        stage.Enter(CheatcodeManager.TeleportCode);
        // The move comes between 1.5 s and 2.1 s after the code, while the overlay hides it; at
        // 1.5 s the player must still be at the start.
        stage.Game.Seconds(1.5f);
        Assert.True(fade.IsShown);
        Assert.True(Vector3.Distance(start, stage.Player.Mover.Position) < 0.01f);
        stage.Game.Seconds(0.6f);

        Assert.False(fade.IsShown);
        Assert.True(Vector3.Distance(stage.Player.Mover.Position, new Vector3(5, 0, 0)) < 0.6f);
        Assert.InRange(MathF.Abs(Angles.Difference(stage.Player.Yaw, 180)), 0, 1);
        Assert.Equal("2", stage.TeleportCounter.Text);
    }

    [Fact]
    public void A_teleport_without_a_quest_person_spends_a_use_and_moves_nobody()
    {
        using CheatStage stage = new();
        SceneObject person = stage.Game.Scene.Add("Francis", new Vector3(5, 0, -5));
        stage.Manager.SetCurrentQuestPerson(person);
        // Clears the person set just before, so the code is accepted with nowhere to go.
        stage.Manager.DisableCurrentQuestPerson();
        Vector3 start = stage.Player.Mover.Position;

        stage.Enter(CheatcodeManager.TeleportCode);
        // Longer than the 2.1 s within which a real teleport is over.
        stage.Game.Seconds(2.5f);

        Assert.True(Vector3.Distance(start, stage.Player.Mover.Position) < 0.01f);
        Assert.Equal(2, stage.Manager.chancesForTeleport);
        Assert.False(stage.Logged("player spawned"));
    }

    [Fact]
    public void The_winged_horse_code_brings_it_out_two_metres_before_the_player()
    {
        using CheatStage stage = new();

        stage.Enter(CheatcodeManager.PegasusCode);
        stage.Game.Frames(2);

        Assert.True(stage.Pegasus.Owner.IsShown);
        // Two metres along +Z from a player standing at (-20, 0, -20).
        Assert.True(Vector3.Distance(stage.Pegasus.Mover.Position, new Vector3(-20, 0, -18)) < 0.6f);
        Assert.True(stage.Logged("Pegasus spawned on NavMesh near the player."));
    }

    [Fact]
    public void Reset_to_original_shows_the_tack_the_profile_horse_wears_after_a_purchase_and_a_reload()
    {
        using StableStage shop = new();
        FakeHorse model = new();
        CheatcodeManager cheats = shop.Game.Add(new CheatcodeManager
        {
            horseManager = shop.Stable,
            horseCustomization = shop.Tack,
            customizedHorse = new ApplyHorseCustomization { body = model },
        });
        shop.Pay(coins: 1000);
        shop.Tack.PurchaseSaddle(2);
        shop.Tack.PurchaseBriddle(1);
        // Reloads the horses, so the reset must work from the saved purchases and not from objects
        // left over from buying.
        shop.Stable.LoadHorses();

        // Changes the tack on the model first, so that the reset has something to undo.
        cheats.ChangeHorseCustomSet();
        cheats.ResetToOriginal();

        Assert.Equal((2, 1), (model.SaddleShown, model.BridleShown));
        // An equipped bridle id of 0 is expected to show as -1 on the model, while the saddle
        // stays at 2.
        shop.Stable.playerdata!.SelectedHorse!.equippedBridleId = 0;
        cheats.ResetToOriginal();
        Assert.Equal((2, -1), (model.SaddleShown, model.BridleShown));
    }
}
