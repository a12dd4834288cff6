using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Horses.Body;

/// <summary>Lays a flat drawing, in millimetres, on to the body's skin round a point.</summary>
public sealed class SkinCanvas
{
    private readonly Vector3 centre;
    private readonly Vector3 normal;
    private readonly Vector3 up;
    private readonly Vector3 along;

    /// <param name="inside">A point inside the body, from which <paramref name="outward"/> finds the skin.</param>
    /// <param name="rightward">Where the drawing's X points, roughly.</param>
    public SkinCanvas(Vector3 inside, Vector3 outward, Vector3 rightward)
    {
        centre = Sculpture.Cast(inside, outward);
        normal = Sculpture.Normal(centre, 0.02f);
        up = Vector3.Cross(rightward, normal).Unit();
        along = Vector3.Cross(normal, up);
    }

    private static Sculpture Sculpture => HorseShape.Sculpture;

    public Vector3 Normal => normal;

    /// <summary>The point of the skin under the drawing's point, lifted off it by so many millimetres.</summary>
    public Vector3 At(Vector2 millimetres, float lift = 0)
    {
        Vector3 above = centre + (along * millimetres.X + up * millimetres.Y) / 1000 - normal * 0.02f;
        return Sculpture.Cast(above, normal) + normal * lift / 1000;
    }
}
