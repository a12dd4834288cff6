using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.Competitions.Jumping;

/// <summary>Obstacles of an event, or the open world's training markers.</summary>
public enum JumpPolesType
{
    Events = 0,
    OpenWorld = 1,
}

/// <summary>
/// The trigger of one obstacle, on its child named "Trigger", through which the horse passes as it jumps. It knows
/// the obstacle's knockable pieces and their first poses, whether it is the course's current obstacle, and whether
/// the jump over it was clean.
/// </summary>
public sealed class JumpPole : Component
{
    public JumpPolesType polesType;
    public bool isCurrentJumpPole;

    /// <summary>Set when the horse passes the trigger with no piece of this obstacle down, cleared by a knock.</summary>
    public bool jumpedPerfectly;

    public List<SceneObject> poles = [];
    public List<Vector3> polesPosition = [];
    public List<Quaternion> polesRotation = [];
    public SceneObject? confettiEffect;
    public EquestrianManager? equestrianManager;
    public CrossCountryManager? crossCountryManager;
    public EventManager? eventManager;
    public SceneObject? triggerEffect;

    /// <summary>Pieces of this obstacle knocked down so far; a knock before the trigger still stands.</summary>
    public int piecesKnocked;

    /// <summary>The horse has been through the trigger.</summary>
    public bool isPassed;

    /// <summary>Metres: from the trigger to the obstacle's near face, the width a horse may pass, and its top.</summary>
    public float halfDepth = 0.1f;
    public float width = 4;
    public float height = 1;

    /// <summary>Metres: the top of the near face, from which a horse judges its jump.</summary>
    public float nearTop = 1;

    protected override void OnCreated() => jumpedPerfectly = false;

    protected override void OnFirstFrame()
    {
        if (polesType == JumpPolesType.Events)
        {
            eventManager = EventManager.instance;
            if (eventManager?.eventType == HorseEventType.ShowJumping)
                equestrianManager = EquestrianManager.instance;
            else if (eventManager?.eventType == HorseEventType.CrossCountry)
                crossCountryManager = CrossCountryManager.instance;
        }

        foreach (SceneObject piece in poles)
        {
            polesPosition.Add(piece.Position);
            polesRotation.Add(piece.Rotation);
        }
    }

    /// <summary>The running event's director, when this obstacle belongs to one.</summary>
    public JumpDirector? Director => (JumpDirector?)equestrianManager ?? crossCountryManager;

    // A piece this far from where it stood, in metres or degrees, has come down.
    private const float DownBy = 0.12f;
    private const float TiltedBy = 10;

    /// <summary>Whoever's body knocks this obstacle's pieces: the event's horse.</summary>
    public HorseBodyCollider? knockedBy;

    // Metres from the horse within which the pieces are loose, and beyond which they are left lying as they are.
    // A loose body costs the simulation every step, so only the obstacles near the horse have them.
    private const float LooseWithin = 14;
    private const float SettledBeyond = 30;

    private bool loose;

    protected override void OnPhysicsStep()
    {
        if (Director?.Rider?.Owner is { } horse)
        {
            float metres = Vector3.Distance(horse.Position, Owner.Position);
            if (loose != (loose ? metres < SettledBeyond : metres < LooseWithin))
                SetLoose(!loose);
        }

        for (int k = 0; k < poles.Count && k < polesPosition.Count; k++)
        {
            SceneObject piece = poles[k];
            if (piece.Tag != "Pole")
                continue;

            bool moved = Vector3.Distance(piece.Position, polesPosition[k]) > DownBy
                || Quaternion.Dot(piece.Rotation, polesRotation[k]) is var dot && MathF.Acos(MathF.Min(1, MathF.Abs(dot))) * 2 * Angles.ToDegrees > TiltedBy;
            if (moved)
                Knock(piece);
        }
    }

    private void SetLoose(bool isLoose)
    {
        loose = isLoose;
        foreach (SceneObject piece in poles)
        {
            if (piece.Get<Collider>() is { } body)
                body.Motion = isLoose ? BodyMotion.Dynamic : BodyMotion.Static;
        }
    }

    /// <summary>
    /// A piece has come down: it counts once, retagged, against the rider, and spoils this obstacle's jump even when
    /// it fell before the horse was through the trigger.
    /// </summary>
    public void Knock(SceneObject piece)
    {
        Log.Info("pole down::::" + Owner.Parent?.Name + " " + piece.Name);
        piece.Tag = "Untagged";
        jumpedPerfectly = false;
        piecesKnocked++;
        if ((knockedBy ??= Director?.Rider?.Owner.Get<HorseBodyCollider>())?.Rider is { } rider)
            rider.obstaclesKnocked++;
    }

    public void SetPolePosNRot()
    {
        for (int k = 0; k < poles.Count && k < polesPosition.Count; k++)
        {
            poles[k].Position = polesPosition[k];
            poles[k].Rotation = polesRotation[k];
        }
    }

    /// <summary>Tells the rider how the jump over this obstacle went, half a second after the pass.</summary>
    public void CheckPerfectJump()
    {
        if (Director?.Rider is not { } rider)
            return;

        if (jumpedPerfectly)
            rider.JumpedPerfectly();
        else
            rider.JumpedGoodOrNice();
    }

    /// <summary>Metres before this obstacle's near face, along its facing, of a point; negative once past it.</summary>
    public float ToFace(Vector3 point) => Vector3.Dot(Owner.Position - point, Owner.Forward.Flat().Unit()) - halfDepth;

    /// <summary>Metres a point lies off this obstacle's middle, sideways.</summary>
    public float OffMiddle(Vector3 point) => MathF.Abs(Vector3.Dot(point - Owner.Position, Owner.Right.Flat().Unit()));
}
