namespace Canterbrook.Game.World.Props;

/// <summary>
/// The character rig's keys: "Vertical" and "Horizontal" go to its locomotion each frame, the jump key hops, and the
/// sprint key runs for the frame it goes down in while the rig is on the ground.
/// </summary>
public sealed class OPC_Manager : Component
{
    public Key JumpKey = Key.Space;
    public Key SprintKey = Key.Shift;

    /// <summary>Companions on its own object, taken at the first frame.</summary>
    public OPC_Locomotion? locomotion;

    public OPC_Jump? jump;

    public OPC_Manager() => Order = FrameOrder.Controls;

    protected override void OnFirstFrame()
    {
        locomotion = Owner.Get<OPC_Locomotion>();
        jump = Owner.Get<OPC_Jump>();
    }

    protected override void OnFrame()
    {
        if (locomotion is null)
            return;

        locomotion.isRunning = Keyboard.WasPressed(SprintKey) && (jump?.IsGrounded() ?? false);
        locomotion.Move(-InputAxes.Get(InputAxes.Vertical), InputAxes.Get(InputAxes.Horizontal));
        if (Keyboard.TakePress(JumpKey))
            jump?.Jump();
    }
}
