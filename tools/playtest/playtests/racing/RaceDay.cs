using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Storage;
using Canterbrook.Playtests.Hub;
using Canterbrook.Scenes.Competitions.Racing;

namespace Canterbrook.Playtests.Racing;

/// <summary>What a race day asks of the player, step by step: the hub's racing list, the outfit screen, the show, the race and the result.</summary>
public sealed class RaceDay(Player player)
{
    public static RankManager Race => RankManager.instance!;

    /// <summary>From a cold start in the valley: the hub, its racing list, and the race by its number key.</summary>
    public void FromTheHub(int level)
    {
        KeyValueStore.SetInt("PersistedNumber", 10);
        HubPlayer hub = new(player);
        hub.StartWithQuestsDone(8);
        hub.OpenHub();
        hub.Open(Key.Digit2, hub.Hub.racingLevelsPage);
        player.Press(Key.Digit0 + level % 10);
        Arrive(level);
    }

    /// <summary>The race scene is built and its outfit screen is up.</summary>
    public void Arrive(int level)
    {
        player.UntilScene(RacingScene.Name);
        player.Until(() => Race?.racerCustomizationUI?.IsShown == true, 20, what: "the outfit screen");
        player.Wait(0.5f);
        player.Expect(Race.selectedLevel == level, $"race {level} is set up");
        player.Expect(Race.Racers.Count == RaceLevels.All[level - 1].Runners, "the whole field is in the stalls");
    }

    public void Continue()
    {
        player.Press(Key.C);
        player.Wait(0.3f);
        player.Expect(Race.racerCustomizationUI?.IsShown == false, "the outfit screen is gone");
    }

    /// <summary>Watches the show, or skips it after its second shot, and waits for the countdown.</summary>
    public void Show(bool skip, string? shots = null)
    {
        player.Wait(RaceIntro.ShotSeconds * 1.5f);
        if (shots is not null)
            player.Shot($"{shots}-intro-course");

        player.Wait(RaceIntro.ShotSeconds);
        if (shots is not null)
            player.Shot($"{shots}-intro-stalls");

        if (skip)
            player.Press(Key.Enter);

        player.Until(() => Race.startCountDown, 30, what: "the countdown");
        player.Wait(2);
        if (shots is not null)
            player.Shot($"{shots}-countdown");
    }

    /// <summary>Waits for the result page and says where the player came.</summary>
    public int Result(string? shot)
    {
        float waited = 0;
        while (Race.RaceCompletePanel?.IsShown != true)
        {
            player.Wait(1);
            if (++waited > 90)
            {
                foreach (PlayerTracking racer in Race.Racers)
                {
                    Platform.Locomotion.Animal horse = racer.animal!;
                    player.Note($"{racer.playerName} at {horse.Owner.Position} {RaceLevels.All[Race.selectedLevel - 1].Course.Middle.Locate(horse.Owner.Position.OnMap())} going {horse.Speed:0.0} {horse.Activity} in {racer.isReachedFinishLine}");
                }

                throw new PlaytestFailure("a racer never finishes");
            }
        }

        // The result page's card comes half a second after it; the page is looked at once it is put away.
        player.Wait(0.6f);
        AdCards.CloseIfShown(player, 0.1f);
        if (shot is not null)
            player.Shot(shot);

        return Race.Racers[^1].finalRank;
    }

    /// <summary>Seconds from the winner to the last home.</summary>
    public static float Spread() =>
        Race.Racers.Max(racer => racer.trackingPoint!.finishTime) - Race.Racers.Min(racer => racer.trackingPoint!.finishTime);

    public static int Coins => PlayerDataFile.Load()?.totalCoins ?? 0;
}
