using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Playtests.Studios.Scenery.Farm;

/// <summary>The line-up: every piece of the kit in a row along X, well behind the composed farm.</summary>
public static class FarmKitLineUp
{
    /// <summary>Plants the row and adds a view of each piece from the front and a little above.</summary>
    public static void Add(Planting planting, List<StudioView> views, List<(string, Model)> pieces)
    {
        (string Name, Prop Prop, float Width)[] row =
        [
            ("farmhouse", Farmhouse.Make(), 14), ("stable", Stable.Make(), 16), ("well", Well.Make(), 4),
            ("windmill", Windmill.Make(), 14), ("jump-pole", JumpPole.Stands(), 7),
            ("hay-stack", HayYard.Stack(1), 3), ("round-bale", HayYard.RoundBale(), 3), ("square-bale", HayYard.SquareBale(), 2),
            ("hay-cart", HayCart.Make(true), 6), ("pitchfork", HayYard.Pitchfork(), 2), ("wheat", CropField.Patch(Grain.Wheat, 6, 6, 1), 8),
            ("corn", CropField.Patch(Grain.Corn, 6, 6, 2), 8), ("scarecrow", CropField.Scarecrow(), 3), ("apple-tree", OrchardTrees.AppleTree(4.6f, 1), 8),
            ("orange-tree", OrchardTrees.OrangeTree(4.2f, 2), 8), ("pig-sty", Pens.PigSty(), 6), ("hen-coop", Pens.HenCoop(), 5),
            ("sheep-fold", Pens.SheepFold(), 10), ("milking", MilkingCorner.Make(), 4), ("sunflowers", FarmDressing.Sunflowers(6), 5),
            ("pumpkin-rows", FarmDressing.PumpkinRows(3, 5), 6), ("pumpkin-cart", FarmDressing.PumpkinCart(), 3), ("flower-bed", FarmDressing.FlowerBed(4, 2), 5),
        ];
        // Each piece gets its width and four metres of grass to either side, so that no view shows its neighbour.
        Vector3 FootOf(int index) => new(-190 + row.Take(index).Sum(piece => piece.Width + 8) + row[index].Width / 2 + 4, 0, 150);
        for (int i = 0; i < row.Length; i++)
        {
            (string name, Prop prop, float width) = row[i];
            Vector3 foot = FootOf(i);
            planting.Plant(prop, foot.OnMap());
            pieces.Add((name, prop.Model));
            float size = MathF.Max(width, prop.Model.Bounds.Size.Y * 1.4f);
            views.Add(new StudioView($"lineup-{name}", foot + new Vector3(size * 0.4f, size * 0.45f, size * 1.05f), foot + Vector3.UnitY * prop.Model.Bounds.Size.Y * 0.4f));
        }

        // The separate models where they belong: the rail in its cups, the cart's wheels on its axle, the sails.
        Vector3 stands = FootOf(Array.FindIndex(row, piece => piece.Name == "jump-pole"));
        Place(planting, JumpPole.Rail(), stands + JumpPole.RailAt);
        pieces.Add(("jump-rail", JumpPole.Rail()));
        Vector3 cart = FootOf(Array.FindIndex(row, piece => piece.Name == "hay-cart"));
        foreach (Vector3 hub in HayCart.WheelHubs)
            Place(planting, HayCart.Wheel(), cart + hub);

        Vector3 mill = FootOf(Array.FindIndex(row, piece => piece.Name == "windmill"));
        Place(planting, Windmill.Sails(), mill + Windmill.SailsHub);

        pieces.Add(("cart-wheel", HayCart.Wheel()));
        pieces.Add(("windmill-sails", Windmill.Sails()));
        foreach (Feed feed in Enum.GetValues<Feed>())
            pieces.Add(($"bed-{feed}", GardenBeds.Make(feed).Model));
    }

    private static void Place(Planting planting, Model model, Vector3 at)
    {
        planting.Add([new Placement(model, Matrix4x4.CreateTranslation(at), Colour.White)]);
    }
}
