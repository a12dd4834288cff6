using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>The keys drive the horse only while the driving controls are up: not under the help pop-up, the cut-scene or a page.</summary>
internal sealed class DriveWhenControlsShown : Component
{
    public DriveWhenControlsShown() => Order = FrameOrder.Controls - 10;

    public required SceneObject Controls { get; init; }
    public required PlayerInput Keys { get; init; }
    public required Rider Rider { get; init; }

    protected override void OnFrame() => Keys.Enabled = Rider.IsMounted && Controls.IsShown && !GameTime.Paused;

    protected override void OnPhysicsStep() => OnFrame();
}
