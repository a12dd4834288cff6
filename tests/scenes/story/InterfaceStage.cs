using Parlance;

namespace Canterbrook.Tests.Scenes.Story;

/// <summary>
/// The story engine with its whole interface in an open scene, the player and Bob a step apart, and a builder to
/// write events with. Frames run at 60 a second.
/// </summary>
public sealed class InterfaceStage : IDisposable
{
    public InterfaceStage()
    {
        Game = new TestGame(new SceneDefinition("Story", scene => StoryInterface.AddTo(scene)));
        Stage.Load("Story");
        Game.Frames();
        Player = AddActor(PlayerData, Vector3.Zero);
        Bob = AddActor(BobData, new Vector3(0, 0, 1.5f));
        Story = new StoryBuilder(Game.Scene.Add("Story"));
        Game.Frames();
    }

    public TestGame Game { get; }
    public Actor Player { get; }
    public Actor Bob { get; }
    public StoryBuilder Story { get; }
    public ActorData PlayerData { get; } = new() { actor_id = "player", is_player = true, title = "Rowan" };
    public ActorData BobData { get; } = new() { actor_id = "bob", title = "Bob", show_bubble = true, bubble_size = 2 };

    public NarrativeManager Manager => NarrativeManager.Get()!;
    public DialoguePanel Box => DialoguePanel.Get()!;
    public QuestPanel Journal => QuestPanel.Get()!;
    public QuestBox Toast => QuestBox.Get()!;

    public Actor AddActor(ActorData data, Vector3 at) => Game.Scene.Add(data.title, at).Add(new Actor { data = data });

    public void Frames(int count = 1) => Game.Frames(count);

    public void Dispose() => Game.Dispose();
}
