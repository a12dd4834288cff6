using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Game.Profile;
using Canterbrook.Scenes.Competitions;

namespace Canterbrook.Playtests.Services;

/// <summary>
/// A bare arena with the competitions' shared shell: its pause button and page, and the way home through the loader.
/// The services playtest pauses here, where the competitions show their interstitial over the pause.
/// </summary>
public static class ServicesArena
{
    public const string Name = "Services arena";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Add("Profile").Add(new LoadAllSaveData());
        scene.Add("Stamina").Add(new NumberIncrementer());
        ArenaDirector director = scene.Add("Director").Add(new ArenaDirector());
        CompetitionPages.AddTo(scene, director);
        scene.AddComponent(new Camera { Background = Colour.Hex(0xA5D3EE) });
    }
}

/// <summary>A competition's director with no race of its own: the show-jumping shell, paused and left.</summary>
public sealed class ArenaDirector : CompetitionShell
{
    protected override ShellMode Mode => ShellMode.ShowJumping;

    protected override int TakeRewardToDouble() => 0;
}
