using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Quests;

/// <summary>
/// Moves and turns people and horses for the story. A body that walks by its own mover is moved through it, so that
/// the next step starts from where it was put.
/// </summary>
public static class Placing
{
    public static Quaternion RotationOf(SceneObject item) =>
        item.Get<CharacterMover>() is { } mover ? Angles.Yaw(mover.Yaw) : item.Rotation;

    public static void Turn(SceneObject item, Quaternion rotation)
    {
        if (item.Get<CharacterMover>() is { } mover)
            mover.Yaw = Angles.YawOf(Vector3.UnitZ.Rotated(rotation));

        item.Rotation = rotation;
    }

    public static void Put(SceneObject item, Vector3 position, Quaternion rotation)
    {
        if (item.Get<Animal>() is { } animal)
            animal.Teleport(position, Angles.YawOf(Vector3.UnitZ.Rotated(rotation)));
        else if (item.Get<CharacterMover>() is { } mover)
            mover.Teleport(position);

        item.Position = position;
        Turn(item, rotation);
    }

    public static void PutAt(SceneObject item, SceneObject target) => Put(item, target.Position, target.Rotation);
}
