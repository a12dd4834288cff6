namespace Canterbrook.Platform.Maths;

/// <summary>Rotations in degrees. Yaw turns clockwise seen from above, pitch dips the nose, roll lifts the right side.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion Pitch(float degrees) => About(Vector3.UnitX, degrees);

    public static Quaternion Roll(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * ToRadians);

    /// <summary>Rolls, then pitches, then yaws.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    public static float PitchOf(Vector3 direction) => MathF.Atan2(-direction.Y, direction.Flat().Length()) * ToDegrees;

    /// <summary>The level direction of a yaw.</summary>
    public static Vector3 Heading(float yaw) => new(MathF.Sin(yaw * ToRadians), 0, MathF.Cos(yaw * ToRadians));

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0);

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        float cosine = Vector3.Dot(from, to);
        if (cosine > -0.99999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

        return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit(), 180);
    }

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float Difference(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float TurnTowards(float from, float to, float most) =>
        from + Math.Clamp(Difference(from, to), -most, most);
}
