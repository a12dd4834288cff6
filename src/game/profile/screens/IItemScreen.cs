namespace Canterbrook.Game.Profile;

/// <summary>
/// What the shops' rules need of their page: the stable with its tack and the wardrobe share one item screen, and
/// each shop drives it through this. Indices are item positions in a row, from 0.
/// </summary>
public interface IItemScreen
{
    /// <summary>The row of item buttons of a section (0, 1, ...), in the shop's own section order.</summary>
    IItemRow Row(int section);

    int RowCount { get; }

    /// <summary>The buy button shown and the save button hidden, or the other way round.</summary>
    void ShowBuy(bool buy);

    /// <summary>Whether the buy button can be pressed now; it stays shown either way.</summary>
    void EnableBuy(bool enabled);

    /// <summary>The chosen tab lit, the others plain; -1 lights none.</summary>
    void LightTab(int tab);

    void SetTitle(string title);

    /// <summary>With scrolling off the list stays at its start.</summary>
    void SetScrolling(bool scrolls);

    void ResetScroll();
}

/// <summary>One row of item buttons: each has a frame that marks the chosen one, and a price until it is owned.</summary>
public interface IItemRow
{
    int Count { get; }

    bool IsShown { get; set; }

    /// <summary>Frames button <paramref name="index"/> as chosen and every other as plain; -1 marks none.</summary>
    void Mark(int index);

    /// <summary>Shows the price on button <paramref name="index"/>, or, for an owned item, hides it.</summary>
    void ShowPrice(int index, int price, bool owned);
}
