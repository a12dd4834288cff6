namespace Canterbrook.Art.Scenery.Buildings;

/// <summary>Roofs and chimneys for the valley's buildings, farm and town alike. Every roof here runs its ridge along local Z.</summary>
internal static class RoofShapes
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>Steep at the ridge and kicked out at the eave, listed from the eave up, half a span across.</summary>
    public static Vector2[] Swept(float half, float rise, float overhang) =>
        [new(half + overhang, -overhang * 0.55f * rise / half), new(half * 0.86f, rise * 0.12f), new(half * 0.42f, rise * 0.5f), new(0, rise)];

    /// <summary>
    /// A thick tiled roof over a profile, its ridge sagging a touch between the gables, weathered in patches and
    /// edged with boards. Coarser levels drop the verge boards and the ridge roll.
    /// </summary>
    public static void Roof(MeshBuilder mesh, Vector2[] profile, float length, Colour colour, Colour trim, int detail, int seed)
    {
        int bays = detail == 0 ? 4 : 1;
        float thick = MathF.Min(0.22f, length * 0.07f);
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 At(int bay, int k) => new(
                profile[k].X * side,
                profile[k].Y + thick - MathF.Sin(bay * MathF.PI / bays) * length * 0.018f * k / profile.Length,
                (bay / (float)bays - 0.5f) * length);

            float run = 0;
            for (int k = 0; k < profile.Length - 1; k++)
            {
                Vector2 slope = profile[k + 1] - profile[k];
                Vector3 normal = new(slope.Y * side, -slope.X, 0);
                float climbed = run;
                int band = k;
                mesh.Sheet(bays, 1, (bay, j) =>
                {
                    // Weathering greys the tiles in patches as well as lightening and darkening them.
                    float weather = Noise.At(bay * 0.9f + seed, band + j + side * 3);
                    Colour tone = Colour.From(Vector3.Lerp(new Vector3(0.84f, 0.86f, 0.86f), new Vector3(1.1f, 1.08f, 0.96f), weather));
                    Vector2 uv = new Vector2(At(bay, band).Z, climbed + j * slope.Length()) / MeshShapes.PatternSize;
                    float open = band == 0 && j == 0 ? 0.8f : 1;
                    return new Vertex(At(bay, band + j), normal, colour * tone, open, uv, Pattern.Tiles.AsExtra());
                });
                mesh.Sheet(1, 1, (end, j) => new Vertex(At(end * bays, band + j) - Up * thick, -normal, trim, 0.5f, Extra: Pattern.Mottle.AsExtra()));
                if (detail == 0)
                {
                    foreach (int end in (int[])[0, bays])
                        mesh.Beam(At(end, k) - Up * thick * 0.45f, At(end, k + 1) - Up * thick * 0.45f, thick * 1.3f, 0.12f + k * 0.004f + side * 0.001f, trim);
                }

                run += slope.Length();
            }

            // The tiles' thickness shows along the eave.
            mesh.Beam(At(0, 0) - Up * thick * 0.55f, At(bays, 0) - Up * thick * 0.55f, 0.1f, thick, trim);
            if (side > 0 && detail == 0)
                mesh.Tube([.. Enumerable.Range(0, bays + 1).Select(bay => (At(bay, profile.Length - 1), thick * 0.7f))], 5, colour * 0.85f);
        }
    }

    /// <summary>A plain two-sided roof with a straight pitch, for dormers, porches, wells and stalls.</summary>
    public static void Little(MeshBuilder mesh, float half, float rise, float length, Colour colour, Colour trim, int detail, int seed = 3) =>
        Roof(mesh, [new(half, 0), new(0, rise)], length, colour, trim, detail, seed);

    /// <summary>A stone stack with a cap and a clay pot, standing on its foot.</summary>
    public static void Chimney(MeshBuilder mesh, Vector3 foot, float height, int detail)
    {
        mesh.Box(foot, new Vector3(0.85f, height, 0.95f), Colour.Mix(Palette.Stone, Palette.Terracotta, 0.2f), Pattern.Stone, 0.5f);
        mesh.Box(foot + Up * height, new Vector3(1.08f, 0.2f, 1.18f), Palette.Stone);
        if (detail < 2)
            mesh.Lathe(foot + Up * (height + 0.2f), [(0.22f, 0), (0.17f, 0.45f)], detail == 0 ? 6 : 4, Palette.Terracotta);
    }
}
