using Canterbrook.Game.World.Journal;
using Canterbrook.Platform.Input;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// The story from an empty data folder, by keys alone: the opening words, waking in the farmhouse, Henry, the
/// bucket and the hay, each quest's reward page, and on through the valley.
/// </summary>
public sealed class StoryPlaythrough : Playtest
{
    public override string Name => "story";

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        StoryPlayer story = new(player);
        Arrival(player, story);
    }

    private static void Arrival(Player player, StoryPlayer story)
    {
        TextTyper typer = Stage.FindAll<TextTyper>().Single();
        player.Shot("intro-typing");
        player.Until(() => typer.isTypeCompleted, withinSeconds: 20, what: "the opening words typed");
        player.Shot("intro");
        player.Press(Key.Enter);
        player.Wait(0.5f);
        story.Converse("waking");

        // The riding card waits until the player is up.
        player.Until(() => Stage.FindNamed("First-run card") is { IsActive: true }, withinSeconds: 3, what: "the riding card");
        player.Shot("first-run-card");
        player.Press(Key.Enter);
        story.ExpectCard("Go outside and talk to Henry");
        player.Shot("awake");
        story.WalkOutOfTheFarmhouse();
        story.Steering.WalkTo(() => story.Glue.Q_Henry!.Position, within: 1.8f, seconds: 30);
        player.Press(Key.E);
        story.Converse("henry-morning", 2);
        story.ExpectCard("Fill a bucket at the well");

        story.WalkAndPress("Fill a bucket at the well", () => Stage.FindNamed("Well")!.Position);
        player.Shot("carrying-water");
        story.WalkAndPress("Carry the water to the trough by the stable", () => Stage.FindNamed("Trough")!.Position);
        story.WalkAndPress("Give Hazel her hay", () => Stage.FindNamed("Horse")!.Position);
        player.Shot("hazel-eating");
        story.Steering.WalkTo(() => story.Glue.Q_Henry!.Position, within: 1.8f, seconds: 40);
        player.Press(Key.E);
        story.Converse("henry-fed");
        story.CloseReward("arrival-reward");
        player.Expect(ValleyQuests.Arrival.IsCompleted());
    }
}
