/*
 * Plays two lists of story beats: Rescue, from James's lead into the woods to the talk with Henry
 * once Pride is home, and Mine, from Henry's tale of the old mine to the quest card leaving the
 * screen. A beat begins where the last one left horse, player and card, so their order matters.
 * The longer loops do their steering or walking inside the condition given to Until, which runs
 * again and again until it holds or the time is up.
 */
using Canterbrook.Game.World.Cheats;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Platform.Input;
using Canterbrook.Playtests.Actors;
using Canterbrook.Playtests.Carrying;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story;
using Canterbrook.Scenes.Story.Actors;
using Canterbrook.Scenes.Story.Valley;

namespace Canterbrook.Playtests.Story;

/// <summary>The story's beats into the woods behind James, the rescue of Pride and the ride home, and the old mine.</summary>
internal static class HideoutBeats
{
    private static readonly Curve Lane = ValleyMap.WestLane;

    public static IReadOnlyList<Beat> Rescue { get; } =
    [
        new("james-leads", (_, story) =>
        {
            story.TalkTo(() => Stage.FindNamed("James")!.Position, "james-ready");
            story.ExpectCard("Follow James to the edge of the woods");
        }),
        new("follow-james", (player, story) =>
        {
            // Up to a little short of James, who stops at the trees' edge.
            Vector3 edge = Stage.FindNamed("Woods edge")!.Position;
            // Locate turns the edge into a distance along the lane, and the ride ends 8 before it:
            // an edge at 150 gives a goal at 142.
            Vector2 behindJames = Lane.At(Lane.Locate(edge.OnMap()).Along - 8);
            StoryRoutes.Ride(player, story, new LaneRoute().Along(Lane, StoryRoutes.Here, behindJames), gait: 2, getDown: false);
            story.Converse("woods-edge");
            story.ExpectCard("Slip past the look-out to the camp");
        }),
        new("past-the-lookout", (player, story) =>
        {
            HideoutWatch camp = StoryRoutes.Pieces.Actors.Hideout;
            SceneObject me = Stage.FindNamed("Player")!;

            // Waits in the trees until the look-out walks away towards the camp, then goes by behind him.
            player.Until(() =>
            {
                Vector3 fromHim = (me.Position - camp.Guard.Position).Flat();
                // The dot product is about 1 straight ahead of the guard, 0 at his side and -1
                // right behind him. Below -0.3 the rider is more than about 107 degrees off his
                // gaze, so standing beside him is not enough.
                return Vector3.Dot(Vector3.Normalize(fromHim), camp.Guard.Forward.Flat()) < -0.3f;
            }, withinSeconds: 60, what: "the look-out's back turned");
            player.Shot("look-out-walking-away");
            LaneRoute round = new LaneRoute().From(StoryRoutes.Here);
            // Lays a waypoint every 4 units, 4 to one side of the lane, from just ahead of the
            // rider to before the lane's end. From 100 on a lane 118 long these are 104, 108, 112
            // and 116.
            for (float along = Lane.Locate(StoryRoutes.Here).Along + 4; along < Lane.Length; along += 4)
                round.Straight(Lane.Beside(along, 4));

            StoryRoutes.Ride(player, story, round, gait: 4, getDown: false);
            story.ExpectCard("Run down the thief!");
        }),
        new("thief", (player, story) =>
        {
            CampRaid raid = new(player, story.Steering, StoryRoutes.Pieces.Actors.Hideout, StoryRoutes.Pieces.Actors.Pride);
            raid.RunDownTheThief();
            story.Converse("thief-gives-up");

            // Caught right by the pen, the rider is already at Pride's side when he is let out, and he sets off at
            // once: his line is then the last of the thief's conversation.
            bool besidePride = StoryRoutes.Pieces.Actors.Pride.Pride.isPathSet;
            // A path already set means that Pride is on his way, so the card has gone past the
            // line about the pen; the next beat then returns at once on the same test.
            story.ExpectCard(besidePride ? "Bring Pride home to the farm" : "Free Pride from the pen");
        }),
        new("free-pride", (player, story) =>
        {
            PrideAndWayHome pride = StoryRoutes.Pieces.Actors.Pride;
            if (pride.Pride.isPathSet)
                return;

            float stuck = 0, aside = 0;
            player.Until(() =>
            {
                Vector3 to = pride.Horse.Position - story.Steering.Horse.Mover.Position;
                bool far = to.Flat().Length() > 3.5f;

                // Held up by the camp's logs, as the valley may reopen beside them: off to one side a while, then on.
                stuck = far && story.Steering.Horse.Speed < 0.2f ? stuck + player.Session.FrameSeconds : 0;
                // The count is in seconds spent far from Pride below speed 0.2. Past 2 it keeps
                // aside at 2, so the countdown starts when the horse moves again and stuck returns
                // to 0: the horse holds the 90 degree detour for about two seconds more, then
                // heads straight for Pride.
                if (stuck > 2)
                    aside = 2;

                aside = Math.Max(0, aside - player.Session.FrameSeconds);
                story.Steering.Correct(Angles.YawOf(to.Flat()) + (aside > 0 ? 90 : 0));
                ActorsPlaytest.Pace(player, story.Steering, far ? 1 : 0);
                return pride.Pride.isPathSet;
            }, withinSeconds: 60, what: "riding up to Pride");
            player.Release(Key.A);
            player.Release(Key.D);
            story.Converse("pride-freed");
            story.ExpectCard("Bring Pride home to the farm");
        }),
        new("pride-home", (player, story) =>
        {
            PrideAndWayHome pride = StoryRoutes.Pieces.Actors.Pride;
            bool shot = false;
            player.Until(() =>
            {
                Vector3 to = pride.Horse.Position - story.Steering.Horse.Mover.Position;
                story.Steering.Correct(Angles.YawOf(to.Flat()));
                // Pace follows the flat gap to Pride: 12 units gives 3, 7 gives 2, and 5 or less
                // gives 1, so the horse closes a wide gap fast and slows once near.
                ActorsPlaytest.Pace(player, story.Steering, to.Flat().Length() > 10 ? 3 : to.Flat().Length() > 5 ? 2 : 1);
                // The flag keeps this to the first turn on which Pride is within 40 units of the
                // village, since the condition runs many times.
                if (!shot && Vector2.Distance(pride.Horse.Position.OnMap(), ValleyMap.Village.At) < 40)
                {
                    player.Shot("riding-home-with-pride");
                    shot = true;
                }

                // The quest card, not a position, decides that the ride is over; the text must
                // match the quest's line exactly, or the loop runs into its 400 seconds.
                return story.CardLine == "Talk to Henry";
            }, withinSeconds: 400, what: "riding home beside Pride");
            player.Release(Key.A);
            player.Release(Key.D);
            CarryPlaytest.GetDown(player, story.Steering, Stage.FindNamed("Player")!);
        }),
        new("henry-pride-home", (player, story) =>
        {
            story.TalkTo(() => story.Glue.Q_Henry!.Position, "henry-pride-home");
            story.CloseReward("pride-home-reward");
            player.Expect(ValleyQuests.BringingTheHeartHome.IsCompleted() && ValleyQuests.BackWhereWeLeftOff.IsCompleted());
        }),
    ];

    /// <summary>
    /// A lazy query, run against the scene whenever it is enumerated, so a count reflects that
    /// moment. Diamonds that were destroyed and diamonds whose object is switched off are both left
    /// out.
    /// </summary>
    private static IEnumerable<Collectables> ShownDiamonds() =>
        Stage.FindAll<Collectables>().Where(item => item.collectableItem == CollectableItems.Diamond && !item.IsDestroyed && item.Owner.IsActive);

    public static IReadOnlyList<Beat> Mine { get; } =
    [
        new("henry-mine", (player, story) =>
        {
            StoryRoutes.RideBackTo(player, story, story.Glue.Q_Henry!.Position.OnMap());
            story.TalkTo(() => story.Glue.Q_Henry!.Position, "henry-mine-tale", 1);
            story.ExpectCard("Ride to the old mine");
        }),
        new("ride-to-mine", (player, story) =>
        {
            StoryRoutes.Ride(player, story, new LaneRoute().From(StoryRoutes.Here).Straight(ValleyMap.EastLane.Start)
                .Along(ValleyMap.EastLane, ValleyMap.EastLane.Start, ValleyMap.EastLane.End)
                .Along(ValleyMap.MineLane, ValleyMap.Market.At, ValleyMap.MineLane.End));
            story.ExpectCard("Find five diamonds in the mine");
            player.Shot("the-old-mine");
        }),
        new("diamonds", (player, story) =>
        {
            int found = 0;
            player.Until(() =>
            {
                // The count goes up at the end of each turn, so this runs once, at the start of
                // the third: of five diamonds two are taken, and three must still be shown after
                // MidStep.
                if (found == 2)
                {
                    // Part of the way: the diamonds found stay found, whatever happens between two of them.
                    story.MidStep("two diamonds found");
                    player.Expect(ShownDiamonds().Count() == 3, $"three diamonds left to find, and {ShownDiamonds().Count()} shown");
                }

                Footwork feet = new(player);
                Collectables? next = ShownDiamonds().MinBy(item => Vector3.Distance(item.Owner.Position, feet.Position));
                if (next is null)
                    return true;

                Vector3 at = next.Owner.Position;
                feet.WalkTo(() => at, () => story.Glue.CollectButton!.button!.IsVisible, "walking up to a diamond");
                player.Press(Key.E);
                player.Wait(0.6f);
                found++;
                // The card's change ends the loop; if the diamonds run out first, the null check
                // above ends it and ExpectCard decides.
                return story.CardLine != "Find five diamonds in the mine";
            }, withinSeconds: 180, what: "finding the mine's diamonds");
            story.ExpectCard("Open the treasure chest");
        }) { Also = new StoryWallet(0, 5, 0) },
        new("chest", (player, story) =>
        {
            SceneObject lid = Stage.FindNamed("Chest lid")!;
            new Footwork(player).WalkTo(lid.Position, within: 1.8f, "walking up to the chest");
            player.Press(Key.E);
            story.Converse("chest-open");
            story.ExpectCard("Read the note from the chest");
        }) { Also = new StoryWallet(2000, 20, 0) },
        new("note", (player, story) =>
        {
            player.Press(Key.E);
            player.Until(() => Stage.FindNamed("Note") is { IsActive: true }, withinSeconds: 6, what: "the note");
            player.Wait(0.5f);
            story.ExpectNoPopUpOver("the note");
            player.Shot("the-note");
            player.Press(Key.Enter);
            story.CloseReward("mine-reward");
            player.Expect(ValleyQuests.TheOldMine.IsCompleted());
        }),
        new("code-from-the-note", (player, _) =>
        {
            // The code for new tack, as the note gives it, typed into the panel that the note opened.
            CheatcodeManager cheats = CheatcodeManager.instance!;
            // Single requires exactly one line of the note to contain tack in lower case; no match
            // or a second one throws.
            string code = NotePage.Codes.Single(line => line.Words.Contains("tack", StringComparison.Ordinal)).Code;
            // Read before typing, because success is measured as one chance used up: 3 before must
            // be 2 after.
            int chances = cheats.chancesForCustomization;
            player.Until(() => cheats.inGameCheatButton!.IsShown, withinSeconds: 3, what: "the code button");
            player.Press(Key.C);
            player.Until(() => cheats.cheatUI!.IsShown, withinSeconds: 1, what: "the code panel");
            // A digit character becomes its key by its distance from '0', so '7' gives Digit7; the
            // code must therefore hold decimal digits alone.
            foreach (char digit in code)
                player.Press(Key.Digit0 + (digit - '0'));

            player.Shot("code-from-the-note");
            player.Press(Key.Enter);
            player.Expect(cheats.chancesForCustomization == chances - 1 && !cheats.cheatUI!.IsShown, "the note's code took");
            player.Wait(0.5f);
            player.Shot("new-tack");
        }),
        new("story-over", (player, story) =>
        {
            // With every quest done the card has nothing to say, and leaves the screen.
            player.Wait(1);
            Platform.Ui.Label line = player.Find<Platform.Ui.Label>(label => label.Name == QuestCard.LineName);
            // The screen's left edge is at 0, so a right edge at or below 0 means that the whole
            // line lies beyond it.
            player.Expect(line.Bounds.Right <= 0, "the quest card off the screen once the story is over");
            player.Shot("story-over");
        }),
    ];
}
