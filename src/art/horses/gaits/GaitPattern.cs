namespace Canterbrook.Art.Horses.Gaits;

/// <summary>A quantity that swings about a mean and is greatest at a share <paramref name="Peak"/> of the beat.</summary>
public readonly record struct Swing(float Mean, float Amount = 0, float Peak = 0)
{
    public float At(float phase, int beats) => Mean + Amount * MathF.Cos((phase - Peak) * beats * MathF.Tau);
}

/// <summary>
/// A footfall table and the body movement that goes with it. Touchdowns are shares of a stride in the order of
/// <see cref="HorseSkeleton.Legs"/>; each gait's are shifted so that its neighbours' are near, which lets one blend into
/// the next without a leg jumping. Angles are in degrees with the game's sense: a positive pitch dips the nose.
/// </summary>
/// <param name="Duty">The share of a stride that each hoof is on the ground.</param>
/// <param name="StridesPerSecond">At <paramref name="Speed"/> metres a second.</param>
/// <param name="Beats">How often the body bounces in a stride.</param>
/// <param name="Rise">Metres that the chest is lifted from standing.</param>
/// <param name="Tuck">How far the quarters come under; positive tucks.</param>
/// <param name="Neck">The neck's pitch; negative raises it.</param>
/// <param name="Head">The head's pitch at the poll.</param>
/// <param name="Lift">Metres that a swinging toe clears the ground.</param>
/// <param name="Fold">How tightly a swinging leg folds, 1 for a canter.</param>
/// <param name="Strength">How hard a hoof comes down, 0 to 1, for hoofbeats and dust.</param>
public sealed record GaitPattern(string Name, float[] Touchdown, float Duty, float StridesPerSecond, float Speed, int Beats,
    Swing Rise, Swing Pitch, Swing Tuck, Swing Neck, Swing Head, float Lift, float Fold, float Strength)
{
    public static readonly GaitPattern Walk = new("walk", [0, 0.25f, 0.5f, 0.75f], 0.62f, 0.9f, 1.6f, 2,
        Rise: new(-0.02f, 0.010f, 0.31f), Pitch: new(0, 0.6f, 0.06f), Tuck: new(1), Neck: new(12, 4, 0.30f),
        Head: new(-10, 2, 0.30f), Lift: 0.09f, Fold: 0.5f, Strength: 0.25f);

    public static readonly GaitPattern Trot = new("trot", [-0.125f, 0.375f, 0.375f, -0.125f], 0.40f, 1.35f, 3.8f, 2,
        Rise: new(-0.015f, 0.028f, 0.325f), Pitch: new(-0.5f, 0.5f), Tuck: new(2), Neck: new(6, 1, 0.35f),
        Head: new(0, 0.8f, 0.1f), Lift: 0.16f, Fold: 0.9f, Strength: 0.5f);

    /// <summary>On the right lead; <see cref="Mirrored"/> gives the left.</summary>
    public static readonly GaitPattern Canter = new("canter", [0.125f, 0.375f, 0.375f, 0.625f], 0.35f, 1.65f, 6, 1,
        Rise: new(-0.025f, 0.050f, 1.045f), Pitch: new(0, 4, 0.75f), Tuck: new(2, 5, 0.2f), Neck: new(12, 6, 0.72f),
        Head: new(-4, 3, 0.2f), Lift: 0.20f, Fold: 1, Strength: 0.7f);

    public static readonly GaitPattern Gallop = new("gallop", [0.12f, 0.47f, 0.27f, 0.64f], 0.26f, 2.1f, 11, 1,
        Rise: new(-0.05f, 0.040f, 1.0f), Pitch: new(0.5f, 3, 0.78f), Tuck: new(1, 8, 0.25f), Neck: new(22, 7, 0.75f),
        Head: new(-22, 4, 0.25f), Lift: 0.24f, Fold: 1.12f, Strength: 0.9f);

    /// <summary>The flat-out gallop of a race or a sprint: a longer, flatter stride.</summary>
    public static readonly GaitPattern Racing = Gallop with
    {
        Name = "racing",
        Duty = 0.20f,
        StridesPerSecond = 2.4f,
        Speed = 17,
        Rise = new(-0.07f, 0.035f, 1.0f),
        Neck = new(30, 6, 0.75f),
        Head = new(-26, 4, 0.25f),
        Lift = 0.26f,
        Fold = 1.2f,
        Strength = 1,
    };

    /// <summary>Backing up: diagonal pairs, slowly.</summary>
    public static readonly GaitPattern Back = Trot with
    {
        Name = "back",
        Duty = 0.6f,
        StridesPerSecond = 0.8f,
        Speed = 1,
        Rise = new(-0.02f, 0.008f, 0.325f),
        Neck = new(4, 1, 0.3f),
        Head = new(4),
        Lift = 0.07f,
        Fold = 0.45f,
        Strength = 0.2f,
    };

    /// <summary>In order of speed.</summary>
    public static readonly GaitPattern[] Forward = [Walk, Trot, Canter, Gallop, Racing];

    /// <summary>The same gait on the other lead: each leg takes its twin's footfall.</summary>
    public GaitPattern Mirrored() => this with { Touchdown = [Touchdown[2], Touchdown[3], Touchdown[0], Touchdown[1]] };

    /// <summary>Whether its lead matters, as in a canter or gallop.</summary>
    public bool HasLead => Touchdown[0] != Touchdown[2] + 0.5f && Touchdown[0] != Touchdown[2] - 0.5f;
}
