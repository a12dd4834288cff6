using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Navigation;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>Puts one townsperson together: their looks, their body's animation, their tools and what they do.</summary>
public static class Townsperson
{
    /// <param name="path">For those who walk or jog: an object whose children are the loop's waypoints.</param>
    public static Civilian Add(SceneObject parent, int seed, CivilianAnimType kind, Vector3 at, float yaw, SceneObject? path = null) =>
        Body(parent, seed, at, yaw, path).Add(new Civilian { civilianAnimType = kind, wayPath = path });

    /// <summary>A townsperson's body, looks and tools, without anything yet to tell them what to do.</summary>
    public static SceneObject Body(SceneObject parent, int seed, Vector3 at, float yaw, SceneObject? path = null)
    {
        PersonLook look = PersonLook.Townsfolk(seed);
        SceneObject person = parent.AddChild($"Townsperson {seed}", at, yaw);
        person.Layer = Layer.Characters;
        PersonAnimator animator = person.Add(new PersonAnimator(look.Build, seed) { SavesEffortFarAway = true });
        if (path is not null)
        {
            NavAgent agent = person.Add(new NavAgent { AngularSpeed = 240 });
            person.Add(new NavObstacle());
            animator.Motion = agent.Motion;
        }

        person.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        WorkingPerson.Add(person, animator);
        return person;
    }

    /// <summary>A loop of waypoints on the ground, for walkers to follow in order.</summary>
    public static SceneObject Loop(SceneObject parent, string name, Func<Vector2, float> groundAt, IEnumerable<Vector2> points)
    {
        SceneObject loop = parent.AddChild(name);
        foreach (Vector2 point in points)
            loop.AddChild("Waypoint", point.AtHeight(groundAt(point)));

        return loop;
    }

    /// <summary>Points round a circle, for a loop about a green or a pond.</summary>
    public static IEnumerable<Vector2> Round(Vector2 middle, float radius, int count, float from = 0) =>
        Enumerable.Range(0, count).Select(i => middle + Angles.Heading(from + i * 360f / count).OnMap() * radius);
}
