using Canterbrook.Game.Profile;
using Canterbrook.Playtests.Riding;
using Canterbrook.Scenes;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.RanchVale;

namespace Canterbrook.Playtests.Ranches;

/// <summary>
/// With all four ranches bought: rides to each, collects its diamond, and takes a shot from the saddle of the ranch
/// in its own style, facing its buildings and facing away over the vale.
/// </summary>
public sealed class RanchTour() : RanchPlaytest(true, true, true, true)
{
    public override string Name => "ranches-owned";

    public override void Play(Player player)
    {
        RanchVisit.Arrive(player);
        RanchManager manager = RanchManager.instance!;
        player.Expect(manager.ranches.All(ranch => ranch.IsShown) && manager.oldHouses.All(house => !house.IsShown));
        player.Expect(Living(manager.ranches[0], "Horse") == 4 && Living(manager.ranches[1], "Cow") == 4, "horses at the stud and cows at the dairy");
        Steering steering = new(player);
        steering.MountAndRide(3);
        RanchRoute route = new(player, steering);
        route.Face(RanchesMap.Lane.YawAt(RanchesMap.StartAlong) + 180);
        player.Shot("way-in");
        int paid = 0;
        foreach ((Place ranch, int i) in RanchesMap.Ranches.Select((ranch, i) => (ranch, i)))
        {
            string name = ranch.Name.Split(' ')[^1].ToLowerInvariant();
            RanchVisit.Visit(player, route, ranch, name, () =>
            {
                player.Expect(manager.collectButton.IsShown, $"the collect button at {ranch.Name}");
                player.Press(Key.E);
                paid += i + 2;
                player.Expect(RanchVisit.Diamonds == RanchProfile.Diamonds + paid && !RanchVisit.DiamondOf(i).IsShown);
            }, away: $"{name}-away");
        }

        // Down to the lodge's jetty at the water's edge, for the view over the lake.
        Vector2 outward = Vector2.Normalize(RanchesMap.Lake - RanchesMap.JettyFoot);
        route.RideThrough(RanchesMap.JettyFoot - outward * 16, RanchesMap.JettyFoot - outward * 3);
        route.Face(Angles.YawOf(outward.AtHeight(0)));
        player.Shot("lodge-jetty");
        player.Note($"Diamonds after collecting at all four: {RanchVisit.Diamonds}");
    }

    private static int Living(SceneObject ranch, string kind) =>
        ranch.Children.Count(child => child.IsActive && child.Name.StartsWith(kind, StringComparison.Ordinal));
}
