using Parlance;

namespace Canterbrook.Tests.Game.Narrative;

/// <summary>
/// A cold start with a narrative manager, the input hub, the player and one townsman two metres apart, and a
/// builder to write events into the open scene. Frames run at 60 a second.
/// </summary>
public sealed class StoryStage : IDisposable
{
    public StoryStage()
    {
        Game = new TestGame();
        Controls = Game.Add(new NarrativeControls());
        Manager = Game.Add(new NarrativeManager());
        Player = AddActor(PlayerData, Vector3.Zero);
        Bob = AddActor(BobData, new Vector3(0, 0, 1.5f));
        Story = new StoryBuilder(Game.Scene.Add("Story"));
        Game.Frames();
    }

    public TestGame Game { get; }
    public NarrativeManager Manager { get; }
    public NarrativeControls Controls { get; }
    public Actor Player { get; }
    public Actor Bob { get; }
    public StoryBuilder Story { get; }
    public ActorData PlayerData { get; } = new() { actor_id = "player", is_player = true, title = "Rowan" };
    public ActorData BobData { get; } = new() { actor_id = "bob", title = "Bob", show_bubble = true };

    public NarrativeData Data => NarrativeData.Get();

    public Actor AddActor(ActorData data, Vector3 at) =>
        Game.Scene.Add(data.title, at).Add(new Actor { data = data });

    public void Frames(int count = 1) => Game.Frames(count);

    public void Dispose() => Game.Dispose();
}
