using System.Collections.Concurrent;
using Canterbrook.Art.Animals.Bodies;
using Canterbrook.Art.Animals.Kinds;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Animals;

/// <summary>
/// The farm animals and boars. <c>FarmAnimals.For(AnimalKind.Cow, seed)</c> gives a cow whose coat the seed chose,
/// and <c>new FarmAnimalAnimator(AnimalKind.Cow, seed)</c> moves it. Each body is sculpted once per run and each
/// coat painted once, and shared by every animal that wears it.
/// </summary>
public static class FarmAnimals
{
    /// <summary>Two-sided, as small pieces are built without minding which way their triangles face.</summary>
    public static readonly Material Pieces = new(Surface.Figure) { TwoSided = true };

    private static readonly Material Skin = new(Surface.Figure);

    private static readonly AnimalDesign[] Designs = [new CowDesign(), new SheepDesign(), new PigDesign(), new HenDesign(), new DuckDesign(), new BoarDesign()];

    private static readonly PerRun<ConcurrentDictionary<AnimalKind, Lazy<BareBody[]>>> bodies = new(() => []);
    private static readonly PerRun<ConcurrentDictionary<(AnimalKind, int), Model>> models = new(() => []);

    public static IReadOnlyList<AnimalKind> Kinds { get; } = [.. Designs.Select(design => design.Kind)];

    public static AnimalDesign Design(AnimalKind kind) =>
        Array.Find(Designs, design => design.Kind == kind) ?? throw new ArgumentException($"No {kind} has been modelled.");

    /// <summary>The coat that a seed gives an animal of this kind.</summary>
    public static int CoatFor(AnimalKind kind, int seed) => (int)((uint)seed * 2654435761u >> 8) % Design(kind).Coats.Count;

    /// <summary>An animal of this kind in the coat that <paramref name="seed"/> chooses.</summary>
    public static FarmAnimal For(AnimalKind kind, int seed) => InCoat(kind, CoatFor(kind, seed));

    /// <summary>An animal of this kind in one of its coats, by number.</summary>
    public static FarmAnimal InCoat(AnimalKind kind, int coat)
    {
        AnimalDesign design = Design(kind);
        Model model = models.Value.GetOrAdd((kind, coat), key => Build(design, design.Coats[key.Item2]));
        return new FarmAnimal(kind, design.Coats[coat], model, design.Skeleton, design.Size);
    }

    /// <summary>The bare body's levels, built on first use.</summary>
    public static IReadOnlyList<BareBody> Bodies(AnimalKind kind) =>
        bodies.Value.GetOrAdd(kind, key => new Lazy<BareBody[]>(() => BareBody.BuildLevels(Design(key)))).Value;

    /// <summary>Sculpts every kind and paints every coat in the background, so that the animals asked for later come at once.</summary>
    public static Task Prepare() => Task.Run(() =>
    {
        _ = bodies.Value;
        _ = models.Value;
        Parallel.ForEach(Kinds, kind => Bodies(kind));
        foreach (AnimalKind kind in Kinds)
        {
            for (int coat = 0; coat < Design(kind).Coats.Count; coat++)
                InCoat(kind, coat);
        }
    });

    private static Model Build(AnimalDesign design, AnimalCoat coat)
    {
        IReadOnlyList<BareBody> levels = Bodies(design.Kind);
        DetailLevel[] detail = new DetailLevel[levels.Count];
        for (int level = 0; level < levels.Count; level++)
        {
            BareBody body = levels[level];
            Vertex[] painted = Array.ConvertAll(body.Vertices, vertex => vertex with
            {
                Colour = design.Paint(coat, vertex.Position, vertex.Normal) * vertex.Colour.R,
                Extra = new Vector2(coat.Gloss, 0),
            });
            detail[level] = new DetailLevel(design.LevelRanges[level],
            [
                new ModelPiece(new Mesh(painted, body.Indices, body.Skin), Skin),
                new ModelPiece(PiecesMesh(design, coat, level), Pieces),
            ]);
        }

        return new Model(detail);
    }

    private static Mesh PiecesMesh(AnimalDesign design, AnimalCoat coat, int level)
    {
        FigureMesh mesh = new();
        design.AddSidePieces(mesh, coat, level);
        mesh.Mirror(design.Skeleton.LeftTwin);
        design.AddMiddlePieces(mesh, coat, level);
        return mesh.ToMesh();
    }
}
