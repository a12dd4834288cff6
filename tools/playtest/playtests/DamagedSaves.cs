using Canterbrook.Platform.Storage;

namespace Canterbrook.Playtests;

/// <summary>A store that can't be parsed is kept aside, the game starts on defaults and saves afresh.</summary>
public sealed class DamagedSaves : Playtest
{
    private const string Garbage = "{\"Ints\": {\"MusicVal\": ";

    public override string Name => "damaged-saves";

    public override void Prepare(string dataFolder) =>
        File.WriteAllText(Path.Combine(dataFolder, KeyValueStore.FileName), Garbage);

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        string store = Path.Combine(player.Session.DataFolder, KeyValueStore.FileName);
        player.Expect(File.ReadAllText(store + ".damaged") == Garbage);
        player.Expect(KeyValueStore.GetInt("MusicVal") == 1);
        player.Expect(File.ReadAllText(store).Contains("\"MusicVal\": 1"));
    }
}
