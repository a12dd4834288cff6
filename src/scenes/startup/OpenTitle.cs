namespace Canterbrook.Scenes.Startup;

/// <summary>
/// Moves on from the start-up scene, once the objects that outlive scenes are in place. The title is built in the
/// background where the run allows it, so the window keeps drawing meanwhile.
/// </summary>
public sealed class OpenTitle : Component
{
    /// <summary>The title's place in the scene list.</summary>
    public const int TitleIndex = 1;

    protected override void OnFirstFrame() => Stage.LoadInBackground(Run.Settings.Scenes[TitleIndex].Name);
}
