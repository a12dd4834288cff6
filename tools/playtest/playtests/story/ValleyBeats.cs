using Canterbrook.Game.World;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Platform.Input;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Actors;
using Canterbrook.Playtests.Carrying;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story;
using Canterbrook.Scenes.Story.Valley;

namespace Canterbrook.Playtests.Story;

/// <summary>The story's beats from the paddock's poles to Tim's boxes: the valley's own quests, before the competitions.</summary>
internal static class ValleyBeats
{
    /// <summary>The story's pin stands over a place, so that the minimap shows it too.</summary>
    public static void ExpectPinned(Player player, SceneObject place, string what)
    {
        bool pinned = false;
        foreach (WorldMarker marker in Roster<WorldMarker>.All)
            pinned |= Vector2.Distance(marker.MapPoint, place.Position.OnMap()) < 1;

        player.Expect(pinned, $"{what} pinned on the minimap");
    }

    /// <summary>From the farm along the east lane into Bob's yard, and down off the horse.</summary>
    private static void RideToTheHayYard(Player player, StoryPlayer story) =>
        StoryRoutes.Ride(player, story, new LaneRoute().From(StoryRoutes.Here).Straight(ValleyMap.EastLane.Start)
            .Along(ValleyMap.EastLane, ValleyMap.EastLane.Start, ValleyMap.HayYard.At));

    /// <summary>
    /// Back to Bob's yard the way it was first ridden, when the valley has reopened at the farm: before the third
    /// quest is done it does not keep the player's place.
    /// </summary>
    private static void BackToTheHayYard(Player player, StoryPlayer story)
    {
        if (Vector2.Distance(Stage.FindNamed("Player")!.Position.OnMap(), ValleyMap.HayYard.At) > 30)
            RideToTheHayYard(player, story);
    }

    public static IReadOnlyList<Beat> All { get; } =
    [
        new("poles", (player, story) =>
        {
            story.Steering.MountAndRide(2);
            PoleLine poles = new(player, story.Steering, StoryRoutes.Pieces.Actors.Poles);
            poles.RideIn();
            poles.JumpAll();
            story.ExpectCard("Talk to Elena");
        }),
        new("elena-poles", (player, story) =>
        {
            StoryRoutes.OutOfThePaddock(player, story);
            story.TalkTo(() => Stage.FindNamed("Elena")!.Position, "elena-poles");
            story.CloseReward("saddling-up-reward");
            player.Expect(ValleyQuests.SaddlingUpForTrust.IsCompleted());
        }),
        new("henry-hay", (player, story) =>
        {
            StoryRoutes.Ride(player, story, StoryRoutes.ToTheFarm());
            story.TalkTo(() => story.Glue.Q_Henry!.Position, "henry-sends-to-bob");
            story.ExpectCard("Open the stable in the hub (Tab)");
        }),
        new("stable-page", (player, story) =>
        {
            player.Press(Key.Tab);
            player.Wait(0.5f);
            player.Press(Key.Digit5);
            player.Wait(0.8f);
            player.Shot("stable-page");
            player.Press(Key.Escape);
            player.Wait(0.4f);
            player.Press(Key.Escape);
            player.Wait(0.6f);
            player.Expect(MenuManager.instance!.isGameplay);

            // The quest card keeps off the screen under the pages, and shows the next step once they close.
            player.Until(() => story.CardLine == "Ride to Bob's hay yard", withinSeconds: 3, what: "the stable visited");
        }),
        new("ride-to-bob", (player, story) =>
        {
            RideToTheHayYard(player, story);
            story.ExpectCard("Talk to Bob");
            player.Shot("hay-yard");
        }),
        new("bob-hay", (player, story) =>
        {
            BackToTheHayYard(player, story);
            story.TalkTo(() => Stage.FindNamed("Bob")!.Position, "bob-rain", 1);
            story.ExpectCard("Load the six hay stacks onto Bob's cart");
        }),
        new("hay-stacks", (player, story) =>
        {
            static HayStacks Job() => Stage.FindNamed("Player")!.Get<HayStacks>()!;
            BackToTheHayYard(player, story);
            ExpectPinned(player, Job().hayStacksOnGround[0], "the hay pile");
            for (int i = Job().currentHayStack; i < 6; i = Job().currentHayStack)
            {
                CarryPlaytest.CarryBale(player, new Footwork(player), Job(), i);
                if (i != 2)
                    continue;

                // Half loaded: what is on the cart stays there, and the valley may reopen far from the yard.
                story.MidStep("three hay stacks loaded");
                player.Expect(Job().currentHayStack == 3 && Job().hayStacksOnCart.Count(stack => stack.IsActive) == 3, "three stacks still on the cart");
                BackToTheHayYard(player, story);
            }

            story.ExpectCard("Talk to Bob");
            player.Shot("hay-loaded");
        }),
        new("bob-thanks", (player, story) =>
        {
            BackToTheHayYard(player, story);
            story.TalkTo(() => Stage.FindNamed("Bob")!.Position, "bob-thanks");
            story.CloseReward("hay-reward");
            player.Expect(ValleyQuests.HayBeforeTheRain.IsCompleted());
        }),
    ];
}
