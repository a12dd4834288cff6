namespace Canterbrook.Art.Scenery.Buildings.Farm;

/// <summary>
/// The training paddock: a post-and-rail ring, drawn as a <see cref="Fence"/>, round a rectangle whose long side runs
/// along Z, open at a gate in the middle of its near (+Z) side, and the four poles down its middle one stride apart.
/// </summary>
public static class Paddock
{
    public const float HalfWidth = 11;
    public const float HalfLength = 20;
    public const float GateWidth = 4;

    /// <summary>Metres between poles: a stride and a half at a canter, (1 + 1) × 3.66.</summary>
    public const float PoleSpacing = 7.32f;

    /// <summary>The ring from one side of the gate round to the other, about its middle on the map.</summary>
    public static Curve Ring(Vector2 centre, float yaw)
    {
        Vector2 Corner(float x, float z) => centre + Vector3.Transform(new Vector3(x, 0, z), Angles.Yaw(yaw)).OnMap();
        return Curve.Straight(
            Corner(-GateWidth / 2, HalfLength),
            Corner(-HalfWidth, HalfLength),
            Corner(-HalfWidth, -HalfLength),
            Corner(HalfWidth, -HalfLength),
            Corner(HalfWidth, HalfLength),
            Corner(GateWidth / 2, HalfLength));
    }

    /// <summary>The four poles' middles in the paddock's space, each jumped heading +Z.</summary>
    public static IReadOnlyList<Vector3> Poles { get; } =
        [.. Enumerable.Range(0, 4).Select(i => new Vector3(0, 0, (i - 1.5f) * PoleSpacing))];
}
