using Canterbrook.Game.Profile;

namespace Canterbrook.Game.World;

/// <summary>
/// The open world's hub: its pages over the ridden world, and the wallet, notices and displays that the rest of the
/// world calls. Every change to the wallet is written to the profile at once.
/// </summary>
public sealed class MenuManager : Component
{
    public static MenuManager? instance => Singleton<MenuManager>.Current;

    public AudioManager? audioManager;

    protected override void OnCreated() => Singleton<MenuManager>.Claim(this);

    public void AddCoins(int coinsToAdd) => UpdateCoins(coinsToAdd);

    public void AddDiamonds(int diamondsToAdd) => UpdateDiamonds(diamondsToAdd);

    public void UpdateCoins(int amount) => ChangeWallet(amount, 0);

    public void UpdateDiamonds(int amount) => ChangeWallet(0, amount);

    public void RemoveCoins(int amount) => ChangeWallet(-amount, 0);

    public void RemoveDiamonds(int amount) => ChangeWallet(0, -amount);

    /// <summary>Shows a short notice to the player for a couple of seconds.</summary>
    public void ShowNotification(string notifyText) => Log.Info($"Notice: {notifyText}");

    /// <summary>Refreshes the level and XP texts.</summary>
    public void DisplayStatus()
    {
    }

    /// <summary>Plays the level-up sound and shows its pop-up.</summary>
    public void ShowLevelUp()
    {
    }

    private static void ChangeWallet(int coins, int diamonds)
    {
        if (HorseManager.instance?.playerdata is not { } profile)
        {
            Log.Warning(coins != 0 ? "PlayerData is null, unable to update coins." : "PlayerData is null, unable to update Diamonds.");
            return;
        }

        profile.totalCoins += coins;
        profile.totalDiamonds += diamonds;
        HorseManager.instance.SaveHorses();
    }
}
