using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Canterbrook.Playtests.Hub;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Playtests.Jumping;

/// <summary>
/// Enter pressed on every frame until a show-jumping level appears, and on its first, before the event has set itself up: either the round
/// starts or its page stays, and something on screen still answers.
/// </summary>
public sealed class StartAtOnce : Playtest
{
    public override string Name => "jump-start-at-once";

    public override void Prepare(string dataFolder) => File.WriteAllText(Path.Combine(dataFolder, PlayerDataFile.FileName), """
        { "totalCoins": 900, "totalDiamonds": 0, "purchasedHorseIds": [1], "selectedLevel": 1,
          "unlockedShowJumpingLevels": 1, "unlockedCrossCountryLevels": 1, "unlockedRacingLevels": 1, "unlockedTransportLevels": 1 }
        """);

    public override void Play(Player player)
    {
        HubPlayer hub = new(player);
        hub.ArriveToCompete();
        hub.StartWithQuestsDone(8);
        hub.OpenHub();
        hub.Open(Key.Digit1, hub.Hub.eventspanel);
        player.Press(Key.Digit1);
        player.Wait(0.4f);
        player.Press(Key.Digit1);

        // A press on every frame of the way, so that one lands on the level's very first frame.
        player.UntilScene("Loading");
        while (Stage.Current.Name != "ShowJumping")
        {
            player.Hold(Key.Enter);
            player.Release(Key.Enter);
            player.Frames();
        }

        player.Press(Key.Enter);
        player.Wait(1);

        EquestrianManager director = EquestrianManager.instance!;
        bool pageUp = OpenPages.Top() is { Owner.Name: "Level details" };
        player.Expect(director.isEventStarted || pageUp, "the round started, or its page is still there to start it");
        player.Expect(director.pauseButton is { IsShown: true } || pageUp, "the pause button, or the page, answers");
    }
}
