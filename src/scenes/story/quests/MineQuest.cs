/*
 * Sets up a treasure hunt in one call to Write, which first gathers the scene objects, then
 * declares the steps, then hangs a guidance on each step. Steps are known by position, counted
 * from 0 in the order of the steps.Step calls, and both StoryWorld.Due and Guide.Guide use those
 * numbers. Progress in the mine is read from the profile's diamond total, measured against a
 * baseline kept in the narrative data when step 0 completes.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>Henry's old tale of the mine: five diamonds in the tunnels, the chest, and the note inside with four codes.</summary>
internal static class MineQuest
{
    /// <summary>
    /// Key of the wallet total noted on reaching the mine. Found subtracts it, so diamonds owned
    /// before the hunt do not count.
    /// </summary>
    private const string DiamondsBefore = "mine-diamonds-before";
    private const int ToFind = 5;

    public static void Write(StoryWorld world, StoryPieces pieces)
    {
        QuestData quest = ValleyQuests.TheOldMine;
        ActorData henry = world.Cast.Henry.Data, me = world.Cast.Player;
        SceneObject henryMarker = world.MarkerOver(world.Cast.Henry.Body, "Henry");
        (SceneObject mouth, SceneObject mouthMarker) = world.Spot("Mine", world.Cast.At(ValleyMap.Mine, 0, 8));
        // Without a chest lid in the valley, the mine's mouth stands in for it, so the marker and
        // both button offers still have an object to sit on.
        SceneObject chest = world.Valley.Places.ChestLid ?? mouth;
        world.Glue.treasureBox_Lid = world.Valley.Places.ChestLid;
        SceneObject chestMarker = world.MarkerOver(chest, "Chest");
        SceneObject note = NotePage.Build(world.Scene);
        world.PopUps.Pages.Add(note);
        IReadOnlyList<Collectables> diamonds = pieces.Pickups.Diamonds;
        SceneObject nextDiamond = NearestStillToDo.Spot(world.Scene.Add("Diamonds to find"), "Next diamond",
            [.. diamonds.Select(diamond => diamond.Owner)], _ => true, world.Party.Player.Object);
        SceneObject diamondMarker = world.MarkerOver(nextDiamond, "Diamond");
        // Hidden until the guidance of step 1 shows them through ShowUnfound, so none can be
        // picked up before the baseline is noted.
        foreach (Collectables diamond in diamonds)
            diamond.Owner.Hide();

        // Computed afresh from the wallet at each call: a baseline of 12 and a total of 15 give 3
        // found. It follows the total, not the pickups themselves.
        int Found() => Diamonds() - NarrativeData.Get().GetCustomInt(DiamondsBefore);

        QuestSteps steps = world.Quest(quest).Begin(OnTalk(henry), IsCompleted(ValleyQuests.CartersLicence),
            henry.Says("A carter's licence! There'll be no holding you now."),
            henry.Asks("Did I ever tell you about the old mine in the north-east hills?",
                Answer("Tell me."),
                Answer("Is this another of your tales?")),
            henry.Says("My grandad swore there was a chest down there, and diamonds in the walls. Nobody's looked in fifty years."),
            me.Says("Then it's time somebody did."));
        // The baseline has to be written here, before step 1 begins testing Found against it.
        steps.Step("Ride to the old mine", Whenever(), Holds(new PlayerNear(mouth, 14)),
            Act(Call(() => NarrativeData.Get().SetCustomInt(DiamondsBefore, Diamonds()))));
        steps.Step("Find five diamonds in the mine", Whenever(), Holds(new Holding(() => Found() >= ToFind)));
        // Steps[^1] is the event this very call added, which KeepOffering needs below. The button
        // is switched off before the chest opens and pays, and the 2 given to Due is this step's
        // own position.
        NarrativeEvent open = steps.Step("Open the treasure chest", WhenAsked(),
            Holds(world.Glue.s_InteractButton), Holds(world.Offer(world.Glue.interactButton!, chest, 2.6f, StoryWorld.Due(quest, 2))),
            Act(Call(() => world.Glue.DisableInteract(world.Glue.interactButton!), world.Glue.OpenTreasureBox, Game.World.Quests.QuestManager.RewardTreasureBox)),
            me.Says("Coins, diamonds... and a folded note under them.")).Steps[^1];
        world.KeepOffering(open);
        NarrativeEvent read = steps.Step("Read the note from the chest", WhenAsked(),
            Holds(world.Glue.s_InteractButton), Holds(world.Offer(world.Glue.interactButton!, chest, 2.6f, StoryWorld.Due(quest, 3))),
            Act(Call(() => world.Glue.DisableInteract(world.Glue.interactButton!), note.Show, pieces.Cheats.ShowCodeButton))).Steps[^1];
        world.KeepOffering(read);

        world.Guide.Guide(quest, StoryGuide.BeforeStart, new Guidance("Talk to Henry", henryMarker));
        world.Guide.Guide(quest, 0, new Guidance("Ride to the old mine", mouthMarker));
        // The clamp keeps the displayed count between 0 and 5, even if the wallet falls below its
        // baseline or gains more than five.
        world.Guide.Guide(quest, 1, new Guidance("Find five diamonds in the mine", diamondMarker, () => ShowUnfound(diamonds, Found()),
            () => (Math.Clamp(Found(), 0, ToFind), ToFind)));
        world.Guide.Guide(quest, 2, new Guidance("Open the treasure chest", chestMarker, () => HideAll(diamonds)));
        // The lid is opened again here because step 2's act does not run again when the story
        // resumes at this step.
        world.Guide.Guide(quest, 3, new Guidance("Read the note from the chest", chestMarker, world.Glue.OpenTreasureBox));
        // Puts back what a finished quest leaves behind: the open chest and the code button.
        world.Guide.After(quest, () =>
        {
            world.Glue.OpenTreasureBox();
            pieces.Cheats.ShowCodeButton();
        });
    }

    /// <summary>
    /// The diamonds still to find: the pickups are not saved, but the wallet is, so after a restart or a competition
    /// the ones already found stay gone instead of paying again.
    /// </summary>
    private static void ShowUnfound(IReadOnlyList<Collectables> diamonds, int found)
    {
        // With 2 found, left is 3: indexes 0 to 2 are shown and 3 and 4 hidden. Only the number is
        // restored, not which diamonds were taken.
        int left = ToFind - Math.Clamp(found, 0, ToFind);
        for (int i = 0; i < diamonds.Count; i++)
        {
            // A destroyed pickup is skipped but keeps its index, so the others do not shift.
            if (!diamonds[i].IsDestroyed)
                diamonds[i].Owner.IsShown = i < left;
        }
    }

    private static void HideAll(IReadOnlyList<Collectables> diamonds)
    {
        foreach (Collectables diamond in diamonds)
        {
            if (!diamond.IsDestroyed)
                diamond.Owner.Hide();
        }
    }

    /// <summary>
    /// Zero when there is no manager or no profile yet, so callers need no null check.
    /// </summary>
    private static int Diamonds() => HorseManager.instance?.playerdata?.totalDiamonds ?? 0;
}
