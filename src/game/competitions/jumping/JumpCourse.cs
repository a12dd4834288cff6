using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// The course of a jump event: the running level's obstacles, which of them is to be jumped next, and the figures of
/// the in-run display and the result page. The current obstacle is always the first one not yet passed, so after
/// obstacles taken out of order the highlight never sits on one already behind the horse.
/// </summary>
public abstract class JumpCourse : Component
{
    public float targetTime = 120;

    /// <summary>Points for each started 4 seconds over the allotted time.</summary>
    public int penaltyPerFourSeconds = 1;

    public JumpRider? currentRider;
    public Label? t_TimeAllotted, t_CourseTime, t_Penalties, t_PerfectJumps;
    public Label? t_TimeAllotted1, t_CourseTime1, t_Penalties1, t_PerfectJumps1;

    /// <summary>The wrong-obstacle message.</summary>
    public Label? refusalText;

    public Image? appreciate_Icon;
    public Icon? appreciate_Excellent, appreciate_Good;
    public List<SceneObject> jumpPoles = [];

    /// <summary>Index of the obstacle to be jumped next; the count of obstacles once all are passed.</summary>
    public int currentJumpPole;

    /// <summary>The event's director: show jumping's or cross-country's.</summary>
    public JumpDirector? equestrianManager;

    public LoadAllSaveData? savedData;

    /// <summary>The current obstacle; after the last one it stays on the last.</summary>
    public SceneObject? currentJumpPoleObj;

    // After the director has chosen its level, before the rider takes its figures.
    protected JumpCourse() => Order = JumpDirector.FirstFrameOrder + 1;

    protected abstract JumpDirector? Director { get; }

    /// <summary>The level object this course runs.</summary>
    protected abstract int LevelIndex(JumpDirector director);

    protected override void OnFirstFrame()
    {
        equestrianManager = Director;
        savedData = LoadAllSaveData.instance;
        if (equestrianManager is not { } director || !director.HasLevel)
            return;

        LevelData? level = director.Levels[LevelIndex(director)].Get<LevelData>();
        if (level is null)
            return;

        currentJumpPole = 0;
        jumpPoles = level.jumpPoles;
        targetTime = level.targetTime;
        ActivateCurrentJumpPole();
        if (currentRider is not null)
        {
            currentRider.totalJumpPoles = jumpPoles.Count;
            currentRider.allottedTime = targetTime;
        }

        refusalText?.IsShown = false;
    }

    /// <summary>The trigger of obstacle i.</summary>
    public JumpPole? PoleAt(int i) => i >= 0 && i < jumpPoles.Count ? Trigger(jumpPoles[i]) : null;

    /// <summary>Each obstacle's trigger, in course order, looked up once for what asks every step.</summary>
    public IReadOnlyList<JumpPole> Triggers
    {
        get
        {
            if (triggers.Count != jumpPoles.Count)
                triggers = [.. jumpPoles.Select(Trigger).OfType<JumpPole>()];

            return triggers;
        }
    }

    private List<JumpPole> triggers = [];

    public static JumpPole? Trigger(SceneObject obstacle)
    {
        foreach (SceneObject child in obstacle.Children)
        {
            if (child.Name == "Trigger" && child.Get<JumpPole>() is { } pole)
                return pole;
        }

        return null;
    }

    /// <summary>Moves the highlight and the current flag to the first obstacle not yet passed.</summary>
    public void ActivateCurrentJumpPole()
    {
        int first = jumpPoles.FindIndex(obstacle => Trigger(obstacle) is not { isPassed: true });
        currentJumpPole = first < 0 ? jumpPoles.Count : first;
        for (int i = 0; i < jumpPoles.Count; i++)
        {
            bool current = i == currentJumpPole;
            if (current)
                currentJumpPoleObj = jumpPoles[i];

            foreach (SceneObject child in jumpPoles[i].Children)
            {
                if (child.Name == "SSB")
                    child.IsShown = current;
                else if (child.Name == "Trigger" && child.Get<JumpPole>() is { } pole)
                    pole.isCurrentJumpPole = current;
            }
        }
    }

    public void SetPolesInitialPosNRot()
    {
        foreach (SceneObject obstacle in jumpPoles)
            Trigger(obstacle)?.SetPolePosNRot();
    }
}

/// <summary>The show-jumping course: the level is the director's.</summary>
public sealed class IndividualEvent : JumpCourse
{
    public static IndividualEvent? instance => Singleton<IndividualEvent>.Current;

    protected override JumpDirector? Director => EquestrianManager.instance;

    protected override void OnCreated() => Singleton<IndividualEvent>.Claim(this);

    protected override int LevelIndex(JumpDirector director) => director.currentLevelIndex;
}

/// <summary>The cross-country course: the level is the profile's selected one.</summary>
public sealed class CrossCountryEventIndividual : JumpCourse
{
    public static CrossCountryEventIndividual? instance => Singleton<CrossCountryEventIndividual>.Current;

    protected override JumpDirector? Director => CrossCountryManager.instance;

    protected override void OnCreated() => Singleton<CrossCountryEventIndividual>.Claim(this);

    protected override int LevelIndex(JumpDirector director) =>
        (LoadAllSaveData.instance?.playerData?.selectedLevel ?? 1) - 1;
}
