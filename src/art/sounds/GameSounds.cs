using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Sounds;

/// <summary>
/// Every sound of the game that our code makes. Each is made in the background the first time it is wanted, and
/// comes out the same every time. Where there are a few of a kind, one is picked at random for each playing.
/// </summary>
public static class GameSounds
{
    public static IReadOnlyList<Sound> WorldTunes { get; } = [Tunes.MeadowRoad(), Tunes.RiverBend()];

    public static IReadOnlyList<Sound> MenuTunes { get; } = [Tunes.ByTheHearth()];

    /// <summary>The valley's wind, birds and stream, as a loop.</summary>
    public static Sound WorldAmbience { get; } = Ambience.Valley();

    public static IReadOnlyList<Sound> CoinGain { get; } =
    [
        Effects.Coin(1, "B5", "E6"),
        Effects.Coin(2, "A5", "D6"),
        Effects.Coin(3, "C6", "G6"),
    ];

    public static IReadOnlyList<Sound> DiamondGain { get; } =
    [
        Effects.Diamond(1, "E6", "G#6", "B6", "E7"),
        Effects.Diamond(2, "D6", "F#6", "A6", "D7"),
    ];

    /// <summary>For a purchase, a pickup or a reward collected.</summary>
    public static IReadOnlyList<Sound> Reward { get; } =
    [
        Effects.Reward(1, "C5", "E5", "G5", "C6"),
        Effects.Reward(2, "G4", "B4", "D5", "G5"),
        Effects.Reward(3, "D5", "F#5", "A5", "D6"),
    ];

    public static IReadOnlyList<Sound> StaminaGain { get; } =
    [
        Effects.Stamina(1, "G5", "D6"),
        Effects.Stamina(2, "A5", "E6"),
    ];

    public static Sound Error { get; } = Effects.Error();

    public static Sound ButtonClick { get; } = Effects.Click();

    public static IReadOnlyList<Sound> PlayerLevelUp { get; } =
    [
        Jingles.LevelUp(1, "G", ["G4", "B4", "D5", "G5"], "D5", "G5", ["B5", "D6", "G6"]),
        Jingles.LevelUp(2, "F", ["F4", "A4", "C5", "F5"], "C5", "A5", ["A5", "C6", "F6"]),
    ];

    public static IReadOnlyList<Sound> LevelFinish { get; } =
    [
        Jingles.LevelFinish(1, ["C", "D", "G"], ["C3", "D3", "G2"], ["E5", "F#5", "G5"]),
        Jingles.LevelFinish(2, ["Bb", "C", "F"], ["Bb2", "C3", "F2"], ["D5", "E5", "F5"]),
    ];

    public static IReadOnlyList<Sound> QuestCompleted { get; } =
    [
        Jingles.QuestCompleted(1, ["G5", "E5", "G5", "C6"], "C", "C3"),
        Jingles.QuestCompleted(2, ["D5", "B4", "D5", "G5"], "G", "G2"),
    ];

    /// <summary>As the rider gets on: clucks to walk on.</summary>
    public static IReadOnlyList<Sound> MountCommands { get; } =
    [
        RiderVoice.Clucks("Two clucks", 1001, 0.17f),
        RiderVoice.Clucks("Three clucks", 1002, 0.15f, 0.15f),
        RiderVoice.Clucks("Cluck, pause, cluck", 1003, 0.32f),
    ];

    /// <summary>As a sprint ends: a hum that falls, to settle the horse.</summary>
    public static IReadOnlyList<Sound> SprintEndCommands { get; } =
    [
        RiderVoice.Hum("Falling hum", 1101, 0.9f, [175, 150, 118]),
        RiderVoice.Hum("Hum in two", 1102, 1.1f, [160, 150], [140, 112]),
        RiderVoice.Hum("Long low hum", 1103, 1.3f, [150, 138, 120, 105]),
    ];

    /// <summary>Now and then while riding fast: a whistle, or quick clucks, to keep the horse going.</summary>
    public static IReadOnlyList<Sound> RidingFastCommands { get; } =
    [
        RiderVoice.Whistle("Rising whistle", 1201, 0.4f, [1300, 1900, 2300]),
        RiderVoice.Whistle("Two-note whistle", 1202, 0.28f, [2000, 2100], [1600, 1500]),
        RiderVoice.Clucks("Quick clucks", 1203, 0.11f, 0.11f),
    ];

    /// <summary>Three hoofbeats for each kind of ground, by <see cref="Footing"/>.</summary>
    public static IReadOnlyList<IReadOnlyList<Sound>> Hoofbeats { get; } =
    [
        .. Enum.GetValues<Footing>().Select(footing =>
            (IReadOnlyList<Sound>)[.. Enumerable.Range(1, 3).Select(variant => Sounds.Hoofbeats.Make(footing, variant))]),
    ];

    /// <summary>All of the above, each once.</summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        .. WorldTunes, .. MenuTunes, WorldAmbience, .. CoinGain, .. DiamondGain, .. Reward, .. StaminaGain, Error,
        ButtonClick, .. PlayerLevelUp, .. LevelFinish, .. QuestCompleted, .. MountCommands, .. SprintEndCommands,
        .. RidingFastCommands, .. Hoofbeats.SelectMany(kind => kind),
    ];
}
