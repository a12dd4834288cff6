using Canterbrook.Game.World.Actors;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>
/// Francis's walk in search of Pride: from the village square out along the west lane, past the windmill, to the
/// pond, where the fisherman's greeting stops him; and a second way on from the pond up into the woods.
/// </summary>
public sealed record FrancisWalk(FracisMove Francis, SceneObject Walker, SceneObject ToThePond, SceneObject IntoTheWoods, SceneObject Greeting)
{
    // Metres between the points of each way, and a walking pace a rider can keep beside at a walk.
    private const float Spacing = 10;
    private const float Pace = 1.5f;

    // Metres along the west lane from the village's crossroads where he waits, clear of the green's stalls.
    private const float StartAlong = 10;

    /// <summary>Francis sets off from the square.</summary>
    public void Start() => Walker.Show();

    /// <summary>After the fisherman has had his say: on into the woods.</summary>
    public void OnIntoTheWoods() => Francis.SetPath(IntoTheWoods);

    internal static FrancisWalk Build(SceneObject parent, ValleyScenery valley)
    {
        Curve lane = ValleyMap.WestLane;
        float pond = lane.Locate(ValleyMap.Pond.At).Along;
        float woods = lane.Locate(ValleyMap.Woods.At).Along;
        SceneObject toThePond = Way(parent, valley, "Francis's way to the pond", lane, StartAlong + 4, pond);
        SceneObject intoTheWoods = Way(parent, valley, "Francis's way into the woods", lane, pond, MathF.Min(woods, lane.Length - 14));

        // Where the lane passes the pond: the fisherman calls out, and Francis stops to hear him.
        Vector2 calling = lane.At(pond - 8);
        SceneObject greeting = parent.AddChild("Fisherman's greeting", calling.AtHeight(valley.Heights.HeightAt(calling)));
        greeting.Tag = "npc";
        greeting.Add(new Collider(Shape.Sphere(new Vector3(0, 1, 0), 2.5f)) { IsTrigger = true });

        Vector2 start = lane.Beside(StartAlong, 1.5f);
        SceneObject walker = QuestBodies.Walker(parent, "Francis", QuestCast.Francis, start.AtHeight(valley.Heights.HeightAt(start)), lane.YawAt(StartAlong), Pace);
        walker.Tag = "Francis";
        FracisMove francis = walker.Add(new FracisMove { path = toThePond });
        walker.Hide();
        return new FrancisWalk(francis, walker, toThePond, intoTheWoods, greeting);
    }

    private static SceneObject Way(SceneObject parent, ValleyScenery valley, string name, Curve lane, float from, float to)
    {
        SceneObject way = parent.AddChild(name);
        for (float along = from; along < to; along += Spacing)
            Point(way, valley, lane.Beside(along, 1.5f));

        Point(way, valley, lane.Beside(to, 1.5f));
        return way;
    }

    private static void Point(SceneObject way, ValleyScenery valley, Vector2 at) =>
        way.AddChild("Point", at.AtHeight(valley.Heights.HeightAt(at)));
}
