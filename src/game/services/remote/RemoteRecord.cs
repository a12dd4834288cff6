using System.Globalization;
using System.Text.Json;

namespace Canterbrook.Game.Services.Remote;

/// <summary>
/// Reads the remote record: its first entry (the first element of an array, or the first member of an object) is a
/// list of "mkey"/"mvalues" records, and the five known keys go to <see cref="RemoteFlags"/>. A record that isn't one
/// stops the reading there; what came before it stays.
/// </summary>
public static class RemoteRecord
{
    /// <returns>False when the body stopped being such a record before its end.</returns>
    public static bool Apply(string body, RemoteFlags flags)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(body);
        }
        catch (JsonException failure)
        {
            Log.Warning("The remote record is not JSON: " + failure.Message);
            return false;
        }

        using (document)
        {
            if (FirstEntry(document.RootElement) is not { ValueKind: JsonValueKind.Array } records)
            {
                Log.Warning("The remote record holds no list of keys.");
                return false;
            }

            foreach (JsonElement record in records.EnumerateArray())
            {
                if (record.ValueKind != JsonValueKind.Object
                    || !record.TryGetProperty("mkey", out JsonElement key) || !record.TryGetProperty("mvalues", out JsonElement value))
                {
                    Log.Warning("The remote record stops at an entry without \"mkey\" and \"mvalues\".");
                    return false;
                }

                string name = Text(key), text = Text(value);
                Log.Info(name + " json == " + text);
                Store(flags, name, text);
            }
        }

        return true;
    }

    /// <summary>A value in its text form; a JSON true reads "True" and false "False".</summary>
    public static string Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString() ?? "",
        JsonValueKind.True => "True",
        JsonValueKind.False => "False",
        JsonValueKind.Number => value.TryGetInt64(out long whole)
            ? whole.ToString(CultureInfo.InvariantCulture)
            : value.GetDouble().ToString(CultureInfo.InvariantCulture),
        JsonValueKind.Null => "",
        _ => value.GetRawText(),
    };

    private static JsonElement? FirstEntry(JsonElement root)
    {
        if (root.ValueKind == JsonValueKind.Array)
            return root.GetArrayLength() > 0 ? root[0] : null;

        if (root.ValueKind == JsonValueKind.Object)
        {
            foreach (JsonProperty first in root.EnumerateObject())
                return first.Value;
        }

        return null;
    }

    // Keys are compared exactly, case included; a key given twice is applied twice, the last winning.
    private static void Store(RemoteFlags flags, string key, string value)
    {
        switch (key)
        {
            case "AppVersion":
                flags.AppVersion = value;
                break;
            case "IosAppVersion":
                flags.IosAppVersion = value;
                break;
            case "showlbbtns":
                flags.showlbbtns = value;
                Log.Info(" AdController.showlbbtns: " + value);
                break;
            case "fbbtn":
                flags.fbbtn = value;
                break;
            case "IsLandscape":
                flags._islandscape = value;
                break;
        }
    }
}
