using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.OpenWorld;

/// <summary>The valley, where the player starts on foot in the farmyard beside their horse.</summary>
public static class OpenWorldScene
{
    public const string Name = "OpenWorld";

    public static void Build(Scene scene)
    {
        ValleyScenery valley = ValleyScenery.Build(scene);
        scene.AddComponent(new ScreenEffects());

        RidingParty party = RidingParty.Build(scene, valley.Start, valley.StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        RidingHud.AddTo(scene, party);

        // The hub starts the world on riding, with its music.
        HubSetup.AddTo(scene, party);
    }
}
