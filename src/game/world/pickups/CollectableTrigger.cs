using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Pickups;

/// <summary>
/// A zone where the player may gather one feed: standing in it shows the Collect button and tells the quest glue
/// which feed, whose collect action then adds one of it; leaving it hides the button again.
/// </summary>
public sealed class CollectableTrigger : Component
{
    public const string PlayerTag = "Player";

    public QuestManager? questManager;
    public Inventory? inventory;

    /// <summary>The feed's inventory id, 1 to 12.</summary>
    public int id;

    protected override void OnFirstFrame()
    {
        questManager = QuestManager.instance;
        inventory = Inventory.instance;
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag != PlayerTag || questManager is null)
            return;

        questManager.CollectButton?.Owner.Show();
        questManager.currentCollectableID = id;
    }

    protected override void OnTriggerExit(Touch touch)
    {
        if (touch.Object.Tag != PlayerTag || questManager is null)
            return;

        questManager.CollectButton?.Owner.Hide();
        questManager.currentCollectableID = 0;
    }
}
