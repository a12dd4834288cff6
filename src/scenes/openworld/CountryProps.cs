using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Plants;

namespace Canterbrook.Scenes.OpenWorld;

/// <summary>The trees, bushes, rocks and the barn that the countryside is planted with, each made once, on several threads.</summary>
public sealed class CountryProps
{
    public CountryProps()
    {
        Func<Prop>[] makers =
        [
            .. Enumerable.Range(0, 4).Select(i => (Func<Prop>)(() => Trees.Make(TreeKind.Oak, 10 + i * 0.6f, 11 + i))),
            .. Enumerable.Range(0, 3).Select(i => (Func<Prop>)(() => Trees.Make(TreeKind.Pine, 12 + i, 21 + i))),
            .. Enumerable.Range(0, 3).Select(i => (Func<Prop>)(() => Trees.Make(TreeKind.Birch, 9 + i, 31 + i))),
            () => Trees.Make(TreeKind.Apple, 4.4f, 41),
            () => Trees.Make(TreeKind.Blossom, 5.2f, 42),
            () => Trees.Make(TreeKind.Maple, 6.5f, 43),
            () => Trees.Make(TreeKind.Maple, 7.5f, 44),
            () => Trees.Bush(1.2f, Foliage.Hedge, 51),
            () => Trees.Bush(1.0f, Foliage.Hedge, 52, Palette.Rose),
            () => Trees.Bush(0.9f, Foliage.Hedge, 53, Palette.Trim),
            .. Enumerable.Range(0, 5).Select(i => (Func<Prop>)(() => Rocks.Boulder(0.5f + i * 0.25f, 61 + i))),
            Canterbrook.Art.Scenery.Barn.Make,
            () => Trees.Make(TreeKind.Willow, 8, 45),
        ];
        Prop[] made = new Prop[makers.Length];
        Parallel.For(0, makers.Length, i => made[i] = makers[i]());

        Oaks = made[0..4];
        Pines = made[4..7];
        Birches = made[7..10];
        Apple = made[10];
        Blossom = made[11];
        Maples = made[12..14];
        Bushes = made[14..17];
        Boulders = made[17..22];
        Barn = made[22];
        Willow = made[23];
    }

    /// <summary>The models of every tree, to tell trees from buildings.</summary>
    public ISet<Model> TreeModels => new HashSet<Model>(((Prop[])[.. Oaks, .. Pines, .. Birches, Apple, Blossom, .. Maples, Willow]).Select(prop => prop.Model));

    public Prop[] Oaks { get; }
    public Prop[] Pines { get; }
    public Prop[] Birches { get; }
    public Prop Apple { get; }
    public Prop Blossom { get; }
    public Prop[] Maples { get; }
    public Prop[] Bushes { get; }

    /// <summary>From the smallest, half a metre, to the largest, one and a half.</summary>
    public Prop[] Boulders { get; }

    /// <summary>A red barn beside the lane, north of the middle.</summary>
    public Prop Barn { get; }

    /// <summary>A round, soft-leaved tree for the river banks.</summary>
    public Prop Willow { get; }
}
