/*
 * Gates the quest on two checks that are polled rather than announced: show-jumping levels won and
 * coins owned. Each check is a component that writes its answer into a condition object, so the
 * step's test runs the component and then reads the object. The progress cards don't use those
 * objects; they read the player's profile directly, through WonShows and the coin total. Fee ties
 * the dialogue, the test, the card and the payment to one figure.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Quests;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>James knows the woods, and won't lead anyone who can't ride or can't pay: three shows won, then his fee.</summary>
public static class GuideQuest
{
    /// <summary>Coins that James asks to lead the way.</summary>
    public const int Fee = 800;

    public static void Write(StoryWorld world)
    {
        QuestData quest = ValleyQuests.PriceOfAGuide;
        ActorData james = world.Cast.James.Data, me = world.Cast.Player;
        SceneObject jamesMarker = world.MarkerOver(world.Cast.James.Body, "James");
        SceneObject holder = world.Scene.Add("Guide's price");
        // Shared with the component below, which is given this object as levelsCount; the first
        // step reads the result back from it.
        Complete3Levels shows = new();
        CheckCompletedLevels wins = holder.Add(new CheckCompletedLevels { levelType = CompleteLevelType.ShowJumping, levelsCount = shows });
        HaveEnoughCoins purse = new();
        CheckCoins coins = holder.Add(new CheckCoins { checkCoins = purse });

        QuestSteps steps = world.Quest(quest).Begin(OnTalk(james), IsCompleted(ValleyQuests.SearchForPrideBegins),
            james.Says("Tim sent you. The woods, is it?"),
            james.Asks("I don't take just anyone in there. The paths are bad and the company's worse.",
                Answer("Name your price."),
                Answer("Pride is my friend's horse.")),
            james.Says($"Show me you can ride: win three shows at the arena. Then bring me {Fee} coins, and we go."),
            me.Says("The arena it is."));
        steps.Step("Win three show-jumping levels (Tab, Events)", Whenever(),
            Holds(new Holding(() =>
            {
                // Must run before the read, which would otherwise return the answer of an earlier
                // check.
                wins.CheckLevels();
                return shows.isCompleted;
            })));
        // The purse is checked afresh whenever the condition is asked, so coins spent before the
        // talk count against the player. The fee is taken only after both have spoken, and before
        // James agrees to ride.
        steps.Step($"Bring James {Fee} coins", OnTalk(james),
            Holds(new Holding(() =>
            {
                coins.CheckEnoughCoins(Fee);
                return purse.haveEnoughCoins;
            })),
            james.Says("Three wins. I heard. The whole village heard."),
            me.Says($"And here's {Fee} coins."),
            Act(Call(() => MenuManager.instance?.RemoveCoins(Fee))),
            james.Says("Then we ride. Meet me at the edge of the woods, and keep your voice down from there."));

        world.Guide.Guide(quest, StoryGuide.BeforeStart, new Guidance("Talk to James in the village", jamesMarker));
        // With 3 levels open, WonShows gives 2 and the card reads 2 of 3; with 8 open the 7 wins
        // are clamped to 3. Without a profile it reads 0. This 3 is only the card's, so changing
        // it leaves the step's test as it was.
        world.Guide.Guide(quest, 0, new Guidance("Win three show-jumping levels (Tab, Events)",
            Count: () => (Math.Clamp(WonShows(), 0, 3), 3)));
        // A player with 650 coins sees 650 of 800, and one with 1,200 sees 800 of 800. Without a
        // profile the card shows 0.
        world.Guide.Guide(quest, 1, new Guidance($"Bring James {Fee} coins", jamesMarker,
            Count: () => (Math.Min(Fee, HorseManager.instance?.playerdata?.totalCoins ?? 0), Fee)));
    }

    /// <summary>Shows won: one fewer than the levels open, since the first is open from the start.</summary>
    private static int WonShows() => (HorseManager.instance?.playerdata?.unlockedShowJumpingLevels ?? 1) - 1;
}
