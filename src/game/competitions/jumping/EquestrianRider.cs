namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>The player's horse and rider in show jumping.</summary>
public sealed class EquestrianRider : JumpRider
{
    protected override JumpCourse? Course => IndividualEvent.instance;

    protected override JumpDirector? Director => EquestrianManager.instance;

    protected override bool GoodJumpsNeedAir => true;

    protected override bool ReadsFiguresFromCourse => true;
}
