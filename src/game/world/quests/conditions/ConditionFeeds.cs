using Canterbrook.Game.Profile;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Quests;

/// <summary>Keeps a coins condition true to the profile's wallet whenever the story asks.</summary>
public sealed class CheckCoins : Component
{
    public required HaveEnoughCoins checkCoins;
    public HorseManager? horseManager;

    protected override void OnFirstFrame()
    {
        checkCoins.haveEnoughCoins = false;
        horseManager = HorseManager.instance;
    }

    public void CheckEnoughCoins(int currentCoins) =>
        checkCoins.haveEnoughCoins = (horseManager ?? HorseManager.instance)?.playerdata?.totalCoins >= currentCoins;
}

public enum CompleteLevelType
{
    ShowJumping = 0,
    CrossCountry = 1,
    Transport = 2,
}

/// <summary>
/// Keeps a levels condition true to the profile: met once more levels of the mode are unlocked than its target,
/// since the first is unlocked from the start and each win unlocks one more.
/// </summary>
public sealed class CheckCompletedLevels : Component
{
    public CompleteLevelType levelType;
    public HorseManager? horseManager;
    public required Complete3Levels levelsCount;

    protected override void OnFirstFrame()
    {
        horseManager = HorseManager.instance;
        levelsCount.isCompleted = false;
        CheckLevels();
    }

    public void CheckLevels()
    {
        if (horseManager?.playerdata is not { } profile)
            return;

        int unlocked = levelType switch
        {
            CompleteLevelType.ShowJumping => profile.unlockedShowJumpingLevels,
            CompleteLevelType.CrossCountry => profile.unlockedCrossCountryLevels,
            _ => profile.unlockedTransportLevels,
        };
        levelsCount.isCompleted = unlocked > levelsCount.targetLevels;
    }
}

/// <summary>Starts the paddock's pole count afresh with each visit of the scene.</summary>
public sealed class CheckValue : Component
{
    public int currentCount;
    public int targetCount = 4;
    public required JumpPoles jumpPoles;

    protected override void OnFirstFrame()
    {
        currentCount = 0;
        jumpPoles.jumpedPoles = 0;
        jumpPoles.targetPoles = targetCount;
        jumpPoles.isCompleted = false;
    }
}

/// <summary>A place where the player's being in the saddle is looked at again, every physics step while inside.</summary>
public sealed class CheckMountTriggerManual : Component
{
    public QuestManager? questManager;

    protected override void OnFirstFrame() => questManager = QuestManager.instance;

    protected override void OnTriggerEnter(Touch touch) => Look(touch);

    protected override void OnTriggerStay(Touch touch) => Look(touch);

    private static void Look(Touch touch)
    {
        if (touch.Object.Tag == "Player")
            QuestManager.instance?.CheckMouted();
    }
}

/// <summary>Joins an interface button to its condition, so that pressing it meets the condition.</summary>
public sealed class ButtonManager : Component
{
    public Button? yourButton;
    public ConditionButtonClicked? condition;

    protected override void OnFirstFrame()
    {
        if (yourButton is null || condition is null)
        {
            Log.Warning("Button or Condition not assigned in the scene!");
            return;
        }

        condition.clickButton = yourButton;
        condition.Initialize();
        condition.buttonClicked = false;
        yourButton.Clicked += OnButtonClicked;
    }

    public void OnButtonClicked()
    {
        condition?.OnButtonClick();
        Log.Info("Button clicked, condition updated.");
    }

    protected override void OnDestroyed()
    {
        if (yourButton is null || condition is null)
            return;

        yourButton.Clicked -= OnButtonClicked;
        condition.CleanUp();
    }
}
