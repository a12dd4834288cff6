using Canterbrook.Art.People.Tools;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>What carries a tool while its work goes on.</summary>
public enum Holder
{
    LeftHand,
    RightHand,

    /// <summary>Worn on the chest's bone, as a bag on a strap is.</summary>
    Chest,

    /// <summary>Standing or lying on the ground at a place in the person's own space.</summary>
    Ground,
}

/// <summary>
/// One tool and where it is carried. A tool on the ground has its place (as shares of height) and its turn; one in a
/// hand may lean by <paramref name="Pitch"/> degrees from the fist's thumb towards its knuckles.
/// </summary>
public sealed record ToolUse(Tool Tool, Holder Holder, Vector3 At = default, float Yaw = 0, float Pitch = 0)
{
    public static ToolUse Left(Tool tool) => new(tool, Holder.LeftHand);

    public static ToolUse Right(Tool tool) => new(tool, Holder.RightHand);

    public static ToolUse Worn(Tool tool) => new(tool, Holder.Chest);

    public static ToolUse OnGround(Tool tool, Vector3 at, float yaw = 0, float pitch = 0) => new(tool, Holder.Ground, at, yaw, pitch);
}
