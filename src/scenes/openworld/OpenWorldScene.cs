namespace Canterbrook.Scenes.OpenWorld;

/// <summary>The valley. For now it is the meadow, seen from where the player will start.</summary>
public static class OpenWorldScene
{
    public const string Name = "OpenWorld";

    // Metres above the ground, and degrees nose down, of the first look round.
    private const float EyeHeight = 3;
    private const float Pitch = 3.4f;

    public static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());

        Vector3 eye = meadow.Start + Vector3.UnitY * EyeHeight;
        SceneObject view = scene.Add("Camera", eye);
        view.LocalRotation = Angles.Euler(Pitch, meadow.StartYaw, 0);
        view.Add(new Camera { FieldOfView = 50, NearClip = 0.5f, FarClip = 190 });

        scene.AddComponent(new SceneMusic(MusicKind.World));
    }
}
