/*
 * Checks when a horse model is dressed in the saved look and which numbers it is given. A
 * StableStage supplies the shop, money and saved profile, and FakeHorse records the last coat and
 * tack it was told to wear, with -1 for none. Buying or saving in the stable passes the look on to
 * registered models, while models in other scenes are dressed from the profile on request.
 */
using Canterbrook.Game.Profile;
using Parlance;

namespace Canterbrook.Tests.Game.Profile;

public sealed class HorseLookTests
{
    [Fact]
    public void The_ridden_horse_takes_the_saved_look_half_a_second_after_it_starts_and_after_every_save()
    {
        using StableStage stage = new();
        FakeHorse ridden = new();
        stage.Game.Scene.Add("Ridden").Add(new ApplyHorseCustomization { body = ridden });
        // The look is due half a second after the start, so 0.4 seconds show nothing and 0.6 show
        // coat 0, the first horse.
        stage.Game.Seconds(0.4f);
        Assert.Equal(-1, ridden.CoatShown);
        stage.Game.Seconds(0.2f);
        Assert.Equal(0, ridden.CoatShown);

        // The diamonds cover the horse at 500 and the coins cover the saddle at 400.
        stage.Pay(coins: 500, diamonds: 600);
        stage.Stable.SelectHorse(1);
        stage.Stable.PurchaseHorseItem();
        stage.Tack.SelectSaddle(2);
        stage.Stable.PurchaseHorseItem();

        // No bridle was bought, so it stays at -1. Coat and saddle are positions counted from 0,
        // not ids.
        Assert.Equal((1, 2, -1), (ridden.CoatShown, ridden.SaddleShown, ridden.BridleShown));

        // Looking at a horse not owned leaves the ridden one as it is.
        stage.Stable.SelectHorse(2);
        // This save happens while the unowned third horse is on view, yet the model must keep coat
        // 1.
        stage.Stable.SaveHorses();
        Assert.Equal(1, ridden.CoatShown);
    }

    [Fact]
    public void In_the_world_the_look_waits_for_the_second_quest_and_then_follows_the_next_save_without_a_reload()
    {
        QuestData[] quests = [new() { quest_id = "first" }, new() { quest_id = "second" }];
        using StableStage stage = new(before: game =>
        {
            NarrativeManager story = game.Add(new NarrativeManager());
            foreach (QuestData quest in quests)
                QuestData.Load(quest);
            // Only the first quest is finished before the stable is built, so the look is still
            // held back when the model starts.
            quests[0].Begin();
            quests[0].Complete();
        });
        stage.Stable.narrativeManager = NarrativeManager.Get();
        FakeHorse ridden = new();
        ApplyHorseCustomization look = stage.Game.Scene.Add("Ridden").Add(new ApplyHorseCustomization { body = ridden });
        stage.Game.Seconds(1);

        Assert.Equal(-1, ridden.CoatShown);
        // The model waits undressed but is already registered with the stable, which is how a
        // later save can reach it.
        Assert.Contains(look, stage.Stable.applyCustomizationForHorse);

        quests[1].Begin();
        quests[1].Complete();
        stage.Stable.SaveHorses();
        Assert.Equal(0, ridden.CoatShown);
    }

    [Fact]
    public void A_horse_dressed_from_the_file_takes_its_coat_by_position_and_skips_a_horse_not_owned()
    {
        using StableStage stage = new();
        stage.Pay(diamonds: 900);
        stage.Stable.SelectHorse(2);
        stage.Stable.PurchaseHorseItem();
        // The stored asset reference is given an unrelated number to show that it plays no part:
        // the coat shown is 2, the horse's place in the list.
        stage.Profile.horses[2].horseMaterial = new AssetReference { instanceID = 12345 };
        // Bridle id 2 comes out as index 1, because ids start at 1 and the model counts from 0.
        stage.Profile.horses[2].equippedBridleId = 2;
        stage.Stable.SaveHorses();

        FakeHorse raced = new();
        ApplyHorseCustomizationInScenes look = stage.Game.Scene.Add("Raced").Add(new ApplyHorseCustomizationInScenes { body = raced });
        stage.Game.Frames(1);
        look.ApplySavedHorseCustomization();
        Assert.Equal((2, -1, 1), (raced.CoatShown, raced.SaddleShown, raced.BridleShown));

        // Id 3 belongs to the horse at position 2. Once it is no longer owned, dressing a fresh
        // model must leave it at -1.
        look.playerdata!.purchasedHorseIds.Remove(3);
        FakeHorse bare = new();
        HorseLookSteps.Dress(bare, look.playerdata);
        Assert.Equal(-1, bare.CoatShown);
    }
}
