using Canterbrook.Playtests.Carrying;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Valley;

namespace Canterbrook.Playtests.Story;

/// <summary>The ways a player rides between the story's places: out of the paddock, along the lanes, up to someone.</summary>
internal static class StoryRoutes
{
    public static StoryPieces Pieces => Stage.FindAll<StoryHandles>().Single().Pieces;

    /// <summary>In the saddle, along the given points from where the horse stands, then off at a halt.</summary>
    public static void Ride(Player player, StoryPlayer story, LaneRoute route, int gait = 4, bool getDown = true)
    {
        SceneObject rider = Stage.FindNamed("Player")!;
        if (!rider.Get<Platform.Locomotion.Rider>()!.IsMounted)
            story.GetOn(gait);

        new RouteRider(player, story.Steering, route) { Gait = gait }.RideTo(int.MaxValue, seconds: 240);
        if (getDown)
            CarryPlaytest.GetDown(player, story.Steering, rider);
    }

    // Outside the paddock's gate; the meadow's corner by the main lane, south of its fence; the farmyard's top.
    private static Vector2 PaddockGate => ValleyMap.Paddock.Local(0, 29);
    private static readonly Vector2 MeadowCorner = new(-20, -166);
    private static readonly Vector2 FarmGate = new(-2, -196);

    public static Vector2 Here => Stage.FindNamed("Horse")!.Position.OnMap();

    /// <summary>Back to a place after the game has opened elsewhere: along the lane that serves both, on horseback.</summary>
    public static void RideBackTo(Player player, StoryPlayer story, Vector2 place)
    {
        // Indoors is no place to ride from: out through the farmhouse's door first, as a valley opened afresh has it.
        story.WalkOutOfTheFarmhouse();
        Vector2 from = Stage.FindNamed("Player")!.Position.OnMap();
        if (Vector2.Distance(from, place) < 12)
            return;

        // On horseback to a few strides short, where a horse has room, and the last of it on foot. Between the
        // farm and the paddock's gate the way is across the meadow, south of the main lane's fence.
        LaneRoute route = new LaneRoute().From(Here);
        bool byThePaddock = Vector2.Distance(from, PaddockGate) < 20, toThePaddock = Vector2.Distance(place, PaddockGate) < 15;
        if (toThePaddock && !byThePaddock)
            route.Straight(MeadowCorner).Straight(PaddockGate);
        else
        {
            if (byThePaddock)
            {
                route.Straight(MeadowCorner).Straight(FarmGate);
                from = FarmGate;
            }

            Curve lane = ValleyMap.Lanes.MinBy(lane => lane.Distance(from) + lane.Distance(place))!;
            route.Along(lane, from, place);
        }

        Vector2 last = route.Points[^1];
        if (Vector2.Distance(last, place) > 6)
            route.Straight(place + Vector2.Normalize(last - place) * 6);

        Ride(player, story, route, gait: 4);
        Carrying.Footwork feet = new(player);
        Vector3 target = place.AtHeight(feet.Position.Y);
        feet.WalkTo(() => target, () => Vector2.Distance(feet.Position.OnMap(), place) < 1.5f, "walking back to where the player was", 30);
    }

    /// <summary>To the farmyard, from wherever the horse stands.</summary>
    public static void RideHome(StoryPlayer story) => Ride(story.Player, story, ToTheFarm());

    /// <summary>Out through the paddock's gate, when the horse is inside.</summary>
    public static void OutOfThePaddock(Player player, StoryPlayer story)
    {
        Place paddock = ValleyMap.Paddock;
        if (!paddock.Plot.Contains(Here))
            return;

        Ride(player, story, new LaneRoute().From(Here).Straight(paddock.Local(0, 15)).Straight(paddock.Local(0, 29)), gait: 2, getDown: false);
    }

    /// <summary>From wherever the horse is to the farmyard's lane, by the paddock's gate when in it.</summary>
    public static LaneRoute ToTheFarm()
    {
        Place paddock = ValleyMap.Paddock;
        LaneRoute route = new LaneRoute().From(Here);
        if (paddock.Plot.Contains(Here))
            route.Straight(paddock.Local(0, 17)).Straight(paddock.Local(0, 30)).Straight(MeadowCorner);

        return route.Straight(FarmGate);
    }
}
