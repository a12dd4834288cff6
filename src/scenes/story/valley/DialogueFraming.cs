using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Cameras;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Frames a conversation over the player's shoulder: the camera stands behind and to the side of the player, low,
/// looking at the face of whoever they talk to, and eases there when it starts. Of the shoulders and the wider
/// shots it takes the first whose view of the face neither the player's head nor their horse blocks, and keeps it
/// for the talk.
/// </summary>
public sealed class DialogueFraming : Component
{
    // Metres: the eye height of the shot, and the height of the face it looks at above the speaker's feet.
    private const float EyeHeight = 1.95f;
    private const float FaceHeight = 1.55f;

    // Metres that the sight line must keep clear of the horse's body and head, and of the player's own head.
    private const float Clear = 0.2f;

    // Metres: the player's head and body, as spheres over their feet.
    private const float HeadHeight = 1.6f;
    private const float HeadRadius = 0.25f;
    private const float BodyHeight = 1.1f;
    private const float BodyRadius = 0.35f;

    // Metres from the speaker's face to a camera round them.
    private const float RoundDistance = 3.4f;

    // Metres between the camera and the horse under which the horse crowds the shot.
    private const float Roomy = 1.2f;

    // The shots in the order they are tried, each to the side away from the horse first: over the player's shoulder,
    // wider, and then round the speaker, seen from further and further to the side, where a horse standing between
    // the two is out of the way. Each is metres back towards the player and to the side, from the player or the
    // speaker.
    private static readonly Shot[] Shots =
    [
        new(FromSpeaker: false, Back: 2.6f, Side: 1.25f),
        new(FromSpeaker: false, Back: 1.9f, Side: 2.1f),
        Round(40),
        Round(60),
        Round(80),
        Round(100),
    ];

    // Spheres that stand for a standing horse, in its own space (forward is +z): rump, barrel, withers, neck,
    // head and muzzle; metres.
    private static readonly (Vector3 At, float Radius)[] HorseShape =
    [
        (new Vector3(0, 1.25f, -0.75f), 0.5f),
        (new Vector3(0, 1.2f, 0), 0.5f),
        (new Vector3(0, 1.45f, 0.55f), 0.42f),
        (new Vector3(0, 1.75f, 0.95f), 0.3f),
        (new Vector3(0, 1.95f, 1.25f), 0.28f),
        (new Vector3(0, 1.65f, 1.55f), 0.22f),
    ];

    private int shot;
    private float side = 1;

    public required VirtualCamera Camera { get; init; }
    public required QuestManager Quests { get; init; }
    public required SceneObject Player { get; init; }
    public SceneObject? Horse { get; init; }

    protected override void OnShown()
    {
        Choose();
        Place();
    }

    protected override void OnLateFrame() => Place();

    private void Choose()
    {
        shot = 0;
        side = 1;
        if (Quests.target is not { } partner || !Axes(partner, out Vector3 forward, out Vector3 right))
            return;

        // The side away from the horse first, as it would otherwise stand between the camera and the face. A clear
        // shot with the horse's flank filling a corner of it is taken only when no other is clear.
        float away = Horse is { } horse && Vector3.Dot(horse.Position - Player.Position, right) > 0 ? -1 : 1;
        float best = float.NegativeInfinity;
        (int Shot, float Side)? crowded = null;
        for (int i = 0; i < Shots.Length; i++)
        {
            foreach (float trying in (float[])[away, -away])
            {
                Vector3 eye = Eye(forward, right, i, trying);
                float clearance = Clearance(eye, Face(partner));
                if (clearance >= Clear && Room(eye) >= Roomy)
                {
                    (shot, side) = (i, trying);
                    return;
                }

                if (clearance >= Clear)
                    crowded ??= (i, trying);
                else if (clearance > best)
                    (best, shot, side) = (clearance, i, trying);
            }
        }

        if (crowded is { } taken)
            (shot, side) = taken;
    }

    /// <summary>Metres from the eye to the nearest surface of the horse.</summary>
    private float Room(Vector3 eye)
    {
        if (Horse is not { } horse)
            return float.PositiveInfinity;

        float nearest = float.PositiveInfinity;
        foreach ((Vector3 at, float radius) in HorseShape)
            nearest = MathF.Min(nearest, Vector3.Distance(horse.PointToWorld(at), eye) - radius);

        return nearest;
    }

    private void Place()
    {
        if (Quests.target is not { } partner || !Axes(partner, out Vector3 forward, out Vector3 right))
            return;

        Vector3 eye = Eye(forward, right, shot, side);
        Owner.Position = eye;
        Owner.Rotation = Angles.Facing(Face(partner) - eye);
    }

    private bool Axes(SceneObject partner, out Vector3 forward, out Vector3 right)
    {
        Vector3 along = (partner.Position - Player.Position).Flat();
        forward = right = Vector3.Zero;
        if (along.LengthSquared() < 1e-4f)
            return false;

        forward = Vector3.Normalize(along);
        right = Vector3.Cross(Vector3.UnitY, forward);
        return true;
    }

    private Vector3 Eye(Vector3 forward, Vector3 right, int index, float towards)
    {
        Shot chosen = Shots[index];
        Vector3 from = chosen.FromSpeaker ? Quests.target!.Position : Player.Position;
        return from - forward * chosen.Back + right * (chosen.Side * towards) + Vector3.UnitY * EyeHeight;
    }

    /// <summary>A shot round the speaker, so many degrees aside from the line to the player.</summary>
    private static Shot Round(float degrees) =>
        new(FromSpeaker: true, Back: RoundDistance * MathF.Cos(degrees * Angles.ToRadians), Side: RoundDistance * MathF.Sin(degrees * Angles.ToRadians));

    private static Vector3 Face(SceneObject partner) => partner.Position + Vector3.UnitY * FaceHeight;

    /// <summary>Metres between the sight line from the eye to the face and the nearest of the player's head and horse.</summary>
    private float Clearance(Vector3 eye, Vector3 face)
    {
        float nearest = MathF.Min(
            DistanceToSegment(Player.Position + Vector3.UnitY * HeadHeight, eye, face) - HeadRadius,
            DistanceToSegment(Player.Position + Vector3.UnitY * BodyHeight, eye, face) - BodyRadius);
        if (Horse is not { } horse)
            return nearest;

        foreach ((Vector3 at, float radius) in HorseShape)
            nearest = MathF.Min(nearest, DistanceToSegment(horse.PointToWorld(at), eye, face) - radius);

        return nearest;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 line = to - from;
        float along = Math.Clamp(Vector3.Dot(point - from, line) / line.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + line * along);
    }

    private readonly record struct Shot(bool FromSpeaker, float Back, float Side);
}
