namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>A jump obstacle's pole: what shows where it was cleared.</summary>
public sealed class JumpPole : Component
{
    /// <summary>The burst shown where the pole was cleared.</summary>
    public SceneObject? triggerEffect;
}
