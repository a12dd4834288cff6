using SkiaSharp;

namespace Canterbrook.Platform.Ui;

/// <summary>
/// A tree of interface elements on a scene object: it shows and hears input while its object is active, and
/// canvases with a higher <see cref="SortOrder"/> lie on top. A screen canvas's root covers the screen; a world
/// canvas's root is <see cref="WorldSize"/> units, hung with <see cref="WorldPivot"/> at its object's position.
/// </summary>
public sealed class UiCanvas : Component
{
    public UiCanvas(Element root)
    {
        Root = root;
        root.OwnCanvas = this;
    }

    public Element Root { get; }

    public int SortOrder { get; set; }

    /// <summary>
    /// A page holds the player's attention: the arrows move the focus among its controls and Enter works the
    /// focused one, and nothing beneath it, the world included, hears the pointer or the keys.
    /// </summary>
    public bool IsPage { get; set; }

    /// <summary>Takes the focus when the page comes to the top with nothing of its own focused.</summary>
    public Control? FirstFocus { get; set; }

    public CanvasSpace Space { get; set; }

    public Vector2 WorldSize { get; set; } = new(400, 160);

    /// <summary>Added to the object's position, in metres.</summary>
    public Vector3 WorldOffset { get; set; }

    public Vector2 WorldPivot { get; set; } = new(0.5f, 0);

    /// <summary>Metres from the camera at which a world canvas shows at its own size.</summary>
    public float ReferenceDistance { get; set; } = 8;

    public float SmallestScale { get; set; } = 0.3f;
    public float LargestScale { get; set; } = 1.5f;

    /// <summary>Placed on screen this frame: a world canvas behind the camera is not.</summary>
    public bool IsPlaced { get; private set; }

    /// <summary>Where the root's bottom left corner lies, in screen units, and how large a unit of it is drawn.</summary>
    internal Vector2 Origin { get; private set; }

    internal float Scale { get; private set; } = 1;

    internal Vector2 RootSize { get; private set; }

    /// <summary>A pixel from the bottom left of the screen, in the root's units.</summary>
    public Vector2 ToLocal(Vector2 pixel) => (InterfaceScale.FromPixels(pixel) - Origin) / Scale;

    /// <summary>A point of the root, in pixels from the bottom left of the screen: where a player would point.</summary>
    public Vector2 ToPixel(Vector2 local) => (Origin + local * Scale) * InterfaceScale.PixelsPerUnit;

    /// <summary>Finds where it goes this frame and lays its tree out there.</summary>
    internal void Place()
    {
        IsPlaced = Space == CanvasSpace.Screen ? PlaceOnScreen() : PlaceInWorld();
        if (IsPlaced)
            Root.Arrange(new Area(0, 0, RootSize.X, RootSize.Y));
    }

    internal void Draw(SKCanvas canvas)
    {
        if (!IsPlaced)
            return;

        int saved = canvas.Save();
        canvas.Scale(InterfaceScale.PixelsPerUnit);
        canvas.Translate(Origin.X, InterfaceScale.Size.Y - Origin.Y - RootSize.Y * Scale);
        canvas.Scale(Scale);
        Root.Draw(canvas, new DrawFrame(RootSize.Y));
        canvas.RestoreToCount(saved);
    }

    protected internal override void OnShown() => Roster<UiCanvas>.Join(this);

    protected internal override void OnHidden() => Roster<UiCanvas>.Leave(this);

    /// <summary>A screen canvas grows and shrinks about the screen's middle with its object's X and Y scale.</summary>
    private bool PlaceOnScreen()
    {
        Scale = MathF.Min(Owner.LocalScale.X, Owner.LocalScale.Y);
        RootSize = InterfaceScale.Size;
        Origin = RootSize * (1 - Scale) / 2;
        return Scale > 0;
    }

    /// <summary>
    /// The scale in steps of about 2.5 %: text drawn at a size never seen before is shaped and hinted afresh, which
    /// for a handful of tags that shrink with distance took a few milliseconds of every frame.
    /// </summary>
    private static float Stepped(float scale) => MathF.Exp(MathF.Round(MathF.Log(scale) * ScaleSteps) / ScaleSteps);

    private const float ScaleSteps = 40;

    private bool PlaceInWorld()
    {
        if (Camera.Main is not { } camera)
            return false;

        Vector3 seen = camera.ToScreen(Owner.Position + WorldOffset);
        if (seen.Z <= camera.NearClip)
            return false;

        Scale = Stepped(Math.Clamp(ReferenceDistance / seen.Z, SmallestScale, LargestScale));
        RootSize = WorldSize;
        Origin = InterfaceScale.FromPixels(new Vector2(seen.X, seen.Y)) - WorldPivot * WorldSize * Scale;
        return true;
    }
}
