namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>What a course is run on: mown turf, or a raked dirt track.</summary>
public enum CourseGround
{
    Turf,
    Dirt,
}

/// <summary>
/// One racecourse as a line on the map: its middle, its width between the rails, where the stalls stand and the
/// finish lies, in metres along the line (past its length on a loop, which goes round again), and its hurdles.
/// </summary>
public sealed record RaceCourse(string Name, Curve Middle, bool IsLoop, float Width, CourseGround Ground, float StartAlong,
    float FinishAlong, float[] Hurdles)
{
    /// <summary>Metres of the race from the stalls to the line.</summary>
    public float RaceLength => FinishAlong - StartAlong;

    /// <summary>Metres between the inner and the outer rail's middle lines and the course's middle.</summary>
    public float HalfWidth => Width / 2;

    /// <summary>Where the grandstand looks down on the finish, on the outside: metres along, and out from the middle.</summary>
    public float StandAlong => FinishAlong - 25;

    /// <summary>A place on the line, going round again on a loop.</summary>
    public Vector2 At(float along, float right = 0) => Middle.Beside(Wrap(along), right);

    public float YawAt(float along) => Middle.YawAt(Wrap(along));

    private float Wrap(float along) => IsLoop ? ((along % Middle.Length) + Middle.Length) % Middle.Length : Math.Clamp(along, 0, Middle.Length);

    /// <summary>A turf oval: two straights joined by half circles, run left-handed with the infield on the left.</summary>
    public static RaceCourse Downs { get; } = Oval("Canterbrook Downs", 200, 55, CourseGround.Turf);

    /// <summary>A tighter dirt oval, with long bends.</summary>
    public static RaceCourse Dirt { get; } = Oval("Millbrook Dirt", 150, 66, CourseGround.Dirt);

    /// <summary>A country course over rolling grass, with hurdles to jump.</summary>
    public static RaceCourse Country { get; } = Open("Hollow Lane Chase",
        Curve.Through([new(-170, -120), new(-120, -40), new(-140, 40), new(-80, 110), new(20, 120), new(90, 60), new(70, -20), new(130, -90), new(190, -60)]));

    public static IReadOnlyList<RaceCourse> All { get; } = [Downs, Dirt, Country];

    // From the stalls at one end to the line short of the other, with four hurdles spread between.
    private static RaceCourse Open(string name, Curve middle)
    {
        float start = 20, finish = middle.Length - 45;
        float[] hurdles = [.. Enumerable.Range(1, 4).Select(i => start + 60 + (finish - start - 140) * (i - 1) / 3)];
        return new RaceCourse(name, middle, IsLoop: false, Width: 18, CourseGround.Turf, start, finish, hurdles);
    }

    private static RaceCourse Oval(string name, float straight, float radius, CourseGround ground)
    {
        List<Vector2> points = [];
        const int Bend = 48;
        for (float z = -straight / 2; z < straight / 2; z += 4)
            points.Add(new Vector2(radius, z));

        for (int i = 0; i <= Bend; i++)
        {
            float angle = MathF.PI * i / Bend;
            points.Add(new Vector2(radius * MathF.Cos(angle), straight / 2 + radius * MathF.Sin(angle)));
        }

        for (float z = straight / 2 - 4; z > -straight / 2; z -= 4)
            points.Add(new Vector2(-radius, z));

        for (int i = 0; i <= Bend; i++)
        {
            float angle = MathF.PI + MathF.PI * i / Bend;
            points.Add(new Vector2(radius * MathF.Cos(angle), -straight / 2 + radius * MathF.Sin(angle)));
        }

        // From the stalls near the foot of the home straight once round, and up the straight again to the line.
        Curve middle = Curve.Straight(points);
        return new RaceCourse(name, middle, IsLoop: true, Width: 20, ground, StartAlong: straight * 0.15f,
            FinishAlong: middle.Length + straight * 0.6f, []);
    }
}
