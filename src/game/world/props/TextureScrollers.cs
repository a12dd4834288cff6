using static Canterbrook.Game.World.Props.Scrolling;

namespace Canterbrook.Game.World.Props;

// Water, clouds and conveyor belts: the picture on a model slides while the model stays put. The offset follows the
// game's clock, so a pause stops the flow and a slow motion slows it.

/// <summary>The picture's offset after the game's seconds so far, in repeats.</summary>
internal static class Scrolling
{
    // Whole repeats look the same, so only the fraction is kept, and hours of play lose no precision.
    public static float Scrolled(float repeatsPerSecond) => (float)(GameTime.Now * repeatsPerSecond % 1);
}

/// <summary>Slides its model's picture backwards along the picture's height, at repeats a second.</summary>
public sealed class OffsetMovement : Component
{
    public float scrollSpeed = 0.2f;

    /// <summary>Its own model, taken at the first frame.</summary>
    public ModelView? rend;

    protected override void OnFirstFrame() => rend = Owner.Components.OfType<ModelView>().FirstOrDefault();

    protected override void OnFrame() => rend?.TextureOffset = new Vector2(0, -Scrolled(scrollSpeed));
}

/// <summary>Slides its model's picture forwards along the picture's height, at repeats a second.</summary>
public sealed class TexturePan : Component
{
    public float scrollSpeed = 1;

    /// <summary>Its own model, taken at the first frame.</summary>
    public ModelView? rend;

    protected override void OnFirstFrame() => rend = Owner.Components.OfType<ModelView>().FirstOrDefault();

    protected override void OnFrame() => rend?.TextureOffset = new Vector2(0, Scrolled(scrollSpeed));
}
