using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Game.Competitions.Steering;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// The racing scene's director: sets up the selected race (its field at shuffled slots, dressed and tuned), runs the
/// countdown, the start and the race with its clock and standings, answers the sprint, whip and look-back, and
/// completes the race once every racer is in. Each of those subjects has a file of its own beside this one, which
/// holds what the scene wires in.
/// </summary>
public sealed partial class RankManager : CompetitionShell
{
    public static RankManager? instance => Singleton<RankManager>.Current;

    public RaceDifficulty raceDifficulty;
    public UIDragController? dragController;
    public RandomNameSelector? randomNames;
    public Template? playerHorsePrefab, horse_AI_Prefab;

    /// <summary>The start slots less one; 8 until the first frame.</summary>
    public int noOf_AI_Racers = 8;

    public List<SceneObject> horseAIPositions = [];
    public GateActions[] gateAction = [];

    public Label[] txtRanks = [];
    public Image[] racerIconsBottom = [];
    public List<SceneObject> finishRaceRanks = [];
    public Label[] finishRacetxtRanks = [], finishRacetxtTime = [];

    /// <summary>Every racer: the AI racers in slot order, then the player.</summary>
    public List<PlayerTracking> Racers = [];

    public SceneObject? path, pathForPlayer;

    /// <summary>The medals for first, second, third and the rest.</summary>
    public Icon[] rankIcons = [];
    public Image? playerRankImage;

    public float countdownDuration = 10;
    public float countdownTimer;
    public Label? countdownText;

    public float wrongDirectionTime = 3;
    public Element? wrongDirectionText, wrongDirectionImg;
    public float blinkInterval = 0.5f, blinkTimer;
    public bool isBlinking;

    /// <summary>True from the start signal on.</summary>
    public bool raceStarted;

    public bool raceCompleted, startCountDown;

    /// <summary>The level's coins, which the double-coins button can move to the classic wallet.</summary>
    public int rewardCoins;
    public SceneObject? RaceCompletePanel;
    public Element? InGameRacingPanel, playerHorsePositionUI_Updated;
    public float pathLength;

    /// <summary>Metres of the player's path beyond the finish line.</summary>
    public float runOut;

    /// <summary>One per race; position = level − 1.</summary>
    public RaceLevelData[] levels = [];
    public UpgradedHorse? horseUpgrade, playerUpgrades;
    public int selectedLevel;

    public UpdateRaceComponents? currentPlayerUpdateRaceComponents;
    public Rider? rider;
    public RaceCharacterCustomization? racerCustomization;
    public SceneObject? racerCustomizationUI;

    public Label? remainingDistanceText;
    public Element? finalStretchText, whipButton;
    public Label? raceTrackDistanceInCompletePage, raceTimeInCompletePage;

    /// <summary>The horse's stamina gauge, shown a moment after the racers come.</summary>
    public Element? staminaUI;
    public SceneObject? bettingPanel;
    public Element? speedEffect;
    public Element? horseControls, help_SprintControls, help_WhipControls;

    public float raceTime;
    public Label? raceTimeText;
    public bool isRaceRunning;

    public VirtualCamera? rig_VirtualCamera, rig_VirtualCamera_InitialCamera, rig_VirtualCamera_Back, rig_VirtualCamera_RaceComplete,
        rig_VirtualCamera_Right, rig_VirtualCamera_Left;

    public SceneObject? racerShirts;
    public AudioManager? audioManager;
    public SceneObject? camTarget;
    public Element? fadeEffect;
    public SceneObject? horsesWalk_Obj;
    public Label? coinsText, diamondsText;
    public float displayTime = 3;

    public Button? nextbuttonInCompletePage;
    public SceneObject? confettiShowerInCompletepage;

    /// <summary>The countdown's beep, played once a second.</summary>
    public Action? countdowntimerSound;
    public SceneObject? storePoint;
    public Label? playerRankText, playerRankPostfix;
    public SceneObject[] levelcompleteEffects = [];
    public bool isDragging;
    public bool setzero;
    public Animal? playerHorse;
    public float lastPlayTime = -1;

    // The look tables, each a list of entries of the scene's own looks. The "_Final" lists leave out the player's.
    public List<int> horseNumbers = [], raceHorseNumbers = [], horseMaterials = [], horseTailMaterials = [], riderOutfitMaterials = [];
    public List<Icon> riderOutfitIcons = [];
    public List<int> horseNumbers_Final = [], raceHorseNumbers_Final = [], horseMaterials_Final = [], horseTailMaterials_Final = [];
    public List<int> riderOutfitMaterials_Final = [], whipMaterials_Final = [];
    public List<Icon> riderOutfitIcons_Final = [];
    public int materialCount;
    public int randHorseNumber;

    /// <summary>The text that a notice without words of its own shows.</summary>
    public string noticeText = "You don't have enough coins to buy this item.";

    protected override ShellMode Mode => ShellMode.Racing;

    protected override void OnCreated()
    {
        Singleton<RankManager>.Claim(this);
        raceCompleted = false;
        startCountDown = false;
        randomNames = Owner.Get<RandomNameSelector>();
        horseUpgrade = Owner.Get<UpgradedHorse>();
        finalStretchText?.IsShown = false;
        whipButton?.IsShown = false;
        bettingPanel?.Hide();
    }
}
