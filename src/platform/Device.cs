namespace Canterbrook.Platform;

/// <summary>What the game may know of the machine that it runs on.</summary>
public static class Device
{
    private static readonly PerRun<Vector2> screenSize = new(() => new Vector2(1280, 720));

    public static int MemoryMegabytes => Run.Settings.MemoryMegabytes;

    /// <summary>The drawable size in pixels, kept up to date by the host.</summary>
    public static Vector2 ScreenSize
    {
        get => screenSize.Value;
        set => screenSize.Value = Vector2.Max(value, Vector2.One);
    }
}
