using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Studios.Animals;

/// <summary>
/// Every kind of animal in every coat, standing in rows on a lit lawn, and one animal of the chosen kind away from
/// them that the studio walks, runs, turns, leaps and cues. K steps to the next kind, N to the next act.
/// </summary>
public static class AnimalStudio
{
    public const string Name = "AnimalStudio";

    /// <summary>Metres between the rows of kinds.</summary>
    public const float RowSpacing = 8;

    /// <summary>Where the lane of the moving animal starts, away from the rows.</summary>
    public static readonly Vector3 LaneStart = new(-30, 0, -40);

    /// <summary>Metres along the lane to the low fence that a leap clears.</summary>
    public const float FenceAt = 8;

    public static void Build(Scene scene)
    {
        Atmosphere atmosphere = scene.AddComponent(new Atmosphere());
        SceneObject lawn = scene.Add("Lawn");
        lawn.Layer = Layer.Ground;
        lawn.Add(new ModelView { Model = Lawn() });
        lawn.Add(new Terrain(new HeightField(new Vector2(-150), new Vector2(300), 2, _ => 0)));

        for (int row = 0; row < FarmAnimals.Kinds.Count; row++)
        {
            AnimalKind kind = FarmAnimals.Kinds[row];
            int coats = FarmAnimals.Design(kind).Coats.Count;
            for (int coat = 0; coat < coats; coat++)
            {
                SceneObject animal = scene.Add($"{kind} {coat + 1}", InRow(kind, coat), yaw: 90);
                FarmAnimalAnimator animator = animal.Add(new FarmAnimalAnimator(kind, coat));
                animal.Add(new ModelView { Model = FarmAnimals.InCoat(kind, coat).Model, Pose = animator.Pose });
            }
        }

        SceneObject fence = scene.Add("Fence", LaneStart + new Vector3(FenceAt, 0, 0), yaw: 90);
        fence.Add(new ModelView { Model = Fence() });

        List<FarmAnimalAnimator> movers = [];
        foreach (AnimalKind kind in FarmAnimals.Kinds)
        {
            SceneObject mover = scene.Add($"Moving {kind}", LaneStart, yaw: 90);
            FarmAnimalAnimator animator = mover.Add(new FarmAnimalAnimator(kind, 1));
            mover.Add(new ModelView { Model = FarmAnimals.For(kind, 1).Model, Pose = animator.Pose });
            movers.Add(animator);
        }

        SceneObject view = scene.Add("Camera");
        view.Add(new Camera { FieldOfView = 40, NearClip = 0.2f, FarClip = 190, Background = atmosphere.MiddleSky });
        scene.AddComponent(new StudioActs(movers, view));
    }

    /// <summary>Where a coat of a kind stands in its row, facing +X.</summary>
    public static Vector3 InRow(AnimalKind kind, int coat)
    {
        AnimalSize size = FarmAnimals.Design(kind).Size;
        int row = IndexOf(kind);
        return new Vector3(coat * MathF.Max(size.Length * 1.4f, 0.8f), 0, row * RowSpacing);
    }

    public static int IndexOf(AnimalKind kind)
    {
        for (int i = 0; i < FarmAnimals.Kinds.Count; i++)
        {
            if (FarmAnimals.Kinds[i] == kind)
                return i;
        }

        return 0;
    }

    private static Model Lawn()
    {
        Colour grass = Colour.Hex(0x7DA54C);
        Vertex Corner(float x, float z) =>
            new(new Vector3(x, 0, z), Vector3.UnitY, grass, Uv: new Vector2(50, 50), Extra: new Vector2(50, 1));
        Vertex[] corners = [Corner(-150, -150), Corner(-150, 150), Corner(150, 150), Corner(150, -150)];
        return new Model(new Mesh(corners, [0, 1, 2, 0, 2, 3]), SceneryMaterials.For(Surface.Ground));
    }

    /// <summary>A low rail fence, 0.7 m at the top, of the farm's wood, across the lane.</summary>
    private static Model Fence()
    {
        MeshBuilder builder = new();
        Colour wood = Colour.Hex(0xAD8A60);
        builder.Box(new Vector3(0, 0.61f, 0), new Vector3(3, 0.09f, 0.08f), wood, Pattern.Planks);
        builder.Box(new Vector3(0, 0.31f, 0), new Vector3(3, 0.09f, 0.08f), wood, Pattern.Planks);
        foreach (float x in (float[])[-1.4f, 1.4f])
            builder.Box(new Vector3(x, 0, 0), new Vector3(0.12f, 0.76f, 0.12f), Colour.Hex(0x806450), Pattern.Planks);

        return new Model(new DetailLevel(float.PositiveInfinity, builder.ToPieces(SceneryMaterials.For)));
    }
}
