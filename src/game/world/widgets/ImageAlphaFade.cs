/*
 * The first frame starts the fade in, whose completion callback starts the fade out.
 */
using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>Fades an image in to full strength, then out to <see cref="targetAlpha"/>, a second each way.</summary>
public sealed class ImageAlphaFade : Component
{
    public Image? image;
    public float fadeTime = 1;
    public float targetAlpha;

    public void FadeIn()
    {
        // Without an image no tween starts, so the completion callback and the fade out never
        // follow.
        if (image is not { } picture)
            return;

        Owner.TweenColour(picture.Tint, picture.Tint.WithOpacity(1), fadeTime, colour => picture.Tint = colour)
            .Then(OnFadeInComplete);
    }

    public void OnFadeInComplete()
    {
        Log.Info("Fade In Completed!");
        FadeOut();
    }

    public void FadeOut()
    {
        if (image is not { } picture)
            return;

        // Starts from the tint of this moment, so a direct call fades from whatever opacity the
        // image has.
        Owner.TweenColour(picture.Tint, picture.Tint.WithOpacity(targetAlpha), fadeTime, colour => picture.Tint = colour);
    }

    protected override void OnFirstFrame()
    {
        image ??= Owner.Get<UiCanvas>()?.Root as Image;
        FadeIn();
    }
}
