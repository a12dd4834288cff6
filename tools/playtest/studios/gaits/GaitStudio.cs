using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.Horses.Gaits;
using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Playtests.Studios.HorseGaits;

/// <summary>
/// A horse on a long lawn with a fence, seen side-on by a camera that keeps level with it. The number keys and a few
/// letters start its acts: see <see cref="GaitShow"/>.
/// </summary>
public static class GaitStudio
{
    public const string Name = "GaitStudio";

    /// <summary>Where the fence stands along the lawn, in metres north of the start.</summary>
    public const float FenceAt = 40;

    public static void Build(Scene scene)
    {
        Atmosphere atmosphere = scene.AddComponent(new Atmosphere());
        SceneObject lawn = scene.Add("Lawn");
        lawn.Layer = Layer.Ground;
        lawn.Add(new Terrain(new HeightField(new Vector2(-60, -60), new Vector2(120, 460), 1, Height)));
        lawn.Add(new ModelView { Model = Lawn() });

        SceneObject fence = scene.Add("Fence", new Vector3(0, 0, FenceAt));
        fence.Add(new ModelView { Model = Fence() });

        SceneObject horse = scene.Add("Horse", Vector3.Zero);
        HorseAnimator animator = horse.Add(new HorseAnimator(new MotionReading()));
        ModelView body = horse.Add(new ModelView { Model = HorseModels.For(Plain), Pose = animator.Pose });
        GaitShow show = horse.Add(new GaitShow { Animator = animator, Body = body });

        SceneObject view = scene.Add("Camera");
        view.Add(new Camera { FieldOfView = 40, NearClip = 0.3f, FarClip = 300, Background = atmosphere.MiddleSky });
        view.Add(new SideOn { Show = show });
    }

    /// <summary>Where the hill starts, in metres north of the start.</summary>
    public const float HillAt = 260;

    public static readonly HorseLook Plain = new(Coat.Bay, Saddle: 1, Bridle: 1);
    public static readonly HorseLook Winged = new(Coat.DappleGrey, Bridle: 1, Wings: true);

    /// <summary>Level, but for a 15° hill that rises for 30 m from <see cref="HillAt"/>.</summary>
    public static float Height(Vector2 point) => Math.Clamp(point.Y - HillAt, 0, 30) * MathF.Tan(15 * Angles.ToRadians);

    private static Model Lawn() => SceneryMaterials.Model((mesh, _) =>
    {
        Colour grass = Colour.Hex(0x7DA54C);
        Colour darker = Colour.Hex(0x6E9743);
        for (int z = -60; z < 400; z += 2)
        {
            Colour shade = (z / 2) % 2 == 0 ? grass : darker;
            Vertex Corner(float x, float along) => new(new Vector3(x, Height(new Vector2(x, along)), along), Vector3.UnitY, shade);
            mesh.Quad(Corner(-60, z), Corner(-60, z + 2), Corner(60, z + 2), Corner(60, z));
        }
    });

    private static Model Fence() => SceneryMaterials.Model((mesh, _) =>
    {
        Colour white = Colour.Hex(0xf2efe8);
        Colour red = Colour.Hex(0xc9423a);
        foreach (float height in (ReadOnlySpan<float>)[0.35f, 0.7f, 1.05f])
            mesh.Box(new Vector3(0, height - 0.05f, 0), new Vector3(3.6f, 0.1f, 0.1f), height > 1 ? red : white);

        foreach (float x in (ReadOnlySpan<float>)[-1.85f, 1.85f])
            mesh.Box(new Vector3(x, 0, 0), new Vector3(0.1f, 1.3f, 0.1f), white);
    });

    /// <summary>
    /// Stands off the horse's right side, level with its withers, and keeps pace with it; for a turn, behind it and
    /// above, to show the lean.
    /// </summary>
    private sealed class SideOn : Component
    {
        public SideOn() => Order = FrameOrder.Cameras;

        public required GaitShow Show { get; init; }

        protected override void OnLateFrame()
        {
            SceneObject horse = Show.Owner;
            Vector3 target = horse.Position + new Vector3(0, 1.0f, 0.1f);
            Vector3 offset = Show.Act == "turn"
                ? (-horse.Forward.Flat().Unit() * 6.5f + Vector3.UnitY * 1.6f)
                : new Vector3(5.6f, 0.1f, 0);
            Owner.Position = target + offset;
            Owner.LookAt(target);
        }
    }
}
