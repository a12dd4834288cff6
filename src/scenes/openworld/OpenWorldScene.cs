using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.OpenWorld;

/// <summary>The valley. For now it is the meadow, where the player starts on foot beside their horse.</summary>
public static class OpenWorldScene
{
    public const string Name = "OpenWorld";

    public static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());

        RidingParty party = RidingParty.Build(scene, meadow.Start, meadow.StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        RidingHud.AddTo(scene, party);
        scene.AddComponent(new SceneMusic(MusicKind.World));
    }
}
