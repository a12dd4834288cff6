using Jitter2;
using Jitter2.Dynamics;

namespace Canterbrook.Platform.Physics;

/// <summary>
/// The engine's world and what is in it: the colliders and grounds of every active object, which come and go with
/// their components, so a scene change leaves nothing of the old scene behind.
/// </summary>
internal sealed class Simulation : IDisposable
{
    // The engine is steadiest with steps of at most a sixtieth of a second, so longer ones are cut up.
    private const float LongestSubstep = 1 / 60f;

    private readonly List<Collider> colliders = [];

    // The scenery's thousands of still bodies are left alone each step unless their objects move; the rest are
    // stepped every time.
    private readonly List<Collider> movers = [];
    private readonly List<Collider> stillMoved = [];
    private readonly Dictionary<Collider, Action> movedListeners = [];
    private readonly List<TerrainProxy> grounds = [];
    private readonly TriggerTracker triggers = new();
    private readonly ContactReports contacts = new();

    public Simulation()
    {
        // The regular solver's order, and so its results, differ from run to run.
        Engine = new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = true };
        Engine.BroadPhaseFilter = new GroundContacts(this);
    }

    public World Engine { get; }
    public IReadOnlyList<Collider> Colliders => colliders;
    public IReadOnlyList<TerrainProxy> Grounds => grounds;
    public float Step { get; private set; }

    public void Add(Collider collider)
    {
        collider.Build(Engine);
        collider.Body!.BeginCollide += contacts.Began;
        collider.Body.EndCollide += contacts.Ended;
        colliders.Add(collider);
        if (collider.Motion != BodyMotion.Static)
            movers.Add(collider);

        Action moved = () => NoteMoved(collider);
        movedListeners[collider] = moved;
        collider.Owner.Moved += moved;
    }

    /// <summary>A collider in the world has changed its motion.</summary>
    public void Recast(Collider collider)
    {
        if (!movedListeners.ContainsKey(collider))
            return;

        movers.Remove(collider);
        if (collider.Motion != BodyMotion.Static)
            movers.Add(collider);
        else
            NoteMoved(collider);
    }

    public void Remove(Collider collider)
    {
        if (!colliders.Remove(collider))
            return;

        movers.Remove(collider);
        stillMoved.Remove(collider);
        collider.IsMovedWhileStill = false;
        if (movedListeners.Remove(collider, out Action? moved))
            collider.Owner.Moved -= moved;

        triggers.Forget(collider);
        contacts.Forget(collider);
        collider.Unbuild(Engine);
    }

    public void Add(TerrainProxy ground)
    {
        grounds.Add(ground);
        Engine.DynamicTree.AddProxy(ground, active: false);
    }

    public void Remove(TerrainProxy ground)
    {
        if (grounds.Remove(ground))
            Engine.DynamicTree.RemoveProxy(ground);
    }

    /// <summary>Advances the world by one physics step, then tells the components what touched.</summary>
    public void Advance(float seconds)
    {
        Step = seconds;
        Engine.SubstepCount = Math.Max(1, (int)MathF.Ceiling(seconds / LongestSubstep - 1e-3f));
        foreach (Collider collider in movers)
            collider.BeforeStep(seconds);

        foreach (Collider collider in stillMoved)
        {
            collider.IsMovedWhileStill = false;
            collider.BeforeStep(seconds);
        }

        stillMoved.Clear();

        // One thread: the scenes are small, and the callbacks then run where the components live.
        Engine.Step(seconds, multiThread: false);
        foreach (Collider collider in movers)
            collider.AfterStep();

        KeepAboveGround();
        triggers.Update(movers, Engine.DynamicTree);
        contacts.Report(this);
    }

    /// <summary>Draws every moving object between its last two steps.</summary>
    public void Draw(float blend)
    {
        foreach (Collider collider in movers)
            collider.Draw(blend);
    }

    public TerrainProxy? GroundUnder(Vector3 point)
    {
        foreach (TerrainProxy ground in grounds)
        {
            if (ground.WorldBoundingBox.Contains(point.ToJitter()))
                return ground;
        }

        return grounds.Count > 0 ? grounds[0] : null;
    }

    public void Dispose()
    {
        foreach (Collider collider in colliders.ToArray())
            Remove(collider);

        Engine.Dispose();
    }

    private void NoteMoved(Collider collider)
    {
        if (collider.Motion != BodyMotion.Static || collider.IsMovedWhileStill)
            return;

        collider.IsMovedWhileStill = true;
        stillMoved.Add(collider);
    }

    /// <summary>
    /// A thin body that slipped through the ground in a hard knock is put back on top of it, falling no further.
    /// </summary>
    private void KeepAboveGround()
    {
        foreach (Collider collider in movers)
        {
            if (collider.Motion != BodyMotion.Dynamic || collider.Body is not { IsActive: true } body)
                continue;

            Bounds bounds = BoundsOf(body);
            if (GroundUnder(bounds.Centre) is not { } ground)
                continue;

            float height = ground.Field.HeightAt(bounds.Centre);
            if (bounds.Max.Y >= height)
                continue;

            body.Position += new Jitter2.LinearMath.JVector(0, height - bounds.Min.Y, 0);
            if (body.Velocity.Y < 0)
                body.Velocity = body.Velocity with { Y = 0 };
        }
    }

    private static Bounds BoundsOf(RigidBody body)
    {
        Bounds bounds = Bounds.Empty;
        foreach (Jitter2.Collision.Shapes.RigidBodyShape part in body.Shapes)
            bounds = bounds.Including(part.WorldBoundingBox.ToNumerics());

        return bounds;
    }
}
