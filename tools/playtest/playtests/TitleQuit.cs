/*
 * Plays three sessions: a click on Quit, Escape on the title, then Escape in the open world. Each
 * restart gives the next check a fresh session, so an earlier request to quit can't answer for it.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Playtests;

/// <summary>The title's Quit hint quits when clicked, and so does Escape; elsewhere Escape doesn't quit.</summary>
public sealed class TitleQuit : Playtest
{
    public override string Name => "title-quit";

    public override void Play(Player player)
    {
        player.UntilScene("Title");
        player.Wait(1);
        player.Click(player.Text("Quit"));
        player.Expect(Run.WantsToQuit);

        player.Session.Restart();
        player.UntilScene("Title");
        player.Press(Key.Escape);
        player.Expect(Run.WantsToQuit);

        player.Session.Restart();
        player.UntilScene("OpenWorld");
        player.Press(Key.Escape);
        // Gives a late request to quit time to show before its absence is checked.
        player.Wait(0.5f);
        player.Expect(!Run.WantsToQuit);
        player.Expect(Stage.Current.Name == "OpenWorld");
    }
}
