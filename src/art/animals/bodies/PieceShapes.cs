using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Animals.Bodies;

/// <summary>The small pieces that several kinds share: eyes, horns and tusks, tails. Fewer sides at coarser levels.</summary>
public static class PieceShapes
{
    private static readonly Colour EyeDark = Colour.Hex(0x221A16);
    private static readonly Colour Glint = Colour.Hex(0xFFFBF0);

    /// <summary>Sides round a tube or ball at each level.</summary>
    public static int Sides(int level) => level switch { 0 => 7, 1 => 5, _ => 4 };

    /// <summary>A round dark eye, with a glint up and forward of its middle while near enough to see one.</summary>
    /// <param name="outward">Which way the eye looks out of the head.</param>
    public static void Eye(FigureMesh mesh, int bone, Vector3 centre, float radius, Vector3 outward, int level)
    {
        // At the coarsest level a bird's eye is smaller than a pixel.
        if (level == 2 && radius < 0.01f)
            return;

        mesh.CarryBy(bone);
        mesh.Colour = EyeDark;
        mesh.Gloss = 0.9f;
        mesh.Ball(centre, new Vector3(radius), Sides(level), level == 0 ? 4 : 3);
        if (level < 2)
        {
            mesh.Colour = Glint;
            Vector3 glint = centre + (outward + new Vector3(0, 0.9f, 0.6f)).Unit() * radius * 0.78f;
            mesh.Ball(glint, new Vector3(radius * 0.3f), 4, 2);
        }

        mesh.Gloss = 0;
    }

    /// <summary>A tapering curved tube along a path, from its root's radius to a point.</summary>
    public static void Horn(FigureMesh mesh, int bone, Vector3[] path, float root, Colour colour, Colour tip, int level)
    {
        mesh.CarryBy(bone);
        int first = mesh.Vertices.Count;
        mesh.Colour = colour;
        mesh.Gloss = 0.5f;
        mesh.Tube(path, Sides(level) - 1, new Vector3(0, 1, 0.1f), row =>
            new Vector2(root * float.Lerp(1, 0.15f, row / (path.Length - 1f))));
        mesh.Edit(first, vertex => vertex with
        {
            Colour = Colour.Mix(colour, tip, Blend.Smooth(0.4f, 1, Vector3.Distance(vertex.Position, path[0]) / PathLength(path))),
        });
        mesh.Gloss = 0;
    }

    /// <summary>A tail that hangs from the tail bone to its tip bone, and a tuft or brush at its end if it has one.</summary>
    public static void Tail(FigureMesh mesh, Vector3[] path, float radius, Colour colour, Colour tuftColour, Vector3 tuft, int level)
    {
        float top = path[0].Y;
        float bottom = path[^1].Y;
        mesh.Carrier = point => BoneWeights.Between(
            AnimalSkeleton.Tail, AnimalSkeleton.TailTip, Blend.Smooth(top, float.Lerp(top, bottom, 0.7f), point.Y));
        mesh.Colour = colour;
        mesh.Tube(path, Sides(level) - 1, new Vector3(1, 0, 0), row => new Vector2(radius * float.Lerp(1, 0.7f, row / (path.Length - 1f))));
        if (tuft != Vector3.Zero)
        {
            mesh.CarryBy(AnimalSkeleton.TailTip);
            mesh.Colour = tuftColour;
            mesh.Ball(path[^1] + new Vector3(0, -tuft.Y * 0.6f, 0), tuft, Sides(level), 3);
        }
    }

    private static float PathLength(Vector3[] path)
    {
        float length = 0;
        for (int i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);

        return length;
    }
}
