namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>
/// Where everything in the valley lies, in metres from its middle: +X east, +Z north, so that the afternoon sun
/// stands in the south-west. The land rises into hills some 300 m out each way. The home farm lies in the south,
/// the river runs west to east across the valley's southern half, the village sits in the middle and the town with
/// its clock tower in the north, with the market to its east, the woods to the north-west and the mine in the
/// north-eastern hills.
/// </summary>
public static class ValleyMap
{
    // The home farm, round a yard that the main lane crosses.
    public static readonly Place FarmYard = new("Home farm", new Vector2(0, -205), 0, new Vector2(64, 46));
    public static readonly Place FarmHouse = new("Farmhouse", new Vector2(-24, -206), 90, new Vector2(16, 14));
    public static readonly Place Stable = new("Stable", new Vector2(26, -172), -90, new Vector2(14, 12));
    public static readonly Place Barn = new("Barn", new Vector2(28, -196), -90, new Vector2(14, 18));
    public static readonly Place Well = new("Well", new Vector2(-8, -194), 20, new Vector2(4, 4));
    public static readonly Place Paddock = new("Paddock", new Vector2(-64, -194), 0, new Vector2(24, 42));
    public static readonly Place Pens = new("Animal pens", new Vector2(46, -244), -4, new Vector2(36, 18));

    // The farm's fields either side of the lane to the bridge: cows to the east, the horses to the west.
    public static readonly Place CowPasture = new("Cow pasture", new Vector2(34, -140), 0, new Vector2(34, 30));
    public static readonly Place HorseField = new("Horse field", new Vector2(-34, -146), 0, new Vector2(36, 30));

    /// <summary>Open grazing for the sheep on the windmill's rise.</summary>
    public static readonly Place SheepWalk = new("Sheep walk", new Vector2(-96, -52), 30, new Vector2(36, 26));

    // Westwards of the farm: the orchard and the gardens where the horses' feeds grow.
    public static readonly Place Orchard = new("Orchard", new Vector2(-126, -196), 8, new Vector2(44, 30));
    public static readonly Place Gardens = new("Gardens", new Vector2(-118, -164), 8, new Vector2(34, 18));

    // Eastwards: Bob's hay yard and Jones's fields.
    public static readonly Place HayYard = new("Hay yard", new Vector2(106, -214), 10, new Vector2(30, 24));
    public static readonly Place CropField = new("Crop field", new Vector2(208, -140), 12, new Vector2(58, 42));

    // The river and its crossings.
    public static readonly Place Bridge = new("Bridge", new Vector2(0, -115), 0, new Vector2(8, 20));
    public static readonly Place Ford = new("Ford", new Vector2(150, -72), 0, new Vector2(12, 18));
    public static readonly Place Pond = new("Fishing pond", new Vector2(-196, 52), 0, new Vector2(50, 44));

    // On a rise between the river and the pond.
    public static readonly Place Windmill = new("Windmill", new Vector2(-120, -34), 0, new Vector2(14, 14));

    public static readonly Place Village = new("Village", new Vector2(6, 20), 0, new Vector2(64, 56));
    public static readonly Place Town = new("Town", new Vector2(14, 192), 0, new Vector2(70, 50));
    public static readonly Place ClockTower = new("Clock tower", new Vector2(14, 214), 180, new Vector2(8, 8));
    public static readonly Place Market = new("Market", new Vector2(128, 150), -20, new Vector2(44, 32));
    public static readonly Place LoadingYard = new("Loading yard", new Vector2(160, 178), -40, new Vector2(24, 18));

    public static readonly Place Woods = new("Woods", new Vector2(-190, 190), 0, new Vector2(120, 120));
    public static readonly Place Hideout = new("Hideout", new Vector2(-208, 214), 30, new Vector2(30, 26));
    public static readonly Place Mine = new("Mine", new Vector2(226, 236), 225, new Vector2(26, 22));

    /// <summary>Every place a rider can be sent to, in the order a tour of the valley visits them.</summary>
    public static IReadOnlyList<Place> Places { get; } =
    [
        FarmYard, Paddock, Pens, Orchard, Gardens, HayYard, CropField, Ford, Market, LoadingYard, Mine, Town,
        ClockTower, Village, Windmill, Pond, Woods, Hideout, Bridge,
    ];

    /// <summary>Fields where animals graze, which nothing else is planted in.</summary>
    public static IReadOnlyList<Place> Fields { get; } = [CowPasture, HorseField, SheepWalk];

    /// <summary>Where the land is made level for building, with room round it.</summary>
    public static IReadOnlyList<Place> LevelPlots { get; } =
    [
        FarmYard, Paddock, Pens, Orchard, Gardens, HayYard, CropField, Windmill, Village, Town, Market, LoadingYard, Hideout, Mine,
    ];

    /// <summary>
    /// The main lane runs south to north from the farm over the bridge, through the village to the town.
    /// </summary>
    public static readonly Curve MainLane = new(
        (-2, -268), (-4, -238), (1, -205), (-2, -170), (-4, -140), (0, -115), (5, -86), (10, -52), (6, -18), (5, 20),
        (6, 52), (-4, 86), (0, 122), (12, 158), (14, 180));

    /// <summary>From the farm east past the hay yard and the crop field, across the ford, north to the market.</summary>
    public static readonly Curve EastLane = new(
        (-0.6f, -214), (40, -222), (80, -221), (108, -204), (138, -188), (160, -166), (162, -130), (152, -98), (150, -72),
        (150, -46), (142, 0), (136, 50), (132, 100), (128, 130), (126, 148));

    public static readonly Curve OrchardLane = new((-0.6f, -214), (-38, -226), (-78, -220), (-100, -196), (-110, -179));

    /// <summary>From the village west up past the windmill to the pond, and on into the woods to the hideout.</summary>
    public static readonly Curve WestLane = new(
        (5, 20), (-38, 12), (-76, -2), (-106, -26), (-140, -8), (-166, 22), (-178, 70), (-174, 112), (-188, 158),
        (-200, 198));

    public static readonly Curve VillageEastLane = new((5.2f, 22), (52, 14), (98, 10), (141, 2));

    /// <summary>From the town east to the market and up into the hills to the mine.</summary>
    public static readonly Curve MineLane = new((14, 180), (58, 176), (96, 162), (126, 148), (164, 172), (196, 204), (220, 230));

    public static IReadOnlyList<Curve> Lanes { get; } = [MainLane, EastLane, OrchardLane, WestLane, VillageEastLane, MineLane];

    /// <summary>The river, from where it comes out of the western hills to where it leaves through the eastern ones.</summary>
    public static readonly Curve River = new(
        (-380, -30), (-300, -46), (-250, -62), (-190, -72), (-120, -96), (-50, -118), (0, -115), (60, -100),
        (110, -82), (150, -72), (200, -80), (260, -70), (320, -52), (380, -40));

    /// <summary>Half the river's width at the water line, in metres.</summary>
    public const float RiverHalfWidth = 5.5f;

    /// <summary>Where lanes meet, with a signpost: its foot, and the places its boards point to.</summary>
    public static IReadOnlyList<(Vector2 At, Place[] Boards)> Signposts { get; } =
    [
        (new Vector2(10, -221), [Village, HayYard, Orchard]),
        (new Vector2(14, 30), [Town, Windmill, Market]),
        (new Vector2(24, 176), [Village, Market]),
        (new Vector2(150, 6), [Market, Village, Ford]),
        (new Vector2(120, 138), [Town, Mine, Ford]),
        (new Vector2(-146, -2), [Pond, Village]),
        (new Vector2(160, -178), [CropField, HayYard]),
    ];
}

/// <summary>A place in the valley: what it is called, its middle, which way it faces and the ground it takes.</summary>
public sealed record Place(string Name, Vector2 At, float Yaw, Vector2 Size)
{
    public Plot Plot => new(At, Size, Yaw, MathF.Min(Size.X, Size.Y) * 0.25f);

    /// <summary>A point in the place's own frame: metres to its right and ahead of its middle.</summary>
    public Vector2 Local(float right, float ahead) => Plot.At(right, ahead);
}
