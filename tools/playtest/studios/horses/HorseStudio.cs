using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Animation;


namespace Canterbrook.Playtests.Studios.Horses;

/// <summary>
/// Horses standing in a row on a lit lawn, each in one look, and a camera that steps from one to the next (N) and
/// round each one (V). It shows the models on their own, lit as the world is.
/// </summary>
public static class HorseStudio
{
    public const string Name = "HorseStudio";

    /// <summary>Metres between neighbouring horses.</summary>
    public const float Spacing = 8;

    public static IReadOnlyList<HorseLook> Looks { get; } =
    [
        .. Coat.All.Select(coat => new HorseLook(coat)),
        new(Coat.Bay, Saddle: 1, Bridle: 1, Shoes: 1),
        new(Coat.Chestnut, Saddle: 2, Bridle: 2, Shoes: 2),
        new(Coat.DappleGrey, Saddle: 3, Bridle: 3, Shoes: 3),
        new(Coat.Palomino, Saddle: 4, Bridle: 4, Shoes: 1),
        new(Coat.Black, Saddle: 5, Bridle: 5, Shoes: 4, RaceNumber: 7),
        new(Coat.Pinto, Bridle: 1, Harness: true, Shoes: 1),
        new(Coat.DappleGrey, Bridle: 1, Wings: true),
        new(Coat.Palomino, Saddle: 1, Bridle: 1, Wings: true),
    ];

    /// <summary>The last horse dozes, its eyes shut and its wings folded along its sides, as the motion folds them.</summary>
    public static void FoldWings(Pose pose)
    {
        foreach (float side in (float[])[1, -1])
        {
            int arm = side > 0 ? HorseSkeleton.RightWing : HorseSkeleton.LeftWing;
            pose.Turn(arm, 0, side * 62, side * -18);
            pose.Turn(arm + 1, 0, side * -150, side * 8);
            pose.Turn(arm + 2, 0, side * 160, side * -6);
        }

        pose.Resolve();
    }

    public static void Build(Scene scene)
    {
        Atmosphere atmosphere = scene.AddComponent(new Atmosphere());
        SceneObject lawn = scene.Add("Lawn");
        lawn.Add(new ModelView { Model = Lawn() });

        for (int i = 0; i < Looks.Count; i++)
        {
            SceneObject horse = scene.Add($"Horse {i + 1}", new Vector3(i * Spacing, 0, 0), yaw: 90);
            Pose pose = new(HorseSkeleton.Bones);
            if (i == Looks.Count - 1)
            {
                HorseSkeleton.CloseEyes(pose, 1);
                FoldWings(pose);
            }

            horse.Add(new ModelView { Model = HorseModels.For(Looks[i]), Pose = pose });
        }

        SceneObject view = scene.Add("Camera");
        view.Add(new Camera { FieldOfView = 50, NearClip = 0.3f, FarClip = 190, Background = atmosphere.MiddleSky });
        view.Add(new StudioViews());
    }

    /// <summary>Level turf as the world's ground draws it: far from any lane or paving, in full sun.</summary>
    private static Model Lawn()
    {
        Colour grass = Colour.Hex(0x7DA54C);
        Vertex Corner(float x, float z) =>
            new(new Vector3(x, 0, z), Vector3.UnitY, grass, Uv: new Vector2(50, 50), Extra: new Vector2(50, 1));
        Vertex[] corners = [Corner(-80, -80), Corner(-80, 160), Corner(160, 160), Corner(160, -80)];
        return new Model(new Mesh(corners, [0, 1, 2, 0, 2, 3]), SceneryMaterials.For(Surface.Ground));
    }
}
