namespace Canterbrook.Art.Scenery.Wild;

/// <summary>Painted capitals for boards and markers, drawn as brush strokes on a face that looks along +Z.</summary>
public static class SignLetters
{
    // Each letter is a few strokes through points on a unit square, x to the right and y up.
    private static readonly Dictionary<char, Vector2[][]> Strokes = new()
    {
        ['A'] = [[new(0, 0), new(0.5f, 1), new(1, 0)], [new(0.22f, 0.4f), new(0.78f, 0.4f)]],
        ['D'] = [[new(0.05f, 0), new(0.05f, 1), new(0.55f, 1), new(0.92f, 0.72f), new(0.92f, 0.28f), new(0.55f, 0), new(0.05f, 0)]],
        ['E'] = [[new(0.95f, 1), new(0.05f, 1), new(0.05f, 0), new(0.95f, 0)], [new(0.05f, 0.5f), new(0.7f, 0.5f)]],
        ['F'] = [[new(0.95f, 1), new(0.05f, 1), new(0.05f, 0)], [new(0.05f, 0.52f), new(0.7f, 0.52f)]],
        ['G'] = [[new(0.95f, 0.82f), new(0.7f, 1), new(0.3f, 1), new(0.02f, 0.7f), new(0.02f, 0.3f), new(0.3f, 0), new(0.7f, 0), new(0.98f, 0.25f), new(0.98f, 0.48f), new(0.55f, 0.48f)]],
        ['N'] = [[new(0.05f, 0), new(0.05f, 1), new(0.95f, 0), new(0.95f, 1)]],
        ['O'] = [[new(0.3f, 0), new(0.02f, 0.3f), new(0.02f, 0.7f), new(0.3f, 1), new(0.7f, 1), new(0.98f, 0.7f), new(0.98f, 0.3f), new(0.7f, 0), new(0.3f, 0)]],
        ['R'] = [[new(0.05f, 0), new(0.05f, 1), new(0.7f, 1), new(0.95f, 0.8f), new(0.95f, 0.66f), new(0.7f, 0.48f), new(0.05f, 0.48f)], [new(0.45f, 0.48f), new(0.98f, 0)]],
    };

    /// <summary>Paints <paramref name="text"/> centred on the middle of its line, <paramref name="height"/> metres tall.</summary>
    public static void Letters(this MeshBuilder mesh, string text, Vector3 middle, float height, Colour paint)
    {
        float advance = height * 0.85f;
        float stroke = height * 0.17f;
        float width = text.Length * advance - height * 0.15f;
        for (int i = 0; i < text.Length; i++)
        {
            if (!Strokes.TryGetValue(char.ToUpperInvariant(text[i]), out Vector2[][]? strokes))
                continue;

            // Read from the front, looking along -Z, the viewer's right is -X.
            Vector3 corner = middle + new Vector3(width / 2 - i * advance, -height / 2, 0);
            foreach (Vector2[] line in strokes)
            {
                for (int k = 1; k < line.Length; k++)
                {
                    Vector3 from = corner + new Vector3(line[k - 1] * new Vector2(-height * 0.7f, height), 0);
                    Vector3 to = corner + new Vector3(line[k] * new Vector2(-height * 0.7f, height), 0);
                    Dab(mesh, from, to, stroke, paint);
                }
            }
        }
    }

    // One straight stroke, carried a little past each end so that corners close.
    private static void Dab(MeshBuilder mesh, Vector3 from, Vector3 to, float width, Colour paint)
    {
        Vector3 along = (to - from).Unit() * width * 0.45f;
        Vector3 across = Vector3.Cross(Vector3.UnitZ, along).Unit() * width / 2;
        (from, to) = (from - along, to + along);
        mesh.FaceOut([from - across, to - across, to + across, from + across], Vector3.UnitZ, paint, Pattern.Mottle);
    }
}
