using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Playtests.Hub;
using Canterbrook.Scenes;

namespace Canterbrook.Playtests.Studios.Hub;

/// <summary>
/// The riding screen's pop-ups that nothing in the world raises yet: in the hub's world, U raises the level-up
/// pop-up as a level gained would, and K a notice, so that both can be seen and shot.
/// </summary>
public sealed class HubPopups : Playtest
{
    public override string Name => "hub-popups";

    public override IReadOnlyList<SceneDefinition> Scenes =>
        [.. HubWorld.Scenes.Select(scene => scene.Name == "OpenWorld" ? new SceneDefinition(scene.Name, Build(scene.Build)) : scene)];

    public override void Play(Player player)
    {
        // The pop-up waits for the story's pages, so the first morning's words and Henry's call come first.
        new HubPlayer(player).Arrive();
        player.Press(Key.Enter);
        player.Press(Key.U);
        player.Wait(0.3f);
        player.Expect(MenuManager.instance!.levelup_Popup!.IsShown);
        player.Expect(player.Text("You reached level 2").IsVisible);
        player.Shot("level-up");
        player.Wait(3);
        player.Expect(!MenuManager.instance.levelup_Popup.IsShown);

        player.Press(Key.K);
        player.Wait(0.3f);
        player.Shot("notice-riding");
    }

    private static Action<Scene> Build(Action<Scene> world) => scene =>
    {
        world(scene);
        scene.AddComponent(new PopupKeys());
    };

    /// <summary>The studio's two keys.</summary>
    private sealed class PopupKeys : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.TakePress(Key.U) && PlayerXP.instance is { } xp && MenuManager.instance is { } hub)
            {
                xp.currentLevel++;
                hub.DisplayStatus();
                hub.ShowLevelUp();
            }

            if (Keyboard.TakePress(Key.K))
                MenuManager.instance?.ShowNotification("The hay is in before the rain: Bob is grateful.");
        }
    }
}
