using System.Globalization;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Cheats;

/// <summary>
/// The valley's hidden code panel: four four-digit codes that let the player fly, bring the winged horse, dress the
/// horse in a random tack set or carry the player to the person of the current quest. The last two have three uses a
/// day each, and one more for every ad watched. Flights and the winged horse are in <see cref="CheatcodeManager"/>'s
/// other members below; the panel, its buttons and effects are the scene's.
/// </summary>
public sealed partial class CheatcodeManager : Component
{
    public const string FlyCode = "6395";
    public const string PegasusCode = "9046";
    public const string CustomizationCode = "3597";
    public const string TeleportCode = "7493";

    public const string NoCustomizationText = "No more chances left for customization cheat today!, you can get one chance by watching ad!";
    public const string NoTeleportText = "No more chances left for teleport cheat today!, you can get one chance by watching ad!";

    // Metres round a wished-for spot within which the navigation mesh is searched.
    private const float SearchRadius = 5;

    // Seconds the screen stays dark before, and while, the player is carried away.
    private const float TeleportDelay = 2;

    public static CheatcodeManager? instance => Singleton<CheatcodeManager>.Current;

    /// <summary>The typed code, as the panel shows it.</summary>
    public Label? cheatCodeText;

    /// <summary>Flight controls for the flying player, for the winged horse, and their common frame.</summary>
    public Element? playerUI, pegasusUI, controlUI;

    public SceneObject? cheatUI;
    public Element? unmountButton, inGameCheatButton;

    /// <summary>The notice; the first label inside it holds its text.</summary>
    public Element? notify_Popup;

    public float displayTime = 2;
    public MenuManager? menuManager;
    public QuestManager? questManager;
    public HorseCustomizationManager? horseCustomization;
    public HorseManager? horseManager;
    public ApplyHorseCustomization? customizedHorse;
    public int chancesForCustomization = CheatChances.PerDay, chancesForTeleport = CheatChances.PerDay;

    public Animal? player, pegasus, playerHorse;
    public Rider? riderScript;
    public Element? mountButton_Pegasus;
    public SceneObject? fadeOverlay;
    public Element? whistleButton;

    public bool flyCheatUsedForPlayer, flyCheatUsedForPegasus, flyingNow, playerGrounded, isPegasusFlying;
    public Label? teleportChances, customChances;
    public Routine? currentCoroutine;
    public Template? flyShockwave;
    public bool isPegasusMounted;
    public float dismountTime = 0.75f;
    public CharacterMover? pegasusRB;
    public SceneObject? windSpeedEffect;
    public SceneObject? currentQuestPerson;
    public MountPoint? pegasusMount;

    /// <summary>The kind whose uses ran out last: 0 none, 1 tack set, 2 teleport.</summary>
    public int adType;

    protected override void OnCreated() => Singleton<CheatcodeManager>.Current = this;

    protected override void OnFirstFrame()
    {
        menuManager = MenuManager.instance;
        questManager = QuestManager.instance;
        CheckDailyReset();
        pegasusMount ??= pegasus?.Owner.GetInChildren<MountPoint>();
        pegasusRB ??= pegasus?.Mover;
    }

    /// <summary>True while the player rides the winged horse; the story stays quiet meanwhile.</summary>
    public bool IsPegasusMounted() => isPegasusMounted;

    public void CheckDailyReset()
    {
        (chancesForCustomization, chancesForTeleport) = CheatChances.ForToday();
        UpdateCheatChancestext();
    }

    public void UpdateCheatChancestext()
    {
        teleportChances?.Text = chancesForTeleport.ToString(CultureInfo.InvariantCulture);
        customChances?.Text = chancesForCustomization.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads the typed code and runs it; a short one stays for correcting, anything else is cleared.</summary>
    public void EnterCheatCode()
    {
        string code = cheatCodeText?.Text ?? "";
        if (code.Length < 4)
        {
            Log.Info("Enter code is not correct");
            return;
        }

        switch (code)
        {
            case FlyCode:
                Log.Info("Make Player Fly");
                if (riderScript is { IsMounted: true } rider)
                    rider.Dismount();

                controlUI?.IsShown = true;
                playerUI?.IsShown = true;
                pegasusUI?.IsShown = false;
                cheatUI?.Hide();
                flyCheatUsedForPlayer = false;
                break;
            case PegasusCode:
                Log.Info("Make Horse Fly");
                // Shown first: a horse never yet shown has no body to be placed by.
                pegasus?.Owner.Show();
                SpawnAtPlayer();
                cheatUI?.Hide();
                flyCheatUsedForPegasus = false;
                break;
            case CustomizationCode:
                UseCustomization();
                break;
            case TeleportCode:
                UseTeleport();
                break;
            default:
                Log.Info("Entered False");
                break;
        }

        cheatCodeText?.Text = "";
    }

    private void UseCustomization()
    {
        if (chancesForCustomization <= 0)
        {
            Log.Info("No more chances left for customization cheat today!");
            adType = 1;
            ShowNotification(NoCustomizationText);
            return;
        }

        Log.Info("Add customization items");
        ChangeHorseCustomSet();
        cheatUI?.Hide();
        chancesForCustomization -= 1;
        CheatChances.Store(CheatChances.CustomizationKey, chancesForCustomization);
        inGameCheatButton?.IsShown = true;
        UpdateCheatChancestext();
    }

    private void UseTeleport()
    {
        if (chancesForTeleport <= 0)
        {
            Log.Info("No more chances left for teleport cheat today!");
            adType = 2;
            ShowNotification(NoTeleportText);
            return;
        }

        Log.Info("Make Player Teleport");
        cheatUI?.Hide();
        TeleportToNearToCurrentPerson();
        chancesForTeleport -= 1;
        CheatChances.Store(CheatChances.TeleportKey, chancesForTeleport);
        inGameCheatButton?.IsShown = true;
        UpdateCheatChancestext();
    }

    /// <summary>Shows the notice with a text; it stays until its own controls close it.</summary>
    public void ShowNotification(string notifyText)
    {
        if (notify_Popup is null)
            return;

        if (FirstLabel(notify_Popup) is { } words)
            words.Text = notifyText;

        notify_Popup.IsShown = true;
    }

    private static Label? FirstLabel(Element element)
    {
        if (element is Label label)
            return label;

        foreach (Element child in element.Children)
        {
            if (FirstLabel(child) is { } found)
                return found;
        }

        return null;
    }

    public IEnumerable<Wait> HideNotificationAfterTime(float time)
    {
        yield return Wait.Seconds(time);
        notify_Popup?.IsShown = false;
    }

    /// <summary>Saddle and bridle of one random set on the horse's model; the profile keeps the worn tack.</summary>
    public void ChangeHorseCustomSet()
    {
        int count = horseCustomization?.saddles.Count ?? 0;
        if (count == 0 || customizedHorse is null)
            return;

        int index = Dice.Between(0, count);
        customizedHorse.ApplyHorseSaddle(index);
        customizedHorse.ApplyHorseBriddle(index);
    }

    /// <summary>
    /// The tack the horse really wears again. Read from the profile's own entry of the chosen horse, which the stable
    /// writes on every change and purchase, rather than from a copy taken when a page last opened.
    /// </summary>
    public void ResetToOriginal()
    {
        Horse? worn = horseManager?.playerdata?.SelectedHorse;
        customizedHorse?.ApplyHorseSaddle((worn?.equippedSaddleId ?? 0) - 1);
        customizedHorse?.ApplyHorseBriddle((worn?.equippedBridleId ?? 0) - 1);
    }

    public void SetCurrentQuestPerson(SceneObject? target) => currentQuestPerson = target;

    public void DisableCurrentQuestPerson() => currentQuestPerson = null;

    /// <summary>Darkens the screen, and carries the player away while it is dark.</summary>
    public void TeleportToNearToCurrentPerson()
    {
        if (fadeOverlay is not null)
        {
            if (fadeOverlay.Get<DisableWithDelay>() is { } fade)
                fade.delayTime = TeleportDelay;

            fadeOverlay.Show();
        }

        After(TeleportDelay, TeleportTarget);
    }

    public void TeleportTarget()
    {
        if (currentQuestPerson is not { } person || player is null)
            return;

        Vector3 wished = person.Position + person.Forward * 5;
        if (!Navigation.SamplePosition(wished, SearchRadius, out Vector3 ground))
            return;

        player.Teleport(ground, Angles.YawOf(person.Position - ground));
        Log.Info("player spawned on NavMesh near the current quest person.");
    }

    /// <summary>The winged horse two metres ahead of the player, facing the same way, when there is ground there.</summary>
    public void SpawnAtPlayer()
    {
        if (player is null || pegasus is null)
            return;

        Vector3 wished = player.Owner.Position + player.Owner.Forward * 2;
        if (!Navigation.SamplePosition(wished, SearchRadius, out Vector3 ground))
            return;

        pegasus.Teleport(ground, player.Yaw);
        Log.Info("Pegasus spawned on NavMesh near the player.");
    }

    /// <summary>For the notice's button: one more use of the code that ran out last.</summary>
    public void WatchAD()
    {
        if (adType == 2)
            OnRewardedAdCompletedForTeleport();
        else if (adType == 1)
            OnRewardedAdCompletedForCustomization();
    }

    public void OnRewardedAdCompletedForCustomization()
    {
        AddExtraChance("customization");
        UpdateCheatChancestext();
    }

    public void OnRewardedAdCompletedForTeleport()
    {
        AddExtraChance("teleport");
        UpdateCheatChancestext();
    }

    public void AddExtraChance(string type)
    {
        switch (type)
        {
            case "customization":
                chancesForCustomization += 1;
                CheatChances.Store(CheatChances.CustomizationKey, chancesForCustomization);
                Log.Info("One extra customization chance added. Total: " + chancesForCustomization);
                break;
            case "teleport":
                chancesForTeleport += 1;
                CheatChances.Store(CheatChances.TeleportKey, chancesForTeleport);
                Log.Info("One extra teleport chance added. Total: " + chancesForTeleport);
                break;
            default:
                Log.Info("Invalid type passed to AddExtraChance.");
                break;
        }
    }
}
