namespace Canterbrook.Art.Horses.Motion;

/// <summary>
/// What the legs and body do at one speed: the two neighbouring gaits and how far it is from one to the other, with
/// the stride's rate and length. A horse gets faster mostly by lengthening its stride, so the rate follows the table
/// while the footfall pattern changes over the middle of each step between gaits.
/// </summary>
public readonly record struct StrideMix(Gait Slower, Gait Faster, float Share, float PatternShare)
{
    /// <summary>Strides a second when standing still but stepping, as when turning on the spot.</summary>
    public const float SteppingRate = 0.7f;

    public static StrideMix At(float speed)
    {
        if (speed < 0)
            return new StrideMix(Gait.Backing, Gait.Backing, 0, 0);

        Gait[] gaits = Gait.Forwards;
        if (speed <= gaits[0].Speed)
            return new StrideMix(gaits[0], gaits[0], 0, 0);

        for (int i = 1; i < gaits.Length; i++)
        {
            if (speed <= gaits[i].Speed)
            {
                float share = Blend.Share(gaits[i - 1].Speed, gaits[i].Speed, speed);
                return new StrideMix(gaits[i - 1], gaits[i], share, Blend.Smooth(0.3f, 0.7f, share));
            }
        }

        return new StrideMix(gaits[^1], gaits[^1], 0, 0);
    }

    /// <summary>Strides a second at this speed.</summary>
    public static float RateAt(float speed)
    {
        float pace = MathF.Abs(speed);
        if (speed < 0)
            return float.Lerp(SteppingRate, Gait.Backing.StridesPerSecond, Blend.Clamp01(pace / Gait.Backing.Speed));

        if (pace < Gait.Walk.Speed)
            return float.Lerp(SteppingRate, Gait.Walk.StridesPerSecond, pace / Gait.Walk.Speed);

        StrideMix mix = At(pace);
        float rate = float.Lerp(mix.Slower.StridesPerSecond, mix.Faster.StridesPerSecond, mix.Share);
        return pace > Gait.Racing.Speed ? rate * pace / Gait.Racing.Speed : rate;
    }

    public float Duty => float.Lerp(Slower.Duty, Faster.Duty, PatternShare);
    public float Fold => float.Lerp(Slower.Fold, Faster.Fold, PatternShare);

    /// <summary>Each leg's touchdown, a share of the stride. <paramref name="leftLead"/> 1 leads with the left fore.</summary>
    public float Touchdown(int leg, float leftLead)
    {
        float slower = Lead(Slower, leg, leftLead);
        float faster = Lead(Faster, leg, leftLead);
        return slower + Around(faster - slower) * PatternShare;
    }

    public float Value(Func<Gait, Swing> swing, float phase) =>
        float.Lerp(swing(Slower).At(phase, Slower.Beats), swing(Faster).At(phase, Faster.Beats), PatternShare);

    /// <summary>The shortest way round from one share of a stride to another, from -0.5 to 0.5.</summary>
    public static float Around(float difference) => difference - MathF.Round(difference);

    private static float Lead(Gait gait, int leg, float leftLead)
    {
        float right = gait.Touchdown[leg];
        float left = gait.MirroredTouchdown(leg);
        return right + Around(left - right) * leftLead;
    }
}
