namespace Canterbrook.Platform.Graphics;

public readonly record struct Placement(Model Model, Matrix4x4 ToWorld, Colour Tint);

/// <summary>
/// Many models that never move, placed in world space while the scene is built. A model placed a thousand times is
/// stored once; the renderer culls the placements, picks their levels of detail and keeps their shadows.
/// </summary>
public sealed class StillScenery : Component
{
    private readonly List<Placement> placements = [];

    public IReadOnlyList<Placement> Placements => placements;

    public void Place(Model model, Vector3 position = default, float yaw = 0, float scale = 1, Colour? tint = null)
    {
        Matrix4x4 toWorld = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Angles.ToRadians);
        toWorld.Translation = position;
        Place(new Placement(model, toWorld, tint ?? Colour.White));
    }

    public void Place(Placement placement) => placements.Add(placement);

    protected internal override void OnShown() => Roster<StillScenery>.Join(this);

    protected internal override void OnHidden() => Roster<StillScenery>.Leave(this);
}
