/*
 * Drives the stable through a StableStage, which sets up a HorseManager with a display and a
 * screen. Each test calls stage.Stable as the player's presses would, then compares stage.File,
 * the profile as saved, stage.Profile, the live one, and what the display and screen show. Pay
 * adds money and brings the file up to date, so some tests also use it as a save. Calls take an
 * index counted from 0 while the profile stores ids counted from 1, so index 1 is the horse with
 * id 2.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Game.Profile;

public sealed class StableTests
{
    [Fact]
    public void A_first_run_gives_the_free_first_horse_and_writes_a_fresh_profile_with_the_hubs_totals()
    {
        using StableStage stage = new();

        PlayerData file = stage.File;
        Assert.Equal(3, file.horses.Length);
        Assert.Equal([1], file.purchasedHorseIds);
        Assert.Equal(0, file.selectedHorseIndex);
        Assert.Equal((0, 0), (file.totalCoins, file.totalDiamonds));
        Assert.All(
            [file.unlockedShowJumpingLevels, file.unlockedCrossCountryLevels, file.unlockedRacingLevels, file.unlockedTransportLevels, file.unlockedRanches],
            count => Assert.Equal(1, count));
        Assert.Equal(PlayerData.ModeType.None, file.modeType);
        Assert.Equal(Vector3.Zero, file.horsePosition);
        // The five totals all differ, so two swapped fields would fail here, which the unlocked
        // counts of 1 each could not show.
        Assert.Equal((12, 10, 8, 6, 4), (file.totalShowJumpingLevels, file.totalCrossCountryLevels, file.totalRacingLevels,
            file.totalTransportLevels, file.totalRanches));
        Assert.Equal(0, stage.Display.CoatShown);
        Assert.Equal("ALL", stage.Screen.Title);
        Assert.True(stage.Screen.Scrolls);
    }

    /// <summary>
    /// Ownership of id 1 does not depend on a horse being there: with an empty list the profile
    /// still records the id and index 0, and the file is still written.
    /// </summary>
    [Fact]
    public void A_first_run_with_no_horses_still_owns_id_1_chooses_it_and_writes_the_file()
    {
        using StableStage stage = new(horseCount: 0);

        Assert.True(PlayerDataFile.Exists);
        Assert.Equal([1], stage.File.purchasedHorseIds);
        Assert.Equal(0, stage.File.selectedHorseIndex);
        Assert.Empty(stage.File.horses);
    }

    /// <summary>
    /// The second horse costs 500 diamonds. 400 is refused and stays 400, 500 is exactly enough and
    /// leaves 0, and 600 leaves 100.
    /// </summary>
    [Theory]
    [InlineData(400, false, 400)]
    [InlineData(500, true, 0)]
    [InlineData(600, true, 100)]
    public void A_horse_is_bought_with_diamonds_only_when_the_player_has_enough(int diamonds, bool bought, int left)
    {
        using StableStage stage = new();
        stage.Pay(diamonds: diamonds);

        stage.Stable.SelectHorse(1);
        Assert.True(stage.Screen.BuyShown);
        stage.Stable.PurchaseHorseItem();

        Assert.Equal(left, stage.File.totalDiamonds);
        Assert.Equal(bought, stage.File.purchasedHorseIds.Contains(2));
        Assert.Equal(bought ? 1 : 0, stage.File.selectedHorseIndex);
        // A price of null marks an owned item, so the label goes once the horse is bought and
        // stays at 500 after a refusal.
        Assert.Equal(bought ? null : 500, stage.Screen.Rows(0).Prices[1]);
        Assert.Equal(!bought, stage.Screen.BuyShown);
        Assert.Equal(bought ? 0 : 1, stage.Game.Log.Lines.Count(line => line.Contains("enough diamonds")));

        // Bought once, never charged again; refused, it can be bought later.
        stage.Pay(diamonds: 1000);
        // With 1000 more, the refused case pays now, 400 + 1000 - 500 = 900, while the bought
        // cases keep all of it, 1000 and 1100.
        stage.Stable.PurchaseSelectedHorse(1);
        Assert.Equal(left + 1000 - (bought ? 0 : 500), stage.File.totalDiamonds);
    }

    [Fact]
    public void Looking_at_a_horse_not_owned_never_becomes_the_saved_choice()
    {
        using StableStage stage = new();

        stage.Stable.SelectHorse(2);
        Assert.Equal(2, stage.Display.CoatShown);
        // Pay forces a save while horse 2 is only on view, so the next check would catch a viewed
        // index leaking into the file.
        stage.Pay(coins: 10);

        Assert.Equal(0, stage.File.selectedHorseIndex);
        stage.Stable.CancelCusomization();
        Assert.Equal(0, stage.Display.CoatShown);
    }

    /// <summary>
    /// The saved file has to exist before the stable starts, so it is written in the before step.
    /// It holds one horse where the stable has three, and the missing two are added without
    /// touching the coins.
    /// </summary>
    [Fact]
    public void A_profile_from_a_smaller_stable_gains_the_new_horses_and_keeps_what_it_held()
    {
        using StableStage stage = new(before: game => DataFolder.Write(PlayerDataFile.FileName,
            """{ "totalCoins": 70, "horses": [ { "id": 1, "name": "Old", "equippedSaddleId": 1 } ], "purchasedHorseIds": [1], "purchasedSaddleIds": [1] }"""));

        Assert.Equal(3, stage.Profile.horses.Length);
        Assert.Equal(70, stage.Profile.totalCoins);
        // Saddle id 1 from the file is shown as index 0, which also proves the old horse entry
        // survived the merge.
        Assert.Equal(0, stage.Display.SaddleShown);
    }

    [Fact]
    public void Sections_show_their_row_title_and_viewpoint()
    {
        using StableStage stage = new();
        HorseManager stable = stage.Stable;
        stable.stable.horseFov = new Vector3(1, 0, 0);
        stable.stable.saddleFov = new Vector3(2, 0, 0);

        // The horseshoe section reuses horseFov as its viewpoint, and only row 3 is shown, without
        // scrolling.
        stable.SelectedSection(3);
        Assert.Equal(("HORSESHOE", 3, stable.stable.horseFov), (stage.Screen.Title, stage.Screen.LitTab, stable.stable.targetPosition));
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(row => stage.Screen.Rows(row).IsShown));
        Assert.False(stage.Screen.Scrolls);

        // An index with no section hides the four rows but leaves the last title standing.
        stable.SelectedSection(9);
        Assert.All(Enumerable.Range(0, 4), row => Assert.False(stage.Screen.Rows(row).IsShown));
        Assert.Equal("HORSESHOE", stage.Screen.Title);
    }

    [Fact]
    public void The_camera_glides_towards_the_sections_viewpoint_at_the_same_pace_at_any_frame_rate()
    {
        using StableStage stage = new();
        SceneObject camera = stage.Game.Scene.Add("Stable camera");
        stage.Stable.stable.cam = camera;
        stage.Stable.stable.saddleFov = new Vector3(0, 0, 10);
        stage.Stable.SelectedSection(1);

        // A quarter of a second covers 35 to 43 of every 100 parts of the way. If each further
        // quarter leaves at most 65% of the gap, the thirteen in 3.25 seconds leave under 0.04 of
        // the 10 units, well inside the last range, whose upper end also rules out overshooting.
        stage.Game.Seconds(0.25f);
        Assert.InRange(camera.LocalPosition.Z, 3.5f, 4.3f);
        stage.Game.Seconds(3);
        Assert.InRange(camera.LocalPosition.Z, 9.9f, 10);
    }

    [Fact]
    public void Deleting_the_profile_forgets_the_live_one_so_no_later_save_writes_it_back()
    {
        using StableStage stage = new();
        stage.Pay(coins: 300);

        stage.Stable.ResetInventory();
        // This payment would normally save, so a missing file afterwards shows that the live
        // profile was dropped together with the file. The stable's own list of horses is separate
        // and keeps its 3.
        stage.Pay(coins: 5);

        Assert.False(PlayerDataFile.Exists);
        Assert.Equal(3, stage.Stable.horses.Count);
    }
}
