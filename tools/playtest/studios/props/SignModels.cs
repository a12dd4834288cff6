using Canterbrook.Art.Scenery;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>Signs for the studios' posts.</summary>
public static class SignModels
{
    /// <summary>A painted board cut as an arrow, pointing along +Z, about its middle.</summary>
    public static Model Arrow() => SceneryMaterials.Model((mesh, _) =>
    {
        // A board 8 cm thick, its shaft behind and its head in front; the outline faces both ways.
        float half = 0.04f;
        Vector3[] outline =
        [
            new(0, -0.12f, -0.55f), new(0, -0.12f, 0.15f), new(0, -0.26f, 0.15f), new(0, 0, 0.6f),
            new(0, 0.26f, 0.15f), new(0, 0.12f, 0.15f), new(0, 0.12f, -0.55f),
        ];
        Vector3 right = new(half, 0, 0);
        // The outline runs anticlockwise seen from -X, so that side takes it as it is and +X reversed.
        mesh.Face([outline[0] - right, outline[1] - right, outline[5] - right, outline[6] - right], Palette.Trim, Pattern.Planks);
        mesh.Face([outline[2] - right, outline[3] - right, outline[4] - right], Palette.Berry, Pattern.Planks);
        mesh.Face([outline[6] + right, outline[5] + right, outline[1] + right, outline[0] + right], Palette.Trim, Pattern.Planks);
        mesh.Face([outline[4] + right, outline[3] + right, outline[2] + right], Palette.Berry, Pattern.Planks);
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 from = outline[i], to = outline[(i + 1) % outline.Length];
            mesh.Face([from - right, from + right, to + right, to - right], Palette.Wood, Pattern.Planks);
        }
    });
}
