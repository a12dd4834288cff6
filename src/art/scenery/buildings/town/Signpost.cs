namespace Canterbrook.Art.Scenery.Buildings.Town;

/// <summary>
/// A timber post 2.6 m tall with two to four arrow boards, each pointing along its bearing with its place name
/// painted on both faces in the game's type. The boards step down the post, the first at the top.
/// </summary>
public static class Signpost
{
    /// <summary>Metres from the post's middle to an arrow's tip.</summary>
    public const float Reach = 1.25f;

    /// <summary>Metres up to the middle of the first board; each next one is <see cref="BoardStep"/> lower.</summary>
    public const float TopBoard = 2.2f;

    public const float BoardStep = 0.36f;

    private const float BoardHeight = 0.28f;
    private const float Thickness = 0.05f;

    /// <summary>Metres behind the post that a board's tail reaches.</summary>
    private const float Tail = 0.25f;

    /// <summary>Where the arrow's point begins.</summary>
    private const float Shoulder = Reach - 0.2f;

    private static readonly Vector3 Up = Vector3.UnitY;

    /// <param name="boards">Each board's place name and the bearing it points along, in degrees of yaw.</param>
    public static Prop Make(params (string Name, float Bearing)[] boards)
    {
        if (boards.Length is < 1 or > 4)
            throw new ArgumentException("A signpost carries one to four boards.", nameof(boards));

        Material lettering = new(Surface.Figure) { Texture = SignPainting.Paint([.. boards.Select(board => board.Name)]) };
        DetailLevel Level(float until, int detail)
        {
            MeshBuilder mesh = new();
            Build(mesh, boards, detail);
            return new DetailLevel(until, mesh.ToPieces(surface => surface == Surface.Figure ? lettering : SceneryMaterials.For(surface)));
        }

        Model model = new(Level(25, 0), Level(60, 1));
        return new Prop(model)
        {
            Footprint = Plot.Round(Vector2.Zero, 0.2f),
            ShadeReach = 0.5f,
            ShadeDepth = 0.4f,
            Solids = [PropSolid.Post(Vector3.Zero, 0.1f, 2.6f)],
        };
    }

    private static void Build(MeshBuilder mesh, (string Name, float Bearing)[] boards, int detail)
    {
        mesh.Box(-Up * 0.3f, new Vector3(0.16f, 2.9f, 0.16f), Palette.Timber * 1.2f, Pattern.Planks, 0.5f);
        mesh.Lathe(Up * 2.6f, [(0.13f, 0), (0, 0.12f)], 4, Palette.Timber);
        for (int i = 0; i < boards.Length; i++)
        {
            // A yaw sends +Z along its bearing, and +X a quarter turn to the right of it: the arrow is built along +X.
            using (mesh.At(Up * (TopBoard - i * BoardStep), boards[i].Bearing - 90))
                Board(mesh, i, boards.Length, detail);
        }
    }

    private static void Board(MeshBuilder mesh, int index, int count, int detail)
    {
        (Colour paint, _) = SignPainting.ColoursOf(index);
        float half = BoardHeight / 2;
        float z = 0.08f + Thickness / 2;

        // The body, from the tail behind the post to the shoulder, and the point beyond it.
        mesh.Beam(new Vector3(-Tail, 0, z), new Vector3(Shoulder, 0, z), BoardHeight, Thickness, paint, Pattern.Planks);
        foreach (int side in (int[])[-1, 1])
        {
            float face = z + side * Thickness / 2;
            mesh.Face([new(Shoulder, half, face), new(Shoulder, -half, face), new(Reach, 0, face)], paint);
        }

        mesh.Face([new(Shoulder, half, z - Thickness / 2), new(Shoulder, half, z + Thickness / 2), new(Reach, 0, z + Thickness / 2), new(Reach, 0, z - Thickness / 2)], paint);
        mesh.Face([new(Shoulder, -half, z + Thickness / 2), new(Shoulder, -half, z - Thickness / 2), new(Reach, 0, z - Thickness / 2), new(Reach, 0, z + Thickness / 2)], paint);

        // The lettering lies a hair proud of both faces, reading left to right from either side.
        float top = index / (float)count;
        float bottom = (index + 1) / (float)count;
        foreach (int side in (int[])[-1, 1])
        {
            float face = z + side * (Thickness / 2 + 0.003f);
            Vector3 normal = Vector3.UnitZ * side;
            Vertex Corner(float x, float y)
            {
                float u = (x + Tail) / (Shoulder + Tail);
                return new Vertex(new Vector3(x, y, face), normal, Colour.White, 1, new Vector2(side > 0 ? 1 - u : u, y > 0 ? top : bottom));
            }

            mesh.Quad(Corner(-Tail, -half), Corner(Shoulder, -half), Corner(Shoulder, half), Corner(-Tail, half), Surface.Figure);
        }

        if (detail == 0)
            mesh.Box(new Vector3(0, -0.06f, 0.04f), new Vector3(0.1f, 0.12f, 0.06f), Palette.Iron);
    }
}
