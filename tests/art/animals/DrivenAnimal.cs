using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Art.Animals;

/// <summary>
/// An animal moved as a navigation agent moves it: each frame the reading is written and the object carried
/// forwards at that speed over a height field, on the ground.
/// </summary>
internal sealed class DrivenAnimal
{
    private readonly TestGame game;
    private readonly HeightField field;

    /// <param name="field">The ground, from <see cref="Ground"/>.</param>
    /// <param name="notesFootfalls">Keeps a list of footfalls, which a test of garbage doesn't want.</param>
    public DrivenAnimal(TestGame game, HeightField field, AnimalKind kind, Vector3 start, int seed = 0, bool notesFootfalls = true)
    {
        this.game = game;
        this.field = field;
        Body = game.Scene.Add($"{kind}", start);
        Body.Position = Body.Position with { Y = field.HeightAt(Body.Position) };
        // No camera looks on, so it is posed every frame rather than now and then, as a far one is.
        Animator = Body.Add(new FarmAnimalAnimator(kind, seed) { SavesEffortFarAway = false });
        if (notesFootfalls)
            Animator.FootDown += (leg, _) => Footfalls.Add((Seconds, leg));
    }

    /// <summary>Ground that rises towards +Z, for every animal of a test.</summary>
    public static HeightField Ground(TestGame game, float slopeDegrees = 0)
    {
        float rise = MathF.Tan(slopeDegrees * Angles.ToRadians);
        HeightField field = new(new Vector2(-300), new Vector2(600), 1, point => point.Y * rise);
        Canterbrook.Tests.Platform.Physics.Scenery.Ground(game.Scene, field);
        return field;
    }

    public SceneObject Body { get; }
    public FarmAnimalAnimator Animator { get; }
    public float Seconds { get; private set; }
    public List<(float Seconds, AnimalLeg Leg)> Footfalls { get; } = [];

    public float GroundAt(Vector3 point) => field.HeightAt(point);

    /// <summary>Where a leg's sole is drawn this frame, in the world.</summary>
    public Vector3 SoleOf(AnimalLeg leg) => Body.PointToWorld(Animator.Pose.Carry(leg.Foot, leg.Sole));

    /// <summary>Where the tip of the mouth or beak is drawn, in the world.</summary>
    public Vector3 Muzzle => Body.PointToWorld(Animator.Pose.Carry(AnimalSkeleton.Head, Animator.Design.Skeleton.Frame.Muzzle));

    /// <summary>Moves the body on at a speed and turn for one frame, writing the reading as the agent would.</summary>
    public void Step(float speed, float turnRate = 0)
    {
        float step = 1f / game.FramesPerSecond;
        Animator.Reading.ForwardSpeed = speed;
        Animator.Reading.TurnRate = turnRate;
        Body.Rotation = Angles.Yaw(turnRate * step) * Body.Rotation;
        Vector3 ahead = Body.Position + Body.Forward * speed * step;
        Body.Position = ahead with { Y = field.HeightAt(ahead) };
        Seconds += step;
    }

    public void Frame(float speed, float turnRate = 0)
    {
        Step(speed, turnRate);
        game.Frames();
    }

    public void Run(float seconds, float speed, Action? each = null, float turnRate = 0)
    {
        int frames = (int)MathF.Round(seconds * game.FramesPerSecond);
        for (int i = 0; i < frames; i++)
        {
            Frame(speed, turnRate);
            each?.Invoke();
        }
    }
}
