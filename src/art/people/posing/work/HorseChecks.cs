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
    public static (Vector3 At, float Yaw)? HorseSpot(string cue) => cue switch
    {
        "Check1" => (new Vector3(0.55f, 0, 0.72f), -90),
        "Check2" => (new Vector3(0.6f, 0, 0.74f), -90),
        "Check3" => (new Vector3(-0.35f, 0, 0.8f), -90),
        _ => null,
    };
}
