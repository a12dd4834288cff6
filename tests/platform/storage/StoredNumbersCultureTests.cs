/*
 * Writes a float, an integer and a date under one culture, restarts the game under another, and
 * checks that they come back unchanged. The restart matters, as it makes the values come from the
 * file and not from memory. The culture is shared state that outlives a test, so it is put back on
 * disposal.
 */
using System.Globalization;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Tests.Platform.Storage;

public sealed class StoredNumbersCultureTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = before;
        game.Dispose();
    }

    // German writes a decimal comma and a day before its month; Turkish has its own dates and digits grouping.
    [Theory]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("tr-TR", "de-DE")]
    [InlineData("tr-TR", "en-US")]
    public void Numbers_dates_and_keys_written_under_one_language_read_back_the_same_under_another(string writer, string reader)
    {
        // Day and month are both below 13, so a swapped reading would parse without complaint, as
        // 6 March in place of 3 June.
        DateTime closed = new(2030, 6, 3, 21, 45, 30, DateTimeKind.Utc);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(writer);
        KeyValueStore.SetFloat("MusicVolume", 0.75f);
        KeyValueStore.SetInt("ItemIndex", 1500);
        KeyValueStore.SetString("LastCloseTime", Clock.ToText(closed));
        KeyValueStore.Commit();

        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(reader);
        game.Restart();

        string text = File.ReadAllText(Path.Combine(game.Folder, KeyValueStore.FileName));
        // German formatting would have given 0,75 here.
        Assert.Contains("0.75", text);
        Assert.Equal((0.75f, 1500), (KeyValueStore.GetFloat("MusicVolume"), KeyValueStore.GetInt("ItemIndex")));
        Assert.True(Clock.TryParse(KeyValueStore.GetString("LastCloseTime"), out DateTime read));
        // DateTime equality compares ticks and ignores the kind, so both sides must be in UTC.
        Assert.Equal(closed, read.ToUniversalTime());
    }
}
