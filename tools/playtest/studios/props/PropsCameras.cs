/*
 * Takes the rider through a set of cameras chosen by digit keys, in one unbroken ride. After each
 * key the horse is held on heading 90 while the view settles, and only then is the camera's pose
 * measured against the horse's. Lens finds the camera's object by its component type, and Looks
 * tests its aim.
 */
using Canterbrook.Game.World.Props;
using Canterbrook.Playtests.Riding;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// Rides east past the signpost and films the ride with each simple camera in turn, tilting the stand-in gyroscope
/// for the tilt camera, by keys alone; checks where each camera stands and what it looks at.
/// </summary>
public sealed class PropsCameras : Playtest
{
    public override string Name => "props-cameras";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(CameraYardStudio.Name, CameraYardStudio.Build)];

    public override void Play(Player player)
    {
        player.Wait(1);
        Steering steering = new(player);
        steering.MountAndRide(gait: 2);
        SceneObject horse = steering.Horse.Owner;
        SceneObject arrow = Stage.FindNamed("Pointer")!.Children[0];
        // Hidden at the start, so that the wait further on proves the ride brought it out.
        player.Expect(!arrow.IsShown);

        player.Press(Key.Digit1);
        steering.Hold(90, seconds: 2.5f);
        player.Shot("follow");
        SceneObject follow = Lens<CameraFollow>();
        // Projected on the horse's heading, so height and sideways offset don't count: on level
        // ground, 8 m back and 3 m up gives 8.
        float behind = Vector3.Dot(horse.Position - follow.Position, horse.Forward);
        player.Note($"follow camera {behind:0.0} m behind along the horse's heading, {follow.Position.Y - horse.Position.Y:0.0} m up");
        player.Expect(behind is > 6 and < 10);
        player.Expect(Looks(follow, horse));

        // Passing the signpost, seen circling: its arrow has come out and points at the horse.
        player.Until(() => arrow.IsShown, withinSeconds: 10);
        player.Press(Key.Digit2);
        steering.Hold(90, seconds: 1.2f);
        SceneObject pointer = arrow.Parent!;
        // Both directions are flattened, so only the bearing counts; 0.99 allows about 8° of
        // error.
        player.Expect(Vector3.Dot(pointer.Forward.Flat().Unit(), (horse.Position - pointer.Position).Flat().Unit()) > 0.99f);
        player.Shot("orbit-signpost");
        steering.Hold(90, seconds: 1.5f);
        player.Shot("orbit");
        SceneObject orbit = Lens<CameraOrbit>();
        player.Expect(Looks(orbit, horse));
        player.Expect(MathF.Abs((orbit.Position - horse.Position).Flat().Length() - 8) < 0.5f);

        player.Press(Key.Digit3);
        steering.Hold(90, seconds: 1);
        player.Shot("tilt-level");
        player.Hold(Key.E);
        steering.Hold(90, seconds: 1.5f);
        player.Shot("tilt-rolled");
        player.Release(Key.E);
        SceneObject tilt = Lens<CameraTilt>();
        // The height of the unit Right vector is the sine of the roll: 15° gives 0.26, and the
        // check below needs 0.15, about 8.6°, to either side.
        float rolled = MathF.Asin(Vector3.Dot(tilt.Right, Vector3.UnitY)) * Angles.ToDegrees;
        player.Note($"tilt camera rolled {rolled:0.0}° at a 40° tilt, limited to 15°");
        player.Expect(MathF.Abs(Vector3.Dot(tilt.Right, Vector3.UnitY)) > 0.15f);

        player.Press(Key.Digit0);
        player.Wait(0.5f);
        player.Shot("riding-camera");
        player.Expect(Camera.Main!.Owner.Name == "Camera");
    }

    private static SceneObject Lens<T>()
        where T : Component => Stage.Find<T>()!.Owner;

    /// <summary>
    /// The cosine of the angle off target; 0.999 allows about 2.6°.
    /// </summary>
    private static bool Looks(SceneObject camera, SceneObject target) =>
        Vector3.Dot(camera.Forward, (target.Position - camera.Position).Unit()) > 0.999f;
}
