using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.Horses.Gaits;

public sealed partial class HorseAnimator
{
    /// <summary>A leg's aim in its own plane: the root and fetlock, the pastern's and hoof's pitch, and the fold.</summary>
    private readonly record struct LegAim(Vector2 Root, Vector2 Fetlock, float Pastern, float Hoof, float Fold, float Splay);

    /// <summary>The chest carries the forehand and the pelvis the quarters; the legs hang from them.</summary>
    private void PoseTrunk(Carriage body, float drop)
    {
        Pose.Shifts[HorseSkeleton.Chest] = new Vector3(0, body.Rise - drop, 0);
        Pose.Rotations[HorseSkeleton.Chest] = Angles.Euler(body.Pitch, 0, body.Roll);
        Pose.Rotations[HorseSkeleton.Pelvis] = Angles.Pitch(-body.Tuck);
        Pose.ResolveBone(HorseSkeleton.Chest);
        Pose.ResolveBone(HorseSkeleton.Pelvis);
        foreach (HorseLeg leg in HorseSkeleton.Legs)
            Pose.ResolveBone(leg.FirstBone);
    }

    /// <summary>How far the body must come down for every hoof on the ground to stay on it.</summary>
    private float DropToReach()
    {
        if (IsAirborne)
            return 0;

        float drop = 0;
        for (int leg = 0; leg < hooves.Length; leg++)
        {
            Hoof hoof = hooves[leg];
            float share = hoof.IsPlanted ? 1 : Blend.Clamp01(MathF.Max(1 - hoof.Swing / 0.15f, (hoof.Swing - 0.85f) / 0.15f));
            if (share <= 0)
                continue;

            LegAim aim = AimOf(leg);
            drop = MathF.Max(drop, share * solvers[leg].DropToReach(aim.Root, aim.Fetlock));
        }

        return drop;
    }

    private void PoseLeg(int leg, Carriage body)
    {
        HorseLeg bones = HorseSkeleton.Legs[leg];
        LegAim aim = AimOf(leg);
        Span<float> pitches = angles.AsSpan(0, bones.BoneCount);
        solvers[leg].Solve(aim.Root, aim.Fetlock, aim.Pastern, aim.Hoof, aim.Fold, pitches);
        float sideways = aim.Splay;
        ActOnLeg(leg, body, pitches, ref sideways);
        Quaternion splay = Angles.Roll(sideways);
        for (int i = 0; i < pitches.Length; i++)
            Pose.Orient(bones.FirstBone + i, splay * Angles.Pitch(pitches[i]));
    }

    private LegAim AimOf(int leg)
    {
        Hoof hoof = hooves[leg];
        HorseLeg bones = HorseSkeleton.Legs[leg];
        LegSolver solver = solvers[leg];
        Vector3 root = Pose.Joints[bones.FirstBone];
        Vector2 root2 = SideView.Of(root);
        if (hoof.IsPlanted)
        {
            (Vector2 toe, float splay) = InPlane(root, hoof.Toe);
            (float planted, float flat) = StanceAngles(hoof.Stance, GroundPitch(hoof.Normal));
            return new LegAim(root2, solver.FetlockAbove(toe, planted, flat), planted, flat, 0, splay);
        }

        float swing = Blend.Clamp01(hoof.Swing);
        float along = swing * swing * (3 - 2 * swing);
        (Vector2 fromToe, float fromSplay) = InPlane(root, hoof.LiftedFrom);
        (Vector2 toToe, float toSplay) = InPlane(root, hoof.Landing);
        (float fromPastern, float fromHoof) = StanceAngles(hoof.LiftStance, GroundPitch(hoof.LiftNormal));
        (float toPastern, float toHoof) = StanceAngles(0, GroundPitch(hoof.LandingNormal));
        Vector2 from = solver.FetlockAbove(fromToe, fromPastern, fromHoof);
        Vector2 to = solver.FetlockAbove(toToe, toPastern, toHoof);

        // The leg folds on the way and unfolds to reach for the ground.
        float fold = Gait.Fold * moving;
        float arc = MathF.Sin(MathF.PI * swing);
        Vector2 fetlock = Vector2.Lerp(from, to, along) + new Vector2(0, Gait.Lift * arc * (bones.IsFore ? 1.4f : 1.1f));
        float pastern = float.Lerp(fromPastern, toPastern, along);
        float pitch = float.Lerp(fromHoof, toHoof, along);
        float bend;
        if (bones.IsFore)
        {
            bend = 95 * fold * Bump(swing, 0.45f);
            pastern += 60 * fold * Bump(swing, 0.42f);
            pitch += 75 * fold * Bump(swing, 0.42f);
        }
        else
        {
            bend = 22 * fold * Bump(swing, 0.55f);
            pastern += 45 * fold * Bump(swing, 0.4f);
            pitch += 55 * fold * Bump(swing, 0.4f);
        }

        // Clear of the ground between the two footholds.
        float ground = float.Lerp(fromToe.Y, toToe.Y, swing) + 0.02f * arc;
        float toeHeight = solver.ToeBelow(fetlock, pastern, pitch).Y;
        if (toeHeight < ground)
            fetlock.Y += ground - toeHeight;

        return new LegAim(root2, fetlock, pastern, pitch, bend, float.Lerp(fromSplay, toSplay, along));
    }

    /// <summary>
    /// The pastern's and hoof's pitch through a stance: the fetlock sinks under load in the middle, then the heel lifts
    /// and the hoof rolls over its toe.
    /// </summary>
    private (float Pastern, float Hoof) StanceAngles(float stance, float ground)
    {
        float load = MathF.Sin(MathF.PI * stance) * (0.3f + 0.9f * Gait.Strength) * moving;
        float breakover = Blend.Smooth(0.62f, 1, stance) * 0.9f * moving;
        float hoof = ground + 62 * breakover;
        float pastern = float.Lerp(0.5f * ground - 18 * load, 50, breakover);
        return (pastern, hoof);
    }

    /// <summary>A world point in a leg's plane, and the leg's sideways swing that puts its plane through it.</summary>
    private (Vector2 Point, float Splay) InPlane(Vector3 root, Vector3 world)
    {
        Vector3 delta = ToModel(world) - root;
        float down = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y);
        float splay = MathF.Atan2(delta.X, -delta.Y) * Angles.ToDegrees;
        return (SideView.Of(root) + new Vector2(delta.Z, -down), splay);
    }

    /// <summary>The pitch of the ground along the horse's length, from its normal in the world.</summary>
    private float GroundPitch(Vector3 normal)
    {
        Vector3 inModel = normal.Rotated(Quaternion.Conjugate(Owner.Rotation));
        return SideView.PitchBetween(Vector2.UnitX, new Vector2(inModel.Y, -inModel.Z));
    }

    /// <summary>Rises from 0 to 1 at <paramref name="peak"/> and back to 0, smoothly.</summary>
    private static float Bump(float share, float peak)
    {
        float side = share < peak ? share / peak : (1 - share) / (1 - peak);
        return MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI / 2 * side)), 1.4f);
    }
}
