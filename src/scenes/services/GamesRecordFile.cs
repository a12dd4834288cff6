/*
 * Reads and writes the local games service's record as JSON, and cleans it on the way in so that
 * LocalGamesService can search and group entries without null checks. The public field names of
 * the record classes are the JSON keys, so a renamed field would no longer pick up what was saved.
 */
using System.Text.Json.Serialization;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Scenes.Services;

/// <summary>GamesService.json: the achievements unlocked on the games service and every score reported, dated.</summary>
public static class GamesRecordFile
{
    public const string FileName = "GamesService.json";

    private static readonly JsonFile<GamesRecord> file = new(FileName, GamesRecordJson.Default.GamesRecord);

    public static GamesRecord Load()
    {
        GamesRecord record = file.Load() ?? new GamesRecord();
        // A null in the JSON overrides the field initialisers, so the lists and their entries are
        // both checked.
        record.unlocked = [.. (record.unlocked ?? []).Where(unlock => unlock?.id is not null)];
        record.scores = [.. (record.scores ?? []).Where(score => score?.board is not null && score.user is not null && score.at is not null)];
        return record;
    }

    public static bool Save(GamesRecord record) => file.Save(record);
}

public sealed class GamesRecord
{
    public List<GamesUnlock> unlocked = [];
    public List<GamesScore> scores = [];
}

public sealed class GamesUnlock
{
    public string id = "";
    public string at = "";
    /// <summary>
    /// Running total added up by Increment; Unlock leaves it at 0.
    /// </summary>
    public int steps;
}

public sealed class GamesScore
{
    public string board = "";
    public string user = "";
    public long value;
    public string at = "";
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(GamesRecord))]
internal sealed partial class GamesRecordJson : JsonSerializerContext;
