using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Playtests.Riding;
using Canterbrook.Scenes;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.RanchVale;

namespace Canterbrook.Playtests.Ranches;

/// <summary>
/// From the valley, some quests into the story with diamonds to spend: buys the stud on the hub's ranch page and
/// visits it from there, rides to every ranch with a shot from the saddle, reads the stud's board, collects its
/// diamond, finds none at the others, and rides home through the pause page. Back the same day the diamond is gone
/// and the rider stands where they left; back the next day by the platform's clock, it is there again.
/// </summary>
public sealed class RanchVisit() : RanchPlaytest(false, false, false, false)
{
    // The stud costs 25 diamonds, which leaves the profile's usual 12.
    private const int StudPrice = 25;

    public override string Name => "ranches";

    public override IReadOnlyList<SceneDefinition> Scenes => SceneList.All;

    public override void Prepare(string dataFolder)
    {
        RanchProfile.Write(dataFolder, [false, false, false, false], RanchProfile.Diamonds + StudPrice);
        PreparedStory.InFolder(dataFolder, 5);
    }

    public override void Play(Player player)
    {
        Buy(player);
        RideInFromThePage(player);
        RanchManager manager = RanchManager.instance!;
        player.Expect(manager.ranches[0].IsShown && !manager.oldHouses[0].IsShown);
        player.Expect(manager.ranches.Skip(1).All(ranch => !ranch.IsShown) && manager.oldHouses.Skip(1).All(house => house.IsShown));
        player.Expect(DiamondOf(0).IsShown);
        player.Shot("arrival");

        bool noticed = false;
        player.Session.FrameEnded += () => noticed |= RanchManager.instance?.notify_Popup.IsShown == true;
        Steering steering = new(player);
        steering.MountAndRide(3);
        RanchRoute route = new(player, steering);
        Visit(player, route, RanchesMap.Stud, "stud-bought", () =>
        {
            player.Expect(noticed, "the notice popped up at the stud's sign board");
            player.Expect(manager.collectButton.IsShown, "the collect button over the stud's diamond");
            player.Shot("stud-diamond");
            player.Press(Key.E);
            player.Expect(Diamonds == RanchProfile.Diamonds + 2);
            player.Expect(!DiamondOf(0).IsShown && !manager.collectButton.IsShown);
            player.Wait(0.4f);
            player.Shot("stud-collected");
            player.Press(Key.E);
            player.Expect(Diamonds == RanchProfile.Diamonds + 2, "a second press pays nothing");
        });

        foreach (Place ranch in RanchesMap.Ranches.Skip(1))
        {
            string name = ranch.Name.Split(' ')[^1].ToLowerInvariant();
            Visit(player, route, ranch, $"{name}-old-house", () => player.Expect(!manager.collectButton.IsShown, $"no diamond at {ranch.Name}"));
        }

        GoHome(player);
        player.Expect(RanchDataFile.Exists);
        Vector3 left = steering.Horse.Mover.Position;

        player.Session.Restart(TimeSpan.FromHours(2));
        VisitFromTheHub(player, RanchState.Collected, "stud-collected-in-hub");
        player.Expect(!DiamondOf(0).IsShown, "the stud's diamond, collected today");
        Vector3 horse = Steering.Body("Horse").Mover.Position;
        player.Expect(Vector3.Distance(horse, left) < 1.5f, "the horse where it was left");
        player.Expect(Vector3.Distance(Steering.Body("Player").Mover.Position.Flat(), horse.Flat()) > 1.2f, "the rider beside the horse, not in it");
        player.Shot("back-same-day");
        player.Press(Key.Escape);
        player.Press(Key.Enter);
        player.UntilScene("OpenWorld");

        player.Session.Restart(TimeSpan.FromDays(1));
        VisitFromTheHub(player, $"2 {RanchState.Ready}", "stud-ready-in-hub");
        player.Expect(DiamondOf(0).IsShown, "the stud's diamond, back on the next day");
        player.Note($"Diamonds: {RanchProfile.Diamonds} before, {Diamonds} after one collection");
    }

    internal static int Diamonds => LoadAllSaveData.instance?.playerData?.totalDiamonds ?? -1;

    // The stud's price pressed on the hub's ranch page: the diamonds go, and the card becomes the way in.
    private static void Buy(Player player)
    {
        Hub.HubPlayer hub = OpenRanchPage(player);
        player.Shot("for-sale");
        player.Press(Key.Digit1);
        player.Wait(0.2f);
        PlayerData profile = PlayerDataFile.Load()!;
        player.Expect(profile.ranches[0].unlockStatus && profile.totalDiamonds == RanchProfile.Diamonds, "the stud bought for 25 diamonds");
        player.Expect(hub.Hub.ranches[0].IsEnabled && !hub.Hub.ranches[1].IsEnabled);
        player.Wait(0.1f);
        ExpectCard(player, hub, $"2 {RanchState.Ready}");
        player.Shot("stud-bought-in-hub");
    }

    /// <summary>The bought stud's card on the hub's ranch page, with its diamonds' state, and the loader, to the ranches.</summary>
    private static void VisitFromTheHub(Player player, string state, string shot)
    {
        Hub.HubPlayer hub = OpenRanchPage(player);
        ExpectCard(player, hub, state);
        player.Shot(shot);
        RideInFromThePage(player);
    }

    // The stud's card is finished where its price was; the others still show their price.
    private static void ExpectCard(Player player, Hub.HubPlayer hub, string state)
    {
        RanchState[] states = [.. hub.Hub.ranchesPage!.Get<RanchPrices>()!.States];
        player.Expect(states[0].Tag.IsVisible && states[0].Strip.IsVisible && states[0].Words == state, $"the stud's card says \"{state}\"");
        player.Expect(states.Skip(1).All(other => !other.Tag.IsVisible && !other.Strip.IsVisible), "no tag on a ranch for sale");
    }

    private static void RideInFromThePage(Player player)
    {
        player.Press(Key.Digit1);
        player.UntilScene("Loading");
        player.UntilScene(RanchesScene.Name);
        player.Wait(1);
    }

    private static Hub.HubPlayer OpenRanchPage(Player player)
    {
        Hub.HubPlayer hub = new(player);
        hub.Arrive();
        if (Stage.FindNamed("First-run card") is { IsActive: true })
            player.Press(Key.Enter);

        hub.OpenHub();
        hub.Open(Key.Digit4, hub.Hub.ranchesPage);
        return hub;
    }

    internal static SceneObject DiamondOf(int ranch) =>
        RanchManager.instance!.ranches[ranch].Children.First(child => child.Name.StartsWith("Diamond", StringComparison.Ordinal));

    /// <summary>Presses the level start's key and waits out the loader.</summary>
    internal static void Arrive(Player player)
    {
        player.UntilScene(RanchLevelStart.Name);
        player.Frames(2);
        player.Press(Key.R);
        player.UntilScene("Loading");
        player.UntilScene(RanchesScene.Name);
        player.Wait(1);
    }

    internal static void Visit(Player player, RanchRoute route, Place ranch, string shot, Action atYard, string? away = null)
    {
        route.RideInto(ranch);
        atYard();
        route.RideToGate(ranch);
        route.Face(ranch.Yaw + 180);
        player.Shot(shot);
        if (away is not null)
        {
            route.Face(ranch.Yaw + 90);
            player.Shot(away.Replace("-away", "-side", StringComparison.Ordinal));
            route.Face(ranch.Yaw);
            player.Shot(away);
        }

        route.RideOut(ranch);
    }

    private static void GoHome(Player player)
    {
        player.Press(Key.Escape);
        player.Expect(RanchManager.instance!.pausePage.IsShown && GameTime.Scale == 0);
        player.Shot("paused");
        player.Press(Key.Enter);
        player.UntilScene("Loading");
        player.UntilScene("OpenWorld");
    }
}
