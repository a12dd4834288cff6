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

        player.UntilScene("Loading");
        player.Wait(2.5f);
        player.Shot("loading");

        float loading = 2.5f + player.Until(() => Stage.Current.Name == "OpenWorld", withinSeconds: 10);
        player.Note($"loading screen shown for {loading:0.0} s");
        player.Expect(loading >= 4.5f);

        player.Wait(1);
        player.Shot("world");
    }
}
