using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Platform.Locomotion;

/// <summary>Horses, people and obstacles for locomotion tests, put straight into the open scene.</summary>
internal static class Paddock
{
    public static Animal Horse(Scene scene, Vector3 at = default, float yaw = 0, string name = "Horse")
    {
        SceneObject horse = scene.Add(name, at, yaw);
        horse.Layer = Layer.Characters;
        CharacterMover mover = horse.Add(new CharacterMover { Radius = 0.55f, Height = 2.4f });
        return horse.Add(new Animal(Gaits.Horse()) { Mover = mover });
    }

    public static Animal Person(Scene scene, Vector3 at = default, float yaw = 0)
    {
        SceneObject person = scene.Add("Person", at, yaw);
        person.Layer = Layer.Characters;
        CharacterMover mover = person.Add(new CharacterMover { Radius = 0.3f, Height = 1.75f });
        return person.Add(new Animal(Gaits.Person()) { Mover = mover });
    }

    /// <summary>Rails across the way north, <paramref name="height"/> high and 10 cm deep, with their near face at z.</summary>
    public static Collider Fence(Scene scene, float z, float height = 1.2f) =>
        Scenery.Box(scene, "Fence", new Vector3(0, height / 2, z + 0.05f), new Vector3(8, height, 0.1f));

    public static Collider Wall(Scene scene, Vector3 centre, Vector3 size) => Scenery.Box(scene, "Wall", centre, size);

    /// <summary>Gives an animal wishes by the seconds since it started, in its physics steps, whatever the frame rate.</summary>
    public static Script Drive(Animal animal, Action<Animal, float> wishes) =>
        animal.Owner.Add(new Script(animal, wishes));

    public sealed class Script : Component
    {
        private readonly Animal animal;
        private readonly Action<Animal, float> wishes;

        public Script(Animal animal, Action<Animal, float> wishes)
        {
            (this.animal, this.wishes) = (animal, wishes);
            Order = FrameOrder.Controls;
        }

        public float Seconds { get; private set; }

        /// <summary>Where the feet were after every step.</summary>
        public List<Vector3> Path { get; } = [];

        /// <summary>The lowest the feet have been below the ground under them.</summary>
        public float DeepestBelowGround { get; private set; }

        protected override void OnPhysicsStep()
        {
            Path.Add(animal.Mover.Position);
            float ground = PhysicsWorld.RayCast(animal.Mover.Position + Vector3.UnitY * 50, -Vector3.UnitY, 100, Layer.Ground, out Hit hit)
                ? hit.Point.Y
                : float.NegativeInfinity;
            DeepestBelowGround = MathF.Max(DeepestBelowGround, ground - animal.Mover.Position.Y);
            wishes(animal, Seconds);
            Seconds += GameTime.Delta;
        }
    }
}
