using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Tack;

/// <summary>
/// Feathered wings on the wing bones, modelled spread level as the bones rest. Each feather is a cut-out card fixed to
/// the bone it grows from, so that they fan shut over each other when the motion folds the wing.
/// </summary>
public static class Wings
{
    private static readonly Colour Feather = Colour.Hex(0xF5F1E8);
    private static readonly Colour Tip = Colour.Hex(0xC9C6C4);

    private static Vector3 Joint(int index) => HorseSkeleton.WingLine[index];

    /// <param name="far">Half as many flight feathers, twice as broad, and no coverts.</param>
    public static Mesh Build(bool far = false)
    {
        FigureMesh mesh = new() { Gloss = 0.15f };
        LeadingEdge(mesh, far ? 4 : 6);

        // Primaries fan from the hand, secondaries hang back from the forearm, and the arm's are shortest.
        int most = far ? 5 : 10;
        float broad = far ? 1.8f : 1;
        Row(mesh, HorseSkeleton.RightWing + 2, Joint(2), Joint(3), most, 0.85f, 0.62f, new(0.25f, -1), new(1, -0.25f), 0.13f * broad, 0, Tip);
        Row(mesh, HorseSkeleton.RightWing + 1, Joint(1), Joint(2), most, 0.56f, 0.62f, new(0.08f, -1), new(0.2f, -1), 0.14f * broad, 0, Tip);
        Row(mesh, HorseSkeleton.RightWing, Joint(0), Joint(1), most * 7 / 10, 0.34f, 0.52f, new(-0.05f, -1), new(0.05f, -1), 0.14f * broad, 0, Feather);

        // Coverts: two shorter rows over the roots, a little above.
        for (int layer = 1; layer <= (far ? 0 : 2); layer++)
        {
            float scale = layer == 1 ? 0.5f : 0.28f;
            float lift = 0.012f * layer;
            Row(mesh, HorseSkeleton.RightWing + 2, Joint(2), Joint(3), 7, 0.5f * scale + 0.1f, 0.4f * scale + 0.1f, new(0.2f, -1), new(0.7f, -0.6f), 0.1f, lift, Feather);
            Row(mesh, HorseSkeleton.RightWing + 1, Joint(1), Joint(2), 9, 0.55f * scale, 0.55f * scale, new(0.08f, -1), new(0.2f, -1), 0.11f, lift, Feather);
            Row(mesh, HorseSkeleton.RightWing, Joint(0), Joint(1), 6, 0.4f * scale, 0.5f * scale, new(0, -1), new(0.05f, -1), 0.11f, lift, Feather);
        }

        mesh.Mirror(HorseSkeleton.LeftTwin);
        return mesh.ToMesh();
    }

    /// <summary>The wing's front edge over its bones: flat, as an airfoil is, and tapering to the wrist.</summary>
    private static void LeadingEdge(FigureMesh mesh, int sides)
    {
        Vector3[] path = Curves.Sample(sides * 2, share => Curves.Spline(HorseSkeleton.WingLine[..3], share));
        int first = mesh.Vertices.Count;
        mesh.Colour = Feather;
        mesh.Tube(path, sides, Vector3.UnitY, row => new Vector2(0.03f, 0.08f) * float.Lerp(1, 0.4f, row / (path.Length - 1f)));
        for (int i = first; i < mesh.Vertices.Count; i++)
            mesh.Skin[i] = CarrierAt(mesh.Vertices[i].Position);

        // The leading edge is solid, so its picture is taken from the middle of a feather.
        mesh.Edit(first, vertex => vertex with { Uv = new Vector2(0.5f, 0.5f), Position = vertex.Position - new Vector3(0, 0, 0.03f) });
    }

    private static BoneWeights CarrierAt(Vector3 point)
    {
        float elbow = Blend.Smooth(Joint(1).X - 0.08f, Joint(1).X + 0.08f, point.X);
        float wrist = Blend.Smooth(Joint(2).X - 0.06f, Joint(2).X + 0.06f, point.X);
        return wrist > 0
            ? BoneWeights.Between(HorseSkeleton.RightWing + 1, HorseSkeleton.RightWing + 2, wrist)
            : BoneWeights.Between(HorseSkeleton.RightWing, HorseSkeleton.RightWing + 1, elbow);
    }

    /// <summary>A row of feathers rooted along a bone, turning from one direction (outward, back) to another.</summary>
    private static void Row(
        FigureMesh mesh, int bone, Vector3 from, Vector3 to, int count, float firstLength, float lastLength,
        Vector2 firstDirection, Vector2 lastDirection, float width, float lift, Colour tipColour)
    {
        mesh.CarryBy(bone);
        for (int i = 0; i < count; i++)
        {
            float share = (i + 0.5f) / count;
            Vector3 root = Vector3.Lerp(from, to, share) + new Vector3(0, lift + 0.004f * (i % 2), -0.02f);
            Vector2 flat = Vector2.Normalize(Vector2.Lerp(firstDirection, lastDirection, share));
            float length = float.Lerp(firstLength, lastLength, share);

            // Arched from front to back, drooping towards the trailing edge, as a wing that bears weight is; seen level,
            // it shows its upper side and not only its edge.
            Vector3 along = new Vector3(flat.X, -0.12f, flat.Y).Unit();
            Vector3 across = Vector3.Cross(Vector3.UnitY, along).Unit();
            mesh.Grid(3, 2, wraps: false, (row, column) =>
            {
                float down = row / 2f;
                Vector3 point = root + along * length * down + across * width * (column - 0.5f) - Vector3.UnitY * 0.1f * down * down * length;
                return mesh.At(point, Colour.Mix(Feather, tipColour, down * down)) with { Uv = new Vector2(column, down) };
            });
        }
    }
}
