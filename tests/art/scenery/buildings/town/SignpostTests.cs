/*
 * Checks a signpost built with two, three and four boards. The wood is tested first, by finding
 * the tip of a board at its expected height and comparing its bearing; then the lettering, whose
 * texture holds one row for each board. InkIn then looks at the pixels to make sure that a row
 * really has a name painted in it.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Town;

namespace Canterbrook.Tests.Art.Scenery.Buildings.Town;

public sealed class SignpostTests
{
    public static TheoryData<float[]> Bearings => new()
    {
        new float[] { 0, 180 },
        new float[] { 90, -30, 200 },
        new float[] { 10, 100, 190, 280 },
    };

    [Theory]
    [MemberData(nameof(Bearings))]
    public void Each_board_points_along_its_bearing_and_carries_its_own_name(float[] bearings)
    {
        (string, float)[] boards = [.. bearings.Select((bearing, i) => ($"Place {i}", bearing))];
        Prop sign = Signpost.Make(boards);
        Vector3[] wood = [.. TownMeshes.Corners(sign.Model, Surface.Solid)];
        for (int i = 0; i < boards.Length; i++)
        {
            float height = Signpost.TopBoard - i * Signpost.BoardStep;
            // Boards are one step apart, so a band of half a step either way holds one board's
            // wood, and its point farthest from the post is the tip.
            Vector3 tip = wood.Where(point => MathF.Abs(point.Y - height) < Signpost.BoardStep / 2).MaxBy(point => point.Flat().Length());
            Assert.Equal(Signpost.Reach, tip.Flat().Length(), 0.03f);
            // The difference is taken as an angle, so that a bearing of -30 matches a yaw given as
            // 330.
            float off = MathF.Abs(Angles.Difference(bearings[i], Angles.YawOf(tip.Flat())));
            Assert.True(off < 6, $"the board for {bearings[i]} points to {Angles.YawOf(tip.Flat())}");
        }

        // The lettering of each board reads from its own row of the painted names, on both faces.
        ModelPiece lettering = sign.Model.Levels[0].Pieces.Single(piece => piece.Material.Surface == Surface.Figure);
        // A board has two lettered faces of two triangles, so three boards make 12.
        Assert.Equal(boards.Length * 2 * 2, lettering.Mesh.TriangleCount);
        Vertex[] corners = lettering.Mesh.Vertices;
        for (int i = 0; i < corners.Length; i++)
        {
            // The board is found back from the corner's height. With three boards, board 1 must
            // keep its scaled v between 1 and 2.
            int board = (int)MathF.Round((Signpost.TopBoard - corners[i].Position.Y) / Signpost.BoardStep);
            float v = corners[i].Uv.Y * boards.Length;
            Assert.InRange(v, board - 0.001f, board + 1.001f);
        }

        Texture names = lettering.Material.Texture!;
        for (int row = 0; row < boards.Length; row++)
            Assert.True(InkIn(names, row, boards.Length) > 200, $"row {row} has no painted name");
    }

    // Pixels in the middle band of a row that differ strongly from the row's own ground colour.
    private static int InkIn(Texture texture, int row, int rows)
    {
        int height = texture.Height / rows;
        int Pixel(int x, int y) => (y * texture.Width + x) * 4;
        // A pixel near the row's left edge, outside the columns scanned below, serves as the
        // ground colour.
        int ground = Pixel(20, row * height + height / 2);
        int inked = 0;
        for (int y = row * height + height / 3; y < (row + 1) * height - height / 3; y++)
        {
            for (int x = 40; x < texture.Width - 40; x++)
            {
                int difference = Enumerable.Range(0, 3).Sum(channel => Math.Abs(texture.Pixels[Pixel(x, y) + channel] - texture.Pixels[ground + channel]));
                if (difference > 150)
                    inked++;
            }
        }

        return inked;
    }
}
