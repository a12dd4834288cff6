using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Scenes.Competitions.Racing;
using Standing = Canterbrook.Game.Competitions.Racing.Player;

namespace Canterbrook.Playtests.Racing;

/// <summary>
/// Rides a race by the keys as a good rider would: holds the inside lane, moving out round a horse close ahead and
/// back in once past, jumps each hurdle as it comes, and saves the sprint for the whip in the final stretch. An idle
/// rider presses nothing at all. It reads the course and the field to decide, and acts only through keys.
/// </summary>
public sealed class RaceJockey(Player player, RaceCourse course, bool idle)
{
    // Metres: how far inside the rail the rider keeps, how near ahead a horse blocks, a lane's width.
    private const float RailRoom = 2.2f;
    private const float Blocking = 9;

    // Metres from the line at which the sprint begins.
    private const float SprintFrom = 360;
    private const float Lane = 2.3f;

    // Metres before and behind within which a horse is alongside.
    private const float Alongside = 4;

    // Metres ahead over which the rider looks for the next bend, to be on its inside.
    private const float BendLookAhead = 45;

    // Metres short of the line at which the finish is looked at.
    private const float LineMoment = 6;

    private float wantedLane;
    private bool atTheLine;

    /// <summary>Frames at which the standings and the order on the track disagreed by more than a length.</summary>
    public int Disagreements { get; private set; }

    public int Checks { get; private set; }

    /// <summary>Called every ten seconds of the race with the count, for shots.</summary>
    public Action<int>? Moments { get; init; }

    /// <summary>Called once as the player comes to the line, for a shot.</summary>
    public Action? AtTheLine { get; init; }

    public static RankManager Race => RankManager.instance!;

    /// <summary>Rides from the start until the player is in, checking the standings against the track now and then.</summary>
    public void Ride()
    {
        player.Until(() => Race.raceStarted, 40, what: "the start");
        int frame = 0;
        while (!Race.Racers[^1].isReachedFinishLine)
        {
            if (!idle)
                Steer();

            if (++frame % 30 == 0)
                CheckStandings();

            if (frame % 600 == 0 && Moments is not null)
                Moments(frame / 600);

            if (!atTheLine && Race.Racers[^1].trackingPoint!.GetRemainingDistance() - Race.runOut < LineMoment && Race.raceTime > 20)
            {
                atTheLine = true;
                AtTheLine?.Invoke();
            }

            player.Frames();
            if (frame > 60 * 200)
                throw new PlaytestFailure("the race goes on for ever");
        }

        foreach (Key key in (Key[])[Key.A, Key.D, Key.Shift, Key.Space])
            player.Release(key);
    }

    private void Steer()
    {
        PlayerTracking me = Race.Racers[^1];
        Animal horse = me.animal!;
        float along = course.Middle.Locate(horse.Owner.Position.OnMap()).Along;
        float lateral = Lateral(horse.Owner.Position);
        float inside = (course.HalfWidth - RailRoom) * InsideOf(along);

        // Inside, unless a horse close ahead holds the lane: then a lane out from it.
        float lane = inside;
        foreach (PlayerTracking other in Race.Racers)
        {
            if (other == me || other.animal is not { } rival)
                continue;

            Vector3 offset = rival.Owner.Position - horse.Owner.Position;
            float ahead = Vector3.Dot(offset, horse.Owner.Forward);
            float side = Lateral(rival.Owner.Position);
            if (ahead > -1 && ahead < Blocking && MathF.Abs(side - lane) < Lane)
                lane = side - MathF.Sign(inside) * Lane;
        }

        // Never across a horse alongside: the lane is held until the way over is clear.
        float pathLane = Lateral(Race.pathForPlayer!.Children[Math.Min(3, Race.pathForPlayer.Children.Count - 1)].Position);
        wantedLane = AcrossIsClear(me, lateral, lane) ? lane : pathLane;
        Hold(Key.A, pathLane > wantedLane + 0.3f);
        Hold(Key.D, pathLane < wantedLane - 0.3f);

        // The sprint is saved for the run-in: from far enough out that the stamina lasts to the line, whip and all.
        bool runIn = Race.whipButton is { IsShown: true } || me.trackingPoint!.GetRemainingDistance() < SprintFrom;
        Hold(Key.Shift, Race.raceTime > 20 && runIn && horse.Stats[Stats.Stamina] > 0);

        foreach (float hurdle in course.Hurdles)
        {
            float toHurdle = hurdle - along;
            if (toHurdle is > 4 and < 11)
                player.Press(Key.Space);
        }
    }

    /// <summary>No horse alongside, from a little behind to a little ahead, between this lane and the one wanted.</summary>
    private bool AcrossIsClear(PlayerTracking me, float from, float to)
    {
        Animal horse = me.animal!;
        float low = MathF.Min(from, to) - Lane / 2, high = MathF.Max(from, to) + Lane / 2;
        foreach (PlayerTracking other in Race.Racers)
        {
            if (other == me || other.animal is not { } rival)
                continue;

            float ahead = Vector3.Dot(rival.Owner.Position - horse.Owner.Position, horse.Owner.Forward);
            float side = Lateral(rival.Owner.Position);
            if (ahead > -Alongside && ahead < Alongside && side > low && side < high && MathF.Abs(side - from) > 0.5f)
                return false;
        }

        return true;
    }

    /// <summary>-1 when the course bends left over the next stretch, 1 when it bends right.</summary>
    private float InsideOf(float along)
    {
        float now = course.YawAt(along), ahead = course.YawAt(along + BendLookAhead);
        return Angles.Difference(now, ahead) < 0 ? -1 : 1;
    }

    private void Hold(Key key, bool down)
    {
        if (down)
            player.Hold(key);
        else
            player.Release(key);
    }

    /// <summary>Metres right of the course's middle, where the racer is.</summary>
    private float Lateral(Vector3 at) => course.Middle.Locate(at.OnMap()).Right;

    /// <summary>The standings' order against the order along the track, allowing a length for racers side by side.</summary>
    private void CheckStandings()
    {
        List<(string Name, float Along)> onTrack = [.. Race.Racers.Where(racer => !racer.isReachedFinishLine && racer.animal is not null)
            .Select(racer => (racer.playerName, Progress(racer.animal!.Owner.Position)))];
        IReadOnlyList<Standing> standings = Race.players;
        foreach ((string name, float along) in onTrack)
        {
            foreach ((string otherName, float otherAlong) in onTrack)
            {
                int mine = Index(standings, name), theirs = Index(standings, otherName);
                if (mine < 0 || theirs < 0 || name == otherName)
                    continue;

                Checks++;
                if (mine < theirs && along < otherAlong - 2.5f)
                    Disagreements++;
            }
        }
    }

    private float Progress(Vector3 at)
    {
        float along = course.Middle.Locate(at.OnMap()).Along;
        if (!course.IsLoop)
            return along;

        // On a loop, the first time round is the part after the stalls; the run-in is the second time.
        float start = course.StartAlong;
        float travelled = along - start;
        if (travelled < 0)
            travelled += course.Middle.Length;

        float lap = Race.raceTime > 20 && travelled < course.RaceLength - course.Middle.Length + 5 ? course.Middle.Length : 0;
        return travelled + lap;
    }

    private static int Index(IReadOnlyList<Standing> standings, string name)
    {
        for (int i = 0; i < standings.Count; i++)
        {
            if (standings[i].name == name)
                return i;
        }

        return -1;
    }
}
