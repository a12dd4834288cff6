using Canterbrook.Art.Scenery;
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// A shallow ford: a ragged round sheet of water lying a little above the ground, following its gentle slope, and a
/// thin trigger along that slope that splashes where a hoof steps in. A hoof lifted in its stride leaves the trigger,
/// so each step splashes.
/// </summary>
public static class Pond
{
    // Metres above the ground: the water's surface, and the trigger's top, which is below a walking hoof's 6 cm lift.
    private const float SurfaceAbove = 0.05f;
    private const float TriggerTop = 0.03f;

    /// <summary>A pond where the ground is nearest to a plane, of a few places.</summary>
    public static SceneObject Add(Scene scene, IEnumerable<Vector2> candidates, float radius, HeightField heights)
    {
        Slope ground = candidates.Select(point => Slope.Fit(point, radius, heights)).MinBy(slope => slope.Unevenness);
        SceneObject pond = scene.Add("Pond", ground.Middle + ground.Normal * SurfaceAbove);
        pond.Rotation = Angles.FromTo(Vector3.UnitY, ground.Normal);
        pond.Layer = Layer.Water;
        pond.Add(new ModelView { Model = Water(radius) });

        // From well under the ground to just above it, so that a planted hoof is in and a lifted one is out.
        const float Bottom = -0.4f;
        Vector3 size = new(radius * 1.7f, TriggerTop - Bottom, radius * 1.7f);
        Vector3 centre = new(0, (TriggerTop + Bottom) / 2 - SurfaceAbove, 0);
        pond.Add(new Collider(Shape.Box(centre, size)) { IsTrigger = true });
        pond.Add(new WaterTrigger { waterSplash = Art.Effects.EffectTemplates.WaterSplash });
        return pond;
    }

    /// <summary>A round sheet of water, deepest in its middle, facing up from its own origin.</summary>
    public static Model Water(float radius) => new(Sheet(radius), SceneryMaterials.For(Surface.Water));

    private static Mesh Sheet(float radius)
    {
        const int Sides = 36;
        Colour sky = Colour.Hex(0xA8D6F2);
        List<Vertex> vertices = [new Vertex(Vector3.Zero, Vector3.UnitY, sky, 1, new Vector2(0.6f, 0))];
        for (int side = 0; side < Sides; side++)
        {
            float bearing = 360f * side / Sides;

            // A rim that wanders a little, as a pond's does.
            float wander = 1 + 0.08f * MathF.Sin(bearing * 3 * Angles.ToRadians) + 0.05f * MathF.Cos(bearing * 5 * Angles.ToRadians);
            Vector3 heading = Angles.Heading(bearing) * radius * wander;
            vertices.Add(new Vertex(heading * 0.55f, Vector3.UnitY, sky, 1, new Vector2(0.4f, 0)));
            vertices.Add(new Vertex(heading, Vector3.UnitY, sky, 1, new Vector2(0, 0)));
        }

        List<int> indices = [];
        for (int side = 0; side < Sides; side++)
        {
            int inner = 1 + side * 2, outer = inner + 1;
            int nextInner = 1 + (side + 1) % Sides * 2, nextOuter = nextInner + 1;
            indices.AddRange([0, inner, nextInner]);
            indices.AddRange([inner, outer, nextOuter, inner, nextOuter, nextInner]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The plane nearest the ground about a point, and how far the ground strays from it, in metres.</summary>
    private readonly record struct Slope(Vector3 Middle, Vector3 Normal, float Unevenness)
    {
        public static Slope Fit(Vector2 middle, float radius, HeightField heights)
        {
            // Two rings of samples, even all round, so that the least squares fall apart into one sum per axis.
            List<(Vector2 Offset, float Height)> samples = [(Vector2.Zero, heights.HeightAt(middle))];
            for (int i = 0; i < 16; i++)
            {
                foreach (float reach in new[] { radius * 0.5f, radius })
                {
                    Vector2 offset = Angles.Heading(i * 22.5f).OnMap() * reach;
                    samples.Add((offset, heights.HeightAt(middle + offset)));
                }
            }

            float level = samples.Average(sample => sample.Height);
            float alongX = samples.Sum(s => s.Offset.X * s.Height) / samples.Sum(s => s.Offset.X * s.Offset.X);
            float alongZ = samples.Sum(s => s.Offset.Y * s.Height) / samples.Sum(s => s.Offset.Y * s.Offset.Y);
            float stray = samples.Max(s => MathF.Abs(level + alongX * s.Offset.X + alongZ * s.Offset.Y - s.Height));
            return new Slope(middle.AtHeight(level), new Vector3(-alongX, 1, -alongZ).Unit(), stray);
        }
    }
}
