using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Hub;
using Parlance;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Playtests.Hub;

/// <summary>
/// The world as the hub's playtest plays it: the real open world, and, until the stable, feed, stamina and
/// experience keepers join it, plain stand-ins for them: a stable that loads the profile, the two counters, and
/// titled panels where the stable, wardrobe, inventory and calendar pages will be.
/// </summary>
public static class HubWorld
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
        [.. SceneList.All.Select(scene => scene.Name == OpenWorldScene.Name ? new SceneDefinition(scene.Name, Build) : scene)];

    /// <summary>The save that the story writes, and the name it is loaded by.</summary>
    public const string StorySave = HubSettings.StorySave;

    private static void Build(Scene scene)
    {
        SceneObject keepers = scene.Add("Stand-in keepers");
        keepers.Add(new HorseManager());
        keepers.Add(new ProfileLoader());
        keepers.Add(new NumberIncrementer());
        keepers.Add(new PlayerXP());
        OpenWorldScene.Build(scene);

        SceneObject horse = StandIn(scene, "Stable");
        SceneObject rider = StandIn(scene, "Wardrobe");
        SceneObject feed = StandIn(scene, "Inventory");
        SceneObject calendar = StandIn(scene, "Rewards");
        keepers.Add(new StandInPages { Pages = [horse, rider, feed, calendar] });
    }

    // A titled page with only its way back.
    private static SceneObject StandIn(Scene scene, string title)
    {
        Button back = Hint(Key.Escape, "Back", () => MenuManager.instance?.CheckBack());
        return HubScreen.Build(scene, title + " stand-in", title, [HubScreen.Note("This page is built elsewhere.")], back);
    }

    /// <summary>Loads the profile on the stable's first frame, before the hub reads it.</summary>
    private sealed class ProfileLoader : Component
    {
        public ProfileLoader() => Order = FrameOrder.Records;

        protected override void OnFirstFrame()
        {
            HorseManager stable = Owner.Get<HorseManager>()!;
            stable.LoadHorses();
            stable.narrativeManager = NarrativeManager.Get();
        }
    }

    /// <summary>Gives the hub the stand-in pages once it exists.</summary>
    private sealed class StandInPages : Component
    {
        public required SceneObject[] Pages { get; init; }

        public StandInPages() => Order = FrameOrder.Records;

        protected override void OnFirstFrame()
        {
            MenuManager hub = MenuManager.instance!;
            (hub.HorsePage, hub.CharacterPage, hub.InventoryPanel, hub.dailyRewardPage) = (Pages[0], Pages[1], Pages[2], Pages[3]);
        }
    }
}
