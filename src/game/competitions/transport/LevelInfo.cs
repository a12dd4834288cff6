namespace Canterbrook.Game.Competitions.Transport;

/// <summary>
/// A level's markers and loading cut-scene, on the level's object: the delivery point, hidden until the goods are
/// loaded, the camera of the loading and the people who carry the goods or climb aboard. Only the chosen level's
/// object is shown, and each copy publishes itself as it is shown, so the chosen level's is the one published.
/// </summary>
public sealed class LevelInfo : Component
{
    public SceneObject? EndPoint, GoodsCamera, CarryChars;

    public static LevelInfo? Instance => Singleton<LevelInfo>.Current;

    protected override void OnShown() => Singleton<LevelInfo>.Current = this;

    protected override void OnDestroyed()
    {
        if (Singleton<LevelInfo>.Current == this)
            Singleton<LevelInfo>.Current = null;
    }
}
