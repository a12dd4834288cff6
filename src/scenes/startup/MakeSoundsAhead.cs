using Canterbrook.Art.Sounds;
using Canterbrook.Platform.Audio;

namespace Canterbrook.Scenes.Startup;

/// <summary>Queues every sound of the game to be made in the background before it is first played.</summary>
public sealed class MakeSoundsAhead : Component
{
    // The effects go first, being short and wanted at any moment; a tune can start a moment late.
    protected override void OnCreated() => Mixer.Expect(GameSounds.All.OrderBy(sound => sound.Seconds));
}
