using System.Globalization;
using Canterbrook.Art.Sounds;
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// Joins the race's buttons to the director as they are held and let go, keeps the stamina gauge full to the
/// horse's stamina, beeps the countdown, and writes the player's place on the result page.
/// </summary>
public sealed class RaceControls : Component
{
    // Seconds that a help is shown.
    private const float HelpSeconds = 5;

    private bool sprinting, whipping, lookingBack, placed;
    private float sprintHelp, whipHelp;

    public required RankManager race;
    public required RaceHud hud;
    public required Label place;

    private static void HideAfter(Element? help, ref float shown)
    {
        if (help is not { IsShown: true })
        {
            shown = 0;
            return;
        }

        shown += GameTime.Delta;
        if (shown > HelpSeconds)
            help.IsShown = false;
    }

    public void Beep()
    {
        SoundSource beep = Owner.Get<SoundSource>() ?? Owner.Add(new SoundSource { Group = SoundGroup.Effects });
        beep.PlayOnce(GameSounds.ButtonClick, 0.5f, race.countdownTimer < 1 ? 1.5f : 1);
    }

    protected override void OnFrame()
    {
        // A button is held by the pointer or by its key, for as long as either is down; a page over the race takes both.
        bool free = !Interface.IsPageOpen;
        // A sprint held into the final stretch becomes the whip there, as a fresh press would.
        bool sprint = free && (hud.Sprint.IsPressed || Keyboard.IsHeld(Key.Shift));
        bool whip = race.whipButton is { IsShown: true };
        if (sprint != sprinting || whip != whipping)
        {
            (sprinting, whipping) = (sprint, whip);
            race.SprintButton(sprinting);
        }

        bool back = free && (hud.LookBack.IsPressed || Keyboard.IsHeld(Key.Q)) && race.raceStarted && !race.raceCompleted;
        if (back != lookingBack)
        {
            lookingBack = back;
            race.BackCameraAct(lookingBack);
        }

        // Each help says its piece for a few seconds, then gets out of the way.
        HideAfter(race.help_SprintControls, ref sprintHelp);
        HideAfter(race.help_WhipControls, ref whipHelp);
        if (race.playerHorse is { } horse)
            hud.Stamina.FillAmount = horse.Stats[Stats.Stamina] / Stats.Full;

        if (!placed && race.raceCompleted && race.Racers.LastOrDefault(racer => racer.isPlayer) is { finalRank: > 0 } player)
        {
            placed = true;
            int rank = player.finalRank;
            place.Text = $"You came {rank.ToString(CultureInfo.InvariantCulture)}{RaceStandings.Postfix(rank)}";
        }
    }
}
