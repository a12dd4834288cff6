using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// The page a finished quest ends with: its title, what was paid, one row a part, and a Continue that closes it.
/// The quest glue makes the rows; the story shows the page.
/// </summary>
public sealed class RewardPanel
{
    public const int Order = 40;

    private RewardPanel(Scene scene, QuestManager quests)
    {
        QuestTitle = Widgets.Title("", ThemeSizes.Name);
        Rows = Ui.Row().Spaced(22);
        Continue = MainButton("Continue", Key.Enter, Close, Icons.Play);
        Panel page = Page("Quest complete!", Centred(QuestTitle), Centred(Caption("Your reward")), Centred(Rows), Centred(Continue));
        page.MaximumWidth = 1000;
        Holder = scene.Add("Reward panel");
        Holder.Add(new UiCanvas(Ui.Overlay(Veil(), page)) { SortOrder = Order, IsPage = true, FirstFocus = Continue });
        Holder.Add(new RewardWords { Page = Rows });
        Holder.Hide();
        quests.rewardParent = Rows;
        quests.rewardPrefab = Row;
        quests.coinsIcon = Icons.Coin;
        quests.diamondsIcon = Icons.Diamond;
        quests.staminaIcon = Icons.Bolt;
        quests.playerXpIcon = HubIcons.Star;
    }

    public SceneObject Holder { get; }
    public Label QuestTitle { get; }
    public Element Rows { get; }
    public Button Continue { get; }

    public bool IsOpen => Holder.IsActive;

    public static RewardPanel AddTo(Scene scene, QuestManager quests) => new(scene, quests);

    public void Open(string title)
    {
        QuestTitle.Text = title;
        Holder.Show();
    }

    public void Close() => Holder.Hide();

    /// <summary>One part of a reward: its picture over the amount and what it is.</summary>
    private static Element Row()
    {
        Label amount = Label("", ThemeSizes.Name, InterFonts.Bold);
        amount.Name = "AmountText";
        return new Panel(ThemeLooks.Card with { Radius = 22 }, new Image(Icons.Coin, 84) { Name = "Icon" }, amount, RewardWords.Word())
        {
            Layout = new StackLayout(isRow: false) { Spacing = 2, Cross = Align.Centre },
            Padding = Inset.Sides(28, 14),
        };
    }
}
