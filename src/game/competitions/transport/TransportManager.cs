using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Transport;

/// <summary>
/// Directs a transport job: sets the chosen level's start, cart and help pop-up, switches the camera between the
/// intro view and the drive, fades the screen for the loading and the delivery, and keeps the job's one outcome.
/// The clock, the cart's markers and its damage bar are <see cref="TransportTimer"/>, <see cref="TriggerController"/>
/// and <see cref="CartHealth"/>.
/// </summary>
public sealed class TransportManager : CompetitionShell
{
    // The cart animation runs at this share of its speed whenever the cart moves at least so many metres a second.
    private const float CartAnimationSpeed = 0.7f;
    private const float MovingSpeed = 0.5f;
    private const float FadeSeconds = 1;

    private static readonly Vector3 IntroFollow = new(-5, 1.32f, 3), IntroAim = new(17, 0, -17);
    private static readonly Vector3 DriveFollow = new(0, 3, -5.3f), DriveAim = new(0, 1.1f, 0);

    /// <summary>The full-screen fade; only its opacity changes.</summary>
    public Element? image;

    /// <summary>One object per level, position level − 1; child 0 of each is the cart's start spot.</summary>
    public List<SceneObject> Levels = [];

    /// <summary>One picture per level on the help pop-up.</summary>
    public List<SceneObject> TransportImages = [];

    public Label? HelpTxt, LCTimerTxt;
    public SceneObject? LevelCompletePage, HelpPopUp, CompleteEffect, LevelFailPage, MobileControlls, pauseButton;
    public SceneObject? GoodsCart, PassengerCart, MainCamera;

    /// <summary>The horse in the shafts, which is placed on the level's start spot; the cart follows it.</summary>
    public Animal? CartPlayer;

    public VirtualCamera? virtualCamera;
    public AnimationController? CartAnimation;

    /// <summary>Makes one dust puff at a point, as the damage bar does where the cart hit.</summary>
    public Func<Vector3, SceneObject>? DustParticle;

    /// <summary>The active cart's model and load, the one of the two that the level drives.</summary>
    public SceneObject? Cart;

    /// <summary>The player, who starts in the seat of the cart's horse, and that seat.</summary>
    public Rider? rider;
    public MountPoint? cartSeat;

    /// <summary>Every area group of the run, which area switching hides before showing the driver's own.</summary>
    public List<SceneObject> allObjectsInHorseSet = [];

    public static TransportManager? Instance => Singleton<TransportManager>.Current;

    /// <summary>How the job ended; <see cref="TransportOutcome.Driving"/> until it does.</summary>
    public TransportOutcome Outcome { get; private set; }

    /// <summary>The selected level, counted from 1; 0 without a profile.</summary>
    public int Level => (savedData ?? LoadAllSaveData.instance)?.playerData?.selectedLevel ?? 0;

    protected override ShellMode Mode => ShellMode.Transport;

    /// <summary>
    /// Ends the job this way, if it hasn't ended yet: told true only for the first end, after which a timed-out or
    /// wrecked cart can't deliver and a delivered one can't fail.
    /// </summary>
    public bool Settle(TransportOutcome outcome)
    {
        if (Outcome != TransportOutcome.Driving || outcome == TransportOutcome.Driving)
            return false;

        Outcome = outcome;
        Log.Info($"Transport job ends: {outcome}");
        return true;
    }

    public void StartBtnClick()
    {
        SetView(DriveFollow, DriveAim);
        MobileControlls?.Show();
        pauseButton?.Show();
    }

    /// <summary>Opens the help pop-up with the level's text and picture; a level without them keeps what it had.</summary>
    public void ShowHelp()
    {
        pauseButton?.Hide();
        HelpPopUp?.Show();
        if (TransportJobs.HelpText(Level) is not { } text)
            return;

        HelpTxt?.Text = text;
        if (Level - 1 < TransportImages.Count)
            TransportImages[Level - 1].Show();
    }

    public void FadeIn() => StartRoutine(Fade(1, FadeSeconds));

    public void FadeOut() => StartRoutine(Fade(0, FadeSeconds));

    public void NextClick() => Next();

    public void RetryClick() => Retry();

    public void HomeClick() => Home();

    public void ShareClick() => Log.Info("Click on Share");

    protected override int TakeRewardToDouble() => 0;

    protected override void OnCreated()
    {
        Singleton<TransportManager>.Current ??= this;
        CartAnimation?.Speed = 0;
    }

    protected override void OnDestroyed()
    {
        if (Singleton<TransportManager>.Current == this)
            Singleton<TransportManager>.Current = null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // A scene that lays out no jobs keeps only the director's area list.
        if (Levels.Count == 0 || !CanRun(Levels.Count))
            return;

        bool passengers = TransportJobs.CarriesPassengers(Level);
        PassengerCart?.IsShown = passengers;
        GoodsCart?.IsShown = !passengers;
        Cart = passengers ? PassengerCart : GoodsCart;
        CompleteEffect?.Hide();
        StartRoutine(Fade(0, FadeSeconds));
        foreach (SceneObject level in Levels.Concat(TransportImages))
            level.Hide();

        SceneObject chosen = Levels[Level - 1];
        chosen.Show();
        SetView(IntroFollow, IntroAim);
        PlaceOnStart(chosen.Children[0]);
        ShowHelp();
        if (rider is not null && cartSeat is not null)
            rider.MountAtOnce(cartSeat);

        MobileControlls?.Hide();
    }

    protected override void OnFrame()
    {
        if (CartAnimation is null || WagonController.Instance is not { } wagon)
            return;

        CartAnimation.Speed = wagon.Velocity.Length() >= MovingSpeed ? CartAnimationSpeed : 0;
    }

    private void PlaceOnStart(SceneObject spot)
    {
        if (CartPlayer is null)
            return;

        CartPlayer.Teleport(spot.Position, spot.Yaw);
        WagonController.Instance?.PutBehindTeam();
        virtualCamera?.Snap();
    }

    private void SetView(Vector3 follow, Vector3 aim)
    {
        if (virtualCamera is null)
            return;

        if (virtualCamera.Body is FollowBody body)
            body.FollowOffset = follow;

        virtualCamera.AimOffset = aim;
    }

    /// <summary>From the fade's opacity now to the target, in game time; a new fade runs beside a running one.</summary>
    private IEnumerable<Wait> Fade(float target, float seconds)
    {
        if (image is null)
            yield break;

        float start = image.Opacity;
        float elapsed = 0;
        image.IsShown = true;
        while (elapsed < seconds)
        {
            yield return Wait.NextFrame;
            elapsed += GameTime.Delta;
            image.Opacity = start + (target - start) * Blend.Clamp01(elapsed / seconds);
        }

        image.Opacity = target;
        image.IsShown = target > 0;
    }
}
