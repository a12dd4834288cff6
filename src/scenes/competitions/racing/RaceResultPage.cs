/*
 * Builds the result page's widgets and stores most of them on the RankManager, which thereby holds
 * the very labels, image and button that the page displays. Text starts empty, so the page shows
 * no results until those widgets are filled. The widgets are made first, then arranged in rows,
 * and the finished panel is stored on the manager last.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The page after the race: the player's medal and place, every runner's finishing time in order, the distance and
/// the player's time, what the race paid, and Next, Retry and Home.
/// </summary>
public static class RaceResultPage
{
    /// <returns>The line that tells the player's place.</returns>
    public static Label Add(Scene scene, RankManager race, int runners)
    {
        // Four entries, with the rosette at both index 1 and index 2; the image starts on the
        // flag, the same icon as the last entry.
        race.rankIcons = [HubIcons.Trophy, HubIcons.Rosette, HubIcons.Rosette, HubIcons.Flag];
        race.playerRankImage = new Image(HubIcons.Flag, 96);
        // One label per runner, where index i belongs to place i + 1: with four runners, index 3
        // sits beside "4.".
        race.finishRacetxtRanks = [.. Enumerable.Range(0, runners).Select(_ => Label("", ThemeSizes.Answer, InterFonts.Bold))];
        race.finishRacetxtTime = [.. Enumerable.Range(0, runners).Select(_ => Label("", ThemeSizes.Answer, InterFonts.Medium, ThemeColours.SoftText))];
        Element[] places = [.. Enumerable.Range(0, runners).Select(i =>
            Row(Label($"{i + 1}.", ThemeSizes.Answer, InterFonts.Bold, ThemeColours.Keyword), race.finishRacetxtRanks[i], Gap(), race.finishRacetxtTime[i])
                .Spaced(10).Sized(380, 0))];
        Element list = Grid(2, places);
        list.Layout = new GridLayout(2) { Spacing = 8 };

        race.raceTrackDistanceInCompletePage = Label("", ThemeSizes.Answer, InterFonts.Bold);
        race.raceTimeInCompletePage = Label("", ThemeSizes.Answer, InterFonts.Bold);
        Element figures = Row(Caption("Distance"), race.raceTrackDistanceInCompletePage, Caption("m"), Gap(40), Caption("Your time"), race.raceTimeInCompletePage)
            .Spaced(10);
        // Not stored on the manager, unlike the other result labels, so the caller must fill it
        // through the return value.
        Label place = Widgets.Title("", ThemeSizes.BigTile);
        Element medal = Row(race.playerRankImage, place).Spaced(20);

        Button next = MainButton("Next race", Key.N, race.Next, Icons.Play);
        race.nextbuttonInCompletePage = next;
        race.RaceCompletePanel = CompetitionPages.ResultPage(scene, race, "Race result",
            [Centred(medal), Centred(list), Centred(figures)],
            next, Button("Retry", Key.R, race.Retry), Button("Home", Key.H, race.Home, HubIcons.Door));
        return place;
    }
}
