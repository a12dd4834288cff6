using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// A racer's rig: its look, its race number, and its rider's poses (the gallop, the whip, the celebration and the
/// idle seat), with the seat point and the race layer's weight following them smoothly. On the player's racer it
/// shows the sprint streaks while the horse sprints, and pulling back sits the rider up.
/// </summary>
public sealed class UpdateRaceComponents : Component
{
    /// <summary>The rider's animation layer that takes the race poses.</summary>
    public const int RaceLayer = 1;

    public Rider? rider;
    public AnimationController? riderAnimator;
    public Animal? horse;

    /// <summary>What the race cameras follow and look at.</summary>
    public SceneObject? camTarget;

    public IRacerBody? body;

    public Icon? riderOutfitIcon;
    public int riderHorseNumber;

    /// <summary>The rider's seat point; its local position follows the pose.</summary>
    public SceneObject? mountPoint;
    public Vector3 sitMountPos, sprintMountPos, celebrateMountPos;

    public SceneObject? dustEffect;

    public int layerIndex = RaceLayer;
    public float targetWeight = 1;
    public float transitionSpeed = 1;
    public bool sprinting, celebrating;
    public float currentWeight;

    public string riderName = "";
    public RankManager? raceManager;
    public PlayerTracking? playerTracking;
    public Vector3 targetPosition;
    public float verticalInput;
    public bool isMovingBackward;

    protected override void OnFirstFrame()
    {
        raceManager = RankManager.instance;
        rider?.Owner.Show();
        playerTracking = Owner.GetInChildren<PlayerTracking>();
        if (mountPoint is not null)
            sitMountPos = mountPoint.LocalPosition;

        currentWeight = riderAnimator?.WeightOf(layerIndex) ?? 1;
        playerTracking?.horseNameText?.Text = playerTracking.playerName;
        dustEffect?.Hide();
    }

    protected override void OnPhysicsStep()
    {
        targetWeight = isMovingBackward ? 0 : 1;
        targetPosition = isMovingBackward ? sitMountPos : celebrating ? celebrateMountPos : sprinting ? sprintMountPos : sitMountPos;
        float share = Math.Clamp(GameTime.Delta * transitionSpeed, 0, 1);
        if (mountPoint is not null)
            mountPoint.LocalPosition = UpdateMountPosition(mountPoint.LocalPosition, targetPosition, share);

        currentWeight = float.Lerp(currentWeight, targetWeight, share);
        riderAnimator?.SetWeight(layerIndex, currentWeight);
    }

    protected override void OnFrame()
    {
        if (playerTracking is not { isPlayer: true } || raceManager is null)
            return;

        verticalInput = (Keyboard.IsHeld(Key.W) ? 1 : 0) - (Keyboard.IsHeld(Key.S) ? 1 : 0);
        isMovingBackward = verticalInput < 0;
        raceManager.speedEffect?.IsShown = !isMovingBackward && horse is { IsSprinting: true };
    }

    public static Vector3 UpdateMountPosition(Vector3 current, Vector3 target, float share) => Vector3.Lerp(current, target, share);

    /// <summary>An AI racer takes the next entry of each race list; the player's only moves the count on.</summary>
    public void ChangeAIRiderOutfitsHorseTextures()
    {
        if (raceManager is null)
            return;

        int m = raceManager.materialCount;
        if (playerTracking is { isPlayer: true })
        {
            raceManager.materialCount++;
            return;
        }

        ChangeHorseTexture();
        body?.Outfit(raceManager.riderOutfitMaterials_Final[m]);
        if (raceManager.riderOutfitIcons.Count > 0)
            riderOutfitIcon = raceManager.riderOutfitIcons_Final[m];

        body?.Whip(raceManager.whipMaterials_Final[m]);
        body?.ShowBridle();
        riderHorseNumber = raceManager.raceHorseNumbers_Final[m];
        raceManager.materialCount++;
    }

    public void ChangeHorseTexture()
    {
        if (body is null || raceManager is null || raceManager.horseMaterials_Final.Count == 0)
            return;

        int m = raceManager.materialCount;
        body.Coat(raceManager.horseMaterials_Final[m]);
        body.Hair(raceManager.horseTailMaterials_Final[m]);
        body.SaddleCloth(raceManager.horseNumbers_Final[m]);
    }

    /// <summary>The player's number and icon; coat and outfit are the player's own.</summary>
    public void SetPlayerHorseNumber(int index)
    {
        if (raceManager is null)
            return;

        riderHorseNumber = raceManager.raceHorseNumbers[index];
        body?.SaddleCloth(raceManager.horseNumbers[index]);
        int chosen = Canterbrook.Platform.Storage.KeyValueStore.GetInt(Profile.RaceCharacterCustomization.SelectedBodyKey);
        if (chosen >= 0 && chosen < raceManager.riderOutfitIcons.Count)
            riderOutfitIcon = raceManager.riderOutfitIcons[chosen];

        body?.ShowBridle();
    }

    public void ActivateDustEffect(bool shown) => dustEffect?.IsShown = shown;

    public void FastAnim() => Pose(sprinting: true, celebrating: false, "MoveFast", sprintMountPos);

    public void SprintAnim(bool hit) => Pose(sprinting: true, celebrating: false, hit ? "HitBack" : "MoveFast", sprintMountPos);

    public void CelebrateAnim()
    {
        Pose(sprinting: false, celebrating: true, "Celebrate", celebrateMountPos);
        if (rider is not null)
            (rider.LeftHandFree, rider.RightHandFree) = (true, true);
    }

    public void RiderIdleAnim() => Pose(sprinting: false, celebrating: false, "Idle", sitMountPos);

    public void RiderBackAnim() => RiderIdleAnim();

    public void UpdateLayerWeightSmoothly(float target) => targetWeight = target;

    private void Pose(bool sprinting, bool celebrating, string trigger, Vector3 seat)
    {
        this.sprinting = sprinting;
        this.celebrating = celebrating;
        riderAnimator?.Fire(trigger);
        mountPoint?.LocalPosition = seat;
    }
}
