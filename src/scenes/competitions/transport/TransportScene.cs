using Canterbrook.Art.Effects;
using Canterbrook.Art.Horses;
using Canterbrook.Art.People;
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Cameras;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The transport jobs: the player's horse in the shafts of a cart in the carter's countryside, driving each job's
/// goods or passengers from where they are loaded to where they are wanted, against the clock.
/// </summary>
public static class TransportScene
{
    public const string Name = "Transport";

    /// <summary>Above the riding party's own cameras.</summary>
    private const int DrivePriority = 20;

    public static void Build(Scene scene)
    {
        // The profile is read when its owner is created, before any other part of the scene starts.
        scene.Add("Profile").Add(new LoadAllSaveData());
        Task people = MakePeople();
        CountryScenery country = CountryScenery.Build(scene);
        people.Wait();
        scene.AddComponent(new ScreenEffects());

        JobRoute first = JobRoutes.All[0];
        RidingParty party = RidingParty.Build(scene, first.Start.AtHeight(country.Land.Heights.HeightAt(first.Start)), first.StartYaw,
            HorseLook.Riding(Art.Horses.Coats.Coat.Bay) with { Harness = true }, PersonLook.Player, farClip: 260);
        CartTeamLook.AddTo(scene, party);
        CartRig rig = CartRig.Build(scene, party.Horse.Animal);

        // The camera frames the team from a point on the cart's line just ahead of its bed, between it and the horse.
        SceneObject viewPoint = scene.Add("Cart view point");
        FollowBody follow = new() { Lag = 0.25f };
        viewPoint.Add(new FollowsTheCart { Cart = rig.Object, View = follow });
        SceneObject driveCamera = scene.Add("Drive camera");
        VirtualCamera drive = driveCamera.Add(new VirtualCamera
        {
            Priority = DrivePriority,
            Follow = viewPoint,
            LookAt = viewPoint,
            Body = follow,
            // Pulled in by a wall behind, it stays above the passenger cart's canopy.
            Clearance = new Clearance { SightHeight = 3.8f },
            FarClip = 260,
            AimLag = 0.15f,
        });

        TransportManager director = scene.Add("Transport director").Add(new TransportManager
        {
            GoodsCart = rig.GoodsCart,
            PassengerCart = rig.PassengerCart,
            MainCamera = driveCamera,
            CartPlayer = party.Horse.Animal,
            virtualCamera = drive,
            rider = party.Player.Rider,
            cartSeat = party.Horse.Mount,
            levelReward = [.. LevelTable.Transport.Select(level => new QuestRewardItem { coins = level.Coins, playerXpReward = level.Xp })],
            DustParticle = at => Puff(scene, at),
        });
        TransportTimer timer = scene.Add("Transport clock").Add(new TransportTimer());
        TransportHud hud = TransportHud.AddTo(scene, director, timer, party);

        rig.Object.Add(new TriggerController { Wagon = rig.Wagon, Goods = rig.Loads });
        rig.Object.Add(new CartHealth { Wagon = rig.Wagon, HealthImg = hud.Damage });
        director.CartAnimation = rig.Object.Add(new LoadSway { Loads = rig.Loads });
        director.CompleteEffect = Celebration(rig.Object);
        director.Levels = JobLevels.Build(scene, country.Land.Heights, rig);
        scene.AddComponent(new DriveWhenControlsShown { Controls = hud.Controls, Keys = party.Horse.Input, Rider = party.Player.Rider });
        scene.AddComponent(new SceneMusic(MusicKind.World));
    }

    /// <summary>
    /// Makes the driver's and every passenger's and carrier's model on other threads while the countryside is built:
    /// one after another they would take most of the scene's building time.
    /// </summary>
    private static Task MakePeople()
    {
        PersonLook[] looks = [PersonLook.Player, .. Enumerable.Range(JobLevels.FirstTownsfolkSeed, JobLevels.TownsfolkLooks).Select(PersonLook.Townsfolk)];
        return Task.Run(() => Parallel.ForEach(looks, look => PersonModels.For(look)));
    }

    /// <summary>A puff of dust where the cart hit something, which plays once and goes.</summary>
    private static SceneObject Puff(Scene scene, Vector3 at)
    {
        SceneObject puff = EffectTemplates.Make(EffectKind.DustPuff, oneOff: true);
        puff.Position = at;
        return scene.Root.AddChild(puff);
    }

    /// <summary>Sparkles over the cart at the delivery, shown by the director.</summary>
    private static SceneObject Celebration(SceneObject cart)
    {
        SceneObject sparkles = EffectTemplates.Make(EffectKind.Sparkle, oneOff: false);
        sparkles.Add(new PlayWhenShown());
        cart.AddChild(sparkles);
        sparkles.LocalPosition = new Vector3(0, 2.4f, 0);
        sparkles.Hide();
        return sparkles;
    }

    /// <summary>
    /// Keeps its object on the cart's line ahead of its axle, facing the cart's way, as the cameras read it: 1.2 m
    /// ahead when the camera trails the cart, 2.2 m when it stands ahead of it, so that the horse is in the picture.
    /// </summary>
    private sealed class FollowsTheCart : Component
    {
        public FollowsTheCart() => Order = FrameOrder.Cameras - 10;

        public required SceneObject Cart { get; init; }
        public required FollowBody View { get; init; }

        protected override void OnLateFrame()
        {
            float ahead = View.FollowOffset.Z > 0 ? 2.2f : 1.2f;
            Owner.Position = Cart.PointToWorld(new Vector3(0, 0, ahead));
            Owner.Yaw = Cart.Yaw;
        }
    }

    private sealed class PlayWhenShown : Component
    {
        protected override void OnShown() => EffectLife.Play(Owner);
    }
}
