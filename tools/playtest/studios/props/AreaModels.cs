using Canterbrook.Art.Scenery;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>Things that stand in the areas.</summary>
public static class AreaModels
{
    /// <summary>A round hay bale on its side, its axis along X, 1.25 m across, about its middle.</summary>
    public static Model Bale() => SceneryMaterials.Model((mesh, _) =>
    {
        using (mesh.At(new Vector3(-0.6f, 0, 0), roll: -90))
        {
            (float, float)[] profile = [(0, 0), (0.56f, 0), (0.62f, 0.06f), (0.62f, 1.14f), (0.56f, 1.2f), (0, 1.2f)];
            mesh.Lathe(Vector3.Zero, profile, 16, Palette.Wheat, Pattern.Mottle);
        }
    });
}
