using System.Text.Json;
using System.Text.Json.Serialization;
using Canterbrook.Game.Services.Ads;
using Canterbrook.Game.World;

namespace Canterbrook.Game.Services;

/// <summary>
/// The outside services' settings, read from <see cref="FileName"/> beside the program: the hub's links, the ad
/// units, the games service's identifiers, the remote record's address and whether consent must be asked. The
/// defaults open no connection: every link and the address are empty, and consent isn't required.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "canterbrook-settings.json";

    private static readonly PerRun<ServiceSettings> current = new(ReadBesideProgram);

    /// <summary>The run's settings; a test may put its own in before the game starts.</summary>
    public static ServiceSettings Current { get => current.Value; set => current.Value = value; }

    public HubLinks links = new();

    /// <summary>The remote record's address, with its access key. Never logged.</summary>
    public string remoteConfigAddress = "";

    /// <summary>A second record of the same kind that nothing fetches.</summary>
    public string commonConfigAddress = "";

    /// <summary>The store's page for the game, which sharing points at; empty shares the game's name alone.</summary>
    public string storeLinkPrefix = "";

    /// <summary>Whether the ad service asks for consent before personalised ads; off unless the settings say so.</summary>
    public bool consentRequired;

    public bool useTestAds = true;
    public AdUnits liveAdUnits = AdUnits.Live();
    public AdUnits testAdUnits = AdUnits.Test();

    /// <summary>32 upper-case hexadecimal digits: the hashed device that the consent request treats as a test one.</summary>
    public string consentTestDeviceId = "6B1F3C0E9A7D4E52B8C1F0A3D5E7092C";

    public string leaderboardId = "canterbrook.board.experience";

    /// <summary>The games service's achievement for each local one, 1 to 12 in order.</summary>
    public string[] achievementIds = [.. Enumerable.Range(1, 12).Select(id => $"canterbrook.achievement.{id:00}")];

    /// <summary>Seconds that the remote record may take before it counts as unanswered.</summary>
    public float remoteConfigTimeoutSeconds = 8;

    public static ServiceSettings Read(string path)
    {
        if (!File.Exists(path))
            return new ServiceSettings();

        try
        {
            ServiceSettings read = JsonSerializer.Deserialize(File.ReadAllText(path), ServiceSettingsJson.Default.ServiceSettings) ?? new();
            return read.Repaired();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings in {FileName} can't be used, so the defaults stand: {failure.Message}");
            return new ServiceSettings();
        }
    }

    private static ServiceSettings ReadBesideProgram() => Read(Path.Combine(AppContext.BaseDirectory, FileName));

    // A hand-edited file may leave out or null anything; what it left out takes the default.
    private ServiceSettings Repaired()
    {
        ServiceSettings defaults = new();
        links ??= defaults.links;
        remoteConfigAddress ??= "";
        commonConfigAddress ??= "";
        storeLinkPrefix ??= "";
        liveAdUnits = (liveAdUnits ?? defaults.liveAdUnits).Repaired(defaults.liveAdUnits);
        testAdUnits = (testAdUnits ?? defaults.testAdUnits).Repaired(defaults.testAdUnits);
        consentTestDeviceId ??= defaults.consentTestDeviceId;
        leaderboardId ??= defaults.leaderboardId;
        achievementIds = achievementIds is { Length: 12 } ids ? [.. ids.Select((id, i) => id ?? defaults.achievementIds[i])] : defaults.achievementIds;
        if (!float.IsFinite(remoteConfigTimeoutSeconds) || remoteConfigTimeoutSeconds <= 0)
            remoteConfigTimeoutSeconds = defaults.remoteConfigTimeoutSeconds;

        return this;
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(ServiceSettings))]
internal sealed partial class ServiceSettingsJson : JsonSerializerContext;
