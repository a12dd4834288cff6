using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.Horses.Motion;

/// <summary>
/// Puts a leg's toe where it is wanted. A leg works in its own upright plane: each bone's angle is measured from
/// standing, in side view, positive swinging the bone forwards; the whole plane may lean out to reach a toe that is
/// wide or narrow. The knee takes no part in reaching, so a foreleg is straight at the knee while it carries weight.
/// </summary>
public static class LegSolver
{
    // How the upper joints close together, as the tendons make them: shoulder blade, arm, forearm and cannon in front;
    // thigh, gaskin and cannon behind, so that stifle and hock bend as one.
    private static readonly float[] ForeShare = [0.55f, -1, 0, 0];
    private static readonly float[] HindShare = [0.6f, -1, 0.35f];

    /// <summary>Degrees that a swinging leg's bones fold, at the share of the swing where each folds most.</summary>
    private static readonly (float Angle, float Peak)[] ForeFold =
        [(4, 0.6f), (4, 0.5f), (46, 0.58f), (-44, 0.42f), (-78, 0.40f), (-85, 0.40f)];

    private static readonly (float Angle, float Peak)[] HindFold =
        [(17, 0.45f), (-17, 0.45f), (28, 0.48f), (-48, 0.4f), (-60, 0.4f)];

    /// <summary>
    /// Bone angles for a toe at <paramref name="toe"/> in the parent bone's rest space, with the hoof's sole at
    /// <paramref name="ground"/> degrees (rising forwards), <paramref name="load"/> from 0 to 1 sinking the fetlock,
    /// <paramref name="breakover"/> from 0 to 1 rolling the hoof up over its toe, and <paramref name="fold"/> for a
    /// leg that swings, at <paramref name="swing"/> of the way through the air.
    /// </summary>
    public static LegShape Solve(HorseLeg leg, Vector3 toe, float ground, float load, float breakover, float fold = 0, float swing = 0) =>
        Solve(leg, toe, ground, load, breakover, fold, swing, new float[leg.BoneCount]);

    /// <summary>As the other, writing the angles into <paramref name="angles"/>, one a bone, so that a pose every frame allocates nothing.</summary>
    public static LegShape Solve(HorseLeg leg, Vector3 toe, float ground, float load, float breakover, float fold, float swing, float[] angles)
    {
        Vector3 root = leg.Joints[0];
        float wide = toe.X - root.X;
        float drop = root.Y - toe.Y;
        float lean = MathF.Atan2(wide, MathF.Max(drop, 0.1f)) * Angles.ToDegrees;
        float inPlane = MathF.Sqrt(drop * drop + wide * wide) * MathF.Sign(drop);
        Vector2 rootSide = new(root.Z, root.Y);
        Vector2 toeSide = new(toe.Z, root.Y - inPlane);

        float slant = AngleBetween(Side(leg.Joints[^1] - root), toeSide - rootSide);
        float hoof = ground - 62 * breakover;
        float pastern = ground + float.Lerp(18 * load + 0.35f * slant, -58, breakover);

        // The shoulder blade and thigh swing less than the leg below them.
        Array.Clear(angles);
        angles[^2] = pastern;
        angles[^1] = hoof;
        Reach(leg, rootSide, toeSide, -slant * (leg.IsFore ? 0.4f : 0.2f), angles, -32);
        if (fold > 0)
        {
            (float Angle, float Peak)[] folds = leg.IsFore ? ForeFold : HindFold;
            for (int i = 0; i < angles.Length; i++)
                angles[i] += fold * folds[i].Angle * Bump(swing, folds[i].Peak);
        }

        return new LegShape(angles, lean);
    }

    /// <summary>Sets the leg's bones, whose parent is resolved, to a shape.</summary>
    public static void Apply(Pose pose, HorseLeg leg, LegShape shape)
    {
        float before = 0;
        for (int i = 0; i < leg.BoneCount; i++)
        {
            Quaternion turn = Angles.Pitch(-(shape.Angles[i] - before));
            pose.Rotations[leg.FirstBone + i] = i == 0 ? Angles.Roll(shape.Lean) * turn : turn;
            before = shape.Angles[i];
        }
    }

    /// <summary>Where the toe of a leg with these angles is, in its parent's rest space.</summary>
    public static Vector3 ToeOf(HorseLeg leg, LegShape shape)
    {
        Vector2 span = Span(leg, shape.Angles, leg.BoneCount);
        Vector3 inPlane = new(0, span.Y, span.X);
        return leg.Joints[0] + inPlane.Rotated(Angles.Roll(shape.Lean));
    }

    /// <summary>
    /// One number closes or opens the upper joints together; search for the value that makes the leg long enough, then
    /// swing the whole leg about its top to point at the fetlock.
    /// </summary>
    /// <param name="shoulder">Where the top bone starts, in degrees; the others of the upper leg start at 0.</param>
    /// <param name="angles">Holds the pastern's and hoof's angles, and takes the upper leg's.</param>
    private static void Reach(HorseLeg leg, Vector2 root, Vector2 toe, float shoulder, float[] angles, float open)
    {
        float[] share = leg.IsFore ? ForeShare : HindShare;
        int upper = share.Length;
        Vector2 want = toe - Turn(Side(leg.Segment(upper + 1)), angles[^1]) - Turn(Side(leg.Segment(upper)), angles[^2]) - root;
        float closed = 55;
        for (int step = 0; step < 20; step++)
        {
            float flex = (open + closed) / 2;
            for (int i = 0; i < upper; i++)
                angles[i] = (i == 0 ? shoulder : 0) + flex * share[i];

            if (Span(leg, angles, upper).Length() > want.Length())
                open = flex;
            else
                closed = flex;
        }

        float swing = AngleBetween(Span(leg, angles, upper), want);
        for (int i = 0; i < upper; i++)
            angles[i] += swing;
    }

    private static Vector2 Span(HorseLeg leg, float[] angles, int bones)
    {
        Vector2 sum = Vector2.Zero;
        for (int i = 0; i < bones; i++)
            sum += Turn(Side(leg.Segment(i)), angles[i]);

        return sum;
    }

    /// <summary>Forward and up.</summary>
    private static Vector2 Side(Vector3 point) => new(point.Z, point.Y);

    /// <summary>Positive swings a hanging bone forwards.</summary>
    private static Vector2 Turn(Vector2 side, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Angles.ToRadians);
        return new Vector2(side.X * cos - side.Y * sin, side.X * sin + side.Y * cos);
    }

    private static float AngleBetween(Vector2 from, Vector2 to) =>
        MathF.IEEERemainder(MathF.Atan2(to.Y, to.X) - MathF.Atan2(from.Y, from.X), MathF.Tau) * Angles.ToDegrees;

    private static float Bump(float share, float peak)
    {
        float rising = share < peak ? share / peak : (1 - share) / (1 - peak);
        return MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI / 2 * rising)), 1.4f);
    }
}

/// <param name="Angles">Each bone's angle from standing in the leg's plane, degrees, positive forwards.</param>
/// <param name="Lean">Degrees that the leg's plane leans out to the right.</param>
public readonly record struct LegShape(float[] Angles, float Lean);
