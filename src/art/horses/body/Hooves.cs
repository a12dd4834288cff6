using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Body;

/// <summary>The four hooves: a glossy wall of horn flaring to the ground, with a dark sole under it.</summary>
public static class Hooves
{
    private const int Sides = 14;

    /// <param name="far">Six sides and no bulge, for a horse seen from far off.</param>
    public static void Add(FigureMesh mesh, Coat coat, bool fine, bool far = false)
    {
        foreach (HorseLeg leg in HorseSkeleton.Legs)
        {
            mesh.CarryBy(leg.HoofBone);
            Colour horn = coat.HasPaleHoof(leg) ? Colour.Hex(0xBFA482) : Colour.Hex(0x4A423D);
            int sides = fine ? Sides : far ? 6 : 8;
            int rows = far ? 2 : 4;
            mesh.Gloss = 0.3f;
            mesh.Grid(rows, sides, wraps: true, (row, column) =>
                mesh.At(Rim(leg, row / (rows - 1f), column, sides), horn * float.Lerp(1.1f, 0.82f, row / (rows - 1f))));
            mesh.Gloss = 0;
            mesh.Grid(2, sides, wraps: true, (row, column) =>
                mesh.At(Vector3.Lerp(Rim(leg, 1, column, sides), Sole(leg), row), Colour.Hex(0x3A302A)));
        }

        mesh.Gloss = 0;
    }

    /// <summary>The middle of the hoof's underside, a few millimetres up.</summary>
    public static Vector3 Sole(HorseLeg leg) => leg.Toe with { Y = 0.004f, Z = leg.Toe.Z - 0.08f };

    /// <summary>A point of the hoof wall, from the coronet (0) to the ground (1).</summary>
    public static Vector3 Rim(HorseLeg leg, float down, int column, int sides)
    {
        (float sine, float cosine) = MathF.SinCos(column * MathF.Tau / sides);
        float x = leg.Toe.X;
        Vector3 top = new(x + 0.058f * cosine, 0.076f + 0.018f * sine, leg.Toe.Z - 0.106f + 0.062f * sine);
        Vector3 bottom = new(x + 0.071f * cosine, 0, leg.Toe.Z - 0.080f + 0.080f * sine);

        // The wall bows out a little between coronet and ground.
        Vector3 point = Vector3.Lerp(top, bottom, down);
        Vector3 outward = new Vector3(cosine, 0, sine) * 0.004f * MathF.Sin(down * MathF.PI);
        return point + outward;
    }
}
