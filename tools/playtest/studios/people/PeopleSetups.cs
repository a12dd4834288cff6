using Canterbrook.Art.People;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>The studio's set-ups for people: line-ups, close-ups and poses.</summary>
public static class PeopleSetups
{
    public static IEnumerable<Setup> All =>
    [
        new("builds", (stage, eye) =>
        {
            PersonBuild[] builds = [.. PersonBuild.All];
            for (int i = 0; i < builds.Length; i++)
                Person(stage, PersonLook.Player with { Build = builds[i], Hat = null }, new Vector3((i - 2.5f) * 0.8f, 0, 0), 180);

            Look(eye, new Vector3(0, 1.0f, -6.2f), new Vector3(0, 0.9f, 0));
        }),
        new("face", (stage, eye) =>
        {
            Person(stage, PersonLook.Player with { Hat = null }, Vector3.Zero, 180);
            Look(eye, new Vector3(0, 1.64f, -0.75f), new Vector3(0, 1.6f, 0));
        }),
    ];

    public static SceneObject Person(SceneObject stage, PersonLook look, Vector3 position, float yaw)
    {
        SceneObject person = stage.AddChild(look.Build.Name, position, yaw);
        Pose pose = new(PersonSkeleton.For(look.Build));
        person.Add(new ModelView { Model = PersonModels.For(look), Pose = pose });
        return person;
    }

    public static void Look(SceneObject eye, Vector3 from, Vector3 at)
    {
        eye.Position = from;
        eye.LookAt(at);
    }
}
