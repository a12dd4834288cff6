using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// The open world's coins and diamonds, which are the profile's own: each change is saved at once and shown on
/// the counters. There is no floor; callers test the balance before they spend.
/// </summary>
internal sealed class HubWallet(MenuManager hub)
{
    // The fly-to-counter effect: each piece leaves this long after the one before, and takes a second to arrive.
    private const float Stagger = 0.1f;
    private const float FlightSeconds = 1;

    public void ChangeCoins(int amount, bool withSound)
    {
        if (hub.Profile is not { } profile)
        {
            Log.Warning("PlayerData is null, unable to update coins.");
            return;
        }

        profile.totalCoins += amount;
        if (withSound)
            hub.audioManager?.PlayMoneyGainSound();

        hub.SaveProfile();
        ShowTotals();
        Log.Info("Updated coins: " + profile.totalCoins);
    }

    public void ChangeDiamonds(int amount, bool withSound)
    {
        if (hub.Profile is not { } profile)
        {
            Log.Warning("PlayerData is null, unable to update Diamonds.");
            return;
        }

        profile.totalDiamonds += amount;
        if (withSound)
            hub.audioManager?.PlayDiamondGainSound();

        hub.SaveProfile();
        ShowTotals();
        Log.Info("Updated Diamonds: " + profile.totalDiamonds);
    }

    public void ShowTotals()
    {
        if (hub.Profile is not { } profile)
            return;

        if (hub.totalCoinsText is { } coins)
            coins.Text = profile.totalCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);

        if (hub.totalDiamondsText is { } diamonds)
            diamonds.Text = profile.totalDiamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowFlight(Element[] pieces, Element? stack)
    {
        if (hub.currentButtonParent is not null && stack is not null)
            Fly(pieces, stack);
    }

    /// <summary>
    /// The pieces leave the clicked button one after another, grow to full size, fly to the counter and shrink away
    /// there. Each piece sits in a free layer over the whole screen, so its offset is a point of the screen.
    /// </summary>
    public void Fly(Element[] pieces, Element? stack)
    {
        if (stack is null)
            return;

        Vector2 target = stack.Bounds.Centre;
        for (int i = 0; i < pieces.Length; i++)
        {
            Element piece = pieces[i];
            Vector2 fullSize = piece.Size == Vector2.Zero ? new Vector2(56) : piece.Size;
            Vector2 start = hub.currentButtonParent?.Bounds.Centre ?? piece.Offset;
            piece.Offset = start;
            piece.Size = Vector2.Zero;
            piece.IsShown = true;
            hub.Owner.TweenValue(0, 1, 0.01f, share => piece.Size = fullSize * share).Delayed(0.1f).Eased(Ease.OutExponential);
            hub.Owner.TweenValue(0, 1, FlightSeconds, share => piece.Offset = Vector2.Lerp(start, target, share))
                .Delayed(Stagger * i).Eased(Ease.InOutQuadratic);
            hub.Owner.TweenValue(1, 0, FlightSeconds, share => piece.Size = fullSize * share)
                .Delayed(FlightSeconds).Eased(Ease.OutExponential).Then(() => Land(piece, fullSize));
        }
    }

    private static void Land(Element piece, Vector2 fullSize)
    {
        piece.IsShown = false;
        piece.Size = fullSize;
    }
}
