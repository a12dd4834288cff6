/*
 * Rides a horse up to speed with simulated keys, then switches the hub's isGameplay off and on to
 * check that the horse stops, stays put and obeys the keys again. StandStillInHub links the two:
 * it is given only the hub, while the test reads the effect on the horse and its PlayerInput.
 */
using Canterbrook.Game.World;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Tests.Platform.Locomotion;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Scenes.OpenWorld;

public sealed class StandStillInHubTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_horse_cantering_and_turning_stands_while_the_hub_is_open_and_takes_the_keys_back_after()
    {
        Scenery.Ground(game.Scene, size: 300);
        Animal horse = Paddock.Horse(game.Scene);
        PlayerInput keys = horse.Owner.Add(new PlayerInput { Animal = horse });
        MenuManager hub = game.Scene.Add("Hub").Add(new MenuManager { isGameplay = true });
        game.Scene.Add("Stand still").Add(new StandStillInHub { Hub = hub });
        game.Frames(2);

        game.Press(Key.W);
        game.Press(Key.X);
        game.Press(Key.X);
        // D is held, not tapped, so the horse is still being steered when the hub opens.
        InputQueue.SetKey(Key.D, true);
        game.Seconds(2);
        Assert.True(horse.Speed > 3);

        hub.isGameplay = false;
        game.Seconds(4);
        InputQueue.SetKey(Key.D, false);
        // Position and yaw are taken after four seconds of slowing down, so only drift during the
        // next two seconds can fail the test.
        Vector3 stood = horse.Owner.Position;
        float yaw = horse.Yaw;
        game.Seconds(2);
        Assert.Equal(0, horse.Speed, 0.05f);
        Assert.True(Vector3.Distance(stood, horse.Owner.Position) < 0.05f);
        Assert.Equal(yaw, horse.Yaw, 0.5f);

        hub.isGameplay = true;
        game.Frames(2);
        Assert.True(keys.Enabled);
        game.Press(Key.W);
        game.Seconds(2);
        Assert.True(horse.Speed > 1);
    }
}
