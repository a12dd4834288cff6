using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// The pieces of one kind of gain (coins or diamonds) flying from the button that earned them to their counter. They
/// leave one after another, grow to full size, fly and shrink away on arrival. A new gain of the same kind starts
/// the flight afresh, and a flight whose page closes, or goes under another page, lands at once: no coin crosses a
/// page that has nothing to do with it. The total on the counter is already right; the flight only shows it.
/// </summary>
internal sealed class GainFlight
{
    // Each piece leaves this long after the one before; seconds to grow, to fly and to shrink away.
    private const float Stagger = 0.1f;
    private const float GrowSeconds = 0.1f;
    private const float FlightSeconds = 1;
    private const float ShrinkSeconds = 0.3f;
    private static readonly Vector2 PieceSize = new(56);

    private readonly Element[] pieces;
    private readonly Vector2[] sizes;
    private readonly List<Tween> tweens = [];

    public GainFlight(Element[] pieces)
    {
        this.pieces = pieces;
        sizes = [.. pieces.Select(piece => piece.Size == Vector2.Zero ? PieceSize : piece.Size)];
    }

    public bool IsFlying => tweens.Exists(tween => tween.IsRunning);

    /// <summary>
    /// Flies every piece from the source's centre to the counter's. Each piece sits in a free layer over the whole
    /// screen, so its offset is a point of the screen. With no source the pieces leave from where they stand.
    /// </summary>
    public void Start(SceneObject owner, Element? source, Element counter)
    {
        Land();
        Vector2 target = counter.Bounds.Centre;
        for (int i = 0; i < pieces.Length; i++)
        {
            int index = i;
            Element piece = pieces[i];
            Vector2 full = sizes[i];
            Vector2 start = source?.Bounds.Centre ?? piece.Offset;
            float leaves = Stagger * i;
            piece.Offset = start;
            piece.Size = Vector2.Zero;
            piece.IsShown = true;
            tweens.Add(owner.TweenValue(0, 1, GrowSeconds, share => piece.Size = full * share).Delayed(leaves).Eased(Ease.OutExponential));
            tweens.Add(owner.TweenValue(0, 1, FlightSeconds, share => Move(piece, source, Vector2.Lerp(start, target, share)))
                .Delayed(leaves).Eased(Ease.InOutQuadratic));
            tweens.Add(owner.TweenValue(1, 0, ShrinkSeconds, share => piece.Size = full * share)
                .Delayed(leaves + FlightSeconds).Eased(Ease.OutExponential).Then(() => Hide(index)));
        }
    }

    /// <summary>Ends the flight where it is: every piece hidden and back to its full size.</summary>
    public void Land()
    {
        foreach (Tween tween in tweens)
            tween.Stop();

        tweens.Clear();
        for (int i = 0; i < pieces.Length; i++)
            Hide(i);
    }

    private void Move(Element piece, Element? source, Vector2 point)
    {
        if (source is not null && !OnScreen(source))
        {
            Land();
            return;
        }

        piece.Offset = point;
    }

    // The source's page is open and on top: PageLayer fades the pages beneath the top one out.
    private static bool OnScreen(Element source) => source.IsVisible && source.Canvas is { } canvas && canvas.Owner.IsActive;

    private void Hide(int index)
    {
        pieces[index].IsShown = false;
        pieces[index].Size = sizes[index];
    }
}
