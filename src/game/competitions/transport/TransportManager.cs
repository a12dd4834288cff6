namespace Canterbrook.Game.Competitions.Transport;

/// <summary>The transport run's manager: the one live copy behind <see cref="Instance"/>, and its areas.</summary>
public sealed class TransportManager : Component
{
    /// <summary>Every area group of the run, which area switching hides before showing the driver's own.</summary>
    public List<SceneObject> allObjectsInHorseSet = [];

    public static TransportManager? Instance => Singleton<TransportManager>.Current;

    protected override void OnCreated() => Singleton<TransportManager>.Current ??= this;

    protected override void OnDestroyed()
    {
        if (Singleton<TransportManager>.Current == this)
            Singleton<TransportManager>.Current = null;
    }
}
