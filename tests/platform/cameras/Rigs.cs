using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Platform.Cameras;

/// <summary>A drawn camera with its brain, and riders for cameras to follow, put straight into the open scene.</summary>
internal static class Rigs
{
    public static CameraBrain Brain(Scene scene)
    {
        SceneObject view = scene.Add("View");
        return view.Add(new CameraBrain { Camera = view.Add(new Camera()) });
    }

    public static T Add<T>(Scene scene, string name, T camera, Vector3 position = default, float yaw = 0)
        where T : VirtualCamera
    {
        SceneObject holder = scene.Add(name, position);
        holder.Yaw = yaw;
        return holder.Add(camera);
    }

    /// <summary>A character that goes at a steady speed, turning steadily, as the physics steps.</summary>
    public static Rider Rider(Scene scene, Vector3 feet, float yaw, float speed = 0, float turn = 0)
    {
        SceneObject body = scene.Add("Rider", feet);
        body.Layer = Layer.Characters;
        body.Yaw = yaw;
        CharacterMover mover = body.Add(new CharacterMover { Radius = 0.6f, Height = 2.4f });
        return body.Add(new Rider(mover) { Speed = speed, Turn = turn });
    }
}

internal sealed class Rider(CharacterMover mover) : Component
{
    /// <summary>Metres a second.</summary>
    public float Speed { get; set; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Turn { get; set; }

    protected override void OnPhysicsStep()
    {
        mover.Yaw += Turn * GameTime.Delta;
        mover.Move(Angles.Heading(mover.Yaw) * Speed * GameTime.Delta + Vector3.UnitY * -0.1f);
    }
}
