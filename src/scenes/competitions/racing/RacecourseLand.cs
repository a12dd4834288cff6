using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The ground round a course: level under the track and a little way beyond it, rolling further out and rising into
/// low wooded hills at the edge. Turf is mown in stripes along the track; a dirt track is raked earth.
/// </summary>
public sealed class RacecourseLand
{
    public const float Extent = 280;
    private const float CellSize = 2;

    private readonly RaceCourse course;
    private readonly Curve[] lines;

    public RacecourseLand(RaceCourse course)
    {
        this.course = course;
        lines = [course.Middle];
        Track = new CurveField(lines, new Vector2(-Extent), new Vector2(Extent * 2), 1, 60);
        Heights = new HeightField(new Vector2(-Extent), new Vector2(Extent * 2), CellSize, HeightAt)
        {
            FootingAt = point => course.Ground == CourseGround.Dirt && Track.Distance(point) < course.HalfWidth + 0.5f ? Footing.Dirt : Footing.Grass,
        };
        Paint = new GroundPaint
        {
            ColourAt = ColourAt,
            ToBareEarth = point => course.Ground == CourseGround.Dirt ? Track.Distance(point) - course.HalfWidth - 0.4f : 99,
        };
    }

    public HeightField Heights { get; }
    public GroundPaint Paint { get; }

    /// <summary>Metres to the middle of the track.</summary>
    public CurveField Track { get; }

    /// <summary>Where grass grows: not on the track, thinly on the mown verge.</summary>
    public float Growth(Vector2 point) => Blend.Smooth(course.HalfWidth + 0.5f, course.HalfWidth + 6, Track.Distance(point)) * Blend.Smooth(260, 200, Reach(point));

    public static float Reach(Vector2 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));

    private float HeightAt(Vector2 point)
    {
        float away = Blend.Smooth(course.HalfWidth + 8, course.HalfWidth + 50, Track.Distance(point));
        float rolling = (Noise.Layered(point * 0.012f, 3, 8) - 0.5f) * 6 * away;
        float hills = Blend.Smooth(170, 250, Reach(point)) * 26 + (Noise.Layered(point * 0.02f, 3, 9) - 0.4f) * 10 * Blend.Smooth(160, 240, Reach(point));
        return rolling + hills;
    }

    private Colour ColourAt(Vector2 point)
    {
        Colour grass = GrassColour.At(point);
        float across = Track.Distance(point);
        if (across > course.HalfWidth + 1.5f)
            return grass;

        // Mown turf: brighter and even, in stripes a few metres wide along the track.
        float stripe = MathF.Floor((point.X + point.Y * 0.37f) / 4.5f) % 2 == 0 ? 1.06f : 0.95f;
        Colour mown = Colour.Mix(Palette.Grass, Palette.GrassDeep, 0.25f) * stripe;
        return Colour.Mix(grass, mown, Blend.Smooth(course.HalfWidth + 1.5f, course.HalfWidth, across));
    }
}
