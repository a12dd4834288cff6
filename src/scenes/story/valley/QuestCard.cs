using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// The quest card under the level pill: a ribbon with a star, the quest's title, what to do now, and a count with
/// its bar when the step counts things. It slides off to the left between steps and back with the next.
/// </summary>
public sealed class QuestCard
{
    public const string LineName = "QuestInfo";

    // Units: wide enough for the card at its widest, which the slide's offset of 1000 then takes clear off the left.
    private const float SlideWidth = 600;

    private QuestCard(Scene scene, QuestManager quests)
    {
        Title = Widgets.Title("", ThemeSizes.Answer);
        Line = Label("", ThemeSizes.Caption, InterFonts.Medium, ThemeColours.SoftText).Wrapping();
        Line.Name = LineName;
        Line.MaximumWidth = 330;
        Count = Label("", ThemeSizes.Caption, InterFonts.Bold);
        Bar = new ProgressBar(0, showsPercentage: false) { Size = new Vector2(250, 14) };
        CountRow = Ui.Row(Bar, Count).Spaced(12);
        CountRow.IsShown = false;
        Panel flag = new(ThemeLooks.Ribbon with { Radius = 4 }, new Image(HubIcons.Star, 34))
        {
            Size = new Vector2(52, 86),
            Padding = new Inset(9, 30, 9, 8),
        };
        Element words = Ui.Column(Title, Line, CountRow).Spaced(4);
        Card = new Panel(ThemeLooks.Card with { Radius = 18 }, flag, words)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 16 },
            Padding = new Inset(20, 14, 26, 14),
            CachesDrawing = true,
        };
        Card.At(new Vector2(0, 1), new Vector2(0, 1), new Vector2(38, -140));
        // The card slides as a whole with a layer of its own, which starts off the screen. The layer reaches the
        // screen's full height but not its width: a stretched side ignores its offset, so it could not slide.
        Element slide = new()
        {
            Stretch = Stretch.Height,
            Anchor = Vector2.Zero,
            Pivot = Vector2.Zero,
            Size = new Vector2(SlideWidth, 0),
            Offset = new Vector2(-1000, 0),
        };
        slide.Add(Card);
        Holder = scene.Add("Quest card");
        Element overlay = Ui.Overlay(slide);
        Holder.Add(new UiCanvas(overlay) { SortOrder = 6 });

        // A page's frame would cut the card off, and a page has a title of its own.
        Holder.Add(new Parlance.HiddenUnderPages { Root = overlay });
        quests.questInfo = slide;
        quests.questNameText = Title;
    }

    public SceneObject Holder { get; }
    public Panel Card { get; }
    public Label Title { get; }
    public Label Line { get; }
    public Label Count { get; }
    public ProgressBar Bar { get; }
    public Element CountRow { get; }

    public static QuestCard AddTo(Scene scene, QuestManager quests) => new(scene, quests);

    /// <summary>A count out of a total under the line, or none.</summary>
    public void ShowCount(int done, int total)
    {
        CountRow.IsShown = total > 0;
        if (total <= 0)
            return;

        Count.Text = $"{done}/{total}";
        Bar.Amount = (float)done / total;
    }
}
