/*
 * Lays icons with their names in a grid on a sheet of paper and takes one picture of it. Build
 * makes the whole sheet when the scene loads, so Play only has to wait for the scene, let three
 * frames pass and take the shot.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Inventory;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Playtests.Studios.FeedIconSheets;

/// <summary>The twelve feeds and the calendar's marks drawn large on parchment, to judge the icons close up. Shots only.</summary>
public sealed class FeedIconSheet : Playtest
{
    public const string SceneName = "Feed icons";

    public override string Name => "feed-icons";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(SceneName, Build)];

    public override void Play(Player player)
    {
        player.UntilScene(SceneName);
        player.Frames(3);
        player.Shot("feed-icons");
    }

    private static void Build(Scene scene)
    {
        // The feeds come from the catalogue, so a feed added there shows up here unasked. The
        // null-forgiving mark checks nothing: each starting feed must have an icon.
        List<Element> cells = [.. FeedCatalogue.Starting().Select(item => Cell(item.icon!, item.itemName))];
        // The marks follow the feeds; with twelve feeds they make sixteen cells, two full rows of
        // eight.
        cells.AddRange([Cell(FeedIcons.Gift, "Gift"), Cell(FeedIcons.Claimed, "Claimed"), Cell(FeedIcons.Lock, "Lock"), Cell(FeedIcons.Star, "Star")]);
        Element grid = Ui.Grid(8, [.. cells]);
        grid.Layout = new GridLayout(8) { Spacing = 20 };
        Panel paper = new(ThemeLooks.Paper, grid) { Stretch = Stretch.Both, Padding = Inset.All(50) };
        scene.Add("Sheet").Add(new UiCanvas(paper));
    }

    private static Element Cell(Icon icon, string name) =>
        Ui.Column(new Image(icon, 190), Label(name, ThemeSizes.Answer)).Spaced(6).Aligned(Align.Centre);
}
