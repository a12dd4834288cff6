namespace Canterbrook.Art.Horses.Gaits;

/// <summary>
/// Two neighbouring gaits and how far the horse is from one to the other, by its speed. Touchdowns and body movement
/// are mixed between them, so the footfalls change over a few strides rather than at a step.
/// </summary>
public readonly record struct GaitMix(GaitPattern Slower, GaitPattern Faster, float Share, float Lead)
{
    // Metres a second over which each gait gives way to the next, in the order of GaitPattern.Forward.
    private static readonly (float From, float To)[] Changes = [(2.3f, 3.0f), (4.5f, 5.3f), (8, 9.5f), (13, 15.5f)];

    // Strides a second at each speed: a faster gait comes more from a longer stride than a quicker one.
    private static readonly (float Speed, float Rate)[] Rates =
        [(0, 0.55f), (1.6f, 0.9f), (3.8f, 1.35f), (6, 1.65f), (11, 2.1f), (17, 2.4f), (24, 2.6f)];

    /// <param name="speed">Metres a second forwards; negative backs up.</param>
    /// <param name="lead">0 on the right lead, 1 on the left.</param>
    public static GaitMix For(float speed, float lead)
    {
        if (speed < 0.1f)
            return new GaitMix(GaitPattern.Back, GaitPattern.Walk, Blend.Smooth(-0.3f, 0.1f, speed), lead);

        GaitPattern[] gaits = GaitPattern.Forward;
        for (int i = 0; i < Changes.Length; i++)
        {
            if (speed < Changes[i].To)
                return new GaitMix(gaits[i], gaits[i + 1], Blend.Smooth(Changes[i].From, Changes[i].To, speed), lead);
        }

        return new GaitMix(gaits[^2], gaits[^1], 1, lead);
    }

    /// <summary>Strides a second at a speed, forwards or back.</summary>
    public static float StrideRate(float speed)
    {
        float pace = MathF.Abs(speed);
        for (int i = 1; i < Rates.Length; i++)
        {
            if (pace <= Rates[i].Speed)
                return float.Lerp(Rates[i - 1].Rate, Rates[i].Rate, Blend.Share(Rates[i - 1].Speed, Rates[i].Speed, pace));
        }

        return Rates[^1].Rate;
    }

    /// <summary>The gait that has the most say.</summary>
    public GaitPattern Main => Share < 0.5f ? Slower : Faster;

    public float Duty => Mix(Slower.Duty, Faster.Duty);
    public float Lift => Mix(Slower.Lift, Faster.Lift);
    public float Fold => Mix(Slower.Fold, Faster.Fold);
    public float Strength => Mix(Slower.Strength, Faster.Strength);

    /// <summary>The share of a stride at which a leg touches down.</summary>
    public float Touchdown(int leg) => Mix(TouchdownIn(Slower, leg), TouchdownIn(Faster, leg));

    /// <summary>The body's carriage at a phase of the stride.</summary>
    public Carriage BodyAt(float phase) => Carriage.Lerp(BodyIn(Slower, phase), BodyIn(Faster, phase), Share);

    private float TouchdownIn(GaitPattern gait, int leg)
    {
        if (!gait.HasLead)
            return gait.Touchdown[leg];

        int twin = (leg + 2) % 4;
        return float.Lerp(gait.Touchdown[leg], gait.Touchdown[twin], Lead);
    }

    private static Carriage BodyIn(GaitPattern gait, float phase) => new()
    {
        Rise = gait.Rise.At(phase, gait.Beats),
        Pitch = gait.Pitch.At(phase, gait.Beats),
        Tuck = gait.Tuck.At(phase, gait.Beats),
        Neck = gait.Neck.At(phase, gait.Beats),
        Head = gait.Head.At(phase, gait.Beats),
    };

    private float Mix(float slower, float faster) => float.Lerp(slower, faster, Share);
}
