using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// How an animal jumps, in metres and seconds, and the planning of each jump: over the fence ahead, if there is
/// one within reach, taking off and landing <see cref="TakeOffDistance"/> from it; else a plain hop.
/// </summary>
public sealed class JumpStyle
{
    /// <summary>Metres from the fence's face to take off, and from its far side to land.</summary>
    public float TakeOffDistance { get; set; } = 1.8f;

    /// <summary>The highest obstacle, in metres, that it jumps; anything higher is a wall.</summary>
    public float HighestFence { get; set; } = 1.6f;

    /// <summary>Metres that the feet pass over the top of a fence.</summary>
    public float FenceClearance { get; set; } = 0.3f;

    /// <summary>Metres a second that a jump over a fence at least travels, so that one from a walk still carries over.</summary>
    public float SlowestSpeed { get; set; } = 4;

    /// <summary>Metres and seconds of a jump with no fence ahead.</summary>
    public float PlainHeight { get; set; } = 0.6f;

    public float PlainSeconds { get; set; } = 0.6f;

    /// <summary>Seconds that a jump asked for waits for the ground under it.</summary>
    public float WaitSeconds { get; set; } = 0.4f;

    /// <summary>A jump asked for with a fence this many seconds ahead waits to take off in front of it.</summary>
    public float LookAheadSeconds { get; set; } = 1;

    /// <summary>
    /// The jump to take now at a speed along a heading, or null while the fence ahead is still beyond the
    /// take-off spot; the wish then waits for it. Fences are looked for <see cref="LookAheadSeconds"/> ahead, or
    /// <paramref name="lookAhead"/> metres if that is further.
    /// </summary>
    internal JumpPlan? Plan(CharacterMover mover, Vector3 heading, float speed, float stepSeconds, float lookAhead)
    {
        float jumpSpeed = MathF.Max(speed, SlowestSpeed);
        float reach = MathF.Max(TakeOffDistance + MathF.Max(1.5f, jumpSpeed * LookAheadSeconds), lookAhead);
        if (Fence.Ahead(mover, heading, reach, HighestFence) is not { } fence)
            return new JumpPlan { Seconds = PlainSeconds, Height = PlainHeight, Speed = MathF.Max(0, speed) };

        if (fence.Distance > TakeOffDistance + speed * stepSeconds)
            return null;

        float length = fence.Distance + fence.Depth + TakeOffDistance;
        return JumpPlan.Over(length, jumpSpeed, fence.Top + FenceClearance);
    }
}
