/*
 * Makes a horse and rider of blocks and walks it along the meadow's lane while W is held. Build
 * puts the model, a CharacterMover and a StandIn on one scene object and hands the StandIn that
 * same mover. From then on OnPhysicsStep reads the key, turns the mover towards the lane ahead and
 * moves it. The shape is one rigid model, so the legs don't swing.
 */
using Canterbrook.Art.Scenery;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Playtests.Studios.Cameras;

/// <summary>
/// A horse and rider of blocks, about the real ones' size, that walks along the meadow's lane while W is held. It
/// moves in physics steps and is drawn between them, as the real ones are.
/// </summary>
public sealed class StandIn(CharacterMover mover) : Component
{
    // Metres a second: a brisk walk.
    private const float Speed = 4.5f;

    // Degrees a second at most.
    private const float Turn = 60;

    public static SceneObject Build(Scene scene, Vector3 feet, float yaw)
    {
        SceneObject horse = scene.Add("Stand-in", feet);
        horse.Layer = Layer.Characters;
        horse.Yaw = yaw;
        horse.Add(new ModelView { Model = SceneryMaterials.Model((mesh, _) => Shape(mesh)) });
        CharacterMover mover = horse.Add(new CharacterMover { Radius = 0.6f, Height = 2.5f });
        horse.Add(new StandIn(mover));
        return horse;
    }

    protected override void OnPhysicsStep()
    {
        float seconds = GameTime.Delta;
        float metres = Keyboard.IsHeld(Key.W) ? Speed * seconds : 0;
        if (metres > 0)
        {
            // Steering for a point 5 m further along the lane, not just in the lane's direction
            // here, brings a horse that has strayed back to it. The turn is capped: in a step of
            // 0.02 s it is at most 1.2°.
            float along = MeadowLand.Lane.Locate(mover.Position.OnMap()).Along;
            Vector2 ahead = MeadowLand.Lane.At(along + 5) - mover.Position.OnMap();
            mover.Yaw = Angles.TurnTowards(mover.Yaw, Angles.YawOf(ahead.AtHeight(0)), Turn * seconds);
        }

        // The downward part is asked for with W up too, and no falling speed is kept: a step of
        // 0.02 s gives 9.8 × 0.02 × 0.02, about 4 mm. The yaw is set first because it gives the
        // heading.
        mover.Move(Angles.Heading(mover.Yaw) * metres - Vector3.UnitY * 9.8f * seconds * seconds);
    }

    private static void Shape(MeshBuilder mesh)
    {
        Colour coat = Colour.Hex(0x9A5A32), mane = Colour.Hex(0x3A2A22), shirt = Palette.Berry;
        Colour breeches = Palette.Plaster, helmet = Colour.Hex(0x2C3A5A), skin = Colour.Hex(0xE8B898);

        // A box is placed by the middle of its base, so the legs below run from 0 to 1 m and reach
        // 5 cm into this body, which starts at 0.95 m.
        mesh.Box(new Vector3(0, 0.95f, 0), new Vector3(0.55f, 0.65f, 1.7f), coat);
        foreach ((float x, float z) in new[] { (-0.18f, 0.65f), (0.18f, 0.65f), (-0.18f, -0.65f), (0.18f, -0.65f) })
            mesh.Box(new Vector3(x, 0, z), new Vector3(0.14f, 1, 0.16f), coat * 0.6f);

        mesh.Beam(new Vector3(0, 1.35f, 0.7f), new Vector3(0, 1.95f, 1.05f), 0.26f, 0.4f, coat);
        mesh.Beam(new Vector3(0, 1.95f, 1.05f), new Vector3(0, 1.7f, 1.55f), 0.22f, 0.28f, coat);
        mesh.Beam(new Vector3(0, 1.95f, 0.95f), new Vector3(0, 1.4f, 0.55f), 0.08f, 0.3f, mane);
        mesh.Beam(new Vector3(0, 1.5f, -0.85f), new Vector3(0, 0.8f, -1.05f), 0.12f, 0.12f, mane);

        // The rider, sitting a little behind the withers.
        mesh.Box(new Vector3(0, 1.6f, -0.15f), new Vector3(0.5f, 0.22f, 0.5f), breeches);
        mesh.Box(new Vector3(0, 1.8f, -0.2f), new Vector3(0.42f, 0.55f, 0.26f), shirt);
        mesh.Ball(new Vector3(0, 2.5f, -0.18f), new Vector3(0.12f, 0.14f, 0.13f), skin);
        mesh.Ball(new Vector3(0, 2.58f, -0.2f), new Vector3(0.14f, 0.1f, 0.15f), helmet);
        mesh.Beam(new Vector3(0.28f, 1.65f, -0.05f), new Vector3(0.32f, 1.05f, 0.05f), 0.12f, 0.12f, breeches);
        mesh.Beam(new Vector3(-0.28f, 1.65f, -0.05f), new Vector3(-0.32f, 1.05f, 0.05f), 0.12f, 0.12f, breeches);
    }
}
