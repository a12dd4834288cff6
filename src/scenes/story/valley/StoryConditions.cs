using Parlance;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>Met while the player stands within reach of a place.</summary>
public sealed class PlayerNear(SceneObject spot, float metres) : CustomCondition
{
    public SceneObject Spot => spot;

    public float Metres => metres;

    public override bool IsMet(Actor? player) =>
        Actor.GetPlayerActor() is { } me && Vector3.Distance(me.Owner.Position, spot.Position) <= metres;
}

/// <summary>Met once something in the world has happened, as the code that saw it said.</summary>
public sealed class Happened : CustomCondition
{
    public bool Done { get; set; }

    public override bool IsMet(Actor? player) => Done;
}

/// <summary>Met while a test of the world holds.</summary>
public sealed class Holding(Func<bool> test) : CustomCondition
{
    public override bool IsMet(Actor? player) => test();
}
