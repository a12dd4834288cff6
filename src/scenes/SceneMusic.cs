using Canterbrook.Game.Profile;

namespace Canterbrook.Scenes;

public enum MusicKind
{
    /// <summary>The menu tune, which plays on through the loading screen.</summary>
    Menu,

    /// <summary>A world tune and the valley's air.</summary>
    World,
}

/// <summary>Sets the music that a scene opens with.</summary>
public sealed class SceneMusic(MusicKind kind) : Component
{
    protected override void OnFirstFrame()
    {
        if (AudioManager.instance is not { } audio)
            return;

        if (kind == MusicKind.Menu)
        {
            audio.StopEnvMusic();
            audio.StopSound_Environment();
            if (!audio.as_MenuMusic.IsPlaying)
                audio.PlayMenuMusic();

            return;
        }

        audio.StopMenuMusic();
        audio.PlayEnvMusic();
        audio.PlaySound_Environment();
    }
}
