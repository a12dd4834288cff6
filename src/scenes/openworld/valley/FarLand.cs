namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>
/// What the backdrop draws of the valley beyond the far clip: the ground, and whatever stands tall enough to be
/// seen over it, as trees, buildings and the landmarks. The renderer draws them at their coarsest.
/// </summary>
internal static class FarLand
{
    /// <summary>Metres: anything lower is lost in the grass at that distance.</summary>
    private const float TallEnough = 5;

    public static IReadOnlyList<Placement> From(IReadOnlyList<Placement> ground, IEnumerable<Placement> standing) =>
        [.. ground, .. standing.Where(placement => placement.Model.Bounds.Size.Y * Scale(placement) >= TallEnough)];

    private static float Scale(Placement placement) => new Vector3(placement.ToWorld.M21, placement.ToWorld.M22, placement.ToWorld.M23).Length();
}
