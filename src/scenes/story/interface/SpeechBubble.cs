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
        return bubble;
    }
}
