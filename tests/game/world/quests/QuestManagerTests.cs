/*
 * Drives the quest manager through talking, whistling for the horse, paying rewards, saving places
 * and raising transport levels. Each test builds a QuestGrounds on its own TestGame, runs a few
 * frames, acts, and reads the result from the party, the reward panel or the saved files. Tests of
 * a restored place write the file before the grounds exist and complete the quests before the
 * first frame, so that both are in place when the manager runs. The round trip through a restart
 * instead lets the game write the file itself.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Riding;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Game.World.Quests;

public sealed class QuestManagerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_talk_press_counts_until_cleared_and_dismounts_only_while_allowed()
    {
        QuestGrounds grounds = new(game);
        game.Frames(2);
        QuestManager quests = grounds.Manager;
        Assert.False(new ButtonClicked().IsMet(null));

        grounds.Party.Player.Rider.MountAtOnce(grounds.Party.Horse.Mount);
        quests.SetDismountWhileTalking(false);
        quests.talkButton!.Press();
        game.Frames(2);
        // The press is still held two frames later: the condition stays met until DisableInteract
        // clears it, so a story check that comes late does not miss it.
        Assert.True(quests.s_TalkButton.IsMet(null));
        Assert.True(grounds.Party.Player.Rider.IsMounted);

        quests.DisableInteract(quests.talkButton);
        Assert.False(quests.s_TalkButton.IsMet(null));

        quests.SetDismountWhileTalking(true);
        quests.talkButton.Press();
        // Two seconds leave time for the dismount to play out, unlike the instant mount above.
        game.Seconds(2);
        Assert.True(quests.s_TalkButton.IsMet(null));
        Assert.False(grounds.Party.Player.Rider.IsMounted);
    }

    [Theory]
    [InlineData(29.9f, false)]
    [InlineData(31, true)]
    public void A_whistle_brings_a_far_horse_close_behind_first_and_a_second_stops_it(float away, bool brought)
    {
        QuestGrounds grounds = new(game);
        game.Frames(2);
        // The limit lies between 29.9 m and 31 m. A horse nearer than that must still be 8 m or
        // more away a frame later, since it comes on its own legs.
        grounds.Party.Horse.Animal.Teleport(new Vector3(away, 0, 0), 0);
        game.Frames(2);

        grounds.Manager.CallHorse();
        game.Frames();
        float distance = Vector3.Distance(grounds.Party.Horse.Object.Position, grounds.Party.Player.Object.Position);
        Assert.Equal(brought, distance < 8);
        // Following starts in both cases, whether or not the horse was first moved closer.
        Assert.True(grounds.Manager.callingHorse && grounds.Party.Horse.Driver.IsFollowing);

        // The same call works as a switch: made while the horse is coming, it ends the call and
        // the following together.
        grounds.Manager.CallHorse();
        Assert.False(grounds.Manager.callingHorse || grounds.Party.Horse.Driver.IsFollowing);
    }

    [Fact]
    public void A_far_horse_whistled_over_is_brought_down_clear_of_a_crate_behind_the_rider()
    {
        QuestGrounds grounds = new(game);
        game.Frames(2);
        grounds.Party.Horse.Animal.Teleport(new Vector3(60, 0, 0), 0);
        // Where the whistle would bring it: a little over 7 m behind the rider, on the flat ground.
        Animal rider = grounds.Party.Player.Animal;
        Vector3 behind = rider.Owner.Position - Angles.Heading(rider.Yaw) * 7.1f;
        // Centred 0.6 m up with a height of 1.2 m, the crate rests on the ground and covers the
        // spot the horse would be put on.
        Scenery.Box(game.Scene, "Crate", behind + new Vector3(0, 0.6f, 0), new Vector3(1.4f, 1.2f, 1.4f));
        game.Frames(2);

        grounds.Manager.CallHorse();
        game.Frames();
        Vector3 at = grounds.Party.Horse.Object.Position;
        // Clear of the crate's 0.7 m half-width by the horse's 0.55 m, and not far off.
        float fromCrate = Vector3.Distance(at.Flat(), behind.Flat());
        Assert.True(fromCrate is > 1.25f and < 5, $"brought {fromCrate} m from the crate, to {at}");
        game.Seconds(2);
        // Either sign of movement will do, because a horse that reached the rider within the two
        // seconds may be standing still again.
        Assert.True(grounds.Party.Horse.Animal.Speed > 0.5f || Vector3.Distance(at, grounds.Party.Horse.Object.Position) > 0.5f, "the horse moves off");
    }

    [Fact]
    public void A_quest_reward_pays_each_part_and_lists_its_rows_with_the_feed_found_by_id()
    {
        QuestGrounds grounds = new(game);
        Icon carrot = new("<svg/>"), coin = new("<svg/>");
        Inventory feed = game.Add(new Inventory { itemSprites = [.. Enumerable.Range(0, 12).Select(_ => new Icon("<svg/>"))] });
        QuestManager quests = grounds.Manager;
        quests.rewardParent = new Panel();
        // The checks below find the parts by position: the icon is child 0 of a row and the amount
        // is child 1.
        quests.rewardPrefab = () => new Panel(null, new Image(coin, 10) { Name = "Icon" }, new Label("") { Name = "AmountText" });
        quests.coinsIcon = coin;
        quests.questReward =
        [
            new QuestRewardItem { inventoryTypeRewards = [new InventroryReward { id = 4, amount = 2 }], coins = 500 },
            new QuestRewardItem { coins = 300 },
        ];
        game.Frames(2);
        // Only this entry differs from the blank icons, so a row showing the carrot proves that
        // feed id 4 leads to index 3.
        feed.itemSprites[3] = carrot;

        // Quest numbers start at 1 here: 1 pays the first entry of the list, which makes one row
        // for the feed and one for the coins.
        quests.QuestWiseReward(1);
        Assert.Equal(2, quests.rewardParent.Children.Length);
        Assert.Same(carrot, ((Image)quests.rewardParent.Children[0].Children[0]).Icon);
        Assert.Equal(["2", "500"], quests.rewardParent.Children.ToArray().Select(row => ((Label)row.Children[1]).Text));

        // Number 0 pays nothing. It hides the rows but leaves them in the panel, so the count of
        // children stays at two.
        quests.QuestWiseReward(0);
        Assert.All(quests.rewardParent.Children.ToArray(), row => Assert.False(row.IsShown));
        Assert.Equal(2, quests.rewardParent.Children.Length);

        // Two quests finishing together: the second's coins join the first's tile.
        quests.QuestWiseReward(1);
        quests.AddQuestReward(2);
        Element[] shown = [.. quests.rewardParent.Children.ToArray().Where(row => row.IsShown)];
        // 500 and 300 coins add up to 800 in one row, and the feed row keeps its 2.
        Assert.Equal(["2", "800"], shown.Select(row => ((Label)row.Children[1]).Text));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_valley_reopens_where_it_was_left_once_three_quests_are_done(int done, bool restored)
    {
        // Saved before the grounds are built, so the file is already there when the manager first
        // runs.
        QuestDataFile.Save(new QuestData
        {
            playerPosition = new Vector3(12, 0, 30),
            playerRotation = Quaternion.Identity,
            horsePosition = new Vector3(14, 0, 30),
            horseRotation = Quaternion.Identity,
        });
        QuestGrounds grounds = new(game);
        grounds.Complete(done);
        game.Frames(2);

        Vector3 at = grounds.Party.Player.Object.Position;
        // The comparison with 0.5 binds tighter than the equality, so this reads as restored ==
        // (distance < 0.5). With two quests done the player is still near the origin, some 32 m
        // from the saved place.
        Assert.True(restored == Vector3.Distance(at, new Vector3(12, 0, 30)) < 0.5f, $"Stood at {at}.");

        // Before the third quest the file is neither read nor written over.
        Assert.Equal(12, QuestDataFile.Load()!.playerPosition.X, 0.5f);
    }

    [Fact]
    public void A_horse_left_against_a_crate_comes_back_clear_of_it_and_rides_away()
    {
        QuestDataFile.Save(new QuestData
        {
            playerPosition = new Vector3(12, 0, 30),
            playerRotation = Quaternion.Identity,
            horsePosition = new Vector3(14, 0, 30),
            horseRotation = Quaternion.Identity,
            riding = true,
        });
        QuestGrounds grounds = new(game);
        // Its front 0.25 m into the horse's round body.
        Scenery.Box(game.Scene, "Crate", new Vector3(14, 0.6f, 31), new Vector3(1.4f, 1.2f, 1.4f));
        grounds.Complete(3);
        game.Frames(3);

        Vector3 at = grounds.Party.Horse.Object.Position;
        Assert.True(grounds.Party.Player.Rider.IsMounted);
        Assert.True(Vector3.Distance(at, new Vector3(14, 0, 30)) < 4.5f, $"brought back to {at}");
        // Clear means one of two things: more than 1.3 m to the side, just over the 0.7 m
        // half-width plus the 0.55 m body, or more than 0.5 m short of the crate's front at Z
        // 30.3.
        Assert.True(MathF.Abs(at.X - 14) > 1.3f || 30.3f - at.Z > 0.5f, $"still against the crate at {at}");

        // S, D and W are used in turn, so a horse that was still wedged would show it by ending
        // within 2 m of where it was put.
        InputQueue.SetKey(Key.S, true);
        game.Seconds(2);
        InputQueue.SetKey(Key.S, false);
        InputQueue.SetKey(Key.D, true);
        game.Seconds(1);
        InputQueue.SetKey(Key.D, false);
        game.Press(Key.W);
        game.Seconds(3);
        Assert.True(Vector3.Distance(at, grounds.Party.Horse.Object.Position) > 2, "the horse rides away");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rider_who_left_in_the_saddle_comes_back_in_it_and_one_on_foot_can_get_on(bool riding)
    {
        QuestGrounds grounds = new(game);
        // All three quests must be done on both sides of the restart: before it for the places to
        // be written, and after it for them to be read.
        grounds.Complete(3);
        game.Frames(2);
        // The player is put 1.5 m to the side of the horse, which is why the rider on foot must
        // later be found more than 1 m from it.
        Placing.Put(grounds.Party.Horse.Object, new Vector3(20, 0, 12), Quaternion.Identity);
        Placing.Put(grounds.Party.Player.Object, new Vector3(18.5f, 0, 12), Quaternion.Identity);
        if (riding)
            grounds.Party.Player.Rider.MountAtOnce(grounds.Party.Horse.Mount);

        game.Frames(2);
        game.Restart();
        // The restart leaves the old grounds behind, so a second set is built on the same game and
        // only the saved file links the two.
        grounds = new QuestGrounds(game);
        grounds.Complete(3);
        game.Frames(3);

        RidingParty party = grounds.Party;
        Assert.Equal(riding, party.Player.Rider.IsMounted);
        Assert.True(Vector3.Distance(party.Horse.Object.Position.Flat(), new Vector3(20, 0, 12)) < 0.5f);
        if (riding)
        {
            Assert.True(party.Horse.Input.Enabled, "the keys drive the horse");
            Assert.True(party.MountedCamera.Priority > party.OnFootCamera.Priority, "the camera follows the horse");
            return;
        }

        // Beside the horse, not in it: getting on takes a walk to its side and the climb.
        Assert.True((party.Player.Object.Position - party.Horse.Object.Position).Flat().Length() > 1);
        party.MountOrDismount();
        game.Until(() => party.Player.Rider.IsMounted, withinSeconds: 4);
    }

    [Theory]
    [InlineData(8, 40, 3, 8, 3)]
    [InlineData(1e6f, 0, 2, 5, 5)]
    public void A_stored_place_in_the_air_or_off_the_map_becomes_safe_ground(float x, float y, float z, float safeX, float safeZ)
    {
        QuestDataFile.Save(new QuestData
        {
            playerPosition = new Vector3(x, y, z),
            playerRotation = Quaternion.Identity,
            horsePosition = new Vector3(4, 0, 4),
            horseRotation = Quaternion.Identity,
        });
        QuestGrounds grounds = new(game);
        grounds.Complete(3);
        game.Frames(3);

        Vector3 at = grounds.Party.Player.Object.Position;
        Assert.InRange(at.Y, -0.5f, 0.5f);
        // A place 40 m up keeps its X and Z and comes down to the ground, so (8, 40, 3) gives (8,
        // 3). One a million metres out gives way to the (5, 5) that QuestGrounds passes as its
        // fallback.
        Assert.True(Vector2.Distance(new Vector2(safeX, safeZ), new Vector2(at.X, at.Z)) < 0.5f, $"Stood at {at}.");
    }

    [Fact]
    public void The_carters_licence_opens_four_transport_levels_and_never_takes_one_back()
    {
        HorseManager horses = game.Add(new HorseManager());
        game.Frames(2);
        horses.playerdata!.unlockedTransportLevels = 1;
        QuestManager.unlockTranspoerLevels();
        // Both checks read the file, not the object in memory, so they also prove that the call
        // saves. Level 1 is raised to 4, while 6 is already higher and stays.
        Assert.Equal(4, PlayerDataFile.Load()!.unlockedTransportLevels);

        horses.playerdata.unlockedTransportLevels = 6;
        QuestManager.unlockTranspoerLevels();
        Assert.Equal(6, PlayerDataFile.Load()!.unlockedTransportLevels);
    }
}
