using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The store: three sections behind tabs. Coins come as free gifts, each claimed once; diamonds and stamina are
/// bought with coins through the hub's own wallet, and a short purse is told so. There is no real money here.
/// </summary>
public static class StorePage
{
    public static readonly (string Key, string Name)[] FreeGifts =
        [("FreeReward_Welcome", "Welcome gift"), ("FreeReward_Rider", "A rider's purse"), ("FreeReward_Valley", "The valley's thanks")];

    public static readonly (int Diamonds, int Coins)[] DiamondPacks = [(10, 1000), (25, 2200), (60, 5000)];
    public static readonly (int Slots, int Coins)[] StaminaPacks = [(2, 300), (5, 700), (10, 1300)];

    public static SceneObject Build(Scene scene, HubWiring wiring, out Button[] tabs, out Element[] sections)
    {
        StoreShop shop = new(wiring.Hub);
        List<CoinOffer> coinOffers = [];
        Button[] coins =
        [
            .. FreeGifts.Select((gift, i) => Offer(HubIcons.Gift, gift.Name, GiftOpen, "Claim", Key.Digit1 + i,
                offer => shop.ClaimGift(gift.Key, offer), coinOffers, () => KeyValueStore.GetInt(gift.Key) != 0, GiftClaimed)),
            Offer(Icons.Play, "A riding tip", "1000 coins for watching", "Watch", Key.Digit1 + FreeGifts.Length,
                _ => wiring.Hub.WatchAdd()),
        ];
        sections =
        [
            Section(coins),
            Section(DiamondPacks.Select((pack, i) => Offer(Icons.Diamond, $"{pack.Diamonds} diamonds", $"{pack.Coins} coins", "Buy", Key.Digit1 + i,
                offer => shop.BuyDiamonds(pack.Diamonds, pack.Coins, offer)))),
            Section(StaminaPacks.Select((pack, i) => Offer(Icons.Bolt, $"{pack.Slots} stamina", $"{pack.Coins} coins", "Buy", Key.Digit1 + i,
                _ => shop.BuyStamina(pack.Slots, pack.Coins)))),
        ];
        Button[] made = [Tab("Coins", Icons.Coin, Key.C), Tab("Diamonds", Icons.Diamond, Key.V), Tab("Stamina", Icons.Bolt, Key.N)];
        for (int i = 0; i < made.Length; i++)
        {
            int section = i;
            made[i].Clicked = () => wiring.Hub.SelectedStoreSection(section);
        }

        tabs = made;
        Element tabRow = Row(made).Spaced(18);
        Element body = Overlay(sections);
        body.Size = new Vector2(0, 306);
        SceneObject holder = HubScreen.Build(scene, "Store", "Store", [tabRow, body], HubScreen.KeyNote(Key.Enter, "Choose"), HubScreen.Back(wiring));
        holder.Add(new ChosenTabText { Tabs = made });
        holder.Add(new CoinOfferStates { Offers = coinOffers });
        return holder;
    }

    // The coins come with the rewarded riding tip as a fourth offer, so a section is as wide as its offers.
    private static Element Section(IEnumerable<Button> offers)
    {
        Button[] all = [.. offers];
        Element grid = Grid(all.Length, all);
        grid.Layout = new GridLayout(all.Length) { Spacing = 26, CellHeight = 296 };
        return grid.Stretched(Stretch.Width).At(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
    }

    public const string GiftOpen = "1000 coins, once", GiftClaimed = "Claimed";

    // A coin offer's caption tells whether it can still be had, read again each frame the store is open.
    private static Button Offer(
        Icon icon, string title, string open, string verb, Key key, Action<Element> bought, List<CoinOffer> offers, Func<bool> taken, string done)
    {
        Button offer = Offer(icon, title, open, verb, key, bought, out Label caption);
        offers.Add(new CoinOffer(caption, open, taken, done));
        return offer;
    }

    // The offer's action is told which panel was worked, so that what it pays can fly from there.
    private static Button Offer(Icon icon, string title, string price, string verb, Key key, Action<Element> bought) =>
        Offer(icon, title, price, verb, key, bought, out _);

    private static Button Offer(Icon icon, string title, string price, string verb, Key key, Action<Element> bought, out Label caption)
    {
        Label name = Label(title, ThemeSizes.Name, InterFonts.Bold);
        Label cost = caption = Caption(price);
        name.Align = cost.Align = TextAlign.Centre;

        // A narrow window gives a long name two lines, which the offer has room for.
        name.Wraps = true;
        name.LineSpacing = 1.05f;
        Panel action = new(ThemeLooks.TealButton, KeyCap(key), Label(verb, ThemeSizes.Answer, InterFonts.Bold, ThemeColours.LightText).Outlined(3))
        {
            Layout = new StackLayout(isRow: true) { Spacing = 10, Justify = Align.Centre },
            Padding = new Inset(12, 8, 20, 6),
        };
        Button offer = new(null, Badge(icon, ThemeColours.HoneyBadge, 100), name, cost, action)
        {
            Key = key,
            Name = title,
            Layout = new StackLayout(isRow: false) { Spacing = 10, Cross = Align.Centre },
            Looks = ThemeLooks.Controls(ThemeLooks.Card, ThemeLooks.CardHovered, ThemeLooks.Card with { LipHeight = 2, Shadow = null }),
            Padding = new Inset(16, 18, 16, 18),
            CachesDrawing = true,
        };
        offer.Clicked = () => bought(action);
        return offer;
    }

    private static Button Tab(string words, Icon icon, Key key) => new(null, new Image(icon, 40), KeyCap(key), Label(words, ThemeSizes.Answer, InterFonts.Bold))
    {
        Key = key,
        Name = words,
        Looks = ThemeLooks.Controls(ThemeLooks.Button, ThemeLooks.ButtonHovered, ThemeLooks.ButtonPressed),
        Padding = new Inset(14, 10, 24, 8),
        IsFocusable = false,
        CachesDrawing = true,
    };
}

/// <summary>A coin offer's caption, with what it reads while the offer can be had and once it has been taken.</summary>
internal sealed record CoinOffer(Label Caption, string Open, Func<bool> Taken, string Done);

/// <summary>Shows on each free gift whether it can still be had.</summary>
internal sealed class CoinOfferStates : Component
{
    public required List<CoinOffer> Offers { get; init; }

    protected override void OnLateFrame()
    {
        foreach (CoinOffer offer in Offers)
        {
            string caption = offer.Taken() ? offer.Done : offer.Open;
            if (offer.Caption.Text != caption)
                offer.Caption.Text = caption;
        }
    }
}

/// <summary>What the store's coins buy, paid through the hub's wallet after the balance is tested.</summary>
public sealed class StoreShop(MenuManager hub)
{
    public const string ShortOfCoins = "You don't have enough coins for this. Win levels or claim the free gifts for more.";

    /// <summary>A free gift pays once; its coins fly from the offer to the counter.</summary>
    public void ClaimGift(string gift, Element offer)
    {
        int before = Coins;
        hub.FreeRewards(gift);
        if (Coins == before)
            return;

        hub.OnButtonClick(offer);
        hub.ShowCoinsAnimation();
    }

    public void BuyDiamonds(int diamonds, int coins, Element offer)
    {
        if (!CanPay(coins))
            return;

        hub.RemoveCoins(coins);
        hub.AddDiamonds(diamonds);
        hub.OnButtonClick(offer);
        hub.ShowDiamondsAnimation();
    }

    public void BuyStamina(int slots, int coins)
    {
        if (NumberIncrementer.instance is not { } stamina)
            return;

        if (stamina.number >= NumberIncrementer.MaxNumber)
        {
            hub.ShowNotification("Your horse is already full of energy.");
            return;
        }

        if (!CanPay(coins))
            return;

        hub.RemoveCoins(coins);
        stamina.IncreaseStamina(slots);
    }

    private static int Coins => HorseManager.instance?.playerdata?.totalCoins ?? 0;

    private bool CanPay(int coins)
    {
        if (Coins >= coins)
            return true;

        hub.ShowNotification(ShortOfCoins);
        return false;
    }
}
