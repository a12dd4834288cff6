using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Scenes.OpenWorld.Valley.Places;

/// <summary>Parts modelled apart from their prop, as wheels, put back where they belong on a prop that was planted.</summary>
internal static class Fitted
{
    /// <param name="pivots">Where each part goes, in the prop's own space.</param>
    public static IEnumerable<Placement> At(Model part, IEnumerable<Vector3> pivots, PlacedProp on)
    {
        Matrix4x4 toWorld = on.ToPlacement(Colour.White).ToWorld;
        return pivots.Select(pivot => new Placement(part, Matrix4x4.CreateTranslation(pivot) * toWorld, Colour.White));
    }

    /// <summary>Where a point of a planted prop's own space lies in the world.</summary>
    public static Vector3 PointOn(PlacedProp on, Vector3 local) => Vector3.Transform(local, on.ToPlacement(Colour.White).ToWorld);
}
