/*
 * Sweeps a single cross-section from stern to bow to make the boat that Pond's rowing boat prop
 * draws. Build samples Section at even shares of the length, and the painted skin, bare lining,
 * rail caps, transom and seats take their widths or heights from it, so a change to that curve
 * moves them together. The oars are placed by fixed offsets instead. Y = 0 is the water's surface,
 * so negative heights are submerged.
 */
namespace Canterbrook.Art.Scenery.Wild;

/// <summary>The rowing boat's hull, seats and oars: planked sides that rise to a pointed bow at +Z and a transom astern.</summary>
internal static class PondBoat
{
    private const float Length = 3.2f;
    private const float Beam = 1.1f;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Paint = Palette.Teal;
    private static readonly Colour Inside = Palette.Wood;

    // The half-beam, keel depth and gunwale height at a share of the way from stern (0) to bow (1).
    private static (float Half, float Keel, float Rail) Section(float share)
    {
        // Widest at 0.35 of the length, then closing along a quarter ellipse to zero at the bow;
        // the last factor narrows the stern. Half is 0.55 × 0.78 = 0.429 at share 0, 0.55 at 0.35
        // and 0 at 1. The outer Max keeps rounding at the bow from giving Sqrt a negative number.
        float half = Beam / 2 * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Max(0, share - 0.35f) / 0.65f, 2))) * (0.78f + 0.22f * MathF.Min(1, share * 3));
        float keel = -0.35f + share * share * 0.1f;
        float rail = 0.25f + MathF.Pow(share, 3) * 0.18f;
        return (half, keel, rail);
    }

    public static void Build(MeshBuilder mesh, int detail)
    {
        int steps = detail == 0 ? 10 : 5;
        // Centres the hull on the origin: share 0 gives -1.6 and share 1 gives 1.6.
        float Z(float share) => (share - 0.5f) * Length;
        foreach (int side in (int[])[-1, 1])
        {
            // From the rail down to the keel: outside painted, inside bare wood.
            mesh.Sheet(steps, 2, (i, row) =>
            {
                float share = i / (float)steps;
                (float half, float keel, float rail) = Section(share);
                // Both sides end on the same keel points at X = 0, which joins them along the
                // bottom.
                Vector3 point = row switch
                {
                    0 => new(side * half, rail, Z(share)),
                    1 => new(side * half * 0.85f, -0.1f, Z(share)),
                    _ => new(0, keel, Z(share)),
                };
                Vector3 normal = new Vector3(side, row == 2 ? -1.5f : -0.3f * row, 0).Unit();
                Colour colour = row == 2 ? Paint * 0.8f : Paint;
                return new Vertex(point, normal, colour, row == 2 ? 0.5f : 1, new Vector2(point.Z, point.Y) / MeshShapes.PatternSize, Pattern.Planks.AsExtra());
            });
            mesh.Sheet(steps, 1, (i, row) =>
            {
                float share = i / (float)steps;
                (float half, float keel, float rail) = Section(share);
                Vector3 point = row == 0 ? new(side * (half - 0.03f), rail, Z(share)) : new(0, keel + 0.1f, Z(share));
                return new Vertex(point, new Vector3(-side, 0.8f, 0).Unit(), Inside, row == 0 ? 0.8f : 0.45f, new Vector2(point.Z, point.X) / MeshShapes.PatternSize, Pattern.Planks.AsExtra());
            });
            for (int i = 0; i < steps; i++)
            {
                (float a, float b) = (i / (float)steps, (i + 1) / (float)steps);
                // Uses the same steps as the skin, so each cap follows one straight segment of its
                // top edge.
                Vector3 from = new(side * Section(a).Half, Section(a).Rail + 0.02f, Z(a));
                Vector3 to = new(side * Section(b).Half, Section(b).Rail + 0.02f, Z(b));
                mesh.Plank(from, to, 0.07f, 0.05f, Palette.Trim * 0.95f);
            }
        }

        (float sternHalf, float sternKeel, float sternRail) = Section(0);
        // Only the stern needs closing, as the bow has no width. These corners repeat the skin's
        // three rows at share 0, so the 0.85 and -0.1 must change in both places.
        mesh.FaceOut([new(-sternHalf, sternRail, Z(0)), new(sternHalf, sternRail, Z(0)), new(sternHalf * 0.85f, -0.1f, Z(0)), new(0, sternKeel, Z(0)), new(-sternHalf * 0.85f, -0.1f, Z(0))], -Vector3.UnitZ, Paint * 0.9f, Pattern.Planks);
        foreach (float share in (float[])[0.18f, 0.55f])
        {
            // At seat height the skin is about 0.94 of the rail's half-width, so 0.86 keeps the
            // ends from poking through.
            float half = Section(share).Half * 0.86f;
            mesh.Plank(new Vector3(-half, 0.1f, Z(share)), new Vector3(half, 0.1f, Z(share)), 0.26f, 0.05f, Palette.Wood * 0.95f);
        }

        if (detail > 0)
            return;

        foreach (int side in (int[])[-1, 1])
        {
            Vector3 grip = new(side * 0.18f, 0.16f, Z(0.15f));
            Vector3 blade = new(side * 0.2f, 0.2f, Z(0.7f));
            mesh.Tube([(grip, 0.025f), (blade, 0.025f)], 4, Palette.Wood * 0.85f);
            // Continues the shaft's line for half a metre, ending near Z = 1.14, short of the bow
            // at 1.6.
            mesh.Plank(blade, blade + (blade - grip).Unit() * 0.5f, 0.13f, 0.02f, Palette.Wood * 0.85f);
        }
    }
}
