using Canterbrook.Art.Horses.Body;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Tack;

/// <summary>How a set of shoes looks at the hoof.</summary>
/// <param name="Width">Metres across the web of the shoe.</param>
/// <param name="Studs">Screwed-in studs at the heels, for grip on grass.</param>
public sealed record ShoeStyle(string Name, Colour Metal, float Width, float Thickness, float Gloss, bool Studs = false)
{
    public static readonly ShoeStyle Steel = new("Plain steel", Colour.Hex(0x9C9EA3), 0.022f, 0.010f, 0.7f);
    public static readonly ShoeStyle Bronze = new("Bronze", Colour.Hex(0xC08A4A), 0.022f, 0.010f, 0.9f);
    public static readonly ShoeStyle Studded = new("Studded", Colour.Hex(0x80848C), 0.024f, 0.012f, 0.6f, Studs: true);
    public static readonly ShoeStyle RacingPlates = new("Racing plates", Colour.Hex(0xD7DBE0), 0.016f, 0.006f, 1);

    /// <summary>In the order a look numbers them, from 1.</summary>
    public static IReadOnlyList<ShoeStyle> All { get; } = [Steel, Bronze, Studded, RacingPlates];
}

/// <summary>A shoe under each hoof, open at the heel, standing a little proud of the wall so that it shows.</summary>
public static class Shoes
{
    private const int Steps = 13;

    public static Mesh Build(ShoeStyle style)
    {
        FigureMesh mesh = new() { Colour = style.Metal, Gloss = style.Gloss };
        foreach (HorseLeg leg in HorseSkeleton.Legs)
        {
            mesh.CarryBy(leg.HoofBone);

            // From one heel round the toe to the other: the hoof's rim runs from its outside, sine 0, forward at sine 1.
            Vector3[] path = Curves.Sample(Steps, share =>
            {
                float angle = float.Lerp(-0.2f, MathF.PI + 0.2f, share);
                (float sine, float cosine) = MathF.SinCos(angle);
                Vector3 rim = new(leg.Toe.X + 0.074f * cosine, 0, leg.Toe.Z - 0.080f + 0.084f * sine);
                return rim + Vector3.UnitY * (style.Thickness / 2 + 0.001f);
            });
            mesh.Tube(path, 4, Vector3.UnitY, _ => new Vector2(style.Thickness / 2 + 0.001f, style.Width / 2));
            if (style.Studs)
            {
                foreach (Vector3 heel in (Vector3[])[path[0], path[^1]])
                    mesh.Ball(heel + new Vector3(0, -0.004f, 0.004f), new Vector3(0.009f, 0.007f, 0.009f), 6, 3);
            }

            // Nail heads along the wall, which catch the light.
            mesh.Colour = style.Metal * 1.15f;
            foreach (int step in (int[])[3, 5, 8, 10])
                mesh.Ball(path[step] + (path[step] - Hooves.Sole(leg)).Unit() * 0.006f + Vector3.UnitY * 0.008f, new Vector3(0.003f), 4, 2);

            mesh.Colour = style.Metal;
        }

        return mesh.ToMesh();
    }
}
