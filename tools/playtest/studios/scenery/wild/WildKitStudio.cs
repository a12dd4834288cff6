using Canterbrook.Art.Scenery.Sky;

namespace Canterbrook.Playtests.Studios.Scenery.Wild;

/// <summary>
/// The river, pond, woods, hideout and mine pieces set out on a stretch of meadow in the afternoon light, with a
/// camera that steps through named views at each press of N.
/// </summary>
public static class WildKitStudio
{
    public const string Name = "WildKitStudio";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static void Build(Scene scene)
    {
        SceneObject world = scene.Add("World");
        Atmosphere atmosphere = world.Add(new Atmosphere());
        world.Add(new Backdrop
        {
            Wisps = Clouds.Wisps,
            Clouds = Clouds.Build(Clouds.Scattered(3)),
            Skyline = new Skyline(atmosphere.ToSun, atmosphere.Fog).Build(),
        });

        StillScenery scenery = world.Add(new StillScenery());
        scenery.Place(StudioGround.Land());
        scenery.Place(StudioGround.Water());
        WildKitLayout.PlaceAll(scenery);

        SceneObject eye = scene.Add("Camera", new Vector3(0, 3, -20));
        eye.Add(new Camera { FieldOfView = 50, NearClip = 0.1f });
        scene.Add("Views").Add(new StudioViews { Camera = eye, Views = WildKitViews.All });
    }
}

/// <summary>Where the camera stands and what it looks at.</summary>
public sealed record View(string Name, Vector3 From, Vector3 At);

/// <summary>Shows one view at a time, and the next at each press of N.</summary>
public sealed class StudioViews : Component
{
    private int shown = -1;

    public required SceneObject Camera { get; init; }
    public required IReadOnlyList<View> Views { get; init; }

    public string? Current => shown >= 0 ? Views[shown].Name : null;

    protected override void OnShown() => Roster<StudioViews>.Join(this);

    protected override void OnHidden() => Roster<StudioViews>.Leave(this);

    protected override void OnFirstFrame() => Next();

    protected override void OnFrame()
    {
        if (Keyboard.TakePress(Key.N))
            Next();
    }

    private void Next()
    {
        shown = (shown + 1) % Views.Count;
        Camera.Position = Views[shown].From;
        Camera.LookAt(Views[shown].At);
    }
}
