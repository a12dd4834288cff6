namespace Canterbrook.Platform.Locomotion;

/// <summary>
/// The speed sets of the bodies the game moves, made fresh at each call so that every animal has its own settings.
/// Speeds are what a horse, a person or a boar does over the ground; the smoothings give each its weight.
/// </summary>
public static class Gaits
{
    /// <summary>The first set, on the ground: walk, trot, canter, gallop, and sprint beyond the gallop.</summary>
    public const int Ground = 0;

    /// <summary>The second set, in the air, for an animal that can fly.</summary>
    public const int Air = 1;

    public static SpeedSet[] Horse() =>
    [
        new SpeedSet("Ground",
            Entry("Walk", speed: 1.6f, smoothing: 3, turn: 110),
            Entry("Trot", speed: 3.8f, smoothing: 2.5f, turn: 95),
            Entry("Canter", speed: 6, smoothing: 2, turn: 75),
            Entry("Gallop", speed: 11, smoothing: 1.5f, turn: 55),
            Entry("Sprint", speed: 14, smoothing: 1.2f, turn: 45, stride: 1.15f)) { SprintEntry = 4 },
        new SpeedSet("Air",
            Entry("Hover", speed: 3, smoothing: 2, turn: 80),
            Entry("Fly", speed: 9, smoothing: 1.5f, turn: 60),
            Entry("Soar", speed: 16, smoothing: 1, turn: 40)) { SprintEntry = 2, StartIndex = 2 },
    ];

    /// <summary>A person on foot walks, and runs while sprinting; given fly, they drift, glide or dash through the air.</summary>
    public static SpeedSet[] Person() =>
    [
        new SpeedSet("Ground",
            Entry("Walk", speed: 1.4f, smoothing: 8, turn: 540),
            Entry("Run", speed: 4.5f, smoothing: 6, turn: 450)) { SprintEntry = 1, StartIndex = 1 },
        new SpeedSet("Air",
            Entry("Drift", speed: 2, smoothing: 3, turn: 240),
            Entry("Glide", speed: 6, smoothing: 2, turn: 180),
            Entry("Dash", speed: 10, smoothing: 1.5f, turn: 120)) { SprintEntry = 2, StartIndex = 2 },
    ];

    public static SpeedSet[] Boar() =>
    [
        new SpeedSet("Ground",
            Entry("Walk", speed: 1.2f, smoothing: 4, turn: 150),
            Entry("Trot", speed: 3, smoothing: 3, turn: 120),
            Entry("Charge", speed: 7, smoothing: 2, turn: 70)) { SprintEntry = 2 },
    ];

    private static SpeedEntry Entry(string name, float speed, float smoothing, float turn, float stride = 1) => new(name)
    {
        PositionSpeed = new(speed),
        PositionSmoothing = new(smoothing),
        RotationSpeed = new(turn),
        AnimationSpeed = new(stride),
    };
}
