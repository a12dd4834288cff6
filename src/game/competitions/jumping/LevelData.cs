using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>One course of a jump event, on its level object: its obstacles in order, its line and its figures.</summary>
public sealed class LevelData : Component
{
    /// <summary>Seconds allowed for the course; each started 4 s over costs a point.</summary>
    public float targetTime = 120;

    /// <summary>The obstacles in the order they are to be jumped.</summary>
    public List<SceneObject> jumpPoles = [];

    /// <summary>The course's picture on the level-details panel, if it has one drawn.</summary>
    public Icon? pathIcon;

    public int rewardCoins;

    /// <summary>Where horse and rider stand at the start, facing the way they set off.</summary>
    public SceneObject? playerStartPosition;

    /// <summary>The line the horse follows: its children are the waypoints, the first one its first target.</summary>
    public SceneObject? path;

    /// <summary>The visible track, hidden when the result begins.</summary>
    public SceneObject? pathTrack;

    /// <summary>The glow that shows once every obstacle is passed, and the burst at the finish.</summary>
    public SceneObject? SSB, MSE;

    /// <summary>
    /// Seconds, the whole width of the moment round the ideal take-off in which a jump is clean. Later courses
    /// narrow it.
    /// </summary>
    public float takeOffWindow = 1 / 3f;
}
