using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// The show before a race: five shots over the field and the course, a skip button, and at the end (or on a skip)
/// the race's opening camera, then two seconds, the controls, two more and the countdown.
/// </summary>
public sealed class CameraAction : Component
{
    private const float HandOverSeconds = 2;

    public VirtualCamera? raceCam_Initial;

    /// <summary>The race controls, hidden during the show.</summary>
    public Element? mobileCanvas;

    public Element? skipButton;
    public RankManager? raceManager;
    public bool isSkipped;
    public VirtualCamera? c1, c2, c3, c4, c5;

    // The show ends once, whether it ran out or was skipped, so the countdown is handed over once.
    private bool ended;

    protected override void OnFirstFrame() => raceManager = RankManager.instance;

    public void C1_VC()
    {
        if (!Cut(c1))
            return;

        skipButton?.IsShown = true;
        mobileCanvas?.IsShown = false;
        raceManager?.fadeEffect?.IsShown = false;
    }

    public void C2_VC() => Cut(c2);

    public void C3_VC() => Cut(c3);

    public void C4_VC()
    {
        if (Cut(c4))
            raceManager?.horsesWalk_Obj?.Show();
    }

    public void C5_VC() => Cut(c5);

    /// <summary>The end of the show: the opening camera, and the countdown four seconds on.</summary>
    public void Cinematic_Initial()
    {
        if (ended)
            return;

        ended = true;
        skipButton?.IsShown = false;
        raceManager?.fadeEffect?.IsShown = true;
        raceManager?.playerHorsePositionUI_Updated?.IsShown = true;
        if (!isSkipped && c5 is not null)
            c5.Enabled = false;

        raceCam_Initial?.Owner.Show();
        StartRoutine(StartCountdown());
    }

    public void SkipToRace()
    {
        isSkipped = true;
        Cinematic_Initial();
    }

    public IEnumerable<Wait> StartCountdown()
    {
        yield return Wait.Seconds(HandOverSeconds);
        foreach (VirtualCamera? shot in Shots())
        {
            if (shot is null)
                continue;

            shot.Enabled = false;
            shot.Owner.Get<AnimationController>()?.Enabled = false;
        }

        mobileCanvas?.IsShown = true;
        yield return Wait.Seconds(HandOverSeconds);
        raceManager?.horsesWalk_Obj?.Hide();
        raceManager?.countdownText?.IsShown = true;
        raceManager?.startCountDown = true;
    }

    private VirtualCamera?[] Shots() => [c1, c2, c3, c4, c5];

    /// <summary>Shows one shot alone; nothing once the show was skipped.</summary>
    private bool Cut(VirtualCamera? shot)
    {
        if (isSkipped)
            return false;

        foreach (VirtualCamera? other in Shots())
            other?.Owner.IsShown = other == shot;

        raceCam_Initial?.Owner.Hide();
        return true;
    }
}
