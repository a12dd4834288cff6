/*
 * Builds the distance-field shapes of a body from its build's joints and proportions. The
 * constructor makes the parts one by one, and each pairs its shapes with a first bone and, where
 * it spans a joint, a chain of further bones. BodySkin measures a point against the separate parts
 * to weigh bones, while faces and garments work on Whole, the same shapes in one sculpture.
 * Heights and lengths mostly follow Stature, thicknesses follow Flesh, and the head has its own
 * scale through OnHead and HeadSize.
 */
using Canterbrook.Art.Sculpting;
using static Canterbrook.Art.People.PersonSkeleton;

namespace Canterbrook.Art.People;

/// <summary>
/// The bare body of a build as the right half of a distance field, in parts that tell the skin which bones carry it.
/// Hands have palms here; their fingers are swept separately, being too fine for the grid.
/// </summary>
public sealed class BodySculpture
{
    public BodySculpture(PersonBuild build)
    {
        // The order matters: the part builders read Build and Joints, and Whole is put together
        // from the finished Parts.
        Build = build;
        Joints = PersonSkeleton.Joints(build);
        Parts = [Trunk(), Neck(), HeadPart(), JawPart(), Shoulder(), Arm(), Palm(), Leg(), FootPart()];
        Whole = new Sculpture([.. Parts.SelectMany(part => part.Shapes)]);
    }

    public PersonBuild Build { get; }
    public Vector3[] Joints { get; }
    public IReadOnlyList<BodyPart> Parts { get; }
    public Sculpture Whole { get; }

    /// <summary>Metres that size the trunk and limbs.</summary>
    private float Flesh => Build.Stature * Build.Girth;

    /// <summary>
    /// Takes a bone's offset within the right limbs, so J(Shin) reads Joints[Right + Shin]. Bones
    /// on the middle line, such as Spine or Head, are read from Joints directly.
    /// </summary>
    private Vector3 J(int rightBone) => Joints[Right + rightBone];

    /// <summary>A point of the head, given as it lies on a grown person's.</summary>
    public Vector3 OnHead(float x, float y, float z) =>
        Joints[PersonSkeleton.Head] + (new Vector3(x, y, z) - new Vector3(0, 1.53f, 0)) * Build.Stature * Build.Head;

    /// <summary>
    /// Scales a length as OnHead scales a place, but without the shift to the head joint. With
    /// Stature 1 and Head 1.1, 0.1 becomes 0.11 m.
    /// </summary>
    public float HeadSize(float metres) => metres * Build.Stature * Build.Head;

    private BodyPart Trunk()
    {
        // Heights are multiplied by s, depths and widths by g. Shoulders widens just the four rows
        // from 1.22 up, so broad shoulders leave waist and hips as they are.
        float s = Build.Stature;
        float g = Flesh;
        float top = Build.Shoulders;

        // Height, back, front and half width, bottom to top.
        (float Y, float Back, float Front, float Half, float Egg)[] rows =
        [
            (0.855f, -0.07f, 0.055f, 0.115f, 0), (0.90f, -0.098f, 0.07f, 0.158f, -0.1f), (0.97f, -0.10f, 0.075f, 0.163f, -0.1f),
            (1.05f, -0.082f, 0.07f + Build.Belly / g, 0.145f, 0.1f), (1.13f, -0.072f, 0.075f + Build.Belly / g, 0.135f, 0.15f),
            (1.22f, -0.082f, 0.095f, 0.148f * top, 0.15f), (1.31f, -0.09f, 0.105f, 0.157f * top, 0.1f),
            (1.38f, -0.085f, 0.085f, 0.16f * top, 0), (1.43f, -0.06f, 0.045f, 0.11f * top, 0),
        ];
        // Belly was divided by g in the rows because this line multiplies by g again, so it counts
        // as plain metres at any girth. With g 1.2 and Belly 0.03, the front at 1.05 is (0.07 +
        // 0.025) * 1.2 = 0.114, which is 0.084 of flesh and 0.03 of belly. Flesh must therefore
        // not be zero.
        Rib[] ribs = [.. rows.Select(row => new Rib(new Vector2(row.Back * g, row.Y * s), new Vector2(row.Front * g, row.Y * s), row.Half * g, 0, row.Egg))];
        Loft torso = new(0.03f * s, 0.02f * s, ribs) { Fillet = 0 };
        // The centres of seat and breast are scaled by (g, s, g) just as the ribs are, so they
        // keep their place on the torso when girth and stature differ.
        Ellipsoid seat = new(new Vector3(0.06f, 0.93f, -0.055f) * new Vector3(g, s, g), new Vector3(0.085f, 0.085f, 0.07f) * g) { Fillet = 0.03f * s };
        Ellipsoid breast = new(new Vector3(0.06f, 1.3f, 0.05f) * new Vector3(g, s, g), new Vector3(0.07f, 0.06f, 0.045f) * g) { Fillet = 0.05f * s };
        // Listed from the hips upwards, the way a point is handed on.
        Handover[] chain =
        [
            new(PersonSkeleton.Spine, Joints[PersonSkeleton.Spine], Vector3.UnitY, 0.06f * s),
            new(PersonSkeleton.Chest, Joints[PersonSkeleton.Chest], Vector3.UnitY, 0.08f * s),
        ];
        return new BodyPart(Hips, [torso, seat, breast], chain);
    }

    private BodyPart Neck()
    {
        // The base starts below the neck joint, sunk in the trunk, and the top ends inside the
        // head. The base radius follows Flesh and the top follows the head's scale, so a heavier
        // build thickens the neck without outgrowing the skull.
        Limb neck = new(Joints[PersonSkeleton.Neck] - Vector3.UnitY * 0.04f * Build.Stature, OnHead(0, 1.585f, -0.005f), 0.058f * Flesh, HeadSize(0.047f)) { Fillet = 0.035f * Build.Stature };
        Handover[] chain = [new(PersonSkeleton.Head, Joints[PersonSkeleton.Head], Vector3.UnitY, 0.03f * Build.Stature)];
        return new BodyPart(PersonSkeleton.Neck, [neck], chain);
    }

    private BodyPart HeadPart()
    {
        // Skull, bridge and tip are centred on the middle line, while cheek, brow, wing and ear
        // are set off to the right half.
        Ellipsoid skull = new(OnHead(0, 1.655f, -0.005f), new Vector3(HeadSize(0.087f), HeadSize(0.1f), HeadSize(0.1f))) { Fillet = 0.03f };
        Ellipsoid cheek = new(OnHead(0.04f, 1.6f, 0.052f), new Vector3(HeadSize(0.042f), HeadSize(0.04f), HeadSize(0.04f))) { Fillet = HeadSize(0.03f) };
        Ellipsoid brow = new(OnHead(0.03f, 1.655f, 0.07f), new Vector3(HeadSize(0.04f), HeadSize(0.022f), HeadSize(0.03f))) { Fillet = HeadSize(0.025f) };
        Limb bridge = new(OnHead(0, 1.64f, 0.088f), OnHead(0, 1.607f, 0.104f), HeadSize(0.007f), HeadSize(0.011f)) { Fillet = HeadSize(0.012f) };
        Ellipsoid tip = new(OnHead(0, 1.602f, 0.104f), new Vector3(HeadSize(0.013f), HeadSize(0.012f), HeadSize(0.012f))) { Fillet = HeadSize(0.008f) };
        Ellipsoid wing = new(OnHead(0.011f, 1.598f, 0.097f), new Vector3(HeadSize(0.009f), HeadSize(0.008f), HeadSize(0.009f))) { Fillet = HeadSize(0.006f) };
        Ellipsoid ear = new(OnHead(0.084f, 1.628f, -0.008f), new Vector3(HeadSize(0.012f), HeadSize(0.027f), HeadSize(0.018f))) { Fillet = HeadSize(0.008f) };
        return new BodyPart(PersonSkeleton.Head, skull, cheek, brow, bridge, tip, wing, ear);
    }

    /// <summary>
    /// Kept apart from the head so that jaw and chin have their own bone. Near the border, BodySkin
    /// blends the two parts by their distances.
    /// </summary>
    private BodyPart JawPart()
    {
        Ellipsoid jaw = new(OnHead(0.024f, 1.568f, 0.04f), new Vector3(HeadSize(0.05f), HeadSize(0.036f), HeadSize(0.05f))) { Fillet = HeadSize(0.04f) };
        Ellipsoid chin = new(OnHead(0, 1.553f, 0.068f), new Vector3(HeadSize(0.024f), HeadSize(0.02f), HeadSize(0.02f))) { Fillet = HeadSize(0.02f) };
        return new BodyPart(Jaw, jaw, chin);
    }

    private BodyPart Shoulder()
    {
        Vector3 shoulder = J(UpperArm);
        Ellipsoid delt = new(shoulder + new Vector3(0.005f, -0.012f, 0) * Flesh, new Vector3(0.05f, 0.058f, 0.05f) * Flesh) { Fillet = 0.045f * Build.Stature };
        Limb collar = new(J(Clavicle) + Vector3.UnitY * 0.01f, shoulder, 0.045f * Flesh, 0.045f * Flesh) { Fillet = 0.04f * Build.Stature };
        // Past the shoulder joint this part hands over to the upper arm, the bone that Arm starts
        // from, so the two overlapping parts agree there.
        Handover[] chain = [new(Right + UpperArm, shoulder, ArmDirection, 0.04f * Build.Stature)];
        return new BodyPart(Right + Clavicle, [collar, delt], chain);
    }

    private BodyPart Arm()
    {
        float g = Flesh;
        Limb upper = new(J(UpperArm), J(Forearm), 0.047f * g, 0.036f * g) { Fillet = 0.02f };
        // The insets of 0.09 and 0.05 are plain metres, so the upper arm must be longer than 0.14
        // m or the two ends would cross.
        Ellipsoid biceps = new(J(UpperArm) + ArmDirection * 0.09f, J(Forearm) - ArmDirection * 0.05f, 0.04f * g, 0.043f * g) { Fillet = 0.02f };
        // The square root lets the wrist change less than the flesh: at g 1.21 the elbow grows by
        // 21 percent and the wrist by 10. The ankle in Leg does the same.
        Limb fore = new(J(Forearm), J(Hand), 0.036f * g, 0.024f * MathF.Sqrt(g)) { Fillet = 0.015f };
        Ellipsoid muscle = new(J(Forearm) + ArmDirection * 0.02f, J(Forearm) + ArmDirection * 0.14f, 0.036f * g, 0.038f * g) { Fillet = 0.02f };
        Handover[] chain =
        [
            new(Right + Forearm, J(Forearm), ArmDirection, 0.035f * Build.Stature),
            new(Right + PersonSkeleton.Hand, J(PersonSkeleton.Hand), ArmDirection, 0.015f * Build.Stature),
        ];
        return new BodyPart(Right + UpperArm, [upper, biceps, fore, muscle], chain);
    }

    private BodyPart Palm()
    {
        float s = Build.Stature;
        Vector3 wrist = J(PersonSkeleton.Hand);
        Vector3 centre = wrist + ArmDirection * 0.05f * s - PalmFacing * 0.002f * s;
        // The centre lies 0.05 past the wrist, so the palm runs from 0.002 to 0.096 beyond it,
        // times s. Its size ignores girth.
        Ellipsoid palm = new(centre - ArmDirection * 0.048f * s, centre + ArmDirection * 0.046f * s, 0.0155f * s, 0.043f * s) { Fillet = 0.012f * s };
        Ellipsoid ball = new(wrist + (ArmDirection * 0.045f + Vector3.UnitZ * 0.022f + PalmFacing * 0.01f) * s, new Vector3(0.016f, 0.022f, 0.016f) * s) { Fillet = 0.01f * s };
        return new BodyPart(Right + PersonSkeleton.Hand, palm, ball);
    }

    private BodyPart Leg()
    {
        float g = Flesh;
        float s = Build.Stature;
        Limb thigh = new(J(Thigh) + new Vector3(-0.005f, 0.02f, 0), J(Shin), 0.083f * g, 0.052f * g) { Fillet = 0.05f * s };
        // Z points forward: the quad lies before the line of the leg, the calf behind it.
        Ellipsoid quad = new(J(Thigh) + new Vector3(0.01f, -0.12f, 0.015f) * s, J(Shin) + new Vector3(0, 0.08f, 0.01f) * s, 0.06f * g, 0.062f * g) { Fillet = 0.03f * s };
        Limb shin = new(J(Shin), J(PersonSkeleton.Foot), 0.05f * g, 0.032f * MathF.Sqrt(g)) { Fillet = 0.02f };
        Ellipsoid calf = new(J(Shin) + new Vector3(0, -0.07f, -0.022f) * s, J(Shin) + new Vector3(0, -0.25f, -0.012f) * s, 0.043f * g, 0.042f * g) { Fillet = 0.03f * s };
        // The leg runs downwards, so its handovers point along minus Y, knee first and then ankle.
        Handover[] chain =
        [
            new(Right + Shin, J(Shin), -Vector3.UnitY, 0.045f * s),
            new(Right + PersonSkeleton.Foot, J(PersonSkeleton.Foot), -Vector3.UnitY, 0.02f * s),
        ];
        return new BodyPart(Right + Thigh, [thigh, quad, shin, calf], chain);
    }

    private BodyPart FootPart()
    {
        float s = Build.Stature;
        Vector3 ankle = J(PersonSkeleton.Foot);
        // Reaches from 0.04 behind the ankle to 0.175 before it, times s. Stature alone sizes the
        // foot, so girth does not change it.
        Ellipsoid foot = new(ankle + new Vector3(0, -0.04f, -0.04f) * s, ankle + new Vector3(0.004f, -0.05f, 0.175f) * s, 0.042f * s, 0.032f * s) { Fillet = 0.02f * s };
        Ellipsoid heel = new(ankle + new Vector3(0, -0.045f, -0.02f) * s, new Vector3(0.033f, 0.032f, 0.035f) * s) { Fillet = 0.02f * s };
        // The foot lies level, so the toes take over forwards along Z and not downwards.
        Handover[] chain = [new(Right + Toes, J(Toes), Vector3.UnitZ, 0.02f * s)];
        return new BodyPart(Right + PersonSkeleton.Foot, [foot, heel], chain);
    }
}
