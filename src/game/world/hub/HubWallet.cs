using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// The open world's coins and diamonds, which are the profile's own: each change is saved at once and shown on
/// the counters. There is no floor; callers test the balance before they spend.
/// </summary>
internal sealed class HubWallet(MenuManager hub)
{
    // One flight for each set of pieces that the riding status gives (coins, diamonds); a scene change brings new ones.
    private readonly Dictionary<Element[], GainFlight> flights = [];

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

    /// <summary>The pieces fly from the clicked button to the counter; see <see cref="GainFlight"/>.</summary>
    public void Fly(Element[] pieces, Element? stack)
    {
        if (stack is null || pieces.Length == 0)
            return;

        if (!flights.TryGetValue(pieces, out GainFlight? flight))
        {
            foreach (Element[] old in flights.Keys.Where(old => old != hub.CoinsAnim && old != hub.diamondsAnim).ToArray())
                flights.Remove(old);

            flight = new GainFlight(pieces);
            flights[pieces] = flight;
        }

        flight.Start(hub.Owner, hub.currentButtonParent, stack);
    }
}
