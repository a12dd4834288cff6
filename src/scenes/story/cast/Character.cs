using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Parlance;

namespace Canterbrook.Scenes.Story.Cast;

/// <summary>One of the story's people: who they are to the story, how they look, and their body in the valley.</summary>
public sealed record Character(ActorData Data, PersonLook Look, SceneObject Body, PersonAnimator Animator)
{
    public Actor Actor => Body.Get<Actor>()!;

    /// <summary>Who they are to the story: their name, a face for the dialogue box, and whether they speak in a bubble.</summary>
    public static ActorData Story(string id, string name, PersonLook look, bool isPlayer = false, bool bubble = false) => new()
    {
        actor_id = id,
        title = name,
        is_player = isPlayer,
        show_bubble = bubble,
        portrait = PersonModels.For(look),
        portrait_animator = () => new PersonAnimator(look.Build),
        bubble_offset = new Vector3(0, look.Build.Height + 0.3f, 0),
    };

    /// <summary>Stands them in the valley, solid, idle and ready to be talked to from a few steps away.</summary>
    public static Character Stand(Scene scene, ActorData data, PersonLook look, Vector3 at, float yaw, float talkRange = 2.6f)
    {
        SceneObject body = scene.Add(data.title, at, yaw);
        body.Layer = Layer.Characters;
        PersonAnimator animator = body.Add(new PersonAnimator(look.Build) { SavesEffortFarAway = true });
        body.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        body.Add(new Collider(Shape.Capsule(new Vector3(0, 0.85f, 0), 0.28f, 1.7f)));
        body.Add(new NavObstacle());
        body.Add(new Actor { data = data, trigger_range = talkRange });
        return new Character(data, look, body, animator);
    }
}
