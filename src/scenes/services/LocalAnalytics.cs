using System.Globalization;
using System.Text.Json;
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// Analytics that stay on this computer: each event is one JSON line in analytics.log in the data folder, and
/// nothing is sent anywhere. The file keeps to <see cref="MostBytes"/>: past that, the older half is dropped.
/// </summary>
public sealed class LocalAnalytics(ServiceClock clock) : IAnalyticsSink
{
    public const string FileName = "analytics.log";
    public const int MostBytes = 64 * 1024;

    public bool IsUnavailable { get; set; }

    public void CheckDependencies(Action<AnalyticsReadiness> done) =>
        clock.Later(0, () => done(IsUnavailable ? AnalyticsReadiness.Unavailable : AnalyticsReadiness.Available));

    public void Send(string eventName, string? parameter = null, object? value = null)
    {
        if (IsUnavailable)
            return;

        Dictionary<string, string> line = new()
        {
            ["at"] = Clock.ToText(Clock.Now),
            ["event"] = eventName,
        };
        if (parameter is not null)
            line[parameter] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        Append(JsonSerializer.Serialize(line, AnalyticsJson.Default.DictionaryStringString) + "\n");
    }

    // Appended without the saves' careful replacement: a lost event costs nothing. Trimmed only past the limit.
    private static void Append(string line)
    {
        try
        {
            string path = DataFolder.PathOf(FileName);
            File.AppendAllText(path, line);
            if (new FileInfo(path).Length <= MostBytes)
                return;

            string kept = File.ReadAllText(path);
            int start = kept.IndexOf('\n', Math.Max(0, kept.Length - MostBytes / 2)) + 1;
            DataFolder.Write(FileName, kept[start..]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("An analytics event could not be kept: " + failure.Message);
        }
    }
}

[System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class AnalyticsJson : System.Text.Json.Serialization.JsonSerializerContext;
