namespace Canterbrook.Playtests.Studios.Scenery.Town;

/// <summary>Puts the camera at one of the studio's views; N steps to the next.</summary>
public sealed class TownKitViews : Component
{
    /// <summary>Where the eye stands and what it looks at, in the plan's metres above the ground there.</summary>
    public static readonly (string Name, Vector3 Eye, Vector3 Target)[] Views =
    [
        ("street-away-from-sun", new(0, 3, 0), new(0, 3.05f, -1)),
        ("street-facing-sun", new(1.5f, 3, -44), new(-1, 2.2f, -10)),
        ("square-from-side", new(-12, 3, -10), new(8, 2.4f, -26)),
        ("line-up", new(-14, 7, TownKitLayout.LineUpZ + 34), new(-14, 5, TownKitLayout.LineUpZ)),
    ];

    public required TownKitPlan Plan { get; init; }

    public int View { get; private set; }

    public string Current => Views[View].Name;

    protected override void OnShown() => Roster<TownKitViews>.Join(this);

    protected override void OnHidden() => Roster<TownKitViews>.Leave(this);

    protected override void OnFrame()
    {
        if (Keyboard.TakePress(Key.N))
            View = (View + 1) % Views.Length;

        (_, Vector3 eye, Vector3 target) = Views[View];
        Vector3 from = World(eye);
        Owner.Position = from;
        Owner.Rotation = Angles.Facing(World(target) - from);
    }

    private Vector3 World(Vector3 plan)
    {
        Vector2 point = Plan.ToWorld(plan.X, plan.Z);
        return point.AtHeight(Plan.HeightAt(point) + plan.Y);
    }
}
