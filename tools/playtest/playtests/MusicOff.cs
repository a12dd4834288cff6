using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Playtests;

/// <summary>With music switched off in the saved settings, neither the title nor the world plays any.</summary>
public sealed class MusicOff : Playtest
{
    public override string Name => "music-off";

    public override void Prepare(string dataFolder)
    {
        File.WriteAllText(Path.Combine(dataFolder, KeyValueStore.FileName), "{\"Ints\": {\"MusicVal\": 0, \"SoundVal\": 1}}");

        // Past the first morning, whose quest toast would be a sound of its own.
        PreparedStory.ReadyToRide(dataFolder);
    }

    public override void Play(Player player)
    {
        player.UntilScene("Title");
        player.Wait(1);
        player.Expect(!Mixer.Audible.Any());

        player.UntilScene("OpenWorld");
        player.Wait(1);
        player.Expect(!Mixer.Audible.Any());
        player.Expect(KeyValueStore.GetInt("MusicVal", fallback: 1) == 0);
    }
}
