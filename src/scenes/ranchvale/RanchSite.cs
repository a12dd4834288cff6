using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// One ranch while the scene is built: its place, and everything of its own that stands there once it is bought,
/// planted apart from the rest so that it can be shown and hidden whole, and the ruin that stands there before. Their
/// ground shade is their own, so that the grass shows no trace of either; the main building stands where the old
/// house did, whose shade the ground keeps.
/// </summary>
internal sealed class RanchSite(int id, Place place, HeightField heights)
{
    /// <summary>From 1, as the profile counts ranches.</summary>
    public int Id { get; } = id;

    public Place Place { get; } = place;

    public Planting Buildings { get; } = new(heights);

    /// <summary>The old house and the weeds round it, which go when the ranch is bought.</summary>
    public Planting Ruin { get; } = new(heights);

    public List<Fence> Fences { get; } = [];

    /// <summary>Where the old house stands until the ranch is bought: the back of the yard, facing the lane.</summary>
    public Vector2 OldHouseAt => Place.Local(0, -9);

    /// <summary>Beside the drive where it leaves the lane.</summary>
    public Vector2 SignAt => Place.Local(3.2f, Place.Size.Y / 2 + 1);

    /// <summary>Over the yard, a little to the left of the drive.</summary>
    public Vector2 DiamondAt => Place.Local(-4.5f, 4);

    /// <summary>Degrees: the way the ranch's buildings face, towards the lane.</summary>
    public float Facing => Place.Yaw;

    /// <summary>Plants a prop by the ranch's own frame: metres right and ahead of its middle, turned from its facing.</summary>
    public void Plant(Prop prop, float right, float ahead, float turn = 0, float scale = 1, Colour? tint = null) =>
        Buildings.Plant(prop, Place.Local(right, ahead), Facing + turn, scale, 0, tint);

    /// <summary>Flower beds either side of the way into the yard, turned along it.</summary>
    public void FlowersAtGate()
    {
        foreach (int side in (int[])[-1, 1])
            Plant(Art.Scenery.Crops.FarmDressing.FlowerBed(3.2f, Id * 2 + side), side * 3.6f, 9.5f, 90);
    }

    /// <summary>A fenced field in the ranch's frame, from one corner to the other, open in the middle of its side nearest the yard.</summary>
    public void Field(float right0, float ahead0, float right1, float ahead1, Colour colour, float gate = 3.5f)
    {
        float gateRight = MathF.Abs(right0) < MathF.Abs(right1) ? right0 : right1;
        float middle = (ahead0 + ahead1) / 2;
        float farRight = gateRight == right0 ? right1 : right0;
        Curve line = Curve.Straight(
            Place.Local(gateRight, middle + gate / 2),
            Place.Local(gateRight, ahead1),
            Place.Local(farRight, ahead1),
            Place.Local(farRight, ahead0),
            Place.Local(gateRight, ahead0),
            Place.Local(gateRight, middle - gate / 2));
        Fence fence = new(line, colour);
        fence.Shade(Buildings.Shade);
        Fences.Add(fence);
        Buildings.Add(fence.Build(heights, 90 + Id * 7 + Fences.Count));
    }

    /// <summary>The middle of a field made by <see cref="Field"/>, with its size, on the map.</summary>
    public Plot FieldPlot(float right0, float ahead0, float right1, float ahead1) =>
        new(Place.Local((right0 + right1) / 2, (ahead0 + ahead1) / 2), new Vector2(MathF.Abs(right1 - right0), MathF.Abs(ahead1 - ahead0)), Facing);
}
