using Canterbrook.Platform.Locomotion;
using Canterbrook.Scenes.Story;
using Canterbrook.Scenes.Story.Valley;
using Parlance;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// What a player sees of the story at a saved step, read before going away and again on coming back: the card's
/// words and count, who or what is pinned, the wallet and feed, and, once the valley keeps the player's place,
/// where the rider stands and whether in the saddle; and whether the horse is tacked up, to be got on.
/// </summary>
internal sealed record StoryAsLeft(string Card, string Count, string Pins, StoryWallet Wallet, Vector3? Rider, bool Riding, bool Tacked)
{
    // Metres a rider may come back from where they were left: the valley may step them off a slope onto flat ground.
    private const float Slack = 1.5f;

    // From this many quests done, the valley reopens where the player left it.
    private const int PlaceKeptAfter = 3;

    public static StoryAsLeft Now(StoryPlayer story)
    {
        StoryGuide guide = Stage.FindAll<StoryGuide>().Single();
        QuestCard card = guide.Card;
        string count = card.CountRow.IsShown ? card.Count.Text : "";
        List<string> pinned = [];
        foreach (WorldMarker marker in Roster<WorldMarker>.All)
        {
            // Indoors the doorway's pin stands for the step's, and a restart before the place is kept may open outdoors.
            bool isDoorway = ReferenceEquals(marker.Owner, guide.Indoors?.DoorMarker);
            string? meant = isDoorway ? guide.StepMarker?.Get<WorldMarker>()?.Target.Name : null;
            pinned.Add(meant ?? marker.Target.Name);
        }

        string pins = string.Join(", ", pinned.Order());
        Rider rider = Stage.FindNamed("Player")!.Get<Rider>()!;
        Vector3? at = KeepsThePlace() ? rider.Owner.Position : null;
        // Once the story is over the card has left the screen, whatever its line still holds.
        string words = ValleyQuests.All.All(quest => quest.IsCompleted()) ? "" : story.CardLine;
        bool tacked = Stage.FindNamed("Horse")?.GetInChildren<MountPoint>()?.IsOpen == true;
        return new StoryAsLeft(words, count, pins, StoryWallet.Now, at, rider.IsMounted, tacked);
    }

    /// <summary>Goes away and comes back by <paramref name="away"/>; the story is as it was left.</summary>
    public static StoryPlayer Unchanged(Player player, StoryPlayer story, string what, Action away)
    {
        StoryAsLeft before = Now(story);
        away();
        StoryPlayer back = new(player);
        player.Until(() => Now(back).Card == before.Card, withinSeconds: 3, what: $"the card saying \"{before.Card}\" after {what}");
        StoryAsLeft after = Now(back);
        player.Expect(after.Wallet == before.Wallet, $"nothing paid again after {what}: {before.Wallet} before, {after.Wallet} after");
        player.Expect(after.Count == before.Count, $"the count \"{before.Count}\" kept after {what}, not \"{after.Count}\"");
        player.Expect(after.Pins == before.Pins, $"the pins on {before.Pins} back after {what}, not on {after.Pins}");
        player.Expect(after.Tacked == before.Tacked, $"the horse {(before.Tacked ? "still tacked up" : "still bare")} after {what}");
        if (before.Rider is { } left && after.Rider is { } found)
        {
            player.Expect(Vector3.Distance(left.Flat(), found.Flat()) < Slack, $"the rider back where left after {what}: {left} then {found}");
            player.Expect(after.Riding == before.Riding, $"the rider {(before.Riding ? "still in the saddle" : "still on foot")} after {what}");
        }

        return back;
    }

    /// <summary>The valley reopens where the player left it: from the third quest done.</summary>
    public static bool KeepsThePlace()
    {
        if (NarrativeManager.Get() is not { } story)
            return false;

        story.GetQuestCount();
        return story.count >= PlaceKeptAfter;
    }
}
