/*
 * Checks how the chest's lid sits on the body when shut and how it swings about the hinge at the
 * back edge. LidPoints moves the lid's vertices into the body's space for an angle, and the tests
 * compare the results at 0 degrees with the body's measures or with the same points when open.
 */
using Canterbrook.Art.Scenery.Wild;

namespace Canterbrook.Tests.Art.Scenery.Wild;

public sealed class TreasureChestTests
{
    private static readonly ChestModels Chest = TreasureChest.Make();

    /// <summary>
    /// The vertices come in the same order for any angle, so one index means the same point in two
    /// results.
    /// </summary>
    private static Vector3[] LidPoints(float degrees) =>
        [.. Chest.Lid.Levels[0].Pieces.SelectMany(piece => piece.Mesh.Vertices).Select(vertex => Vector3.Transform(vertex.Position, Chest.LidToBody(degrees)))];

    [Fact]
    public void ShutTheLidRestsOnTheBodyAndCoversIt()
    {
        Vector3[] shut = LidPoints(0);
        float top = Chest.Body.Model.Levels[0].Pieces.Max(piece => piece.Mesh.Bounds.Max.Y);
        Assert.Equal(TreasureChest.BodyHeight, Chest.Hinge.Y, 3);
        Assert.Equal(-TreasureChest.Depth / 2, Chest.Hinge.Z, 3);

        // Only the hasp hangs below the rim, over the front of the body.
        Assert.All(shut.Where(point => point.Y < TreasureChest.BodyHeight - 0.01f), point => Assert.True(point.Z > TreasureChest.Depth / 2 - 0.01f));
        Assert.InRange(shut.Max(point => point.Z), TreasureChest.Depth / 2, TreasureChest.Depth / 2 + 0.05f);
        Assert.InRange(shut.Max(point => point.Y), top, top + 0.3f);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(ChestModels.OpenAngle)]
    public void OpeningSwingsTheFrontUpAndBackAboutTheHinge(float degrees)
    {
        Vector3[] shut = LidPoints(0);
        Vector3[] open = LidPoints(degrees);
        for (int i = 0; i < shut.Length; i++)
        {
            // Turning about the hinge keeps every point at its distance from it.
            Assert.Equal(Vector3.Distance(shut[i], Chest.Hinge), Vector3.Distance(open[i], Chest.Hinge), 3);
        }

        // The front of the chest is towards positive Z, so the point with the largest Z when shut
        // is followed by its index to where it ends up.
        Vector3 frontShut = shut.MaxBy(point => point.Z);
        Vector3 frontOpen = open[Array.IndexOf(shut, frontShut)];
        Assert.True(frontOpen.Y > frontShut.Y + 0.3f, $"the front rose only to {frontOpen.Y}");
        Assert.True(frontOpen.Z < frontShut.Z - 0.05f, $"the front came back only to {frontOpen.Z}");
        // Near the hinge and at the hasp the lid may reach a little below the rim, but no more
        // than 0.13.
        Assert.All(open, point => Assert.True(point.Y > TreasureChest.BodyHeight - 0.13f, $"the lid dips into the body at {point}"));
    }
}
