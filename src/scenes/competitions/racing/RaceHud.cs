/*
 * Builds the race's whole element tree in one constructor and shares it out two ways. Elements
 * that the race itself updates or shows go into fields of the `RankManager`; the buttons, the
 * stamina fill and the lane drag are kept as properties, some of which `RaceControls` reads or
 * fills each frame. Parts are made before the rows and overlays that hold them, so the order of
 * the statements matters. Nothing here puts the tree on screen: that is done through `Root`.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The race on screen: the standings down the left, the clock and the distance left at the top, the player's place
/// beside the pause button, the horse's stamina, the sprint (the whip in the final stretch), jump and look-back
/// buttons, the countdown, the final-stretch banner and the lane drag over the lower screen.
/// </summary>
public sealed class RaceHud
{
    public const int Order = 20;

    /// <summary>
    /// Fills fields of `race` as it goes, so a second HUD built for the same race would replace the
    /// first one's elements there.
    /// </summary>
    public RaceHud(RankManager race, bool hasHurdles, int runners)
    {
        // Both arrays have a slot for the most runners any race has, whatever `runners` is, and
        // must be filled before the rows below, which index them by place.
        race.txtRanks = [.. Enumerable.Range(0, RaceLevels.MostRunners).Select(_ => Label("", ThemeSizes.Caption, InterFonts.Bold, ThemeColours.LightText))];
        race.racerIconsBottom = [.. Enumerable.Range(0, RaceLevels.MostRunners).Select(_ => NumberedIcon())];
        // A row for each runner of this race; the strip holds the most any race has.
        Element standings = Column([.. Enumerable.Range(0, RaceLevels.MostRunners).Select(i => StandingRow(race, i, i < runners))]).Spaced(4);
        Panel strip = new(ThemeLooks.Strip with { Radius = 18 }, standings) { Padding = Inset.Sides(14, 10) };
        // Positions count upwards from the bottom left: (0, 1) is the top left corner, so an
        // offset of -24 in y moves the strip down into the screen.
        race.playerHorsePositionUI_Updated = strip.At(new Vector2(0, 1), new Vector2(0, 1), new Vector2(24, -24));

        race.raceTimeText = Label("0:00:00", ThemeSizes.Wallet, InterFonts.Bold);
        race.remainingDistanceText = Label("", ThemeSizes.Wallet, InterFonts.Bold);
        Panel clock = Pill(Label("Time", ThemeSizes.Caption, InterFonts.Medium, ThemeColours.SoftText), race.raceTimeText);
        Panel distance = Pill(Label("To go", ThemeSizes.Caption, InterFonts.Medium, ThemeColours.SoftText), race.remainingDistanceText);
        // Hides the pill with its caption, not just the figure the race holds, so setting that
        // label's text doesn't bring it into view.
        distance.IsShown = false;
        Element top = Row(clock, distance).Spaced(18).At(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -26));

        race.playerRankText = Label("-", 64, InterFonts.Bold, ThemeColours.LightText).Outlined(5);
        race.playerRankPostfix = Label("", ThemeSizes.Name, InterFonts.Bold, ThemeColours.LightText).Outlined(4);
        Element rank = Row(race.playerRankText, race.playerRankPostfix).Spaced(2).At(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-140, -20));

        // Starts full; `RaceControls` then sets the fill to stamina over `Stats.Full`. The margin
        // of 3 leaves a fill of 254 by 18 inside the 260 by 24 groove.
        Stamina = new Panel(ThemeLooks.LeafFill) { FillMethod = FillMethod.Horizontal, FillAmount = 1 }.Stretched(margin: Inset.All(3));
        Panel groove = new(ThemeLooks.Groove, Stamina) { Size = new Vector2(260, 24) };
        Panel gauge = new(ThemeLooks.Pill, new Image(Icons.Bolt, 30), groove) { Layout = new StackLayout(isRow: true) { Spacing = 10 }, Padding = Inset.Sides(16, 8) };
        race.staminaUI = gauge.At(new Vector2(0, 0), new Vector2(0, 0), new Vector2(28, 28));
        race.staminaUI.IsShown = false;

        // The click does nothing because sprinting is a hold: `RaceControls` polls `IsPressed` and
        // the key, and calls `SprintButton` when the state changes.
        Sprint = ActionButton(Icons.Gallop, Key.Shift, () => { }, words: "Sprint").At(new Vector2(1, 0), offset: new Vector2(-150, 150));
        Jump = ActionButton(Icons.Jump, Key.Space, race.PlayerJump, words: "Jump").At(new Vector2(1, 0), offset: new Vector2(-330, 110));
        // The button is built even on a course without hurdles, so `Jump` is never null.
        Jump.IsShown = hasHurdles;
        // Also a hold, polled by `RaceControls`, hence the empty click.
        LookBack = ActionButton(Icons.Back, Key.Q, () => { }, ThemeSizes.ActionButton * 0.75f, "Look back").At(new Vector2(1, 0), offset: new Vector2(-120, 400));
        Ribbon whip = Banner("Whip!");
        // Centred on the same x offset as Sprint and placed higher. Its `IsShown` is more than
        // looks: `RaceControls` calls `SprintButton` again when it changes, so a held sprint
        // carries over into the whip.
        race.whipButton = whip.At(new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(-150, 235));
        race.whipButton.IsShown = false;
        race.horseControls = Overlay(Sprint, Jump, LookBack, race.whipButton).Stretched();

        race.countdownText = Label("", 150, InterFonts.Bold, ThemeColours.LightText).Outlined(8).At(new Vector2(0.5f, 0.62f), new Vector2(0.5f, 0.5f));
        race.countdownText.IsShown = false;
        race.finalStretchText = Banner("Final stretch").At(new Vector2(0.5f, 0.72f), new Vector2(0.5f, 0.5f));
        race.finalStretchText.IsShown = false;
        // Both helps take the same spot, a fifth of the way up, so they would overlap if shown
        // together. `RaceControls` hides each after five seconds.
        race.help_SprintControls = Help("Hold Shift to sprint: it spends stamina", 0.2f);
        race.help_WhipControls = Help("Shift now whips: the fastest sprint of all", 0.2f);
        race.speedEffect = Streaks();

        Lane = new DragArea { Name = "Lane drag" }.Stretched();
        race.InGameRacingPanel = Overlay(Lane, race.speedEffect, race.playerHorsePositionUI_Updated, top, rank, race.staminaUI, race.horseControls,
            race.finalStretchText, race.help_SprintControls, race.help_WhipControls).Stretched();
        // The countdown sits beside the racing panel, not in it, so it can show while that panel
        // is hidden.
        Root = Overlay(race.InGameRacingPanel, race.countdownText);
    }

    public Element Root { get; }
    public Panel Stamina { get; }
    public Button Sprint { get; }
    public Button Jump { get; }
    public Button LookBack { get; }
    public DragArea Lane { get; }

    /// <summary>
    /// The number's label starts empty and is reachable only as the icon's child; no field holds
    /// it.
    /// </summary>
    private static Image NumberedIcon()
    {
        Image icon = new(Icons.Shirt, 34);
        icon.Add(Label("", ThemeSizes.Caption - 4, InterFonts.Bold, ThemeColours.Ink).At(new Vector2(0.5f, 0.45f), new Vector2(0.5f, 0.5f)));
        return icon;
    }

    /// <summary>
    /// `place` counts from zero, so place 0 is labelled "1" and takes the first icon and name.
    /// </summary>
    private static Element StandingRow(RankManager race, int place, bool runs)
    {
        Label number = Label($"{place + 1}", ThemeSizes.Caption, InterFonts.Bold, ThemeColours.Stitch);
        // A fixed width lines up the icons and names, whatever the digits.
        number.Size = new Vector2(26, 0);
        Element row = Row(number, race.racerIconsBottom[place], race.txtRanks[place]).Spaced(8).Aligned(Align.Centre);
        // Surplus rows are hidden, not left out, which keeps rows and array slots matched.
        row.IsShown = runs;
        return row;
    }

    private static Panel Pill(Label caption, Label figure) =>
        new(ThemeLooks.Pill, caption, figure) { Layout = new StackLayout(isRow: true) { Spacing = 10 }, Padding = Inset.Sides(22, 8) };

    /// <summary>
    /// `height` is a fraction of the screen, from 0 at the bottom to 1 at the top.
    /// </summary>
    private static Element Help(string text, float height)
    {
        Panel hint = new(ThemeLooks.Strip with { Radius = 16 }, Label(text, ThemeSizes.Caption, InterFonts.Bold, ThemeColours.LightText))
        {
            Padding = Inset.Sides(18, 8),
        };
        hint.IsShown = false;
        return hint.At(new Vector2(0.5f, height), new Vector2(0.5f, 0.5f));
    }

    /// <summary>Pale streaks down both edges of the screen while the horse sprints.</summary>
    private static Element Streaks()
    {
        Element streaks = Overlay().Stretched();
        // The fixed seed gives the same streaks each time the HUD is built.
        Random random = new(3);
        for (int i = 0; i < 14; i++)
        {
            // Even streaks go left and odd ones right, seven to a side.
            float side = i % 2 == 0 ? 0.03f : 0.97f;
            Panel streak = new(Look.Flat(Colour.White.WithOpacity(0.28f)) with { Radius = 3 }) { Size = new Vector2(6, random.Between(90, 220)) };
            streaks.Add(streak.At(new Vector2(side + random.Spread(0.025f), random.Between(0.15f, 0.85f)), new Vector2(0.5f, 0.5f)));
        }

        streaks.IsShown = false;
        return streaks;
    }
}
