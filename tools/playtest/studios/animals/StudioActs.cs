using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;

namespace Canterbrook.Playtests.Studios.Animals;

/// <summary>
/// Puts the camera on the studio's animals, one act at a time: the chosen kind's row from the side, three-quarter
/// and close, then its moving animal at each cue, walking, trotting, running, running by cue, turning and leaping.
/// K steps to the next kind, N to the next act. The animal is driven as a navigation agent would drive it.
/// </summary>
public sealed class StudioActs(IReadOnlyList<FarmAnimalAnimator> movers, SceneObject camera) : Component
{
    public static readonly string[] Views = ["side", "three-quarter", "close"];

    public static readonly string[] Moves = ["Walk", "Trot", "Run", "RunCue", "Turn", "Jump"];

    /// <summary>Every act in order: views of the row, each cue, then the moves.</summary>
    public static readonly string[] Acts = [.. Views, .. AnimalGraph.IdleCues, AnimalGraph.Eat, .. Moves];

    private float seconds;
    private bool leapt;

    public int Kind { get; private set; }
    public int Act { get; private set; }

    private FarmAnimalAnimator Mover => movers[Kind];
    private AnimalDesign Design => Mover.Design;

    /// <summary>Metres a second that an act goes at, for the chosen kind.</summary>
    public static float SpeedOf(AnimalDesign design, string act) => act switch
    {
        "Walk" => design.Gaits[0].Speed,
        "Trot" => design.Gaits[^2].Speed * 0.5f + design.Gaits[^1].Speed * 0.45f,
        "Run" => design.Gaits[^1].Speed,
        "RunCue" => design.Gaits[0].Speed * 1.5f,
        "Turn" => design.Gaits[0].Speed * 1.5f,
        "Jump" => design.Gaits[^1].Speed * 0.6f,
        _ => 0,
    };

    protected override void OnFirstFrame() => Begin(0, 0);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.K))
            Begin((Kind + 1) % movers.Count, 0);
        else if (Keyboard.WasPressed(Key.N))
            Begin(Kind, (Act + 1) % Acts.Length);

        seconds += GameTime.Delta;
        string act = Acts[Act];
        Drive(act);
        Film(act);
    }

    private void Begin(int kind, int act)
    {
        (Kind, Act) = (kind, act);
        seconds = 0;
        leapt = false;
        for (int i = 0; i < movers.Count; i++)
            movers[i].Owner.IsShown = i == kind;

        SceneObject body = Mover.Owner;
        body.Position = AnimalStudio.LaneStart;
        body.Rotation = Angles.Yaw(90);
        Mover.Reading.ForwardSpeed = 0;
        Mover.Reading.TurnRate = 0;
        Mover.Settle();
        Mover.Fire(AnimalGraph.Idle);
        string name = Acts[act];
        if (name == AnimalGraph.Eat || AnimalGraph.IdleCues.Contains(name))
            Mover.Fire(name);
        else if (name == "RunCue")
            Mover.Fire(AnimalGraph.Run);
    }

    private void Drive(string act)
    {
        float step = GameTime.Delta;
        SceneObject body = Mover.Owner;
        float speed = SpeedOf(Design, act);
        float turn = act == "Turn" ? -50 : 0;
        float lane = Vector3.Distance(body.Position, AnimalStudio.LaneStart);
        if (act == "Jump" && !leapt && lane > AnimalStudio.FenceAt - speed * LeapMotion.Seconds * 0.51f)
        {
            leapt = true;
            Mover.Fire(AnimalGraph.Jump);
        }

        Mover.Reading.ForwardSpeed = speed;
        Mover.Reading.TurnRate = turn;
        body.Rotation = Angles.Yaw(turn * step) * body.Rotation;
        body.Position += body.Forward * speed * step;
    }

    private void Film(string act)
    {
        AnimalSize size = Design.Size;
        int view = Array.IndexOf(Views, act);
        (Vector3 eye, Vector3 target) = view >= 0 ? RowView(view, size) : MoverView(act, size);
        camera.Position = eye;
        camera.Rotation = Angles.Facing(target - eye);
    }

    private (Vector3 Eye, Vector3 Target) RowView(int view, AnimalSize size)
    {
        AnimalKind kind = Design.Kind;
        int coats = Design.Coats.Count;
        Vector3 first = AnimalStudio.InRow(kind, 0);
        Vector3 last = AnimalStudio.InRow(kind, coats - 1);
        Vector3 target = (first + last) / 2 + new Vector3(0, size.Height * 0.5f, 0);
        float distance = (Vector3.Distance(first, last) / 2 + size.Length * 0.8f) / 0.62f;
        if (view == 0)
            return (target + new Vector3(0, size.Height * 0.15f, -distance), target);

        if (view == 1)
            return (target + new Vector3(distance * 0.5f, size.Height * 0.5f + distance * 0.1f, -distance * 0.8f), target);

        // Close on the first coat's head, from in front and to its right.
        AnimalFrame frame = Design.Skeleton.Frame;
        Vector3 head = first + new Vector3(frame.Head.Z, frame.Head.Y * 0.97f, -frame.Head.X);
        return (head + new Vector3(size.Length * 0.55f, size.Height * 0.12f, -size.Length * 0.5f), head);
    }

    private (Vector3 Eye, Vector3 Target) MoverView(string act, AnimalSize size)
    {
        SceneObject body = Mover.Owner;
        Vector3 target = body.Position + new Vector3(0, size.Height * 0.5f, 0);
        float distance = MathF.Max(size.Length * 2.2f, size.Height * 3) + 0.4f;
        if (act == "Turn")
            return (target - body.Forward * distance * 1.1f + new Vector3(0, size.Height * 1.2f + 0.3f, 0), target);

        if (Moves.Contains(act))
            return (target + new Vector3(0, size.Height * 0.1f, -distance), target);

        return (target + new Vector3(distance * 0.55f, size.Height * 0.35f, -distance * 0.8f), target);
    }
}
