using Canterbrook.Platform.Animation;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>
/// Three ways of checking a horse that stands beside the person, its left side towards them and its head to their
/// left: lifting a forefoot to clean it with a hoof pick, running a hand down the foreleg, and stroking the neck
/// while looking through the mane. <see cref="HorseSpot"/> says where the horse must stand for each.
/// </summary>
public static class HorseChecks
{
    /// <summary>
    /// Where the horse stands for a check, in the person's own space (metres for a grown-up of average height), and
    /// its yaw from the person's; null for any other cue.
    /// </summary>
    /// <summary>Where the held-up hoof's sole and pastern are, in the person's space, with the horse at its spot for "Check1".</summary>
    private static readonly (Vector3 Sole, Vector3 Pastern) HeldHere = (OnCheck1(HeldHoof.Held.Sole), OnCheck1(HeldHoof.Held.Pastern));

    public static (Vector3 At, float Yaw)? HorseSpot(string cue) => cue switch
    {
        "Check1" => (new Vector3(0.25f, 0, 0.78f), -90),
        "Check2" => (new Vector3(0.6f, 0, 0.86f), -90),
        "Check3" => (new Vector3(0.95f, 0, 0.88f), -90),
        _ => null,
    };

    /// <summary>
    /// Bent over the near forefoot, which the horse holds up folded at the knee (see <see cref="HeldHoof"/>): the left
    /// hand cups the hoof and the right works the pick round the sole.
    /// </summary>
    public static void HoofCheck(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        float s = build.Stature;
        float scrape = MathF.Sin(moment.Seconds * MathF.Tau / 0.9f);
        OnFootMotions.Idle(pose, moment);
        ToolGrip.Trunk(pose, build, new Vector3(-0.05f, 0.72f, -0.14f) * s, 34, 26, 14, 12);
        pose.Rotations[Neck] = Angles.Pitch(6);
        pose.Rotations[PersonSkeleton.Head] = Angles.Euler(8, 6, 0);
        pose.Resolve();
        Crouch(pose, s, 0.2f);

        (Vector3 sole, Vector3 pastern) = HeldHere;
        Vector3 along = (sole - pastern).Unit();
        ToolGrip.Touch(pose, build, -1, Vector3.Lerp(pastern, sole, 0.4f) - Vector3.UnitZ * 0.07f, along, Vector3.UnitZ, new Vector3(-0.7f, -0.3f, -0.6f), 0.6f);
        Vector3 pick = sole + new Vector3(0.1f + 0.04f * scrape, -0.02f, -0.06f);
        Quaternion turn = Posing.Aim(Vector3.UnitY, Vector3.UnitZ, new Vector3(-0.7f, 0.1f + 0.3f * scrape, 0.4f).Unit(), -Vector3.UnitY);
        ToolGrip.Hold(pose, build, 1, pick, turn, new Vector3(0.8f, -0.2f, -0.4f));
    }

    /// <summary>Crouched by the foreleg, running the right hand down it from the knee to the fetlock, the left on the shoulder.</summary>
    public static void LegCheck(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        float s = build.Stature;
        float t = moment.Seconds % 3 / 3;
        float down = t < 0.7f ? Blend.Smooth(0, 0.7f, t) : 1 - Blend.Smooth(0.7f, 1, t);
        float away = t < 0.7f ? 0 : MathF.Sin(MathF.PI * Blend.Share(0.7f, 1, t));
        OnFootMotions.Idle(pose, moment);
        ToolGrip.Trunk(pose, build, new Vector3(0, 0.56f + 0.08f * (1 - down), -0.2f) * s, 16, 16 - 6 * down, 8, -6);
        pose.Rotations[Neck] = Angles.Pitch(4);
        pose.Rotations[PersonSkeleton.Head] = Angles.Pitch(10);
        pose.Resolve();
        Crouch(pose, s, 0.25f);

        Vector3 leg = new(0.06f, 0, 0.66f);
        Vector3 palm = leg + new Vector3(0, float.Lerp(0.88f, 0.22f, down), -0.05f * away);
        ToolGrip.Touch(pose, build, 1, palm, new Vector3(0.1f, -1, 0.1f).Unit(), Vector3.UnitZ, new Vector3(0.9f, -0.1f, -0.4f), 0.25f);
        ToolGrip.Touch(pose, build, -1, new Vector3(-0.22f, 1.12f, 0.56f), new Vector3(-0.4f, 0.6f, 0.5f).Unit(), Vector3.UnitZ, new Vector3(-0.8f, -0.5f, -0.2f), 0.2f);
    }

    /// <summary>Standing at the neck, the right hand stroking down it to the withers, the left lifting the mane at the crest.</summary>
    public static void NeckCheck(Pose pose, Moment moment)
    {
        PersonBuild build = WorkKeys.Build(moment);
        float t = moment.Seconds % 2.4f / 2.4f;
        float along = t < 0.75f ? Blend.Smooth(0, 0.75f, t) : 1 - Blend.Smooth(0.75f, 1, t);
        float off = t < 0.75f ? 0 : MathF.Sin(MathF.PI * Blend.Share(0.75f, 1, t));
        float sift = MathF.Sin(moment.Seconds * MathF.Tau / 1.7f);
        OnFootMotions.Idle(pose, moment);
        pose.Rotations[Spine] = Angles.Euler(4, -6, 0);
        pose.Rotations[Chest] = Angles.Euler(2, -6, 0);
        pose.Rotations[PersonSkeleton.Neck] = Angles.Euler(-8, -6, 0);
        pose.Rotations[PersonSkeleton.Head] = Angles.Euler(-10, -4, 0);
        pose.Resolve();

        Vector3 stroke = Vector3.Lerp(new Vector3(-0.1f, 1.62f, 0.7f), new Vector3(0.36f, 1.42f, 0.58f), along) - new Vector3(0, 0, 0.06f * off);
        ToolGrip.Touch(pose, build, 1, stroke, new Vector3(0.3f, 0.6f, 0).Unit(), Vector3.UnitZ, new Vector3(0.8f, -0.6f, -0.2f), 0.2f);
        Vector3 mane = new(-0.02f + 0.04f * sift, 1.78f, 0.74f);
        ToolGrip.Touch(pose, build, -1, mane, new Vector3(0.2f, 0.8f, 0.4f).Unit(), new Vector3(0.3f, 0, 1).Unit(), new Vector3(-0.6f, -0.7f, -0.3f), 0.55f + 0.2f * sift);
    }

    private static Vector3 OnCheck1(Vector3 horseSpace)
    {
        (Vector3 at, float yaw) = HorseSpot("Check1")!.Value;
        return at + Vector3.Transform(horseSpace, Angles.Yaw(yaw));
    }

    /// <summary>Knees bent and apart, feet planted, for work low down.</summary>
    internal static void Crouch(Pose pose, float s, float footBack)
    {
        ToolGrip.Stand(pose, 1, new Vector3(0.2f, 0.075f, -footBack + 0.1f) * s, new Vector3(0.4f, 0.3f, 1), Angles.Yaw(18));
        ToolGrip.Stand(pose, -1, new Vector3(-0.2f, 0.075f, -footBack) * s, new Vector3(-0.4f, 0.3f, 1), Angles.Yaw(-18));
    }
}
