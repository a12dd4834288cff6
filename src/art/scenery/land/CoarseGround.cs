namespace Canterbrook.Art.Scenery.Land;

/// <summary>
/// The ground's coarsest levels merged by squares of the map, for the backdrop: beyond the clip every patch is drawn
/// at its coarsest anyway, and a draw per patch of a hundred and fifty triangles costs a software rasteriser more
/// than the triangles do.
/// </summary>
public static class CoarseGround
{
    public static IReadOnlyList<Placement> Merged(IReadOnlyList<Placement> patches, float square)
    {
        List<Placement> merged = [];
        foreach (IGrouping<(int X, int Z), Placement> group in patches.GroupBy(patch => SquareOf(patch, square)))
        {
            Vector3 centre = new((group.Key.X + 0.5f) * square, 0, (group.Key.Z + 0.5f) * square);
            Matrix4x4 toWorld = Matrix4x4.CreateTranslation(centre);
            IReadOnlyList<ModelPiece> pieces = [.. group.SelectMany(Coarsest).GroupBy(each => each.Piece.Material)
                .Select(byMaterial => new ModelPiece(Joined(byMaterial, centre), byMaterial.Key))];
            Model model = new(new DetailLevel(float.PositiveInfinity, pieces)) { CastsShadows = false };
            merged.Add(new Placement(model, toWorld, Colour.White));
        }

        return merged;
    }

    private static (int X, int Z) SquareOf(Placement patch, float square)
    {
        Vector3 at = patch.ToWorld.Translation;
        return ((int)MathF.Floor(at.X / square), (int)MathF.Floor(at.Z / square));
    }

    private static IEnumerable<(ModelPiece Piece, Matrix4x4 ToWorld)> Coarsest(Placement patch) =>
        patch.Model.Levels[^1].Pieces.Select(piece => (piece, patch.ToWorld));

    /// <summary>The pieces carried into the square's own space and joined, each keeping its own vertices.</summary>
    private static Mesh Joined(IEnumerable<(ModelPiece Piece, Matrix4x4 ToWorld)> pieces, Vector3 centre)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach ((ModelPiece piece, Matrix4x4 toWorld) in pieces)
        {
            int first = vertices.Count;
            Matrix4x4 toSquare = toWorld * Matrix4x4.CreateTranslation(-centre);
            foreach (Vertex vertex in piece.Mesh.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, toSquare),
                    Normal = Vector3.TransformNormal(vertex.Normal, toSquare).Unit(),
                });
            }

            indices.AddRange(piece.Mesh.Indices.Select(index => index + first));
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
