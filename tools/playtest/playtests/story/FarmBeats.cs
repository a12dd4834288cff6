/*
 * Runs Jones's part of the story as beats played in order: Bob's talk, the ride to the crop field,
 * the boar chase, the way back out, the gathering of produce and the delivery. The rider stays
 * mounted from the ride through the chase and back over the hurdle. Points and headings at the
 * field are taken from Crops, so the route and the jumps follow its place and yaw.
 */
using Canterbrook.Game.World.Actors;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Platform.Input;
using Canterbrook.Playtests.Actors;
using Canterbrook.Playtests.Carrying;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story;
using Canterbrook.Scenes.Story.Actors;

namespace Canterbrook.Playtests.Story;

/// <summary>The story's beats of Jones's boars and the search for Pride, as far as Tim's boxes.</summary>
internal static class FarmBeats
{
    private static readonly Place Crops = ValleyMap.CropField;

    public static IReadOnlyList<Beat> All { get; } =
    [
        new("bob-boars", (_, story) =>
        {
            story.TalkTo(() => Stage.FindNamed("Bob")!.Position, "bob-boars", 1);
            story.ExpectCard("Ride to Jones's crop field");
        }),
        new("ride-to-jones", (player, story) =>
        {
            StoryRoutes.Ride(player, story, new LaneRoute().From(StoryRoutes.Here).Straight(ValleyMap.EastLane.At(120))
                .Along(ValleyMap.EastLane, ValleyMap.EastLane.At(120), new Vector2(160, -166))
                .Straight(Crops.Local(-2, -36)).Straight(Crops.Local(0, -30)), gait: 4, getDown: false);
            story.ExpectCard("Chase the five boars out of the field");
            player.Shot("boars-in-the-crops");
        }),
        new("chase", (player, story) =>
        {
            BoarField field = StoryRoutes.Pieces.Actors.Boars;
            BoarRound round = new(player, story.Steering, field);
            ActorsPlaytest.Pace(player, story.Steering, 2);
            round.JumpTheHurdle(Crops.Yaw, inwards: true);
            round.ChaseEvery();
            story.ExpectCard("Talk to Jones");
        }),
        new("jones-chase", (player, story) =>
        {
            BoarRound round = new(player, story.Steering, StoryRoutes.Pieces.Actors.Boars);
            ActorsPlaytest.Pace(player, story.Steering, 1);
            // The field's yaw plus 180 faces back out, the reverse of the jump that led in; the
            // horse must be turned and brought to pace 2 before the hurdle.
            story.Steering.TurnTo(Crops.Yaw + 180);
            ActorsPlaytest.Pace(player, story.Steering, 2);
            round.JumpTheHurdle(Crops.Yaw + 180, inwards: false);
            story.TalkTo(() => StoryRoutes.Pieces.Actors.Boars.Jones.Owner.Position, "jones-thanks", 1);
            story.ExpectCard("Gather six pieces of produce by the gate");
        }),
        new("gather", (player, story) =>
        {
            Footwork feet = new(player);
            Vector3 gate = Stage.FindNamed("Jones's produce")!.Position;
            player.Until(() =>
            {
                // The search runs anew on each turn, so a piece that was picked up and destroyed
                // drops out, and the nearest one is judged from where the player now stands.
                Collectables? next = Stage.FindAll<Collectables>().Where(item => !item.IsDestroyed && Vector3.Distance(item.Owner.Position, gate) < 9)
                    .MinBy(item => Vector3.Distance(item.Owner.Position, feet.Position));
                // Nothing left near the gate also ends the loop; the card check after it then
                // tells whether the quest counted enough pieces.
                if (next is null)
                    return true;

                Vector3 at = next.Owner.Position;
                feet.WalkTo(() => at, () => story.Glue.CollectButton!.button!.IsVisible, "walking up to the produce");
                player.Press(Key.E);
                player.Wait(0.6f);
                // Must match the line expected in the jones-chase beat word for word; a differing
                // text would end the loop after one piece.
                return story.CardLine != "Gather six pieces of produce by the gate";
            }, withinSeconds: 180, what: "gathering Jones's produce");
            story.ExpectCard("Bring the produce to Jones");
            player.Shot("produce-gathered");
        }),
        new("jones-produce", (player, story) =>
        {
            story.TalkTo(() => StoryRoutes.Pieces.Actors.Boars.Jones.Owner.Position, "jones-produce", 2);
            story.CloseReward("boars-reward");
            player.Expect(ValleyQuests.HoofbeatsOfFriendship.IsCompleted());
        }),
    ];
}
