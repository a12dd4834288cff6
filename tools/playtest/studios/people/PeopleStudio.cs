using Canterbrook.Art.People;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>
/// A plain stage for looking at people: a lawn, the usual afternoon light, and a run of set-ups that N steps through.
/// Each set-up places its people and the camera afresh.
/// </summary>
public static class PeopleStudio
{
    public const string Name = "People studio";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static void Build(Scene scene) => Build(scene, StudioSetups.All);

    /// <summary>The same stage with other set-ups, as the work studio's.</summary>
    public static void Build(Scene scene, IReadOnlyList<Setup> setups)
    {
        MeshBuilder lawn = new();
        lawn.Box(new Vector3(0, -0.1f, 0), new Vector3(60, 0.1f, 60), Colour.Hex(0x4F8A4E), Pattern.Mottle, 1);
        scene.Add("Lawn").Add(new StillScenery()).Place(new Model(new DetailLevel(float.PositiveInfinity, lawn.ToPieces(_ => new Material(Surface.Solid)))));
        SceneObject eye = scene.Add("Camera", new Vector3(0, 1.2f, -4));
        eye.Add(new Camera { FieldOfView = 40, NearClip = 0.1f });
        scene.Add("Set-ups").Add(new StudioSetups { Camera = eye, Setups = setups });
    }
}

/// <summary>One arrangement of the studio.</summary>
public sealed record Setup(string Name, Action<SceneObject, SceneObject> Arrange);

/// <summary>Shows one set-up at a time, and the next at each press of N.</summary>
public sealed class StudioSetups : Component
{
    private int shown = -1;
    private SceneObject? stage;

    public required SceneObject Camera { get; init; }
    public required IReadOnlyList<Setup> Setups { get; init; }

    public static IReadOnlyList<Setup> All { get; } = [.. PeopleSetups.All];

    public string? Current => shown >= 0 ? Setups[shown].Name : null;

    protected override void OnShown() => Roster<StudioSetups>.Join(this);

    protected override void OnHidden() => Roster<StudioSetups>.Leave(this);

    protected override void OnFirstFrame() => Next();

    protected override void OnFrame()
    {
        if (Keyboard.TakePress(Key.N))
            Next();
    }

    private void Next()
    {
        shown = (shown + 1) % Setups.Count;
        stage?.Destroy();
        stage = Owner.AddChild("Stage");
        Setups[shown].Arrange(stage, Camera);
    }
}
