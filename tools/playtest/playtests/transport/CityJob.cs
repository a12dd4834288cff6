using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Scenes.Competitions.Transport;

namespace Canterbrook.Playtests.Transport;

/// <summary>
/// The bench's drive in the city: the fish job, played by the keys from its start through the loading at the station
/// to 70 m short of the delivery at the city market, from where the measured drive goes on into the market square.
/// </summary>
public static class CityJob
{
    public const int Level = 3;

    // Metres short of the delivery at which the measured drive begins.
    private const float RunIn = 70;

    private static CartDriver? driver;
    private static Vector2[] onwards = [];
    private static int measuredFrom;

    public static void DriveUpTo(Player player)
    {
        JobRoute route = JobRoutes.All[Level - 1];
        driver = new CartDriver(player);
        player.Until(() => TransportManager.Instance is { HelpPopUp.IsShown: true }, withinSeconds: 10);
        Start(player);
        driver.Drive([.. route.Approach.Every(2)], () => WagonController.Instance!.Drag > 0, 200, []);
        driver.Stop();
        player.Until(() => TransportManager.Instance!.HelpPopUp!.IsShown, withinSeconds: 8);
        Start(player);
        onwards = [.. route.Onwards.Every(2)];
        measuredFrom = Math.Max(0, onwards.Length - (int)(RunIn / 2));
        driver.Drive(onwards[..measuredFrom], () => Vector2.Distance(Horse.Mover.Position.OnMap(), onwards[measuredFrom]) < 4, 200, []);
    }

    /// <summary>Lets go of the driver, which holds the scene it drove in.</summary>
    public static void Forget() => driver = null;

    /// <summary>One frame's reins on the rest of the way, into the square.</summary>
    public static void Steer(Player player) => driver!.Steer(onwards, measuredFrom);

    private static Animal Horse => TransportManager.Instance!.CartPlayer!;

    private static void Start(Player player)
    {
        player.Wait(0.4f);
        player.Press(Key.Enter);
        player.Wait(0.3f);
        driver!.MoveOff();
    }
}
