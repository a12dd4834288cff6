/*
 * Checks the finished farm animal models rather than their motion: triangle budgets and size for
 * each coat, skin weights for each vertex, and the choice of coat by seed. The models come from
 * FarmAnimals and are measured against the size, coats and skeleton of the kind's design. No frame
 * is run, so the geometry is seen in its unposed state.
 */
using Canterbrook.Art.Animals;

namespace Canterbrook.Tests.Art.Animals;

public sealed class FarmAnimalModelsTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<AnimalKind> Kinds => [.. FarmAnimals.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_coat_stands_on_the_ground_at_its_size_within_its_triangles(AnimalKind kind)
    {
        AnimalDesign design = FarmAnimals.Design(kind);
        // The finest level must use more than half of this budget and no more than all of it: 401
        // to 800 triangles for a hen or duck, 1251 to 2500 for the others.
        int finest = kind is AnimalKind.Hen or AnimalKind.Duck ? 800 : 2500;
        for (int coat = 0; coat < design.Coats.Count; coat++)
        {
            FarmAnimal animal = FarmAnimals.InCoat(kind, coat);
            int[] triangles = [.. animal.Model.Levels.Select(level => level.Pieces.Sum(piece => piece.Mesh.TriangleCount))];
            Assert.True(triangles[0] > finest / 2 && triangles[0] <= finest, $"A {kind}'s finest level has {triangles[0]} triangles.");
            // The coarsest level needs less than a fifth of the finest: under 400 for 2000.
            Assert.True(triangles[^1] * 5 < triangles[0], $"A {kind}'s coarsest level has {triangles[^1]} triangles of {triangles[0]}.");
            for (int level = 1; level < triangles.Length; level++)
                Assert.True(triangles[level] < triangles[level - 1], $"A {kind}'s level {level} is no cheaper than the one before.");

            Bounds bounds = animal.Model.Bounds;
            Vector3 size = bounds.Max - bounds.Min;
            string seen = $"A {kind} spans {size.X:0.00} x {size.Y:0.00} x {size.Z:0.00} m from {bounds.Min.Y:0.000} up";
            Assert.True(bounds.Min.Y is > -0.01f and < 0.02f, seen);
            // Height is taken from the model's origin, where the ground lies, and not from its
            // lowest point.
            Assert.True(MathF.Abs(bounds.Max.Y / animal.Size.Height - 1) < 0.15f, seen);
            Assert.True(MathF.Abs(size.Z / animal.Size.Length - 1) < 0.15f, seen);
            // Width has looser limits than height and length: a design 0.4 m wide may span 0.28 to
            // 0.6 m.
            Assert.True(size.X > animal.Size.Width * 0.7f && size.X < animal.Size.Width * 1.5f, seen);
            Assert.InRange(animal.CapsuleRadius * 2, animal.Size.Width * 0.8f, animal.Size.Length);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_vertex_is_carried_by_bones_of_its_own_side_with_weights_that_add_up(AnimalKind kind)
    {
        AnimalSkeleton skeleton = FarmAnimals.Design(kind).Skeleton;
        // One coat is enough to reach the skin at every level of detail.
        foreach (ModelPiece piece in FarmAnimals.For(kind, 0).Model.Levels.SelectMany(level => level.Pieces))
        {
            Mesh mesh = piece.Mesh;
            Assert.NotNull(mesh.Skin);
            for (int i = 0; i < mesh.Vertices.Length; i++)
            {
                BoneWeights weights = mesh.Skin[i];
                Assert.Equal(1, Vector4.Sum(weights.Weights), 3);
                float x = mesh.Vertices[i].Position.X;
                byte strongest = weights.A;
                // Must come before the name lookup, which would throw on an index outside the
                // skeleton.
                Assert.InRange(strongest, 0, skeleton.Bones.Count - 1);

                // A point well to one side is never carried mostly by a bone of the other side.
                string bone = skeleton.Bones[strongest].Name;
                // Positive X is the animal's right. Vertices within 2 cm of the middle may follow
                // either side, and a bone without a twin may carry any vertex.
                Assert.False(x > 0.02f && IsLeft(skeleton, strongest), $"A {kind}'s vertex at x {x:0.00} is carried by the {bone}.");
                Assert.False(x < -0.02f && IsRight(skeleton, strongest), $"A {kind}'s vertex at x {x:0.00} is carried by the {bone}.");
            }
        }
    }

    [Fact]
    public void Seeds_choose_every_coat_and_the_same_seed_the_same_one()
    {
        foreach (AnimalKind kind in FarmAnimals.Kinds)
        {
            // Forty seeds must reach every coat. Coats are told apart by name, so two sharing a
            // name would count as one and fail.
            HashSet<string> coats = [.. Enumerable.Range(0, 40).Select(seed => FarmAnimals.For(kind, seed).Coat.Name)];
            Assert.Equal(FarmAnimals.Design(kind).Coats.Count, coats.Count);
            // Compares references: asking again with the same seed must return the shared model,
            // not an equal copy.
            Assert.Same(FarmAnimals.For(kind, 7).Model, FarmAnimals.For(kind, 7).Model);
        }
    }

    /// <summary>
    /// LeftTwin gives a right bone its counterpart and returns other bones unchanged, so a
    /// different answer marks the right side.
    /// </summary>
    private static bool IsRight(AnimalSkeleton skeleton, int bone) => skeleton.LeftTwin(bone) != bone;

    /// <summary>
    /// A left bone is its own twin, like a middle one, so it is known only by another bone naming
    /// it as twin.
    /// </summary>
    private static bool IsLeft(AnimalSkeleton skeleton, int bone) =>
        Enumerable.Range(0, skeleton.Bones.Count).Any(other => other != bone && skeleton.LeftTwin(other) == bone);
}
