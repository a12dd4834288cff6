/*
 * Supplies the show-jumping values that JumpEventPlaytest reads while it plays the event; the
 * steps and checks are all in that base class.
 */
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Game.Profile;

namespace Canterbrook.Playtests.Jumping;

/// <summary>The ten show-jumping courses from the hub, at a canter.</summary>
public sealed class ShowJumpingPlaytest : JumpEventPlaytest
{
    public override string Name => "show-jumping";

    protected override string SceneName => "ShowJumping";
    protected override Key ListKey => Key.Digit1;
    /// <summary>
    /// Level 10 is picked with Digit0, since FromTheList takes the level modulo 10, and winning it
    /// leaves the unlocked count at 10.
    /// </summary>
    protected override int Levels => 10;
    protected override int GoodPace => 3;
    protected override float RoundSeconds => 150;
    protected override int StaminaAtStart => 2;
    protected override int StaminaToContinue => 2;
    protected override string RefusalText => ShellMode.ShowJumping.RefusalText;
    protected override JumpDirector? Director => EquestrianManager.instance;

    protected override int Unlocked(PlayerData profile) => profile.unlockedShowJumpingLevels;
}
