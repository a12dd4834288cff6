/*
 * Plays the competition beats: Shows has the player win three show-jumping levels and pay James
 * his fee, and Courses has three cross-country courses ridden for Elena. Both hand the riding to
 * Rounds, which opens the events page from the hub, rides the levels and returns to the open
 * world, where the calling beat checks the quest card.
 */
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Platform.Input;
using Canterbrook.Playtests.Hub;
using Canterbrook.Playtests.Jumping;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests.Story;

/// <summary>The story's beats of the arena and the cross-country courses, started from the hub's events page.</summary>
internal static class JumpBeats
{
    public static IReadOnlyList<Beat> Shows { get; } =
    [
        new("james-price", (player, story) =>
        {
            // Out of Tim's yard along the lane that came in, clear of the crates, before heading for the village.
            if (Vector2.Distance(StoryRoutes.Here, ValleyMap.LoadingYard.At) < 20)
            {
                // The rider stays mounted, because the ride back to James follows at once; a start
                // 20 units or more from the yard skips this leg.
                StoryRoutes.Ride(player, story, new LaneRoute().From(StoryRoutes.Here).Straight(ValleyMap.LoadingYard.At)
                    .Along(ValleyMap.MineLane, ValleyMap.LoadingYard.At, ValleyMap.Market.At), getDown: false);
            }

            StoryRoutes.RideBackTo(player, story, Stage.FindNamed("James")!.Position.OnMap());
            story.TalkTo(() => Stage.FindNamed("James")!.Position, "james-price", 1);
            story.ExpectCard("Win three show-jumping levels (Tab, Events)");
        }),
        new("three-shows", (player, story) =>
        {
            Rounds(player, Key.Digit1, "ShowJumping", () => EquestrianManager.instance, pace: 3, seconds: 150);
            story.ExpectCard("Bring James 800 coins");
        }),
        new("james-fee", (player, story) =>
        {
            // This talk settles the 800 coins named on the card, which is the change of -800 that
            // the beat carries in Also.
            story.TalkTo(() => Stage.FindNamed("James")!.Position, "james-fee");
            story.CloseReward("guide-reward");
            player.Expect(ValleyQuests.PriceOfAGuide.IsCompleted());
        }) { Also = new StoryWallet(-800, 0, 0) },
    ];

    public static IReadOnlyList<Beat> Courses { get; } =
    [
        new("elena-cross-country", (player, story) =>
        {
            StoryRoutes.RideBackTo(player, story, Stage.FindNamed("Elena")!.Position.OnMap());
            story.TalkTo(() => Stage.FindNamed("Elena")!.Position, "elena-cross-country", 1);
            story.ExpectCard("Ride three cross-country courses (Tab, Events)");
        }),
        new("three-courses", (player, story) =>
        {
            Rounds(player, Key.Digit2, "CrossCountry", () => CrossCountryManager.instance, pace: 4, seconds: 240);
            story.ExpectCard("Talk to Elena");
        }),
        new("elena-courses-done", (player, story) =>
        {
            StoryRoutes.RideBackTo(player, story, Stage.FindNamed("Elena")!.Position.OnMap());
            story.TalkTo(() => Stage.FindNamed("Elena")!.Position, "elena-courses-done");
            story.CloseReward("cross-country-reward");
            player.Expect(ValleyQuests.RisingAboveAndBeyond.IsCompleted());
        }),
    ];

    /// <summary>Tab, the events page, an event's list, its first level; three rounds won with Next between, then home.</summary>
    private static void Rounds(Player player, Key list, string scene, Func<JumpDirector?> director, int pace, float seconds)
    {
        HubPlayer hub = new(player);
        hub.OpenHub();
        hub.Open(Key.Digit1, hub.Hub.eventspanel);
        player.Press(list);
        player.Wait(0.4f);
        player.Press(Key.Digit1);
        // The director comes as a function, so it can be asked again after a level has loaded
        // instead of being kept from a finished one.
        JumpRound round = new(player, director);
        for (int level = 1; level <= 3; level++)
        {
            player.UntilScene(scene);
            round.Begin();
            round.Pace(pace);
            round.RideToTheEnd(jumps: true, seconds);
            // Up to two faults still pass, so a clean round is not needed; a third fails the run
            // here, before the next level is asked for.
            player.Expect(round.Faults <= 2, $"level {level} won");
            AdCards.CloseIfShown(player);
            player.Shot($"{scene}-{level}-result");
            player.Press(level < 3 ? Key.N : Key.H);
            // Levels share a scene name, so a wait for it right after the key press could be met
            // by the finished level. Seeing Loading first makes the next wait mean the new one.
            if (level < 3)
                player.UntilScene("Loading");
        }

        player.UntilScene("OpenWorld");
        player.Wait(1);
    }
}
