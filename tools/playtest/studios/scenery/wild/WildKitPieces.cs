/*
 * Builds the wild kit's models when an instance is created and holds them for as long as it lives.
 * The pieces come from property initialisers, while LineUp and Named are worked out from them
 * again at each read. LineUp pairs props with widths for a row, and Named pairs models with
 * labels, letting one entry stand for several alike. Both pick some array entries by position, so
 * the order inside the arrays matters.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Playtests.Studios.Scenery.Wild;

/// <summary>Each piece of the kit, made once.</summary>
public sealed class WildKitPieces
{
    /// <summary>
    /// The type is written out in full because inside this class the plain name Bridge means this
    /// property; Trees, Mine, Diamond, Outcrop and Lookout need the same.
    /// </summary>
    public Prop Bridge { get; } = Canterbrook.Art.Scenery.Wild.Bridge.Make();
    /// <summary>
    /// The first argument runs 0.5, 0.8, 1.1, 1.4, so the last boulder, which Named takes, has the
    /// largest.
    /// </summary>
    public Prop[] Boulders { get; } = [.. Enumerable.Range(0, 4).Select(i => Rocks.Boulder(0.5f + i * 0.3f, 61 + i))];
    public Prop[] RiverStones { get; } = [.. Enumerable.Range(0, 4).Select(i => Rocks.RiverStone(0.3f + i * 0.12f, 71 + i))];
    public Prop[] Trees { get; } = [Canterbrook.Art.Scenery.Plants.Trees.Make(TreeKind.Oak, 10, 11), Canterbrook.Art.Scenery.Plants.Trees.Make(TreeKind.Pine, 12, 21), Canterbrook.Art.Scenery.Plants.Trees.Make(TreeKind.Birch, 9, 31)];

    public Prop Mine { get; } = Canterbrook.Art.Scenery.Wild.Mine.Make();
    public MineCartModels Cart { get; } = MineCart.Make();
    public ChestModels Chest { get; } = TreasureChest.Make();
    public Model Diamond { get; } = Canterbrook.Art.Scenery.Wild.Diamond.Make();
    /// <summary>
    /// The first argument falls here, 0.8, 0.7, 0.6, so Named takes entry 0 to get the largest.
    /// </summary>
    public Prop[] Crates { get; } = [.. Enumerable.Range(0, 3).Select(i => Stores.Crate(0.8f - i * 0.1f, 81 + i))];
    public Prop[] Sacks { get; } = [.. Enumerable.Range(0, 2).Select(i => Stores.Sack(91 + i))];
    public Prop Tools { get; } = MineProps.PickAndShovel();
    public Prop Danger { get; } = MineProps.DangerBoard();
    public Prop Lantern { get; } = MineProps.Lantern();
    public Prop Outcrop { get; } = Canterbrook.Art.Scenery.Wild.Outcrop.Make(10, 6, 5);

    public Prop Stepping { get; } = Ford.SteppingStones(11, 3);
    public Prop Gravel { get; } = Ford.GravelBar(5, 4);
    public Prop FordPost { get; } = Ford.Marker();
    public Prop Jetty { get; } = Pond.Jetty(6);
    public Prop StoolAndBucket { get; } = Pond.StoolAndBucket();
    public Prop Boat { get; } = Pond.RowingBoat();
    public Prop Reeds { get; } = Pond.Reeds(5);
    public Prop Cattails { get; } = Pond.Cattails(6);
    public Prop Lilies { get; } = Pond.LilyPads(7);
    public Prop Shack { get; } = Hideout.Shack();
    public Prop Tent { get; } = Hideout.Tent();
    public Prop Lookout { get; } = Canterbrook.Art.Scenery.Wild.Lookout.Make();
    public Prop Fire { get; } = Camp.Campfire();
    public Prop Pen { get; } = Camp.Pen();
    /// <summary>
    /// LineUp gives entry 0, the log, a width of its own, and Named reads entries 0, 1, 2, 4 and 5,
    /// so a piece put in anywhere but at the end shifts the labels.
    /// </summary>
    public Prop[] Floor { get; } = [Woodland.FallenLog(3.5f, 1), Woodland.Stump(2), Woodland.Fern(3), Woodland.Fern(4), Woodland.Mushrooms(5), Woodland.Bramble(6)];

    /// <summary>
    /// Two reads give the same props in the same order, except the chest, whose body is wrapped in
    /// a new Prop each time.
    /// </summary>
    public IEnumerable<(Prop Prop, float Width)> LineUp =>
    [
        .. RiverStones.Select(stone => (stone, 1.2f)),
        .. Boulders.Select(boulder => (boulder, 2.6f)),
        .. Floor.Select(piece => (piece, piece == Floor[0] ? 3.6f : 1.2f)),
        (Reeds, 0.8f),
        (Cattails, 0.8f),
        (Lilies, 2f),
        (StoolAndBucket, 1f),
        (FordPost, 0.9f),
        (Gravel, 5f),
        (Lantern, 0.4f),
        (Tools, 1.2f),
        (Danger, 1.3f),
        .. Crates.Select(crate => (crate, 0.9f)),
        .. Sacks.Select(sack => (sack, 0.8f)),
        (new Prop(Chest.Body.Model), 1f),
        (Cart.Body, 1.2f),
        (Boat, 1.3f),
        (Fire, 4.5f),
        (Tent, 2.4f),
        (Shack, 3.4f),
        (Lookout, 2.4f),
        (Outcrop, 10f),
    ];

    /// <summary>
    /// The sizes in the labels are plain text: 10x6, 11 m and 6 m repeat the arguments given to
    /// Outcrop, Stepping and Jetty, and must change with them.
    /// </summary>
    public IEnumerable<(string Name, Model Model)> Named =>
    [
        ("bridge", Bridge.Model),
        ("boulder", Boulders[^1].Model),
        ("river stone", RiverStones[^1].Model),
        ("mine", Mine.Model),
        ("outcrop 10x6", Outcrop.Model),
        ("cart body", Cart.Body.Model),
        ("cart wheel", Cart.Wheel),
        ("chest body", Chest.Body.Model),
        ("chest lid", Chest.Lid),
        ("diamond", Diamond),
        ("crate", Crates[0].Model),
        ("sack", Sacks[0].Model),
        ("pick and shovel", Tools.Model),
        ("danger board", Danger.Model),
        ("lantern", Lantern.Model),
        ("stepping stones 11 m", Stepping.Model),
        ("gravel bar", Gravel.Model),
        ("ford marker", FordPost.Model),
        ("jetty 6 m", Jetty.Model),
        ("stool and bucket", StoolAndBucket.Model),
        ("rowing boat", Boat.Model),
        ("reeds", Reeds.Model),
        ("cattails", Cattails.Model),
        ("lily pads", Lilies.Model),
        ("shack", Shack.Model),
        ("tent", Tent.Model),
        ("lookout", Lookout.Model),
        ("campfire", Fire.Model),
        ("pen", Pen.Model),
        ("fallen log", Floor[0].Model),
        ("stump", Floor[1].Model),
        ("fern", Floor[2].Model),
        ("mushrooms", Floor[4].Model),
        ("bramble", Floor[5].Model),
    ];
}
