using Canterbrook.Game.World.Props;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// Drives the character rig round the shed by keys and mouse: walks, strafes, looks round, hops, crouches under the
/// low loft, lets go of the crouch key there and stays down, and stands once past it.
/// </summary>
public sealed class PropsRig : Playtest
{
    public override string Name => "props-rig";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(RigRoomStudio.Name, RigRoomStudio.Build)];

    public override void Play(Player player)
    {
        player.Wait(0.5f);
        SceneObject rig = Stage.FindNamed("Rig")!;
        SceneObject eyes = rig.Children[0];
        OPC_Crouch crouch = rig.Get<OPC_Crouch>()!;
        player.Shot("shed");
        Vector3 start = rig.Position;
        float standingEyes = eyes.Position.Y;

        // "Horizontal" walks the rig along its own forward, which the mouse look has turned east.
        player.Hold(Key.D);
        player.Wait(0.5f);
        player.Release(Key.D);
        player.Wait(0.3f);
        float walked = Vector3.Dot(rig.Position - start, Angles.Heading(StudioGround.Yaw));
        player.Note($"half a second of D walked {walked:0.00} m ahead");
        player.Expect(walked is > 2 and < 3);

        // "Vertical" moves it along its own X, negated: W steps to its left.
        Vector3 before = rig.Position;
        player.Hold(Key.W);
        player.Wait(0.2f);
        player.Release(Key.W);
        player.Wait(0.3f);
        float left = -Vector3.Dot(rig.Position - before, rig.Right);
        player.Note($"a fifth of a second of W stepped {left:0.00} m to the left");
        player.Expect(left > 0.6f);

        Vector2 middle = new(640, 360);
        player.Drag(middle, middle + new Vector2(-160, 36), seconds: 0.4f);
        player.Wait(0.5f);
        player.Shot("looked-left-up");
        OPC_MouseLook look = rig.Get<OPC_MouseLook>()!;
        player.Note($"looking {look.currentYRotation:0}° round and {-look.currentXRotation:0}° up");
        player.Expect(look.currentYRotation < StudioGround.Yaw - 60 && look.currentXRotation < -12);
        player.Drag(middle, middle + new Vector2(160, -36), seconds: 0.4f);
        player.Wait(0.5f);

        float floorHeight = rig.Position.Y;
        player.Press(Key.Space);
        float peak = floorHeight;
        player.Until(() =>
        {
            peak = MathF.Max(peak, rig.Position.Y);
            return rig.Position.Y < peak - 0.05f;
        }, withinSeconds: 2);
        player.Note($"hopped {peak - floorHeight:0.00} m");
        player.Expect(peak - floorHeight > 0.2f);
        player.Wait(0.5f);

        // Under the loft: crouched, let go of C, and still down; past it, up again.
        player.Hold(Key.C);
        player.Wait(0.6f);
        SceneObject shed = Stage.FindNamed("Shed")!;
        float underLoft = (RigRoomStudio.LoftFrom + RigRoomStudio.LoftTo) / 2;
        player.Hold(Key.D);
        player.Until(() => shed.PointToLocal(rig.Position).Z > underLoft, withinSeconds: 5);
        player.Release(Key.D);
        player.Release(Key.C);
        player.Wait(1);
        player.Shot("under-loft");
        player.Note($"eyes {standingEyes - eyes.Position.Y:0.00} m lower under the loft");
        player.Expect(crouch.isCrouching);
        player.Expect(standingEyes - eyes.Position.Y > 0.8f);

        player.Hold(Key.D);
        player.Until(() => shed.PointToLocal(rig.Position).Z > RigRoomStudio.LoftTo + 0.8f, withinSeconds: 5);
        player.Release(Key.D);
        player.Wait(1.5f);
        player.Expect(!crouch.isCrouching);
        player.Shot("stood-past-loft");
    }
}
