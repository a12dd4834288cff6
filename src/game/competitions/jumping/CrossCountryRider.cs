namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// The player's horse and rider across country, on a leash to the course: 200 m from the current obstacle a
/// warning shows, and beyond 250 m the run has failed.
/// </summary>
public sealed class CrossCountryRider : JumpRider
{
    public const float WarningDistance = 200;
    public const float FailDistance = 250;

    /// <summary>Metres to the current obstacle at the last check.</summary>
    public float distanceToCurrentJumpPole;

    protected override JumpCourse? Course => CrossCountryEventIndividual.instance;

    protected override JumpDirector? Director => CrossCountryManager.instance;

    protected override bool GoodJumpsNeedAir => false;

    protected override bool ReadsFiguresFromCourse => false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Services.Ads.AdController.instance?.HideBannerAd();
    }

    protected override void ShowHelp(JumpDirector director) { }

    protected override void BeforeCountdown(JumpDirector director)
    {
        if (individualEvent?.currentJumpPoleObj is not { } current || director is not CrossCountryManager manager)
            return;

        distanceToCurrentJumpPole = Vector3.Distance(current.Position, Owner.Position);
        if (distanceToCurrentJumpPole < WarningDistance)
        {
            manager.outOfTrackPopup?.Hide();
            return;
        }

        manager.outOfTrackPopup?.Show();
        if (distanceToCurrentJumpPole > FailDistance)
        {
            manager.outOfTrackPopup?.Hide();
            JumpResult.Fail(director);
        }
    }
}
