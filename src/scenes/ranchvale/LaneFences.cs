using Canterbrook.Art.Scenery;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// Post-and-rail fences along the lane, a few metres off either side of it, broken where each ranch's drive comes
/// in and here and there for the open grass, as a country lane between farms is fenced.
/// </summary>
internal static class LaneFences
{
    // Metres: from the lane's middle to the fence, and clear of a drive's middle either side.
    private const float Off = 3.6f;
    private const float DriveGap = 7;

    public static IReadOnlyList<Fence> All { get; } = Make();

    private static Fence[] Make()
    {
        float start = RanchesMap.StartAlong + 12;
        float end = RanchesMap.Lane.Length - 16;
        List<Fence> fences = [];
        foreach (int side in (int[])[-1, 1])
        {
            // Drives on this side: right of the lane, as it runs west, is north.
            float[] mouths = [.. RanchesMap.Ranches
                .Where(ranch => MathF.Sign(RanchesMap.Lane.Locate(ranch.At).Right) == side)
                .Select(ranch => RanchesMap.Lane.Locate(ranch.Local(0, ranch.Size.Y)).Along)
                .Order()];
            float from = start;
            foreach (float mouth in mouths.Append(end + DriveGap))
            {
                float to = mouth - DriveGap;
                if (to - from > 12)
                    fences.Add(new Fence(RanchesMap.Lane.Stretch(from, to, side * Off), Palette.Wood));

                from = mouth + DriveGap;
            }
        }

        return [.. fences];
    }
}
