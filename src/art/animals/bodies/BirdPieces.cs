using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Animals.Bodies;

/// <summary>The bare parts of a bird's leg and its beak or bill, too thin to sculpt.</summary>
public static class BirdPieces
{
    /// <summary>The shank from the joint below the feathers to the foot, and four toes spread on the ground.</summary>
    /// <param name="webbed">A duck's three front toes, joined by a web.</param>
    public static void Leg(FigureMesh mesh, AnimalLeg leg, float radius, Colour colour, bool webbed, int level)
    {
        mesh.Colour = colour;
        mesh.CarryBy(leg.Upper);
        mesh.Tube([Vector3.Lerp(leg.Joints[0], leg.Joints[1], 0.4f), leg.Joints[1]], level == 2 ? 3 : 4, radius * 1.2f);
        mesh.CarryBy(leg.Lower);
        int sides = level == 2 ? 3 : 4;
        mesh.Tube([leg.Joints[1], leg.Ankle], sides, radius);
        mesh.CarryBy(leg.Foot);
        Vector3 ankle = leg.Ankle;
        Vector3 ground = leg.Ankle with { Y = radius * 0.8f };
        float length = leg.Reach * (webbed ? 0.4f : 0.34f);
        Vector3[] tips =
        [
            ground + new Vector3(-0.45f, 0, 0.9f) * length, ground + new Vector3(0, 0, 1) * length,
            ground + new Vector3(0.45f, 0, 0.9f) * length, ground + new Vector3(0, 0, -0.45f) * length,
        ];
        for (int toe = 0; toe < (level == 2 ? 1 : tips.Length); toe++)
            mesh.Tube([ankle, tips[toe == 0 && level == 2 ? 1 : toe]], 3, radius * 0.8f);

        if (webbed && level < 2)
        {
            // The web: two triangles between the outer toes and the middle one, seen from both sides.
            int first = mesh.Vertices.Count;
            mesh.Vertices.AddRange([mesh.At(ground), mesh.At(tips[0]), mesh.At(tips[1]), mesh.At(tips[2])]);
            for (int i = 0; i < 4; i++)
            {
                mesh.Vertices[first + i] = mesh.Vertices[first + i] with { Normal = Vector3.UnitY };
                mesh.Skin.Add(BoneWeights.Of(leg.Foot));
            }

            mesh.Indices.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
        }
    }

    /// <summary>A beak or bill on the middle line, from its root forwards, flattened by <paramref name="flat"/>.</summary>
    public static void Beak(FigureMesh mesh, Vector3[] path, float root, float flat, Colour colour, int level)
    {
        mesh.CarryBy(AnimalSkeleton.Head);
        mesh.Colour = colour;
        mesh.Gloss = 0.3f;
        mesh.Tube(path, level == 0 ? 6 : 4, Vector3.UnitX, row =>
        {
            float share = row / (path.Length - 1f);
            float width = root * float.Lerp(1, flat > 1.5f ? 0.8f : 0.08f, share);
            return new Vector2(width, width / flat);
        });

        // The tube is open at its end, so a rounded tip closes it.
        float tip = root * (flat > 1.5f ? 0.8f : 0.08f);
        if (level < 2)
            mesh.Ball(path[^1], new Vector3(tip, tip / flat, tip * 0.7f), level == 0 ? 6 : 4, 3);
        mesh.Gloss = 0;
    }
}
