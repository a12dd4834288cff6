using Canterbrook.Art.Horses;
using Canterbrook.Art.People;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.Riding;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Playtests.Stables;

/// <summary>
/// The stable and the wardrobe on the meadow, beside the player's party, with the hub's wallet and a bar of three
/// buttons that stand in for the hub: open the stable, open the wardrobe, ride out into the valley.
/// </summary>
public static class StableRehearsal
{
    public const string Name = "Stable rehearsal";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static StableSetup? Setup { get; private set; }

    private static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());
        RidingParty party = RidingParty.Build(scene, meadow.Start, meadow.StartYaw, HorseLook.Riding(StableContent.Coats[0]), PersonLook.Player);
        RidingHud.AddTo(scene, party);

        // The hub's wallet, which the shops spend through; its pages come with the hub itself.
        scene.Add("Hub").Add(new MenuManager { audioManager = AudioManager.instance });
        StableSetup setup = StableSetup.AddTo(scene, party);
        Setup = setup;

        Element bar = Platform.Ui.Ui.Row(
            Button("Stable", Key.Digit1, setup.OpenStable, Art.Icons.Icons.Horse),
            Button("Wardrobe", Key.Digit2, setup.OpenWardrobe, Art.Icons.Icons.Shirt),
            Button("Ride out", Key.Digit3, () => Stage.LoadInBackground(OpenWorldScene.Name), Art.Icons.Icons.Gallop)).Spaced(18);
        SceneObject standIn = scene.Add("Stand-in hub");
        standIn.Add(new UiCanvas(bar.At(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -120))) { SortOrder = 20 });
        standIn.Add(new GivesWayToPages { Bar = bar, Setup = setup });
    }

    /// <summary>Keeps the bar out of sight while either page is open, as the hub's own buttons are.</summary>
    private sealed class GivesWayToPages : Component
    {
        public required Element Bar { get; init; }
        public required StableSetup Setup { get; init; }

        protected override void OnLateFrame() => Bar.IsShown = !Setup.HorsePage.IsShown && !Setup.CharacterPage.IsShown;
    }
}
