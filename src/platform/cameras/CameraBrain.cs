using Canterbrook.Platform.Tweens;

namespace Canterbrook.Platform.Cameras;

/// <summary>
/// Puts the drawn <see cref="Camera"/> where the live virtual camera says, every frame once everything else has
/// moved. The live one is the running virtual camera of highest priority, of equals the one shown most recently.
/// When it changes, the drawn camera blends from the old to the new over the new one's <see cref="VirtualCamera.BlendIn"/>
/// or <see cref="DefaultBlend"/>, moving, turning and changing lens together; <see cref="CutToNext"/> makes the next
/// change a cut.
/// </summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? live;
    private VirtualCamera? blendingFrom;
    private CameraPose fromPose, shown;
    private CameraBlend blend;
    private float blended;
    private bool cutsNext;

    public CameraBrain() => Order = FrameOrder.Cameras;

    /// <summary>The camera that draws; the brain moves its object and sets its lens.</summary>
    public required Camera Camera { get; init; }

    public CameraBlend DefaultBlend { get; set; } = CameraBlend.Default;

    public VirtualCamera? Live => live;

    public bool IsBlending => blend.Seconds > 0;

    /// <summary>The next change of live camera is a cut, as when the player is put somewhere else.</summary>
    public void CutToNext() => cutsNext = true;

    protected internal override void OnLateFrame()
    {
        VirtualCamera? next = Pick();
        if (next != live)
            GoLive(next);

        if (live is null)
            return;

        live.Refresh();
        CameraPose pose = live.Pose;
        if (IsBlending)
            pose = Blended(pose);

        shown = pose;
        Camera.Owner.Position = pose.Position;
        Camera.Owner.Rotation = pose.Rotation;
        Camera.FieldOfView = pose.FieldOfView;
        Camera.FarClip = pose.FarClip;
    }

    protected internal override void OnHidden()
    {
        if (live is not null)
            live.IsLive = false;

        live = null;
        EndBlend();
    }

    private static VirtualCamera? Pick()
    {
        VirtualCamera? best = null;
        foreach (VirtualCamera candidate in Roster<VirtualCamera>.All)
        {
            if (best is null || candidate.Priority > best.Priority
                || (candidate.Priority == best.Priority && candidate.ShownOrder > best.ShownOrder))
                best = candidate;
        }

        return best;
    }

    private void GoLive(VirtualCamera? next)
    {
        CameraBlend wanted = next?.BlendIn ?? DefaultBlend;
        bool blends = live is not null && next is not null && !cutsNext && wanted.Seconds > 0;
        if (blends)
        {
            // Midway through a blend, the new one starts from what is on screen; otherwise from the old camera, which
            // goes on moving while the blend lasts.
            blendingFrom = IsBlending ? null : live;
            fromPose = shown;
            blend = wanted;
            blended = 0;
        }
        else
        {
            EndBlend();
        }

        if (live is not null)
            live.IsLive = false;

        live = next;
        if (live is not null)
            live.IsLive = true;

        cutsNext = false;
    }

    private CameraPose Blended(CameraPose to)
    {
        if (blendingFrom is { IsRunning: true } from)
        {
            from.Refresh();
            fromPose = from.Pose;
        }

        // Real seconds, so that a slow-motion moment or a pause doesn't hold a change of view.
        blended += GameTime.RealDelta;
        float share = blended >= blend.Seconds - 1e-3f ? 1 : blend.Ease.At(blended / blend.Seconds);
        CameraPose pose = CameraPose.Between(fromPose, to, share);
        // A millisecond's grace, as frame times summed fall a hair short of a whole second.
        if (blended >= blend.Seconds - 1e-3f)
            EndBlend();

        return pose;
    }

    private void EndBlend()
    {
        blend = default;
        blendingFrom = null;
    }
}
