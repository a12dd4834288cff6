using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Art.Scenery;
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// The simple cameras about a ridden horse on the open meadow: 1 shows the follow camera, 2 the orbiting one, 3 the
/// tilting one, 0 gives the view back to the riding camera. Q and E tilt a stand-in gyroscope, as a player would tilt a
/// handheld. A signpost's arrow turns to the horse while it is within the post's ring.
/// </summary>
public static class CameraYardStudio
{
    public const string Name = "CameraYardStudio";

    public static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());
        StudioGround ground = new(scene, meadow, new Vector2(24, 2));
        RidingParty party = RidingParty.Build(scene, ground.At(new Vector3(-7, 0, -10)), StudioGround.Yaw,
            HorseLook.Riding(Coat.Bay), PersonLook.Player);
        RidingHud.AddTo(scene, party);
        SceneObject horse = party.Horse.Object;

        // Switched on by the device, as a handheld's would be; here the keys tilt it.
        TiltKeys tilting = scene.AddComponent(new TiltKeys());
        Gyroscope.Device = tilting.Device;

        SceneObject follow = Lens(scene, "Follow camera", ground.At(new Vector3(-7, 5, -20)));
        follow.Add(new CameraFollow { target = horse, distance = 9, height = 4 });
        SceneObject orbit = Lens(scene, "Orbit camera", ground.At(new Vector3(-7, 3.2f, -10)));
        orbit.Add(new CameraOrbit { target = horse, distance = 8, orbitSpeed = 0.45f });
        SceneObject tilt = Lens(scene, "Tilt camera", ground.At(new Vector3(-5, 4, -8)));
        tilt.Rotation = horse.Rotation;
        tilt.Add(new CameraTilt { target = horse, distance = 5.5f, height = 2.5f, maxTiltAngleZ = 15 });
        scene.AddComponent(new LensKeys([follow, orbit, tilt]));

        Signpost(scene, ground, horse);
    }

    private static SceneObject Lens(Scene scene, string name, Vector3 at)
    {
        SceneObject lens = scene.Add(name, at);
        lens.Add(new Camera { FieldOfView = 50, NearClip = 0.3f, FarClip = 190 });
        lens.Hide();
        return lens;
    }

    /// <summary>A post beside the ride whose arrow shows, and points at the horse, while the horse is near it.</summary>
    private static void Signpost(Scene scene, StudioGround ground, SceneObject horse)
    {
        SceneObject post = ground.Place("Signpost", YardModels.Post(1.7f, 0.14f), new Vector3(-3.4f, 0, 8));
        SceneObject pivot = post.AddChild("Pointer", new Vector3(0, 1.85f, 0));
        LookAtTarget look = pivot.Add(new LookAtTarget());
        pivot.AddChild("Arrow").Add(new ModelView { Model = SignModels.Arrow() }).Owner.Hide();

        SceneObject ring = scene.Add("Signpost ring", post.Position + Vector3.UnitY);
        ring.Add(new Collider(Shape.Cylinder(Vector3.Zero, 9, 3)) { IsTrigger = true });
        ring.Add(new Nearby(horse, look));
    }

    /// <summary>The ring's binding: the arrow's target is the horse while it is inside.</summary>
    private sealed class Nearby(SceneObject horse, LookAtTarget look) : Component
    {
        protected override void OnTriggerEnter(Touch touch)
        {
            if (touch.Object == horse)
                look.SetLookAtTarget(horse);
        }

        protected override void OnTriggerExit(Touch touch)
        {
            if (touch.Object == horse)
                look.SetLookAtTargetNull();
        }
    }

    /// <summary>Digits pick which camera is drawn: the one shown last is.</summary>
    private sealed class LensKeys(SceneObject[] lenses) : Component
    {
        private static readonly Key[] Digits = [Key.Digit1, Key.Digit2, Key.Digit3];

        protected override void OnFrame()
        {
            bool back = Keyboard.TakePress(Key.Digit0);
            for (int i = 0; i < lenses.Length; i++)
            {
                if (back)
                    lenses[i].Hide();
                else if (Keyboard.TakePress(Digits[i]))
                    Show(i);
            }
        }

        private void Show(int chosen)
        {
            for (int i = 0; i < lenses.Length; i++)
                lenses[i].IsShown = i == chosen;
        }
    }
}
