/*
 * Makes the list of camera places that StudioViews steps through: fixed views of the set pieces
 * first, then views made to fit the line-up. LineUp walks the pieces from left to right, gathers
 * neighbours into a stretch until the next would make it too wide, and has Facing place a camera
 * for each stretch. The list is made once, when the class is first used, so it needs the layout's
 * places by then.
 */
namespace Canterbrook.Playtests.Studios.Scenery.Wild;

/// <summary>The studio's named views. The sun stands low towards -X and -Z, so "away" views look towards +X and +Z.</summary>
public static class WildKitViews
{
    public const float LineUpZ = 70;

    public static IReadOnlyList<View> All { get; } =
    [
        .. Places,
        .. LineUp(),
    ];

    /// <summary>The line-up in stretches no wider than a view holds, each seen from in front.</summary>
    private static IEnumerable<View> LineUp()
    {
        List<(float X, float Width)> stretch = [];
        int number = 1;
        foreach ((_, float x, float width) in WildKitLayout.LineUpPlaces)
        {
            // Measured from the first piece's left edge to this one's right edge. With a left edge
            // at 0, a piece 2.6 wide at 10 would end at 11.3, so it starts a new stretch. The
            // count check lets a piece wider than 11 stand alone.
            if (stretch.Count > 0 && x + width / 2 - (stretch[0].X - stretch[0].Width / 2) > 11)
            {
                yield return Facing(number++, stretch);
                stretch.Clear();
            }

            stretch.Add((x, width));
        }

        // The loop only yields a stretch when another piece follows, so the last is still waiting
        // here. Facing reads its first and last entries, so there must be at least one place.
        yield return Facing(number, stretch);
    }

    private static View Facing(int number, List<(float X, float Width)> stretch)
    {
        float left = stretch[0].X - stretch[0].Width / 2;
        float right = stretch[^1].X + stretch[^1].Width / 2;
        float middle = (left + right) / 2;
        // A stretch 10 wide is seen from 9.5 away and 2.9 up; one under about 4.2 wide is seen
        // from 4.
        float back = MathF.Max(4, (right - left) * 0.95f);
        return new View($"lineup-{number}", new Vector3(middle, 1 + back * 0.2f, LineUpZ - back), new Vector3(middle, 0.7f, LineUpZ));
    }

    /// <summary>
    /// Worked out when read, so All can use it from above; a static field down here would still be
    /// null when All is filled.
    /// </summary>
    private static IEnumerable<View> Places =>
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
        new("shack", new Vector3(-30.5f, 1.8f, 41.5f), new Vector3(-35.5f, 1.2f, 40)),
        new("campfire", new Vector3(-34.5f, 1.6f, 32.8f), new Vector3(-32, 0.3f, 36)),
        new("tools", new Vector3(38.4f, 1.3f, -36.6f), new Vector3(39.5f, 0.5f, -34.6f)),
        new("signs", new Vector3(31, 1.5f, -38.5f), new Vector3(29.5f, 1.2f, -34.8f)),
        new("boat", new Vector3(37, 1.4f, 21), new Vector3(33.4f, -0.2f, 25.8f)),
    ];
}
