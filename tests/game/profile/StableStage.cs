/*
 * Sets up the stable, tack shop and wallet in one running game for the profile tests, with fakes
 * in place of the horse model and the item page. The constructor builds and links the managers and
 * then runs two frames, so a test receives them already started. Tests act through the real
 * managers and read the outcome from the fakes, from the profile in memory or from the file on
 * disk. Disposing the stage disposes the game and ends its use.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;

namespace Canterbrook.Tests.Game.Profile;

/// <summary>A stable of three horses with its tack shop and the hub's wallet, its page and display horse recorded.</summary>
public sealed class StableStage : IDisposable
{
    /// <summary>
    /// The prices need an entry for each horse: asking for more than 3 without passing any runs
    /// past the default array and throws. A count of 0 is allowed and leaves no preselected horse.
    /// </summary>
    public StableStage(int horseCount = 3, int[]? horsePrices = null, Action<TestGame>? before = null)
    {
        // Runs ahead of all the managers, so a test can prepare the story or saved files that they
        // will find. The game already exists here because property initializers run before the
        // constructor body.
        before?.Invoke(Game);
        Hub = Game.Add(new MenuManager());
        int[] prices = horsePrices ?? [0, 500, 900];
        // Ids are the position plus 1, so with the default prices the horse at position 2 has id 3
        // and costs 900.
        Stable = Game.Scene.Add("Stable").Add(new HorseManager
        {
            horses = [.. Enumerable.Range(0, horseCount).Select(i => new Horse { id = i + 1, name = $"Horse {i + 1}", purchaseCost = prices[i] })],
            levelTotals = () => new LevelTotals(12, 10, 8, 6, 4),
        });
        Stable.presetSelectedHorse = Stable.horses.FirstOrDefault();
        // The fakes are attached before any frame is run below.
        Stable.stable.screen = Screen;
        Stable.stable.horseBody = Display;
        // Shares the stable's scene object. The first item of each kind is given no price, while
        // the others cost enough to test paying.
        Tack = Stable.Owner.Add(new HorseCustomizationManager
        {
            horseManager = Stable,
            saddles = [new SaddleData { id = 1 }, new SaddleData { id = 2, purchaseCost = 200 }, new SaddleData { id = 3, purchaseCost = 400 }],
            briddles = [new BriddleData { id = 1 }, new BriddleData { id = 2, purchaseCost = 150 }, new BriddleData { id = 3, purchaseCost = 300 }],
            horseShoes = [new HorseshoeData { id = 1 }, new HorseshoeData { id = 2, purchaseCost = 100 }],
        });
        Game.Frames(2);
    }

    public TestGame Game { get; } = new();
    public MenuManager Hub { get; }
    public HorseManager Stable { get; }
    public HorseCustomizationManager Tack { get; }
    public FakeScreen Screen { get; } = new(4, 3);
    public FakeHorse Display { get; } = new();

    /// <summary>
    /// The live object the stable works on, so a test can change it directly. It reaches the disk
    /// only with the next save.
    /// </summary>
    public PlayerData Profile => Stable.playerdata!;

    /// <summary>
    /// Reads the disk again at each use, so it shows what was really saved, and each call returns a
    /// separate copy. A profile must have been saved before its members are read.
    /// </summary>
    public PlayerData File => PlayerDataFile.Load()!;

    /// <summary>Gives the player money through the hub's wallet, which saves.</summary>
    public void Pay(int coins = 0, int diamonds = 0)
    {
        // Both calls are made even when an amount is left at 0.
        Hub.AddCoins(coins);
        Hub.AddDiamonds(diamonds);
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>What a horse model was last told to wear; -1 for none.</summary>
public sealed class FakeHorse : IHorseBody
{
    public int CoatShown { get; private set; } = -1;
    public int SaddleShown { get; private set; } = -1;
    public int BridleShown { get; private set; } = -1;
    public int ShoesShown { get; private set; } = -1;

    /// <summary>
    /// Each setter overwrites the last value, so a test sees the final state but not how many calls
    /// led to it.
    /// </summary>
    public void Coat(int horsePosition) => CoatShown = horsePosition;

    public void Saddle(int index) => SaddleShown = index;

    public void Bridle(int index) => BridleShown = index;

    public void Shoes(int index) => ShoesShown = index;
}

/// <summary>The state of an item page: which action button shows, the title, and each row's marks and prices.</summary>
public sealed class FakeScreen(int rows, int itemsPerRow) : IItemScreen
{
    /// <summary>
    /// The primary constructor's row count is used only here. Afterwards the name means this array,
    /// with a separate FakeRow for each section.
    /// </summary>
    private readonly FakeRow[] rows = [.. Enumerable.Range(0, rows).Select(_ => new FakeRow(itemsPerRow))];

    public int RowCount => rows.Length;
    public bool BuyShown { get; private set; }
    /// <summary>
    /// Starts as true, so a test that finds false knows the code under test turned it off.
    /// </summary>
    public bool BuyEnabled { get; private set; } = true;
    public int LitTab { get; private set; } = -1;
    public string Title { get; private set; } = "";
    public bool Scrolls { get; private set; }

    /// <summary>
    /// Returns the same object as Row, but as the fake type, so tests can read the marks and prices
    /// that the interface doesn't offer.
    /// </summary>
    public FakeRow Rows(int section) => rows[section];

    public IItemRow Row(int section) => rows[section];

    public void ShowBuy(bool buy) => BuyShown = buy;

    public void EnableBuy(bool enabled) => BuyEnabled = enabled;

    public void LightTab(int tab) => LitTab = tab;

    public void SetTitle(string title) => Title = title;

    public void SetScrolling(bool scrolls) => Scrolls = scrolls;

    /// <summary>
    /// Nothing is recorded, since scroll position isn't part of the state kept here.
    /// </summary>
    public void ResetScroll() { }
}

/// <summary>
/// Stands in for one row of item buttons and remembers the last mark and price it was given. The
/// number of buttons is fixed when it is made, so an index outside that range throws when a price
/// is set.
/// </summary>
public sealed class FakeRow(int count) : IItemRow
{
    public int Count => count;
    public bool IsShown { get; set; }
    public int Marked { get; private set; } = -1;

    /// <summary>The price each button shows, or null where the item is owned.</summary>
    public int?[] Prices { get; } = new int?[count];

    public void Mark(int index) => Marked = index;

    /// <summary>
    /// A price of 200 for an item not owned is stored as 200, and the same call with owned set
    /// stores null. A button that was never given a price is null as well.
    /// </summary>
    public void ShowPrice(int index, int price, bool owned) => Prices[index] = owned ? null : price;
}
