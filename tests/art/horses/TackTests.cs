/*
 * Checks tack meshes against the horse's sculpted shape and against the landmarks that other code
 * relies on. The fitting theory takes a name from Pieces, builds that mesh through Fitted and
 * measures its vertices with the sculpture's signed distance. The landmark test uses Nearest to
 * ask whether a vertex lies close to each named point. The last test compares the painted race
 * numbers pixel by pixel.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Body;
using Canterbrook.Art.Horses.Tack;

namespace Canterbrook.Tests.Art.Horses;

public sealed class TackTests
{
    /// <summary>
    /// Worked out on each read, by which time Fitted is filled. As an initialised field placed
    /// above Fitted it would run first and find null.
    /// </summary>
    public static TheoryData<string> Pieces => [.. Fitted.Keys];

    /// <summary>Everything that lies on the body, which must stand clear of its skin.</summary>
    private static readonly Dictionary<string, Func<Mesh>> Fitted = new()
    {
        ["general purpose saddle"] = () => Saddles.Build(SaddleStyle.GeneralPurpose),
        ["jumping saddle"] = () => Saddles.Build(SaddleStyle.Jumping),
        ["dressage saddle"] = () => Saddles.Build(SaddleStyle.Dressage),
        ["western saddle"] = () => Saddles.Build(SaddleStyle.Western),
        ["race saddle"] = () => Saddles.Build(SaddleStyle.RaceExercise),
        ["snaffle bridle"] = () => Bridles.Build(BridleStyle.SnaffleBridle),
        ["bitless bridle"] = () => Bridles.Build(BridleStyle.Hackamore),
        ["double bridle"] = () => Bridles.Build(BridleStyle.DoubleBridle),
        ["western headstall"] = () => Bridles.Build(BridleStyle.WesternHeadstall),
        ["race bridle"] = () => Bridles.Build(BridleStyle.RaceBridle),
        ["race cloth"] = () => RaceCloth.Build(),
        ["harness"] = () => Harness.Build(),
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Tack_lies_on_the_horse_and_never_inside_it(string piece)
    {
        Mesh mesh = Fitted[piece]();
        // Distance is negative inside the horse, so the smallest value is the deepest vertex. A
        // distance of -0.003 gives a depth of 3 mm and passes; -0.005 fails.
        Vertex deepest = mesh.Vertices.MinBy(vertex => HorseShape.Sculpture.Distance(vertex.Position));
        float depth = -HorseShape.Sculpture.Distance(deepest.Position);
        Assert.True(depth < 0.004f, $"the {piece} sinks {depth * 1000:0} mm into the horse at {deepest.Position}");

        // ... and it lies on the horse, not floating off it.
        float nearest = mesh.Vertices.Min(vertex => MathF.Abs(HorseShape.Sculpture.Distance(vertex.Position)));
        // One vertex within 3 cm is enough, so parts that hang free, such as stirrups, do not fail
        // it.
        Assert.True(nearest < 0.03f, $"the {piece} floats {nearest * 1000:0} mm off the horse");
    }

    [Fact]
    public void The_landmarks_others_use_lie_on_the_tack_that_makes_them()
    {
        Mesh saddle = Saddles.Build(SaddleStyle.GeneralPurpose);
        Assert.True(Nearest(saddle, HorseSkeleton.Seat) < 0.03f, $"seat {Nearest(saddle, HorseSkeleton.Seat)}");
        Assert.True(Nearest(saddle, HorseSkeleton.StirrupTread) < 0.03f, $"tread {Nearest(saddle, HorseSkeleton.StirrupTread)}");
        foreach (BridleStyle style in BridleStyle.All)
        {
            // A rein ring's wire lies about its radius from its middle.
            Mesh bridle = Bridles.Build(style);
            Assert.True(Nearest(bridle, style.ReinRing) < 0.035f, $"the {style.Name} bridle's rein ring is {Nearest(bridle, style.ReinRing)} m off");
        }

        Assert.True(Nearest(Harness.Build(), HorseSkeleton.TraceEnd) < 0.025f, "traces");

        // The seat is the lowest point of the saddle's top, and the traces end clear behind the quarters.
        Assert.DoesNotContain(saddle.Vertices, vertex =>
            MathF.Abs(vertex.Position.X) < 0.02f && MathF.Abs(vertex.Position.Z - HorseSkeleton.Seat.Z) < 0.02f && vertex.Position.Y > HorseSkeleton.Seat.Y + 0.03f);
        Assert.True(HorseShape.Sculpture.Distance(HorseSkeleton.TraceEnd) > 0.1f);
    }

    [Fact]
    public void Each_race_number_is_its_own_picture_with_ink_on_it()
    {
        Colour ink = Colour.Hex(0x000000);
        Texture[] pictures = [.. Enumerable.Range(1, 9).Select(number => NumberPicture.Paint(number, Colour.White, ink, Colour.White))];
        foreach (Texture picture in pictures)
        {
            // Pixels take four bytes, and the first is 0 for black ink but 255 for white. Blended
            // edge pixels are not counted.
            int inked = Enumerable.Range(0, picture.Width * picture.Height).Count(i => picture.Pixels[i * 4] == 0);
            // Between a hundredth and a fifth of the pixels: a picture of 128 by 128 has 16384, so
            // 163 to 3276 may be inked.
            Assert.InRange(inked, picture.Pixels.Length / 4 / 100, picture.Pixels.Length / 4 / 5);
        }

        for (int i = 0; i < pictures.Length; i++)
        {
            // Starting at i + 1 compares each pair once and no picture with itself.
            for (int j = i + 1; j < pictures.Length; j++)
                Assert.False(pictures[i].Pixels.AsSpan().SequenceEqual(pictures[j].Pixels), $"{i + 1} looks like {j + 1}");
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => NumberPicture.Paint(0, Colour.White, ink, Colour.White));
    }

    /// <summary>
    /// Measures to vertices, not surfaces: a point in the middle of a large triangle still counts
    /// as far from the mesh.
    /// </summary>
    private static float Nearest(Mesh mesh, Vector3 point) => mesh.Vertices.Min(vertex => Vector3.Distance(vertex.Position, point));
}
