/*
 * Plays Martha's licence quest as three beats whose order matters: the talk that hands out the
 * task, three transport jobs started from the hub's transport page, and the talk that ends in the
 * reward. A beat starts from where the last one left the player, and the quest card's text is
 * checked on the way, so a changed card line fails the beat that expects it.
 */
using Canterbrook.Platform.Input;
using Canterbrook.Playtests.Hub;
using Canterbrook.Playtests.Transport;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests.Story;

/// <summary>The story's beats that send the player to the competitions from the hub, and back to whoever asked.</summary>
internal static class CompetitionBeats
{
    public static IReadOnlyList<Beat> Licence { get; } =
    [
        new("martha", (player, story) =>
        {
            StoryRoutes.RideBackTo(player, story, Stage.FindNamed("Martha")!.Position.OnMap());
            story.TalkTo(() => Stage.FindNamed("Martha")!.Position, "martha-carters", 1);
            story.ExpectCard("Drive three transport jobs (Tab, Transport)");
        }),
        new("three-jobs", (player, story) =>
        {
            HubPlayer hub = new(player);
            hub.OpenHub();
            hub.Open(Key.Digit3, hub.Hub.transportLevelsPage, "transport-list");
            player.Press(Key.Digit1);
            JobRun run = new(player);
            for (int level = 1; level <= 3; level++)
            {
                player.UntilScene("Transport");
                // The scene has the same name for all three jobs, so its name alone cannot tell a
                // new job from the finished one; the shown help pop-up does.
                player.Until(() => Game.Competitions.Transport.TransportManager.Instance is { HelpPopUp.IsShown: true }, withinSeconds: 10);
                player.Wait(1.2f);
                run.Delivers(level, pauseOnTheWay: false);
                AdCards.CloseIfShown(player);
                player.Press(level < 3 ? Key.Enter : Key.H);
            }

            player.UntilScene("OpenWorld");
            player.Wait(1);
            story.ExpectCard("Talk to Martha");
        }),
        new("martha-licence", (player, story) =>
        {
            story.TalkTo(() => Stage.FindNamed("Martha")!.Position, "martha-licence");
            story.CloseReward("licence-reward");
            player.Expect(ValleyQuests.CartersLicence.IsCompleted());
        }),
    ];
}
