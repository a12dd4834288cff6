using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World.Hub;

/// <summary>Gains and the level-up belong to the page they happen on, and never lie over another.</summary>
public sealed class HubPopUpTests
{
    [Fact]
    public void A_level_reached_under_a_page_pops_up_once_the_page_closes()
    {
        using HubStage stage = new();
        SceneObject popup = LevelUp(stage);
        // The page opens in the same frame as the level is reached, as the quest's reward page does.
        SceneObject page = Page(stage, out _, settle: false);
        stage.Hub.ShowLevelUp();
        stage.Hub.ShowLevelUp();
        stage.Game.Seconds(1);
        Assert.False(popup.IsShown);

        page.Hide();
        stage.Game.Frames(2);
        Assert.True(popup.IsShown);
        stage.Game.Seconds(3.1f);
        Assert.False(popup.IsShown);
    }

    [Fact]
    public void A_page_opened_under_the_level_up_takes_it_away()
    {
        using HubStage stage = new();
        SceneObject popup = LevelUp(stage);

        stage.Hub.ShowLevelUp();
        stage.Game.Seconds(1);
        Assert.True(popup.IsShown);
        Page(stage, out _);
        Assert.False(popup.IsShown);
    }

    [Fact]
    public void Coins_fly_from_their_page_to_the_counter_and_land_when_the_page_closes()
    {
        using HubStage stage = new();
        Element[] coins = Flight(stage);
        SceneObject page = Page(stage, out Button gift);

        stage.Hub.OnButtonClick(gift);
        stage.Hub.ShowCoinsAnimation();
        stage.Game.Seconds(0.5f);
        Assert.All(coins, coin => Assert.True(coin.IsShown));
        Assert.All(coins, coin => Assert.NotEqual(Vector2.Zero, coin.Size));

        page.Hide();
        stage.Game.Frames(2);
        Assert.All(coins, coin => Assert.False(coin.IsShown));
        Assert.All(coins, coin => Assert.Equal(new Vector2(52), coin.Size));
    }

    [Fact]
    public void A_second_gain_mid_flight_flies_its_whole_way()
    {
        using HubStage stage = new();
        Element[] coins = Flight(stage);
        Page(stage, out Button gift);
        stage.Hub.OnButtonClick(gift);

        stage.Hub.ShowCoinsAnimation();
        stage.Game.Seconds(1.5f);
        stage.Hub.ShowCoinsAnimation();
        stage.Game.Seconds(0.8f);
        Assert.All(coins, coin => Assert.True(coin.IsShown));

        stage.Game.Seconds(1.5f);
        Assert.All(coins, coin => Assert.False(coin.IsShown));
    }

    // The riding status's layer of flying pieces and its coin counter, on a screen canvas of its own.
    private static Element[] Flight(HubStage stage)
    {
        Element[] coins = [.. Enumerable.Range(0, 6).Select(_ => new Element { Size = new Vector2(52), Anchor = Vector2.Zero, IsShown = false })];
        Element counter = new() { Size = new Vector2(120, 50), Anchor = new Vector2(0, 1), Offset = new Vector2(300, -40) };
        Element layer = new() { Stretch = Stretch.Both };
        layer.AddAll([.. coins, counter]);
        stage.Game.Scene.Add("Status").Add(new UiCanvas(layer));
        stage.Hub.CoinsAnim = coins;
        stage.Hub.CoinStackPos = counter;
        return coins;
    }

    // An open page with an offer on it, as the store shows its gifts.
    private static SceneObject Page(HubStage stage, out Button offer, bool settle = true)
    {
        offer = new Button(() => { }) { Size = new Vector2(200, 80) };
        Element card = new() { Size = new Vector2(300, 200) };
        card.Add(offer);
        SceneObject page = stage.Game.Scene.Add("Store page");
        page.Add(new UiCanvas(card) { IsPage = true });
        if (settle)
            stage.Game.Frames(2);

        return page;
    }

    /// <summary>A hidden level-up pop-up, given to the hub.</summary>
    private static SceneObject LevelUp(HubStage stage)
    {
        SceneObject popup = stage.Game.Scene.Add("Level up");
        popup.Hide();
        stage.Hub.levelup_Popup = popup;
        return popup;
    }
}
