/*
 * Checks where the carrying job's items and the valley's pickups are laid out, both against the
 * solid props and against one another's heights. Each test builds its pieces into a fresh empty
 * scene but takes the ground heights and props from the one valley shared by the class. No frames
 * are run, so the positions are those given at building. Covers does the geometry, in each solid's
 * own axes.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Carrying;
using Canterbrook.Scenes.Story.Pickups;

namespace Canterbrook.Tests.Scenes.Story.Carrying;

public sealed class CarryPlacesTests(BuiltValley built) : IClassFixture<BuiltValley>
{
    [Fact]
    public void No_carried_item_its_place_or_a_pickup_lies_inside_something_solid_of_the_valley()
    {
        using TestGame game = new();
        RidingParty party = RidingParty.Build(game.Scene, built.Valley.Start, 0, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        CarryPieces carry = CarryJobs.AddTo(game.Scene, party, RidingHud.AddTo(game.Scene, party), built.Valley.Heights);
        // The two managers are made on the spot, since the pickups are only placed here and never
        // collected.
        PickupPieces pickups = ValleyPickups.AddTo(game.Scene, built.Valley.Heights, new QuestManager(), new MenuManager());

        // Items half a metre or more up are left out. The check below looks only at the map, so a
        // box on the dock would count as inside the dock it rests on.
        List<(string What, Vector2 At)> spots =
        [
            .. carry.Job.hayStacksOnGround.Concat(carry.Job.boxesToPick).Concat(carry.Job.boxesToLoad)
                .Where(item => item.LocalPosition.Y < 0.5f).Select(item => (item.Name, item.Position.OnMap())),
            .. pickups.Placed.Concat(pickups.Diamonds).Select(pickup => (pickup.Owner.Name, pickup.Owner.Position.OnMap())),
        ];
        // Expects 39 spots. Without this, an empty list or a filter that dropped too much would
        // let the loop below pass with little or nothing checked.
        Assert.Equal(6 + 4 + 4 + 20 + 5, spots.Count);
        // Floors are left out because things may stand on them, and seen from above they would
        // cover whatever does.
        List<(PlacedProp Placed, PropSolid Solid)> solids =
            [.. built.Valley.Props.SelectMany(placed => placed.Prop.Solids.Where(solid => !solid.IsFloor).Select(solid => (placed, solid)))];
        foreach ((string what, Vector2 at) in spots)
        {
            foreach ((PlacedProp placed, PropSolid solid) in solids)
                Assert.False(Covers(placed, solid, at), $"{what} at {at} lies inside something of {placed.Prop.Footprint.Size} at {placed.Position}.");
        }
    }

    [Fact]
    public void The_first_three_bales_come_off_the_top_of_the_pile_and_the_first_two_boxes_off_the_dock()
    {
        using TestGame game = new();
        RidingParty party = RidingParty.Build(game.Scene, built.Valley.Start, 0, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        CarryPieces carry = CarryJobs.AddTo(game.Scene, party, RidingHud.AddTo(game.Scene, party), built.Valley.Heights);
        float[] bales = [.. carry.Job.hayStacksOnGround.Select(item => item.LocalPosition.Y)];
        float[] boxes = [.. carry.Job.boxesToPick.Select(item => item.LocalPosition.Y)];
        // The lowest of the first three must beat the highest of the rest. Heights of 2, 2, 2, 1,
        // 1, 0 would pass; 2, 2, 1, 1, 0, 0 would not.
        Assert.True(bales.Take(3).Min() > bales.Skip(3).Max());
        Assert.True(boxes.Take(2).Min() > boxes.Skip(2).Max() + 0.8f);

        // Of the places at Tim's cart, the last two are up on its bed.
        float[] places = [.. carry.Job.boxesToLoad.Select(item => item.Position.Y - carry.TimsCart.Position.Y)];
        Assert.True(places.Take(4).Max() < 0.3f && places.Skip(4).Min() > 0.8f);
    }

    /// <summary>
    /// Tells whether a map point falls within a solid's outline, by moving the point into the
    /// solid's own space.
    /// </summary>
    private static bool Covers(PlacedProp placed, PropSolid solid, Vector2 point)
    {
        Matrix4x4 toWorld = placed.ToPlacement(Colour.White).ToWorld;
        // Row-vector matrices apply from left to right: the solid's turn, its offset in the prop,
        // then the prop's place in the world. The inverse undoes all three, so the unscaled size
        // can be used below.
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(solid.Rotation) * Matrix4x4.CreateTranslation(solid.Centre) * toWorld, out Matrix4x4 toSolid);
        // Lifts the point to the height of the solid's centre, so that only its place on the map
        // decides. A prop at 10 with scale 2 and a centre at 0.5 gives 11.
        Vector3 local = Vector3.Transform(point.AtHeight(placed.Position.Y + solid.Centre.Y * placed.Scale), toSolid);
        Vector3 half = solid.Size / 2;
        // A round solid uses half its X size as radius. With a size of 2 by 4 in X and Z, the
        // local point (0.9, 1.5) is inside a box but outside a round. A point exactly on the edge
        // is outside.
        return solid.IsRound
            ? new Vector2(local.X, local.Z).Length() < half.X
            : MathF.Abs(local.X) < half.X && MathF.Abs(local.Z) < half.Z;
    }
}
