using Canterbrook.Platform.Storage;

namespace Canterbrook.Playtests;

/// <summary>When nothing can be saved, each failure is logged and the game plays on.</summary>
public sealed class UnwritableSaves : Playtest
{
    public override string Name => "unwritable-saves";

    // A folder where the store's file should be makes every write fail, even for a user who may write anywhere.
    public override void Prepare(string dataFolder) =>
        Directory.CreateDirectory(Path.Combine(dataFolder, KeyValueStore.FileName));

    public override void Play(Player player)
    {
        player.Session.ExpectError($"Failed to write {KeyValueStore.FileName}");
        player.UntilScene("OpenWorld");
        player.Wait(1);
        player.Expect(player.Session.Log.Errors.Any(line => line.StartsWith($"Failed to write {KeyValueStore.FileName}")));
        player.Expect(KeyValueStore.GetInt("SoundVal") == 1);
    }
}
