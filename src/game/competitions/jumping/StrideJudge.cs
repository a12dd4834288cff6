using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>
/// Judges each jump that the rider asks for against the obstacle ahead, and sets how high the horse will go over it.
/// An obstacle ridden at with no jump asked is jumped flat at the last stride, so its top comes down and the horse
/// runs on: never a dead stop.
/// </summary>
public sealed class StrideJudge
{
    // Metres before the face at which an unasked horse jumps by itself, late and flat.
    private const float ScrambleAt = 0.9f;

    // Metres beside an obstacle's width that still count as riding at it.
    private const float SideSlack = 0.6f;

    // A hop with nothing to jump, in metres and seconds.
    private static readonly (float Height, float Seconds) PlainHop = (0.6f, 0.6f);

    private readonly HashSet<JumpPole> judged = [];

    /// <summary>How the last jump asked for was judged, and over what.</summary>
    public TakeOffKind LastKind { get; private set; } = TakeOffKind.Missed;

    public JumpPole? LastObstacle { get; private set; }

    /// <summary>Seconds the last request came before the ideal moment; negative after it.</summary>
    public float LastSecondsEarly { get; private set; }

    /// <summary>The next obstacle not yet passed that the horse is riding at, and metres to its face.</summary>
    public static (JumpPole Pole, float ToFace)? Ahead(JumpCourse course, Vector3 feet, float reach)
    {
        (JumpPole Pole, float ToFace)? nearest = null;
        IReadOnlyList<JumpPole> triggers = course.Triggers;
        for (int i = 0; i < triggers.Count; i++)
        {
            JumpPole pole = triggers[i];
            if (pole.isPassed)
                continue;

            float toFace = pole.ToFace(feet);
            if (toFace < -pole.halfDepth || toFace > reach || pole.OffMiddle(feet) > pole.width / 2 + SideSlack)
                continue;

            if (nearest is null || toFace < nearest.Value.ToFace)
                nearest = (pole, toFace);
        }

        return nearest;
    }

    /// <summary>The rider asks for a jump: judged against the obstacle in reach, or a plain hop with none.</summary>
    public void Ask(Animal animal, JumpCourse course, int paceStep, float window)
    {
        float speed = MathF.Max(animal.Speed, 0);
        float reach = TakeOff.Spot + MathF.Max(1.5f, speed * animal.Jumping.LookAheadSeconds);
        if (Ahead(course, animal.Mover.Position, reach) is not var (pole, toFace) || judged.Contains(pole))
        {
            animal.Jumping.PlainHeight = PlainHop.Height;
            animal.Jumping.PlainSeconds = PlainHop.Seconds;
            animal.Jump();
            return;
        }

        judged.Add(pole);
        LastObstacle = pole;
        LastSecondsEarly = TakeOff.SecondsEarly(toFace, speed);
        LastKind = TakeOff.Judge(toFace, speed, paceStep, window, pole.height);
        Leap(animal, pole, toFace, LastKind);
    }

    /// <summary>Each physics step: a horse at an obstacle with no jump under way jumps it flat.</summary>
    public void Step(Animal animal, JumpCourse course)
    {
        if (animal.Activity != Activity.OnFoot || animal.Speed < 0.5f)
            return;

        if (Ahead(course, animal.Mover.Position, ScrambleAt) is not var (pole, _))
            return;

        judged.Add(pole);
        LastObstacle = pole;
        LastKind = TakeOffKind.Missed;
        Leap(animal, pole, pole.ToFace(animal.Mover.Position), TakeOffKind.Missed);
    }

    /// <summary>
    /// Leaves the ground now on the judged arc. The horse is set to see no fence of its own (the scene lowers its
    /// highest fence to nothing), so its jump is this plain leap, taken at the moment it was asked for.
    /// </summary>
    private static void Leap(Animal animal, JumpPole pole, float toFace, TakeOffKind kind)
    {
        (float height, float seconds) = TakeOff.Arc(kind, toFace, animal.Speed, pole.nearTop, pole.height, pole.halfDepth * 2);
        animal.Jumping.PlainHeight = height;
        animal.Jumping.PlainSeconds = seconds;
        animal.Jump();
    }
}
