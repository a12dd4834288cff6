using Canterbrook.Art.Scenery;
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// A plank-floored shed open to the meadow at its far end, with a low loft over part of it, for the keyboard-and-mouse
/// character rig seen through its own eyes. D and A walk it along its forward, W and S sideways; Space hops; C
/// crouches while held; dragging the mouse looks round.
/// </summary>
public static class RigRoomStudio
{
    public const string Name = "RigRoomStudio";

    /// <summary>Metres along the shed, from its middle, where the low loft over it begins and ends, and its underside.</summary>
    public const float LoftFrom = 0.5f;

    public const float LoftTo = 3.5f;

    public const float LoftUnderside = 1.5f;

    private const float Width = 6, Length = 12, WallHeight = 3;

    public static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());
        StudioGround ground = new(scene, meadow, new Vector2(24, 2));

        // The floor stands on the highest ground under it, so that none of the meadow shows through the planks.
        float floor = Enumerable.Range(0, 25).Max(i => ground.At(new Vector3(i % 5 * 1.5f - 3, 0, i / 5 * 3 - 2)).Y) + 0.1f;
        SceneObject shed = scene.Add("Shed", ground.At(Vector3.Zero) with { Y = floor });
        shed.Yaw = StudioGround.Yaw;
        shed.Add(new ModelView { Model = ShedModel() });
        foreach (Shape solid in ShedSolids())
            shed.AddChild("Solid").Add(new Collider(solid));

        SceneObject rig = scene.Add("Rig", shed.PointToWorld(new Vector3(0, 1, -Length / 2 + 1.5f)));
        rig.Layer = Layer.Characters;
        SceneObject eyes = rig.AddChild("Eyes", new Vector3(0, 0.7f, 0));
        eyes.Add(new Camera { FieldOfView = 60, NearClip = 0.1f, FarClip = 190 });
        rig.Add(new ResizableCapsule { Mass = 1 });
        rig.Add(new OPC_Locomotion());
        rig.Add(new OPC_Jump());
        rig.Add(new OPC_MouseLook { CameraObj = eyes, YRotation = StudioGround.Yaw, currentYRotation = StudioGround.Yaw });
        rig.Add(new OPC_Crouch());
        rig.Add(new OPC_Manager());
        rig.Add(new RigDriver());
    }

    /// <summary>
    /// What the rig leaves to whoever drives it: crouching while C is held, and looking round with the mouse while it
    /// is dragged, as everywhere in the game, so that only a drag turns the view.
    /// </summary>
    private sealed class RigDriver : Component
    {
        private OPC_Crouch crouch = null!;
        private OPC_MouseLook look = null!;

        protected override void OnFirstFrame() => (crouch, look) = (Owner.Get<OPC_Crouch>()!, Owner.Get<OPC_MouseLook>()!);

        protected override void OnFrame()
        {
            crouch.SetCrouch(Keyboard.IsHeld(Key.C));
            bool dragging = Pointer.IsHeld() && !Pointer.IsOnInterface;
            look.Look(dragging ? InputAxes.Get(InputAxes.MouseX) : 0, dragging ? InputAxes.Get(InputAxes.MouseY) : 0);
        }
    }

    private static Model ShedModel() => SceneryMaterials.Model((mesh, _) =>
    {
        float halfWidth = Width / 2, halfLength = Length / 2;
        mesh.Box(new Vector3(0, -0.3f, 0), new Vector3(Width, 0.3f, Length), Palette.Wood, Pattern.Planks);

        // Board walls on three sides between timber posts, barn red outside as the valley's barns are; the far end is open.
        Colour boards = Palette.Wood * 1.08f;
        mesh.Box(new Vector3(-halfWidth - 0.1f, 0, 0), new Vector3(0.2f, WallHeight, Length), boards, Pattern.Planks);
        mesh.Box(new Vector3(halfWidth + 0.1f, 0, 0), new Vector3(0.2f, WallHeight, Length), boards, Pattern.Planks);
        mesh.Box(new Vector3(0, 0, -halfLength - 0.1f), new Vector3(Width + 0.4f, WallHeight, 0.2f), boards, Pattern.Planks);
        mesh.Box(new Vector3(-halfWidth - 0.22f, 0, 0), new Vector3(0.04f, WallHeight, Length), Palette.BarnRed, Pattern.Planks);
        mesh.Box(new Vector3(halfWidth + 0.22f, 0, 0), new Vector3(0.04f, WallHeight, Length), Palette.BarnRed, Pattern.Planks);
        for (float along = -halfLength; along <= halfLength + 0.01f; along += 3)
        {
            foreach (float side in new[] { -halfWidth, halfWidth })
                mesh.Box(new Vector3(side, 0, along), new Vector3(0.26f, WallHeight + 0.2f, 0.26f), Palette.Timber, Pattern.Planks);

            Vector3 tie = new(halfWidth, WallHeight, along);
            mesh.Beam(tie with { X = -halfWidth }, tie, 0.22f, 0.26f, Palette.Timber, Pattern.Planks);
        }

        // The low loft: boards on red beams, its edges a beam each, and a roof of tiles over all.
        for (float along = LoftFrom; along <= LoftTo + 0.01f; along += 1.5f)
        {
            mesh.Beam(new Vector3(-halfWidth, LoftUnderside + 0.12f, along), new Vector3(halfWidth, LoftUnderside + 0.12f, along),
                0.24f, 0.24f, Palette.BarnRed, Pattern.Planks);
        }

        mesh.Box(new Vector3(0, LoftUnderside + 0.24f, (LoftFrom + LoftTo) / 2), new Vector3(Width, 0.1f, LoftTo - LoftFrom + 0.24f),
            Palette.Wood, Pattern.Planks);
        mesh.Box(new Vector3(0, WallHeight + 0.13f, 0), new Vector3(Width + 0.6f, 0.06f, Length + 0.3f), Palette.Wood, Pattern.Planks);
        mesh.Box(new Vector3(0, WallHeight + 0.19f, 0), new Vector3(Width + 0.6f, 0.06f, Length + 0.3f), Palette.Russet, Pattern.Tiles);
    });

    private static IEnumerable<Shape> ShedSolids()
    {
        float halfWidth = Width / 2, halfLength = Length / 2;
        yield return Shape.Box(new Vector3(0, -0.15f, 0), new Vector3(Width, 0.3f, Length));
        yield return Shape.Box(new Vector3(-halfWidth - 0.1f, WallHeight / 2, 0), new Vector3(0.2f, WallHeight, Length));
        yield return Shape.Box(new Vector3(halfWidth + 0.1f, WallHeight / 2, 0), new Vector3(0.2f, WallHeight, Length));
        yield return Shape.Box(new Vector3(0, WallHeight / 2, -halfLength - 0.1f), new Vector3(Width + 0.4f, WallHeight, 0.2f));
        float loftDepth = LoftTo - LoftFrom + 0.24f;
        yield return Shape.Box(new Vector3(0, LoftUnderside + 0.17f, (LoftFrom + LoftTo) / 2), new Vector3(Width, 0.34f, loftDepth));
        yield return Shape.Box(new Vector3(0, WallHeight + 0.19f, 0), new Vector3(Width + 0.6f, 0.12f, Length + 0.3f));
    }
}
