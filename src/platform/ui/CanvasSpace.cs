namespace Canterbrook.Platform.Ui;

public enum CanvasSpace
{
    /// <summary>Covers the screen.</summary>
    Screen,

    /// <summary>Hangs at its object in the world, seen through the main camera, smaller with distance.</summary>
    World,
}
