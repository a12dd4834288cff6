using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Quests;

/// <summary>
/// What the story pays: each quest's bundle, listed row by row on the reward panel, the treasure, the pickup zone's
/// feed and the carter's licence.
/// </summary>
internal sealed class QuestRewards(QuestManager quests)
{
    public const int TreasureCoins = 2000;
    public const int TreasureDiamonds = 20;

    /// <summary>Transport levels that the carter's licence opens.</summary>
    public const int LicensedTransportLevels = 4;

    // The tiles shown on the page now, by picture: two quests that finish together may pay the same kind twice,
    // and the page has room for one tile a kind.
    private readonly Dictionary<Icon, (Element Row, int Amount)> listed = new(ReferenceEqualityComparer.Instance);

    /// <param name="clear">False to add this quest's rows to those shown, for two quests that finish together.</param>
    public void PayQuest(int questNumber, bool clear = true)
    {
        if (clear && quests.rewardParent is { } parent)
        {
            foreach (Element row in parent.Children)
                row.IsShown = false;

            listed.Clear();
        }

        if (questNumber < 1 || questNumber > quests.questReward.Count)
            return;

        foreach (RewardPart part in RewardPayment.PayInWorld(quests.questReward[questNumber - 1]))
            quests.RewardUI(IconOf(part), part.Amount);
    }

    public void ListRow(Icon? icon, int amount)
    {
        if (quests.rewardPrefab is null || quests.rewardParent is null)
            return;

        if (icon is not null && listed.TryGetValue(icon, out (Element Row, int Amount) shown))
        {
            listed[icon] = (shown.Row, shown.Amount + amount);
            RewardRows.Fill(shown.Row, icon, shown.Amount + amount, RewardListing.TemplateCopies);
            return;
        }

        Element row = quests.rewardParent.Add(quests.rewardPrefab());
        RewardRows.Fill(row, icon, amount, RewardListing.TemplateCopies);
        if (icon is not null)
            listed[icon] = (row, amount);
    }

    public static void PayTreasure()
    {
        MenuManager.instance?.AddCoins(TreasureCoins);
        MenuManager.instance?.AddDiamonds(TreasureDiamonds);
    }

    public void OpenLid()
    {
        if (quests.treasureBox_Lid is not { } lid)
            return;

        // Tipped back about its hinge, keeping the way the chest faces.
        float yaw = Angles.YawOf(Vector3.UnitZ.Rotated(lid.Rotation).Flat());
        lid.TurnTo(Angles.Euler(-45, yaw, 0), 1);
    }

    public void CollectInZone()
    {
        int id = quests.currentCollectableID;
        if (id is >= 1 and <= 12)
            (quests.inventory ?? Inventory.instance)?.AddItemWithId(id, 1);
    }

    /// <summary>The licence opens the first transport levels; it never takes back a level already won.</summary>
    public static void LicenceTransport()
    {
        if (HorseManager.instance is not { playerdata: { } profile } horses)
            return;

        profile.unlockedTransportLevels = Math.Max(profile.unlockedTransportLevels, LicensedTransportLevels);
        horses.SaveHorses();
    }

    private Icon? IconOf(RewardPart part) => part.Kind switch
    {
        RewardKind.Feed => FeedIcon(part.FeedId),
        RewardKind.Coins => quests.coinsIcon,
        RewardKind.Diamonds => quests.diamondsIcon,
        RewardKind.Stamina => quests.staminaIcon,
        _ => quests.playerXpIcon,
    };

    private Icon? FeedIcon(int id)
    {
        Inventory? feed = quests.inventory ?? Inventory.instance;
        if (feed?.items.WithId(id)?.icon is { } icon)
            return icon;

        return feed is not null && id >= 1 && id <= feed.itemSprites.Count ? feed.itemSprites[id - 1] : null;
    }
}
