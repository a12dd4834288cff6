/*
 * Draws an obstacle as one model for all that stays put and one for each piece that can fall.
 * ObstacleBuilder calls Standing once and PieceModel for each piece, and ColourOf gives both the
 * same paint from the fence's number. Each hands SceneryMaterials.Model a callback that draws into
 * a mesh at a given detail, where 0 is the finest. Sizes come from the same ObstacleShape the
 * colliders are made from, so a change there moves both. Random details are seeded by constants or
 * the fence's number, so the same input draws the same fence.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>
/// The looks of the obstacles: painted poles striped in the fence's colours, standards with their flags (red on the
/// right, white on the left) and number board, and the countryside's logs, brush, turf and ditch water.
/// </summary>
public static class ObstacleModels
{
    // The paint of each arena fence's stripes, by number.
    private static readonly Colour[] Stripes = [Palette.Berry, Palette.Cornflower, Palette.Teal, Palette.Honey, Palette.Lavender, Palette.Russet];

    /// <summary>The fence's colour, for stripes, plates and the wall's paint.</summary>
    public static Colour ColourOf(int number) => Stripes[(number - 1) % Stripes.Length];

    /// <summary>A knockable piece, made round along its length (poles, logs) or as a block (coping, brush).</summary>
    public static Model PieceModel(ObstacleKind kind, Piece piece, Colour paint) => SceneryMaterials.Model((mesh, detail) =>
    {
        // The piece is drawn about its own middle, because the builder places and rolls it there
        // with a centred box collider. Logs and poles run through the origin; blocks and twigs are
        // built upwards, so they start at -half.Y.
        Vector3 half = piece.Size / 2;
        switch (kind)
        {
            case ObstacleKind.Log:
            case ObstacleKind.Bank:
                mesh.Log(new Vector3(-half.X, 0, 0), new Vector3(half.X, 0, 0), half.Y, detail);
                break;
            case ObstacleKind.Brush:
                Twigs(mesh, new Vector3(0, -half.Y, 0), piece.Size, 7, detail);
                break;
            case ObstacleKind.Ditch:
                mesh.Log(new Vector3(-half.X, 0, 0), new Vector3(half.X, 0, 0), half.Y, detail, Palette.Wood);
                break;
            case ObstacleKind.Wall:
                mesh.Box(new Vector3(0, -half.Y, 0), piece.Size, Palette.Stone, Pattern.Stone);
                break;
            default:
                StripedPole(mesh, piece.Size.X, half.Y, paint, detail);
                break;
        }
    }, 45, float.PositiveInfinity);

    /// <summary>Cut brush standing upright in bundles: dark greens, a little ragged at the top.</summary>
    private static void Twigs(MeshBuilder mesh, Vector3 foot, Vector3 size, int seed, int detail)
    {
        Random random = new(seed);
        // The cast rounds down: a 1.1 m piece gets 9 bundles at the finest detail and 3 otherwise.
        int bundles = detail == 0 ? (int)(size.X * 9) : (int)(size.X * 3);
        Colour[] greens = [Colour.Hex(0x4F7F43), Colour.Hex(0x5E8C46), Colour.Hex(0x3F6B3A), Colour.Hex(0x6E9A4E)];
        for (int i = 0; i < bundles; i++)
        {
            // Each bundle keeps to its own slot along X, so the jitter leaves no large gap or
            // heap.
            float x = (i + random.Between(0.1f, 0.9f)) / bundles * size.X - size.X / 2;
            float z = random.Between(-size.Z / 2.5f, size.Z / 2.5f);
            float tall = size.Y * random.Between(0.85f, 1.15f);
            Vector3 root = foot + new Vector3(x, 0, z);
            Vector3 tip = root + new Vector3(random.Spread(0.06f), tall, random.Spread(0.06f));
            mesh.Tube([(root, 0.09f), (Vector3.Lerp(root, tip, 0.7f), 0.13f), (tip, 0.02f)], 5, greens[random.Next(greens.Length)], 0.7f, 1, Pattern.Foliage);
        }
    }

    private static void StripedPole(MeshBuilder mesh, float length, float radius, Colour paint, int detail)
    {
        // An odd count puts Trim at both ends; a 3.5 m pole has bands of 0.5 m, four Trim and
        // three painted.
        const int Bands = 7;
        int sides = detail == 0 ? 8 : 5;
        for (int band = 0; band < Bands; band++)
        {
            float from = -length / 2 + band * length / Bands, to = from + length / Bands;
            Colour colour = band % 2 == 0 ? Palette.Trim : paint;
            mesh.Tube([(new Vector3(from, 0, 0), radius), (new Vector3(to, 0, 0), radius)], sides, colour);
        }
    }

    /// <summary>Everything of an obstacle that stays put, with its number and flags.</summary>
    public static Model Standing(ObstacleShape shape, int number, bool countryside) => SceneryMaterials.Model((mesh, detail) =>
    {
        // Numbers must start at 1: fences 1 and 7 share a colour, while 0 would give index -1 and
        // throw.
        Colour paint = ColourOf(number);
        // Parts in the lane are left to Body, which draws them by kind.
        foreach (Support support in shape.Supports.Where(support => !support.InTheLane))
        {
            // Height alone tells a cup from a standard: cups are 0.05 m high, standards at least
            // 0.25 m more than the fence. A cup of 0.2 m or more would be drawn as a standard.
            if (support.Size.Y < 0.2f)
                mesh.Box(support.Centre - Vector3.UnitY * support.Size.Y / 2, support.Size, Palette.Iron);
            else if (countryside)
                mesh.Tube([(support.Centre - Vector3.UnitY * (support.Size.Y / 2 + 0.2f), 0.1f), (support.Centre + Vector3.UnitY * support.Size.Y / 2, 0.09f)], 6, Palette.Timber, 0.6f, 1, Pattern.Planks);
            else
                Standard(mesh, support, paint);
        }

        Body(mesh, shape, paint, countryside, detail);
        // The flags stand at the near face. An oxer is 1.31 m deep, so their staffs are at z
        // -0.655, within the near standards, which span -0.68 to -0.52.
        float top = shape.Height + 0.3f;
        float back = shape.Depth / 2;
        Flag(mesh, new Vector3(ObstacleShape.StandardAt, top, -back), Palette.Berry, side: 1);
        Flag(mesh, new Vector3(-ObstacleShape.StandardAt, top, -back), Palette.Trim, side: -1);
        // A plate's figures are on its +Z side, so the half turn shows them to the horse, which
        // comes from -Z.
        using (mesh.At(new Vector3(ObstacleShape.StandardAt + 0.45f, 0, -back - 0.1f), 180))
        {
            mesh.Tube([(Vector3.Zero, 0.04f), (new Vector3(0, 0.95f, 0), 0.035f)], 5, Palette.Timber);
            using (mesh.At(new Vector3(0, 1.36f, 0.03f)))
                mesh.Plate(number, 0.56f, 0.46f, paint);
        }

        if (!countryside && detail == 0)
            FlowerBoxes(mesh, number);
    }, 60, float.PositiveInfinity);

    private static void Standard(MeshBuilder mesh, Support support, Colour paint)
    {
        Vector3 foot = support.Centre - Vector3.UnitY * support.Size.Y / 2;
        mesh.Box(foot, support.Size, Palette.Trim, Pattern.Planks);
        // Multiplying by a zero Y drops the post's height before 0.12 is added, giving a cap
        // slightly wider than the post and level with its top.
        mesh.Box(foot + Vector3.UnitY * (support.Size.Y - 0.12f), support.Size * new Vector3(1.15f, 0, 1.15f) + Vector3.UnitY * 0.12f, paint);
        float side = MathF.Sign(support.Centre.X);
        // The base is pushed outwards to keep it off the lane: it begins 1.89 m from the middle,
        // and the lane ends at 1.8 m.
        mesh.Box(foot + new Vector3(side * 0.22f, 0, 0), new Vector3(0.5f, 0.06f, 0.5f), paint);
    }

    /// <summary>A pennant on a short staff above a standard, flying outwards.</summary>
    private static void Flag(MeshBuilder mesh, Vector3 at, Colour cloth, int side)
    {
        mesh.Tube([(at - Vector3.UnitY * 0.15f, 0.02f), (at + Vector3.UnitY * 0.55f, 0.018f)], 4, Palette.Iron);
        Vector3 high = at + Vector3.UnitY * 0.52f, low = at + Vector3.UnitY * 0.2f;
        Vector3 tip = at + new Vector3(side * 0.5f, 0.38f, 0);
        // The triangle is given twice, in opposite corner orders, so that the cloth faces both
        // ways.
        mesh.Face([low, tip, high], cloth, surface: Surface.Cloth);
        mesh.Face([high, tip, low], cloth * 0.85f, surface: Surface.Cloth);
    }

    private static void Body(MeshBuilder mesh, ObstacleShape shape, Colour paint, bool countryside, int detail)
    {
        // Support is a struct, so a failed search returns a default value, not null. Its InTheLane
        // is false, and the pattern turns that into null for the cases below.
        Support? body = shape.Supports.FirstOrDefault(support => support.InTheLane) is { InTheLane: true } found ? found : null;
        Vector3 foot = body is { } b ? b.Centre - Vector3.UnitY * b.Size.Y / 2 : Vector3.Zero;
        switch (shape.Kind)
        {
            case ObstacleKind.Wall when body is { } wall:
                mesh.Box(foot, wall.Size, paint * 0.9f, Pattern.Stone);
                break;
            case ObstacleKind.WaterTray:
                // The tray spans z 0.1 to 1.7, on the landing side of the rails. It isn't among
                // the shape's supports, so the builder gives it no collider.
                mesh.Box(new Vector3(0, 0, 0.9f), new Vector3(3.3f, 0.06f, 1.6f), Palette.Mist * 0.8f);
                mesh.Box(new Vector3(0, 0.02f, 0.9f), new Vector3(3.1f, 0.05f, 1.4f), Palette.Cornflower, Pattern.Glow);
                break;
            case ObstacleKind.Log when body is { } log:
                mesh.Log(foot + new Vector3(-log.Size.X / 2, log.Size.Y / 2, 0), foot + new Vector3(log.Size.X / 2, log.Size.Y / 2, 0), log.Size.Y / 2, detail);
                break;
            case ObstacleKind.Brush when body is { } brush:
                // The twigs are rooted inside this frame and reach past the body's top. On a 1 m
                // fence the frame is 0.24 m high, and the tips end between 0.73 and 0.93 m, among
                // the loose brush that starts at 0.69 m.
                mesh.Box(foot, brush.Size * new Vector3(1, 0.35f, 1), Palette.Timber, Pattern.Planks);
                Twigs(mesh, foot + Vector3.UnitY * 0.15f, brush.Size, 3, detail);
                break;
            case ObstacleKind.Bank when body is { } bank:
                Turf(mesh, foot, bank.Size);
                break;
            case ObstacleKind.Ditch:
                // A dug ditch: earth banks and dark water at the bottom, under the rail.
                mesh.Box(new Vector3(0, -0.02f, 0), new Vector3(3.8f, 0.06f, 2), Palette.Soil);
                // Nothing is cut into the ground; this smaller box leaves the soil showing as a
                // border, 0.2 m at the ends and 0.3 m front and back.
                mesh.Box(new Vector3(0, 0.01f, 0), new Vector3(3.4f, 0.05f, 1.4f), Palette.Slate * 0.55f);
                mesh.Box(new Vector3(0, 0.04f, 0), new Vector3(3.1f, 0.02f, 1.1f), Palette.Teal * 0.6f, Pattern.Glow);
                break;
        }

        if (countryside)
            Wings(mesh, shape);
    }

    /// <summary>A sloping turf bank, wider at the foot.</summary>
    private static void Turf(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        Vector3 half = size / 2;
        Vector3[] low = [foot + new Vector3(-half.X, 0, -half.Z), foot + new Vector3(half.X, 0, -half.Z), foot + new Vector3(half.X, 0, half.Z), foot + new Vector3(-half.X, 0, half.Z)];
        Vector3 up = Vector3.UnitY * size.Y;
        // Only the front and back slope; the ends stay upright. A 2.2 m bank keeps a crest 1 m
        // deep, and a depth under 1.2 m would cross the edges over.
        Vector3[] high = [low[0] + up + Vector3.UnitZ * 0.6f, low[1] + up + Vector3.UnitZ * 0.6f, low[2] + up - Vector3.UnitZ * 0.6f, low[3] + up - Vector3.UnitZ * 0.6f];
        Colour turf = Palette.GrassDeep;
        // Corners go round the same way on all five faces, seen from outside; reversing one would
        // turn it inwards.
        mesh.Face([high[0], high[1], high[2], high[3]], turf, Pattern.Foliage);
        mesh.Face([low[0], low[1], high[1], high[0]], Palette.Soil, Pattern.Mottle);
        mesh.Face([low[2], low[3], high[3], high[2]], Palette.Soil, Pattern.Mottle);
        mesh.Face([low[1], low[2], high[2], high[1]], turf * 0.9f);
        mesh.Face([low[3], low[0], high[0], high[3]], turf * 0.9f);
    }

    /// <summary>Short timber wings angled back from each side, as a course builder ropes off a fence.</summary>
    private static void Wings(MeshBuilder mesh, ObstacleShape shape)
    {
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 inner = new(side * (ObstacleShape.StandardAt + 0.1f), 0, 0);
            // The outer post is towards -Z, so the wings open towards the oncoming horse.
            Vector3 outer = inner + new Vector3(side * 2.4f, 0, -1.4f);
            mesh.Tube([(outer - Vector3.UnitY * 0.2f, 0.09f), (outer + Vector3.UnitY * (shape.Height * 0.8f), 0.08f)], 6, Palette.Timber, 0.6f, 1, Pattern.Planks);
            // The clamps keep rails from rising above a low fence or its outer posts: at 0.8 m the
            // upper rail falls from 0.75 to 0.64 m.
            foreach (float height in (float[])[0.35f, 0.75f])
                mesh.Beam(inner + Vector3.UnitY * MathF.Min(height, shape.Height), outer + Vector3.UnitY * MathF.Min(height, shape.Height * 0.8f), 0.1f, 0.07f, Palette.Wood, Pattern.Planks);
        }
    }

    /// <summary>Boxes of flowers at the foot of the wings, a different bloom on each fence.</summary>
    private static void FlowerBoxes(MeshBuilder mesh, int number)
    {
        // One generator serves both boxes in turn, so the two sides differ.
        Random random = new(number * 31);
        Colour[] blooms = [Palette.Rose, Palette.Honey, Palette.Lavender, Palette.Berry, Palette.Trim];
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 foot = new(side * (ObstacleShape.StandardAt + 0.8f), 0, 0);
            mesh.Box(foot, new Vector3(0.9f, 0.28f, 0.45f), Palette.Trim, Pattern.Planks);
            for (int i = 0; i < 9; i++)
            {
                Vector3 at = foot + new Vector3(random.Spread(0.38f), 0.26f, random.Spread(0.16f));
                // The number shifts where the five colours start; nine flowers use four of them
                // twice and one once.
                mesh.Daisy(random, at, blooms[(number + i) % blooms.Length]);
            }
        }
    }
}
