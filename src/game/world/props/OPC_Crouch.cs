using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Props;

/// <summary>
/// Crouching for the character rig: the body shrinks to its lower half and the camera sinks by
/// <see cref="crouchAmount"/>. It crouches only on the ground and stands only with a metre clear above it, so it
/// stays down under a low beam. Whoever drives the rig calls <see cref="SetCrouch"/> each frame.
/// </summary>
public sealed class OPC_Crouch : Component
{
    public float crouchSpeed = 1.5f;

    /// <summary>Metres the camera sinks.</summary>
    public float crouchAmount = 1;

    /// <summary>Seconds over which the camera would cover the whole way at a steady share a frame.</summary>
    public float crouchStateSpeed = 0.5f;

    public bool isCrouching;
    public SceneObject? CameraObj;
    public Vector3 camera_initPos;
    public Vector3 camera_crouchPos;
    public OPC_Locomotion? locomotion;
    public ResizableCapsule? capsule;
    public OPC_Jump? jump;

    /// <summary>Asks to crouch or to stand; then moves the camera on and shapes the body for the state it is in.</summary>
    public void SetCrouch(bool state)
    {
        if (state && (jump?.IsGrounded() ?? false))
            isCrouching = true;
        else if (!state && !CheckIfColliderAbove())
            isCrouching = false;

        if (CameraObj is not null)
        {
            Vector3 wanted = isCrouching ? camera_crouchPos : camera_initPos;
            float share = Math.Clamp(GameTime.Delta / crouchStateSpeed, 0, 1);
            CameraObj.LocalPosition = Vector3.Lerp(CameraObj.LocalPosition, wanted, share);
        }

        if (capsule is null)
            return;

        (capsule.center, capsule.height) = isCrouching ? (new Vector3(0, -0.5f, 0), 1f) : (Vector3.Zero, 2f);
        capsule.Apply();
        locomotion?.Body = capsule.Collider;
    }

    /// <summary>Something lies within a metre straight above the object, leaving out the character's own layer.</summary>
    public bool CheckIfColliderAbove() =>
        PhysicsWorld.RayCast(Owner.Position, Vector3.UnitY, 1, Layer.World & ~Owner.Layer, out _);

    protected override void OnFirstFrame()
    {
        locomotion = Owner.Get<OPC_Locomotion>();
        capsule = Owner.Get<ResizableCapsule>();
        jump = Owner.Get<OPC_Jump>();
        CameraObj = Owner.Get<OPC_MouseLook>()?.CameraObj;
        if (CameraObj is null)
            return;

        camera_initPos = CameraObj.LocalPosition;
        camera_crouchPos = camera_initPos - new Vector3(0, crouchAmount, 0);
    }
}
