using Canterbrook.Platform.Animation;

namespace Parlance;

/// <summary>
/// Films the speaker for the dialogue box: their own model, as they look in the world, stands far below the world
/// on the preview layer, and a camera draws their head and shoulders into a picture that the box shows.
/// </summary>
public sealed class PortraitCamera : Component
{
    // Far below the valley's lowest ground, so no world camera ever looks this way.
    private static readonly Vector3 StagePlace = new(0, -600, 0);

    private SceneObject? sitter;
    private AnimationController? animator;
    private ActorData? shown;

    public required RoundPortrait Target { get; init; }

    /// <summary>Square, in pixels; the box draws it about 170 units across.</summary>
    public CameraPicture Picture { get; } = new(256, 256);

    /// <summary>Metres above the feet at which the camera looks: the middle of the face of a grown person.</summary>
    public float EyeHeight { get; set; } = 1.58f;

    /// <summary>Puts the speaker in front of the camera, or nobody.</summary>
    public void SetActor(ActorData? actor)
    {
        if (actor == shown && sitter is not null)
            return;

        shown = actor;
        sitter?.Destroy();
        sitter = null;
        animator = null;
        if (actor?.portrait is not { } model)
            return;

        sitter = Owner.AddChild("Sitter", StagePlace);
        sitter.Layer = Layer.Preview;
        animator = actor.portrait_animator?.Invoke() ?? (actor.animation is { } graph ? new AnimationController(graph) : null);
        if (animator is not null)
            sitter.Add(animator);

        sitter.Add(new ModelView { Model = model, Pose = animator?.Pose });
    }

    public bool HasParameter(string name) => animator is not null && animator.ParameterNames.Contains(name);

    /// <summary>Fires the portrait's trigger, or returns it to its first state when it has none of that name.</summary>
    public void Play(string trigger)
    {
        if (animator is null)
            return;

        if (HasParameter(trigger))
            animator.Fire(trigger);
        else
            animator.Restart();
    }

    protected override void OnCreated()
    {
        Target.Source = Picture;
        SceneObject lens = Owner.AddChild("Lens", StagePlace + new Vector3(0.05f, EyeHeight + 0.02f, 1.45f));
        lens.LookAt(StagePlace + new Vector3(0, EyeHeight - 0.1f, 0));
        lens.Add(new Camera
        {
            Target = Picture,
            Sees = Layer.Preview,
            FieldOfView = 24,
            NearClip = 0.1f,
            FarClip = 10,
            Background = Colour.Hex(0xBFE0F0),
        });
    }

    protected override void OnLateFrame() => Target.DrawAgain();
}
