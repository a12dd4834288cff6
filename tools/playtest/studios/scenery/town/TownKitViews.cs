/*
 * Moves its owner, the camera, to the chosen view on every frame. Views are written in plan
 * coordinates, and World turns each point into the world's through Plan, adding the ground's
 * height there. TownKitSheet finds the component through the Roster and names its shots by
 * Current, so the names in the table become the shots' names.
 */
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
        ("stall-close", new(5.4f, 1.75f, -15.6f), new(7.6f, 1.05f, -18.4f)),
        ("well-close", new(-0.6f, 2.2f, -11.6f), new(-3, 1.3f, -17)),
        ("cart-close", new(-3.6f, 1.8f, -6.6f), new(-6.4f, 0.8f, -10.2f)),
        ("yard", new(13.5f, 3, -3), new(24, 1.2f, -9)),
        ("tower-from-afar", new(-34, 3, 14), new(1.4f, 11, -58)),
        ("line-up-all", new(-12, 26, TownKitLineUp.Rows[2] + 28), new(-12, 2, TownKitLineUp.Rows[1] - 8)),
        ("line-up-houses", new(-20, 7, TownKitLineUp.Rows[0] + 33), new(-20, 6, TownKitLineUp.Rows[0])),
        ("line-up-landmarks", new(14, 3, TownKitLineUp.Rows[0] + 24), new(14, 9, TownKitLineUp.Rows[0])),
        ("line-up-market", new(4, 4, TownKitLineUp.Rows[1] + 16), new(4, 1.6f, TownKitLineUp.Rows[1])),
        ("fountain-close", new(9, 2.4f, TownKitLineUp.Rows[1] + 6), new(9, 0.9f, TownKitLineUp.Rows[1])),
        ("line-up-small-left", new(-8, 2, TownKitLineUp.Rows[2] + 6), new(-8, 0.7f, TownKitLineUp.Rows[2])),
        ("line-up-small-right", new(5, 2, TownKitLineUp.Rows[2] + 6), new(5, 0.9f, TownKitLineUp.Rows[2])),
    ];

    /// <summary>
    /// Must be the plan the town was planted with, or the views would look at the wrong places.
    /// </summary>
    public required TownKitPlan Plan { get; init; }

    /// <summary>
    /// Index into Views, starting at 0 and kept in range by the wrap in OnFrame.
    /// </summary>
    public int View { get; private set; }

    public string Current => Views[View].Name;

    protected override void OnShown() => Roster<TownKitViews>.Join(this);

    protected override void OnHidden() => Roster<TownKitViews>.Leave(this);

    protected override void OnFrame()
    {
        // Stepping comes before the camera is placed, so a press shows in the same frame. The
        // remainder takes the last view back to 0.
        if (Keyboard.TakePress(Key.N))
            View = (View + 1) % Views.Length;

        (_, Vector3 eye, Vector3 target) = Views[View];
        // Eye and target each get their own ground height, so the direction must be found between
        // world points, not plan ones.
        Vector3 from = World(eye);
        Owner.Position = from;
        Owner.Rotation = Angles.Facing(World(target) - from);
    }

    /// <summary>
    /// Near the plan's origin the ground is at 0, so the eye (0, 3, 0) stands 3 m up. Towards the
    /// clock tower the rising ground is added.
    /// </summary>
    private Vector3 World(Vector3 plan)
    {
        Vector2 point = Plan.ToWorld(plan.X, plan.Z);
        return point.AtHeight(Plan.HeightAt(point) + plan.Y);
    }
}
