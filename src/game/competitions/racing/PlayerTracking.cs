using System.Globalization;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// Who a racer is and where it stands in the race: started, finished, its place. It stops the horse after the
/// finish, and on the player's racer it runs the distance display and answers the lines laid across the track.
/// </summary>
public sealed class PlayerTracking : Component
{
    // The final-stretch banner's time runs at a quarter of game time, so it stays up four seconds.
    private const float BannerRate = 0.25f;

    public List<SceneObject> checkpoints = [];
    public int currentCheckpointIndex;
    public float distanceToNextCheckpoint;

    public string playerName = "";
    public bool isPlayer;

    public Animal? animal;
    public AnimalAI? animal_AI;
    public TrackPoint? trackingPoint;
    public HorseAI_Stats? horse_AI_Stats;
    public UpdateRaceComponents? raceAnimComponents;

    /// <summary>Finishing position, 1 for the winner.</summary>
    public int finalRank;

    /// <summary>Coins bet on this racer; nothing pays them out.</summary>
    public int placedBetCoins;

    public bool isRaceStarted;
    public bool isReachedFinishLine;

    public Label? rankText, horseNameText;
    public RankManager? rankManager;

    /// <summary>Once set, the racer's driver is told to stop every frame.</summary>
    public bool stopAnimal;

    public float showFinalStrechTime = 1;
    private int shownMetres = -1;
    public bool canShowFinalStrechText;

    protected override void OnCreated() => FindParts();

    protected override void OnFirstFrame()
    {
        // Again, for the parts added to the racer after this one.
        FindParts();
        if (!isPlayer)
        {
            animal_AI?.Stop();
            showFinalStrechTime = 1;
        }
    }

    protected override void OnFrame()
    {
        if (stopAnimal)
            animal_AI?.Stop();

        if (!isPlayer || rankManager is null)
            return;

        if (canShowFinalStrechText)
        {
            if (showFinalStrechTime <= 0)
            {
                rankManager.finalStretchText?.IsShown = false;
                canShowFinalStrechText = false;
            }
            else
            {
                showFinalStrechTime -= BannerRate * GameTime.Delta;
            }
        }

        ShowRemainingDistance();
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (!isPlayer || rankManager is null)
            return;

        switch (touch.Object.Tag)
        {
            case "HitLine":
                rankManager.finalStretchText?.IsShown = true;
                rankManager.whipButton?.IsShown = true;
                rankManager.help_WhipControls?.IsShown = true;
                canShowFinalStrechText = true;
                return;
            case "SlowMotionLine":
                rankManager.FinishRaceSlowMotion();
                rankManager.ActivateRaceCompleteCamera();
                return;
        }

        if (touch.Object.Name == "C_Right")
            rankManager.rig_VCamera_Right();
        else if (touch.Object.Name == "C_Left")
            rankManager.rig_VCamera_Left();
    }

    /// <summary>After the delay the dust settles and the horse is stopped for good.</summary>
    public IEnumerable<Wait> StopAnimalWithDelay(float delay)
    {
        Log.Info("entered::::::::::::");
        yield return Wait.Seconds(delay);
        raceAnimComponents?.ActivateDustEffect(false);
        stopAnimal = true;
    }

    private void FindParts()
    {
        rankManager ??= RankManager.instance;
        animal ??= Owner.Get<Animal>();
        animal_AI ??= Owner.GetInChildren<AnimalAI>();
        horse_AI_Stats ??= Owner.GetInChildren<HorseAI_Stats>();
        trackingPoint ??= Owner.Get<TrackPoint>();
        raceAnimComponents ??= Owner.GetInParents<UpdateRaceComponents>();
    }

    private void ShowRemainingDistance()
    {
        if (rankManager?.remainingDistanceText is not { } text || text.Parent is not { } display)
            return;

        if (rankManager.raceCompleted || trackingPoint is null || trackingPoint.activeWaypointIndex == 0)
        {
            display.IsShown = false;
            return;
        }

        display.IsShown = true;
        // To the line, not to the end of the path past it.
        int metres = (int)MathF.Round(MathF.Max(0, trackingPoint.GetRemainingDistance() - rankManager.runOut));
        if (metres == shownMetres)
            return;

        shownMetres = metres;
        text.Text = metres.ToString(CultureInfo.InvariantCulture) + "M";
    }
}
