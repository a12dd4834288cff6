namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// The pieces of a loading yard: a wooden dock with steps and a hoist, stacks of crates and boxes, and loose boxes
/// that a person can carry. Each stands on the origin; the dock's open edge, where carts draw up, faces +Z.
/// </summary>
public static class LoadingYard
{
    /// <summary>Metres up to the dock's deck.</summary>
    public const float DeckHeight = 1.1f;

    public const float DockWidth = 6;
    public const float DockDepth = 3.2f;

    /// <summary>Metres along each side of a loose box.</summary>
    public const float BoxSize = 0.5f;

    /// <summary>Where the hoist's hook hangs, in the dock's space: over the dock's front edge, 1.6 m above the deck.</summary>
    public static readonly Vector3 HookAt = new(-DockWidth / 2 + 0.9f, DeckHeight + 1.6f, DockDepth / 2 + 0.55f);

    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly float[] Ranges = [30, 70, 140];

    /// <summary>The dock, its steps down at the right-hand end (+X), and a hoist at the left.</summary>
    public static Prop Dock()
    {
        Model model = SceneryMaterials.Model(DockShapes.Build, Ranges);
        return new Prop(model)
        {
            Footprint = new Plot(new Vector2(0.5f, 0), new Vector2(DockWidth + 1.2f, DockDepth + 0.2f), 0, 0.2f),
            ShadeReach = 1.4f,
            ShadeDepth = 0.55f,
            Solids =
            [
                PropSolid.Box(Vector3.Zero, new Vector3(DockWidth, DeckHeight, DockDepth)),
                PropSolid.Box(new Vector3(DockWidth / 2 + 0.5f, 0, 0), new Vector3(1, 0.55f, 1.4f)) with { IsFloor = true },
                PropSolid.Post(new Vector3(-DockWidth / 2 + 0.3f, DeckHeight, -DockDepth / 2 + 0.3f), 0.15f, 4),
            ],
        };
    }

    /// <summary>Crates and boxes stacked as they were unloaded, up to 1.6 m high, on a patch 2.2 × 1.6 m.</summary>
    public static Prop CrateStack(int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) => DockShapes.Stack(mesh, new Random(seed), detail), Ranges);
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(2.2f, 1.6f), 0, 0.2f),
            ShadeReach = 0.9f,
            ShadeDepth = 0.5f,
            Solids = [PropSolid.Box(Vector3.Zero, new Vector3(2.2f, 1.6f, 1.6f))],
        };
    }

    /// <summary>
    /// A box <see cref="BoxSize"/> a side, roped for carrying, standing on the origin. Carried, it is held by its
    /// middle, 0.25 m up; it has no solid, so that its carrier's own body is what collides.
    /// </summary>
    public static Prop LooseBox(int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) => DockShapes.Box(mesh, new Random(seed), Vector3.Zero, detail), 20, 50, 100);
        return new Prop(model)
        {
            Footprint = new Plot(Vector2.Zero, new Vector2(BoxSize)),
            ShadeReach = 0.3f,
            ShadeDepth = 0.45f,
        };
    }
}
