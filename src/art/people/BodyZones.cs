using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People;

/// <summary>
/// Where a point of the right half lies on a body, in the numbers that clothes are cut by. Heights are given as on a
/// grown person of 1.70 m, so one cut fits every build.
/// </summary>
public sealed class BodyZones(BodySculpture body)
{
    private readonly Vector3 shoulder = body.Joints[Right + UpperArm];
    private readonly Vector3 wrist = body.Joints[Right + Hand];
    private readonly Vector3 hip = body.Joints[Right + Thigh];
    private readonly Vector3 ankle = body.Joints[Right + Foot];
    private readonly Vector3 head = body.Joints[PersonSkeleton.Head];

    public BodySculpture Body => body;

    public float Stature => body.Build.Stature;

    /// <summary>The height on a grown person.</summary>
    public float Level(Vector3 point) => point.Y / Stature;

    /// <summary>0 at the shoulder joint to 1 at the wrist, along the arm.</summary>
    public float AlongArm(Vector3 point) =>
        Vector3.Dot(point - shoulder, ArmDirection) / Vector3.Distance(shoulder, wrist);

    /// <summary>Metres from the line of the arm, from the shoulder on.</summary>
    public float FromArm(Vector3 point)
    {
        Vector3 span = wrist + ArmDirection * 0.2f * Stature - shoulder;
        float share = Blend.Clamp01(Vector3.Dot(point - shoulder, span) / span.LengthSquared());
        return Vector3.Distance(point, shoulder + span * share);
    }

    /// <summary>0 at the hip joint to 1 at the ankle, down the leg.</summary>
    public float DownLeg(Vector3 point) => (hip.Y - point.Y) / (hip.Y - ankle.Y);

    /// <summary>A point of the head as it would lie on a grown person's: hairlines and brims are drawn there.</summary>
    public Vector3 OnHead(Vector3 point) =>
        (point - head) / (Stature * body.Build.Head) + new Vector3(0, 1.53f, 0);

    /// <summary>Positive outside the arm from the armpit down: what a sleeve or a waistband must not swallow.</summary>
    public bool IsArm(Vector3 point) => AlongArm(point) > 0.12f && FromArm(point) < 0.085f * Stature * body.Build.Girth;

    public Garment Grown(Func<Vector3, float> thickness, Func<Vector3, float> cut, Bounds within) =>
        new(body.Whole, point => thickness(point) * Stature, cut, within);

    /// <summary>A box given on a grown person, taken to this build.</summary>
    public Bounds Box(Vector3 min, Vector3 max) => new(min * Stature * new Vector3(1.3f, 1, 1.3f), max * Stature * new Vector3(1.3f, 1, 1.3f));

    /// <summary>A box round the head, given on a grown person's head.</summary>
    public Bounds HeadBox(Vector3 min, Vector3 max)
    {
        float scale = Stature * body.Build.Head;
        Vector3 origin = new(0, 1.53f, 0);
        return new Bounds(head + (min - origin) * scale, head + (max - origin) * scale);
    }

    /// <summary>A shape of the head given on a grown person's head, taken to this build.</summary>
    public Vector3 HeadPoint(float x, float y, float z) => body.OnHead(x, y, z);

    public float HeadSize(float metres) => body.HeadSize(metres);
}
