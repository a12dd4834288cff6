/*
 * Plays one whole ride through key presses, then checks and photographs what the scene's own rider
 * and horse report. The steps form a chain: most waits confirm the state that the next key relies
 * on, so the rider is in the saddle before the gait keys and the horse has landed before the halt.
 * Distances are measured from where the horse stood at the start and compared with the studio's
 * fence.
 */
using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Studios.Locomotion;

namespace Canterbrook.Playtests;

/// <summary>By the keys alone: gets on, canters down the lane, jumps the fence, halts and gets off.</summary>
public sealed class RidingOverAFence : Playtest
{
    public override string Name => "riding-over-a-fence";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(RidingStudio.Name, RidingStudio.Build)];

    public override void Play(Player player)
    {
        player.UntilScene(RidingStudio.Name);
        player.Wait(0.5f);
        Rider rider = Stage.Current.Root.GetAllInChildren<Rider>().Single();
        Animal horse = Stage.Current.Root.GetAllInChildren<MountPoint>().Single().Animal;
        Vector3 start = horse.Mover.Position;
        player.Shot("on-foot");

        player.Press(Key.F);
        player.Wait(0.8f);
        player.Shot("getting-on");
        player.Until(() => rider.IsMounted, withinSeconds: 4, what: "the rider in the saddle");

        player.Press(Key.W);
        player.Press(Key.X);
        player.Press(Key.X);
        player.Wait(1);
        player.Expect(horse.SpeedIndex == 3);
        player.Shot("cantering");

        // Projects the ground covered since the start onto the horse's present heading, so
        // sideways drift adds nothing. With the fence 24 m ahead, the jump key waits until this
        // passes 18.
        float Along() => Vector3.Dot(horse.Mover.Position - start, Angles.Heading(horse.Yaw));
        player.Until(() => Along() > RidingStudio.FenceAhead - 6, withinSeconds: 10, what: "the approach");
        player.Press(Key.Space);
        player.Until(() => horse.Activity == Activity.Jumping, withinSeconds: 2, what: "the take-off");
        player.Note($"took off {RidingStudio.FenceAhead - Along():0.00} m before the fence");
        player.Wait(horse.Reading.JumpSeconds / 2);
        player.Shot("over-the-fence");
        player.Until(() => horse.Activity == Activity.OnFoot, withinSeconds: 2, what: "the landing");
        // The fence is 0.1 m thick, so its far face lies at 24.1 m: a landing at 26 m is noted as
        // 1.90.
        player.Note($"landed {Along() - RidingStudio.FenceAhead - 0.1f:0.00} m beyond it");
        player.Expect(Along() > RidingStudio.FenceAhead);

        player.Press(Key.S);
        player.Press(Key.S);
        player.Press(Key.S);
        player.Until(() => MathF.Abs(horse.Speed) < 0.1f, withinSeconds: 6, what: "the halt");
        player.Press(Key.F);
        player.Until(() => rider.Stage == RiderStage.OnFoot, withinSeconds: 4, what: "the rider on the ground");
        player.Wait(0.5f);
        player.Shot("got-off");
    }
}
