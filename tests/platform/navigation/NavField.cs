using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using SceneNavigation = Canterbrook.Platform.Navigation.Navigation;

namespace Canterbrook.Tests.Platform.Navigation;

/// <summary>
/// A level 80 m field for navigation tests: a wall across the way west of the middle, a crate, and a river 4 m wide
/// and half a metre deep running north to south at x = 10 to 14, with an optional bridge over it.
/// </summary>
internal static class NavField
{
    public const float RiverFrom = 10, RiverTo = 14;

    public static NavMesh Bake(Scene scene, bool bridge = false, NavBakeSettings? settings = null)
    {
        HeightField field = new(new Vector2(-40), new Vector2(80), 1, _ => 0)
        {
            WaterLevelAt = point => point.X is > RiverFrom and < RiverTo ? 0.5f : float.NegativeInfinity,
        };
        SceneObject ground = scene.Add("Ground");
        ground.Layer = Layer.Ground;
        ground.Add(new Terrain(field));
        Solid(scene, "Wall", new Vector3(-10, 1, 0), new Vector3(1, 2, 10));
        Solid(scene, "Crate", new Vector3(0, 0.5f, 12), new Vector3(2, 1, 2));
        if (bridge)
        {
            SceneObject deck = scene.Add("Deck", new Vector3(12, 0.3f, 0));
            deck.Layer = Layer.Ground;
            deck.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(6, 0.2f, 3))));
        }

        SceneNavigation navigation = scene.Add("Navigation").Add(new SceneNavigation { Settings = settings ?? new NavBakeSettings() });
        return navigation.Mesh!;
    }

    public static Collider Solid(Scene scene, string name, Vector3 centre, Vector3 size) =>
        scene.Add(name, centre).Add(new Collider(Shape.Box(Vector3.Zero, size)));

    public static float Length(IReadOnlyList<Vector3> corners)
    {
        float metres = 0;
        for (int i = 1; i < corners.Count; i++)
            metres += Vector3.Distance(corners[i - 1], corners[i]);

        return metres;
    }

    public static NavAgent Walker(Scene scene, Vector3 at, float speed = 1.5f, float radius = 0.3f, float stopping = 0.25f) =>
        scene.Add("Walker", at).Add(new NavAgent { Speed = speed, Radius = radius, StoppingDistance = stopping });

    public static bool Arrived(NavAgent agent) => !agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance;
}
