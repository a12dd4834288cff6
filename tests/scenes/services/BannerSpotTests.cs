using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Services;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Tests.Scenes.Services;

/// <summary>A banner stands where no open page draws, and out of sight where every spot of its edge is taken.</summary>
public sealed class BannerSpotTests
{
    [Theory]
    [InlineData(0, 0, true)] // no page: its own corner
    [InlineData(1500, 700, false)] // a wide page over the middle leaves no spot big enough
    [InlineData(1000, 560, true)] // a narrower page leaves the corners free
    public void The_medium_banner_keeps_off_an_open_page(float pageWidth, float pageHeight, bool clear)
    {
        using TestGame game = new();
        Panel? frame = null;
        if (pageWidth > 0)
        {
            frame = new Panel(null) { Size = new Vector2(pageWidth, pageHeight) };
            Element veil = new Panel(null) { Stretch = Stretch.Both };
            game.Scene.Add("Page").Add(new UiCanvas(Overlay(veil, frame)) { IsPage = true });
        }

        BannerCard card = new(BannerSize.MediumRectangle, () => { });
        SceneObject holder = game.Scene.Add("Banner");
        holder.Add(new UiCanvas(Overlay(card)));
        BannerSpot spot = holder.Add(new BannerSpot(card, BannerPosition.BottomRight));
        game.Frames(3);

        Assert.Equal(clear, spot.IsClear);
        Assert.Equal(clear ? 1 : 0, card.Opacity);
        if (frame is not null && clear)
            Assert.False(Overlap(BannerSpot.PixelArea(frame), BannerSpot.PixelArea(card)));
    }

    private static bool Overlap(Area a, Area b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
}
