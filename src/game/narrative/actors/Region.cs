using Canterbrook.Platform.Physics;

namespace Parlance;

/// <summary>
/// An invisible trigger volume with an id. It counts the actors inside, tells events when they enter and when the
/// last has left, and answers inside tests and random points. Its bounds are its trigger collider's, in the world.
/// </summary>
public sealed class Region : Component
{
    private static readonly PerRun<List<Region>> region_list = new(() => []);

    public string region_id = "";
    public bool player_only = true;

    /// <summary>Tested on every counted entry, without waiting for the manager to be ready.</summary>
    public NarrativeEvent? trigger_event;
    public int nb_in_region;
    public Collider? collide;
    public Bounds bounds;

    public event Action<Actor>? onEnterRegion;
    public event Action<Actor>? onExitRegion;

    /// <summary>The first with that id, enabled or not.</summary>
    public static Region? Get(string region_id) => region_list.Value.Find(region => region.region_id == region_id);

    public static Region[] GetAll() => [.. region_list.Value];

    public static Region? GetNearest(Vector3 position, float range)
    {
        Region? best = null;
        float bestDistance = range;
        foreach (Region region in region_list.Value)
        {
            float distance = Vector3.Distance(region.Owner.Position, position);
            if (distance < bestDistance)
                (best, bestDistance) = (region, distance);
        }

        return best;
    }

    public bool IsActivated() => nb_in_region > 0;

    public bool IsInside(Vector3 position) =>
        Between(position.X, bounds.Min.X, bounds.Max.X) && Between(position.Y, bounds.Min.Y, bounds.Max.Y)
        && Between(position.Z, bounds.Min.Z, bounds.Max.Z);

    public bool IsInsideXY(Vector3 position) =>
        Between(position.X, bounds.Min.X, bounds.Max.X) && Between(position.Y, bounds.Min.Y, bounds.Max.Y);

    /// <summary>Ignores height; the boundary itself is outside.</summary>
    public bool IsInsideXZ(Vector3 position) =>
        Between(position.X, bounds.Min.X, bounds.Max.X) && Between(position.Z, bounds.Min.Z, bounds.Max.Z);

    public Vector3 PickRandomPosition() => new(
        Dice.Between(bounds.Min.X, bounds.Max.X), Dice.Between(bounds.Min.Y, bounds.Max.Y), Dice.Between(bounds.Min.Z, bounds.Max.Z));

    public void TriggerRegionEffects(Actor actor)
    {
        trigger_event?.TriggerIfConditionsMet(actor);
        onEnterRegion?.Invoke(actor);
    }

    public void TriggerRegionEffectsExit(Actor actor) => onExitRegion?.Invoke(actor);

    /// <summary>A counted actor came in, by any of its colliders.</summary>
    public void Enter(Actor actor)
    {
        if (!Counts(actor))
            return;

        nb_in_region++;
        if (nb_in_region >= 1)
            TriggerRegionEffects(actor);
    }

    public void Exit(Actor actor)
    {
        if (!Counts(actor))
            return;

        nb_in_region--;
        if (nb_in_region == 0)
            TriggerRegionEffectsExit(actor);
    }

    protected override void OnCreated()
    {
        region_list.Value.Add(this);
        collide = Owner.Get<Collider>();

        // A region is seen by nobody: a model that marks it out in the scene's making is hidden.
        Owner.Get<ModelView>()?.Enabled = false;
        nb_in_region = 0;
        if (collide is not null)
            bounds = WorldBounds(collide);
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.GetInParents<Actor>() is { } actor)
            Enter(actor);
    }

    protected override void OnTriggerExit(Touch touch)
    {
        if (touch.Object.GetInParents<Actor>() is { } actor)
            Exit(actor);
    }

    protected override void OnDestroyed() => region_list.Value.Remove(this);

    private bool Counts(Actor actor) => actor.IsPlayer() || !player_only;

    private Bounds WorldBounds(Collider collider)
    {
        Bounds local = Bounds.Empty;
        foreach (Shape shape in collider.Shapes)
            local = local.Including(shape.Bounds);

        return local.Transformed(Owner.ToWorld);
    }

    private static bool Between(float value, float low, float high) => low < value && value < high;
}
