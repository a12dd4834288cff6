using Canterbrook.Game.Profile;

namespace Canterbrook.Playtests;

/// <summary>A cold start: the title, the loading screen and the first look at the world.</summary>
public sealed class StartUp : Playtest
{
    public override string Name => "startup";

    public override void Play(Player player)
    {
        player.UntilScene("Title");
        player.Wait(1.2f);
        player.Shot("title");
        AudioManager audio = AudioManager.instance!;
        player.Expect(audio.as_MenuMusic.IsPlaying && !audio.as_EnvironmentMusic.IsPlaying);

        player.UntilScene("Loading");
        player.Wait(2.5f);
        player.Shot("loading");

        // The card keeps its place and size on a 4:3 screen and on a 21:9 one.
        player.ResizeWindow(1024, 768);
        player.Shot("loading-4x3");
        player.ResizeWindow(1680, 720);
        player.Shot("loading-21x9");
        player.ResizeWindow(1280, 720);

        float loading = 2.5f + 3 * player.Session.FrameSeconds + player.Until(() => Stage.Current.Name == "OpenWorld", withinSeconds: 10);
        player.Note($"loading screen shown for {loading:0.0} s");
        player.Expect(loading >= 4.5f);

        player.Wait(1);
        player.Shot("world");
        player.Expect(audio.as_EnvironmentMusic.IsPlaying && audio.as_Environment.IsPlaying);
        player.Expect(!audio.as_MenuMusic.IsPlaying);
    }
}
