using System.Diagnostics;
using Canterbrook.Art.Horses;
using Canterbrook.Art.People;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.OpenWorld.Wardrobe;

namespace Canterbrook.Playtests.Stables;

/// <summary>
/// Buys a horse with diamonds, is refused one too dear, buys a saddle, a bridle and shoes and a shirt with coins,
/// turns both previews by dragging, saves, and rides out to find the horse and rider in the valley as bought.
/// </summary>
public sealed class StablePlaytest : Playtest
{
    public override string Name => "stable";

    public override IReadOnlyList<SceneDefinition> Scenes =>
        [StableRehearsal.Definition, new(OpenWorldScene.Name, OpenWorldScene.Build)];

    // A player some quests in: coins and diamonds earned, the free horse owned, nothing bought yet.
    public override void Prepare(string dataFolder) => File.WriteAllText(
        Path.Combine(dataFolder, PlayerDataFile.FileName), """{ "totalCoins": 800, "totalDiamonds": 20, "purchasedHorseIds": [1] }""");

    public override void Play(Player player)
    {
        player.UntilScene(StableRehearsal.Name);
        player.Wait(1);
        StableSetup setup = StableRehearsal.Setup!;

        Stopwatch opening = Stopwatch.StartNew();
        player.Press(Key.Digit1);
        player.Wait(0.5f);
        player.Note($"stable page opened, its item models built, in {opening.ElapsedMilliseconds} ms of wall time");
        FirstShot(player, "stable-all");

        Horses(player);
        Tack(player);
        Turn(player, setup.HorsePage, "stable-turned");
        player.ResizeWindow(960, 720);
        player.Wait(0.2f);
        player.Shot("stable-4x3");
        player.ResizeWindow(1680, 720);
        player.Wait(0.2f);
        player.Shot("stable-21x9");
        player.ResizeWindow(1280, 720);
        player.Press(Key.S);
        player.Press(Key.Escape);
        player.Expect(!setup.HorsePage.IsShown);

        opening.Restart();
        player.Press(Key.Digit2);
        player.Wait(0.5f);
        player.Note($"wardrobe page opened, its item models built, in {opening.ElapsedMilliseconds} ms of wall time");
        FirstShot(player, "wardrobe-all");
        Clothes(player);
        Turn(player, setup.CharacterPage, "wardrobe-turned");
        player.ResizeWindow(960, 720);
        player.Wait(0.2f);
        player.Shot("wardrobe-4x3");
        player.ResizeWindow(1280, 720);
        player.Press(Key.Escape);

        RideOut(player);
    }

    private static void Horses(Player player)
    {
        player.Press(Key.Digit2);
        player.Wait(1);
        player.Expect(player.Text("HORSES") is not null);
        player.Shot("stable-horses");

        player.Click(Item(player, "Midnight"));
        player.Wait(0.3f);
        player.Click(player.Find<Button>(button => button.Name == "Buy"));
        player.Expect(Profile.totalDiamonds == 20 && !Profile.purchasedHorseIds.Contains(6));
        player.Expect(player.Session.Log.Lines.Any(line => line.Contains("You dont have enough diamonds")), "the hub told of the refusal");
        player.Wait(0.3f);
        player.Shot("stable-refused");

        player.Click(Item(player, "Copper"));
        player.Wait(1);
        player.Shot("stable-copper-tried");
        player.Click(player.Find<Button>(button => button.Name == "Buy"));
        player.Expect(Profile.purchasedHorseIds.Contains(2) && Profile.totalDiamonds == 12 && Profile.selectedHorseIndex == 1);
        player.Wait(0.5f);
        player.Shot("stable-copper-bought");
    }

    private static void Tack(Player player)
    {
        (Key Tab, string Section, string Item, int CoinsAfter)[] steps =
        [
            (Key.Digit3, "saddles", "Close contact", 550),
            (Key.Digit4, "bridles", "Bitless", 350),
            (Key.Digit5, "horseshoes", "Bronze", 170),
        ];
        foreach ((Key tab, string section, string item, int coinsAfter) in steps)
        {
            player.Press(tab);
            player.Wait(1.5f);
            player.Click(Item(player, item));
            player.Wait(0.3f);
            player.Click(player.Find<Button>(button => button.Name == "Buy"));
            player.Expect(Profile.totalCoins == coinsAfter, $"{item} bought, {coinsAfter} coins left");
            player.Wait(0.5f);
            player.Shot($"stable-{section}");
        }

        Horse copper = Profile.horses[1];
        player.Expect((copper.equippedSaddleId, copper.equippedBridleId, copper.equippedHorseShoeId) == (2, 2, 2));
        player.Press(Key.Digit1);
        player.Wait(1.5f);
    }

    private static void Clothes(Player player)
    {
        (Key Tab, string Section)[] sections =
            [(Key.Digit2, "hair"), (Key.Digit3, "beards"), (Key.Digit4, "caps"), (Key.Digit6, "pants"), (Key.Digit7, "boots")];
        foreach ((Key tab, string section) in sections)
        {
            player.Press(tab);
            player.Wait(1.2f);
            player.Shot($"wardrobe-{section}");
            if (section == "caps")
                TryOnByKeys(player);
        }

        player.Press(Key.Digit5);
        player.Wait(1.2f);
        player.Click(Item(player, "Teal tee"));
        player.Wait(0.3f);
        player.Click(player.Find<Button>(button => button.Name == "Buy"));
        player.Expect(Profile.totalCoins == 50 && CharacterCustomization.Owns(WardrobeCategory.Shirt, 1));
        player.Wait(0.5f);
        player.Shot("wardrobe-shirts");

        // Too dear now: the buy button shows the price but can't be pressed.
        player.Click(Item(player, "Show jacket"));
        player.Wait(0.3f);
        player.Expect(!player.Find<Button>(button => button.Name == "Buy").IsEnabled);
        player.Click(Item(player, "Teal tee"));
        player.Press(Key.S);
        player.Expect(Platform.Storage.KeyValueStore.GetInt(WardrobeCategory.Shirt.SelectedKey) == 1);
        player.Press(Key.Digit1);
        player.Wait(1.2f);
    }

    // The arrows move the focus to the second cap and Enter tries it on; Cancel puts the saved one back.
    private static void TryOnByKeys(Player player)
    {
        CharacterCustomization shop = StableRehearsal.Setup!.Wardrobe;
        player.Press(Key.Down);
        player.Press(Key.Right);
        player.Press(Key.Enter);
        player.Expect((shop.selectedPrefix, shop.selectedItemIndex) == ("hat", 1), "the flat cap tried on by the keys");
        player.Wait(0.5f);
        player.Shot("wardrobe-caps-tried");
        player.Press(Key.C);
        player.Expect(shop.selectedPrefix == "" && shop.previewedIndices[WardrobeCategory.Hat.Index] == 0, "the cap put back");
    }

    // Across the middle of the preview and back a little: the model turns on its turntable.
    private static void Turn(Player player, SceneObject page, string shot)
    {
        DragArea preview = player.Find<DragArea>(area => area.Name == "Preview" && area.Canvas?.Owner.IsWithin(page) == true);
        SceneObject turntable = Stage.FindNamed("Turntable")!;
        float before = turntable.Yaw;
        Vector2 middle = preview.Canvas!.ToPixel(preview.Bounds.Centre);
        player.Drag(middle, middle + new Vector2(200, 0), seconds: 0.6f);
        player.Expect(MathF.Abs(Angles.Difference(turntable.Yaw, before)) > 30, "the preview turned by the drag");
        player.Wait(0.3f);
        player.Shot(shot);
    }

    private static void RideOut(Player player)
    {
        // The valley's horse takes the stable's look once the story has given the player their tack.
        PreparedStory.WithQuestsDone(2);
        player.Press(Key.Digit3);
        player.Until(() => Stage.Current.Name == OpenWorldScene.Name, withinSeconds: 120, what: "the valley");
        player.Wait(2);
        ModelView horse = Stage.FindNamed("Horse")!.Components.OfType<ModelView>().First();
        ModelView rider = Stage.FindNamed("Player")!.Components.OfType<ModelView>().First();
        HorseLook bought = new(StableContent.Coats[1], Saddle: 2, Bridle: 2, Shoes: 2);
        player.Expect(horse.Model == HorseModels.For(bought), "the valley's horse is Copper in the tack bought");
        PersonLook dressed = WardrobeContent.Dressed(PersonLook.Player, [1, 0, 0, 0, 0, 0]);
        player.Expect(rider.Model == PersonModels.For(dressed), "the rider wears the teal tee");
        player.Shot("world-horse-and-rider");

        // Looking round by dragging, to see the horse's near side and its tack.
        player.Drag(new Vector2(800, 300), new Vector2(640, 300), seconds: 0.8f);
        player.Wait(1);
        player.Shot("world-horse-side");
    }

    // Shots are the only frames drawn, and pictures drawn in one reach the page in the next: the first drawing of a
    // page fills its preview and item pictures, the second shows them.
    private static void FirstShot(Player player, string name)
    {
        player.Shot(name);
        player.Frames(2);
        player.Shot(name);
    }

    // Read afresh each time: a purchase reloads the profile from its file.
    private static PlayerData Profile => StableRehearsal.Setup!.Stable.playerdata!;

    private static Button Item(Player player, string name) => player.Find<Button>(button => button.Name == name, $"the item {name}");
}
