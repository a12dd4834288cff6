using Canterbrook.Game.Profile;
using Canterbrook.Scenes.Services;

namespace Canterbrook.Scenes.Startup;

/// <summary>The first scene: it puts in place what outlives every scene, then opens the title.</summary>
public static class StartUpScene
{
    public const string Name = "StartUp";

    public static void Build(Scene scene)
    {
        SoundSetup.AddAudioManager(scene.Add("Audio"));
        scene.AddComponent(new DynamicGraphicsSettings());
        ServicesSetup.AddTo(scene);
        scene.AddComponent(new OpenTitle());

        // The sky's colour, for the moment before the title is ready.
        scene.AddComponent(new Camera { Background = Colour.Hex(0xA5D3EE) });
    }
}
