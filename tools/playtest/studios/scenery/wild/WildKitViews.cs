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
        new("mine-away", new Vector3(24, 3, -52), new Vector3(34, 2.2f, -34)),
        new("mine-mouth", new Vector3(35.5f, 1.7f, -42), new Vector3(34, 1.4f, -30)),
        new("chest-shut", new Vector3(29.6f, 1.0f, -42.4f), new Vector3(30.3f, 0.3f, -40.5f)),
        new("chest-open", new Vector3(31.9f, 1.2f, -42.6f), new Vector3(31.6f, 0.45f, -40.6f)),
        new("diamond", new Vector3(31.5f, 0.95f, -41.5f), new Vector3(31.6f, 0.75f, -40.6f)),
        new("lineup", new Vector3(-8, 4, LineUpZ - 18), new Vector3(-8, 0.8f, LineUpZ)),
    ];
}
