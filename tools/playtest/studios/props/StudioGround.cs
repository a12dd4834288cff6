using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// A frame on the meadow's open ground east of the lane, where the props studios stand: its +Z looks east, with the
/// sun behind the viewer, and its +X is the world's south. Heights follow the land.
/// </summary>
public sealed class StudioGround(Scene scene, Meadow meadow, Vector2 middle)
{
    public const float Yaw = 90;

    public Meadow Meadow => meadow;

    /// <summary>A point of the frame on the ground, <paramref name="local"/>.Y above it.</summary>
    public Vector3 At(Vector3 local)
    {
        Vector3 across = Angles.Heading(Yaw + 90), ahead = Angles.Heading(Yaw);
        Vector2 at = middle + (across * local.X + ahead * local.Z).OnMap();
        return at.AtHeight(meadow.Heights.HeightAt(at) + local.Y);
    }

    /// <summary>An object at a point of the frame, turned <paramref name="yaw"/> from the frame's own heading.</summary>
    public SceneObject Place(string name, Model? model, Vector3 local, float yaw = 0)
    {
        SceneObject item = scene.Add(name, At(local));
        item.Yaw = Yaw + yaw;
        if (model is not null)
            item.Add(new ModelView { Model = model });

        return item;
    }
}
