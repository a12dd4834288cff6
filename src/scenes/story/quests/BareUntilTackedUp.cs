using Canterbrook.Game.Profile;
using Canterbrook.Platform.Locomotion;
using Parlance;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>
/// Hazel stands bare in the yard, and can't be got on, until the player tacks her up in the second quest: the saved
/// story says which, so a reload or a trip away finds her as the player left her.
/// </summary>
internal sealed class BareUntilTackedUp : Component
{
    // The tack-up is the second quest's first step: its count is past 0 once she is tacked.
    private const int StepAfterTackUp = 1;

    private bool? tacked;

    public required QuestData Saddling { get; init; }
    public required MountPoint Mount { get; init; }
    public required ApplyHorseCustomization Look { get; init; }

    public bool IsTackedUp =>
        Saddling.IsCompleted() || (Saddling.IsActive() && Saddling.GetQuestProgress(QuestSteps.StepCounter) >= StepAfterTackUp);

    protected override void OnLateFrame()
    {
        bool now = IsTackedUp;
        if (now == tacked)
            return;

        tacked = now;
        Mount.IsOpen = now;
        if (!now)
        {
            Look.DisableSaddles();
            Look.DisableBriddles();
            return;
        }

        // The profile's own tack, which tacking up gave her if she had none.
        Horse? ridden = HorseManager.instance?.playerdata?.SelectedHorse;
        Look.ApplyHorseSaddle(Math.Max(ridden?.equippedSaddleId ?? 1, 1) - 1);
        Look.ApplyHorseBriddle(Math.Max(ridden?.equippedBridleId ?? 1, 1) - 1);
    }
}
