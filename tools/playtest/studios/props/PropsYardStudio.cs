using Canterbrook.Art.Scenery;
using Canterbrook.Game.World.Props;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// A yard west of the meadow's lane with every moving prop at work: a mill's sails and a weather vane, a cart wheel,
/// a coin, a swing bar, two fans turning opposite ways, a cutter, running water with a float drifting down it and a
/// hay elevator's belt, seen from one fixed camera.
/// </summary>
public static class PropsYardStudio
{
    public const string Name = "PropsYardStudio";

    public static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());
        StudioGround yard = new(scene, meadow, new Vector2(24, 2));

        SceneObject tower = yard.Place("Mill", YardModels.Tower(), new Vector3(2, 0, 9), 0);
        tower.AddChild("Sails", YardModels.SailsHub).Add(new Rotate { degreesPerSecond = 40 })
            .Owner.Add(new ModelView { Model = YardModels.Sails() });
        tower.AddChild("Vane", new Vector3(0, 5.75f, 0)).Add(new ConstantRotation { rotationSpeed = 45 })
            .Owner.Add(new ModelView { Model = YardModels.Vane() });

        yard.Place("Wheel post", YardModels.Post(0.8f), new Vector3(-3.6f, 0, 3.2f), 0);
        yard.Place("Wheel", YardModels.Wheel(0.62f), new Vector3(-3.6f, 0.9f, 3.05f), 0).Add(new WheelRotation());

        yard.Place("Coin post", YardModels.Post(1.0f, 0.12f), new Vector3(-1.2f, 0, 1.2f), 0);
        yard.Place("Coin", YardModels.Coin(), new Vector3(-1.2f, 1.45f, 1.2f), 0).Add(new CoinRoation());

        yard.Place("Turnstile post", YardModels.Post(0.95f, 0.2f), new Vector3(4.4f, 0, 4.5f), 0);
        yard.Place("Turnstile", YardModels.Turnstile(), new Vector3(4.4f, 0.95f, 4.5f), 20).Add(new moveObstacle { speed = 25 });

        yard.Place("Fan post", YardModels.Post(1.6f), new Vector3(-5.8f, 0, 6.5f), 0);
        yard.Place("Fan", YardModels.Fan(Palette.Wood), new Vector3(-5.8f, 2.1f, 6.38f), 0).Add(new Rotate());
        yard.Place("Back fan post", YardModels.Post(1.6f), new Vector3(-7.6f, 0, 6.5f), 0);
        yard.Place("Back fan", YardModels.Fan(Palette.Teal), new Vector3(-7.6f, 2.1f, 6.38f), 0).Add(new ReverseRotate());

        yard.Place("Cutter post", YardModels.Post(1.1f), new Vector3(1.4f, 0, 3.3f), 0);
        yard.Place("Cutter", YardModels.Fan(Palette.Iron * 1.8f), new Vector3(1.4f, 1.6f, 3.18f), 0)
            .Add(new Cutter_Rotate { rotationSpeed = 7 });

        // The channel runs across the view, as the world's +Z does here, leftwards; the float drifts down it.
        SceneObject channel = yard.Place("Channel", YardModels.Channel(9), new Vector3(0.5f, 0.02f, 0.2f), 90);
        channel.Add(new OffsetMovement { scrollSpeed = 0.35f });
        yard.Place("Float", YardModels.Float(), new Vector3(2.5f, 0.13f, 0.2f), -90).Add(new ObjectMove { timeToReachTarget = 0.35f });

        SceneObject belt = yard.Place("Elevator", YardModels.Belt(4.5f, 30), new Vector3(-2.6f, 0, 5.6f), 60);
        belt.Add(new TexturePan { scrollSpeed = 0.5f });

        SceneObject view = yard.Place("View", null, new Vector3(-0.4f, 1.9f, -6.2f), 0);
        view.LocalRotation *= Angles.Pitch(6);
        view.Add(new Camera { FieldOfView = 50, NearClip = 0.3f, FarClip = 190 });
    }
}
