using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// A racer's marker on the player's path: each frame it is put on the nearest point of the racer's current segment,
/// the segment steps on or back as the marker reaches an end, and the racer's record goes to the standings. Every
/// racer, AI riders too, is measured along the player's path.
/// </summary>
public sealed class TrackPoint : Component
{
    // Metres from a segment's end at which the marker counts as having reached it.
    private const float ReachedEnd = 0.1f;

    public bool ShowLine;

    /// <summary>The marker, made on the first frame.</summary>
    public SceneObject? trackPoint;

    /// <summary>The index of the point at the start of the racer's current segment.</summary>
    public int activeWaypointIndex;

    public Vector3 lineStart, lineEnd;

    /// <summary>Metres from the marker to the segment's end and to its start.</summary>
    public float distanceToEndPoint, distanceToStartPoint;

    public string playerName = "";

    /// <summary>1 for the leader, refreshed each frame until the racer finishes.</summary>
    public int myRank;

    /// <summary>Race seconds at which the racer crossed the finish.</summary>
    public float finishTime;

    public PlayerTracking? playerTracking;
    public UpdateRaceComponents? updateRaceComponents;
    public RankManager? rankManager;

    // Where the racer stands along its segment, 0 at the start and 1 at the end, before clamping.
    private float share;

    // The racer's latest record in the standings.
    private Player? record;

    public float idleThreshold = 0.1f;
    public bool isMovingWrongInDirection;
    public Vector3 previousPosition;
    public bool isDistanceCovered75Percent;

    // After the path lists its points, before the director reads the standings.
    public TrackPoint() => Order = FrameOrder.Controls - 1;

    protected override void OnFirstFrame()
    {
        rankManager = RankManager.instance;
        trackPoint = Stage.Current.Add("TrackPoint_" + Owner.Name, Owner.Position);
        playerTracking = Owner.Get<PlayerTracking>();
        updateRaceComponents = Owner.GetInParents<UpdateRaceComponents>();
        playerName = playerTracking?.playerName ?? "";
        previousPosition = Owner.Position;
    }

    protected override void OnFrame()
    {
        if (Waypoints() is not { Count: > 0 })
            return;

        SetPosition();
        int before = activeWaypointIndex;
        SetActiveWaypoint();

        // A new segment is measured at once, so the record never pairs the new index with the old distance.
        if (activeWaypointIndex != before)
        {
            SetPosition();
            Measure();
        }

        if (playerTracking is { isReachedFinishLine: false })
            UpdateRank();
    }

    public WaypointsManager? currentWayPointManager() => rankManager?.currentWayPointManager();

    /// <summary>Puts the marker on the point of the current segment nearest the racer, never beyond either end.</summary>
    public void SetPosition()
    {
        if (Waypoints() is not { Count: > 0 } points || trackPoint is null)
            return;

        activeWaypointIndex = Math.Clamp(activeWaypointIndex, 0, points.Count - 1);
        lineStart = points[activeWaypointIndex].Position;
        lineEnd = activeWaypointIndex < points.Count - 1 ? points[activeWaypointIndex + 1].Position : lineStart;
        share = ShareAlong(lineStart, lineEnd, Owner.Position);
        trackPoint.Position = Vector3.Lerp(lineStart, lineEnd, Math.Clamp(share, 0, 1));
    }

    /// <summary>
    /// Steps one segment on when the marker reaches the end, or back when it is at the start with the racer behind
    /// it, so that a racer standing on a point doesn't flick between the two segments that meet there.
    /// </summary>
    public void SetActiveWaypoint()
    {
        if (Waypoints() is not { Count: > 0 } points || trackPoint is null)
            return;

        Measure();
        if (distanceToEndPoint <= ReachedEnd)
        {
            if (activeWaypointIndex < points.Count - 1)
                activeWaypointIndex++;
        }
        else if (distanceToStartPoint <= ReachedEnd && share < 0 && activeWaypointIndex > 0)
        {
            activeWaypointIndex--;
        }
    }

    public void UpdateRank()
    {
        if (playerTracking is null || rankManager is null)
            return;

        // A record is made afresh for each new segment, and on one segment the racer's latest is brought up to date.
        if (record is null || record.activeWaypointIndex != activeWaypointIndex || record.name != playerTracking.playerName)
            record = new Player(playerTracking.playerName, activeWaypointIndex);

        record.distanceToWaypoint = distanceToEndPoint;
        record.outfitIcon = updateRaceComponents?.riderOutfitIcon;
        record.horseNumber = updateRaceComponents?.riderHorseNumber ?? 0;
        rankManager.SetRank(record);
        myRank = rankManager.GetPlayerRank(record);
        playerTracking.rankText?.Text = myRank.ToString(CultureInfo.InvariantCulture);
        if (playerTracking.isPlayer)
            rankManager.UpdateInagameRankDetails(myRank);
    }

    /// <summary>Metres still to run: to the end of the marker's segment, then every segment after it.</summary>
    public float GetRemainingDistance()
    {
        if (Waypoints() is not { Count: > 0 } points || trackPoint is null)
        {
            Log.Warning("Waypoints are not set.");
            return 0;
        }

        float remaining = Vector3.Distance(trackPoint.Position, lineEnd);
        for (int i = activeWaypointIndex + 1; i + 1 < points.Count; i++)
            remaining += Vector3.Distance(points[i].Position, points[i + 1].Position);

        return remaining;
    }

    public bool IsDistanceCoveredSeventyFivePercent()
    {
        if (Waypoints() is not { Count: > 0 } points)
        {
            Log.Warning("Waypoints are not set.");
            return false;
        }

        float total = 0;
        for (int i = 0; i + 1 < points.Count; i++)
            total += Vector3.Distance(points[i].Position, points[i + 1].Position);

        return total - GetRemainingDistance() >= 0.75f * total;
    }

    public static bool IsMovingInWrongDirection(Vector3 movementDirection, Vector3 correctDirection) =>
        Vector3.Dot(movementDirection, correctDirection) < 0;

    /// <summary>How far along the line from a to b the point nearest p lies: 0 at a, 1 at b; 1 when a and b meet.</summary>
    public static float ShareAlong(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 along = b - a;
        float lengthSquared = along.LengthSquared();
        return lengthSquared < 1e-10f ? 1 : Vector3.Dot(p - a, along) / lengthSquared;
    }

    private void Measure()
    {
        if (trackPoint is null)
            return;

        distanceToEndPoint = Vector3.Distance(lineEnd, trackPoint.Position);
        distanceToStartPoint = Vector3.Distance(lineStart, trackPoint.Position);
    }

    private List<SceneObject>? Waypoints() => currentWayPointManager()?.waypoints;
}
