/*
 * Fills in the base director's rider, mode and stamina charge for show jumping, and registers
 * itself as the instance that the course, rider and camera look up.
 */
using Canterbrook.Game.Competitions.Shell;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>The show-jumping scene's director.</summary>
public sealed class EquestrianManager : JumpDirector
{
    public EquestrianRider? rider;

    public static EquestrianManager? instance => Singleton<EquestrianManager>.Current;

    public override JumpRider? Rider => rider;

    protected override ShellMode Mode => ShellMode.ShowJumping;

    /// <summary>
    /// ActivateLevel charges this on the first frame, before the start button, and only if CanRun
    /// passes.
    /// </summary>
    protected override int StaminaAtStart => 2;

    // The last one created wins.
    protected override void OnCreated() => Singleton<EquestrianManager>.Current = this;
}
