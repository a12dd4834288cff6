/*
 * Composes the farm in metres across and along, turning each pair into a world point with At, and
 * gathers the camera views that go with it. Static scenery goes into the shared planting, either
 * as props through Plant or as ready placements through Add, while the windmill's sails become an
 * object of the scene because they turn. Compose lays out the farm and LineUp adds the row of
 * single pieces, both appending to the same list of views. The ground takes its bare floors and
 * its shade from the planting, so both calls have to come before FarmKitGround.Build.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Crops;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Studios.Scenery.Farm;

/// <summary>
/// Where the kit stands in the studio. The farm is laid out in a frame that looks away from the sun, "across" to the
/// right and "along" ahead of the lane's end, as the home farm is first seen; the line-up stands in a row behind it.
/// </summary>
public sealed class FarmKitLayout(Scene scene, Planting planting)
{
    /// <summary>The heading away from the sun, so that the composed farm is seen lit.</summary>
    public static readonly float AwayFromSun = Angles.YawOf(-Atmosphere.Current.ToSun);

    /// <summary>
    /// Static fields are set in the order they are written, so AwayFromSun has to stay above these
    /// two. At(-14, 30) is then 14 m to the left of the world's origin and 30 m ahead of it.
    /// </summary>
    private static readonly Vector3 Along = Angles.Heading(AwayFromSun);
    private static readonly Vector3 Across = Angles.Heading(AwayFromSun + 90);

    /// <summary>
    /// The order of adding is the order in which N steps through the views, and the sheet test
    /// walks the list in that same order.
    /// </summary>
    private readonly List<StudioView> views = [];
    private readonly List<(string, Model)> pieces = [];

    /// <summary>
    /// These expose the lists themselves, not copies, so what they show grows as Compose and LineUp
    /// run. Pieces stays empty until LineUp has run.
    /// </summary>
    public IReadOnlyList<StudioView> Views => views;
    public IReadOnlyList<(string Name, Model Model)> Pieces => pieces;

    /// <summary>A point of the composed farm, from metres across and along.</summary>
    public static Vector3 At(float across, float along, float up = 0) => Across * across + Along * along + Vector3.UnitY * up;

    /// <summary>A point in the space of a prop placed at that point of the farm with that yaw.</summary>
    public static Vector3 Local(float across, float along, float yaw, Vector3 local) => At(across, along) + Vector3.Transform(local, Angles.Yaw(yaw));

    /// <summary>A prop's yaw that turns its front by <paramref name="turn"/> degrees from facing the lane's camera.</summary>
    public static float Facing(float turn) => AwayFromSun + 180 + turn;

    /// <summary>Every piece in a row behind the farm, each with its own view.</summary>
    public void LineUp() => FarmKitLineUp.Add(planting, views, pieces);

    public void Compose()
    {
        Place(Farmhouse.Make(), -14, 30, Facing(20));
        Place(Barn.Make(), 17, 42, Facing(-18));
        Place(Stable.Make(), 33, 24, Facing(-65));
        // The eye and the target are given in the stable's own space, so the position and yaw here
        // must repeat those of the stable placed above, or the camera is left behind when it
        // moves.
        views.Add(new StudioView("stable-aisle", Local(33, 24, Facing(-65), new Vector3(-2.5f, 1.9f, 9)), Local(33, 24, Facing(-65), Stable.AisleStand + new Vector3(1, 0.6f, -1))));
        views.Add(new StudioView("well", At(-1, 17, 1.9f), At(-4, 21, 1.1f)));
        Place(Well.Make(), -4, 21, 0);
        Windmill(7, 72, Facing(5));
        Paddock(-44, 62);
        HayYardAt(27, 36);
        Fields();
        Pens();
        // The last number is the tree's seed and also picks its kind and yaw: seed 1 is an apple
        // tree turned by 40 degrees, seed 2 an orange tree turned by 80.
        foreach ((float across, float along, int seed) in (ReadOnlySpan<(float, float, int)>)[(-34, 26, 1), (-39, 34, 2), (-31, 38, 3), (-43, 28, 4)])
            Place(seed % 2 == 0 ? OrchardTrees.OrangeTree(4.2f, seed) : OrchardTrees.AppleTree(4.6f, seed), across, along, seed * 40);

        Place(Trees.Make(TreeKind.Oak, 11, 3), -26, 14, 0);
        Place(Trees.Make(TreeKind.Oak, 10, 4), 38, 48, 0);
        Place(Trees.Make(TreeKind.Blossom, 5.5f, 5), -2, 34, 0);
        Place(Trees.Make(TreeKind.Maple, 6, 6), 8, 34, 0);

        LaneFences();
        views.Add(new StudioView("farm-away-from-sun", At(0, -6, 3), At(0, 40, 0.9f)));
        views.Add(new StudioView("farm-towards-sun", At(24, 86, 3.2f), At(-6, 28, 1.5f)));
        views.Add(new StudioView("farm-from-above", At(-4, -12, 16), At(0, 34, 0)));
        // Must match the position and yaw the farmhouse was placed with.
        HouseViews(At(-14, 30), Facing(20));
        Feeds();
    }

    // Rails either side of the lane's near end, as it is ridden up to the farm.
    private void LaneFences()
    {
        Curve lane = FarmKitGround.Lane;
        // Stretch takes distances along the lane, so the two ends are found by locating farm
        // points on the curve.
        float start = lane.Locate(At(0, -2).OnMap()).Along;
        float end = lane.Locate(At(-1, 14).OnMap()).Along;
        // One fence runs 3.6 to one side of the lane's middle and the other 3.6 to the opposite
        // side, the second ending 4 sooner.
        Fence[] fences = [new(lane.Stretch(start, end, 3.6f), Palette.Wood), new(lane.Stretch(start, end - 4, -3.6f), Palette.Wood)];
        for (int i = 0; i < fences.Length; i++)
        {
            fences[i].Shade(planting.Shade);
            planting.Add(fences[i].Build(FarmKitGround.Flat, 20 + i));
        }
    }

    private void HouseViews(Vector3 houseAt, float houseYaw)
    {
        Vector3 ToWorld(Vector3 local) => houseAt + Vector3.Transform(local, Angles.Yaw(houseYaw));
        views.Add(new StudioView("bed", ToWorld(FarmhouseRoom.BedCamera.Eye), ToWorld(FarmhouseRoom.BedCamera.LookAt)));
        views.Add(new StudioView("farmhouse-door", ToWorld(Farmhouse.DoorStep + new Vector3(1.5f, 1.6f, 6)), ToWorld(Farmhouse.DoorStep + Vector3.UnitY)));
        views.Add(new StudioView("farmhouse-room-to-door", ToWorld(FarmhouseRoom.BedPoint + new Vector3(0.5f, 1.1f, 0)), ToWorld(Farmhouse.DoorStep + Vector3.UnitY * 1.2f)));
    }

    // The feeds' beds in two rows of five, front left, and their two fruit trees behind; each with a close-up from
    // about where a rider would pass it.
    private void Feeds()
    {
        // Counts beds only; the trees don't advance it, so they leave no gap in the rows wherever
        // they come in the enum. Bed 7 falls in column 2 of row 1, at -12.7 across and 13.3 along.
        int bed = 0;
        foreach (Feed feed in Enum.GetValues<Feed>())
        {
            bool isTree = feed is Feed.Apple or Feed.Orange;
            (float across, float along) = isTree
                ? (feed == Feed.Apple ? -6.5f : -19.5f, 19.5f)
                : (-19.5f + bed % 5 * 3.4f, 10 + bed / 5 * 3.3f);
            Place(GardenBeds.Make(feed), across, along, Facing(0));
            (float side, float back, float up, float aim) = isTree ? (4.5f, 5.5f, 2.2f, 1.4f) : (-0.8f, 3.2f, 2.0f, 0.35f);
            // The "feed-" prefix is what FarmKitSheet gathers by, and it takes only neighbouring
            // views, so a view of another name added inside this loop would split the sheet.
            views.Add(new StudioView($"feed-{feed.ToString().ToLowerInvariant()}", At(across + side, along - back, up), At(across, along, aim)));
            bed += isTree ? 0 : 1;
        }

        Place(FarmDressing.Sunflowers(7), -22, 8, Facing(0));
        Place(FarmDressing.FlowerBed(5, 1), -14, 24.5f, Facing(20));
        Place(FarmDressing.PumpkinRows(3, 6), -7, 23, Facing(0));
    }

    private void Windmill(float across, float along, float yaw)
    {
        // The type is written with its namespace because this method's own name hides it here;
        // Paddock and Pens do the same.
        Place(Art.Scenery.Buildings.Farm.Windmill.Make(), across, along, yaw);
        // The hub is an offset in the mill's own space, so it is turned by the mill's yaw before
        // it is added to the foot.
        Vector3 hub = At(across, along) + Vector3.Transform(Art.Scenery.Buildings.Farm.Windmill.SailsHub, Angles.Yaw(yaw));
        SceneObject sails = scene.Add("Sails", hub, yaw);
        sails.Add(new ModelView { Model = Art.Scenery.Buildings.Farm.Windmill.Sails() });
        sails.Add(new TurningSails { Yaw = yaw });
        views.Add(new StudioView("windmill", At(across + 8, along - 22, 4), At(across, along, 8)));
    }

    private void Paddock(float across, float along)
    {
        float yaw = Facing(90);
        Fence fence = new(Art.Scenery.Buildings.Farm.Paddock.Ring(At(across, along).OnMap(), yaw), Palette.Trim);
        fence.Shade(planting.Shade);
        planting.Add(fence.Build(FarmKitGround.Flat, 3));

        Prop stands = JumpPole.Stands();
        Model rail = JumpPole.Rail();
        foreach (Vector3 pole in Art.Scenery.Buildings.Farm.Paddock.Poles)
        {
            // Poles are offsets from the paddock's middle, turned with the ring so that they keep
            // their places inside it.
            Vector3 at = At(across, along) + Vector3.Transform(pole, Angles.Yaw(yaw));
            planting.Plant(stands, at.OnMap(), yaw);
            Place(rail, at + JumpPole.RailAt, yaw);
        }

        views.Add(new StudioView("paddock-poles", At(across + 16, along + 2, 2.4f), At(across, along, 0.5f)));
    }

    private void HayYardAt(float across, float along)
    {
        // Two rows of three, 2.6 m apart: stack 4 stands one step across and one along from the
        // first.
        for (int i = 0; i < 6; i++)
            Place(HayYard.Stack(i), across + i % 3 * 2.6f, along + i / 3 * 2.6f, i * 50);

        Place(HayYard.Pitchfork(), across - 0.2f, along - 1.7f, Facing(180));
        // From here the bales and carts have farm coordinates of their own and don't move with the
        // arguments.
        Place(HayYard.RoundBale(), 13, 30, 20);
        Place(HayYard.RoundBale(), 14.6f, 31.5f, 70);
        Place(HayYard.SquareBale(), 20, 29, 10);
        Place(HayYard.SquareBale(), 20.2f, 29, 12);
        float yaw = Facing(-80);
        Vector3 cart = At(22, 31);
        planting.Plant(HayCart.Make(true), cart.OnMap(), yaw);
        foreach (Vector3 hub in HayCart.WheelHubs)
            Place(HayCart.Wheel(), cart + Vector3.Transform(hub, Angles.Yaw(yaw)), yaw);

        Place(FarmDressing.PumpkinCart(), 9, 27, Facing(-30));
        views.Add(new StudioView("hay-yard", At(across - 4, along - 12, 2.6f), At(across, along, 0.8f)));
    }

    private void Fields()
    {
        Place(CropField.Patch(Grain.Wheat, 9, 8, 1), -4, 54, Facing(70));
        Place(CropField.Patch(Grain.Wheat, 8, 9, 2), 5, 58, Facing(75));
        Place(CropField.Patch(Grain.Corn, 8, 8, 3), -14, 60, Facing(70));
        Place(CropField.Scarecrow(), 0, 49, Facing(0));
        views.Add(new StudioView("crop-field", At(2, 38, 2.8f), At(-2, 56, 0.8f)));
    }

    private void Pens()
    {
        Place(Art.Scenery.Buildings.Farm.Pens.PigSty(), 21, 14, Facing(-10));
        Place(Art.Scenery.Buildings.Farm.Pens.HenCoop(), 27, 12, Facing(-20));
        Place(Art.Scenery.Buildings.Farm.Pens.SheepFold(), 36, 15, Facing(-30));
        Place(MilkingCorner.Make(), 14, 12, Facing(0));
        Place(HayYard.RoundBale(), 9, 21, 35);
        Place(HayYard.RoundBale(), 10.8f, 22.5f, 80);
        views.Add(new StudioView("pens", At(26, 2, 3), At(26, 14, 0.6f)));
    }

    /// <summary>
    /// Only the map position is passed on, so a prop can't be raised here; anything at a height
    /// goes through the overload for models.
    /// </summary>
    private void Place(Prop prop, float across, float along, float yaw) => planting.Plant(prop, At(across, along).OnMap(), yaw);

    private void Place(Model model, Vector3 at, float yaw = 0)
    {
        // The yaw comes in degrees and the matrix wants radians. Setting the translation after the
        // rotation turns the model about its own origin and leaves it exactly at the given point,
        // height included.
        Matrix4x4 toWorld = Matrix4x4.CreateRotationY(yaw * Angles.ToRadians);
        toWorld.Translation = at;
        planting.Add([new Placement(model, toWorld, Colour.White)]);
    }
}
