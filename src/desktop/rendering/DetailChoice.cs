namespace Canterbrook.Desktop.Rendering;

/// <summary>Which level of a model's detail to draw from how far off it is.</summary>
public static class DetailChoice
{
    /// <param name="distance">Metres from the camera to the nearest point of what is drawn.</param>
    /// <param name="bias">Stretches every range: under 1 coarsens sooner, as for shadows.</param>
    /// <param name="fineReach">Shortens the finest level's range alone, so that the coarsest levels still reach as far.</param>
    /// <param name="middleReach">Shortens the second level's range likewise, where a model has more than two.</param>
    /// <returns>The index of the level, or −1 when the model is too far off to draw.</returns>
    public static int LevelAt(
        IReadOnlyList<DetailLevel> levels, float distance, float bias = 1, float fineReach = 1, float middleReach = 1)
    {
        for (int i = 0; i < levels.Count; i++)
        {
            float reach = (i, levels.Count) switch
            {
                (0, > 1) => fineReach,
                (1, > 2) => middleReach,
                _ => 1,
            };
            if (distance < levels[i].Until * bias * reach)
                return i;
        }

        return -1;
    }

    public static float DistanceTo(in Bounds bounds, Vector3 eye) => Vector3.Distance(bounds.Nearest(eye), eye);
}
