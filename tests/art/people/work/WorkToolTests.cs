/*
 * Checks the things a working person handles: which tools appear for each cue, whether the hands
 * stay on them, and how the watering can, fishing float and a horse's hoof respond. Each test that
 * needs a person gets one from Worker, which puts an animator and its WorkingPerson on the same
 * scene object. Firing a cue on the animator and letting game time pass is what changes the tools.
 * Positions are brought into one space, world or the person's own, before they are compared.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Art.People.Tools;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Tests.Art.People.Work;

public sealed class WorkToolTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cues with an empty list matter too: they prove that tools from earlier work are put away
    /// when the next work needs none.
    /// </summary>
    public static TheoryData<string, Tool[]> ToolsByCue => new()
    {
        { "PlantTree", [Tool.Sapling, Tool.Spade] }, { "WaterThePlant", [Tool.WateringCan] }, { "Fishing", [Tool.FishingRod] },
        { "Check1", [Tool.HoofPick] }, { "Wipe", [Tool.Cloth, Tool.Bucket] }, { "Clean", [Tool.Broom] }, { "Dig", [Tool.Spade] },
        { "Milking", [Tool.MilkingStool, Tool.Pail] }, { "Seeding", [Tool.SeedBag] }, { "Check2", [] }, { "Check3", [] },
        { "Sit", [] }, { "Sit2", [] }, { "Sit3", [] }, { "Walk", [] },
    };

    [Theory]
    [MemberData(nameof(ToolsByCue))]
    public void The_tools_shown_are_those_of_the_work_and_all_are_hidden_after_it(string cue, Tool[] tools)
    {
        (PersonAnimator person, WorkingPerson working) = Worker(PersonBuild.Tall);
        // Digging first brings out the spade, so the next cue has something to hide unless it uses
        // the spade itself.
        person.Fire("Dig");
        game.Seconds(0.5f);
        person.Fire(cue);
        game.Seconds(0.5f);
        Assert.Equal(tools.Order(), working.ToolsShown.Order());
        // Counts the visible scene objects as well, so ToolsShown cannot report a tool that is not
        // drawn, or miss one that is.
        Assert.Equal(tools.Length, person.Owner.Children.Count(child => child.IsShown && IsTool(child)));

        person.Fire("Idle");
        game.Seconds(0.5f);
        Assert.Empty(working.ToolsShown);
        // IsTool is not applied here: after the work the fishing line and float must be hidden as
        // well.
        Assert.DoesNotContain(person.Owner.Children, child => child.IsShown && child.Components.OfType<ModelView>().Any());
    }

    [Theory]
    [InlineData("Dig", Tool.Spade, 1, "Short")]
    [InlineData("Dig", Tool.Spade, 1, "Tall")]
    [InlineData("Clean", Tool.Broom, -1, "Short")]
    [InlineData("Clean", Tool.Broom, -1, "Sturdy")]
    public void Both_fists_stay_on_a_long_handle_through_the_work(string cue, Tool tool, int side, string buildName)
    {
        PersonBuild build = PersonBuild.All.Single(build => build.Name == buildName);
        (PersonAnimator person, WorkingPerson working) = Worker(build);
        person.Fire(cue);
        game.Seconds(1);
        float worst = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            game.Frames();
            SceneObject view = working.ViewOf(tool)!;
            // The handle runs along the tool's own Y axis. Rotating a unit vector keeps its length
            // at 1, which the projection below relies on.
            Vector3 handle = Vector3.UnitY.Rotated(view.Rotation);
            foreach (int hand in new[] { side, -side })
            {
                // The grip point is carried by the hand bone into the person's space and then into
                // the world, where the tool's position is given.
                Vector3 fist = person.Owner.PointToWorld(person.Pose.Carry(PersonSkeleton.On(hand, PersonSkeleton.Hand), Posing.Grip(build, hand)));
                Vector3 off = fist - view.Position;
                // Taking away the part along the handle leaves the distance square to it, so a
                // hand may slide along but not leave it. With the handle at (0, 1, 0) and off at
                // (0.02, 0.5, 0), the result is 0.02.
                worst = MathF.Max(worst, (off - handle * Vector3.Dot(off, handle)).Length());
            }
        }

        Assert.True(worst < 0.03f, $"a fist strays {worst:F3} m from the {tool}'s handle");
    }

    [Fact]
    public void The_can_pours_only_while_tipped_and_the_float_rides_the_water_while_fishing()
    {
        (PersonAnimator person, WorkingPerson working) = Worker(PersonBuild.Slim);
        person.Fire("WaterThePlant");
        int most = 0;
        int least = int.MaxValue;
        // The cast drops any fraction of a second: a length of 6.5 would give 360 frames.
        for (int frame = 0; frame < 60 * (int)Watering.Length; frame++)
        {
            game.Frames();
            int drops = working.ViewOf(Tool.WateringCan)!.Children.Single().Components.OfType<Particles>().Single().Alive.Length;
            (most, least) = (Math.Max(most, drops), Math.Min(least, drops));
        }

        // The count must exceed 20 in some frame and be zero in another, so a can that pours all
        // the time fails, as does one that stays dry.
        Assert.True(most > 20 && least == 0, $"between {least} and {most} drops");

        working.WaterBelow = 0.4f;
        person.Fire("Fishing");
        game.Seconds(1);
        SceneObject floating = person.Owner.Children.Single(child => child.Name == "Float");
        Assert.True(floating.IsShown);
        // The water was set 0.4 below, so the float may ride 0.06 above or below that level.
        Assert.InRange(floating.LocalPosition.Y, -0.46f, -0.34f);
        Assert.True(floating.LocalPosition.Z > 3, "the float lies out ahead");
        person.Fire("Sit");
        game.Seconds(0.5f);
        Assert.False(floating.IsShown);
    }

    [Fact]
    public void The_horse_holds_up_its_near_forefoot_into_the_checkers_hands_and_sets_it_down_after()
    {
        (PersonAnimator person, WorkingPerson working) = Worker(PersonBuild.Slim);
        (Vector3 at, float yaw) = HorseChecks.HorseSpot("Check1")!.Value;
        // The spot and yaw are relative to the person, so both are converted before the horse is
        // placed in the scene.
        SceneObject horse = game.Scene.Add("Horse", person.Owner.PointToWorld(at), person.Owner.Yaw + yaw);
        HorseAnimator standing = horse.Add(new HorseAnimator(new MotionReading()));
        // Links the horse's pose to the person, so that the person's cue can lift the hoof.
        horse.Add(new HeldHoof { HorsePose = standing.Pose, Person = person });
        HorseLeg leg = HorseSkeleton.Legs.Single(leg => leg.FirstBone == HorseSkeleton.LeftFore);
        // Reads the pose afresh at each call and takes the sole from the horse's space through the
        // world into the person's, where the fist is measured too.
        Vector3 Sole() => person.Owner.PointToLocal(horse.PointToWorld(standing.Pose.Carry(leg.HoofBone, leg.Sole)));

        game.Seconds(1);
        Assert.True(Sole().Y < 0.05f, "standing on all four");
        person.Fire("Check1");
        game.Seconds(1.5f);
        Vector3 held = Sole();
        Vector3 fist = person.Pose.Carry(PersonSkeleton.On(-1, PersonSkeleton.Hand), Posing.Grip(PersonBuild.Slim, -1));
        Assert.True(held.Y > 0.3f, $"the hoof is only {held.Y:F2} m up");
        Assert.True(Vector3.Distance(held, fist) < 0.15f, $"the hand is {Vector3.Distance(held, fist):F2} m from the hoof");
        Assert.NotNull(working.ViewOf(Tool.HoofPick));

        // Going on to another check, not only stopping work, must put the hoof down.
        person.Fire("Check3");
        game.Seconds(1.5f);
        Assert.True(Sole().Y < 0.05f, "set down again");
    }

    [Fact]
    public void Every_tool_keeps_within_its_triangles()
    {
        // Takes its cases from the enum, so a newly added tool is held to the same limits.
        Assert.All(Enum.GetValues<Tool>(), tool => Assert.InRange(ToolModels.TrianglesOf(tool), 10, 300));
    }

    /// <summary>A drawn child of the person other than the fishing line and its float, which the fishing test checks.</summary>
    private static bool IsTool(SceneObject child) =>
        child.Components.OfType<ModelView>().Any() && child.Name is not ("Float" or "Line");

    private (PersonAnimator Person, WorkingPerson Working) Worker(PersonBuild build)
    {
        // The body stands away from the origin and is turned, so mixing up local and world
        // positions would show in the tests.
        SceneObject body = game.Scene.Add("Worker", new Vector3(2, 0, -1), yaw: 40);
        PersonAnimator person = body.Add(new PersonAnimator(build));
        return (person, WorkingPerson.Add(body, person));
    }
}
