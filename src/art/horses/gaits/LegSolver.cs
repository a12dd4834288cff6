namespace Canterbrook.Art.Horses.Gaits;

/// <summary>
/// Bends a leg in its own plane so that its fetlock reaches a point. A foreleg's knee takes no part (it stays straight
/// under load, and folds only when told); the shoulder blade swings a share of the leg's swing. A hind leg's cannon
/// follows the leg's swing, and the thigh and gaskin bend to meet it at the hock.
/// </summary>
internal sealed class LegSolver
{
    private readonly Vector2[] segments;
    private readonly float bendSide;
    private readonly Vector2 restReach;

    public LegSolver(HorseLeg leg)
    {
        Leg = leg;
        segments = [.. Enumerable.Range(0, leg.BoneCount).Select(i => SideView.Of(leg.Segment(i)))];
        Vector2[] joints = [.. leg.Joints.Select(SideView.Of)];
        restReach = joints[Fetlock] - joints[0];
        bendSide = leg.IsFore
            ? SideView.BendSide(joints[1], joints[2], joints[Fetlock])
            : SideView.BendSide(joints[0], joints[1], joints[2]);
    }

    public HorseLeg Leg { get; }

    /// <summary>The fetlock's joint number in the chain.</summary>
    private int Fetlock => Leg.IsFore ? 4 : 3;

    /// <summary>Where the fetlock is when the toe is at <paramref name="toe"/> with the pastern and hoof so pitched.</summary>
    public Vector2 FetlockAbove(Vector2 toe, float pastern, float hoof) =>
        toe - SideView.Pitched(segments[^1], hoof) - SideView.Pitched(segments[^2], pastern);

    public Vector2 ToeBelow(Vector2 fetlock, float pastern, float hoof) =>
        fetlock + SideView.Pitched(segments[^2], pastern) + SideView.Pitched(segments[^1], hoof);

    /// <summary>
    /// Each bone's pitch in the leg's plane, from the root (the top of the shoulder blade or the hip) to the hoof.
    /// </summary>
    /// <param name="fold">Degrees that a foreleg's knee folds, or that a hind cannon swings forward of the leg.</param>
    public void Solve(Vector2 root, Vector2 fetlock, float pastern, float hoof, float fold, Span<float> angles)
    {
        float slant = SideView.PitchBetween(restReach, fetlock - root);
        angles[^2] = pastern;
        angles[^1] = hoof;
        if (Leg.IsFore)
        {
            float blade = 0.4f * slant;
            Vector2 shoulder = root + SideView.Pitched(segments[0], blade);
            Vector2 lower = segments[2] + SideView.Pitched(segments[3], fold);
            Vector2 elbow = SideView.Hinge(shoulder, fetlock, segments[1].Length(), lower.Length(), bendSide);
            angles[0] = blade;
            angles[1] = SideView.PitchBetween(segments[1], elbow - shoulder);
            angles[2] = SideView.PitchBetween(lower, fetlock - elbow);
            angles[3] = angles[2] + fold;
        }
        else
        {
            float cannon = 0.55f * slant - fold;
            Vector2 hock = fetlock - SideView.Pitched(segments[2], cannon);
            Vector2 stifle = SideView.Hinge(root, hock, segments[0].Length(), segments[1].Length(), bendSide);
            angles[0] = SideView.PitchBetween(segments[0], stifle - root);
            angles[1] = SideView.PitchBetween(segments[1], hock - stifle);
            angles[2] = cannon;
        }
    }

    /// <summary>Metres that the root must come down for the leg to reach the fetlock; 0 when it reaches already.</summary>
    public float DropToReach(Vector2 root, Vector2 fetlock)
    {
        float slant = SideView.PitchBetween(restReach, fetlock - root);
        Vector2 top;
        Vector2 bottom;
        float reach;
        if (Leg.IsFore)
        {
            top = root + SideView.Pitched(segments[0], 0.4f * slant);
            bottom = fetlock;
            reach = SideView.Reach(segments[1].Length(), (segments[2] + segments[3]).Length());
        }
        else
        {
            top = root;
            bottom = fetlock - SideView.Pitched(segments[2], 0.55f * slant);
            reach = SideView.Reach(segments[0].Length(), segments[1].Length());
        }

        Vector2 between = top - bottom;
        if (between.Length() <= reach)
            return 0;

        float across = MathF.Min(MathF.Abs(between.X), reach * 0.98f);
        return between.Y - MathF.Sqrt(reach * reach - across * across);
    }
}
