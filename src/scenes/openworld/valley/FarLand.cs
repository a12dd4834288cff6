using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>
/// What the backdrop draws of the valley beyond the far clip: the ground, and whatever stands tall enough to be
/// seen over it, as trees, buildings and the landmarks. The renderer draws them at their coarsest. Beyond the clip a
/// wood of every other tree reads as the same wood, for half the cost.
/// </summary>
internal static class FarLand
{
    /// <summary>Metres: anything lower is lost in the grass at that distance.</summary>
    private const float TallEnough = 5;

    // Metres along each side of the squares into which the ground's patches are merged.
    private const float GroundSquare = 128;

    public static IReadOnlyList<Placement> From(IReadOnlyList<Placement> ground, IEnumerable<Placement> standing, ISet<Model> trees) =>
        [.. CoarseGround.Merged(ground, GroundSquare), .. standing.Where(placement => IsSeen(placement, trees))];

    private static bool IsSeen(Placement placement, ISet<Model> trees)
    {
        if (placement.Model.Bounds.Size.Y * Scale(placement) < TallEnough)
            return false;

        // Chosen by place, so that the same trees stand in the far land on every run.
        Vector3 at = placement.ToWorld.Translation;
        return !trees.Contains(placement.Model) || Noise.Hash((int)MathF.Floor(at.X), (int)MathF.Floor(at.Z)) < 0.5f;
    }

    private static float Scale(Placement placement) => new Vector3(placement.ToWorld.M21, placement.ToWorld.M22, placement.ToWorld.M23).Length();
}
