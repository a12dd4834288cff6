/*
 * Turns the measurements and height functions of Bridge into mesh, with X across the bridge, Z
 * along it and the pier centred on Z = 0. Build works out one list of Z stations and hands it to
 * the walls, deck and arch barrels, so that the edges they share are sampled at the same points.
 * Copings, ring stones, cutwaters and end posts place themselves from the same measurements
 * without it. Detail 0 is the finest; other levels use fewer stations and coping blocks and no
 * ring stones.
 */
using static Canterbrook.Art.Scenery.Wild.Bridge;

namespace Canterbrook.Art.Scenery.Wild;

/// <summary>The stonework of the <see cref="Bridge"/>: walls, arch barrels, ring stones, parapets, cutwaters and deck.</summary>
internal static class BridgeMasonry
{
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Colour Coping = Colour.Mix(Palette.Stone, Palette.Plaster, 0.45f);
    private static readonly Colour Masonry = Colour.Mix(Palette.Stone, Palette.Plaster, 0.1f);

    public static void Build(MeshBuilder mesh, int detail)
    {
        float[] along = Stations(detail == 0 ? 1 : 2);
        foreach (int side in (int[])[-1, 1])
        {
            Side(mesh, along, side * HalfWidth, side, Foot, ParapetHeight);
            // The inner face looks back at the lane, hence -side, and starts at the deck, so the
            // low of 0 is ignored.
            Side(mesh, along, side * LaneWidth / 2, -side, 0, ParapetHeight, parapetOnly: true);
            Cutwater(mesh, side);
            foreach (int end in (int[])[-1, 1])
                EndPost(mesh, new Vector3(side * (LaneWidth / 2 + Wall / 2), 0, end * (Length / 2 - 0.3f)));
        }

        Deck(mesh, along);
        Barrels(mesh, along);
        Copings(mesh, detail);
        if (detail == 0)
            RingStones(mesh);
    }

    /// <summary>Points along Z, closer over the arches, with the arches' ends among them so that their curves close.</summary>
    private static float[] Stations(int coarseness)
    {
        List<float> points = [];
        void Run(float from, float to, int steps)
        {
            // The floor of two steps means the pier's single step becomes two at either
            // coarseness, while 12 is halved to 6.
            steps = Math.Max(2, steps / coarseness);
            // Leaves out the end point, because the next run starts with it; only the last one is
            // added by hand. Full detail gives 39 points, the coarser one 21.
            for (int i = 0; i < steps; i++)
                points.Add(float.Lerp(from, to, i / (float)steps));
        }

        Run(-Length / 2, -ArchEnd, 6);
        Run(-ArchEnd, -PierHalf, 12);
        Run(-PierHalf, PierHalf, 1);
        Run(PierHalf, ArchEnd, 12);
        Run(ArchEnd, Length / 2, 6);
        points.Add(Length / 2);
        return [.. points];
    }

    /// <summary>A face in the plane X = <paramref name="x"/>, from the underside (or the deck) to the parapet's top.</summary>
    private static void Side(MeshBuilder mesh, float[] along, float x, int facing, float low, float high, bool parapetOnly = false)
    {
        mesh.Sheet(along.Length - 1, 1, (i, row) =>
        {
            float z = along[i];
            // The outer wall follows the underside where that is above Foot and stops at Foot
            // elsewhere, which leaves the arches open in a single strip.
            float bottom = parapetOnly ? DeckHeightAt(z) : MathF.Max(UndersideAt(z), low);
            float y = row == 0 ? bottom : DeckHeightAt(z) + high;
            float open = row == 0 ? (parapetOnly ? 0.6f : 0.45f) : 1;
            // Integer division gives three neighbouring stations the same tone: 0 to 2, then 3 to
            // 5.
            Colour tone = Masonry * (0.94f + Noise.Hash(i / 3, row) * 0.08f);
            return new Vertex(new Vector3(x, y, z), Vector3.UnitX * facing, tone, open, new Vector2(z, y) / MeshShapes.PatternSize, Pattern.Stone.AsExtra());
        });
    }

    /// <summary>The cobbles, drawn as paved ground so that they take the lane's own stones and dust.</summary>
    private static void Deck(MeshBuilder mesh, float[] along)
    {
        mesh.Sheet(2, along.Length - 1, (column, i) =>
        {
            float z = along[i];
            float x = (column - 1) * LaneWidth / 2;
            // Measured between heights 0.1 m either side, so DeckHeightAt is also asked for points
            // 0.1 m beyond the bridge's ends.
            float slope = (DeckHeightAt(z + 0.1f) - DeckHeightAt(z - 0.1f)) / 0.2f;
            Vector3 normal = new Vector3(0, 1, -slope).Unit();
            float open = column == 1 ? 1 : 0.8f;
            return new Vertex(new Vector3(x, DeckHeightAt(z) + 0.02f, z), normal, Palette.Grass, open, new Vector2(x, 9), new Vector2(-1, 1));
        }, Surface.Ground);
    }

    /// <summary>The curved undersides of the two arches, in shadow.</summary>
    private static void Barrels(MeshBuilder mesh, float[] along)
    {
        foreach (int end in (int[])[-1, 1])
        {
            // Multiplying by end mirrors one arch onto the other, so one test serves both. The 1
            // mm of slack keeps the stations on the arch's limits if rounding shifts them; without
            // them the barrel would stop short of the wall's curve.
            float[] arch = [.. along.Where(z => z * end >= PierHalf - 0.001f && z * end <= ArchEnd + 0.001f)];
            mesh.Sheet(1, arch.Length - 1, (column, i) =>
            {
                float z = arch[i];
                float middle = end * (PierHalf + ArchEnd) / 2;
                // Aims from the underside at a point low in the middle of the arch, so that the
                // normal faces the opening and not the stone.
                Vector3 inward = new Vector3(0, Springing + 0.2f - UndersideAt(z), middle - z).Unit();
                float x = (column - 0.5f) * HalfWidth * 2;
                return new Vertex(new Vector3(x, UndersideAt(z), z), inward, Masonry * 0.9f, 0.3f, new Vector2(x, z) / MeshShapes.PatternSize, Pattern.Stone.AsExtra());
            });
        }
    }

    /// <summary>Pale blocks along the tops of the parapets, no two quite alike.</summary>
    private static void Copings(MeshBuilder mesh, int detail)
    {
        int blocks = detail == 0 ? 26 : 8;
        // Stops the copings short of the ends, where the end posts stand.
        float margin = 0.6f;
        foreach (int side in (int[])[-1, 1])
        {
            for (int i = 0; i < blocks; i++)
            {
                float from = float.Lerp(-Length / 2 + margin, Length / 2 - margin, i / (float)blocks);
                float to = float.Lerp(-Length / 2 + margin, Length / 2 - margin, (i + 1) / (float)blocks) - (detail == 0 ? 0.03f : 0);
                Vector3 start = new(side * (LaneWidth / 2 + Wall / 2), DeckHeightAt(from) + ParapetHeight, from);
                Vector3 end = new(start.X, DeckHeightAt(to) + ParapetHeight, to);
                Colour tone = Coping * (0.9f + Noise.Hash(i, side) * 0.16f);
                // Half the block's 0.14 thickness, so that it rests on the parapet instead of
                // sinking into it.
                Vector3 lift = Up * 0.07f;
                mesh.Beam(start + lift, end + lift, Wall + 0.1f, 0.14f, tone, Pattern.Stone);
            }
        }
    }

    /// <summary>Wedge-shaped stones round each arch's mouth, standing proud of the wall.</summary>
    private static void RingStones(MeshBuilder mesh)
    {
        const int Stones = 11;
        float half = (ArchEnd - PierHalf) / 2;
        foreach (int end in (int[])[-1, 1])
        {
            float middle = end * (PierHalf + half);
            foreach (int side in (int[])[-1, 1])
            {
                // Both ends count, so 11 steps of about 16.4 degrees place 12 stones, the first
                // and last at the springing.
                for (int i = 0; i <= Stones; i++)
                {
                    float angle = MathF.PI * i / Stones;
                    // The normal of an ellipse, which is why half and ArchRise swap places
                    // compared with the position below. With half 2 and rise 1, the point at 45
                    // degrees lies 1.41 along and 0.71 up, but its normal leans 0.71 along and
                    // 1.41 up. This curve is worked out apart from UndersideAt, so a new arch
                    // shape must be changed in both.
                    Vector3 outward = new Vector3(0, MathF.Sin(angle) * half, MathF.Cos(angle) * ArchRise).Unit();
                    Vector3 inner = new(side * (HalfWidth + 0.04f), Springing + MathF.Sin(angle) * ArchRise, middle + MathF.Cos(angle) * half);
                    Vector3 along = Vector3.Cross(Vector3.UnitX, outward);
                    Colour tone = Colour.Mix(Masonry, Coping, i % 2 * 0.45f) * (0.92f + Noise.Hash(i, end, side) * 0.1f);
                    mesh.Block(inner + outward * 0.21f, outward * 0.21f, Vector3.UnitX * 0.1f, along * 0.22f, tone, Pattern.Stone);
                }
            }
        }
    }

    /// <summary>A pointed buttress on the pier that parts the water on each side.</summary>
    private static void Cutwater(MeshBuilder mesh, int side)
    {
        float top = 1.1f;
        Vector3 tip = new(side * (HalfWidth + 1.0f), 0, 0);
        Vector3 left = new(side * HalfWidth, 0, -PierHalf);
        Vector3 right = new(side * HalfWidth, 0, PierHalf);
        Vector3 height = Up * (top - Foot);
        Vector3 foot = Up * Foot;
        Vector3 outward = Vector3.UnitX * side;
        // Taking a point inside the wedge, 0.3 m out from the bridge's wall, from the middle of
        // each face leaves a direction that points out of the wedge.
        foreach ((Vector3 a, Vector3 b) in (ReadOnlySpan<(Vector3, Vector3)>)[(left, tip), (tip, right)])
            mesh.FaceOut([a + foot, b + foot, b + foot + height, a + foot + height], (a + b) / 2 - new Vector3(side * (HalfWidth + 0.3f), 0, 0), Masonry * 0.96f, Pattern.Stone, point => point.Y < 0 ? 0.5f : 1);

        Vector3 cap = new(side * HalfWidth, top + 0.55f, 0);
        mesh.FaceOut([left + foot + height, tip + foot + height, cap], outward + Up - Vector3.UnitZ, Coping, Pattern.Stone);
        mesh.FaceOut([tip + foot + height, right + foot + height, cap], outward + Up + Vector3.UnitZ, Coping, Pattern.Stone);
    }

    /// <summary>
    /// The three pieces stack, so their heights depend on each other: the shaft runs from 0.4 below
    /// the foot to 1.2 above it, the slab ends at 1.36, and the finial starts there and ends at
    /// 1.56.
    /// </summary>
    private static void EndPost(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Box(foot - Up * 0.4f, new Vector3(0.62f, 1.6f, 0.62f), Masonry, Pattern.Stone, 0.5f);
        mesh.Box(foot + Up * 1.2f, new Vector3(0.76f, 0.16f, 0.76f), Coping, Pattern.Stone);
        mesh.Lathe(foot + Up * 1.36f, [(0.3f, 0), (0.22f, 0.14f), (0, 0.2f)], 6, Coping, Pattern.Stone, 1);
    }
}
