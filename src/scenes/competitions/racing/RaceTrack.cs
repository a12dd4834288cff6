using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// A race's working parts on its course: the start slots in the stalls, the AI racers' path and the player's, the
/// lines laid across the track (the sprint line, the final stretch, the slow motion, the jumps and the finish) and
/// the point the finish camera watches.
/// </summary>
public static class RaceTrack
{
    // Metres between points of the paths, between start slots, and from the finish to the end of the run-out.
    private const float PointSpacing = 15;
    private const float SlotSpacing = 2;
    private const float RunOut = 45;

    // Metres along from the stalls, or back from the finish, of each line.
    private const float SprintLineAfter = 50;
    private const float HitLineBefore = 220;
    private const float SlowMotionBefore = 14;
    private const float JumpLineBefore = 13;

    /// <param name="ground">The course's height where asked.</param>
    public static RaceLevelData Build(SceneObject parent, RaceLevel level, Func<Vector2, float> ground)
    {
        RaceCourse course = level.Course;
        SceneObject holder = parent.AddChild($"Race {level.Entry.Number}");
        SceneObject aiPath = Path(holder, "AI path", course, ground);
        SceneObject playerPath = Path(holder, "Player path", course, ground);
        playerPath.Add(new WaypointsManager());

        List<SceneObject> slots = [];
        for (int i = 0; i < level.Runners; i++)
        {
            float right = (i - (level.Runners - 1) / 2f) * SlotSpacing;
            Vector2 at = course.At(course.StartAlong, right);
            slots.Add(holder.AddChild($"Slot {i + 1}", at.AtHeight(ground(at)), course.YawAt(course.StartAlong)));
        }

        Line(holder, "SprintLine", course, course.StartAlong + SprintLineAfter, ground);
        Line(holder, "HitLine", course, course.FinishAlong - HitLineBefore, ground);
        SceneObject slowMotion = Line(holder, "SlowMotionLine", course, course.FinishAlong - SlowMotionBefore, ground);
        foreach (float hurdle in course.Hurdles)
            Line(holder, "JumpOver", course, hurdle - JumpLineBefore, ground);

        SceneObject finish = Line(holder, "Finish", course, course.FinishAlong, ground);
        finish.Add(new FinishLine());
        if (course.IsLoop)
            holder.Add(new RunIn { lines = [slowMotion, finish] });
        Vector2 watch = course.At(course.FinishAlong + 6, -2);
        // Turned along the course, so that the finish camera's place beside it is off the track on every course.
        SceneObject finishCam = holder.AddChild("Finish camera target", watch.AtHeight(ground(watch) + 1.4f), course.YawAt(course.FinishAlong));
        return holder.Add(new RaceLevelData
        {
            horseAIPositions = slots,
            raceDifficulty = level.Difficulty,
            trackLength = MathF.Round(course.RaceLength),
            runOut = LastPointAlong(course) - course.FinishAlong,
            coinsRewards = level.Entry.Coins,
            TrackPath = aiPath,
            playerPath = playerPath,
            finishCamTarget = finishCam,
        });
    }

    /// <summary>
    /// On a loop the field passes the finish once on the way out: its lines wait, hidden, until the field is round
    /// the first bend, and count only on the run-in.
    /// </summary>
    private sealed class RunIn : Component
    {
        // Race seconds by which every runner is past the line the first time, and long before any is back.
        private const float OpensAfter = 20;

        public required SceneObject[] lines;

        protected override void OnFirstFrame()
        {
            foreach (SceneObject line in lines)
                line.Hide();
        }

        protected override void OnFrame()
        {
            if (RankManager.instance is not { raceTime: > OpensAfter } || lines[0].IsShown)
                return;

            foreach (SceneObject line in lines)
                line.Show();
        }
    }

    /// <summary>Points along the middle from the stalls to the end of the run-out, each turned along the course.</summary>
    private static SceneObject Path(SceneObject holder, string name, RaceCourse course, Func<Vector2, float> ground)
    {
        SceneObject path = holder.AddChild(name);
        float end = course.FinishAlong + RunOut;
        for (float along = course.StartAlong + PointSpacing; along <= end; along += PointSpacing)
        {
            Vector2 at = course.At(along);
            path.AddChild("Point", at.AtHeight(ground(at)), course.YawAt(along)).Add(new Waypoint { Radius = 2f });
        }

        return path;
    }

    /// <summary>Metres along of the paths' last point, the last whole spacing short of the end of the run-out.</summary>
    private static float LastPointAlong(RaceCourse course) =>
        course.StartAlong + PointSpacing * MathF.Floor((course.FinishAlong + RunOut - course.StartAlong) / PointSpacing);

    /// <summary>A trigger across the whole track between the rails, tagged for what crosses it.</summary>
    private static SceneObject Line(SceneObject holder, string tag, RaceCourse course, float along, Func<Vector2, float> ground)
    {
        Vector2 at = course.At(along);
        SceneObject line = holder.AddChild(tag, at.AtHeight(ground(at)), course.YawAt(along));
        line.Tag = tag;
        line.Layer = Layer.Sensors;
        line.Add(new Collider(Shape.Box(new Vector3(0, 1.5f, 0), new Vector3(course.Width + 4, 3, 0.4f))) { IsTrigger = true });
        return line;
    }
}
