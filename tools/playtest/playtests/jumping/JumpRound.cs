using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Playtests.Jumping;

/// <summary>
/// One round of a jump event by the keys, as a player rides it: Enter starts, W steps the pace up, and Space asks
/// for each jump when the stride meter's marker meets the green, or never at all. It reads the game to decide
/// when to press, and presses nothing else.
/// </summary>
public sealed class JumpRound(Player player, Func<JumpDirector?> director)
{
    public JumpDirector Director => director()!;

    /// <summary>Seconds of game time the last round took from the start button to the result page.</summary>
    public float Seconds { get; private set; }

    public void Begin(string? shot = null)
    {
        player.Until(() => director() is { HasLevel: true }, what: "the level chosen");
        player.Wait(1.5f);
        player.Expect(player.Text("Start").IsVisible, "the details panel with its start button");
        if (shot is not null)
            player.Shot(shot);

        player.Press(Key.Enter);
        player.Until(() => Director.isEventStarted, withinSeconds: 2, what: "the countdown");
        player.Until(() => Director.Rider!.lockUpdate, withinSeconds: 6, what: "the end of the countdown");
    }

    /// <summary>Steps the pace from the standstill up to the wanted step, one press each.</summary>
    public void Pace(int step)
    {
        while (Director.currentSpeedIndex < step)
            player.Press(Key.W);

        while (Director.currentSpeedIndex > step)
            player.Press(Key.S);
    }

    /// <summary>Rides to the result page, jumping each obstacle on its stride when asked to, and names moments to draw.</summary>
    public void RideToTheEnd(bool jumps, float withinSeconds, Action<int>? atFence = null)
    {
        JumpRider rider = Director.Rider!;
        HashSet<JumpPole> asked = [];
        float ridden = 0;
        while (!Director.isEventFinished || Director.levelCompletePage?.IsShown != true)
        {
            if (Director.levelFailPage?.IsShown == true)
                return;

            if (ridden > withinSeconds)
                throw new PlaytestFailure($"After {withinSeconds} s the round is still not over at fence {rider.individualEvent!.currentJumpPole + 1}");

            if (jumps && OnTheStride(rider) is { } pole && asked.Add(pole))
            {
                atFence?.Invoke(rider.individualEvent!.currentJumpPole);
                player.Press(Key.Space);
                ridden += 2 * player.Session.FrameSeconds;
                continue;
            }

            player.Frames();
            ridden += player.Session.FrameSeconds;
        }

        Seconds = ridden;
    }

    /// <summary>The obstacle whose ideal take-off comes within the next frame, once the next frame's press is read.</summary>
    private JumpPole? OnTheStride(JumpRider rider)
    {
        if (rider.animal is not { Speed: > 1 } animal || rider.individualEvent is not { } course)
            return null;

        if (StrideJudge.Ahead(course, animal.Mover.Position, 20) is not var (pole, toFace))
            return null;

        float early = TakeOff.SecondsEarly(toFace, animal.Speed);
        return early <= player.Session.FrameSeconds ? pole : null;
    }

    public float Faults => Director.Rider!.CalculateTotalPenalty();

    public static PlayerData Saved => PlayerDataFile.Load()!;
}
