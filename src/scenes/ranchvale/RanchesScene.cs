using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Icons;
using Canterbrook.Art.People;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Inventory;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.RanchVale;

/// <summary>
/// The ranches: a vale of four ranches along one lane, each an old house until it is bought and then a ranch of its
/// own. The player arrives on foot beside their horse at the vale's eastern end and goes home through the loader.
/// </summary>
public static class RanchesScene
{
    public const string Name = "Ranches";

    // Metres round a sign board within which its notice pops up.
    private const float BoardReach = 5;

    public static void Build(Scene scene)
    {
        // The profile is read when its owner is created, before any other part of the scene starts.
        scene.Add("Profile").Add(new LoadAllSaveData());
        RanchesScenery vale = RanchesScenery.Build(scene);
        scene.AddComponent(new ScreenEffects());

        RidingParty party = RidingParty.Build(scene, vale.Start, vale.StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        PartyLook.AddTo(scene, party);
        RidingHud.AddTo(scene, party);
        RanchManager? manager = null;
        RanchesHud hud = RanchesHud.AddTo(scene, () => manager!);
        hud.Holder.Add(new PurseDisplay { Amount = hud.Purse.Amount });

        manager = scene.Add("Ranch manager").Add(new RanchManager
        {
            ranches = [.. vale.Ranches],
            oldHouses = [.. vale.OldHouses],
            player = party.Player.Object,
            horse = party.Horse.Object,
            rider = party.Player.Rider,
            pausePage = hud.PausePage,
            notify_Popup = hud.NoticePopup,
            collectButton = hud.CollectButton,
            mainCanvas = hud.MainCanvas,
            collectDiamondPrefab = DiamondGain,
            freeLookMain = party.OnFootCamera,
            mountMain = party.MountedCamera,
        });

        foreach (RanchSite site in vale.Sites)
        {
            Board(scene, site, vale.Land.Heights);
            RanchDiamond.Add(vale.Ranches[site.Id - 1], site, vale.Land.Heights);
        }

        scene.AddComponent(new SceneMusic(MusicKind.World));
    }

    /// <summary>The gain pop-up, showing a diamond.</summary>
    private static SceneObject DiamondGain()
    {
        SceneObject popUp = GainPopUp.Collectable();
        popUp.Get<DestroyHealthPopUp>()!.collectableSprite = Icons.Diamond;
        return popUp;
    }

    private static void Board(Scene scene, RanchSite site, HeightField heights)
    {
        SceneObject board = scene.Add($"Sign board {site.Id}", site.SignAt.AtHeight(heights.HeightAt(site.SignAt)));
        board.Layer = Layer.Sensors;
        board.Add(new Collider(Shape.Sphere(Vector3.UnitY, BoardReach)) { IsTrigger = true });
        board.Add(new RanchBoard { ranchId = site.Id });
    }
}
