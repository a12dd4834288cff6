using Canterbrook.Game.Profile;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Ui;
using Parlance;

namespace Canterbrook.Game.World;

/// <summary>
/// The open world's hub: its pages over the ridden world, the gates that open them as the story goes on, and the
/// wallet, notices and displays that the rest of the world calls. Every change to the wallet is written to the
/// profile at once. The work is done by the hub's parts (pages, lists, wallet, notices, level start, settings,
/// gauge); the members here are the names that scenes bind and other classes call.
/// </summary>
public sealed class MenuManager : Component
{
    /// <summary>When true every quest gate passes.</summary>
    public bool isQuestUnlockTesting;

    // Pages.
    public SceneObject? mainPanel, eventspanel, InventoryPanel, CharacterPage, HorsePage, storePage, achievementsPage;
    public SceneObject? settingsPage, dailyRewardPage, dailyBonusPage, rateUsPage, infoPage, exitPage;
    public SceneObject? showJumpingLevelsPage, crossCountryLevelsPage, racingLevelsPage, transportLevelsPage;
    public SceneObject? ranchesPage, leaderboardPage;

    // The riding HUD's parts, the pop-ups, the world's training poles and the pickup pop-up's template.
    public Element? questJournalButton, miniMap, inGameTopRightCorner, horseSpeedUI, flyControlUI;
    public SceneObject? mainCanvas, notify_Popup, levelup_Popup, jumpPolesParentObj;
    public Template? collectablePrefab;

    // Wallet, XP and stamina displays.
    public Label? totalCoinsText, totalDiamondsText, XP_Level, text_XP, timeDisplayText, staminaSlotsText;
    public SceneObject? timePanel;

    public Slider? musicSlider, soundSlider;

    /// <summary>One button per level; index 0 is level 1.</summary>
    public Button[] ShowJumpingLevels = [], crossCountryLevels = [], racingLevels = [], transportLevels = [];

    /// <summary>One button per ranch, in the profile's ranch order.</summary>
    public Button[] ranches = [];

    public HorseManager? horseManager;
    public Inventory? inventory;
    public NumberIncrementer? staminaManager;
    public PlayerXP? playerXp;
    public AudioManager? audioManager;
    public DynamicGraphicsSettings? dynamicSettings;

    public FreeLookCamera? rig_FreeLook, rig_FreeLookMount;
    public float farClipForLowEnd = 150;
    public float farClipForhighEnd = 200;

    /// <summary>Seconds that a notice stays.</summary>
    public float displayTime = 2;
    public DelayedCall? currentCoroutine;

    public PlayerData.ModeType modeType;
    public string selectedPageStr = "";
    public int backValue;
    public int settingsPageVal;
    public bool isGameplay;

    // The main panel's tab strip.
    public Panel[] shortcutButtons = [];
    public string[] shortcutTitle = [], shortcutButtonInfo = [];
    public Label? shortcut_titleText, shortcut_InfoText;
    public Look? selectedButtonSprite, unselectedButtonSprite;

    // The store's section tabs; each section is shown with its own tab.
    public Button[] storeButtonSection = [];
    public Element[] StoreSectionTypes = [];
    public Look? selectedSprite, nonSelectedSprite;
    public Colour selectedIconColor = Colour.White, nonSelectedIconColor = Colour.White;

    // The fly-to-counter effect and the horse-speed gauge.
    public Element[] CoinsAnim = [], diamondsAnim = [];
    public Element? CoinStackPos, diamondStack, currentButtonParent;
    public Panel[] fillSpeedImages = [];
    public float fillSpeed = 2;
    public int currentSlot;

    /// <summary>The outside links; a button that would open an empty one isn't shown.</summary>
    public HubLinks links = Services.ServiceSettings.Current.links;

    private HubPages? pages;
    private HubLists? lists;
    private HubWallet? wallet;
    private HubNotices? notices;
    private HubLevelStart? levels;
    private HubSettings? settings;
    private HubGauge? gauge;

    public static MenuManager? instance => Singleton<MenuManager>.Current;

    internal HubPages Pages => pages ??= new HubPages(this);
    internal HubLists Lists => lists ??= new HubLists(this);
    internal HubWallet Wallet => wallet ??= new HubWallet(this);
    internal HubNotices Notices => notices ??= new HubNotices(this);
    internal HubLevelStart Levels => levels ??= new HubLevelStart(this);
    public HubSettings Settings => settings ??= new HubSettings(this);
    internal HubGauge Gauge => gauge ??= new HubGauge(this);

    /// <summary>The profile, held by the stable; null when the scene has none.</summary>
    internal PlayerData? Profile => horseManager?.playerdata ?? HorseManager.instance?.playerdata;

    /// <summary>The story's scheduler, through the stable as the scene wires it, or the scene's own.</summary>
    internal NarrativeManager? Narrative => horseManager?.narrativeManager ?? NarrativeManager.Get();

    internal void SaveProfile() => (horseManager ?? HorseManager.instance)?.SaveHorses();

    protected override void OnCreated() => Singleton<MenuManager>.Claim(this);

    protected override void OnFirstFrame() => new HubStartUp(this).Run();

    protected override void OnFrame() => Gauge.FillCurrentSlot();

    // Pages and gates.
    public void SelectedButtonType(string btnStr) => selectedPageStr = btnStr;
    public void ContinueButton() => SelectedPage(selectedPageStr);
    public void SelectedPage(string backToPage) => Pages.Select(backToPage);
    public void CheckBack() => Pages.CheckBack();
    public void BackButton() => Pages.Back();
    public void DeactivateAllPages() => Pages.DeactivateAll();
    public void DisplayBanner(int action) => Pages.DisplayBanner(action);
    public void OpenExitPage(int action) => Pages.OpenExitPage(action);
    public void OpenDailyRewardPage() => Pages.ShowWithBanner(dailyRewardPage);
    public void OpenDailyBonusPage() => Pages.ShowWithBanner(dailyBonusPage);
    public void OpenRateUsPage() => Pages.ShowWithMediumBanner(rateUsPage);
    public void OpenInfoPage() => Pages.ShowWithMediumBanner(infoPage);

    /// <summary>Whether the page switch would open this page now; pages without a gate always open.</summary>
    public bool CanOpen(string pageName)
    {
        Narrative?.GetQuestCount();
        return HubGate.Named(pageName)?.Opens(Narrative?.count ?? 0, isQuestUnlockTesting) ?? true;
    }

    /// <summary>The main panel over the world: the hub is open, the air clears and the menu's music plays.</summary>
    public void OpenMainPanel()
    {
        isGameplay = false;
        Atmosphere.Current.HasFog = false;
        backValue = 1;
        mainPanel?.Show();
        CheckMusicInStart();
    }

    // Lists and tabs.
    public void SelectedStoreSection(int sectionID) => Lists.SelectStoreSection(sectionID);
    public void SelectedShortCutButton(int index) => Lists.SelectShortcut(index);
    public void CheckShowJumpingLevels() => Lists.CheckLevels(ShowJumpingLevels, Profile?.unlockedShowJumpingLevels, firstChildMarksLock: false);
    public void CheckCrossCountryLevels() => Lists.CheckLevels(crossCountryLevels, Profile?.unlockedCrossCountryLevels, firstChildMarksLock: true);
    public void CheckTransportLevels() => Lists.CheckLevels(transportLevels, Profile?.unlockedTransportLevels, firstChildMarksLock: false);
    public void CheckRacingLevels() => Lists.CheckLevels(racingLevels, Profile?.unlockedRacingLevels, firstChildMarksLock: false);
    public void CheckRanchesUI() => Lists.CheckRanches();
    public void SetFarClipPlane(FreeLookCamera? freeLookCam, float farClipValue) => HubStartUp.SetFarClipPlane(freeLookCam, farClipValue);

    // Wallet.
    public void AddCoins(int coinsToAdd) => UpdateCoins(coinsToAdd);
    public void AddDiamonds(int diamondsToAdd) => UpdateDiamonds(diamondsToAdd);
    public void UpdateCoins(int amount) => Wallet.ChangeCoins(amount, withSound: true);
    public void UpdateDiamonds(int amount) => Wallet.ChangeDiamonds(amount, withSound: true);
    public void RemoveCoins(int amount) => Wallet.ChangeCoins(-amount, withSound: false);
    public void RemoveDiamonds(int amount) => Wallet.ChangeDiamonds(-amount, withSound: false);
    public void OnButtonClick(Element button) => currentButtonParent = button.Parent;
    public void ShowCoinsAnimation() => Wallet.ShowFlight(CoinsAnim, CoinStackPos);
    public void ShowDiamondsAnimation() => Wallet.ShowFlight(diamondsAnim, diamondStack);
    public void CoinsAnimation() => Wallet.Fly(CoinsAnim, CoinStackPos);
    public void DiamondsAnimation() => Wallet.Fly(diamondsAnim, diamondStack);

    // Notices and the player's level.
    public void ShowNotification(string notifyText) => Notices.Show(notifyText);
    public void DisplayStatus() => Notices.DisplayStatus();
    public void ShowLevelUp() => Notices.ShowLevelUp();

    // Level start, ranches and rewards.
    public void SelectedLevel(int selectedLevel) => Levels.Select(selectedLevel);
    public void LoadScene_ShowJumping() => Levels.Leave("ShowJumping");
    public void LoadScene_CrossCountry() => Levels.Leave("CrossCountry");
    public void LoadScene_Racing() => Levels.Leave("Racing");
    public void LoadScene_Transport() => Levels.Leave("Transport");
    public void LoadScene_Ranches() => Levels.Leave("Ranches");
    public void UnlockRanch(int Id) => Levels.UnlockRanch(Id);
    public void FreeRewards(string reward) => Levels.FreeRewards(reward);
    public void WatchAdd() => Levels.WatchAd();
    public void WatchAd() => Levels.WatchAd();
    public void RewardSuccess() => UpdateCoins(HubLevelStart.RewardCoins);
    public void CheckShowJumpingAchievement() => Levels.CheckShowJumpingAchievement();

    // Settings, deleting, quitting and links.
    public void UpdateSettingsUI(int val, Slider? sliderObj) => HubSettings.UpdateSettingsUI(val, sliderObj);
    public void CheckMusicInStart() => Settings.CheckMusicInStart();
    public void MusicAction() => Settings.MusicAction();
    public void SoundAction() => Settings.SoundAction();
    public void DeleteAllData() => Settings.DeleteAllData();
    public void QuitGame() => Run.Quit();
    public void OpenMoreGames() => links.Open(links.moreGames);
    public void OnClickRateUs() => links.Open(links.storePage);
    public void FacebookLink() => links.Open(links.facebook);
    public void InstaLink() => links.Open(links.instagram);
    public void TwitterLink() => links.Open(links.twitter);
    public void WebsiteLink() => links.Open(links.website);
    public void YoutubeLink() => links.Open(links.youtube);
    public void PrivacyPolicy() => links.Open(links.privacyPolicy);
    public void GoToMakerWebsite() => links.Open(links.website);
    public void ShareUs(int index) => Services.Sharing.ShareNative.instance?.ShareText();

    // The blinking pulse and the horse-speed gauge.
    public void BlinkAnimation(SceneObject gameObj) => HubGauge.Blink(gameObj);
    public void DisableBlink(SceneObject gameObj) => HubGauge.StopBlink(gameObj);
    public void AddSpeed() => AdjustFillAmount(currentSlot, fillSpeed);
    public void RemoveSpeed() => AdjustFillAmount(currentSlot, -fillSpeed);
    public void IncreaseCurrentSlot() => Gauge.IncreaseSlot();
    public void DecreaseCurrentSlot() => Gauge.DecreaseSlot();
    public void AdjustFillAmount(int index, float delta) => Gauge.Adjust(index, delta);
}
