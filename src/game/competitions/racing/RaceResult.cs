using System.Globalization;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// The end of a race: the level's reward paid at any place, the next level opened for a place in the first three,
/// the result page filled and shown, and the player's medal with its sound, confetti and Next button.
/// </summary>
public static class RaceResult
{
    public static void Complete(RankManager race)
    {
        race.raceCompleted = true;
        race.PayLevel();
        race.dragController?.Owner.Hide();
        if (race.PlayerRacer is { } player)
        {
            int selected = race.selectedLevel;
            float length = selected >= 1 && selected <= race.LevelCount ? race.levels[selected - 1].trackLength : 0;
            race.raceTrackDistanceInCompletePage?.Text = length.ToString("G7", CultureInfo.InvariantCulture);
            race.raceTimeInCompletePage?.Text = RankManager.FormatTime(player.trackingPoint?.finishTime ?? 0);
            bool placed = player.finalRank is >= 1 and <= 3;
            if (placed)
                race.UnlockNext();

            race.EnableEffects(placed);
        }

        race.ShowResultLater();
    }

    /// <summary>First, second and third have their medals, the finish sound and confetti; fourth on can't go Next.</summary>
    public static void Medal(RankManager race, int rank)
    {
        int medal = Math.Clamp(rank, 1, 4) - 1;
        if (race.playerRankImage is not null && medal < race.rankIcons.Length)
            race.playerRankImage.Icon = race.rankIcons[medal];

        bool placed = rank <= 3;
        if (placed)
            race.audioManager?.Play_LevelFinishSound();

        race.confettiShowerInCompletepage?.IsShown = placed;
        if (rank == 1)
            race.nextbuttonInCompletePage?.IsEnabled = true;
        else if (!placed)
            race.nextbuttonInCompletePage?.IsEnabled = false;
    }
}
