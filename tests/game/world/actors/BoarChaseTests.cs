/*
 * Tests wild boars on a level field: rooting at their plants, running off when chased, leaping,
 * and being counted by ChaseAnimals. Boar and Fence build the actors, and Visit carries the
 * chase's trigger from one to the next, so no player is needed. The boars act as frames pass, so
 * the tests step the game between giving an order and reading its result.
 */
using Canterbrook.Game.World.Actors;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;
using Canterbrook.Tests.Game.World.Ambient;

namespace Canterbrook.Tests.Game.World.Actors;

public sealed class BoarChaseTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_boar_roots_at_its_plants_with_its_marker_and_once_chased_runs_to_the_way_out_and_is_gone()
    {
        AmbientStage.Field(game.Scene);
        WildBoars boar = Boar(new Vector3(-10, 0, 0), plants: new Vector3(-4, 0, 0), wayOut: new Vector3(10, 0, 10));
        // Time enough for the 6 m walk from -10 to -4, after which the boar should be standing
        // still.
        game.Seconds(4);

        Assert.True(boar.agent!.IsStopped);
        Assert.True(boar.hudElement!.IsShown);
        Assert.Equal(BoarAction.EatPlants, boar.boarAction);
        Assert.InRange(Vector3.Distance(boar.Owner.Position, new Vector3(-4, 0, 0)), 0, 0.2f);

        boar.SetRunAwayTarget();
        // Read before any frame has passed, so the marker has to go within the call itself.
        Assert.False(boar.hudElement.IsShown);
        game.Frames(3);
        // The boar was at rest when it was sent off; a few frames later it must not have taken
        // that for having reached the way out.
        Assert.True(boar.Owner.IsShown);
        game.Until(() => !boar.Owner.IsShown, withinSeconds: 10);
        Assert.InRange(Vector3.Distance(boar.Owner.Position, new Vector3(10, 0, 10)), 0, 0.2f);
        Assert.Contains("Boar ran away and disappeared!", game.Log.Lines);
    }

    [Fact]
    public void A_leap_goes_its_length_along_the_boar_on_a_parabola_and_a_fence_met_in_the_air_does_not_start_another()
    {
        AmbientStage.Field(game.Scene);
        // The plants lie 5 cm off, so the boar stays where it is and the leap is measured from a
        // standstill.
        WildBoars boar = Boar(new Vector3(-10, 0, 0), plants: new Vector3(-10, 0, 0.05f), wayOut: new Vector3(20, 0, 0));
        game.Seconds(1);
        // Turns the boar to face along +X, the axis on which the leap's length is measured and the
        // fence stands.
        boar.Owner.Rotation = Angles.Yaw(90);
        // The fence stands 2.5 m ahead, halfway along the leap. Its box is centred on the ground
        // and reaches 6 m up, above the 5 m peak, so the boar can't pass over it unnoticed.
        Fence(new Vector3(-7.5f, 0, 0), height: 12);

        boar.JumpAgent();
        float highest = 0;
        Vector3 start = boar.Owner.Position;
        game.Until(() =>
        {
            // Height is sampled once a frame and the true peak may fall between two samples, hence
            // the lower bound of 4.8.
            highest = MathF.Max(highest, boar.Owner.Position.Y);
            return !boar.isJumping;
        }, withinSeconds: 3);

        // One leap of 5 m, peaking at 5 m: the fence met in the air was heard and changed nothing.
        Assert.InRange(highest - start.Y, 4.8f, 5.01f);
        Assert.InRange(boar.Owner.Position.X - start.X, 4.7f, 5.1f);
        Assert.Single(game.Log.Lines, line => line == "Fence triggered!");
        Assert.False(boar.agent!.IsStopped);
    }

    [Fact]
    public void The_chase_counts_each_boar_once_brings_Jones_in_at_the_second_and_points_to_him_a_second_after_the_fifth()
    {
        AmbientStage.Field(game.Scene);
        Label counter = new("0/5");
        Label questLine = new("Chase the boars");
        // The counter needs a parent, because it is the panel round it that must be hidden once
        // all five are chased.
        new Panel().Add(counter);
        SceneObject jones = game.Scene.Add("Jones", new Vector3(20, 0, 20));
        jones.Add(new NavAgent());
        JonesMove move = jones.Add(new JonesMove { startPos = game.Scene.Add("Start", new Vector3(20, 0, 10)) });
        jones.Hide();
        SceneObject talks = game.Scene.Add("Talks");
        SceneObject secondTalk = talks.AddChild("Second talk");
        talks.Hide();
        secondTalk.Hide();
        SceneObject marker = game.Scene.Add("Marker");
        marker.Hide();
        SceneObject reach = game.Scene.Add("Chase", new Vector3(0, 0.5f, -20));
        reach.Add(new Collider(Shape.Sphere(Vector3.Zero, 2)) { IsTrigger = true });
        ChaseAnimals chase = reach.Add(new ChaseAnimals
        {
            chasedAnimalsCountText = counter,
            questInfoText = questLine,
            jonesChar = jones,
            jonesSecondTalk = secondTalk,
            hudElementTarget = marker,
        });
        // The boars stand 6 m apart, from -12 to 12. The reach's radius of 2 and a boar's 0.35
        // come to 2.35 m, so one visit touches one boar.
        WildBoars[] boars = [.. Enumerable.Range(0, 5).Select(i => Boar(new Vector3(-12 + i * 6, 0, 0), new Vector3(-12 + i * 6, 0, 0.05f), new Vector3(0, 0, 25)))];
        // It stands 3 m from the first boar, beyond those 2.35 m, so visiting the stranger can't
        // count the boar by accident.
        SceneObject stranger = game.Scene.Add("Stranger", new Vector3(-12, 0.5f, 3));
        stranger.Add(new Collider(Shape.Sphere(Vector3.Zero, 0.3f)) { Motion = BodyMotion.Kinematic });
        game.Seconds(1);

        Visit(reach, stranger.Position);
        Visit(reach, boars[0].Owner.Position);
        // The same boar again, its position read afresh because it is already running; the count
        // must stay at 1.
        Visit(reach, boars[0].Owner.Position + new Vector3(0, 0, 0.5f));
        Assert.Equal((1, "1/5"), (chase.chasedAnimals, counter.Text));
        Assert.Equal(BoarAction.RunAway, boars[0].boarAction);
        Assert.False(jones.IsShown);

        Visit(reach, boars[1].Owner.Position);
        Assert.True(jones.IsShown);
        Assert.Same(move.startPos, move.currentDestination);

        for (int i = 2; i < 5; i++)
            Visit(reach, boars[i].Owner.Position);

        Assert.Equal("5/5", counter.Text);
        Assert.False(counter.Parent!.IsShown);
        // The talk's parent was hidden in the set-up, hence IsActive here where the other objects
        // are asked for IsShown.
        Assert.True(secondTalk.IsActive);
        Assert.True(marker.IsShown);
        // Still the old line just after the fifth boar; it changes within the 1.1 s that follow.
        Assert.Equal("Chase the boars", questLine.Text);
        game.Seconds(1.1f);
        Assert.Equal("Talk to Jones", questLine.Text);
    }

    // Moves the chase's reach onto a point and lets the physics hear it.
    private void Visit(SceneObject reach, Vector3 point)
    {
        reach.Position = point + new Vector3(0, 0.5f, 0);
        game.Frames(3);
    }

    private void Fence(Vector3 at, float height)
    {
        SceneObject fence = game.Scene.Add("Fence", at);
        fence.Tag = "JumpOver";
        // A trigger reports the boar but doesn't block it, so the leap keeps its full length.
        fence.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(0.4f, height, 4))) { IsTrigger = true });
    }

    /// <summary>
    /// The agent, collider and animator go on before WildBoars, which fills in its own agent field.
    /// The marker starts hidden, so seeing it shown later proves that the boar did it.
    /// </summary>
    private WildBoars Boar(Vector3 at, Vector3 plants, Vector3 wayOut)
    {
        SceneObject body = game.Scene.Add("Boar", at);
        body.Add(new NavAgent { Radius = 0.3f });
        body.Add(new Collider(Shape.Sphere(new Vector3(0, 0.4f, 0), 0.35f)) { Motion = BodyMotion.Kinematic });
        AmbientStage.Animator(body);
        SceneObject marker = body.AddChild("Marker");
        marker.Hide();
        return body.Add(new WildBoars
        {
            eatPlantTarget = game.Scene.Add("Plants", plants),
            runawayTarget = game.Scene.Add("Way out", wayOut),
            hudElement = marker,
        });
    }
}
