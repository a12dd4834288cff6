namespace Canterbrook.Art.Scenery.Plants;

public enum TreeKind
{
    Oak,
    Apple,
    Blossom,
    Maple,
    Birch,
    Pine,
    Willow,
}

/// <summary>Trees and bushes as props, each with three levels of detail. Make a few of a kind and place them often.</summary>
public static class Trees
{
    /// <summary>Metres up to which each level is drawn; the last reaches across the far land.</summary>
    public static readonly float[] Ranges = [38, 95, 260, float.PositiveInfinity];

    /// <param name="height">In metres; placements scale it further.</param>
    /// <param name="seed">Picks one of many trees of the same kind.</param>
    public static Prop Make(TreeKind kind, float height, int seed)
    {
        Model model = SceneryMaterials.Model((mesh, detail) =>
        {
            Random random = new(seed);
            switch (kind)
            {
                case TreeKind.Pine:
                    mesh.Pine(random, height, detail);
                    break;
                case TreeKind.Birch:
                    mesh.TallTree(random, height, Foliage.Birch, detail);
                    break;
                default:
                    mesh.RoundTree(random, height, FoliageOf(kind), detail, fruit: kind == TreeKind.Apple);
                    break;
            }
        }, Ranges);

        (float trunk, float crown) = kind switch
        {
            TreeKind.Pine => (height * 0.03f, height * 0.25f),
            TreeKind.Birch => (height * 0.024f, height * 0.2f),
            _ => (height * 0.036f * 2.2f, height * 0.42f),
        };
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, trunk),
            ShadeReach = crown * 1.1f,
            ShadeDepth = 0.4f,
            Solids = [PropSolid.Post(Vector3.Zero, trunk * 0.7f, height * 0.45f)],
        };
    }

    /// <summary>A rounded bush, flowering if given a colour for it.</summary>
    public static Prop Bush(float radius, Foliage foliage, int seed, Colour? bloom = null)
    {
        Model model = SceneryMaterials.Model((mesh, detail) =>
            mesh.Bush(new Random(seed), -Vector3.UnitY * radius * 0.15f, radius, foliage, bloom, detail), 30, 80, float.PositiveInfinity);

        // Blossom thins at the next level, which shows if it comes nearer.
        model = new Model(model.Levels) { KeepsDetail = bloom is not null };
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, radius * 0.8f),
            ShadeReach = radius,
            ShadeDepth = 0.55f,
        };
    }

    /// <summary>How far a tree of that kind and height spreads from its trunk, in metres.</summary>
    public static float CrownRadius(TreeKind kind, float height) => kind switch
    {
        TreeKind.Pine => height * 0.25f,
        TreeKind.Birch => height * 0.2f,
        _ => height * 0.42f,
    };

    private static Foliage FoliageOf(TreeKind kind) => kind switch
    {
        TreeKind.Apple => Foliage.Apple,
        TreeKind.Blossom => Foliage.Blossom,
        TreeKind.Maple => Foliage.Maple,
        TreeKind.Willow => Foliage.Willow,
        _ => Foliage.Oak,
    };
}
