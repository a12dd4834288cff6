using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>The look of the speech bubble: a small cream bubble hung in the world over the speaker's head.</summary>
public static class SpeechBubble
{
    public static SceneObject Make()
    {
        SceneObject bubble = new("Speech bubble");
        SpeechBubbleShape shape = new() { Stretch = Stretch.Both };
        bubble.Add(new UiCanvas(shape)
        {
            Space = CanvasSpace.World,
            WorldSize = new Vector2(120, 96),
            WorldPivot = new Vector2(0.5f, 0),
            ReferenceDistance = 6,
            SortOrder = 10,
        });
        bubble.Add(new ChatBubbleFX());
        bubble.Add(new BubbleSize());
        return bubble;
    }

    /// <summary>
    /// A world canvas keeps its own size on screen by distance alone, so the speaker's bubble size, which the bubble
    /// takes as its scale, is handed on as the distance at which it shows at its own size.
    /// </summary>
    private sealed class BubbleSize : Component
    {
        private const float AtOwnSize = 6;

        public BubbleSize() => Order = FrameOrder.Cameras + 1;

        protected override void OnLateFrame()
        {
            UiCanvas canvas = Owner.Get<UiCanvas>()!;
            float size = Owner.LocalScale.X;
            canvas.ReferenceDistance = AtOwnSize * size;
            canvas.LargestScale = 1.5f * size;
        }
    }
}
