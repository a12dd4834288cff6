using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Actors;

/// <summary>
/// The missing horse: it waits, deaf to the keys, until the player reaches it, then makes its own way home along
/// its path; stopped, it is the player's to ride again.
/// </summary>
public sealed class MissingHorseAction : Component
{
    /// <summary>The driver that leads it, found among the horse's children.</summary>
    public AnimalAI? horse_AI;

    /// <summary>Its children are the points of the way home, each a waypoint leading to the next.</summary>
    public SceneObject? path;
    public PlayerInput? input;
    public bool isPathSet;

    protected override void OnFirstFrame()
    {
        horse_AI ??= Owner.GetInChildren<AnimalAI>();
        input ??= Owner.Get<PlayerInput>();
        input?.Enabled = false;
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag == "Player" && !isPathSet)
            SetPath();
    }

    public void SetPath()
    {
        if (horse_AI is null || path is not { Children.Count: > 0 })
            return;

        horse_AI.Enabled = true;
        horse_AI.Target = path.Children[0];
        isPathSet = true;
        horse_AI.StartFollowing();
    }

    public void StopHorse()
    {
        horse_AI?.Stop();
        input?.Enabled = true;
        horse_AI?.Enabled = false;
    }

    /// <summary>The gait of its first speed set; the driver keeps to it too, or it would put its own back.</summary>
    public void SetCurrentSpeed(int speedIndex)
    {
        if ((horse_AI?.Animal ?? Owner.Get<Animal>()) is { } animal)
            animal.SpeedSets[0].SpeedIndex = speedIndex;

        horse_AI?.SpeedIndex = speedIndex;
    }
}
