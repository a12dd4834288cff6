namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Stands on whichever of a step's things is still to do and nearest the player, as a boar still in the crops or a
/// diamond not yet found, so that one pin over it leads to each in turn. When none is left it stays where it was.
/// </summary>
public sealed class NearestStillToDo : Component
{
    public required IReadOnlyList<SceneObject> Among { get; init; }
    public required Func<SceneObject, bool> IsLeft { get; init; }
    public required SceneObject From { get; init; }

    /// <summary>A spot under <paramref name="parent"/> that keeps to the nearest thing still to do.</summary>
    public static SceneObject Spot(SceneObject parent, string name, IReadOnlyList<SceneObject> among, Func<SceneObject, bool> isLeft, SceneObject from)
    {
        SceneObject spot = parent.AddChild(name);
        spot.Add(new NearestStillToDo { Among = among, IsLeft = isLeft, From = from });
        return spot;
    }

    protected override void OnLateFrame()
    {
        SceneObject? nearest = null;
        float best = float.PositiveInfinity;
        for (int i = 0; i < Among.Count; i++)
        {
            SceneObject thing = Among[i];
            float metres = Vector3.DistanceSquared(thing.Position, From.Position);
            if (metres < best && !thing.IsDestroyed && thing.IsActive && IsLeft(thing))
                (nearest, best) = (thing, metres);
        }

        if (nearest is not null)
            Owner.Position = nearest.Position;
    }
}
