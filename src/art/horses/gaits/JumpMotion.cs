namespace Canterbrook.Art.Horses.Gaits;

/// <summary>
/// A jump from take-off to touch-down, as a share of its time. The quarters push off with the nose raised, the
/// forelegs fold tight under the chest over the top while the neck stretches down in a bascule, then the forelegs
/// reach for the ground and the hind legs fold after them.
/// </summary>
internal static class JumpMotion
{
    // Nine keys spaced evenly over the flight.
    private static readonly float[] Pitch = [-18, -28, -24, -8, 6, 18, 24, 20, 12];
    private static readonly float[] Tuck = [12, 2, -5, 0, 8, 6, 2, 6, 10];
    private static readonly float[] Neck = [10, 18, 28, 36, 38, 30, 16, 6, 8];
    private static readonly float[] Head = [-6, -4, -6, -14, -20, -20, -14, -10, -8];

    private static readonly float[] ForeLifting = [-6, -10, -62, 30, 70, 85];
    private static readonly float[] ForeFolded = [-12, -22, -98, 36, 85, 105];
    private static readonly float[] ForeReaching = [-12, -26, -55, -40, -22, -10];
    private static readonly float[] HindPushing = [20, 16, 30, 50, 70];
    private static readonly float[] HindTrailing = [28, 24, 34, 75, 90];
    private static readonly float[] HindFolded = [10, 50, -6, 66, 88];
    private static readonly float[] HindGathering = [-26, 8, -36, 10, 25];

    public static Carriage BodyAt(float share) => new()
    {
        Pitch = Keys.Even(Pitch, share),
        Tuck = Keys.Even(Tuck, share),
        Neck = Keys.Even(Neck, share),
        Head = Keys.Even(Head, share),
    };

    /// <summary>The right legs follow the left a moment later, so the fores land one after the other.</summary>
    public static void LegAt(HorseLeg leg, float share, Span<float> angles)
    {
        float later = leg.Side > 0 ? (leg.IsFore ? 0.06f : 0.02f) : 0;
        float at = share - later;
        if (leg.IsFore)
            Keys.Shapes([(0, ForeLifting), (0.18f, ForeFolded), (0.57f, ForeFolded), (0.82f, ForeReaching)], at, angles);
        else
            Keys.Shapes([(0, HindPushing), (0.3f, HindTrailing), (0.68f, HindFolded), (0.9f, HindFolded), (1.1f, HindGathering)], at, angles);
    }
}
