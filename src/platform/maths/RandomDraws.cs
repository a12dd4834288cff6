namespace Canterbrook.Platform.Maths;

/// <summary>Draws for art and scene builders, which seed a generator of their own and so come out the same every time.</summary>
public static class RandomDraws
{
    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>Up to that far from zero, either way.</summary>
    public static float Spread(this Random random, float most) => random.Between(-most, most);

    public static bool Chance(this Random random, float share) => random.NextSingle() < share;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> options) => options[random.Next(options.Count)];

    public static float Yaw(this Random random) => random.Between(0, 360);

    public static Vector3 Direction(this Random random)
    {
        float height = random.Spread(1);
        return Angles.Heading(random.Yaw()) * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
    }

    /// <summary>Anywhere in a circle about zero.</summary>
    public static Vector2 Within(this Random random, float radius) =>
        Angles.Heading(random.Yaw()).OnMap() * MathF.Sqrt(random.NextSingle()) * radius;
}
