using System.Collections.Concurrent;
using Canterbrook.Art.Horses.Body;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Hair;
using Canterbrook.Art.Horses.Tack;

namespace Canterbrook.Art.Horses;

/// <summary>
/// Builds the models of horses, each skinned to <see cref="HorseSkeleton.Bones"/>, so that one <c>Pose</c> bends all
/// its pieces. Every mesh is made once and shared by all the horses that use it.
/// </summary>
public static class HorseModels
{
    /// <summary>
    /// Metres from the camera to the nearest point of the horse's box within which each level of detail is drawn,
    /// finest first. The finest is for close-ups: behind a rider the camera is two metres from the horse's quarters,
    /// where the next looks the same and costs half. The other runners of a race, a dozen metres off, take the third.
    /// </summary>
    public static readonly float[] LevelRanges = [2, 12, 45, 190];

    private static readonly PerRun<Lazy<BodyMesh[]>> bodies = new(() => new(BodyMesh.BuildLevels));
    private static readonly PerRun<ConcurrentDictionary<Coat, CoatPieces>> coats = new(() => []);
    private static readonly PerRun<SharedWhileUsed<HorseLook, Model>> models = new(() => new());

    /// <summary>Two-sided, as small parts are built without minding which way their triangles face.</summary>
    public static readonly Material Parts = new(Surface.Figure) { TwoSided = true };

    private static readonly PerRun<Material> locks =
        new(() => new Material(Surface.Figure) { Texture = HairTexture.Locks, CutOut = true, TwoSided = true });

    /// <summary>Mane, forelock and tail: cut-out cards, seen from both sides.</summary>
    public static Material Locks => locks.Value;

    /// <summary>The bare body's levels, built on first use.</summary>
    public static IReadOnlyList<BodyMesh> Bodies => bodies.Value.Value;

    /// <summary>Builds the shared body and every coat in the background, so that the horses asked for later come at once.</summary>
    public static Task Prepare() => Task.Run(() =>
    {
        // Each run's caches are made here, on one thread, before the coats are built side by side.
        _ = Bodies;
        _ = Locks;
        foreach (Coat coat in Coat.All)
            DappleTexture.For(coat);

        ConcurrentDictionary<Coat, CoatPieces> built = coats.Value;
        Parallel.ForEach(Coat.All, coat => built.GetOrAdd(coat, CoatPieces.Build));
    });

    /// <summary>The model of a look, built on first asking and shared after. Call it from one thread.</summary>
    public static Model For(HorseLook look) => models.Value.GetOrMake(look, Build);

    private static Model Build(HorseLook look)
    {
        CoatPieces coat = coats.Value.GetOrAdd(look.Coat, CoatPieces.Build);
        DetailLevel[] levels = new DetailLevel[LevelRanges.Length];
        for (int level = 0; level < levels.Length; level++)
        {
            List<ModelPiece> pieces = [.. coat.Pieces(level)];
            pieces.AddRange(TackModels.Pieces(look, level));
            levels[level] = new DetailLevel(LevelRanges[level], pieces);
        }

        return new Model(levels);
    }

    /// <summary>A coat's body, face, hooves and hair at each level.</summary>
    private sealed record CoatPieces(ModelPiece[][] Levels)
    {
        public static CoatPieces Build(Coat coat)
        {
            Material skin = new(Surface.Figure) { Texture = DappleTexture.For(coat) };
            Mesh[] hair = [HorseHair.Build(coat, fine: true), HorseHair.Build(coat, fine: false), HorseHair.Build(coat, false, far: true)];
            Mesh[] faces = [Face(coat, fine: true), Face(coat, fine: false), Face(coat, false, far: true)];
            ModelPiece[][] levels = new ModelPiece[Bodies.Count][];
            for (int level = 0; level < levels.Length; level++)
            {
                BodyMesh body = Bodies[level];
                Vertex[] painted = Array.ConvertAll(body.Vertices, vertex => CoatPaint.Paint(coat, vertex));
                levels[level] =
                [
                    new ModelPiece(new Mesh(painted, body.Indices, body.Skin), skin),
                    new ModelPiece(faces[Detail(level)], Parts),
                    new ModelPiece(hair[Detail(level)], Locks),
                ];
            }

            return new CoatPieces(levels);
        }

        public IReadOnlyList<ModelPiece> Pieces(int level) => Levels[level];

        /// <summary>
        /// Fine at the nearest level, coarse at the next, and far from twelve metres on, where the head is a few dozen
        /// pixels tall and the coarse face and hair would cost as many triangles as the body.
        /// </summary>
        private static int Detail(int level) => Math.Min(level, 2);

        private static Mesh Face(Coat coat, bool fine, bool far = false)
        {
            Sculpting.FigureMesh face = HorseFace.Build(coat, fine, far);
            Hooves.Add(face, coat, fine, far);
            return face.ToMesh();
        }
    }
}
