using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Story.Valley;

namespace Canterbrook.Tests.Scenes.Story;

public sealed class HudClearanceTests
{
    // A 16:9 screen in interface units, which are 1080 to its height.
    private static readonly Vector2 Screen = new(1920, 1080);

    // Pins of 120 x 150 units, placed by their bottom left corner from the screen's bottom left.
    [Theory]
    [InlineData(1725, 900, 438)] // on the minimap: down below the hub's buttons, 468 from the top
    [InlineData(1725, 450, 0)] // under the buttons already
    [InlineData(300, 840, 195)] // on the quest card
    [InlineData(90, 600, 230)] // on the speed dial, under the card
    [InlineData(750, 900, 114)] // on the stamina pill, clear of the card beside it
    [InlineData(1200, 900, 0)] // in the open sky between the strip and the minimap
    [InlineData(900, 450, 0)] // the middle of the screen
    [InlineData(1200, 975, 45)] // over someone close by, past the top of the screen
    public void A_pin_comes_down_just_far_enough_to_clear_the_hud(float left, float bottom, float drop)
    {
        Area pin = new(left, bottom, 120, 150);
        Assert.Equal(drop, HudClearance.Drop(pin, Screen), 0.01f);
        Assert.Equal(0, HudClearance.Drop(pin with { Y = bottom - drop }, Screen), 0.01f);
    }
}
