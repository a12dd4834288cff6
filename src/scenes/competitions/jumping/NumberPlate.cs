using Canterbrook.Art.Scenery;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// A fence's number on a painted plate, in bold segment figures that read from the front (looking along -Z) as on
/// a course builder's boards.
/// </summary>
public static class NumberPlate
{
    // Which of the seven segments each figure lights: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly string[] Segments = ["1111110", "0110000", "1101101", "1111001", "0110011", "1011011", "1011111", "1110000", "1111111", "1111011"];

    public static void Plate(this MeshBuilder mesh, int number, float width, float height, Colour paint)
    {
        mesh.Box(new Vector3(0, -height / 2, -0.02f), new Vector3(width, height, 0.04f), Palette.Trim, Pattern.Planks);
        mesh.Box(new Vector3(0, -height / 2 + 0.03f, 0), new Vector3(width - 0.06f, height - 0.06f, 0.02f), paint);
        string figures = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        float tall = height * 0.62f, wide = tall * 0.55f, gap = wide * 0.45f;
        float span = figures.Length * wide + (figures.Length - 1) * gap;
        for (int i = 0; i < figures.Length; i++)
        {
            // Seen from the front the first figure is on the viewer's left, which is +X.
            float middle = span / 2 - wide / 2 - i * (wide + gap);
            Figure(mesh, figures[i] - '0', new Vector3(middle, 0, 0.015f), wide, tall);
        }
    }

    private static void Figure(MeshBuilder mesh, int digit, Vector3 centre, float wide, float tall)
    {
        float stroke = wide * 0.24f;
        (float x, float y) = (wide / 2, tall / 2);
        (Vector2 From, Vector2 To)[] bars =
        [
            (new(x, y), new(-x, y)), (new(-x, y), new(-x, 0)), (new(-x, 0), new(-x, -y)), (new(-x, -y), new(x, -y)),
            (new(x, -y), new(x, 0)), (new(x, 0), new(x, y)), (new(x, 0), new(-x, 0)),
        ];
        string lit = Segments[Math.Clamp(digit, 0, 9)];
        for (int s = 0; s < bars.Length; s++)
        {
            if (lit[s] != '1')
                continue;

            Vector3 from = centre + new Vector3(bars[s].From, 0), to = centre + new Vector3(bars[s].To, 0);
            mesh.Beam(from, to, stroke, 0.02f, Palette.Trim);
        }
    }
}
