using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Body;

namespace Canterbrook.Tests.Art.Horses;

public sealed class HorseBodyTests
{
    [Fact]
    public void Every_level_lies_on_the_sculpted_skin_with_fewer_triangles_than_the_one_before()
    {
        IReadOnlyList<BodyMesh> levels = HorseModels.Bodies;
        Assert.Equal(BodyMesh.LevelTriangles.Length, levels.Count);
        for (int level = 0; level < levels.Count; level++)
        {
            BodyMesh body = levels[level];
            if (level > 0)
                Assert.True(body.TriangleCount < levels[level - 1].TriangleCount * 0.7f, $"level {level} has {body.TriangleCount}");

            // Torn or folded skin would leave vertices off the surface, or triangles standing across it.
            float worst = body.Vertices.Max(vertex => MathF.Abs(HorseShape.Sculpture.Distance(vertex.Position)));
            Assert.True(worst < 0.004f + level * 0.003f, $"level {level}: a vertex lies {worst * 1000:0} mm off the skin");
            float worstMiddle = 0;
            for (int i = 0; i < body.Indices.Length; i += 3)
            {
                Vector3 middle = (body.Vertices[body.Indices[i]].Position + body.Vertices[body.Indices[i + 1]].Position
                    + body.Vertices[body.Indices[i + 2]].Position) / 3;
                worstMiddle = MathF.Max(worstMiddle, MathF.Abs(HorseShape.Sculpture.Distance(middle)));
            }

            // A level may stray by about a pixel where it is first drawn: at 720 lines and 50 degrees, 1.2 mm a metre.
            float seenFrom = level == 0 ? 0 : HorseModels.LevelRanges[level - 1];
            Assert.True(worstMiddle < 0.012f + seenFrom * 0.0012f, $"level {level}: a triangle stands {worstMiddle * 1000:0} mm off the skin");
        }

        Assert.InRange(levels[0].TriangleCount, 6000, 12000);
        Assert.InRange(levels[^1].TriangleCount, 200, 700);
    }
}
