namespace Canterbrook.Playtests.Studios.Horses;

/// <summary>Puts the camera before the chosen horse, from the chosen side. N steps to the next horse, V round it.</summary>
public sealed class StudioViews : Component
{
    /// <summary>Where the camera stands and what it looks at, from a horse that stands at the origin facing +X.</summary>
    public static readonly (string Name, Vector3 Eye, Vector3 Target)[] Views =
    [
        ("side", new(0.15f, 1.2f, -4.3f), new(0.15f, 1.05f, 0)),
        ("front", new(3.6f, 1.7f, -2.8f), new(0.3f, 1.1f, 0)),
        ("head", new(1.9f, 2.0f, -1.05f), new(1.2f, 1.75f, 0)),
        ("behind", new(-4.2f, 2.7f, -0.9f), new(0.4f, 1.2f, 0)),
        ("hoof", new(1.4f, 0.45f, -1.3f), new(0.55f, 0.08f, 0)),
        ("above", new(-1.6f, 4.2f, -2.6f), new(0.1f, 1.3f, 0)),
    ];

    public int Horse { get; private set; }
    public int View { get; private set; }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.N))
            Horse = (Horse + 1) % HorseStudio.Looks.Count;

        if (Keyboard.WasPressed(Key.V))
            View = (View + 1) % Views.Length;

        (_, Vector3 eye, Vector3 target) = Views[View];
        Vector3 stand = new(Horse * HorseStudio.Spacing, 0, 0);

        Owner.Position = stand + eye;
        Owner.Rotation = Angles.Facing(target - eye);
    }
}
