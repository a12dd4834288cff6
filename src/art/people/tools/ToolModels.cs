using Canterbrook.Art.Scenery;

namespace Canterbrook.Art.People.Tools;

/// <summary>
/// The tools' models, made once each. A hand-held tool is modelled in its grip's frame: the origin where the fingers
/// close, +Y out of the fist past the thumb, +Z out past the knuckles. Things that stand on the ground are modelled
/// standing on the origin, facing +Z. Every one keeps under 300 triangles.
/// </summary>
public static class ToolModels
{
    private static readonly PerRun<Model?[]> made = new(() => new Model?[Enum.GetValues<Tool>().Length]);

    public static Model For(Tool tool) => made.Value[(int)tool] ??= Make(tool);

    /// <summary>The rod's tip, in its grip's frame, where the line leaves it.</summary>
    public static Vector3 RodTip => LongTools.RodTip;

    /// <summary>The watering can's rose, in its grip's frame, and the way the water leaves it.</summary>
    public static (Vector3 At, Vector3 Way) Rose => Vessels.Rose;

    public static int TrianglesOf(Tool tool) => For(tool).Levels[0].Pieces.Sum(piece => piece.Mesh.TriangleCount);

    private static Model Make(Tool tool)
    {
        Action<MeshBuilder> build = tool switch
        {
            Tool.Spade => LongTools.Spade,
            Tool.Broom => LongTools.Broom,
            Tool.HayFork => LongTools.HayFork,
            Tool.FishingRod => LongTools.FishingRod,
            Tool.HoofPick => SmallThings.HoofPick,
            Tool.Cloth => SmallThings.Cloth,
            Tool.Float => SmallThings.Float,
            Tool.FishingLine => SmallThings.Line,
            Tool.Sapling => SmallThings.Sapling,
            Tool.WateringCan => Vessels.WateringCan,
            Tool.Pail => Vessels.Pail,
            Tool.Bucket => Vessels.Bucket,
            Tool.MilkingStool => Vessels.MilkingStool,
            Tool.SeedBag => Vessels.SeedBag,
            _ => throw new ArgumentOutOfRangeException(nameof(tool)),
        };

        // A tool is small: past 60 m it is not drawn at all, and only the long ones cast a shadow worth drawing.
        MeshBuilder mesh = new();
        build(mesh);
        return new Model(new DetailLevel(60, mesh.ToPieces(SceneryMaterials.For)))
        {
            CastsShadows = tool is not (Tool.HoofPick or Tool.Cloth or Tool.Float or Tool.FishingLine),
        };
    }
}
