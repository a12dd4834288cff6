namespace Canterbrook.Art.Horses.Gaits;

/// <summary>
/// A leg's own plane seen from the side: X is the model's forward (Z) and Y is up. Angles are pitches in the game's
/// sense, so a positive one swings a hanging bone backwards.
/// </summary>
internal static class SideView
{
    public static Vector2 Of(Vector3 point) => new(point.Z, point.Y);

    /// <summary>Turns a side-view vector as a pitch of <paramref name="degrees"/> turns the bone that it lies along.</summary>
    public static Vector2 Pitched(Vector2 vector, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Angles.ToRadians);
        return new Vector2(vector.X * cos + vector.Y * sin, vector.Y * cos - vector.X * sin);
    }

    /// <summary>The pitch that turns one direction into another.</summary>
    public static float PitchBetween(Vector2 from, Vector2 to)
    {
        float cross = from.X * to.Y - from.Y * to.X;
        return -MathF.Atan2(cross, Vector2.Dot(from, to)) * Angles.ToDegrees;
    }

    /// <summary>
    /// Where the middle joint of two bones goes, to put the end on <paramref name="end"/> or as near as it reaches, on
    /// the side given by <paramref name="bendSide"/> (the sign of the bend at rest).
    /// </summary>
    public static Vector2 Hinge(Vector2 root, Vector2 end, float first, float second, float bendSide)
    {
        Vector2 toEnd = end - root;
        float distance = toEnd.Length();
        Vector2 along = distance < 1e-5f ? new Vector2(0, -1) : toEnd / distance;
        float span = Math.Clamp(distance, MathF.Abs(first - second) + 1e-3f, first + second - 1e-4f);
        float cosine = Math.Clamp((first * first + span * span - second * second) / (2 * first * span), -1, 1);
        float angle = MathF.Acos(cosine) * bendSide;
        (float sin, float cos) = MathF.SinCos(angle);
        return root + first * new Vector2(along.X * cos - along.Y * sin, along.X * sin + along.Y * cos);
    }

    /// <summary>The sign of the bend at the middle joint: which side of the line from root to end it lies.</summary>
    public static float BendSide(Vector2 root, Vector2 middle, Vector2 end)
    {
        Vector2 along = end - root;
        Vector2 out_ = middle - root;
        return MathF.Sign(along.X * out_.Y - along.Y * out_.X);
    }

    /// <summary>How far the end can be from the root, with a little bend kept.</summary>
    public static float Reach(float first, float second) => first + second - 0.012f;
}
