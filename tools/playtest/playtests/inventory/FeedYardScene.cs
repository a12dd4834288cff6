using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Inventory;
using Canterbrook.Scenes.Riding;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Playtests.Inventory;

/// <summary>Loads the profile on the yard's stable before anything pays into it.</summary>
public sealed class ProfileLoader : Component
{
    protected override void OnCreated() => Owner.Add(new HorseManager()).LoadHorses();
}

/// <summary>
/// The meadow with the player and their horse, the feed and the calendar, and two buttons that open the inventory
/// and the daily-rewards pages as the hub's tiles will.
/// </summary>
public static class FeedYardScene
{
    public const string Name = "Feed yard";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());
        RidingParty party = RidingParty.Build(scene, meadow.Start, meadow.StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        RidingHud.AddTo(scene, party);
        // The stable and the hub as they stand, for the profile and the wallet that the calendar pays into.
        scene.Add("Stable").Add(new ProfileLoader());
        scene.AddComponent(new MenuManager());
        FeedPages pages = FeedSetup.AddTo(scene);

        Element buttons = Ui.Column(
            Button("Inventory", Key.I, pages.InventoryPanel.Show, Art.Icons.Icons.Horseshoe),
            Button("Daily Rewards", Key.R, pages.DailyRewardPage.Show, Art.Icons.FeedIcons.Gift)).Spaced(16);
        buttons.At(new Vector2(0, 1), new Vector2(0, 1), new Vector2(40, -40));
        buttons.Name = "Feed yard buttons";
        SceneObject launcher = scene.Add("Feed yard launcher");
        launcher.Add(new UiCanvas(Ui.Overlay(buttons).Stretched()) { SortOrder = 5 });
        launcher.Add(new HiddenUnderPages { Buttons = buttons });
    }
}

/// <summary>Keeps the yard's buttons out of sight while a page is open over them.</summary>
public sealed class HiddenUnderPages : Component
{
    public required Element Buttons { get; init; }

    protected override void OnLateFrame() => Buttons.IsShown = !Interface.IsPageOpen;
}
