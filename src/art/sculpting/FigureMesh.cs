namespace Canterbrook.Art.Sculpting;

/// <summary>Collects the smooth, skinned triangles of a figure or of something it wears, in the rest pose.</summary>
public sealed class FigureMesh
{
    public List<Vertex> Vertices { get; } = [];
    public List<BoneWeights> Skin { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>The colour of what is added next.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The gloss of what is added next, 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>The bones that carry what is added next, by its place.</summary>
    public Func<Vector3, BoneWeights> Carrier { get; set; } = _ => BoneWeights.Of(0);

    public void CarryBy(int bone) => Carrier = _ => BoneWeights.Of(bone);

    /// <summary>A vertex in the present colour and gloss, whose normal is left for the grid to work out.</summary>
    public Vertex At(Vector3 position) => new(position, Vector3.Zero, Colour, Extra: new Vector2(Gloss, 0));

    public Vertex At(Vector3 position, Colour colour) => At(position) with { Colour = colour };

    /// <summary>Adds a shell, with one vertex for each of its points.</summary>
    public void Add(Shell shell, Func<int, Vertex> vertexAt)
    {
        int first = Vertices.Count;
        for (int i = 0; i < shell.Points.Length; i++)
        {
            Vertices.Add(vertexAt(i));
            Skin.Add(Carrier(shell.Points[i]));
        }

        foreach (int index in shell.Indices)
            Indices.Add(first + index);
    }

    public void Add(FigureMesh other)
    {
        int first = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        Skin.AddRange(other.Skin);
        foreach (int index in other.Indices)
            Indices.Add(first + index);
    }

    /// <summary>Quads over rows and columns of vertices, facing along (next column) × (next row).</summary>
    /// <param name="wraps">Joins the last column to the first.</param>
    /// <param name="skinAt">Takes the place of the <see cref="Carrier"/>.</param>
    public void Grid(
        int rows, int columns, bool wraps, Func<int, int, Vertex> vertexAt, Func<int, int, BoneWeights>? skinAt = null)
    {
        int first = Vertices.Count;
        Vector3[] normals = new Vector3[rows * columns];
        for (int i = 0; i < normals.Length; i++)
        {
            Vertices.Add(vertexAt(i / columns, i % columns));
            Skin.Add(skinAt?.Invoke(i / columns, i % columns) ?? Carrier(Vertices[^1].Position));
        }

        for (int row = 0; row + 1 < rows; row++)
        {
            for (int column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                int here = row * columns + column;
                int beside = row * columns + (column + 1) % columns;
                Join(here, beside, beside + columns);
                Join(here, beside + columns, here + columns);
            }
        }

        for (int i = 0; i < normals.Length; i++)
        {
            if (Vertices[first + i].Normal == Vector3.Zero)
                Vertices[first + i] = Vertices[first + i] with { Normal = normals[i].Unit() };
        }

        void Join(int a, int b, int c)
        {
            Vector3 corner = Vertices[first + a].Position;
            Vector3 facing = Vector3.Cross(Vertices[first + b].Position - corner, Vertices[first + c].Position - corner).Unit();
            if (facing == Vector3.Zero)
                return;

            Indices.AddRange([first + a, first + b, first + c]);
            normals[a] += facing;
            normals[b] += facing;
            normals[c] += facing;
        }
    }

    /// <summary>Sweeps an ellipse along a path. Its first radius lies along <paramref name="across"/>.</summary>
    public void Tube(Vector3[] path, int sides, Vector3 across, Func<int, Vector2> radiiAt) =>
        Grid(path.Length, sides, wraps: true, (row, column) =>
        {
            Vector3 ahead = (path[Math.Min(row + 1, path.Length - 1)] - path[row]).Unit();
            Vector3 along = (ahead + (path[row] - path[Math.Max(row - 1, 0)]).Unit()).Unit();
            across = (across - along * Vector3.Dot(across, along)).Unit();
            (float sine, float cosine) = MathF.SinCos(column * MathF.Tau / sides);
            Vector2 radii = radiiAt(row);
            return At(path[row] + across * cosine * radii.X + Vector3.Cross(along, across) * sine * radii.Y);
        });

    public void Tube(Vector3[] path, int sides, float radius) =>
        Tube(path, sides, new Vector3(1, 0.013f, 0.021f), _ => new Vector2(radius));

    public void Ball(Vector3 centre, Vector3 radii, int sides = 8, int bands = 5) =>
        Grid(bands + 1, sides, wraps: true, (row, column) =>
        {
            (float spread, float height) = float.SinCosPi((float)row / bands);
            (float sine, float cosine) = MathF.SinCos(column * MathF.Tau / sides);
            Vector3 direction = new(spread * cosine, height, spread * sine);
            return At(centre + direction * radii) with { Normal = (direction / radii).Unit() };
        });

    /// <summary>Rewrites every vertex from <paramref name="first"/> on.</summary>
    public void Edit(int first, Func<Vertex, Vertex> change)
    {
        for (int i = first; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
    }

    /// <summary>Adds the other side of everything so far.</summary>
    public void Mirror(Func<int, int> twinBone)
    {
        Vector3 flip = new(-1, 1, 1);
        int count = Vertices.Count;
        for (int i = 0; i < count; i++)
        {
            // Both sides must light the centre line alike, or it shows as a seam.
            Vertex vertex = Vertices[i];
            if (vertex.Position.X == 0)
                Vertices[i] = vertex = vertex with { Normal = (vertex.Normal with { X = 0 }).Unit() };

            Vertices.Add(vertex with { Position = vertex.Position * flip, Normal = vertex.Normal * flip });
            Skin.Add(vertex.Position.X == 0 ? Skin[i] : Skin[i].Renamed(twinBone));
        }

        for (int i = Indices.Count - 3; i >= 0; i -= 3)
            Indices.AddRange([count + Indices[i], count + Indices[i + 2], count + Indices[i + 1]]);
    }

    public Mesh ToMesh() => new([.. Vertices], [.. Indices], [.. Skin.Select(SkinWeights.Quantised)]);
}
