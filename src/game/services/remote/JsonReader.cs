using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Remote;

/// <summary>
/// Fetches the remote record once, at start, when the settings give its address, and never holds up the game: the
/// answer comes on a later frame, and with no answer in time the defaults stand. The address carries an access key,
/// so it is never logged, not in an error's text either.
/// </summary>
public sealed class JsonReader : Component
{
    public const string NoAddress = "No remote record is set, so the game keeps its own settings.";

    public string Json_MGameUrl = ServiceSettings.Current.remoteConfigAddress;

    /// <summary>A second record of the same kind, which nothing fetches.</summary>
    public string Json_CommonUrl = ServiceSettings.Current.commonConfigAddress;

    public string appVersion = typeof(JsonReader).Assembly.GetName().Version?.ToString(3) ?? "";

    private static readonly PerRun<bool> isNetAvailable = new(() => false);

    public static JsonReader? _instance => Singleton<JsonReader>.Current;

    /// <summary>False after a failed fetch, true after a good answer; nothing reads it.</summary>
    public static bool IsNetAvailable { get => isNetAvailable.Value; private set => isNetAvailable.Value = value; }

    /// <summary>True once the fetch has ended, one way or the other.</summary>
    public bool IsDone { get; private set; }

    protected override void OnCreated() => Singleton<JsonReader>.Current = this;

    protected override void OnFirstFrame() => DownloadGameData();

    public void DownloadGameData()
    {
        if (!Uri.TryCreate(Json_MGameUrl.Trim(), UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            if (Json_MGameUrl.Trim().Length > 0)
                Log.Warning("The remote record's address is not an http or https one, so nothing is fetched.");
            else
                Log.Info(NoAddress);

            IsDone = true;
            return;
        }

        TimeSpan timeout = TimeSpan.FromSeconds(ServiceSettings.Current.remoteConfigTimeoutSeconds);
        Outside.Http.Get(address, timeout, answer => Answered(answer, address));
    }

    private void Answered(HttpAnswer answer, Uri address)
    {
        IsDone = true;
        if (!answer.IsSuccess)
        {
            IsNetAvailable = false;
            Log.Warning("Download Error: " + Scrubbed(answer.Failure, address));
            Log.Info("Using stale data version: " + Platform.Storage.KeyValueStore.GetString("LastDataDownloaded"));
            return;
        }

        IsNetAvailable = true;
        Log.Info("Download Json success");
        Log.Info("Data: " + answer.Body);
        RemoteRecord.Apply(answer.Body, RemoteFlags.Current);
        Log.Info(RemoteFlags.Current.AppVersion + " app version " + appVersion);
    }

    /// <summary>The error's text with the address, or any part of it that holds the key, taken out.</summary>
    public static string Scrubbed(string text, Uri address)
    {
        foreach (string secret in new[] { address.OriginalString, address.AbsoluteUri, address.PathAndQuery, address.Query })
        {
            if (secret.Length > 1)
                text = text.Replace(secret, "(the remote address)", StringComparison.OrdinalIgnoreCase);
        }

        return text;
    }
}
