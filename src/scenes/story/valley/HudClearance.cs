using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// The top corners of the screen that the riding HUD keeps: the status strip along the top left with the quest card
/// and, while riding, the speed dial under it, and the minimap on the right with the camera, journal and hub buttons below it. A pin hung over the
/// world is let down below them, so that it never slides under the HUD, whose minimap pins the same place anyway,
/// and below the top of the screen, so that a pin over someone close by isn't cut off.
/// </summary>
public static class HudClearance
{
    // Interface units (the screen is 1080 high) across and down from a top corner, each a little larger than what it
    // holds. The quest card's words run long on some steps, so its block is wider than the card usually is.
    private static readonly (bool FromRight, Vector2 Size)[] Blocks =
    [
        (false, new Vector2(1020, 144)),
        (false, new Vector2(630, 285)),
        (false, new Vector2(260, 560)),
        (true, new Vector2(435, 468)),
    ];

    /// <summary>How far a pin must come down so that none of it lies under the HUD; 0 when it is clear.</summary>
    /// <param name="pin">Its area in interface units, from the screen's bottom left.</param>
    /// <param name="screen">The screen's size in interface units.</param>
    public static float Drop(Area pin, Vector2 screen)
    {
        float drop = MathF.Max(0, pin.Top - screen.Y);
        foreach ((bool fromRight, Vector2 size) in Blocks)
        {
            float left = fromRight ? screen.X - size.X : 0;
            float right = fromRight ? screen.X : size.X;
            float bottom = screen.Y - size.Y;
            if (pin.Right > left && pin.Left < right)
                drop = MathF.Max(drop, pin.Top - bottom);
        }

        return drop;
    }
}
