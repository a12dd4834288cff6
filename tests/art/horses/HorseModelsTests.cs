/*
 * Checks the built horse models as plain geometry, with no renderer. EveryLook feeds the budget
 * test, which builds a model per look, counts triangles by level and then checks skin weights once
 * per shared mesh. The other two tests pose the skeleton by hand, resolve the pose and compare
 * where vertices end up. They find pieces by index, material or main bone, so reordering the
 * pieces of a model breaks them.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Tack;
using Canterbrook.Platform.Animation;

namespace Canterbrook.Tests.Art.Horses;

public sealed class HorseModelsTests
{
    /// <summary>
    /// Both loops run to Count inclusive because saddle and bridle are numbered from 0 to Count,
    /// with 0 being what a bare look has. Shoes follow the bridle instead of having a loop of their
    /// own: with four shoe styles the divisor is 5, so bridle 5 wraps round to shoes 0.
    /// </summary>
    private static IEnumerable<HorseLook> EveryLook()
    {
        foreach (Coat coat in Coat.All)
        {
            for (int saddle = 0; saddle <= SaddleStyle.All.Count; saddle++)
            {
                for (int bridle = 0; bridle <= BridleStyle.All.Count; bridle++)
                    yield return new HorseLook(coat, saddle, bridle, Shoes: bridle % (ShoeStyle.All.Count + 1));
            }
        }

        yield return new HorseLook(Coat.Bay, Saddle: 5, Bridle: 5, Shoes: 4, RaceNumber: 8);
        yield return new HorseLook(Coat.Pinto, Bridle: 1, Shoes: 1, Harness: true);
        yield return new HorseLook(Coat.DappleGrey, Saddle: 1, Bridle: 1, Wings: true);
        yield return new HorseLook(Coat.Black, Saddle: 4, Bridle: 4, Shoes: 3, RaceNumber: 1, Harness: true, Wings: true);
    }

    [Fact]
    public void Every_look_builds_within_budget_with_weights_that_sum_to_one_on_real_bones()
    {
        foreach (HorseLook look in EveryLook())
        {
            Model model = HorseModels.For(look);
            // The copy is equal by value, so this holds only if models are shared between equal
            // looks; the mesh check below leans on that sharing.
            Assert.Same(model, HorseModels.For(look with { }));
            int[] triangles = [.. model.Levels.Select(level => level.Pieces.Sum(piece => piece.Mesh.TriangleCount))];
            string name = $"{look.Coat.Name} {look.Saddle}/{look.Bridle}/{look.Shoes}/{look.RaceNumber}/{look.Harness}/{look.Wings}";
            Assert.True(triangles[0] < 22000, $"{name}: {triangles[0]} triangles near");
            // Record equality: true just when nothing but the coat differs from the defaults.
            bool isBare = look == new HorseLook(look.Coat);
            Assert.True(triangles[^1] < (isBare ? 800 : 1300), $"{name}: {triangles[^1]} triangles far");
            // Each level must have strictly fewer triangles than the one before; an equal count
            // fails too.
            for (int level = 1; level < triangles.Length; level++)
                Assert.True(triangles[level] < triangles[level - 1], $"{name}: level {level} has {triangles[level]}");
        }

        // The weights are checked once for each mesh, however many looks share it.
        HashSet<Mesh> checkedMeshes = new(ReferenceEqualityComparer.Instance);
        foreach (Mesh mesh in EveryLook().SelectMany(look => HorseModels.For(look).Levels).SelectMany(level => level.Pieces).Select(piece => piece.Mesh))
        {
            if (!checkedMeshes.Add(mesh))
                continue;

            Assert.NotNull(mesh.Skin);
            Assert.Equal(mesh.Vertices.Length, mesh.Skin.Length);
            foreach (BoneWeights weights in mesh.Skin)
            {
                // Exactly, once stored as bytes: anything else stretches a horse about the world's origin.
                Vector4 stored = Vector4.Round(weights.Weights * 255);
                // Weights of 0.5 and 0.5 fail here: each becomes 127.5, rounds to 128, and the sum
                // is 256. Stored as 128/255 and 127/255 they pass.
                Assert.Equal(255, Vector4.Sum(stored));
                // All four indices must be real, even where the weight beside them is zero.
                Assert.All((int[])[weights.A, weights.B, weights.C, weights.D], bone => Assert.InRange(bone, 0, HorseSkeleton.Bones.Count - 1));
            }
        }
    }

    [Fact]
    public void Mane_forelock_tail_and_wings_move_with_their_own_bones_and_the_body_stays()
    {
        Model model = HorseModels.For(new HorseLook(Coat.Chestnut, Wings: true));
        Mesh body = model.Levels[0].Pieces[0].Mesh;
        // Single throws if no piece, or more than one, fits, so a second cut-out piece without the
        // feathers' texture would break this test.
        Mesh hair = model.Levels[0].Pieces.Single(piece => piece.Material.CutOut && piece.Material.Texture != TackModels.Feathers.Texture).Mesh;
        Mesh wings = model.Levels[0].Pieces.Single(piece => piece.Material == TackModels.Feathers).Mesh;

        Pose pose = new(HorseSkeleton.Bones);
        for (int i = 0; i < HorseSkeleton.TailBones; i++)
            pose.Turn(HorseSkeleton.Tail + i, 12);

        for (int i = 0; i < HorseSkeleton.ManeBones; i++)
            pose.Turn(HorseSkeleton.Mane + i, 0, 0, 25);

        pose.Turn(HorseSkeleton.Forelock, 20);
        pose.Turn(HorseSkeleton.RightWing, 0, 0, 40);
        pose.Resolve();

        Assert.True(Moved(body, pose).Max() < 0.02f, "the body stirred with the hair");
        Assert.True(Moved(hair, pose).Max() > 0.15f, "the tail stayed put");
        // Moved keeps the order of the vertices, so its index also finds the rest position; height
        // and distance forward leave the tail out.
        float[] maneMoved = [.. Moved(hair, pose).Where((_, i) => hair.Vertices[i].Position.Z > 0.6f && hair.Vertices[i].Position.Y > 1.7f)];
        // Only a third need move, as hair near the roots hardly does. An empty selection fails,
        // since 0 is not more than 0.
        Assert.True(maneMoved.Count(distance => distance > 0.03f) > maneMoved.Length / 3, "the mane stayed put");
        float[] wingMoved = Moved(wings, pose);
        // Min asks it of every vertex beyond 1.5 m, where Max would pass on a single one.
        Assert.True(wingMoved.Where((_, i) => wings.Vertices[i].Position.X > 1.5f).Min() > 0.3f, "the right wing's tip stayed level");
        Assert.True(wingMoved.Where((_, i) => wings.Vertices[i].Position.X < -0.3f).Max() < 0.001f, "the left wing moved with the right");
    }

    [Fact]
    public void A_shut_lid_covers_the_eye_and_an_open_one_lies_hidden_behind_it()
    {
        Mesh face = HorseModels.For(new HorseLook(Coat.Bay)).Levels[0].Pieces[1].Mesh;
        int[] lid = [.. Enumerable.Range(0, face.Vertices.Length).Where(i => face.Skin![i].A == HorseSkeleton.RightEyelid && face.Vertices[i].Position.X > 0)];
        int[] eye = [.. Enumerable.Range(0, face.Vertices.Length).Where(i => face.Vertices[i].Extra.X == 1 && face.Vertices[i].Colour.R < 0.5f && face.Vertices[i].Position.X > 0)];
        Assert.NotEmpty(lid);
        Assert.NotEmpty(eye);

        Pose pose = new(HorseSkeleton.Bones);
        // Measured before the lids are closed. Outermost reads the pose afresh at each call, so
        // the same call gives the shut position after Resolve.
        Assert.True(Outermost(lid) < Outermost(eye) - 0.005f, "an open lid shows over the eye");
        HorseSkeleton.CloseEyes(pose, 1);
        pose.Resolve();
        Assert.True(Outermost(lid) > Outermost(eye) + 0.001f, "a shut lid leaves the eye showing");

        float Outermost(int[] vertices) => vertices.Max(i =>
            Vector3.Dot(Vector3.Transform(face.Vertices[i].Position, pose.SkinMatrices[face.Skin![i].A]), HorseSkeleton.EyeOutward));
    }

    /// <summary>How far each vertex is carried from its rest place by the pose, as the renderer skins it.</summary>
    private static float[] Moved(Mesh mesh, Pose pose) => [.. mesh.Vertices.Select((vertex, i) =>
    {
        BoneWeights skin = mesh.Skin![i];
        // With weights that sum to one, four identity matrices blend to the identity and an
        // unmoved vertex reads 0; a sum of 0.9 would draw it a tenth of the way to the origin.
        Matrix4x4 blended = pose.SkinMatrices[skin.A] * skin.Weights.X + pose.SkinMatrices[skin.B] * skin.Weights.Y
            + pose.SkinMatrices[skin.C] * skin.Weights.Z + pose.SkinMatrices[skin.D] * skin.Weights.W;
        return Vector3.Distance(Vector3.Transform(vertex.Position, blended), vertex.Position);
    })];
}
