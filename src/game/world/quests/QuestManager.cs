using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Quests;

/// <summary>
/// Joins the story to the valley: the interact buttons whose presses the story's conditions watch, and the actions
/// its effects call by name: placing and animating people and the horse, the dialogue camera, the quest line, the
/// fades and HUD groups, the rewards and the pose that the valley reopens in. The work is done by its parts; the
/// members here are the names the story and the world call.
/// </summary>
public sealed class QuestManager : Component
{
    public static QuestManager? instance => Singleton<QuestManager>.Current;

    // The condition watching each kind of interact button, and the buttons, in the same order.
    public ButtonClicked s_TalkButton = new(), s_TakeButton = new(), s_HoldButton = new(), s_TackButton = new();
    public ButtonClicked s_MySotryButton = new(), s_MountButton = new(), s_ContinueButton = new(), s_StopButton = new();
    public ButtonClicked s_CollectButton = new(), s_InteractButton = new();
    public ButtonObj? talkButton, takeButton, holdButton, tackButton, myStoryButton, mountButton, continueButton;
    public ButtonObj? stopButton, CollectButton, interactButton;
    public MountedAction mountedAction = new();

    /// <summary>Holds the paddock's pole count for the training.</summary>
    public CheckValue? PolesCounter;
    public SceneObject? elenaTalk;

    public SceneObject? playerControlCanvas, player, Q_Henry, treasureBox_Lid, objToDisable;
    public Element? interactionButtons, mountUI_V1, jumpButton, questInfo, miniMap, topRightUi, topDefaultUI;
    public Element? questJournalButton;

    /// <summary>The player's horse, which is also the one the whistle brings, and the player on foot.</summary>
    public Animal? playerHorse, horse, rider;
    public AnimalAI? aiHorse;
    public ActionZone? eat, stand, sleep;
    public AnimationController? playerAnim;
    public MountPoint? mountScript;
    public Rider? riderScript;

    /// <summary>The reward of quest n is entry n − 1; each paid part is a row made from the template.</summary>
    public List<QuestRewardItem> questReward = [];
    public Func<Element>? rewardPrefab;
    public Element? rewardParent;
    public Icon? coinsIcon, diamondsIcon, staminaIcon, playerXpIcon;

    // The story's interface root and its dialogue box's tap-to-continue mark, handed over when it starts.
    public SceneObject? currentDialogueUICanvas;
    public Element? tapToContinueObj;

    public Inventory? inventory;
    public QuestData questData = new();
    public MenuManager? menuManager;
    public NumberIncrementer? staminaManager;
    public PlayerXP? playerXp;
    public HorseManager? horseManager;
    public AudioManager? audioManager;

    public FreeLookCamera? rig_FreeLokCam, rig_Mount_FreeLookCam;
    public VirtualCamera? rig_DialogueCam;
    public string[] questNames = [];
    public Label? questNameText;

    /// <summary>Every area group of the open world, which area switching hides before showing the player's own.</summary>
    public List<SceneObject> allObjectsInHorseSet = [];

    /// <summary>The feed id of the pickup zone the player stands in; 0 for none.</summary>
    public int currentCollectableID;
    public bool callingHorse;

    // The whistle: what the rays back and down hit, how far the call reaches, and where a far horse is brought.
    public Layer Ground = Layer.Ground;
    public float CallRadius = 30;
    public float TeleportDistance = 7;
    public float TeleportHeight = 3;

    public Element? fadeImage;
    public bool activeOnce;
    public SceneObject? target;
    public float rotationSpeed = 5;

    /// <summary>Degrees within which a turn towards a partner finishes at once.</summary>
    public float stopRotationThreshold = 1;
    public bool canDismount = true;

    /// <summary>The scene's nearest safe ground to a stored place: inside the valley, on open ground.</summary>
    public Func<Vector3, Vector3>? safeGround;

    private QuestRewards? rewards;
    private QuestPose? pose;

    internal QuestRewards Rewards => rewards ??= new QuestRewards(this);
    internal QuestPose Pose => pose ??= new QuestPose(this);

    protected override void OnCreated()
    {
        Singleton<QuestManager>.Current ??= this;
        playerAnim ??= player?.Get<AnimationController>();
        mountScript ??= playerHorse?.Owner.GetInChildren<MountPoint>();
        riderScript ??= rider?.Owner.Get<Rider>();
    }

    protected override void OnFirstFrame()
    {
        inventory = Inventory.instance;
        menuManager = MenuManager.instance;
        staminaManager = NumberIncrementer.instance;
        playerXp = PlayerXP.instance;
        horseManager = HorseManager.instance;
        audioManager = AudioManager.instance;
        if (audioManager is not null && playerHorse is not null)
        {
            audioManager.playerHorse = playerHorse;
            audioManager.horseMountScript = mountScript;
        }

        foreach ((ButtonClicked asset, ButtonObj? button) in Kinds())
        {
            asset.currentButton = button;
            asset.isButtonClicked = button?.clicked ?? false;
        }

        aiHorse ??= playerHorse?.Owner.GetInChildren<AnimalAI>();
        LoadPlayerPos();
        canDismount = true;
    }

    protected override void OnFrame()
    {
        if (target is null || player is null || riderScript?.Stage is RiderStage.Mounting or RiderStage.Dismounting)
            return;

        QuestFacing.Face(player, target, rotationSpeed, stopRotationThreshold, GameTime.Delta);
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            Pose.SaveOnLeaving();
    }

    protected override void OnAppQuit() => Pose.SaveOnLeaving();

    protected override void OnDestroyed()
    {
        if (Singleton<QuestManager>.Current == this)
            Singleton<QuestManager>.Current = null;
    }

    // Interact buttons and the conditions that watch them.
    public void UpdateButtonClick(ButtonObj buttonObj) => QuestButtons.Press(this, buttonObj);

    public void DisableInteract(ButtonObj buttonObj) => QuestButtons.Clear(this, buttonObj);

    public void SetCurrentInteractButton(ButtonObj currentButton)
    {
        interactButton = currentButton;
        s_InteractButton.currentButton = currentButton;
        s_InteractButton.isButtonClicked = currentButton.clicked;
    }

    public void CheckMouted() => mountedAction.mounted = riderScript?.IsMounted == true;

    public void SetDismountWhileTalking(bool val) => canDismount = val;

    public void ActiveInteractionButtons(bool val)
    {
        interactionButtons?.IsShown = val;
        mountUI_V1?.IsShown = val;
    }

    public void CheckMountedForJumpButton() => jumpButton?.IsShown = riderScript?.IsMounted != true;

    // The quest line, the HUD groups and the fade.
    public void controlCanavas(bool val) => QuestPanels.ShowObject(playerControlCanvas, val);

    public void CloseQuestPanel() => QuestPanels.CloseQuestPanel(this);

    public void ActivateAllTopUI(bool val) => QuestPanels.ShowTop(this, val);

    public void TapToContinueInDialogueBoxAction(bool val)
    {
        if (currentDialogueUICanvas is not null && tapToContinueObj is not null)
            tapToContinueObj.IsShown = val;
    }

    public void SetQuestInfoText(string? text) => QuestPanels.SetQuestInfoText(this, text);

    public void QuestInfoMoveIntoInGame() => QuestPanels.SlideQuestInfo(this, 0);

    public void QuestInfoMoveFromInGame() => QuestPanels.SlideQuestInfo(this, -1000);

    public void ShowQuestName(int questNumber) => QuestPanels.ShowQuestName(this, questNumber);

    public void FadeOut() => StartRoutine(QuestPanels.Fade(fadeImage, 0, 1));

    // Cameras, facing and placing.
    public void SetInitialCameraToPlayer()
    {
        if (activeOnce)
            return;

        activeOnce = true;
        Set_Rig_CameraToPlayer(-30);
    }

    public void Set_Rig_CameraToPlayer(float m_X_AxisVal) => QuestCameras.PlaceRigs(this, m_X_AxisVal);

    public void Set_DialogueCamWithoutUpdate() => rig_DialogueCam?.Owner.Show();

    public void Set_Rig_DialogueCam(SceneObject _target)
    {
        target = _target;
        rig_DialogueCam?.Owner.Show();
    }

    public void SetBack_Rig_PlayerCam()
    {
        target = null;
        rig_DialogueCam?.Owner.Hide();
    }

    public void PlayerLookAtTarget(SceneObject lookAt) => QuestCameras.LookAt(player, lookAt);

    public static void SetTargetRotationToZero(SceneObject item) => Placing.Turn(item, Quaternion.Identity);

    public void SetRiderPosition_N_Rotation(SceneObject at) => QuestCameras.PutAt(rider?.Owner, at);

    public void ChangePlayerPosNRot(SceneObject pos_N_rot) => QuestCameras.PutAt(player, pos_N_rot);

    public void ChangeHorsePosNRot(SceneObject pos_N_rot) => QuestCameras.PutAt(playerHorse?.Owner, pos_N_rot);

    public void SetHenryPosNRot(SceneObject at) => QuestCameras.PutAt(Q_Henry, at);

    // The player's own body.
    public void CarryWater() => RiderAnimations.Cue(playerAnim, 1, 0, 1, "CarryIdle");

    public void PlaceDown() => RiderAnimations.Cue(playerAnim, 0, 0, 1, "Place", "TakeFromCart");

    public void RiderTalk() => RiderAnimations.Cue(playerAnim, null, 1, null, "Talk", "Idle");

    public void RiderIdle() => RiderAnimations.Cue(playerAnim, null, 0, null, "Idle", "Talk");

    public void TakeFromGround() => RiderAnimations.Cue(playerAnim, 0, 0, 1, "Take", "Place");

    public void TakeFromCart() => RiderAnimations.Cue(playerAnim, 0, 0, 1, "TakeFromCart", "Place", "Take");

    public void PlaceOnCart() => RiderAnimations.Cue(playerAnim, 0, 0, 1, "PlaceOnCart", "Place", "Take");

    public void Sleep() => RiderAnimations.Cue(playerAnim, 0, 1, 0, "Sleep");

    public void EndSleep() => RiderAnimations.Cue(playerAnim, 0, 0, 0, "EndSleep");

    public void SetPlayerIdle() => RiderAnimations.Cue(playerAnim, 0, 0, 0, null, "CarryIdle");

    public void PlayerAnimLayerWeightToZero(int layer) => playerAnim?.SetWeight(layer, 0);

    // The people the player meets.
    public static void CharacterTalk(AnimationController personAnimator) =>
        RiderAnimations.Person(personAnimator, "Talk", "Idle", "Listen", "Walk");

    public static void CharacterWalk(AnimationController personAnimator) => RiderAnimations.Person(personAnimator, "Walk", "Idle", "Listen");

    public void CharacterIdle(AnimationController personAnimator) => RiderAnimations.Person(personAnimator, "Idle", "Talk", "Listen");

    public static void CharacterListen(AnimationController personAnimator) => RiderAnimations.Person(personAnimator, "Listen", "Idle", "Talk");

    public static void CharacterFishing(AnimationController personAnimator) =>
        RiderAnimations.Person(personAnimator, "Fishing", "Idle", "Talk", "Listen");

    public static void CharacterSit(AnimationController personAnimator) => RiderAnimations.Person(personAnimator, "Sit");

    public static void CharacterSit_2(AnimationController personAnimator) => RiderAnimations.Person(personAnimator, "Sit2");

    // The player on foot.
    public void SetRiderSpeedToWalk() => QuestHorse.SetPersonSpeed(rider, 1);

    public void SetRiderSpeedToRun() => QuestHorse.SetPersonSpeed(rider, 2);

    public void PlayerJump()
    {
        if (rider is { IsGrounded: true } person)
            person.Jump();
    }

    public void PlayerFly()
    {
        rider?.ActivateFly();
        menuManager?.flyControlUI?.IsShown = true;
    }

    // The horse.
    public void CallHorse() => HorseCall.Toggle(this);

    public void MakeHorseMountable(bool val) => mountScript?.IsOpen = val;

    public void StandHorse() => QuestHorse.Stand(this);

    public void MakeHorseEat() => QuestHorse.Eat(this);

    public void MakeHorseStand() => QuestHorse.StandInZone(this);

    public void MakeHorseSleep() => QuestHorse.SleepInZone(this);

    public void FreezeHorsePosition(bool val) => QuestHorse.Freeze(this, position: val, rotation: false);

    public void FreezeHorseRotation(bool val) => QuestHorse.Freeze(this, position: false, rotation: val);

    // World objects and services.
    public void MakeObjectDisappear(SceneObject targetObject)
    {
        objToDisable = targetObject;
        StartRoutine(QuestPanels.HideWhenFar(this));
    }

    public void PlayQuestCompleteSound() => audioManager?.Play_QuestCompleted_Sound();

    public static void ShowAd() => AdController.instance?.ShowInterstitialAd();

    public static void SocialShare() => Log.Info("Social Share Here");

    // Rewards, the treasure and the pose.
    public void QuestWiseReward(int questNumber) => Rewards.PayQuest(questNumber);

    /// <summary>Pays a second quest that finished in the same moment, its rows beside the first's.</summary>
    public void AddQuestReward(int questNumber) => Rewards.PayQuest(questNumber, clear: false);

    public void RewardUI(Icon? rewardIcon, int rewardAmount) => Rewards.ListRow(rewardIcon, rewardAmount);

    public static void RewardTreasureBox() => QuestRewards.PayTreasure();

    public void OpenTreasureBox() => Rewards.OpenLid();

    public void CollectableAction() => Rewards.CollectInZone();

    public static void unlockTranspoerLevels() => QuestRewards.LicenceTransport();

    public void LoadPlayerPos() => Pose.Restore();

    public void SetPlayer_Horse_PosNRot() => Pose.Capture();

    public void SaveQuestData()
    {
        if (QuestDataFile.Save(questData))
            Log.Info("player current position and rotation saved.");
    }

    public static void ResetQuestData()
    {
        if (QuestDataFile.Exists && QuestDataFile.Delete())
            Log.Info("Quest Data save file deleted.");
    }

    internal IEnumerable<(ButtonClicked Asset, ButtonObj? Button)> Kinds() =>
    [
        (s_TalkButton, talkButton), (s_TakeButton, takeButton), (s_HoldButton, holdButton), (s_TackButton, tackButton),
        (s_MySotryButton, myStoryButton), (s_MountButton, mountButton), (s_ContinueButton, continueButton),
        (s_StopButton, stopButton), (s_CollectButton, CollectButton),
    ];
}
