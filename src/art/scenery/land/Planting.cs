using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Scenery.Land;

/// <summary>A prop where it stands: its foot on the ground, turned by yaw degrees and scaled.</summary>
public readonly record struct PlacedProp(Prop Prop, Vector3 Position, float Yaw, float Scale)
{
    public Placement ToPlacement(Colour tint)
    {
        Matrix4x4 toWorld = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(Yaw * Angles.ToRadians);
        toWorld.Translation = Position;
        return new Placement(Prop.Model, toWorld, tint);
    }
}

/// <summary>
/// Stands props on a height field: each foot at the ground's height, its shade on the ground round it, and its
/// patch taken so that nothing else is planted there. Gather everything here before the ground is built.
/// </summary>
public sealed class Planting(HeightField heights)
{
    private readonly List<PlacedProp> props = [];
    private readonly List<Placement> placements = [];

    public HeightField Heights { get; } = heights;
    public GroundShade Shade { get; } = new();
    public Occupancy Taken { get; } = new();

    public IReadOnlyList<PlacedProp> Props => props;

    /// <summary>Every placement so far, props and pieces alike, for a <see cref="StillScenery"/>.</summary>
    public IReadOnlyList<Placement> Placements => placements;

    /// <param name="room">Metres round it that must be clear of what was planted before; 0 plants it anyway.</param>
    /// <returns>Whether it was planted.</returns>
    public bool Plant(Prop prop, Vector2 point, float yaw = 0, float scale = 1, float room = 0, Colour? tint = null)
    {
        if (room > 0 && !Taken.TryTake(point, room))
            return false;

        PlantAt(prop, point.AtHeight(Heights.HeightAt(point)), yaw, scale, tint);
        return true;
    }

    /// <summary>Stands a prop with its foot at a height of its own, as a bridge on its banks over the river bed.</summary>
    public void PlantAt(Prop prop, Vector3 foot, float yaw = 0, float scale = 1, Colour? tint = null)
    {
        Vector2 point = foot.OnMap();
        PlacedProp placed = new(prop, foot, yaw, scale);
        props.Add(placed);
        placements.Add(placed.ToPlacement(tint ?? Colour.White));
        Shade.Add(prop, point, yaw, scale);
    }

    /// <summary>Adds what was modelled in place already, such as fence sections, which follow the ground themselves.</summary>
    public void Add(IEnumerable<Placement> pieces) => placements.AddRange(pieces);
}
