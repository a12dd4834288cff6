namespace Canterbrook.Art.Scenery.Plants;

public readonly record struct Lobe(Vector3 Centre, float Radius);

/// <summary>
/// Opaque lobes wearing one coat of leaf sprays. Normals and colours come from the lobe and the whole crown, never
/// from the spray, so that it shades as a few soft masses while its outline stays leafy.
/// </summary>
public sealed record Crown(Vector3 Centre, float Radius, IReadOnlyList<Lobe> Lobes, Foliage Foliage)
{
    private const float CoreShare = 0.84f;
    private static readonly Vector3 Squash = new(1, 0.88f, 1);

    /// <param name="spraySize">Half the width of a spray, in metres. Larger sprays are fewer.</param>
    public void Build(MeshBuilder mesh, Random random, float spraySize, int sides = 6)
    {
        foreach (Lobe lobe in Lobes)
        {
            mesh.Globe(sides, 3, direction => Shaded(lobe, direction, CoreShare, 0.85f));
            Clothe(mesh, lobe, random, spraySize);
        }
    }

    /// <summary>The lobes alone, filled out to the size they have in leaf: all that can be made out from afar.</summary>
    public void BuildBare(MeshBuilder mesh, int sides, int rings = 3)
    {
        foreach (Lobe lobe in Lobes)
            mesh.Globe(sides, rings, direction => Shaded(lobe, direction, 1.2f, 1));
    }

    private void Clothe(MeshBuilder mesh, Lobe lobe, Random random, float spraySize)
    {
        int count = (int)(5.7f * MathF.Pow(lobe.Radius / spraySize, 2));
        for (int i = 0; i < count; i++)
        {
            float height = 1 - 2 * (i + 0.5f) / count;
            Vector3 around = Angles.Heading(i * PlantShapes.GoldenAngle) * MathF.Sqrt(1 - height * height);
            Vector3 direction = (around + Vector3.UnitY * height + random.Direction() * 0.15f).Unit();
            Vertex leaf = Shaded(lobe, direction, random.Between(0.8f, 0.98f), 1);
            if (leaf.Position.Y < 0 || IsBuried(leaf.Position, lobe))
                continue;

            float size = spraySize * random.Between(0.85f, 1.2f);
            Colour colour = leaf.Colour * random.Between(0.95f, 1.05f);
            mesh.Leaves(random, leaf.Position, size, leaf.Normal, colour, Foliage.Spray, leaf.Open);
        }
    }

    private bool IsBuried(Vector3 point, Lobe own) =>
        Lobes.Any(lobe => lobe != own && Vector3.Distance(lobe.Centre, point) < lobe.Radius * CoreShare);

    private Vertex Shaded(Lobe lobe, Vector3 direction, float reach, float openness)
    {
        Vector3 position = lobe.Centre + direction * Squash * lobe.Radius * reach;
        Vector3 fromCentre = (position - Centre) / Radius;
        Vector3 normal = (direction * 0.7f + fromCentre.Unit() * 0.4f + Vector3.UnitY * 0.15f).Unit();
        float exposure = Blend.Clamp01(0.45f + fromCentre.Y * 0.25f + direction.Y * 0.42f);
        float open = Blend.Clamp01(0.2f + fromCentre.Length() * 0.42f + exposure * 0.5f) * openness;
        return new Vertex(position, normal, Foliage.At(exposure), open, Extra: Pattern.Foliage.AsExtra());
    }
}
