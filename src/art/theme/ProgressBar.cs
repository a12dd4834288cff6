using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.ThemeLooks;

namespace Canterbrook.Art.Theme;

/// <summary>A leaf-green bar in a leather groove, with its percentage beside it.</summary>
public sealed class ProgressBar : Element
{

    public ProgressBar(float amount, bool showsPercentage = true)
    {
        Layout = new StackLayout(isRow: true) { Spacing = 16 };
        Panel groove = Add(new Panel(Groove) { Grow = 1, Size = new Vector2(0, 30) });
        Fill = groove.Add(new Panel(LeafFill) { FillMethod = FillMethod.Horizontal }.Stretched(margin: Inset.All(4)));
        Percentage = Add(Widgets.Label("", ThemeSizes.Answer, InterFonts.Bold));
        Percentage.Align = TextAlign.Right;
        Percentage.Size = new Vector2(84, 0);
        Percentage.IsShown = showsPercentage;
        Amount = amount;
    }

    public Label Percentage { get; }

    /// <summary>The green part, whose fill amount is the bar's amount.</summary>
    public Panel Fill { get; }

    /// <summary>0..1.</summary>
    public float Amount
    {
        get => Fill.FillAmount;
        set
        {
            Fill.FillAmount = value;
            Percentage.Text = $"{MathF.Round(Fill.FillAmount * 100):0}%";
        }
    }
}
