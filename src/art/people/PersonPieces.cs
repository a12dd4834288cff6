using System.Collections.Concurrent;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>
/// The traced pieces that people are put together from, each made once for a build and shared by everyone of it.
/// Wearables are traced with their paint in the vertex colour, and coloured for a look afterwards.
/// </summary>
public static class PersonPieces
{
    /// <summary>
    /// Triangles at each level of detail, finest first. Every triangle costs the software rasteriser the same, so a
    /// crowd in the stands, forty metres off and forty pixels tall, gets a few hundred each. The last is drawn only
    /// into the sun's map, where a shadow shows nothing but its outline.
    /// </summary>
    public static readonly int[] BodyBudgets = [14000, 2800, 900, 450, 160];

    public static readonly int[] WearBudgets = [9000, 1800, 420, 220, 70];

    /// <summary>Around each finger, at each level; the coarser ones leave palms alone.</summary>
    private static readonly int[] FingerSides = [6, 4, 0, 0, 0];

    /// <summary>Grid cell in metres on a grown person.</summary>
    private const float BodyCell = 0.0065f;

    private static readonly PerRun<ConcurrentDictionary<PersonBuild, Lazy<BodySculpture>>> bodies = new(() => new());
    private static readonly PerRun<ConcurrentDictionary<PersonBuild, Lazy<FigureMesh[]>>> skins = new(() => new());
    private static readonly PerRun<ConcurrentDictionary<(PersonBuild, Wearable), Lazy<Traced>>> wearables = new(() => new());

    /// <summary>A wearable on one build: its levels, still in paint, and its shape for fitting and testing.</summary>
    public sealed record Traced(FigureMesh[] Levels, WearableShape Shape);

    /// <summary>
    /// Lets go of the traced pieces once a scene's people are made, where the cache on disk keeps them: some sixty
    /// megabytes that only a new look or a close-up needs again, and reads back in a moment.
    /// </summary>
    public static void LetGoOfTraced()
    {
        if (FigureCache.Shared is null)
            return;

        skins.Value.Clear();
        wearables.Value.Clear();
    }

    public static BodySculpture Body(PersonBuild build) =>
        bodies.Value.GetOrAdd(build, key => new Lazy<BodySculpture>(() => new BodySculpture(key))).Value;

    /// <summary>The bare body with its fingers, in white with blush: a material's tint gives the complexion.</summary>
    public static FigureMesh[] Skin(PersonBuild build) =>
        skins.Value.GetOrAdd(build, key => new Lazy<FigureMesh[]>(() => TraceSkin(key))).Value;

    public static Traced Wear(PersonBuild build, Wearable wearable) =>
        wearables.Value.GetOrAdd((build, wearable), key => new Lazy<Traced>(() => TraceWearable(key.Item1, key.Item2))).Value;

    private static FigureMesh[] TraceSkin(PersonBuild build) =>
        FigureCache.SharedOrTrace($"skin {build}", () => TraceSkinAfresh(build));

    private static FigureMesh[] TraceSkinAfresh(PersonBuild build)
    {
        BodySculpture body = Body(build);
        BodyZones zones = new(body);
        Finish finish = new(point => Blush(zones, point), point => BodySkin.At(body, point), 0.12f);
        FigureMesh[] levels = Tracing.Trace(body.Whole, BodyCell * build.Stature, BodyBudgets, finish);
        for (int level = 0; level < levels.Length; level++)
            levels[level].Add(Fingers.Sweep(build, FingerSides[level]));

        return levels;
    }

    private static Traced TraceWearable(PersonBuild build, Wearable wearable)
    {
        BodySculpture body = Body(build);
        WearableShape shape = wearable.Shape(body);
        Garment? cloth = shape.Covers.FirstOrDefault();
        Func<Vector3, bool> keep = cloth is null ? point => body.Whole.Distance(point) > 0.001f : cloth.IsOuter;
        Func<Vector3, Vector3> lift = cloth is null ? point => body.Whole.Settle(point, 0.0015f) : cloth.OntoOuter;
        // Cloth takes the weights of the skin beneath it, so layers over one place bend as one and can't cross.
        Func<Vector3, BoneWeights> skin = shape.IsRigid ? _ => BoneWeights.Of(PersonSkeleton.Head) : point => BodySkin.At(body, body.Whole.Settle(point));
        Finish finish = new(point => Encode(shape.PaintAt(point)), skin, shape.Gloss, keep, lift);
        float cell = wearable.Cell * MathF.Max(build.Stature, 0.8f) * (wearable.Kind is WearKind.Hat or WearKind.Hair or WearKind.Beard ? build.Head : 1);
        FigureMesh[] levels = FigureCache.SharedOrTrace($"wear {build} {wearable.Name}", () => Tracing.Trace(shape.Sculpture, cell, WearBudgets, finish));
        return new Traced(levels, shape);
    }

    /// <summary>Cheeks a little warmer than the rest; the tint of the skin's material does the rest.</summary>
    private static Colour Blush(BodyZones zones, Vector3 point)
    {
        Vector3 head = zones.OnHead(point);
        float cheek = MathF.Exp(-(new Vector2(MathF.Abs(head.X) - 0.048f, head.Y - 1.605f).LengthSquared()) / 0.0005f);
        float front = Blend.Smooth(0.03f, 0.07f, head.Z);
        return Colour.Mix(Colour.White, new Colour(1, 0.84f, 0.8f), cheek * front * 0.8f);
    }

    /// <summary>The paint in red, as a quarter for each kind, and the shade in green.</summary>
    private static Colour Encode((Paint Paint, float Shade) paint) => new((int)paint.Paint / 4f + 0.01f, paint.Shade, 0);

    public static (Paint Paint, float Shade) Decode(Colour colour) => ((Paint)(int)(colour.R * 4), colour.G);
}
