using Canterbrook.Platform.Ui;

namespace Canterbrook.Art.Theme;

/// <summary>A rounded parchment pill with an icon at its left end and an amount: coins, diamonds, stamina.</summary>
public sealed class WalletPill : Panel
{
    public WalletPill(Icon icon, string amount, Element? extra = null)
        : base(ThemeLooks.Pill)
    {
        Layout = new StackLayout(isRow: true) { Spacing = 12 };
        Padding = new Inset(6, 6, 26, 6);
        Add(new Image(icon, 58));
        Amount = Add(Widgets.Label(amount, ThemeSizes.Wallet, InterFonts.Bold));
        if (extra is not null)
            Add(extra);
    }

    public Label Amount { get; }
}
