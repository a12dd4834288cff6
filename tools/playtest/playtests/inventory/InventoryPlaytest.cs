/*
 * Plays the feed yard's two pages by pointer and keys and checks the game's state after each step.
 * Play runs Feed and then Calendar on the same saves, and the order matters: Feed uses up the
 * horse treats, which day 6 of the calendar is expected to bring back. Calendar restarts the
 * session a day later for each further day, so the page and the instances it checks are looked up
 * afresh after a restart. Both call Shapes with their page open, and it restores the window size
 * before they go on.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Inventory;
using FeedInventory = Canterbrook.Game.Profile.Inventory;

namespace Canterbrook.Playtests.Inventory;

/// <summary>
/// Feeds the horse from the inventory page by pointer and by keys until the meter gives a stamina slot, then claims
/// the first calendar day, finds the next shut until the next day, and claims it after the game is opened again.
/// </summary>
public sealed class InventoryPlaytest : Playtest
{
    public override string Name => "inventory";

    public override IReadOnlyList<SceneDefinition> Scenes => [FeedYardScene.Definition];

    public override void Play(Player player)
    {
        player.UntilScene(FeedYardScene.Name);
        player.Wait(1);
        player.Shot("yard");

        Feed(player);
        Calendar(player);
    }

    private static void Feed(Player player)
    {
        // The alias is needed because plain Inventory, inside this namespace, names the namespace
        // and not the class.
        FeedInventory inventory = FeedInventory.instance!;
        player.Click(player.Find<Button>(button => button.Name == "Inventory"));
        player.Wait(0.3f);
        player.Expect(Interface.IsPageOpen);
        player.Expect(inventory.selectedItemId == 1);
        player.Shot("inventory-open");
        Shapes(player, "inventory");

        // By pointer: choose the apples, then feed one.
        player.Click(player.Find<Button>(button => button.Name == "Apple"));
        player.Expect(inventory.selectedItemId == 4);
        player.Expect(player.Find<Label>(label => label == inventory.text_selectedItemName).Text == "Apple");
        int apples = inventory.items.WithId(4)!.amount;
        player.Click(player.Find<Button>(button => button.Name == "Feed"));
        player.Expect(inventory.items.WithId(4)!.amount == apples - 1);
        player.Expect(inventory.currentStaminaPoints == 30);
        player.Wait(0.4f);
        player.Expect(Stage.Find<DestroyHealthPopUp>() is { gainedStaminaPoints: 30 });
        player.Shot("fed-by-pointer");

        // By keys: the arrows and Enter choose a tile as on every page, then the carrots' own key, and F until the
        // meter is full.
        player.Press(Key.Left);
        player.Press(Key.Enter);
        player.Expect(inventory.selectedItemId is not 4 and not 0, "the arrows and Enter chose another feed");
        player.Press(Key.Digit1);
        player.Expect(inventory.selectedItemId == 1);
        int slots = NumberIncrementer.instance!.number;
        player.Press(Key.F);
        player.Press(Key.F);
        // The apple's 30 and two carrots at 30 each make 90, just short of a slot.
        player.Expect(inventory.currentStaminaPoints == 90);
        player.Wait(0.5f);
        player.Shot("meter-nearly-full");
        player.Press(Key.F);
        // The third carrot takes 90 past the full mark, and the meter restarts at 0: the surplus
        // is not carried over.
        player.Expect(inventory.currentStaminaPoints == 0);
        player.Expect(NumberIncrementer.instance.number == slots + 1);
        player.Expect(inventory.healthEffect!.IsShown);
        player.Wait(0.3f);
        player.Shot("slot-gained");

        // The last horse treat: a full meter in one, and the kind leaves the list; the rest keep their own icons.
        player.Press(Key.T);
        player.Press(Key.F);
        // One treat is worth 100 points, so it fills the empty meter alone. The null shows that a
        // spent kind is removed, not kept at an amount of 0, which holds only if the yard starts
        // with a single treat.
        player.Expect(inventory.items.WithId(12) is null && NumberIncrementer.instance.number == slots + 2);
        // Ids count from 1 and ById from 0, so the carrots, id 1, take ById[0]. Checking after a
        // removal catches rows that shifted up but kept a neighbour's icon.
        player.Expect(inventory.rows.TrueForAll(row => row.icon!.Icon == FeedIcons.ById[row.item!.id - 1]));
        player.Expect(!player.Find<Button>(button => button.Name == "Feed").IsEnabled);
        player.Wait(SlotGained.ShownSeconds);
        player.Shot("treats-used-up");

        player.Press(Key.Escape);
        player.Expect(!Interface.IsPageOpen);
        // Load reads the save back from disk, so this proves that feeding was stored and not only
        // changed in memory.
        player.Expect(InventoryFile.Load()!.items.WithId(1)!.amount == inventory.items.WithId(1)!.amount);
        // The 5 is written by hand: one apple, three carrots and one treat. Change it along with
        // the presses above.
        player.Note($"fed 5 pieces; slots {slots} -> {NumberIncrementer.instance.number}; carrots left {inventory.items.WithId(1)!.amount}");
    }

    // The open page at 4:3 and 21:9: every control it shows lies wholly on screen.
    private static void Shapes(Player player, string page)
    {
        foreach ((int width, int height, string shape) in (ReadOnlySpan<(int, int, string)>)[(1024, 768, "4x3"), (1680, 720, "21x9")])
        {
            player.ResizeWindow(width, height);
            // The layout needs frames to follow the new window size before the bounds are read.
            player.Frames(2);
            Area screen = new(0, 0, InterfaceScale.Size.X, InterfaceScale.Size.Y);
            // Only page canvases are checked, so the yard's own launcher buttons, which sit on
            // another canvas, are left out.
            foreach (Control control in Stage.FindAll<UiCanvas>().Where(canvas => canvas.IsPage).SelectMany(canvas => Controls(canvas.Root)))
            {
                Area box = control.Bounds;
                player.Expect(box.Left >= 0 && box.Bottom >= 0 && box.Right <= screen.Right && box.Top <= screen.Top, $"'{control.Name}' on screen at {shape}");
            }

            player.Shot($"{page}-{shape}");
        }

        // Later clicks and pictures count on this size, so it must be restored before returning.
        player.ResizeWindow(1280, 720);
    }

    /// <summary>
    /// Walks the tree from the given element. A hidden element drops its whole subtree, and a
    /// control is returned as it is, without looking for controls inside it.
    /// </summary>
    private static IEnumerable<Control> Controls(Element element) =>
        !element.IsShown ? [] : element is Control control ? [control] : element.Children.ToArray().SelectMany(Controls);

    private static void Calendar(Player player)
    {
        player.Press(Key.R);
        player.Wait(0.3f);
        WeeklyRewardManager calendar = Stage.Find<WeeklyRewardManager>()!;
        player.Expect(calendar.rewardStates[0] == (int)DayState.Claimable);
        player.Shot("calendar-day-1-open");
        Shapes(player, "calendar");
        // Read before the claim so that the 100 coins can be measured as a difference; without a
        // loaded profile it counts from 0.
        int coins = HorseManager.instance?.playerdata?.totalCoins ?? 0;
        player.Click(calendar.claimButton!);
        player.Expect(calendar.rewardStates[0] == (int)DayState.Claimed);
        player.Expect(!calendar.claimButton!.IsEnabled);
        player.Expect(PlayerDataFile.Load()!.totalCoins == coins + 100);
        player.Shot("calendar-day-1-claimed");
        // A second claim on the same day must do nothing, so day 2, at index 1, stays locked.
        player.Press(Key.C);
        player.Expect(calendar.rewardStates[1] == (int)DayState.Locked);
        player.Press(Key.Escape);

        // The next calendar day, in a new run of the game on the same saves.
        player.Session.Restart(TimeSpan.FromDays(1));
        player.UntilScene(FeedYardScene.Name);
        player.Wait(1);
        player.Expect(NumberIncrementer.instance!.number == NumberIncrementer.MaxNumber, "a day closed gave back every slot");
        player.Press(Key.R);
        player.Wait(0.3f);
        // The restart began a new run, so the manager found before it no longer stands for the
        // open page.
        calendar = Stage.Find<WeeklyRewardManager>()!;
        player.Expect(calendar.rewardStates[1] == (int)DayState.Claimable);
        player.Shot("calendar-day-2-open");
        int stamina = NumberIncrementer.instance!.number;
        player.Press(Key.C);
        player.Expect(calendar.rewardStates[1] == (int)DayState.Claimed);
        // The slots were full after the restart, so the five from day 2 leave the count at
        // MaxNumber.
        player.Expect(NumberIncrementer.instance.number == Math.Min(stamina + 5, NumberIncrementer.MaxNumber));
        // The stored key counts days from 1, while rewardStates counts from 0.
        player.Expect(KeyValueStore.GetInt("Day_2") == (int)DayState.Claimed);
        player.Shot("calendar-day-2-claimed");
        player.Press(Key.Escape);

        // Days 3 to 7, one a day; day 6 opens the gift box, and after day 7 no day opens again.
        for (int day = 3; day <= 8; day++)
        {
            // For day 8 this only opens the page once more; the break then leaves it open, and the
            // checks after the loop read this last calendar.
            calendar = NextDay(player);
            if (day == 8)
                break;

            player.Expect(calendar.rewardStates[day - 1] == (int)DayState.Claimable);
            player.Press(Key.C);
            player.Expect(calendar.rewardStates[day - 1] == (int)DayState.Claimed);
            if (day == 6)
            {
                player.Wait(0.3f);
                player.Expect(calendar.boxPopup!.IsShown);
                player.Shot("calendar-gift-box");
                // The box has to close by itself within this time, as no key is pressed.
                player.Wait(3);
                player.Expect(!calendar.boxPopup.IsShown);
                Item treats = FeedInventory.instance!.items.WithId(12)!;
                // The amount is exactly 3 because Feed left none, so the whole entry is rebuilt
                // from the reward.
                player.Expect((treats.itemName, treats.amount, treats.staminaPoints) == ("Horse Treats", 3, 100), "the used-up treats came back as treats");
                player.Expect(treats.icon == FeedIcons.HorseTreats);
            }

            player.Press(Key.Escape);
        }

        player.Expect(Array.TrueForAll(calendar.rewardStates, state => state == (int)DayState.Claimed));
        player.Expect(!calendar.claimButton!.IsEnabled);
        player.Expect(PlayerXP.instance!.currentLevel == 3, "150 XP and 200 XP took the player to level 3");
        player.Shot("calendar-week-complete");
    }

    /// <summary>
    /// Reopens the game one day later on the same saves and returns the new run's calendar with its
    /// page open.
    /// </summary>
    private static WeeklyRewardManager NextDay(Player player)
    {
        player.Session.Restart(TimeSpan.FromDays(1));
        player.UntilScene(FeedYardScene.Name);
        player.Wait(0.5f);
        player.Press(Key.R);
        player.Wait(0.3f);
        return Stage.Find<WeeklyRewardManager>()!;
    }
}
