using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// The bet panel: a row per racer with its name and a bet button, a pop-up of amounts, and the track's length. A bet
/// is only written on the racer; no coins leave the wallet and nothing pays it out.
/// </summary>
public sealed class BetScript : Component
{
    // Units below its row's button at which the amount pop-up opens.
    private const float PopUpDrop = 50;

    public Button[] BetButtons = [];

    /// <summary>Each row's name; its children are "BetButton", "TickMark" and "placedText".</summary>
    public List<Label> racersTextNames = [];

    public Element? popupBetPanel;
    public int currentBetCoins;
    public RankManager? rankManager;
    public Label? trackLengthText;
    public int clickedButtonIndex;

    protected override void OnCreated() => rankManager = RankManager.instance;

    protected override void OnFirstFrame()
    {
        popupBetPanel?.IsShown = false;
        for (int i = 0; i < BetButtons.Length; i++)
        {
            int row = i;
            BetButtons[i].Clicked = () => BetButtonFunc(row);
        }

        SetRacerNames();
        float length = rankManager?.GetPathLength() ?? 0;
        trackLengthText?.Text = "Track Length : " + MathF.Round(length).ToString(CultureInfo.InvariantCulture) + " m";
    }

    /// <summary>A tap anywhere but on the open pop-up closes it without a bet.</summary>
    protected override void OnFrame()
    {
        if (popupBetPanel is not { IsVisible: true, Canvas: { } canvas } popUp || !Pointer.WasPressed())
            return;

        if (!popUp.Bounds.Contains(canvas.ToLocal(Pointer.Position)))
            popUp.IsShown = false;
    }

    public void SetRacerNames()
    {
        if (rankManager is null)
            return;

        for (int i = 0; i < rankManager.Racers.Count && i < racersTextNames.Count; i++)
            racersTextNames[i].Text = rankManager.Racers[i].playerName;
    }

    public void BetButtonFunc(int buttonIndex)
    {
        clickedButtonIndex = buttonIndex;
        if (popupBetPanel is null || buttonIndex < 0 || buttonIndex >= BetButtons.Length)
            return;

        Button button = BetButtons[buttonIndex];
        button.Add(popupBetPanel);
        popupBetPanel.Offset = new Vector2(0, button.Offset.Y - PopUpDrop);
        popupBetPanel.IsShown = true;
    }

    public void BetCoins(int coins)
    {
        currentBetCoins = coins;
        placeBet(clickedButtonIndex);
    }

    public void placeBet(int index)
    {
        if (rankManager is null || index < 0 || index >= rankManager.Racers.Count)
            return;

        rankManager.Racers[index].placedBetCoins = currentBetCoins;
        popupBetPanel?.IsShown = false;
        if (index >= racersTextNames.Count)
            return;

        foreach (Element child in racersTextNames[index].Children)
        {
            switch (child.Name)
            {
                case "BetButton":
                    child.IsShown = false;
                    break;
                case "TickMark":
                    child.IsShown = true;
                    break;
                case "placedText":
                    child.IsShown = true;
                    if (child is Label placed)
                        placed.Text = "you placed " + currentBetCoins.ToString(CultureInfo.InvariantCulture) + " on this racer";

                    break;
            }
        }
    }
}
