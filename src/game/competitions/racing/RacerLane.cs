using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// Keeps an AI racer in a lane of its own: it follows its own line of points, the course's AI path shifted sideways
/// by its lane, and moves out to pass a horse slowing it ahead, then drifts back to the lane it started in once the
/// way is clear, never nearer the rail than the course allows. It reads where the horses are in the simulation, not
/// where they were last drawn, so its choices are the same at any frame rate.
/// </summary>
public sealed class RacerLane : Component
{
    // Metres: how far ahead a horse slows this one, how wide a horse's lane is, how near the way back may be blocked.
    private const float LookAhead = 7;
    private const float LaneWidth = 2.2f;
    private const float Shoulder = 1.5f;

    // Metres a second sideways: out to pass, and back to its own lane.
    private const float PassRate = 2.5f;
    private const float ReturnRate = 0.8f;

    private readonly List<Waypoint> lane = [];

    public required AnimalAI driver;

    /// <summary>The course's AI path, whose points this lane shadows.</summary>
    public required SceneObject path;

    /// <summary>Metres right of the path, now and where it started (taken from where it stands at the start).</summary>
    public float lateral, preferred;

    /// <summary>The furthest the lane may stray from the path either way, in metres.</summary>
    public float halfWidth = 8;

    /// <summary>The capsules of the race's horses, this one's included.</summary>
    public List<CharacterMover> field = [];

    // Before the driver reads its target.
    public RacerLane() => Order = FrameOrder.Controls - 1;

    /// <summary>The line of points this racer follows.</summary>
    public IReadOnlyList<Waypoint> Lane => lane;

    protected override void OnPhysicsStep()
    {
        if (lane.Count == 0)
            Lay();

        if (driver.Target is { } target && target.Parent == path && IndexOf(target) is >= 0 and var onPath)
            driver.Target = lane[onPath].Owner;

        Keep();
        int next = driver.Target is { } goal ? LaneIndexOf(goal) : -1;
        for (int i = Math.Max(0, next); i >= 0 && i < lane.Count && i <= next + 2; i++)
            Place(i);
    }

    /// <summary>The racer's own lane is the one it starts in; the points of its line are laid along the path.</summary>
    private void Lay()
    {
        SceneObject first = path.Children[0];
        lateral = preferred = Math.Clamp(Vector3.Dot(driver.Animal.Mover.Position - first.Position, first.Right), -halfWidth, halfWidth);
        field = [.. (RankManager.instance?.Racers ?? []).Select(racer => racer.animal?.Mover).OfType<CharacterMover>()];
        SceneObject holder = Stage.Current.Add("Lane of " + Owner.Name);
        foreach (SceneObject point in path.Children)
        {
            Waypoint waypoint = holder.AddChild("Lane point", point.Position, point.Yaw).Add(new Waypoint
            {
                Radius = point.Get<Waypoint>()?.Radius ?? 2,
            });
            if (lane.Count > 0)
                lane[^1].Then(waypoint);

            lane.Add(waypoint);
        }

        for (int i = 0; i < lane.Count; i++)
            Place(i);
    }

    private void Place(int i)
    {
        SceneObject point = path.Children[i];
        lane[i].Owner.Position = point.Position + point.Right * lateral;
    }

    private int LaneIndexOf(SceneObject point)
    {
        for (int i = 0; i < lane.Count; i++)
        {
            if (lane[i].Owner == point)
                return i;
        }

        return -1;
    }

    private int IndexOf(SceneObject point)
    {
        IReadOnlyList<SceneObject> points = path.Children;
        for (int i = 0; i < points.Count; i++)
        {
            if (points[i] == point)
                return i;
        }

        return -1;
    }

    /// <summary>Out round a horse close ahead, on whichever side is free; otherwise back towards its own lane.</summary>
    private void Keep()
    {
        float step = GameTime.Delta;

        // Pressed against a rail or stopped by a fall, it comes back towards the middle of the track.
        Animal horse = driver.Animal;
        if (horse.IsBlocked || (driver.IsFollowing && horse.Activity is Activity.Falling or Activity.Recovering))
            lateral -= MathF.Sign(lateral) * MathF.Min(PassRate * step, MathF.Abs(lateral));
        else if (Occupied(0, 0, LookAhead))
        {
            int side = Free(-1) && (lateral > preferred || !Free(1)) ? -1 : Free(1) ? 1 : 0;
            lateral += side * PassRate * step;
        }
        else if (MathF.Abs(preferred - lateral) > 0.05f)
        {
            int back = MathF.Sign(preferred - lateral);
            if (Free(back, Shoulder))
                lateral += back * MathF.Min(ReturnRate * step, MathF.Abs(preferred - lateral));
        }

        lateral = Math.Clamp(lateral, -halfWidth, halfWidth);
    }

    private bool Free(int side, float width = LaneWidth)
    {
        float to = lateral + side * width;
        return side != 0 && MathF.Abs(to) <= halfWidth && !Occupied(side * width, -3, LookAhead + 2);
    }

    /// <summary>Whether a horse stands within a lane's width of so far to the side, between the two distances ahead.</summary>
    private bool Occupied(float sideways, float from, float to)
    {
        CharacterMover mine = driver.Animal.Mover;
        Vector3 me = mine.Position;
        Vector3 forward = Angles.Heading(mine.Yaw);
        Vector3 right = Angles.Heading(mine.Yaw + 90);
        foreach (CharacterMover other in field)
        {
            if (other == mine)
                continue;

            Vector3 offset = other.Position - me;
            float ahead = offset.X * forward.X + offset.Z * forward.Z;
            float side = offset.X * right.X + offset.Z * right.Z;
            if (ahead > from && ahead < to && MathF.Abs(side - sideways) < LaneWidth * 0.7f)
                return true;
        }

        return false;
    }
}
