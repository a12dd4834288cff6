namespace Canterbrook.Game.World.Ambient;

/// <summary>Walks its object straight to a point and leaves it there.</summary>
public sealed class CharacterMove : Component
{
    /// <summary>Where it was put to start from; the walk itself doesn't need it.</summary>
    public SceneObject? pointA;

    public SceneObject? pointB;

    /// <summary>Metres a second.</summary>
    public float speed = 5;

    public Vector3 targetPosition;

    protected override void OnFirstFrame() => targetPosition = pointB?.Position ?? Owner.Position;

    protected override void OnFrame() =>
        Owner.Position = Blend.Towards(Owner.Position, targetPosition, speed * GameTime.Delta);
}
