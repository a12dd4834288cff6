using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Sky;

namespace Canterbrook.Playtests.Studios.Scenery.Farm;

/// <summary>
/// The farm's buildings, gardens and pens set out on grassland under the game's sky, composed as the home farm is
/// seen from the lane with the sun behind, and a line-up of every piece beside it. N steps through the views.
/// </summary>
public static class FarmKitStudio
{
    public const string Name = "FarmKitStudio";

    public static void Build(Scene scene)
    {
        Atmosphere atmosphere = new();
        SceneObject sky = scene.Add("Sky");
        sky.Add(atmosphere);
        sky.Add(new Backdrop
        {
            Wisps = Clouds.Wisps,
            Clouds = Clouds.Build(Clouds.Scattered(3)),
            Skyline = new Skyline(atmosphere.ToSun, atmosphere.Fog) { HighBearing = FarmKitLayout.AwayFromSun }.Build(),
        });

        Planting planting = new(FarmKitGround.Flat);
        FarmKitLayout layout = new(scene, planting);
        layout.Compose();
        layout.LineUp();
        SceneObject farm = scene.Add("Farm");
        StillScenery scenery = farm.Add(new StillScenery());
        foreach (Placement placement in FarmKitGround.Build(planting).Concat(planting.Placements))
            scenery.Place(placement);

        SceneObject view = scene.Add("Camera");
        view.Add(new Camera { FieldOfView = 50, NearClip = 0.3f, FarClip = 190 });
        view.Add(new FarmKitViews { Views = layout.Views, Pieces = layout.Pieces });
    }
}

/// <summary>A named place for the camera and what it looks at.</summary>
public sealed record StudioView(string Name, Vector3 Eye, Vector3 Target);

/// <summary>Puts the camera at the chosen view; N steps to the next.</summary>
public sealed class FarmKitViews : Component
{
    public required IReadOnlyList<StudioView> Views { get; init; }

    /// <summary>Each piece of the kit by name, as it was made for the line-up.</summary>
    public required IReadOnlyList<(string Name, Model Model)> Pieces { get; init; }

    public int Shown { get; private set; }

    public StudioView Current => Views[Shown];

    protected override void OnShown() => Roster<FarmKitViews>.Join(this);

    protected override void OnHidden() => Roster<FarmKitViews>.Leave(this);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.N))
            Shown = (Shown + 1) % Views.Count;

        Owner.Position = Current.Eye;
        Owner.Rotation = Angles.Facing(Current.Target - Current.Eye);
    }
}
