/*
 * Tests animation graphs, their layers, events and flags, and the limb solver, on a leg of three
 * bones. Shifted makes clips that hold one constant X for every bone, so a blended pose can be
 * read as a plain number: halfway between 0 and 1 gives 0.5. Start puts the layers on a controller
 * with a pose of that leg, and running the game advances it. The limb test works on a pose alone
 * and resolves it before reading the joints.
 */
using Canterbrook.Platform.Animation;

namespace Canterbrook.Tests.Platform.Animation;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The positions are measured from the ground, not from the parent: hip at 1, knee at 0.5 and
    /// ankle at 0.1. The two bones are thus 0.5 and 0.4 long, with a reach of 0.9.
    /// </summary>
    private static readonly Skeleton Leg = new(
    [
        new Bone("Hip", -1, new Vector3(0, 1, 0)),
        new Bone("Knee", 0, new Vector3(0, 0.5f, 0)),
        new Bone("Ankle", 1, new Vector3(0, 0.1f, 0)),
    ]);

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_trigger_fired_every_frame_fades_in_once_and_an_interruption_does_not_pop()
    {
        AnimationController body = Start(new AnimationLayer("Base").Cued("Idle", Shifted(0), 1).Cued("Walk", Shifted(1), 1));
        for (int frame = 0; frame < 30; frame++)
        {
            body.Fire("Walk");
            game.Frames();
        }

        // Thirty frames are half of the one-second fade. Had each firing begun the fade again, the
        // shift would have stayed near 0.
        Assert.Equal(0.5f, body.Pose.Shifts[0].X, 0.01f);

        body.Fire("Idle");
        game.Frames();
        Assert.Equal(0.5f, body.Pose.Shifts[0].X, 0.04f);

        body.Fire("Walk");
        // Withdrawn before a frame runs, the cue has no effect, and the fade to Idle goes on to
        // its end.
        body.Withdraw("Walk");
        game.Seconds(1);
        Assert.Equal(0, body.Pose.Shifts[0].X);
    }

    [Fact]
    public void A_numbered_layer_moves_only_its_masked_bones_by_its_weight()
    {
        AnimationLayer carry = new("Carry") { Number = 7, Weight = 0, Mask = Leg.Branches(1) };
        AnimationController body = Start(new AnimationLayer("Base").State("Idle", Shifted(1)), carry.State("Up", Shifted(3)));

        body.SetWeight(7, 0.5f);
        game.Seconds(1);

        // The hip lies outside the mask and keeps 1. The other two go half the way from 1 to 3,
        // which is 2.
        Assert.Equal([1, 2, 2], body.Pose.Shifts.Select(shift => shift.X));
        Assert.Equal(0.5f, body.WeightOf("Carry"));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Events_come_once_a_lap_and_a_finished_clip_hands_over(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        AnimationController body = Start(new AnimationLayer("Base")
            .State("Bow", new Clip(1, (_, _) => { }) { Events = [new(1, "bowed")] }, then: "Walk")
            .State("Walk", Shifted(1) with { Events = [new(0, "left"), new(0.5f, "right")] }));
        List<string> heard = [];
        body.EventReached += heard.Add;
        body.Speed = 2;

        // At double speed 1.4 s plays 2.8 s of clip: one for the bow, then 1.8 laps of the walk.
        // That passes 0, 0.5, 1 and 1.5, so left and right come twice each.
        game.Seconds(1.4f);

        Assert.Equal(["bowed", "left", "right", "left", "right"], heard);
    }

    [Fact]
    public void Flags_choose_states_until_a_restart_or_another_graph()
    {
        AnimationController body = Start(new AnimationLayer("Base")
            .Cued("Idle", Shifted(0)).State("Walk", Shifted(1)).When("IsWalking", "Walk"));
        body.Set("IsWalking", true);
        game.Frames();
        Assert.Equal("Walk", body.StateOf());
        // Walk is reached by a flag and has no cue, so its name is not among the parameters.
        Assert.Equal(["Idle", "IsWalking"], body.ParameterNames);

        body.Restart();
        game.Frames();
        Assert.Equal("Idle", body.StateOf());

        body.Graph = null;
        game.Frames();
        Assert.Empty(body.ParameterNames);
    }

    [Fact]
    public void A_plain_object_moves_from_where_it_stood_through_its_keys()
    {
        SceneObject lid = game.Scene.Add("Lid", new Vector3(5, 0, 0));
        Clip lift = Clip.Keyed((0, _ => { }
        ), (1, pose => pose.Shifts[0].Y = 2));
        lid.Add(new AnimationController(AnimationGraph.Of(lift)));

        game.Seconds(0.5f);
        Assert.Equal(1, lid.Position.Y, 0.01f);
        game.Seconds(2);
        // The shift is added to the starting place, so X stays 5, and the last key holds after the
        // clip has ended.
        Assert.Equal(new Vector3(5, 2, 0), lid.Position);
    }

    [Theory]
    [InlineData(0.2f, 0.4f, 0.3f, 0)]
    [InlineData(0, -1, 0, 1.1f)]
    [InlineData(0, 1, 0.6f, 0)]
    public void A_limb_reaches_its_target_or_as_near_as_it_can(float x, float y, float z, float shortfall)
    {
        Pose pose = new(Leg);
        Vector3 target = new(x, y, z);

        new Limb(0, 1, 2, Vector3.UnitZ).Reach(pose, target, Vector3.UnitZ);
        pose.Resolve();

        // The target at Y -1 is 2 m below the hip, and a reach of 0.9 leaves it 1.1 short.
        Assert.Equal(shortfall, Vector3.Distance(pose.Joints[2], target), 0.001f);
        // The knee must lie forward of the midpoint between hip and target, even with the leg
        // stretched out.
        Assert.True(pose.Joints[1].Z > z / 2);
    }

    private static Clip Shifted(float x) => Clip.Loop(1, (pose, _) => Array.Fill(pose.Shifts, new Vector3(x, 0, 0)));

    private AnimationController Start(params AnimationLayer[] layers) =>
        game.Add(new AnimationController(new AnimationGraph(layers), new Pose(Leg)));
}
