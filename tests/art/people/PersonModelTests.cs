/*
 * Checks the models built for people: that their skins fit their skeletons, and that clothing and
 * hair stay outside the body and outside whatever is worn beneath. The first test gathers many
 * looks, builds each model and walks through its meshes. The second runs once per wearable name,
 * finds the item again in the shared list, and measures its vertices against signed distance
 * shapes.
 */
using Canterbrook.Art.People;

namespace Canterbrook.Tests.Art.People;

public sealed class PersonModelTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cases carry names, and the test finds the item with Single, so two wearables of one name
    /// would make it throw. The sources must match those in All().
    /// </summary>
    public static TheoryData<string> Wearables =>
        [.. Shirts.All.Concat(Legwear.All).Concat(Footwear.All).Concat(Hats.All).Concat(Hairstyles.Styles).Concat(Hairstyles.Beards).Select(item => item.Name)];

    [Fact]
    public void Every_build_and_every_wearable_builds_a_model_whose_skin_weights_are_whole_and_on_its_skeleton()
    {
        List<PersonLook> looks = [.. PersonBuild.All.Select(build => PersonLook.Player with { Build = build })];
        looks.AddRange(Enumerable.Range(0, 6).Select(PersonLook.Townsfolk));
        looks.Add(PersonLook.Jockey(1, Colour.Hex(0x5F93D8), Colour.White));
        foreach (Wearable item in All())
            looks.Add(Dressed(PersonLook.Player, item));

        foreach (PersonLook look in looks)
        {
            Model model = PersonModels.For(look);
            // The bone count is read for each look's own build, since that is the skeleton its
            // bone indices point into.
            int bones = PersonSkeleton.For(look.Build).Count;
            Assert.Equal(PersonModels.Ranges.Length, model.Levels.Count);
            foreach (ModelPiece piece in model.Levels.SelectMany(level => level.MakePieces()))
            {
                Mesh mesh = piece.Mesh;
                Assert.NotNull(mesh.Skin);
                Assert.Equal(mesh.Vertices.Length, mesh.Skin.Length);
                Assert.All(mesh.Indices, index => Assert.InRange(index, 0, mesh.Vertices.Length - 1));
                foreach (BoneWeights weights in mesh.Skin)
                {
                    // Weights that do not sum to one would pull a vertex towards the origin or
                    // push it away once the bones are blended.
                    Assert.Equal(1, Vector4.Sum(weights.Weights), 0.001f);
                    // All four bone indices must be valid, even one whose weight is zero.
                    Assert.True(new[] { weights.A, weights.B, weights.C, weights.D }.All(bone => bone < bones), $"{look.Build.Name}: a bone beyond the skeleton");
                }
            }
        }

        // The copy holds equal values, and Assert.Same wants the very same model back, so models
        // must be shared by the look's values.
        Assert.Same(PersonModels.For(PersonLook.Player), PersonModels.For(PersonLook.Player with { }));
    }

    [Theory]
    [MemberData(nameof(Wearables))]
    public void No_vertex_of_a_wearable_lies_inside_the_body_or_inside_what_it_is_worn_over(string name)
    {
        Wearable item = All().Single(each => each.Name == name);
        foreach (PersonBuild build in new[] { PersonBuild.Slim, PersonBuild.Child })
        {
            BodySculpture body = PersonPieces.Body(build);
            PersonPieces.Traced traced = PersonPieces.Wear(build, item);
            // Layer decides which of two overlapping pieces lies beneath, and pairs that do not
            // fit together are left out.
            Wearable[] under = [.. All().Where(other => Overlaps(other, item) && other.Layer < item.Layer && PersonLook.Fit(other, item))];
            foreach (Vertex vertex in traced.Levels[0].Vertices)
            {
                // Distance is negative inside the shape, so a vertex may sink by at most 0.0015.
                // Only level 0 is measured.
                Assert.True(body.Whole.Distance(vertex.Position) > -0.0015f, $"{name} on {build.Name} dips into the body at {vertex.Position}");
                foreach (Wearable beneath in under)
                {
                    float depth = PersonPieces.Wear(build, beneath).Shape.Sculpture.Distance(vertex.Position);
                    Assert.True(depth > -0.0015f, $"{name} on {build.Name} dips into {beneath.Name} at {vertex.Position}");
                }
            }
        }
    }

    private static IEnumerable<Wearable> All() =>
        Shirts.All.Concat(Legwear.All).Concat(Footwear.All).Concat(Hats.All).Concat(Hairstyles.Styles).Concat(Hairstyles.Beards);

    /// <summary>Pieces that can be worn together and cover some of the same body.</summary>
    private static bool Overlaps(Wearable under, Wearable over) => (under.Kind, over.Kind) switch
    {
        (WearKind.Shirt, WearKind.Trousers) or (WearKind.Trousers, WearKind.Shirt) => true,
        (WearKind.Trousers, WearKind.Boots) => true,
        (WearKind.Hair, WearKind.Hat) => true,
        _ => false,
    };

    /// <summary>
    /// Puts the item in the slot for its kind. A kind without its own arm lands in the beard slot.
    /// </summary>
    private static PersonLook Dressed(PersonLook look, Wearable item) => item.Kind switch
    {
        WearKind.Shirt => look with { Shirt = item },
        WearKind.Trousers => look with { Trousers = item },
        WearKind.Boots => look with { Boots = item },
        WearKind.Hat => look with { Hat = item },
        WearKind.Hair => look with { Hair = item },
        _ => look with { Beard = item },
    };
}
