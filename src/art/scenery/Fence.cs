using Canterbrook.Art.Scenery.Land;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Art.Scenery;

/// <summary>
/// A post-and-rail fence along a line, each post standing on the ground where it is. Nothing is quite straight and
/// no two rails are quite the same colour. It comes in sections, so that each is culled and detailed on its own.
/// </summary>
public sealed record Fence(Curve Line, Colour Colour)
{
    private const int PostsPerSection = 8;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly float[] RailHeights = [0.5f, 0.98f];

    /// <summary>Metres between posts.</summary>
    public float Spacing { get; init; } = 2.3f;

    public IEnumerable<Vector2> Posts => Line.Every(Spacing);

    /// <summary>What can't be ridden through: a post at each point of the line.</summary>
    public IEnumerable<(Vector2 At, float Radius)> PostSolids => Posts.Select(point => (point, 0.11f));

    /// <summary>The rails between one post and the next, which a horse must jump: 1.3 m high at most.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Spans => Posts.Zip(Posts.Skip(1));

    /// <summary>Darkens the ground round each post.</summary>
    public void Shade(GroundShade shade)
    {
        foreach (Vector2 post in Posts)
            shade.Add(Plot.Round(post, 0.1f), 0.7f, 0.25f);
    }

    public IReadOnlyList<Placement> Build(HeightField heights, int seed)
    {
        Random random = new(seed);
        List<Post> posts = [];
        foreach (Vector2 point in Posts)
        {
            Vector3 foot = point.AtHeight(heights.HeightAt(point));
            Vector3 top = foot + new Vector3(random.Spread(0.05f), random.Between(1.2f, 1.34f), random.Spread(0.05f));
            float[] rails = [.. RailHeights.Select(height => height + random.Spread(0.04f))];
            posts.Add(new Post(foot, top, Colour * random.Between(0.85f, 1.02f), Colour * random.Between(0.92f, 1.1f), rails, random.Next()));
        }

        List<Placement> sections = [];
        for (int first = 0; first < posts.Count - 1; first += PostsPerSection)
        {
            Post[] section = [.. posts.Skip(first).Take(PostsPerSection + 1)];
            Vector3 centre = (section[0].Foot + section[^1].Foot).Flat() / 2;
            Model model = SceneryMaterials.Model((mesh, detail) =>
            {
                using (mesh.At(-centre))
                    BuildSection(mesh, section, detail);
            }, 35, float.PositiveInfinity);
            sections.Add(new Placement(model, Matrix4x4.CreateTranslation(centre), Colour.White));
        }

        return sections;
    }

    private static void BuildSection(MeshBuilder mesh, Post[] section, int detail)
    {
        for (int i = 0; i < section.Length; i++)
        {
            Post post = section[i];
            bool isShared = i == section.Length - 1;
            if (!isShared)
                Stand(mesh, post, detail);

            if (i == 0)
                continue;

            Post last = section[i - 1];
            for (int rail = 0; rail < RailHeights.Length; rail++)
            {
                Vector3 from = last.Foot + Up * last.Rails[rail];
                Vector3 to = post.Foot + Up * post.Rails[rail];
                if (detail == 0)
                    mesh.Beam(from, to, 0.125f, 0.085f, last.RailTone, Pattern.Planks);
                else
                    mesh.Tube([(from, 0.07f), (to, 0.07f)], 4, last.RailTone);
            }
        }
    }

    private static void Stand(MeshBuilder mesh, Post post, int detail)
    {
        Vector3 buried = post.Foot - Up * 0.25f;
        if (detail > 0)
        {
            mesh.Tube([(buried, 0.1f), (post.Top, 0.1f)], 4, post.Tone, 0.6f);
            return;
        }

        mesh.Tube([(buried, 0.115f), (post.Top - Up * 0.05f, 0.105f), (post.Top, 0.075f), (post.Top + Up * 0.02f, 0)], 7, post.Tone, 0.55f, 1.2f, Pattern.Planks);
        Random random = new(post.Seed);
        Colour root = Palette.GrassDeep;
        mesh.Tuft(random, post.Foot, 0.55f, 10, 0.07f, root, GrassColour.Tip(Palette.Grass));
    }

    private readonly record struct Post(Vector3 Foot, Vector3 Top, Colour Tone, Colour RailTone, float[] Rails, int Seed);
}
