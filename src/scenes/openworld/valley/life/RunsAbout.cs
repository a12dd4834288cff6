using Canterbrook.Game.World.Ambient;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>
/// A townsperson who joins their loop as a jogger and breaks into a run a moment later, as the story switches
/// townsfolk: only walkers and joggers take up a loop when they first appear.
/// </summary>
public sealed class RunsAbout : Component
{
    protected override void OnFirstFrame() =>
        After(1, () => Owner.Get<Civilian>()?.SetAnimation(CivilianAnimType.Run));
}
