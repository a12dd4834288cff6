namespace Canterbrook.Platform.Physics;

/// <summary>How a <see cref="Collider"/> moves.</summary>
public enum BodyMotion
{
    /// <summary>Scenery. Moving its object moves it at once, pushing nothing.</summary>
    Static,

    /// <summary>
    /// Moved by the game, never by a push. Either call <see cref="Collider.MoveTo"/> every physics step, and the
    /// object is drawn between steps; or move the object, and the body follows it over the next step. Either way it
    /// goes by velocity, so that it pushes what is loose.
    /// </summary>
    Kinematic,

    /// <summary>Falls, tumbles and is pushed. Its object is drawn between steps; setting its place teleports it.</summary>
    Dynamic,
}
