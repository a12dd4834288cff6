namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>The cross-country course's manager: the one live copy behind <see cref="instance"/>, and its areas.</summary>
public sealed class CrossCountryManager : Component
{
    /// <summary>Every area group of the course, which area switching hides before showing the rider's own.</summary>
    public List<SceneObject> allObjectsInHorseSet = [];

    public static CrossCountryManager? instance => Singleton<CrossCountryManager>.Current;

    protected override void OnCreated() => Singleton<CrossCountryManager>.Current ??= this;

    protected override void OnDestroyed()
    {
        if (Singleton<CrossCountryManager>.Current == this)
            Singleton<CrossCountryManager>.Current = null;
    }
}
