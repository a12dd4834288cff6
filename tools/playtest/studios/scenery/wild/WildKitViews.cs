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
        new("ford", new Vector3(-40, 2.5f, -12), new Vector3(-30, 0, 0)),
        new("pond-away", new Vector3(22, 3, 14), new Vector3(32, 0, 25)),
        new("pond-sun", new Vector3(40, 2.6f, 40), new Vector3(32, 0, 24)),
        new("hideout-away", new Vector3(-44, 4, 22), new Vector3(-32, 1, 36)),
        new("hideout-sun", new Vector3(-22, 3.5f, 46), new Vector3(-33, 1, 33)),
        new("campfire", new Vector3(-34.5f, 1.6f, 32.8f), new Vector3(-32, 0.3f, 36)),
        new("boat", new Vector3(37, 1.4f, 21), new Vector3(33.4f, -0.2f, 25.8f)),
        new("lineup-stones", new Vector3(-18, 3, LineUpZ - 11), new Vector3(-18, 0.6f, LineUpZ)),
        new("lineup-woods-pond", new Vector3(11, 2.4f, LineUpZ - 10), new Vector3(11, 0.5f, LineUpZ)),
        new("lineup-camp-mine", new Vector3(42, 2.2f, LineUpZ - 9), new Vector3(42, 0.5f, LineUpZ)),
        new("lineup-large", new Vector3(82, 6, LineUpZ - 24), new Vector3(82, 2, LineUpZ)),
    ];
}
