using Canterbrook.Platform.Animation;

namespace Parlance;

/// <summary>A character of the story, the player among them: name, portrait, bubble placement and own events.</summary>
public sealed class ActorData
{
    private static readonly PerRun<List<ActorData>> actor_list = new(() => []);

    /// <summary>Unique; the key of the actor's relation value in the save.</summary>
    public string actor_id = "";
    public bool is_player;
    public string title = "";

    /// <summary>The character's model as they look in the world, filmed for the dialogue box.</summary>
    public Model? portrait;

    /// <summary>Poses the portrait; its triggers are the messages' <c>anim</c> names.</summary>
    public AnimationGraph? animation;

    /// <summary>Builds the portrait's animation for the model's skeleton, when the graph alone can't.</summary>
    public Func<AnimationController>? portrait_animator;

    public bool show_bubble;

    /// <summary>Metres from the actor's feet to the bubble.</summary>
    public Vector3 bubble_offset = new(0, 2.2f, 0);
    public float bubble_size = 1;

    /// <summary>Holds this character's narrative events; one copy is made for each actor of this definition.</summary>
    public Template? load_dialogue;

    /// <summary>
    /// Makes the definition known. A scene built again makes its people's definitions anew: the one it replaces goes,
    /// with its portrait, or every visit to the valley would keep another cast.
    /// </summary>
    public static void Load(ActorData actor)
    {
        List<ActorData> known = actor_list.Value;
        if (known.Contains(actor))
            return;

        known.RemoveAll(other => other.actor_id == actor.actor_id);
        known.Add(actor);
    }

    /// <summary>None whenever no narrative manager exists.</summary>
    public static ActorData? Get(string actor_id) =>
        NarrativeManager.Get() is null ? null : actor_list.Value.Find(actor => actor.actor_id == actor_id);

    public static List<ActorData> GetAll() => actor_list.Value;

    public string GetTitle() => title;

    public override string ToString() => actor_id;
}
