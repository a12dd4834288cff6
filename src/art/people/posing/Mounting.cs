using Canterbrook.Art.Horses;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People.Posing;

/// <summary>
/// Getting on, as aims between the spot beside the horse and the saddle: the near foot into its iron, a spring up to
/// stand in it with a hand on the withers, the far leg swung over the croup, and down into the seat. Getting off runs
/// the same way backwards.
/// </summary>
public static class Mounting
{
    /// <summary>The shares of the way at which each key is reached.</summary>
    private static readonly float[] Keys = [0, 0.22f, 0.48f, 0.7f, 0.86f, 1];

    /// <param name="side">The horse's side that the rider stands on: -1 left, 1 right.</param>
    /// <param name="share">0 standing beside, 1 seated.</param>
    public static SeatTargets Between(PersonBuild build, HorseFrame horse, SeatTargets seated, int side, float share)
    {
        float s = build.Stature;
        Vector3 up = horse.Up;
        Vector3 inward = -horse.Right * side;
        Vector3 ground = horse.Place(new Vector3(side * 0.78f, 0, 0.16f));
        Vector3 nearTread = horse.Tread(side) + up * 0.012f;
        Vector3 farTread = seated.Ball(-side);
        Vector3 seat = seated.Hips;

        Vector3[] hips =
        [
            ground + Vector3.UnitY * 0.95f * s, ground + Vector3.UnitY * 0.9f * s + inward * 0.1f,
            nearTread + up * 0.86f * s + inward * 0.16f - horse.Forward * 0.05f, seat + up * 0.2f + inward * -0.1f,
            seat + up * 0.08f, seat,
        ];
        Vector3 standing = ground + Vector3.UnitY * 0.02f;
        Vector3[] nearFoot = [standing + horse.Forward * 0.1f, nearTread, nearTread, nearTread, seated.Ball(side), seated.Ball(side)];
        Vector3 overCroup = horse.Point(HorseSkeleton.Pelvis, HorseSkeleton.OnSide(new Vector3(0.1f, 2.05f, -0.45f), side));
        Vector3[] farFoot =
        [
            standing - horse.Forward * 0.1f, standing - horse.Forward * 0.1f + inward * 0.05f, nearTread - horse.Forward * 0.16f - up * 0.05f,
            overCroup, farTread + up * 0.12f, farTread,
        ];
        float[] turn = [-90, -84, -70, -30, -6, 0];
        float[] leanKeys = [0, 12, 32, 34, 16, 0];

        float at = Shared(share);
        float facing = Curves.Ramp(turn, at) * side;
        Quaternion heading = horse.Heading * Angles.Yaw(-facing);
        Quaternion trunk = heading * Angles.Pitch(Curves.Ramp(leanKeys, at));
        float seatedShare = Blend.Smooth(0.8f, 1, share);

        SeatTargets targets = seated;
        targets.Hips = Curves.Spline(hips, at);
        targets.Pelvis = Quaternion.Slerp(trunk, seated.Pelvis, seatedShare);
        targets.Trunk = Quaternion.Slerp(trunk, seated.Trunk, seatedShare);

        Quaternion flat = heading;
        Vector3 facingWay = Vector3.Transform(Vector3.UnitZ, heading);
        // The near knee rises to put the foot in the iron, so it points up rather than at the horse it reaches for.
        Vector3 raisedKnee = (up * 0.9f + facingWay * 0.4f).Unit();
        targets.SetFoot(side, Curves.Spline(nearFoot, at), Quaternion.Slerp(flat, seated.Foot(side), Blend.Smooth(0.05f, 0.22f, share)),
            Vector3.Lerp(Vector3.Lerp(facingWay, raisedKnee, Blend.Smooth(0, 0.12f, share)), seated.Knee(side), Blend.Smooth(0.35f, 0.7f, share)).Unit());
        targets.SetFoot(-side, Curves.Spline(farFoot, at), Quaternion.Slerp(flat, seated.Foot(-side), Blend.Smooth(0.7f, 0.95f, share)),
            Vector3.Lerp(facingWay - up * 0.3f * Blend.Smooth(0.45f, 0.7f, share), seated.Knee(-side), Blend.Smooth(0.72f, 0.95f, share)).Unit());

        // The near hand takes the reins at the withers; the far one holds the saddle until seated.
        Vector3 withers = horse.Point(HorseSkeleton.Chest, HorseSkeleton.OnSide(new Vector3(0.1f, 1.78f, 0.46f), side));
        Vector3 pommel = horse.Point(HorseSkeleton.Chest, HorseSkeleton.OnSide(new Vector3(0.08f, 1.72f, 0.3f), -side));
        float reaching = Blend.Smooth(0, 0.18f, share);
        Vector3 nearGrip = Vector3.Lerp(Vector3.Lerp(targets.Hips + up * 0.05f + inward * 0.3f, withers, reaching), seated.Grip(side), Blend.Smooth(0.75f, 1, share));
        Vector3 farGrip = Vector3.Lerp(Vector3.Lerp(targets.Hips + up * 0.1f + inward * 0.35f, pommel, reaching), seated.Grip(-side), Blend.Smooth(0.8f, 1, share));
        targets.SetHand(side, nearGrip, true, seated.Hand(side), seated.Elbow(side));
        targets.SetHand(-side, farGrip, true, seated.Hand(-side), seated.Elbow(-side));
        return targets;
    }

    /// <summary>The share of the key curve for a share of the time: keys come at uneven times.</summary>
    private static float Shared(float share)
    {
        (int index, float within) = LocateKey(share);
        return (index + within) / (Keys.Length - 1);
    }

    private static (int Index, float Within) LocateKey(float share)
    {
        share = Blend.Clamp01(share);
        int index = 0;
        while (index < Keys.Length - 2 && share > Keys[index + 1])
            index++;

        return (index, Blend.Share(Keys[index], Keys[index + 1], share));
    }
}
