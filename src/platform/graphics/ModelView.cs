using Canterbrook.Platform.Animation;

namespace Canterbrook.Platform.Graphics;

/// <summary>Draws a model at its object. For what never moves or hides, <see cref="StillScenery"/> is far cheaper.</summary>
public sealed class ModelView : Component
{
    public required Model Model { get; set; }

    /// <summary>Bends the model's skinned meshes. Several views may share one pose.</summary>
    public Pose? Pose { get; set; }

    /// <summary>Replaces the material of every piece, as a coat does on a horse.</summary>
    public Material? Material { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Slides the pictures of its pieces, in repeats, on top of their materials' own scroll.</summary>
    public Vector2 TextureOffset { get; set; }

    protected internal override void OnShown() => Roster<ModelView>.Join(this);

    protected internal override void OnHidden() => Roster<ModelView>.Leave(this);
}
