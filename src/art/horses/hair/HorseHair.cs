using Canterbrook.Art.Horses.Body;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Hair;

/// <summary>
/// Mane, forelock and tail as cut-out cards of <see cref="HairTexture"/>, skinned to their own bones, so that they
/// hang and move instead of being carved into the body. U runs across a card, V from root to tip.
/// </summary>
public static class HorseHair
{
    /// <summary>A place on a card where the picture is solid, for the dock's core.</summary>
    private static readonly Vector2 Solid = new(0.5f, 0.02f);

    private static readonly Vector3[] Crest = [.. HorseShape.NeckRibs.Select(rib => new Vector3(0, rib.A.Y, rib.A.X))];

    private static Sculpture Sculpture => HorseShape.Sculpture;

    /// <param name="far">One sheet of mane and a card of tail, for a horse seen from far off.</param>
    public static Mesh Build(Coat coat, bool fine, bool far = false)
    {
        FigureMesh hair = new() { Gloss = 0.25f };
        Mane(hair, coat, fine, far);
        if (!far)
            Forelock(hair, coat, fine);

        Tail(hair, coat, fine, far);
        return hair.ToMesh();
    }

    private static void Mane(FigureMesh hair, Coat coat, bool fine, bool far)
    {
        int columns = fine ? 28 : far ? 8 : 12;
        if (!far)
            CrestRidge(hair, coat, columns);

        (float Side, float Length, float Lift)[] sheets = [(-1, 0.55f, 0.012f), (1, 1.1f, 0.016f), (1, 0.95f, 0.030f)];
        foreach ((float side, float length, float lift) in sheets)
        {
            if ((!fine && lift > 0.02f) || (far && side < 0))
                continue;

            // Each sheet starts a little further along than the one under it, so that their locks don't line up.
            float shift = lift * 3;
            Vector3[][] paths = [.. Enumerable.Range(0, columns).Select(column =>
                Drape(float.Lerp(0.11f, 0.99f, (column + shift) / (columns - 1 + shift)), side, length, lift))];
            float crestLength = 1.0f;
            hair.Grid(paths[0].Length, columns, wraps: false, (row, column) =>
            {
                float along = float.Lerp(0.11f, 0.99f, column / (columns - 1f));
                Vector3 point = paths[column][row];
                Vector2 uv = new(along * crestLength / 0.16f + shift * 7, row / (paths[0].Length - 1f));
                return hair.At(point, HairColour(coat, along, row) * (lift > 0.02f ? 1.06f : 0.94f)) with { Uv = uv };
            },
            (row, column) => ManeSkin(paths[column][row], row));
        }
    }

    /// <summary>Short hair standing along the crest, leaning over to the side the mane falls, which gives it a ridge.</summary>
    private static void CrestRidge(FigureMesh hair, Coat coat, int columns)
    {
        hair.Grid(3, columns, wraps: false, (row, column) =>
        {
            float along = float.Lerp(0.14f, 0.97f, column / (columns - 1f));
            Vector3 root = HorseShape.Sculpture.Settle(Curves.Spline(Crest, along), -0.006f);
            float share = row / 2f;
            float rise = share * 0.032f * Blend.Smooth(0.05f, 0.3f, along);
            Vector3 point = root + new Vector3(0.05f * share * share, rise, -0.3f * rise);
            Vector2 uv = new(along / 0.16f + 0.3f, share * 0.4f);
            return hair.At(point, HairColour(coat, along, row)) with { Uv = uv };
        },
        (row, column) => ManeSkin(Curves.Spline(Crest, float.Lerp(0.14f, 0.97f, column / (columns - 1f))), row * 2));
    }

    /// <summary>A lock's path from the crest down the side of the neck, <paramref name="lift"/> metres off the skin.</summary>
    private static Vector3[] Drape(float along, float side, float length, float lift)
    {
        const int Rows = 6;
        Vector3 root = Sculpture.Settle(Curves.Spline(Crest, along));
        Vector3 ahead = Curves.Direction(Crest, along);
        Vector3 inward = new(0, -ahead.Z, ahead.Y);
        float step = length * Curves.Ramp([0.08f, 0.22f, 0.30f, 0.31f, 0.28f, 0.20f], along) / (Rows - 2);
        float full = Blend.Smooth(0.05f, 0.3f, along);
        Vector3[] path = new Vector3[Rows];
        path[0] = root - inward * 0.02f * full;
        path[1] = Sculpture.Settle(root + new Vector3(side * 0.045f, 0, 0) + inward * 0.012f, (0.014f + lift * 0.5f) * full);
        for (int k = 2; k < Rows; k++)
        {
            Vector3 fall = (inward * 0.6f + new Vector3(side * 0.25f, -0.55f, k == 3 ? -0.06f : -0.30f)).Unit();
            path[k] = Sculpture.Settle(path[k - 1] + fall * step, k == Rows - 1 ? lift * 0.6f : lift);
        }

        return path;
    }

    /// <summary>The root moves with the neck's skin; further down, the nearest tufts of the mane take over.</summary>
    private static BoneWeights ManeSkin(Vector3 point, int row)
    {
        BoneWeights skin = BodyWeights(point);
        float nearest = float.MaxValue;
        int tuft = HorseSkeleton.Mane;
        for (int i = 0; i < HorseSkeleton.ManeBones; i++)
        {
            Vector3 joint = HorseSkeleton.Bones[HorseSkeleton.Mane + i].Joint;
            float distance = Vector2.Distance(new(joint.Z, joint.Y), new(point.Z, point.Y));
            if (distance < nearest)
                (nearest, tuft) = (distance, HorseSkeleton.Mane + i);
        }

        return SkinWeights.Mix(skin, BoneWeights.Of(tuft), Blend.Smooth(0, 2, row));
    }

    private static BoneWeights BodyWeights(Vector3 point)
    {
        BoneWeights skin = BodySkin.At(point with { X = MathF.Abs(point.X) });
        return point.X < 0 ? skin.Renamed(HorseSkeleton.LeftTwin) : skin;
    }

    private static void Forelock(FigureMesh hair, Coat coat, bool fine)
    {
        (float Down, float X)[] locks = fine
            ? [(0.16f, 0.055f), (0.2f, 0.03f), (0.23f, 0.006f), (0.22f, -0.02f), (0.19f, -0.045f), (0.14f, -0.07f)]
            : [(0.2f, 0)];
        foreach ((float down, float x) in locks)
        {
            Vector3[] path = Curves.Sample(5, share => Sculpture.Settle(
                HorseShape.OnHead(float.Lerp(-0.06f, down * 1.15f, share), -0.02f, x * (0.2f + 0.8f * share * share)),
                0.02f - 0.01f * share));
            Vector3[] across = [.. path.Select(point => Vector3.Cross(Sculpture.Normal(point), Vector3.UnitY).Unit() * -1)];
            float width = fine ? 0.04f : 0.12f;
            hair.Grid(path.Length, 2, wraps: false, (row, column) =>
            {
                Vector3 point = path[row] + across[row] * width * (column - 0.5f) * (1 - row * 0.1f);
                return hair.At(point, coat.Hair) with { Uv = new Vector2(column * 0.3f + x * 3, row / 4f * 0.85f) };
            },
            (row, _) => row == 0 ? BoneWeights.Of(HorseSkeleton.Head)
                : BoneWeights.Between(HorseSkeleton.Forelock, HorseSkeleton.Forelock + 1, Blend.Clamp01((row - 1) / 2f)));
        }
    }

    /// <summary>A solid dock, and cards crossed round it like the pages of a book seen from its spine.</summary>
    private static void Tail(FigureMesh hair, Coat coat, bool fine, bool far)
    {
        Vector3[] spine = Curves.Sample(fine ? 12 : 6, share => Curves.Spline(HorseSkeleton.TailLine, share) + TailFall(share));
        Colour colour = coat.Hair;
        hair.Tube(spine[..(spine.Length / 3 + 1)], fine ? 7 : 4, Vector3.UnitX, row =>
            new Vector2(0.055f, 0.05f) * float.Lerp(0.7f, 1.1f, row / (spine.Length / 3f)));
        int core = hair.Vertices.Count - (spine.Length / 3 + 1) * (fine ? 7 : 4);
        hair.Edit(core, vertex => vertex with { Colour = colour, Uv = Solid });
        FixSkin(hair, core, spine);

        int cards = fine ? 7 : far ? 1 : 3;
        for (int card = 0; card < cards; card++)
        {
            float turn = card * MathF.PI / cards + 0.3f;
            int first = hair.Vertices.Count;
            hair.Grid(spine.Length, 3, wraps: false, (row, column) =>
            {
                float share = row / (spine.Length - 1f);
                Vector3 ahead = Curves.Direction(spine, share);
                Vector3 back = Vector3.Cross(Vector3.UnitX, ahead).Unit();
                Vector3 across = Vector3.UnitX * MathF.Cos(turn) + back * MathF.Sin(turn);
                float halfWidth = 0.15f * Curves.Ramp([0.3f, 0.5f, 0.75f, 0.92f, 1, 0.9f, 0.6f], share);

                // The middle of the card bows out behind, which gives the tail its round section.
                Vector3 point = spine[row] + across * halfWidth * (column - 1) + back * 0.02f * (column == 1 ? 1 : 0);
                Colour shade = colour * float.Lerp(0.92f, 1.08f, Noise.Hash(card, 9));
                // Most locks reach the end of the card; a few stop short, which thins the tip.
                return hair.At(point, shade) with { Uv = new Vector2(column * 0.5f + card * 0.37f, share * 0.9f) };
            });
            FixSkin(hair, first, spine);
        }
    }

    /// <summary>The tail as it hangs at rest: a little away from the hocks, swinging back at the end.</summary>
    private static Vector3 TailFall(float share) => new(0, 0, -0.04f * share * share);

    /// <summary>Carries each vertex from <paramref name="first"/> on by the tail bones nearest along the spine.</summary>
    private static void FixSkin(FigureMesh hair, int first, Vector3[] spine)
    {
        for (int i = first; i < hair.Vertices.Count; i++)
        {
            Vector3 point = hair.Vertices[i].Position;
            float share = Blend.Clamp01((HorseSkeleton.TailLine[0].Y - point.Y) / (HorseSkeleton.TailLine[0].Y - spine[^1].Y));
            float place = share * HorseSkeleton.TailBones - 0.5f;
            int before = Math.Clamp((int)MathF.Floor(place), 0, HorseSkeleton.TailBones - 1);
            int after = Math.Min(before + 1, HorseSkeleton.TailBones - 1);
            float within = Blend.Clamp01(place - before);
            hair.Skin[i] = BoneWeights.Between(HorseSkeleton.Tail + before, HorseSkeleton.Tail + after, within);
        }
    }

    private static Colour HairColour(Coat coat, float along, int row)
    {
        Colour colour = along < coat.WhiteMane ? Colour.Hex(0xF3EEE4) : coat.Hair;
        return colour * float.Lerp(0.92f, 1.08f, row / 5f);
    }
}
