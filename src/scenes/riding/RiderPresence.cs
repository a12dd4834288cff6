using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// While the player rides, their own body leaves the physics to the horse's, so triggers that wait for "Player" would
/// never hear them. A small sphere in the saddle, tagged "Player" and swept every step, stands in for them until
/// they get off again.
/// </summary>
public sealed class RiderPresence(Rider rider) : Component
{
    // Metres: about the rider's seat above the horse's feet, and a body's half width.
    private const float SeatHeight = 1.4f;
    private const float Radius = 0.35f;

    private SceneObject? sphere;
    private Collider? body;

    protected override void OnCreated()
    {
        sphere = (Owner.Parent ?? Stage.Current.Root).AddChild(new SceneObject("Rider presence") { Tag = "Player", Layer = Layer.Sensors });
        body = sphere.Add(new Collider(Shape.Sphere(Vector3.Zero, Radius)) { Motion = BodyMotion.Kinematic });
        sphere.Hide();
        rider.StageChanged += stage =>
        {
            if (stage == RiderStage.Mounted)
                Show();
            else
                sphere.Hide();
        };
    }

    protected override void OnPhysicsStep()
    {
        if (sphere is { IsShown: true })
            body!.MoveTo(Seat, Quaternion.Identity);
    }

    protected override void OnDestroyed() => sphere?.Destroy();

    private Vector3 Seat => Owner.Position + Vector3.UnitY * SeatHeight;

    // Put in place unswept, so that it hears nothing on the way from wherever it was last.
    private void Show()
    {
        sphere!.Position = Seat;
        sphere.Show();
        body!.MoveTo(Seat, Quaternion.Identity);
    }
}
