namespace Canterbrook.Game.Competitions.Racing;

// The player's controls in the race: sprint, whip and jump.
public sealed partial class RankManager
{
    // Metres ahead within which the player's jump looks for its hurdle.
    private const float PlayerJumpLookAhead = 16;

    public void isDragged(bool dragging) => isDragging = dragging;

    /// <summary>
    /// The sprint button: before the final stretch a plain sprint, from it on the whip, whose speeds go into the
    /// sprint. Either way the sprint spends the horse's stamina.
    /// </summary>
    public void SprintButton(bool pressed)
    {
        if (whipButton is { IsShown: true })
        {
            PlayerSprintInput(pressed);
            return;
        }

        if (!raceStarted || playerHorse is null)
            return;

        playerHorse.SetSprint(pressed);
        currentPlayerUpdateRaceComponents?.FastAnim();
    }

    public void PlayerSprintInput(bool pressed)
    {
        if (playerHorse is null)
            return;

        if (pressed)
        {
            currentPlayerUpdateRaceComponents?.SprintAnim(true);
            playerUpgrades?.HitSprint(playerHorse, 0);
        }
        else
        {
            currentPlayerUpdateRaceComponents?.FastAnim();
            playerUpgrades?.SetHorseUpgrade(playerHorse, 0);
        }

        if (raceStarted)
            playerHorse.SetSprint(pressed);
    }

    /// <summary>Space or the jump button: the jump waits for the take-off spot of a hurdle close ahead.</summary>
    public void PlayerJump()
    {
        if (raceStarted && !raceCompleted)
            playerHorse?.Jump(lookAhead: PlayerJumpLookAhead);
    }
}
