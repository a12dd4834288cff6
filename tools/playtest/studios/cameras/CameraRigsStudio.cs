using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Playtests.Studios.Cameras;

/// <summary>
/// The camera rigs on the meadow's land: a stand-in horse and rider that walks along the lane while W is held,
/// stone walls beside the lane, a free look that follows the rider, and a close shot that E shows and hides.
/// </summary>
public static class CameraRigsStudio
{
    public const string Name = "CameraRigsStudio";

    /// <summary>Metres along the lane from the start to the middle of the wall beside it.</summary>
    public const float WallAlong = 16;

    public static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());

        Wall(scene, meadow, WallAlong, right: 2.8f, length: 16);
        Wall(scene, meadow, WallAlong + 14, right: -3.2f, length: 10);

        SceneObject rider = StandIn.Build(scene, meadow.Start, meadow.StartYaw);
        SceneObject view = scene.Add("View", meadow.Start + new Vector3(0, 3, -6));
        view.Add(new CameraBrain { Camera = view.Add(new Camera { NearClip = 0.3f }) });

        FreeLookCamera look = scene.Add("Free look").Add(new FreeLookCamera
        {
            Follow = rider,
            HorizontalAxisValue = meadow.StartYaw,
            VerticalAxisValue = 0.45f,
        });
        look.SetFarClip(190);

        // A close shot from beside the horse's head, as a dialogue would show it.
        SceneObject close = rider.AddChild("Close shot", new Vector3(1.6f, 2.3f, 2.6f));
        close.Add(new VirtualCamera { Priority = 20, LookAt = rider, AimOffset = new Vector3(0, 2.1f, -0.2f), FieldOfView = 40 });
        close.Hide();
        rider.Add(new CloseShotKey(close));
    }

    private static void Wall(Scene scene, Meadow meadow, float along, float right, float length)
    {
        float at = MeadowLand.MiddleAlong + along;
        Vector2 foot = MeadowLand.Lane.Beside(at, right);
        Vector3 size = new(0.6f, 1.8f, length);
        SceneObject wall = scene.Add("Wall", foot.AtHeight(meadow.Heights.HeightAt(foot) - 0.3f));
        wall.Yaw = MeadowLand.Lane.YawAt(at);
        wall.Add(new ModelView { Model = SceneryMaterials.Model((mesh, _) => mesh.Box(Vector3.Zero, size, Palette.Stone, Pattern.Stone)) });
        wall.Add(new Collider(Shape.Box(new Vector3(0, size.Y / 2, 0), size)));
    }

    private sealed class CloseShotKey(SceneObject shot) : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.TakePress(Key.E))
                shot.IsShown = !shot.IsShown;
        }
    }
}
