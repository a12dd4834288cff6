using Canterbrook.Art.People.Posing;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>What the loading crew does at the cart: carry goods to its side, or climb aboard at its back.</summary>
public enum CrewWork
{
    /// <summary>Walk from a pile beside the cart to its side with a load in their arms, lift it in, and go back for more.</summary>
    Carry,

    /// <summary>Walk to the step at the cart's back, climb up and sit down out of sight.</summary>
    Board,
}

/// <summary>
/// The people (or animals) of a loading cut-scene, shown with it. As they are shown they stand round the cart where
/// it has stopped, and each walks its errand: carriers go to and fro between the pile and the cart's side, boarders
/// walk to the back step and climb in. Their walking is written into their motion, which their animator reads.
/// </summary>
public sealed class LoadingCrew : Component
{
    // Walking pace, metres a second, and seconds to climb the step or lift a load in.
    private const float Pace = 1.3f;
    private const float ClimbSeconds = 0.7f;
    private const float LiftSeconds = 1.3f;

    private readonly List<Walker> walkers = [];

    public required SceneObject Cart { get; init; }
    public CrewWork Work { get; init; }

    /// <summary>Adds one of the crew: its object, the motion its animator reads, and for a person its animator's cues.</summary>
    /// <param name="carried">What a carrier holds in their arms on the way to the cart.</param>
    public void Add(SceneObject body, MotionReading motion, PersonAnimator? person = null, SceneObject? carried = null) =>
        walkers.Add(new Walker(body, motion, person) { Carried = carried });

    protected override void OnShown()
    {
        for (int i = 0; i < walkers.Count; i++)
        {
            Walker walker = walkers[i];
            walker.Start = StartFor(i);
            walker.Seconds = -i * 0.6f;
            walker.Returning = false;
            walker.Carried?.Show();
            walker.Body.Show();
            walker.Body.Position = walker.Start;
            walker.Body.Yaw = Angles.YawOf(Goal(i) - walker.Start);
            if (Work == CrewWork.Carry && walker.Person is { } person)
            {
                person.SetWeight("Carrying", 1);
                person.Fire("CarryIdle");
            }
        }
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < walkers.Count; i++)
            Step(walkers[i], Goal(i), GameTime.Delta);
    }

    private void Step(Walker walker, Vector3 goal, float seconds)
    {
        walker.Seconds += seconds;
        if (walker.Seconds < 0)
            return;

        float walk = Vector3.Distance(walker.Start.Flat(), goal.Flat()) / Pace;
        if (walker.Seconds < walk)
        {
            walker.Body.Position = Vector3.Lerp(walker.Start, goal, walker.Seconds / walk);
            walker.Motion.ForwardSpeed = Pace;
            return;
        }

        walker.Motion.ForwardSpeed = 0;
        float after = walker.Seconds - walk;
        if (Work == CrewWork.Board)
        {
            // Up the step and onto the bed, then in among the others, where the seated passengers take over.
            walker.Body.Position = goal + Vector3.UnitY * (Blend.Clamp01(after / ClimbSeconds) * 1.0f) - Cart.Forward * Blend.Clamp01(after / ClimbSeconds) * -0.6f;
            if (after > ClimbSeconds)
                walker.Body.Hide();

            return;
        }

        walker.Body.Yaw = Angles.YawOf(-Cart.Right);
        if (after > 0 && after < seconds + 1e-4f)
            walker.Person?.Fire("PlaceOnCart");

        if (after > LiftSeconds)
        {
            // The load is in: back to the pile for the next.
            (walker.Start, walker.Seconds) = (goal, 0);
            walker.Returning = !walker.Returning;
            walker.Carried?.IsShown = !walker.Returning;
        }
    }

    /// <summary>Where each starts: carriers at the pile beside the cart, boarders a few steps behind it.</summary>
    private Vector3 StartFor(int index)
    {
        Vector3 back = -Cart.Forward.Flat().Unit(), right = Cart.Right.Flat().Unit();
        return Work == CrewWork.Carry
            ? Cart.Position + right * 4.2f + back * (index - 1) * 1.1f
            : Cart.Position + back * (4.5f + index * 1.2f) + right * ((index % 2) - 0.5f) * 0.8f;
    }

    /// <summary>Where each is going: the cart's side, or its back step.</summary>
    private Vector3 Goal(int index)
    {
        Walker walker = walkers[index];
        Vector3 back = -Cart.Forward.Flat().Unit(), right = Cart.Right.Flat().Unit();
        if (Work == CrewWork.Board)
            return Cart.Position + back * (CartShapes.HalfLength + 0.5f);

        Vector3 side = Cart.Position + right * (CartShapes.HalfWidth + 0.5f) + back * (index - 1) * 0.9f;
        return walker.Returning ? StartFor(index) : side;
    }

    private sealed class Walker(SceneObject body, MotionReading motion, PersonAnimator? person)
    {
        public SceneObject Body { get; } = body;
        public MotionReading Motion { get; } = motion;
        public PersonAnimator? Person { get; } = person;
        public Vector3 Start { get; set; }
        public float Seconds { get; set; }
        public bool Returning { get; set; }
        public SceneObject? Carried { get; init; }
    }
}
