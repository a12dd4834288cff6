using Canterbrook.Art.Theme;
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Hub;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// What a banner draws: a strip with the tip's picture and title, or, for the medium rectangle, the picture over the
/// title and the tip's words. A click on it is the banner's click.
/// </summary>
public sealed class BannerCard : Button
{
    private readonly BannerSize size;
    private readonly Label title;
    private readonly Label words;
    private readonly Element picture;

    public BannerCard(BannerSize size, Action clicked)
        : base(clicked)
    {
        this.size = size;
        Name = "Banner card";
        IsFocusable = false;
        CachesDrawing = true;
        Looks = ThemeLooks.Controls(ThemeLooks.Card with { Radius = ThemeSizes.TileRadius, LipHeight = 3 });
        title = Widgets.Title("", size == BannerSize.MediumRectangle ? ThemeSizes.Name : ThemeSizes.Answer);
        words = Caption("");
        words.Wraps = true;
        picture = new Element { Size = Picture };
        Element column = Column(Caption("A riding tip"), title).Spaced(2).Growing();
        if (size == BannerSize.MediumRectangle)
        {
            Add(Column(picture, Column(Caption("A riding tip"), title, words).Spaced(4)).Spaced(10));
            Padding = Inset.All(14);
        }
        else
        {
            Layout = new StackLayout(isRow: true) { Spacing = 14 };
            AddAll([picture, column]);
            Padding = new Inset(10, 8, 18, 8);
        }

        Size = Footprint;
    }

    /// <summary>In interface units: the standard banner 480 by 80, the medium rectangle 400 by 330, the adaptive one the width.</summary>
    public Vector2 Footprint => size switch
    {
        BannerSize.MediumRectangle => new Vector2(400, 330),
        BannerSize.AnchoredAdaptive => new Vector2(900, 80),
        _ => new Vector2(480, 80),
    };

    private Vector2 Picture => size == BannerSize.MediumRectangle ? new Vector2(372, 150) : new Vector2(100, 64);

    public void Show(RidingTip tip)
    {
        title.Text = tip.Title;
        words.Text = tip.Words;
        picture.Clear();
        picture.Add(new PicturePlate(tip.Scene, tip.Picture, size == BannerSize.MediumRectangle ? 96 : 48).Stretched());
        Redraw();
    }
}
