namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>Along one lane from one point of it to another, either way.</summary>
public readonly record struct Leg(Curve Lane, Vector2 From, Vector2 To)
{
    public Curve Stretch => Lane.Stretch(Lane.Locate(From).Along, Lane.Locate(To).Along);
}

/// <summary>
/// A job's way by the lanes: the approach that ends at the loading point and the way on from it to the delivery
/// point. The start lies on the approach, so far back that the whole drive comes to <see cref="Length"/> metres.
/// </summary>
public sealed class JobRoute
{
    // Metres a second that a good drive keeps up, and seconds of the limit it loses loading and starting.
    private const float GoodPace = 5.6f;
    private const float Stops = 8;

    // The share of the limit that a good drive takes.
    private const float GoodShare = 0.62f;

    public JobRoute(int limitSeconds, Leg[] approach, Leg[] onwards)
    {
        Curve fullApproach = Join(approach);
        Onwards = Join(onwards);
        float wanted = (limitSeconds * GoodShare - Stops) * GoodPace;
        float back = Math.Clamp(wanted - Onwards.Length, 20, fullApproach.Length);
        Approach = fullApproach.Stretch(fullApproach.Length - back, fullApproach.Length);
    }

    /// <summary>From the start to the loading point.</summary>
    public Curve Approach { get; }

    /// <summary>From the loading point to the delivery point.</summary>
    public Curve Onwards { get; }

    public Vector2 Start => Approach.Start;
    public float StartYaw => Approach.YawAt(0.5f);
    public Vector2 LoadingPoint => Approach.End;
    public Vector2 DeliveryPoint => Onwards.End;
    public float Length => Approach.Length + Onwards.Length;

    /// <summary>The whole way, to be driven in order: the approach and then the way on.</summary>
    public IEnumerable<Vector2> Waypoints(float spacing) => Approach.Every(spacing).Concat(Onwards.Every(spacing).Skip(1));

    private static Curve Join(Leg[] legs) => Curve.Straight(legs.SelectMany((leg, i) => leg.Stretch.Points.Skip(i == 0 ? 0 : 1)));
}
