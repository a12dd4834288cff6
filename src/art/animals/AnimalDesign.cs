using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Animals;

/// <summary>
/// Everything that makes one kind of animal: its bones, the shapes of its right half, its coats and small pieces,
/// its gaits and its idle movements. The kinds are in <see cref="Kinds"/>.
/// </summary>
public abstract class AnimalDesign
{
    public abstract AnimalKind Kind { get; }
    public abstract AnimalSkeleton Skeleton { get; }
    public abstract AnimalSize Size { get; }

    /// <summary>The right half, in the order the shapes melt together.</summary>
    public abstract IReadOnlyList<Part> Parts { get; }

    /// <summary>Metres between samples of the body's field: about a third of its thinnest sculpted part.</summary>
    public abstract float Cell { get; }

    /// <summary>Triangles of the sculpted body at each level of detail, finest first.</summary>
    public abstract int[] LevelTriangles { get; }

    /// <summary>Metres from the camera within which each level is drawn, finest first.</summary>
    public abstract float[] LevelRanges { get; }

    public abstract IReadOnlyList<AnimalCoat> Coats { get; }

    /// <summary>Slowest first. The last is the run that the cue "Run" asks for.</summary>
    public abstract AnimalGait[] Gaits { get; }

    /// <summary>For the cues "Animation1" to "Animation3", then "PlayAnimation1" to "PlayAnimation4".</summary>
    public abstract Idle[] Idles { get; }

    /// <summary>Metres over which neighbouring bones share the skin.</summary>
    public virtual float SkinReach => Cell * 2.5f;

    /// <summary>Metres the body rises at the top of a leap over a fence.</summary>
    public virtual float LeapHeight => 0.0f;

    /// <summary>Degrees a bird's wings open and close as it runs.</summary>
    public virtual float RunFlap => 0;

    /// <summary>Degrees the head may bend below the neck to graze, peck or root.</summary>
    protected abstract float GrazingHead { get; }

    /// <summary>
    /// Degrees the neck bends down, and the head below it, for the mouth to reach the grass with the body pitched
    /// <see cref="GrazingPitch"/> forwards, and the metres the body must sink besides where the neck falls short.
    /// </summary>
    public (float Neck, float Head, float Sink) Grazing => grazing ??= GrazingReach();

    /// <summary>Degrees the body pitches forwards as the head goes down to the ground.</summary>
    public const float GrazingPitch = 8;

    private (float, float, float)? grazing;

    /// <summary>From 1 up: where an error of shape matters more, as about the face, which earns more triangles.</summary>
    public virtual float Importance(Vector3 point) => 1;

    /// <summary>The coat's own colour at a point of the body's skin, before shade.</summary>
    public abstract Colour Paint(AnimalCoat coat, Vector3 point, Vector3 normal);

    /// <summary>Small pieces of the right side, mirrored after: eyes, horns, tusks, beak. Level 0 is the finest.</summary>
    public virtual void AddSidePieces(FigureMesh mesh, AnimalCoat coat, int level) { }

    /// <summary>Small pieces on the middle line, not mirrored: a tail, a comb.</summary>
    public virtual void AddMiddlePieces(FigureMesh mesh, AnimalCoat coat, int level) { }

    /// <summary>
    /// Where a ray from a point inside the body comes out through its skin, less <paramref name="sink"/> metres: how
    /// eyes and other small pieces are set into the surface.
    /// </summary>
    protected Vector3 OnSkin(Vector3 inside, Vector3 direction, float sink = 0)
    {
        sculpture ??= new Sculpture([.. Parts.Select(part => part.Shape)]);
        return sculpture.Cast(inside, direction, -sink);
    }

    private Sculpture? sculpture;

    /// <summary>
    /// Bends the neck, in side view, until the mouth comes down to a little above the ground, with the head bent as far
    /// as keeps the mouth furthest forward: an animal reaches out to the grass rather than tucking its head in.
    /// </summary>
    private (float Neck, float Head, float Sink) GrazingReach()
    {
        AnimalFrame frame = Skeleton.Frame;
        float wanted = Size.Height * 0.03f;
        (float Neck, float Head, float Forward)? reached = null;
        (float Neck, float Head, float Y) lowest = (0, 0, float.MaxValue);

        // The head may lift against a steep neck, as a cow's face hangs straight down to the grass.
        for (float head = -45; head <= GrazingHead; head += 5)
        {
            for (float neck = 0; neck <= 120; neck += 1)
            {
                Vector3 mouth = MouthAt(neck, head);
                if (mouth.Y < lowest.Y)
                    lowest = (neck, head, mouth.Y);

                if (mouth.Y > wanted)
                    continue;

                if (reached is null || mouth.Z > reached.Value.Forward)
                    reached = (neck, head, mouth.Z);

                break;
            }
        }

        return reached is { } found ? (found.Neck, found.Head, 0) : (lowest.Neck, lowest.Head, lowest.Y - wanted);

        Vector3 MouthAt(float neck, float head)
        {
            Vector3 bent = Pitched(frame.Head - frame.Neck, neck) + Pitched(frame.Muzzle - frame.Head, neck + head);
            return frame.Body + Pitched(frame.Neck - frame.Body + bent, GrazingPitch);
        }

        static Vector3 Pitched(Vector3 offset, float degrees) => offset.Rotated(Angles.Pitch(degrees));
    }

    /// <summary>A shape whose skin the bone carries.</summary>
    protected static Part On(int bone, Shape shape, float claim = 1) => new(shape, bone, claim);

    protected static Ellipsoid Ball(Vector3 centre, Vector3 radii, float fillet = 0.02f) => new(centre, radii) { Fillet = fillet };

    protected static Ellipsoid Egg(Vector3 from, Vector3 to, float halfWidth, float halfDepth, float fillet = 0.02f) =>
        new(from, to, halfWidth, halfDepth) { Fillet = fillet };

    protected static Sculpting.Limb Stalk(Vector3 from, Vector3 to, float fromRadius, float toRadius, float fillet = 0.02f) =>
        new(from, to, fromRadius, toRadius) { Fillet = fillet };
}
