using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Art.Scenery;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>What the scenes give townsfolk to sit on and wipe, built plainly for the studio: a bench, a rail, a window.</summary>
public static class WorkProps
{
    public static void Place(SceneObject stage, string cue, SceneObject person)
    {
        Action<MeshBuilder>? build = cue switch
        {
            "Sit" => Bench,
            "Sit3" => Rail,
            "Wipe" => Window,
            "WaterThePlant" => Plant,
            _ => null,
        };
        if (build is null)
            return;

        MeshBuilder mesh = new();
        build(mesh);
        SceneObject prop = stage.AddChild(cue + " prop", person.Position, person.Yaw);
        prop.Add(new ModelView { Model = new Model(new DetailLevel(float.PositiveInfinity, mesh.ToPieces(SceneryMaterials.For))) });
    }

    /// <summary>A plank seat 0.45 m high under the sitter's thighs, on two trestles.</summary>
    private static void Bench(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(0, 0.41f, -0.12f), new Vector3(1.4f, 0.05f, 0.34f), Palette.Wood, Pattern.Planks, 1);
        foreach (float x in new[] { -0.55f, 0.55f })
            mesh.Box(new Vector3(x, 0, -0.12f), new Vector3(0.06f, 0.41f, 0.3f), Palette.Timber);
    }

    /// <summary>A post-and-rail fence whose top rail runs under the sitter, across their way.</summary>
    private static void Rail(MeshBuilder mesh)
    {
        foreach (float x in new[] { -1.1f, 1.1f })
            mesh.Box(new Vector3(x, 0, 0), new Vector3(0.12f, Resting.RailHeight + 0.1f, 0.12f), Palette.Timber);

        mesh.Beam(new Vector3(-1.2f, Resting.RailHeight - 0.05f, 0), new Vector3(1.2f, Resting.RailHeight - 0.05f, 0), 0.1f, 0.1f, Palette.Wood, Pattern.Planks);
        mesh.Beam(new Vector3(-1.2f, 0.5f, 0), new Vector3(1.2f, 0.5f, 0), 0.1f, 0.1f, Palette.Wood, Pattern.Planks);
    }

    /// <summary>A potted flower where the water falls, ahead and to the right.</summary>
    private static void Plant(MeshBuilder mesh)
    {
        Vector3 pot = new(0.32f, 0, 1.05f);
        mesh.Lathe(pot, [(0.12f, 0), (0.16f, 0.24f), (0.18f, 0.26f), (0.18f, 0.3f)], 10, Palette.Terracotta, Pattern.Mottle, 0.7f);
        mesh.Ball(pot + new Vector3(0, 0.36f, 0), new Vector3(0.2f, 0.14f, 0.2f), Palette.GrassDeep, 8, 4);
        foreach ((float x, float z) in new[] { (-0.08f, 0.05f), (0.09f, -0.04f), (0.02f, 0.1f), (0.05f, -0.11f) })
            mesh.Ball(pot + new Vector3(x, 0.48f, z), new Vector3(0.045f), Palette.Rose, 6, 3);
    }

    /// <summary>A cottage window in a short piece of plastered wall, its glass where the cloth goes round.</summary>
    private static void Window(MeshBuilder mesh)
    {
        float z = Chores.SurfaceAhead + 0.16f;
        mesh.Box(new Vector3(0.05f, 0, z + 0.1f), new Vector3(1.3f, 2.1f, 0.2f), Palette.Plaster, Pattern.Mottle, 0.8f);
        mesh.Box(new Vector3(0.05f, 0.95f, z - 0.02f), new Vector3(0.8f, 0.7f, 0.05f), Colour.Hex(0x8FB8C8), Pattern.Glow, 1);
        mesh.Beam(new Vector3(-0.38f, 1.65f, z - 0.03f), new Vector3(0.48f, 1.65f, z - 0.03f), 0.07f, 0.06f, Palette.Trim);
        mesh.Beam(new Vector3(-0.38f, 0.95f, z - 0.03f), new Vector3(0.48f, 0.95f, z - 0.03f), 0.09f, 0.1f, Palette.Trim);
        mesh.Beam(new Vector3(0.05f, 0.95f, z - 0.03f), new Vector3(0.05f, 1.65f, z - 0.03f), 0.05f, 0.05f, Palette.Trim);
    }
}
