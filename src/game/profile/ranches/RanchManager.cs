using Canterbrook.Game.World;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Runs the ranch scene: puts the player and the horse back where they left it, shows the new buildings of every
/// ranch that was bought in place of its old house, and offers the pause page, the jump, the diamond's collection
/// and the way home. The pose is kept in RanchData.json, apart from the open world's.
/// </summary>
public sealed class RanchManager : Component
{
    /// <summary>Metres from the horse's middle to where its rider stands beside it.</summary>
    public const float NearSide = 1.6f;

    public static RanchManager? instance => Singleton<RanchManager>.Current;

    public LoadAllSaveData? savedData;

    /// <summary>Each ranch's buildings, in ranch order (index 0 is ranch 1).</summary>
    public List<SceneObject> ranches = [];

    /// <summary>The old house standing in each ranch's place until it is bought, in the same order.</summary>
    public List<SceneObject> oldHouses = [];

    public required SceneObject player;
    public required SceneObject horse;
    public required SceneObject pausePage;
    public string savePath = "";
    public RanchData ranchData = new();
    public required SceneObject notify_Popup;
    public Rider? rider;
    public required SceneObject collectButton;
    public SceneObject? currentTriggeredDiamond;

    /// <summary>Makes the gain pop-up shown after a collection.</summary>
    public Template? collectDiamondPrefab;

    public FreeLookCamera? freeLookMain;
    public FreeLookCamera? mountMain;
    public SceneObject? mainCanvas;

    protected override void OnCreated() => Singleton<RanchManager>.Claim(this);

    protected override void OnFirstFrame()
    {
        savePath = RanchDataFile.SavePath;
        savedData = LoadAllSaveData.instance;
        pausePage.Hide();
        notify_Popup.Hide();
        LoadPlayerPos();
        UpdateOldHouses();
        SetCameraViewOnStart();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            SetPlayer_Horse_PosNRot();
    }

    protected override void OnAppQuit() => SetPlayer_Horse_PosNRot();

    public void PlayerJump()
    {
        if (rider is null)
            return;

        Animal body = rider.IsMounted && rider.MountPoint is { } saddle ? saddle.Animal : rider.Person;
        if (body.IsGrounded)
            body.Jump();
    }

    public void CollectCurrentTriggeredDiamond() =>
        currentTriggeredDiamond?.Get<DailyRanchReward>()?.CollectDiamondReward();

    public void Paused()
    {
        pausePage.Show();
        GameTime.Scale = 0;
    }

    public void Resume()
    {
        GameTime.Scale = 1;
        pausePage.Hide();
    }

    public void Home()
    {
        GameTime.Scale = 1;
        SetPlayer_Horse_PosNRot();
        LoadingPage.SceneName = "OpenWorld";
        Stage.Load("Loading");
    }

    /// <summary>Shows only the ranch that the hub chose, hiding the others.</summary>
    public void SetCurrentRanch()
    {
        int chosen = (savedData?.playerData?.selectedLevel ?? 0) - 1;
        for (int i = 0; i < ranches.Count; i++)
            ranches[i].IsShown = i == chosen;
    }

    public void ResetRanchData()
    {
        if (RanchDataFile.Exists && RanchDataFile.Delete())
            Log.Info("Ranch Data save file deleted.");
    }

    public void SetPlayer_Horse_PosNRot()
    {
        // Every visit begins on foot, so a rider in the saddle is kept where they would step down: on the near side.
        bool isRiding = rider is { IsMounted: true };
        ranchData.playerPosition = isRiding ? horse.Position - horse.Right * NearSide : player.Position;
        ranchData.playerRotation = isRiding ? horse.Rotation : player.Rotation;
        ranchData.horsePosition = horse.Position;
        ranchData.horseRotation = horse.Rotation;
        SaveQuestData();
    }

    private void SaveQuestData()
    {
        if (RanchDataFile.Save(ranchData))
            Log.Info("player current position and rotation saved.");
    }

    /// <summary>Puts both back where the file says, or keeps the scene's places on a first visit; the file is written either way.</summary>
    private void LoadPlayerPos()
    {
        ranchData = RanchDataFile.Load() ?? new RanchData
        {
            playerPosition = player.Position,
            playerRotation = player.Rotation,
            horsePosition = horse.Position,
            horseRotation = horse.Rotation,
        };
        Place(player, ranchData.playerPosition, ranchData.playerRotation);
        Place(horse, ranchData.horsePosition, ranchData.horseRotation);
        SaveQuestData();
    }

    /// <summary>Every bought ranch shows its own buildings; the rest keep the scene's own state.</summary>
    private void UpdateOldHouses()
    {
        Ranches[] owned = savedData?.playerData?.ranches ?? [];
        for (int i = 0; i < ranches.Count && i < owned.Length && i < oldHouses.Count; i++)
        {
            if (!owned[i].unlockStatus)
                continue;

            oldHouses[i].Hide();
            ranches[i].Show();
        }
    }

    // The mounted rig's vertical value is a share of its height, 0 to 1: a half starts it behind the horse.
    private void SetCameraViewOnStart()
    {
        if (rider is { IsMounted: true })
        {
            if (mountMain is not null)
                (mountMain.HorizontalAxisValue, mountMain.VerticalAxisValue) = (0.5f, 0.5f);
        }
        else if (freeLookMain is not null)
        {
            (freeLookMain.HorizontalAxisValue, freeLookMain.VerticalAxisValue) = (-110, 0.5f);
        }
    }

    // A body that walks by itself is moved through its mover, so that it neither sweeps there nor falls behind.
    private static void Place(SceneObject body, Vector3 position, Quaternion rotation)
    {
        if (body.Get<Animal>() is { } animal)
            animal.Teleport(position, Angles.YawOf(Vector3.Transform(Vector3.UnitZ, rotation)));
        else
            (body.Position, body.Rotation) = (position, rotation);
    }
}
