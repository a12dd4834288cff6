namespace Canterbrook.Art.Horses.Motion;

/// <summary>A quantity that swings about a mean and is greatest at a share of the stride.</summary>
public readonly record struct Swing(float Mean, float Amount = 0, float Peak = 0)
{
    public float At(float phase, int beats) => Mean + Amount * MathF.Cos((phase - Peak) * beats * MathF.Tau);
}

/// <summary>
/// One gait's footfalls and the body's movement with them. Touchdown is a share of the stride for each leg in the
/// order of <see cref="HorseSkeleton.Legs"/>; a canter or gallop here leads with the right fore. Beats is how often
/// the body rises and falls in a stride. Angles are in degrees, with a positive pitch dipping the nose.
/// </summary>
public sealed record Gait(string Name, float[] Touchdown, float Duty, float StridesPerSecond, float Speed, int Beats)
{
    public Swing Rise { get; init; }
    public Swing Pitch { get; init; }

    /// <summary>Positive brings the quarters under.</summary>
    public Swing Tuck { get; init; }

    public Swing Neck { get; init; }
    public Swing Head { get; init; }

    /// <summary>How tightly a swinging leg folds, 1 at a canter.</summary>
    public float Fold { get; init; } = 1;

    // The shares are shifted against the table so that each leg moves least when one gait turns into the next.
    public static readonly Gait Walk = new("Walk", [0, 0.25f, 0.5f, 0.75f], 0.62f, 0.9f, 1.6f, 2)
    {
        Rise = new(-0.035f, 0.010f, 0.31f),
        Pitch = new(0, -1, 0.06f),
        Neck = new(17, 4, 0.30f),
        Head = new(-12, 2, 0.30f),
        Fold = 0.48f,
    };

    public static readonly Gait Trot = new("Trot", [0, 0.5f, 0.5f, 0], 0.40f, 1.35f, 3.8f, 2)
    {
        Rise = new(-0.025f, 0.030f, 0.45f),
        Pitch = new(-0.5f, -0.6f),
        Neck = new(8, 0.4f, 0.48f),
        Head = new(2, 0.3f, 0.2f),
        Fold = 0.9f,
    };

    public static readonly Gait Canter = new("Canter", [0.125f, 0.375f, 0.375f, 0.625f], 0.35f, 1.65f, 6, 1)
    {
        Rise = new(-0.030f, 0.060f, 0.92f),
        Pitch = new(0, -6, 0.08f),
        Tuck = new(2, 6, 0.95f),
        Neck = new(13, 6, 0.12f),
        Head = new(-5, 3, 0.6f),
    };

    public static readonly Gait Gallop = new("Gallop", [0.125f, 0.475f, 0.275f, 0.645f], 0.26f, 2.1f, 11, 1)
    {
        Rise = new(-0.060f, 0.045f, 0.88f),
        Pitch = new(0.5f, -4, 0.08f),
        Tuck = new(1, 9, 0.90f),
        Neck = new(26, 7, 0.08f),
        Head = new(-29, 4, 0.6f),
        Fold = 1.12f,
    };

    /// <summary>The racing gallop of a sprint: the gallop's pattern, stretched out.</summary>
    public static readonly Gait Racing = Gallop with
    {
        Name = "Racing",
        Duty = 0.20f,
        StridesPerSecond = 2.4f,
        Speed = 17,
        Neck = new(30, 8, 0.08f),
        Fold = 1.15f,
    };

    /// <summary>Backing up goes in diagonal pairs, slowly and with the feet kept low.</summary>
    public static readonly Gait Backing = Trot with
    {
        Name = "Backing",
        Duty = 0.6f,
        StridesPerSecond = 0.8f,
        Speed = 1,
        Rise = new(-0.02f),
        Neck = new(14),
        Fold = 0.4f,
    };

    /// <summary>From slowest to fastest.</summary>
    public static readonly Gait[] Forwards = [Walk, Trot, Canter, Gallop, Racing];

    /// <summary>A leg's touchdown in the same gait led by the other side: each side takes the other's.</summary>
    public float MirroredTouchdown(int leg) => Touchdown[(leg + 2) % 4];
}
