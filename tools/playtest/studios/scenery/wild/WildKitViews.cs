namespace Canterbrook.Playtests.Studios.Scenery.Wild;

/// <summary>The studio's named views. The sun stands low towards -X and -Z, so "away" views look towards +X and +Z.</summary>
public static class WildKitViews
{
    public const float LineUpZ = 70;

    public static IReadOnlyList<View> All { get; } =
    [
        new("river-away", new Vector3(-17, 3, -15), new Vector3(0, 1.2f, 0)),
        new("river-sun", new Vector3(16, 3, 17), new Vector3(0, 1.2f, 0)),
        new("bridge-deck", new Vector3(0, 3.6f, -16), new Vector3(0, 1.6f, 4)),
        new("bridge-under", new Vector3(-12, 0.6f, -3), new Vector3(0, 0.6f, 2)),
        new("lineup", new Vector3(-8, 4, LineUpZ - 18), new Vector3(-8, 0.8f, LineUpZ)),
    ];
}
