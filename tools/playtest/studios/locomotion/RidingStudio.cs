/*
 * Builds a small playable scene on the meadow: a block horse, a block person beside it, a fence
 * across the lane and a camera. Both characters have their own mover, animal and player input, and
 * the rider component links the person to the horse's mount point. The mount key changes the
 * rider's state, and the camera reads that same state each late frame to choose whom to follow.
 * Everything is placed from the meadow's start point and yaw, so the layout turns with the lane.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Playtests.Studios.Locomotion;

/// <summary>
/// The meadow with block stand-ins for a horse and a person, and a fence across the lane ahead, to ride by the keys:
/// F gets on and off, as the game will bind it.
/// </summary>
internal static class RidingStudio
{
    public const string Name = "RidingStudio";

    /// <summary>Metres along the lane from the start to the fence's near face.</summary>
    public const float FenceAhead = 24;

    private static readonly Colour Bay = Colour.Hex(0x7a4a2a), Coat = Colour.Hex(0x3d5a80), White = Colour.Hex(0xf2efe8);

    public static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());
        Vector3 heading = Angles.Heading(meadow.StartYaw);
        Vector3 right = Angles.Heading(meadow.StartYaw + 90);

        SceneObject horse = scene.Add("Horse", meadow.Start, meadow.StartYaw);
        horse.Layer = Layer.Characters;
        Animal animal = horse.Add(new Animal(Gaits.Horse()) { Mover = horse.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f }) });
        horse.Add(new PlayerInput { Animal = animal });
        MountPoint saddle = MountPoint.AddTo(horse);
        horse.AddChild("Body").Add(new ModelView { Model = Blocks(HorseBlocks) });

        // Subtracting the right-hand vector puts the person 2.5 m to the horse's left, and half a
        // metre further forward.
        SceneObject person = scene.Add("Person", meadow.Start - right * 2.5f + heading * 0.5f, meadow.StartYaw);
        person.Layer = Layer.Characters;
        Animal walker = person.Add(new Animal(Gaits.Person()) { Mover = person.Add(new CharacterMover { Radius = 0.3f, Height = 1.75f }) });
        // Steering is camera-relative for the person only; the horse's input above keeps its
        // default.
        person.Add(new PlayerInput { Animal = walker, Steering = PlayerSteering.CameraRelative });
        Rider rider = person.Add(new Rider { Person = walker });
        person.AddChild("Body").Add(new ModelView { Model = Blocks(PersonBlocks) });
        person.Add(new MountKey { Rider = rider, Saddle = saddle });

        // The fence is placed by its middle, so half its 0.1 m thickness is added: the middle lies
        // at 24.05 m and the near face at exactly FenceAhead. Its height is then read from the
        // ground at that spot, not from the start.
        Vector2 fenceAt = (meadow.Start + heading * (FenceAhead + 0.05f)).OnMap();
        SceneObject fence = scene.Add("Fence", fenceAt.AtHeight(meadow.Heights.HeightAt(fenceAt)), meadow.StartYaw);
        // The collider's middle is at 0.6 m, half its 1.2 m height, so it stands on the ground and
        // ends level with the top rail, whose box runs from 1.1 to 1.2 m.
        fence.Add(new Collider(Shape.Box(new Vector3(0, 0.6f, 0), new Vector3(5, 1.2f, 0.1f))));
        fence.Add(new ModelView { Model = Blocks(FenceBlocks) });

        // This position only serves until Follow first runs, which then sets it every late frame.
        SceneObject view = scene.Add("Camera", meadow.Start - heading * 8 + Vector3.UnitY * 3);
        view.Add(new Camera { FieldOfView = 50, NearClip = 0.5f, FarClip = 190 });
        view.Add(new Follow { Rider = rider, Horse = horse });
    }

    private static Model Blocks(Action<MeshBuilder> build) => SceneryMaterials.Model((mesh, _) => build(mesh));

    private static void HorseBlocks(MeshBuilder mesh)
    {
        // Heights give the underside of each box: the trunk starts at 0.85 m while the legs rise
        // to 0.9 m, an overlap of 0.05 m that leaves no gap between them.
        mesh.Box(new Vector3(0, 0.85f, -0.1f), new Vector3(0.55f, 0.6f, 1.6f), Bay);
        mesh.Box(new Vector3(0, 1.3f, 0.75f), new Vector3(0.3f, 0.5f, 0.35f), Bay);
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-0.18f, 0.55f), (0.18f, 0.55f), (-0.18f, -0.75f), (0.18f, -0.75f)])
            mesh.Box(new Vector3(x, 0, z), new Vector3(0.14f, 0.9f, 0.14f), Bay * 0.7f);
    }

    private static void PersonBlocks(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new Vector3(0.36f, 1.45f, 0.24f), Coat);
        mesh.Box(new Vector3(0, 1.45f, 0), new Vector3(0.22f, 0.25f, 0.22f), Colour.Hex(0xe0b08a));
    }

    private static void FenceBlocks(MeshBuilder mesh)
    {
        foreach (float height in (ReadOnlySpan<float>)[0.35f, 0.75f, 1.1f])
            mesh.Box(new Vector3(0, height, 0), new Vector3(5, 0.1f, 0.1f), White);

        foreach (float x in (ReadOnlySpan<float>)[-2.5f, 2.5f])
            mesh.Box(new Vector3(x, 0, 0), new Vector3(0.12f, 1.3f, 0.12f), White);
    }

    /// <summary>F gets on the horse, or off it.</summary>
    private sealed class MountKey : Component
    {
        public required Rider Rider { get; init; }
        public required MountPoint Saddle { get; init; }

        protected override void OnFrame()
        {
            if (!Keyboard.TakePress(Key.F))
                return;

            // The rider's own state decides which way the key works, so there is no second flag
            // here to fall out of step with it.
            if (Rider.IsMounted)
                Rider.Dismount();
            else
                Rider.Mount(Saddle);
        }
    }

    /// <summary>Behind and above whoever the player moves: the horse while mounted, else the person.</summary>
    private sealed class Follow : Component
    {
        public Follow() => Order = FrameOrder.Cameras;

        public required Rider Rider { get; init; }
        public required SceneObject Horse { get; init; }

        protected override void OnLateFrame()
        {
            // The switch is made on OnFoot, not on IsMounted, so the camera is already on the
            // horse while the rider is getting on, and stays there until the rider is back on the
            // ground.
            SceneObject followed = Rider.Stage == RiderStage.OnFoot ? Rider.Owner : Horse;
            Vector3 behind = -Angles.Heading(followed.Yaw) * 7 + Vector3.UnitY * 3;
            Owner.Position = followed.Position + behind;
            Owner.LookAt(followed.Position + Vector3.UnitY * 1.3f);
        }
    }
}
