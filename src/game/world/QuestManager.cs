namespace Canterbrook.Game.World;

/// <summary>The open world's quest glue: the one live copy behind <see cref="instance"/>, and the areas of the world.</summary>
public sealed class QuestManager : Component
{
    /// <summary>Every area group of the open world, which area switching hides before showing the player's own.</summary>
    public List<SceneObject> allObjectsInHorseSet = [];

    public static QuestManager? instance => Singleton<QuestManager>.Current;

    protected override void OnCreated() => Singleton<QuestManager>.Current ??= this;

    protected override void OnDestroyed()
    {
        if (Singleton<QuestManager>.Current == this)
            Singleton<QuestManager>.Current = null;
    }
}
