/*
 * Moves through the Pagesets elements with a next and a previous button. A click shifts the index
 * i by one, ShowOnly matches each element's visibility to it and rewrites the label, and the
 * buttons are then enabled to suit the new position.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Services.Achievements;

/// <summary>Pages the achievements three pages at a time. Reopening the page keeps the page last shown.</summary>
public sealed class AchievmentUi : Component
{
    public Button? nxtBtn, prevBtn;
    public Element[] Pagesets = [];

    /// <summary>Says which page is shown, when the page has such a line.</summary>
    public Label? pageText;

    private int i;

    public int Page => i;

    protected override void OnShown()
    {
        ShowPageText();
        // Past the first page, the buttons keep the state that the last click gave them.
        if (i != 0)
            return;

        SetEnabled(nxtBtn, true);
        SetEnabled(prevBtn, false);
    }

    public void NxtClick()
    {
        // With no elements the limit is -1, so the click does nothing for zero pages as well as
        // for one.
        if (i >= Pagesets.Length - 1)
            return;

        i++;
        Log.Info(i + " nxtttt " + Pagesets.Length);
        ShowOnly(i);
        // With three elements, going from index 1 to 2 tests 2 < 2 and disables the button.
        SetEnabled(nxtBtn, i < Pagesets.Length - 1);
        SetEnabled(prevBtn, true);
    }

    public void PreClick()
    {
        if (i <= 0)
            return;

        i--;
        ShowOnly(i);
        SetEnabled(nxtBtn, true);
        SetEnabled(prevBtn, i > 0);
    }

    public void closeAch() => Owner.Hide();

    private void ShowOnly(int page)
    {
        for (int each = 0; each < Pagesets.Length; each++)
            Pagesets[each].IsShown = each == page;

        ShowPageText();
    }

    private void ShowPageText()
    {
        if (pageText is not null)
            pageText.Text = $"Page {i + 1} of {Pagesets.Length}";
    }

    private static void SetEnabled(Button? button, bool enabled)
    {
        if (button is not null)
            button.IsEnabled = enabled;
    }
}
