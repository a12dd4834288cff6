/*
 * Plays the search for Pride in order: Henry's news, the tracks by the gate, Francis and the slow
 * ride behind him, Old Walt, then Tim and his boxes. Long ways are ridden along lane routes, while
 * the approach to the tracks and the way round the crates are walked with Footwork. Beats depend
 * on where the previous one left player and horse, and a card line that differs from the expected
 * one fails the beat.
 */
using Canterbrook.Game.World.Actors;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Platform.Input;
using Canterbrook.Playtests.Actors;
using Canterbrook.Playtests.Carrying;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story;
using Canterbrook.Scenes.Story.Actors;

namespace Canterbrook.Playtests.Story;

/// <summary>The story's beats of the search for Pride: the tracks, Francis, old Walt and Tim's boxes.</summary>
internal static class PrideBeats
{
    private static readonly Place Crops = ValleyMap.CropField;

    public static IReadOnlyList<Beat> All { get; } =
    [
        new("henry-pride", (player, story) =>
        {
            LaneRoute home = new LaneRoute().From(StoryRoutes.Here);
            // From inside the plot or within 60 units of the field's At point, the horse first
            // leaves the crops and joins the lane at (160, -166), where the Along leg begins; from
            // elsewhere it goes to that leg directly.
            if (Crops.Plot.Contains(StoryRoutes.Here) || Vector2.Distance(StoryRoutes.Here, Crops.At) < 60)
                home.Straight(Crops.Local(0, -36)).Straight(new Vector2(160, -166));

            StoryRoutes.Ride(player, story, home.Along(ValleyMap.EastLane, new Vector2(160, -166), ValleyMap.EastLane.Start)
                .Straight(new Vector2(-2, -196)));
            story.TalkTo(() => story.Glue.Q_Henry!.Position, "henry-pride-gone", 2);
            story.ExpectCard("Look at the tracks by the field gate");
        }),
        new("tracks", (player, story) =>
        {
            Vector3 tracks = Stage.FindNamed("Tracks")!.Position;
            StoryRoutes.Ride(player, story, new LaneRoute().From(StoryRoutes.Here).Straight(new Vector2(-14, -180))
                .Straight(tracks.OnMap() + new Vector2(3, -4)), gait: 3);
            // The ride aimed 3 across and 4 back from the tracks, which is 5 units away, so the
            // rest is walked until the flat distance is 1.5 or less.
            Footwork feet = new(player);
            feet.WalkTo(() => tracks, () => Vector3.Distance(tracks.Flat(), feet.Position.Flat()) <= 1.5f, "walking up to the tracks");
            player.Wait(0.3f);
            player.Press(Key.E);
            story.Converse("tracks");
            story.ExpectCard("Talk to Francis in the village square");
        }),
        new("francis", (player, story) =>
        {
            StoryRoutes.Ride(player, story, new LaneRoute().From(StoryRoutes.Here).Straight(ValleyMap.MainLane.At(60))
                .Along(ValleyMap.MainLane, ValleyMap.MainLane.At(60), ValleyMap.Village.At), gait: 4);
            story.TalkTo(() => StoryRoutes.Pieces.Actors.Francis.Walker.Position, "francis-evasive");
            story.ExpectCard("Follow Francis, not too close");
        }),
        new("follow-francis", (player, story) =>
        {
            FrancisWalk francis = StoryRoutes.Pieces.Actors.Francis;
            story.Steering.MountAndRide(1);
            player.Until(() =>
            {
                Vector3 him = francis.Walker.Position, horse = story.Steering.Horse.Mover.Position;
                float distance = (him - horse).Flat().Length();
                story.Steering.Correct(Angles.YawOf((him - horse).Flat()));
                // Follows without crowding him: a gap of 20 units gives pace 2, 10 gives 1, and 7
                // or less stops the horse until Francis has walked on.
                ActorsPlaytest.Pace(player, story.Steering, distance > 16 ? 2 : distance > 7 ? 1 : 0);
                return francis.Francis.isStoppedByNPC;
            }, withinSeconds: 400, what: "following Francis to the pond");
            // The loop can end in the middle of a steering correction, so both turn keys are let
            // go.
            player.Release(Key.A);
            player.Release(Key.D);
            story.ExpectCard("Ask Old Walt at the pond");
            player.Shot("francis-at-the-pond");
        }),
        new("walt", (player, story) =>
        {
            story.TalkTo(() => Stage.FindNamed("Old Walt")!.Position, "walt-saw-a-grey", 1);
            story.ExpectCard("Find Tim at the market's loading yard");
        }),
        new("ride-to-tim", (player, story) =>
        {
            // The legs have to join up: the west lane back to its start, the village's east lane
            // out to the east lane, that lane to its end, then the mine lane from the market as
            // far as the yard.
            StoryRoutes.Ride(player, story, new LaneRoute().From(StoryRoutes.Here)
                .Along(ValleyMap.WestLane, StoryRoutes.Here, ValleyMap.WestLane.Start)
                .Along(ValleyMap.VillageEastLane, ValleyMap.VillageEastLane.Start, ValleyMap.VillageEastLane.End)
                .Along(ValleyMap.EastLane, ValleyMap.VillageEastLane.End, ValleyMap.EastLane.End)
                .Along(ValleyMap.MineLane, ValleyMap.Market.At, ValleyMap.LoadingYard.At));
            Place yard = ValleyMap.LoadingYard;
            Footwork feet = new(player);
            // The points are in the yard's own coordinates and their order matters, as it leads
            // round the crates and not through them. Their height is the player's own, so height
            // adds nothing to the distance to walk.
            foreach (Vector2 waypoint in (ReadOnlySpan<Vector2>)[yard.Local(9, 1), yard.Local(7.5f, 5.5f)])
                feet.WalkTo(waypoint.AtHeight(feet.Position.Y), within: 0.8f, "round the crates");

            story.TalkTo(() => Stage.FindNamed("Tim")!.Position, "tim-bargain", 1);
            story.ExpectCard("Load Tim's six boxes");
        }),
        new("boxes", (player, story) =>
        {
            // The loading job is a component on the player, not on Tim or the boxes, and must be
            // there by this beat.
            HayStacks job = Stage.FindNamed("Player")!.Get<HayStacks>()!;
            CarryPlaytest.LoadBoxes(player, new Footwork(player), job);
            story.ExpectCard("Talk to Tim");
            player.Shot("boxes-loaded");
        }),
        new("tim-woods", (player, story) =>
        {
            story.TalkTo(() => Stage.FindNamed("Tim")!.Position, "tim-remembers");
            story.CloseReward("pride-missing-reward");
            player.Expect(ValleyQuests.SearchForPrideBegins.IsCompleted());

            // Back round the crates the way the player came, to where Hazel was left in the open yard.
            Place yard = ValleyMap.LoadingYard;
            Footwork feet = new(player);
            foreach (Vector2 waypoint in (ReadOnlySpan<Vector2>)[yard.Local(7.5f, 5.5f), yard.Local(9, 1)])
                feet.WalkTo(waypoint.AtHeight(feet.Position.Y), within: 0.8f, "back round the crates");
        }),
    ];
}
