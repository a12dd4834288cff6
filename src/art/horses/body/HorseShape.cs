using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Body;

/// <summary>The part of the body a shape belongs to, which decides the bones that carry the skin near it.</summary>
public enum BodyRegion
{
    Trunk,
    Neck,
    Head,
    Fore,
    Hind,
}

/// <summary>
/// The standing horse as a distance field: lofts draw its outline in side view, and ellipsoids add muscle and bone.
/// Side-view points are (forward, up), so a rib's ends are the silhouette itself.
/// </summary>
public static class HorseShape
{
    /// <summary>The top of the head, in side view.</summary>
    public static readonly Vector2 Poll = new(1.20f, 2.06f);

    /// <summary>Degrees that the line of the face points below the horizontal.</summary>
    public const float FaceAngle = 52;

    /// <summary>Metres of extra substance round the legs; true-to-life cannons look spindly at game distance.</summary>
    private const float Bone = 0.004f;

    private static readonly Vector2 DownFace = Turned(Vector2.UnitX, -FaceAngle);
    private static readonly Vector2 ToJaw = Turned(DownFace, -90);

    /// <summary>The crest and throat of the neck, from withers to poll.</summary>
    public static readonly Rib[] NeckRibs =
    [
        new(new(0.36f, 1.575f), new(0.72f, 1.10f), 0.150f, 0, 0.30f),
        new(new(0.52f, 1.715f), new(0.830f, 1.29f), 0.146f, 0, 0.26f),
        new(new(0.665f, 1.880f), new(0.915f, 1.47f), 0.126f, 0, 0.18f),
        new(new(0.81f, 2.010f), new(0.985f, 1.625f), 0.107f, 0, 0.10f),
        new(new(0.99f, 2.078f), new(1.055f, 1.735f), 0.092f, 0, 0.02f),
        new(new(1.16f, 2.072f), new(1.14f, 1.795f), 0.080f, 0, 0),
    ];

    /// <summary>Every shape in the order they melt together, with its region.</summary>
    public static readonly (BodyRegion Region, Shape Shape)[] Parts = ListParts();

    public static readonly Sculpture Sculpture = new([.. Parts.Select(part => part.Shape)]);

    /// <summary>A point of the head: metres down the face from the poll, deep towards the jaw, and out from the middle.</summary>
    public static Vector3 OnHead(float down, float deep, float x = 0)
    {
        Vector2 side = Poll + DownFace * down + ToJaw * deep;
        return new Vector3(x, side.Y, side.X);
    }

    /// <summary>How far down the face and deep towards the jaw a point lies.</summary>
    public static (float Down, float Deep) InHead(Vector3 point)
    {
        Vector2 offset = new Vector2(point.Z, point.Y) - Poll;
        return (Vector2.Dot(offset, DownFace), Vector2.Dot(offset, ToJaw));
    }

    /// <summary>From 1 up: the head, lower legs and outline earn more triangles than the ribs.</summary>
    public static float Importance(Vector3 point) =>
        1 + 4 * Blend.Smooth(1.0f, 1.2f, point.Z) + 8 * Blend.Smooth(1.35f, 1.45f, point.Z)
        + 2.5f * Blend.Smooth(0.8f, 0.6f, point.Y) + 2.5f * Blend.Smooth(0.09f, 0.02f, point.X);

    public static Vector2 Turned(Vector2 vector, float degrees)
    {
        (float sine, float cosine) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector2(vector.X * cosine - vector.Y * sine, vector.X * sine + vector.Y * cosine);
    }

    private static Vector2 HeadSide(float down, float deep)
    {
        Vector3 point = OnHead(down, deep);
        return new Vector2(point.Z, point.Y);
    }

    private static Rib Barrel(float z, float top, float bottom, float halfWidth, float egg) =>
        new(new(z, top), new(z, bottom), halfWidth, 0, egg);

    private static Rib Skull(float down, float face, float jaw, float halfWidth, float egg) =>
        new(HeadSide(down, face), HeadSide(down, jaw), halfWidth, 0, egg);

    private static Rib Leg(float y, float front, float back, float halfWidth, float x, float backRise = 0, float egg = 0) =>
        new(new(front + Bone, y), new(back - Bone, y + backRise), halfWidth + Bone, x, egg);

    private static Ellipsoid Muscle(float fillet, Vector3 from, Vector3 to, float halfWidth, float halfDepth) =>
        new(from, to, halfWidth, halfDepth) { Fillet = fillet };

    private static (BodyRegion, Shape)[] ListParts() =>
    [
        (BodyRegion.Trunk, new Loft(0.13f, 0.15f,
        [
            Barrel(-0.68f, 1.555f, 1.16f, 0.175f, -0.15f),
            Barrel(-0.54f, 1.618f, 1.09f, 0.228f, -0.15f),
            Barrel(-0.38f, 1.640f, 1.06f, 0.248f, -0.10f),
            Barrel(-0.22f, 1.612f, 1.015f, 0.268f, -0.03f),
            Barrel(-0.05f, 1.580f, 0.962f, 0.292f, 0.08f),
            Barrel(0.12f, 1.562f, 0.930f, 0.288f, 0.12f),
            Barrel(0.30f, 1.570f, 0.928f, 0.250f, 0.18f),
            Barrel(0.48f, 1.585f, 0.935f, 0.200f, 0.25f),
            Barrel(0.64f, 1.520f, 0.985f, 0.185f, 0.25f),
        ]) { Fillet = 0.01f }),
        (BodyRegion.Trunk, Muscle(0.06f, new(0, 1.535f, 0.14f), new(0, 1.635f, 0.60f), 0.045f, 0.066f)), // withers
        (BodyRegion.Neck, new Loft(0.10f, 0.07f, NeckRibs) { Fillet = 0.04f }),
        (BodyRegion.Neck, Muscle(0.03f, new(0.105f, 1.22f, 0.72f), new(0.042f, 1.92f, 1.08f), 0.046f, 0.070f)), // above the jugular groove

        (BodyRegion.Head, new Loft(0.05f, 0.058f,
        [
            Skull(0.03f, 0.003f, 0.190f, 0.078f, -0.10f),
            Skull(0.10f, -0.016f, 0.250f, 0.100f, -0.25f),
            Skull(0.19f, -0.022f, 0.282f, 0.106f, -0.35f),
            Skull(0.28f, -0.012f, 0.270f, 0.092f, -0.28f),
            Skull(0.37f, 0.000f, 0.226f, 0.074f, -0.18f),
            Skull(0.46f, 0.005f, 0.192f, 0.063f, -0.08f),
            Skull(0.53f, 0.003f, 0.178f, 0.064f, 0),
            Skull(0.585f, 0.010f, 0.168f, 0.065f, 0.05f),
        ]) { Fillet = 0.03f }),
        (BodyRegion.Head, Muscle(0.012f, OnHead(0.085f, 0.170f, 0.070f), OnHead(0.36f, 0.180f, 0.056f), 0.040f, 0.112f)), // jowl
        (BodyRegion.Head, Muscle(0.015f, OnHead(0.09f, 0.25f), OnHead(0.23f, 0.27f), 0.058f, 0.036f)), // throat
        (BodyRegion.Head, Muscle(0.026f, OnHead(0.12f, 0.030f, 0.064f), OnHead(0.24f, 0.036f, 0.080f), 0.034f, 0.028f)), // brow
        (BodyRegion.Head, Muscle(0.012f, OnHead(0.500f, 0.166f), OnHead(0.620f, 0.158f), 0.046f, 0.034f)), // chin
        (BodyRegion.Head, Muscle(0.020f, OnHead(0.560f, 0.090f), OnHead(0.652f, 0.108f), 0.054f, 0.048f)), // upper lip
        (BodyRegion.Head, Muscle(0.018f, OnHead(0.525f, 0.044f, 0.042f), OnHead(0.625f, 0.054f, 0.042f), 0.031f, 0.036f)), // nostril

        (BodyRegion.Fore, Muscle(0.050f, new(0.088f, 1.60f, 0.40f), new(0.140f, 1.07f, 0.735f), 0.096f, 0.140f)), // shoulder blade
        (BodyRegion.Fore, Muscle(0.028f, new(0.175f, 1.36f, 0.44f), new(0.188f, 0.95f, 0.56f), 0.078f, 0.150f)), // triceps
        (BodyRegion.Trunk, Muscle(0.04f, new(0.066f, 1.30f, 0.755f), new(0.070f, 0.97f, 0.65f), 0.080f, 0.075f)), // breast
        (BodyRegion.Fore, new Loft(0.10f, 0.015f,
        [
            Leg(1.06f, 0.670f, 0.440f, 0.060f, 0.150f),
            Leg(0.94f, 0.645f, 0.425f, 0.072f, 0.158f),
            Leg(0.83f, 0.630f, 0.448f, 0.069f, 0.155f),
            Leg(0.70f, 0.600f, 0.466f, 0.054f, 0.145f),
            Leg(0.57f, 0.575f, 0.488f, 0.039f, 0.136f),
            Leg(0.495f, 0.591f, 0.474f, 0.053f, 0.132f),
            Leg(0.44f, 0.590f, 0.484f, 0.052f, 0.130f),
            Leg(0.38f, 0.567f, 0.491f, 0.033f, 0.130f, 0, -0.15f),
            Leg(0.29f, 0.563f, 0.493f, 0.029f, 0.130f, 0, -0.2f),
            Leg(0.220f, 0.565f, 0.488f, 0.033f, 0.130f),
            Leg(0.170f, 0.581f, 0.474f, 0.047f, 0.130f, -0.015f),
            Leg(0.125f, 0.592f, 0.512f, 0.037f, 0.130f, -0.022f),
            Leg(0.088f, 0.626f, 0.520f, 0.051f, 0.130f, -0.033f),
        ]) { Fillet = 0.030f }),

        (BodyRegion.Hind, new Loft(0.15f, 0.015f,
        [
            Leg(1.45f, -0.280f, -0.755f, 0.130f, 0.120f),
            Leg(1.32f, -0.255f, -0.830f, 0.160f, 0.145f, 0.02f),
            Leg(1.17f, -0.275f, -0.835f, 0.155f, 0.154f, 0.04f),
            Leg(1.00f, -0.315f, -0.780f, 0.122f, 0.164f, 0.06f),
            Leg(0.885f, -0.395f, -0.730f, 0.086f, 0.170f, 0.05f),
            Leg(0.775f, -0.500f, -0.720f, 0.065f, 0.162f, 0.04f, -0.15f),
            Leg(0.665f, -0.598f, -0.752f, 0.043f, 0.150f, 0.04f, -0.3f),
            Leg(0.590f, -0.625f, -0.782f, 0.053f, 0.142f, 0.045f, -0.3f),
            Leg(0.530f, -0.644f, -0.770f, 0.052f, 0.138f, 0.015f, -0.15f),
            Leg(0.450f, -0.673f, -0.764f, 0.036f, 0.136f),
            Leg(0.320f, -0.683f, -0.758f, 0.030f, 0.135f, 0, -0.2f),
            Leg(0.225f, -0.682f, -0.763f, 0.034f, 0.135f),
            Leg(0.170f, -0.667f, -0.777f, 0.048f, 0.135f, -0.015f),
            Leg(0.125f, -0.658f, -0.738f, 0.037f, 0.135f, -0.022f),
            Leg(0.088f, -0.624f, -0.730f, 0.051f, 0.135f, -0.033f),
        ]) { Fillet = 0.050f }),
        (BodyRegion.Hind, Muscle(0.04f, new(0.135f, 1.49f, -0.17f), new(0.122f, 1.43f, -0.79f), 0.142f, 0.140f)), // rump, squaring the quarters
        (BodyRegion.Hind, Muscle(0.04f, new(0.18f, 1.47f, -0.34f), new(0.215f, 0.93f, -0.38f), 0.075f, 0.105f)), // front of the thigh
        (BodyRegion.Hind, Muscle(0.02f, new(0.19f, 1.02f, -0.50f), new(0.175f, 0.70f, -0.64f), 0.060f, 0.080f)), // gaskin
        (BodyRegion.Hind, Muscle(0.02f, new(0.143f, 0.672f, -0.792f), new(0.140f, 0.560f, -0.745f), 0.026f, 0.028f)), // hock
    ];
}
