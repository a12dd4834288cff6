/*
 * Builds the horse's card once and keeps its labels and bars, which Show refills for whichever
 * horse it is given. The card holds no reference to that horse, so later changes to its data
 * appear only at the next Show.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>The card under the stable's preview: the horse's name and breed, its story, best rank and four bars.</summary>
public sealed class StableDetails : IStableDetails
{
    private readonly Label name = Widgets.Title("", ThemeSizes.Name);
    private readonly Label breed = Caption("");
    private readonly Label description = Text("", ThemeSizes.Caption);
    /// <summary>
    /// Matched by index with the words in the constructor and the values in Show, so adding or
    /// moving a stat means changing all three.
    /// </summary>
    private readonly ProgressBar[] bars = [new(0, false), new(0, false), new(0, false), new(0, false)];

    public StableDetails()
    {
        string[] words = ["Speed", "Agility", "Strength", "Endurance"];
        Element stats = Grid(2, [.. words.Select((word, i) => (Element)Row(Label(word, ThemeSizes.Caption).Sized(130, 0), bars[i].Growing()).Spaced(8))]);
        stats.Layout = new GridLayout(2) { Spacing = 10, CellHeight = 34 };
        Element = new Panel(ThemeLooks.Card with { Radius = ThemeSizes.TileRadius }, Row(name, Gap(), breed).Spaced(12), description, stats)
        {
            Layout = new StackLayout(isRow: false) { Spacing = 10, Cross = Align.Fill },
            Padding = new Inset(22, 16, 22, 18),
        };
    }

    public Panel Element { get; }

    public void Show(Horse horse)
    {
        name.Text = horse.name;
        // A best rank of zero or below leaves the breed on its own.
        breed.Text = horse.bestRankScored > 0 ? $"{horse.breed} · best rank {horse.bestRankScored}" : horse.breed;
        description.Text = horse.description;
        float[] values = [horse.speed, horse.agility, horse.strength, horse.endurance];
        // Stats are out of 100: 85 fills the bar to 0.85, while 120 stops at 1.
        for (int i = 0; i < bars.Length; i++)
            bars[i].Amount = Math.Clamp(values[i] / 100, 0, 1);
    }
}
