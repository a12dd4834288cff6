namespace Canterbrook.Art.Animals.Motion;

/// <summary>
/// The two neighbouring gaits of a kind at one speed, and how far it is from one to the other. The footfall pattern
/// changes over the middle of the step between them, while the stride's rate follows the speed throughout.
/// </summary>
public readonly record struct GaitMix(AnimalGait Slower, AnimalGait Faster, float Share, float Rate)
{
    /// <summary>Strides a second when standing still but stepping, as when turning on the spot.</summary>
    public const float SteppingShare = 0.7f;

    /// <param name="running">The cue "Run" holds: the fastest gait's pattern at any speed, at its quick rate.</param>
    public static GaitMix At(AnimalGait[] gaits, float speed, bool running)
    {
        float pace = MathF.Abs(speed);
        AnimalGait first = gaits[0];
        AnimalGait last = gaits[^1];
        if (running && pace > 0.05f)
            return new GaitMix(last, last, 0, last.StridesPerSecond * Math.Clamp(pace / last.Speed, 0.7f, 1.3f));

        if (pace <= first.Speed)
            return new GaitMix(first, first, 0, first.StridesPerSecond * float.Lerp(SteppingShare, 1, pace / first.Speed));

        for (int i = 1; i < gaits.Length; i++)
        {
            if (pace <= gaits[i].Speed)
            {
                float share = Blend.Share(gaits[i - 1].Speed, gaits[i].Speed, pace);
                float rate = float.Lerp(gaits[i - 1].StridesPerSecond, gaits[i].StridesPerSecond, share);
                return new GaitMix(gaits[i - 1], gaits[i], Blend.Smooth(0.3f, 0.7f, share), rate);
            }
        }

        // Faster than its fastest gait: longer strides, and a little quicker ones.
        return new GaitMix(last, last, 0, last.StridesPerSecond * MathF.Sqrt(pace / last.Speed));
    }

    public float Duty => float.Lerp(Slower.Duty, Faster.Duty, Share);
    public float Rise => float.Lerp(Slower.Rise, Faster.Rise, Share);
    public float StepHeight => float.Lerp(Slower.StepHeight, Faster.StepHeight, Share);
    public float Nod => float.Lerp(Slower.Nod, Faster.Nod, Share);
    public float Pitch => float.Lerp(Slower.Pitch, Faster.Pitch, Share);
    public float Roll => float.Lerp(Slower.Roll, Faster.Roll, Share);
    public int Beats => Share < 0.5f ? Slower.Beats : Faster.Beats;

    /// <summary>A leg's touchdown, a share of the stride after the first leg's.</summary>
    public float Touchdown(int leg)
    {
        float slower = Slower.Touchdown[leg];
        return slower + Around(Faster.Touchdown[leg] - slower) * Share;
    }

    /// <summary>The shortest way round from one share of a stride to another, from -0.5 to 0.5.</summary>
    public static float Around(float difference) => difference - MathF.Round(difference);
}
