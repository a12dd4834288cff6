using System.Collections.Concurrent;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>
/// Puts people together: the model to draw a look with one <see cref="Platform.Animation.Pose"/> of its build's
/// skeleton. Equal looks share a model, and looks that share a build share its traced pieces.
/// </summary>
public static class PersonModels
{
    /// <summary>
    /// Metres from the camera to the nearest point of a person's box within which each level of detail is drawn.
    /// The finest is for close-ups only: the riding and walking cameras come within three metres of the box, where
    /// the next shows as much. Townsfolk across a yard or a street take the third, half as fine again. The last
    /// reaches no further than the one before it, so the camera never draws it: it is for the sun's map, where a
    /// figure's shadow coarsens sooner than the figure.
    /// </summary>
    public static readonly float[] Ranges = [2.5f, 10, 24, 110, 110];

    // The far figures and their shadows leave the face's features out.
    private const int FacedLevels = 3;

    private const int OnDemandLevels = 2;

    /// <summary>Skin under clothes is left out this many metres in from a hem, and so can't show through.</summary>
    private const float Covered = 0.02f;

    private static readonly Material Cloth = new(Surface.Figure);

    private static readonly PerRun<SharedWhileUsed<PersonLook, Model>> models = new(() => new());
    private static readonly PerRun<ConcurrentDictionary<Colour, Material>> complexions = new(() => new());
    // The finest level of each is made afresh when a close-up needs it, and never kept here.
    private static readonly PerRun<SharedWhileUsed<(PersonBuild, string, int), Mesh>> bodies = new(() => new());
    private static readonly PerRun<SharedWhileUsed<(PersonBuild, Wearable, Colour, Colour, int), Mesh>> coloured = new(() => new());

    public static Model For(PersonLook look) => models.Value.GetOrMake(look, Make);

    /// <summary>The skin's material for a complexion.</summary>
    public static Material SkinOf(Colour complexion) =>
        complexions.Value.GetOrAdd(complexion, tint => new Material(Surface.Figure) { Tint = tint });

    private static Model Make(PersonLook look)
    {
        Mesh face = FaceFeatures.Paint(PersonPieces.Body(look.Build), look.Face, look.Skin, look.Colours.Eyes, Brows(look)).ToMesh();
        DetailLevel[] levels = new DetailLevel[Ranges.Length];
        for (int level = 0; level < levels.Length; level++)
        {
            // The two finest levels hold most of a person's vertices and only someone within a few strides draws
            // them, so they are made as the camera comes near: a crowd in a stand needs neither.
            int each = level;
            levels[level] = level < OnDemandLevels
                ? new DetailLevel(Ranges[level], new PiecesOnDemand(() => Pieces(look, face, each)))
                : new DetailLevel(Ranges[level], Pieces(look, face, level));
        }

        return new Model(levels);
    }

    private static List<ModelPiece> Pieces(PersonLook look, Mesh face, int level)
    {
        List<ModelPiece> pieces = [new(Body(look, level), SkinOf(look.Skin))];
        if (level < FacedLevels)
            pieces.Add(new ModelPiece(face, Cloth));

        pieces.AddRange(look.Worn.Select(wearable => new ModelPiece(Coloured(look.Build, wearable, look.Colours, level), Cloth)));
        return pieces;
    }

    /// <summary>Brows match the hair, or a beard's, and stay dark under a hat on the fair.</summary>
    private static Colour Brows(PersonLook look) => Colour.Mix(look.Colours.Hair, Colour.Hex(0x2A1A12), 0.25f);

    /// <summary>The body with the skin that its clothes hide well inside their hems left out.</summary>
    private static Mesh Body(PersonLook look, int level)
    {
        Wearable[] covering = [.. look.Worn.Where(wearable => wearable.Kind != WearKind.Beard)];
        string key = string.Join('+', covering.Select(wearable => wearable.Name));
        Mesh Make()
        {
            Garment[] garments = [.. covering.Select(wearable => PersonPieces.Wear(look.Build, wearable).Shape.Covers)
                .SelectMany(covers => covers)];
            float margin = Covered * look.Build.Stature;
            return Uncovered(PersonPieces.Skin(look.Build)[level], point => garments.Any(garment => garment.Within(point) > margin));
        }

        return level == 0 ? Make() : bodies.Value.GetOrMake((look.Build, key, level), _ => Make());
    }

    private static Mesh Uncovered(FigureMesh mesh, Func<Vector3, bool> isCovered)
    {
        bool[] covered = [.. mesh.Vertices.Select(vertex => isCovered(vertex.Position))];
        List<int> indices = new(mesh.Indices.Count);
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            (int a, int b, int c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            if (!(covered[a] && covered[b] && covered[c]))
                indices.AddRange([a, b, c]);
        }

        return new Mesh([.. mesh.Vertices], [.. indices], [.. mesh.Skin]);
    }

    private static Mesh Coloured(PersonBuild build, Wearable wearable, LookColours colours, int level)
    {
        Mesh Make()
        {
            FigureMesh traced = PersonPieces.Wear(build, wearable).Levels[level];
            return new Mesh([.. traced.Vertices.Select(vertex => Recoloured(vertex, wearable.Kind, colours))], [.. traced.Indices], [.. traced.Skin]);
        }

        Colour main = colours.For(wearable.Kind, Paint.Main);
        Colour second = colours.For(wearable.Kind, Paint.Second);
        return level == 0 ? Make() : coloured.Value.GetOrMake((build, wearable, main, second, level), _ => Make());
    }

    private static Vertex Recoloured(Vertex vertex, WearKind kind, LookColours colours)
    {
        (Paint paint, float shade) = PersonPieces.Decode(vertex.Colour);
        return vertex with { Colour = colours.For(kind, paint) * shade };
    }
}
