/*
 * Runs the town studio as a playtest, noting each piece's triangles and then taking one shot of
 * each view. It finds the scene's TownKitViews through the Roster, which that component joins when
 * shown. The views are stepped by pressing N, as a player would, so the shots rely on the
 * component starting at its first view and on nothing else pressing N.
 */
using System.Diagnostics;
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;

namespace Canterbrook.Playtests.Studios.Scenery.Town;

/// <summary>Draws each view of the town kit's studio, and notes each piece's triangles by level.</summary>
public sealed class TownKitSheet : Playtest
{
    public override string Name => "town-kit";

    public override IReadOnlyList<SceneDefinition> Scenes => [TownKitStudio.Definition];

    public override void Play(Player player)
    {
        // The pattern matches a list of exactly one, so an empty roster or two sets of views both
        // keep it waiting. All[0] below depends on this.
        player.Until(() => Roster<TownKitViews>.All is [_], withinSeconds: 120);
        TownKitViews views = Roster<TownKitViews>.All[0];
        // Pieces holds functions rather than models, so each piece is built inside its own
        // stopwatch and not while the list is made.
        foreach ((string name, Func<Model> make) in Pieces)
        {
            Stopwatch watch = Stopwatch.StartNew();
            Model model = make();
            player.Note($"{name}: triangles by level {Triangles(model)}, made in {watch.ElapsedMilliseconds} ms");
        }

        // One press follows each shot, so the last one wraps the component back to its first view.
        for (int i = 0; i < TownKitViews.Views.Length; i++)
        {
            // Gives the component frames in which to take the press and move the camera, before
            // Current names the shot.
            player.Wait(0.5f);
            player.Shot(views.Current);
            player.Press(Key.N);
        }
    }

    /// <summary>Every piece of the kit by name, to count its triangles.</summary>
    private static IEnumerable<(string, Func<Model>)> Pieces =>
    [
        .. TownHouses.All.Select(style => ($"house {style.Width} x {style.Depth}, {style.Floors} storeys", (Func<Model>)(() => TownHouse.Make(style).Model))),
        ("tower house", () => TowerHouse.Make(Palette.Blush, Palette.Terracotta, Palette.Teal, 1).Model),
        ("clock tower", () => ClockTower.Make().Tower.Model),
        ("clock hands, hour and minute", () => ClockTower.Make().HourHand),
        ("market stall", () => MarketStall.Make(Palette.Berry, 1, Produce.Apples, Produce.Oranges, Produce.Plums, Produce.Pumpkins).Model),
        ("covered well", () => CoveredWell.Make(Palette.Terracotta).Model),
        ("fountain", () => Fountain.Make().Model),
        ("hand cart with pumpkins", () => HandCart.Make(Produce.Pumpkins, 1).Cart.Model),
        ("cart wheel", () => HandCart.Make(null, 1).Wheel),
        ("barrel", () => MarketGoods.Barrel(1).Model),
        ("sacks", () => MarketGoods.Sacks(1).Model),
        ("crate of apples", () => MarketGoods.CrateOf(Produce.Apples, 1).Model),
        ("flower pot", () => MarketGoods.FlowerPot(Palette.Rose, 1).Model),
        ("lamp post", () => StreetFurniture.LampPost().Model),
        ("bench", () => StreetFurniture.Bench().Model),
        ("loading dock", () => LoadingYard.Dock().Model),
        ("crate stack", () => LoadingYard.CrateStack(1).Model),
        ("loose box", () => LoadingYard.LooseBox(1).Model),
        ("signpost of four boards", () => Signpost.Make(("Market", 0), ("Meadow", 90), ("Tim's Yard", 180), ("Clock Tower", 270)).Model),
        ("bunting over 14 m", () => Bunting.Between(Vector3.Zero, new Vector3(14, 0, 0), 1, 1).Model),
    ];

    /// <summary>
    /// Sums the pieces within each level and keeps the levels' order: a first level of 120 and 80
    /// triangles and a second of 50 gives "200, 50". A model without levels gives an empty string.
    /// </summary>
    public static string Triangles(Model model) =>
        string.Join(", ", model.Levels.Select(level => level.Pieces.Sum(piece => piece.Mesh.TriangleCount)));
}
