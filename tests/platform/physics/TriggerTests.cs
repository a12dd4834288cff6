/*
 * Checks which enter, stay and exit events a trigger and its visitor hear, and in what order.
 * TriggerAt makes a trigger box with a Listener, which turns events into text such as "Enter
 * Bolt", so that a test can compare the whole sequence at once. Runner and Shooter move a visitor
 * by a fixed distance on every physics step, the one through a character mover and the other
 * through a kinematic collider.
 */
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Platform.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mover_too_fast_to_be_seen_inside_a_thin_trigger_still_passes_through_it(bool isCharacter)
    {
        Scenery.Ground(game.Scene);
        Listener gate = TriggerAt("Finish line", new Vector3(0, 1, 10), new Vector3(6, 2, 0.05f));
        SceneObject bolt = game.Scene.Add("Bolt");
        Listener heard = bolt.Add(new Listener());

        // 60 m/s is 1.2 m a step, far more than the 0.45 m that the gate and the body cover together.
        const float metresPerStep = 60 * 0.02f;
        if (isCharacter)
            bolt.Add(new Runner(bolt.Add(new CharacterMover { Radius = 0.2f, Height = 1 }), new Vector3(0, 0, metresPerStep)));
        else
            bolt.Add(new Shooter(bolt.Add(new Collider(Shape.Sphere(new Vector3(0, 0.5f, 0), 0.2f)) { Motion = BodyMotion.Kinematic }), metresPerStep));

        // Half a second carries the bolt 30 m, past the gate at z = 10. Its steps end at 9.6 and
        // 10.8, and touching needs a centre within 0.225 m of the gate, so no step ends inside and
        // no stay is heard.
        game.Seconds(0.5f);
        Assert.Equal(["Enter Bolt", "Exit Bolt"], gate.Heard);
        Assert.Equal(["Enter Finish line", "Exit Finish line"], heard.Heard);
    }

    [Fact]
    public void A_trigger_hears_enter_then_stays_and_an_exit_as_soon_as_the_visitor_is_hidden_or_the_trigger_destroyed()
    {
        Scenery.Ground(game.Scene);
        Listener paddock = TriggerAt("Paddock", new Vector3(0, 1, 3), new Vector3(4, 2, 2));
        SceneObject visitor = game.Scene.Add("Visitor");
        Listener heard = visitor.Add(new Listener());
        visitor.Add(new Runner(visitor.Add(new CharacterMover()), new Vector3(0, 0, 0.05f)));

        // It walks in at 2.5 m/s, and stops inside.
        game.Until(() => paddock.Heard.Count > 0);
        Assert.Equal("Enter Visitor", paddock.Heard[0]);
        // Disabling the runner ends the moves but leaves the mover's body in the trigger, which
        // goes on hearing it.
        visitor.Components.OfType<Runner>().Single().Enabled = false;
        game.Seconds(0.5f);
        Assert.Equal(["Enter Visitor", .. Enumerable.Repeat("Stay Visitor", paddock.Heard.Count - 1)], paddock.Heard);
        // Half a second holds about 25 steps of 0.02 s, each with one stay, and the enter comes on
        // top; the range leaves room for a step more or less.
        Assert.InRange(paddock.Heard.Count, 24, 27);

        paddock.Heard.Clear();
        visitor.Hide();
        // No frame has run since Hide, so the exit must be told within that call; the wait after
        // it shows that it is not told again.
        Assert.Equal(["Exit Visitor"], paddock.Heard);
        game.Seconds(0.2f);
        Assert.Equal(["Exit Visitor"], paddock.Heard);

        visitor.Show();
        game.Frames(3);
        // The visitor comes back where it was, inside, and that counts as a new enter, after the
        // exit still in the list.
        Assert.Equal("Enter Visitor", paddock.Heard[1]);
        heard.Heard.Clear();
        paddock.Owner.Destroy();
        Assert.Equal(["Exit Paddock"], heard.Heard);
        game.Seconds(0.2f);
        Assert.Equal(["Exit Paddock"], heard.Heard);
    }

    [Fact]
    public void Pickups_that_destroy_themselves_when_touched_go_cleanly_and_are_heard_leaving_once()
    {
        Scenery.Ground(game.Scene);
        SceneObject rider = game.Scene.Add("Rider");
        Listener heard = rider.Add(new Listener());
        rider.Add(new Runner(rider.Add(new CharacterMover()), new Vector3(0, 0, 0.1f)));
        for (int i = 0; i < 3; i++)
        {
            Listener apple = TriggerAt($"Apple {i}", new Vector3(0, 0.5f, 2 + i), new Vector3(0.3f));
            apple.Heard.Clear();
            apple.Owner.Add(new EatenOnTouch());
        }

        game.Seconds(1.5f);
        // An apple destroys itself while its own enter is being told, so its exit follows before
        // the next apple is reached.
        Assert.Equal(["Enter Apple 0", "Exit Apple 0", "Enter Apple 1", "Exit Apple 1", "Enter Apple 2", "Exit Apple 2"], heard.Heard);
        // The body left is the rider's; the ground is not part of this count.
        Assert.Equal(1, PhysicsWorld.BodyCount);
    }

    private sealed class EatenOnTouch : Component
    {
        protected override void OnTriggerEnter(Touch touch) => Owner.Destroy();
    }

    private Listener TriggerAt(string name, Vector3 position, Vector3 size)
    {
        SceneObject trigger = game.Scene.Add(name, position);
        trigger.Add(new Collider(Shape.Box(Vector3.Zero, size)) { IsTrigger = true });
        return trigger.Add(new Listener());
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnTriggerEnter(Touch touch) => Heard.Add($"Enter {touch.Object.Name}");

        protected override void OnTriggerStay(Touch touch) => Heard.Add($"Stay {touch.Object.Name}");

        protected override void OnTriggerExit(Touch touch) => Heard.Add($"Exit {touch.Object.Name}");
    }

    private sealed class Runner(CharacterMover mover, Vector3 metresPerStep) : Component
    {
        protected override void OnPhysicsStep() => mover.Move(metresPerStep);
    }

    private sealed class Shooter(Collider body, float metresPerStep) : Component
    {
        /// <summary>
        /// The next place is reckoned from the body's own position, so the steps add up on the
        /// physics side.
        /// </summary>
        protected override void OnPhysicsStep() =>
            body.MoveTo(body.BodyPosition + new Vector3(0, 0, metresPerStep), Quaternion.Identity);
    }
}
