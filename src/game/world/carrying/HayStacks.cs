using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Carrying;

/// <summary>
/// The two carry jobs, on the player's own object: six hay stacks from Bob's yard onto his cart, then six boxes from
/// the market's yard to Tim's loading place. Standing on foot in a pick-up zone ("HayStacks") offers the take button,
/// in a cart zone ("Cart") with an item in the hands the place button; each item moves from one place to the other
/// while the rider's cues play, and the sixth hands over to the next talk. The story starts a job by
/// <see cref="SetHorseMountCondition"/> (and <see cref="SetToBoxes"/> for Tim's).
/// </summary>
public sealed class HayStacks : Component
{
    public const string PickUpTag = "HayStacks";
    public const string CartTag = "Cart";
    public const string UnmountToCarry = "You have to unmount the horse to carry these items";
    public const string UnmountToLoad = "You have to unmount the horse to load this item";

    public QuestManager? questManager;
    public MenuManager? menuManager;
    public HorseManager? horseManager;
    public CarryType carryType;
    public SceneObject[] hayStacksOnGround = [], hayStacksOnCart = [], boxesToPick = [], boxesToLoad = [];
    public Element? takeButton, placeButton;
    public int currentHayStack;
    public int currentBox;
    public bool carryingItem;
    public SceneObject? secondTalk_Bob, secondTalk_Tim, targetHudElement_Bob, targetHudElement_Tim, previousHudElement;
    public Label? questInfotext;
    public SceneObject? hud_E_hayOnGround, hud_E_hayOnCart, hud_E_BoxesToPick, hud_E_BoxesToLoad;
    public Label? textCount_hayStacks, textCount_Boxes;
    public SceneObject? carriedHaystack, carriedBox;
    public Element? jumpButton;
    public Rider? rider;
    public bool horseMountedCondition;
    public SceneObject? hayStackPlaceLookAtTarget;

    /// <summary>A take or a placing is being played; presses wait until it has finished.</summary>
    public bool inMotion;

    private CarryJob Job => new(this);

    protected override void OnFirstFrame()
    {
        questManager = QuestManager.instance;
        menuManager = MenuManager.instance;
        horseManager = HorseManager.instance;
        rider ??= Owner.Get<Rider>();
        rider?.StageChanged += LeaveTheButtonsOnFoot;
        carryType = CarryType.Haystacks;
        ResetItems();
    }

    // Taking and placing are done on foot. Getting on inside a zone leaves it without a word to its trigger, as the
    // rider's own body stops there: the button would stay up all the ride, standing in the whistle's place.
    private void LeaveTheButtonsOnFoot(RiderStage stage)
    {
        if (stage == RiderStage.OnFoot)
            return;

        takeButton?.IsShown = false;
        placeButton?.IsShown = false;
    }

    protected override void OnTriggerEnter(Touch touch) => Job.Entered(touch.Object.Tag, tell: true);

    // Someone who rode in and got down inside the zone is offered the button all the same, without another notice.
    protected override void OnTriggerStay(Touch touch) => Job.Entered(touch.Object.Tag, tell: false);

    protected override void OnTriggerExit(Touch touch)
    {
        if (touch.Object.Tag is PickUpTag or CartTag && !carryingItem)
        {
            takeButton?.IsShown = false;
            placeButton?.IsShown = false;
        }
    }

    /// <summary>
    /// A zone reached by the rider in the saddle, whose own body leaves the physics to the horse's while riding, so
    /// that the zone tells the job instead.
    /// </summary>
    public void ZoneReachedMounted(string tag) => Job.Entered(tag, tell: true);

    public void TakeCurrentItem() => Job.Take();

    public void PlaceItem() => Job.Place();

    public void SetToBoxes() => carryType = CarryType.Boxes;

    public void SetHorseMountCondition(bool val) => horseMountedCondition = val;

    public bool HorseMountedCondition() => horseMountedCondition;

    /// <summary>Bob's hay back where it started: all on the ground, none on the cart, nothing in the hands.</summary>
    public void ResetItems()
    {
        SetActiveState(hayStacksOnCart, false);
        SetActiveState(hayStacksOnGround, true);
        carryingItem = false;
        currentHayStack = 0;
    }

    // Run after a delay by the take and the placing.
    public void ActiveCarriedHay() => Job.IntoHands(carriedHaystack, hayStacksOnGround, currentHayStack);

    public void ActiveCarriedBox() => Job.IntoHands(carriedBox, boxesToPick, currentBox);

    public void SetCarryWalk()
    {
        questManager?.CarryWater();
        questManager?.playerAnim?.SetWeight(9, 0);
        questManager?.playerAnim?.SetWeight(7, 1);
        inMotion = false;
    }

    public void DeactivateHayOnHand() => CarryJob.OutOfHands(carriedHaystack, hayStacksOnCart, currentHayStack - 1);

    public void DeactivateBoxHand() => CarryJob.OutOfHands(carriedBox, boxesToLoad, currentBox - 1);

    public void SetplayerIdle()
    {
        questManager?.SetPlayerIdle();
        inMotion = false;
    }

    public static void SetActiveState(SceneObject[] objects, bool val)
    {
        foreach (SceneObject item in objects)
            item.IsShown = val;
    }

    public static void ActivateUIElement(Element? element)
    {
        element?.IsShown = true;
        element?.Parent?.IsShown = true;
    }

    public static void ActivateUIElement(SceneObject? item)
    {
        item?.Show();
        item?.Parent?.Show();
    }

    public static void DeactivateUIElement(Element? element) => element?.IsShown = false;

    public static void DeactivateUIElement(SceneObject? item) => item?.Hide();

    internal void Notify(string words) => (menuManager ?? MenuManager.instance)?.ShowNotification(words);

    internal bool IsMounted => rider?.IsMounted == true;
}
