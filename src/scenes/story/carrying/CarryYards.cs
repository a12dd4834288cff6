using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Story.Carrying;

/// <summary>
/// What the two carry jobs move, where the valley has room for it: Bob's bales in a pile of two layers at his hay
/// yard and their six places on his cart, and Tim's boxes by the market's dock with their places by and on his cart.
/// Every item is its own object, so that the job can take it away and put it down again.
/// </summary>
internal sealed class CarryYards(SceneObject root, HeightField heights)
{
    public const float BaleDepth = 0.45f;
    public const float BaleHeight = 0.45f;

    /// <summary>One bale, the same in the pile, on the cart and in the hands.</summary>
    public static readonly Lazy<Model> Bale = new(() => HayYard.SquareBale().Model);

    /// <summary>Where the farm stands Bob's empty cart in his yard, in the yard's own frame, and which way it points.</summary>
    public static Vector2 BobsCartAt => ValleyMap.HayYard.Local(2, -5);

    public static float BobsCartYaw => ValleyMap.HayYard.Yaw + 75;

    public static Vector2 HayPileAt => ValleyMap.HayYard.Local(-6.5f, 0.5f);

    public static Vector2 DockAt => ValleyMap.LoadingYard.At;

    /// <summary>The middle of the dock's front, where the boxes wait.</summary>
    public static Vector2 BoxPickUpAt => ValleyMap.LoadingYard.Local(0, 2.2f);

    public static Vector2 TimsCartAt => ValleyMap.LoadingYard.Local(-3.5f, 7.5f);

    public static float TimsCartYaw => ValleyMap.LoadingYard.Yaw + 90;

    /// <summary>Top layer first: the first three come off the top of the pile, the last three off the ground.</summary>
    public SceneObject[] HayPile()
    {
        SceneObject pile = Grounded("Hay pile", HayPileAt, ValleyMap.HayYard.Yaw);
        return [.. Enumerable.Range(0, 6).Select(i =>
        {
            float layer = i < 3 ? BaleHeight : 0;
            return Item(pile, $"Hay stack {i + 1}", new Vector3(0, layer, (i % 3 - 1) * (BaleDepth + 0.03f)), Bale.Value);
        })];
    }

    /// <summary>Two across and three along the cart's bed, loaded from the front.</summary>
    public SceneObject[] HayOnCart(SceneObject cart) => [.. Enumerable.Range(0, 6).Select(i =>
    {
        Vector3 at = new((i % 2 - 0.5f) * 0.92f, HayCart.BedHeight, 0.6f - i / 2 * 0.6f);
        SceneObject bale = Item(cart, $"Hay on the cart {i + 1}", at, Bale.Value);
        bale.Hide();
        return bale;
    })];

    public SceneObject BobsCart() => Grounded("Bob's cart", BobsCartAt, BobsCartYaw);

    /// <summary>The first two on the dock's deck, the other four at its foot.</summary>
    public SceneObject[] BoxesByTheDock()
    {
        SceneObject dock = Grounded("Boxes by the dock", DockAt, ValleyMap.LoadingYard.Yaw);
        Vector3[] spots =
        [
            new(-1.4f, LoadingYard.DeckHeight, 1.15f), new(-0.7f, LoadingYard.DeckHeight, 1.2f),
            new(0.4f, 0, 2.3f), new(1.0f, 0, 2.35f), new(0.4f, 0, 2.9f), new(1.0f, 0, 2.95f),
        ];
        return [.. spots.Select((spot, i) => Item(dock, $"Box {i + 1}", spot, LoadingYard.LooseBox(40 + i).Model))];
    }

    /// <summary>Tim's cart, drawn up side on to the dock, with its own wheels and a solid to walk round.</summary>
    public SceneObject TimsCart()
    {
        SceneObject cart = Grounded("Tim's cart", TimsCartAt, TimsCartYaw);
        cart.Add(new ModelView { Model = HayCart.Make(loaded: false).Model });
        Model wheel = HayCart.Wheel();
        foreach (Vector3 hub in HayCart.WheelHubs)
            cart.AddChild("Wheel", hub).Add(new ModelView { Model = wheel });

        cart.Add(new Collider(Shape.Box(new Vector3(0, 0.7f, 0), new Vector3(2.2f, 1.4f, 3.2f))));
        return cart;
    }

    /// <summary>Four places on the ground beside the cart, on the dock's side, then two on its bed.</summary>
    public SceneObject[] BoxPlaces(SceneObject cart)
    {
        Vector3[] spots =
        [
            new(2.0f, 0, 0.9f), new(2.0f, 0, 0.3f), new(2.0f, 0, -0.3f), new(2.0f, 0, -0.9f),
            new(0.4f, HayCart.BedHeight, 0.3f), new(0.4f, HayCart.BedHeight, -0.3f),
        ];
        return [.. spots.Select((spot, i) =>
        {
            Vector3 at = spot;
            if (spot.Y == 0)
                at.Y = heights.HeightAt(cart.PointToWorld(spot)) - cart.Position.Y;

            SceneObject box = Item(cart, $"Box place {i + 1}", at, LoadingYard.LooseBox(40 + i).Model);
            box.Hide();
            return box;
        })];
    }

    /// <summary>A trigger zone of the given tag round a point, reaching a stride past what it surrounds.</summary>
    public SceneObject Zone(string name, string tag, Vector2 at, float yaw, Vector2 size, HayStacks job)
    {
        SceneObject zone = Grounded(name, at, yaw);
        zone.Tag = tag;
        zone.Layer = Layer.Sensors;
        zone.Add(new Collider(Shape.Box(new Vector3(0, 1.2f, 0), new Vector3(size.X, 2.4f, size.Y))) { IsTrigger = true });
        zone.Add(new CarryZone { Job = job });
        return zone;
    }

    public SceneObject Grounded(string name, Vector2 at, float yaw) => root.AddChild(name, at.AtHeight(heights.HeightAt(at)), yaw);

    // Each item has a child at its middle for the player to face when taking it or putting it there.
    private static SceneObject Item(SceneObject under, string name, Vector3 at, Model model)
    {
        SceneObject item = under.AddChild(name, at);
        item.AddChild("Middle", new Vector3(0, 0.25f, 0));
        item.Add(new ModelView { Model = model });
        return item;
    }
}
