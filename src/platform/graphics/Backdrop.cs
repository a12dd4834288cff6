namespace Canterbrook.Platform.Graphics;

/// <summary>All that lies beyond the camera's far clip, in front of the <see cref="Atmosphere"/>'s sky.</summary>
public sealed class Backdrop : Component
{
    /// <summary>The one that was shown last.</summary>
    public static Backdrop? Current => Roster<Backdrop>.All is [.., var last] ? last : null;

    /// <summary>Tiling noise, whose red channel draws thin high streaks across the sky.</summary>
    public Texture? Wisps { get; init; }

    /// <summary>Painted like <see cref="Skyline"/> and before it, drifting slowly round the sky.</summary>
    public IReadOnlyList<ModelPiece> Clouds { get; init; } = [];

    /// <summary>
    /// Mountains and hills modelled round the origin, at any distance, which travel with the camera. They are painted
    /// in order, triangle by triangle, unlit: the vertex colour times the texture, blended by opacity.
    /// </summary>
    public IReadOnlyList<ModelPiece> Skyline { get; init; } = [];

    /// <summary>
    /// Coarse doubles of the land, its woods and its landmarks, in their places in the world. They are lit and hazed
    /// like the real ones, which always cover them and melt into them at the far clip.
    /// </summary>
    public IReadOnlyList<Placement> FarLand { get; init; } = [];

    protected internal override void OnShown() => Roster<Backdrop>.Join(this);

    protected internal override void OnHidden() => Roster<Backdrop>.Leave(this);
}
