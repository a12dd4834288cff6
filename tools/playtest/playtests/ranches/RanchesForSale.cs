using Canterbrook.Game.Profile;
using Canterbrook.Playtests.Riding;
using Canterbrook.Scenes;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.RanchVale;

namespace Canterbrook.Playtests.Ranches;

/// <summary>
/// With no ranch bought: rides into each yard, where only the old house stands and no diamond is offered, with a
/// shot from the saddle of each old house and of the ground beside it where the ranch would be.
/// </summary>
public sealed class RanchesForSale() : RanchPlaytest(false, false, false, false)
{
    public override string Name => "ranches-for-sale";

    public override void Play(Player player)
    {
        RanchVisit.Arrive(player);
        RanchManager manager = RanchManager.instance!;
        player.Expect(manager.ranches.All(ranch => !ranch.IsShown) && manager.oldHouses.All(house => house.IsShown));
        Steering steering = new(player);
        steering.MountAndRide(3);
        RanchRoute route = new(player, steering);
        foreach (Place ranch in RanchesMap.Ranches)
        {
            string name = ranch.Name.Split(' ')[^1].ToLowerInvariant();
            RanchVisit.Visit(player, route, ranch, $"{name}-for-sale", () =>
                player.Expect(!manager.collectButton.IsShown && manager.currentTriggeredDiamond is null, $"no diamond at {ranch.Name}"),
                away: $"{name}-for-sale-away");
        }

        player.Expect(RanchVisit.Diamonds == RanchProfile.Diamonds, "nothing paid");
    }
}
