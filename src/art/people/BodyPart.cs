using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.People;

/// <summary>Shapes of the body that one bone carries, handing over to the bones of its chain as a point lies further on.</summary>
public sealed record BodyPart(int Bone, Shape[] Shapes, Handover[] Chain)
{
    public BodyPart(int bone, params Shape[] shapes)
        : this(bone, shapes, [])
    {
    }

    public Sculpture Sculpture { get; } = new(Shapes);
}
