using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.Scenery;
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// One object per job, hidden until the director shows the chosen one: the start spot first, then the loading gate
/// with the arrows that lead to it, the delivery gate (hidden until the goods are aboard) with the arrows that lead
/// on to it, the loading cut-scene's camera and its crew.
/// </summary>
internal static class JobLevels
{
    // Metres between the arrows over the lane, and how high they hang.
    /// <summary>The crews and the passengers share six townsfolk looks, from this seed on, each built once.</summary>
    public const int FirstTownsfolkSeed = 200, TownsfolkLooks = 6;

    private const float ArrowSpacing = 32;
    private const float ArrowHeight = 3.8f;

    // Metres before the end of a leg at which its gate stands, so that the cart's bed reaches it before the lane ends.
    private const float GateBack = 8;

    private static readonly Colour LoadingBanner = Colour.Hex(0x3E8E8A), DeliveryBanner = Colour.Hex(0xC4463A);
    private static readonly Colour LoadingGlow = Colour.Hex(0x7FE0D0), DeliveryGlow = Colour.Hex(0xFFB15A);

    public static List<SceneObject> Build(Scene scene, HeightField heights, CartRig rig)
    {
        Model arrow = MarkerShapes.Arrow();
        Model loadingGate = MarkerShapes.Gate(LoadingBanner), deliveryGate = MarkerShapes.Gate(DeliveryBanner);
        Model loadingRing = MarkerShapes.Ring(LoadingGlow), deliveryRing = MarkerShapes.Ring(DeliveryGlow);
        List<SceneObject> levels = [];
        for (int level = 1; level <= JobRoutes.All.Count; level++)
        {
            JobRoute route = JobRoutes.All[level - 1];
            SceneObject job = scene.Add($"Level {level}");
            job.Hide();
            job.AddChild("Start", route.Start.AtHeight(heights.HeightAt(route.Start)), route.StartYaw);
            SceneObject loading = Gate(job, "Loading point", route.Approach, TriggerController.LoadingTag, loadingGate, loadingRing, heights);
            Arrows(loading, route.Approach, arrow, heights);
            SceneObject delivery = Gate(job, "Delivery point", route.Onwards, TriggerController.DeliveryTag, deliveryGate, deliveryRing, heights);
            Arrows(delivery, route.Onwards, arrow, heights);
            delivery.Hide();

            JobObstacles.AddTo(job, level, heights);
            SceneObject camera = job.AddChild("Goods camera");
            camera.Add(new VirtualCamera { Priority = 30, LookAt = rig.Object, AimOffset = new Vector3(0, 1.2f, 0), FieldOfView = 45 });
            camera.Add(new BesideTheCart { Cart = rig.Object });
            camera.Hide();
            SceneObject crew = Crew(job, level, rig.Object);
            crew.Hide();
            job.Add(new LevelInfo { EndPoint = delivery, GoodsCamera = camera, CarryChars = crew });
            levels.Add(job);
        }

        return levels;
    }

    /// <summary>A gate across the lane near its end, and within it the trigger that the cart's bed drives into.</summary>
    private static SceneObject Gate(SceneObject job, string name, Curve leg, string tag, Model gate, Model ring, HeightField heights)
    {
        float along = MathF.Max(0, leg.Length - GateBack);
        Vector2 at = leg.At(along);
        SceneObject marker = job.AddChild(name, at.AtHeight(heights.HeightAt(at)), leg.YawAt(along));
        marker.Add(new ModelView { Model = gate });
        marker.Add(new ModelView { Model = ring });
        SceneObject zone = marker.AddChild("Zone");
        zone.Tag = tag;
        zone.Layer = Layer.Sensors;
        zone.Add(new Collider(Shape.Box(new Vector3(0, 1.5f, 0), new Vector3(MarkerShapes.HalfSpan * 2, 3, 2))) { IsTrigger = true });
        return marker;
    }

    /// <summary>Golden arrows over the lane all the way to a gate, pointing the way.</summary>
    private static void Arrows(SceneObject marker, Curve leg, Model arrow, HeightField heights)
    {
        StillScenery arrows = marker.AddChild("Arrows").Add(new StillScenery());
        for (float along = 12; along < leg.Length - GateBack - 10; along += ArrowSpacing)
        {
            Vector2 at = leg.At(along);
            arrows.Place(arrow, at.AtHeight(heights.HeightAt(at) + ArrowHeight), leg.YawAt(along));
        }
    }

    /// <summary>The people who load the job's goods or climb aboard, or the animals that walk up into the cart.</summary>
    private static SceneObject Crew(SceneObject job, int level, SceneObject cart)
    {
        SceneObject holder = job.AddChild("Loading crew");
        CrewWork work = level is 4 or 6 or 10 ? CrewWork.Board : CrewWork.Carry;
        LoadingCrew crew = holder.Add(new LoadingCrew { Cart = cart, Work = work });
        int count = level == 6 ? 3 : work == CrewWork.Board ? 4 : 3;
        for (int i = 0; i < count; i++)
        {
            int seed = FirstTownsfolkSeed + (level + i) % TownsfolkLooks;
            if (level == 6)
            {
                AnimalKind kind = i == 2 ? AnimalKind.Pig : AnimalKind.Sheep;
                SceneObject animal = holder.AddChild($"{kind} boarding");
                FarmAnimalAnimator animator = animal.Add(new FarmAnimalAnimator(kind, seed));
                animal.Add(new ModelView { Model = FarmAnimals.For(kind, seed).Model, Pose = animator.Pose });
                crew.Add(animal, animator.Reading);
                continue;
            }

            PersonLook look = PersonLook.Townsfolk(seed);
            SceneObject person = holder.AddChild(work == CrewWork.Board ? "Passenger boarding" : "Carrier");
            PersonAnimator body = person.Add(new PersonAnimator(look.Build, seed) { Motion = new() });
            person.Add(new ModelView { Model = PersonModels.For(look), Pose = body.Pose });
            SceneObject? carried = work == CrewWork.Carry ? Carried(person, level) : null;
            crew.Add(person, body.Motion!, body, carried);
        }

        return holder;
    }

    /// <summary>One piece of the job's goods, held in front of a carrier's chest.</summary>
    private static SceneObject Carried(SceneObject person, int level)
    {
        Model model = level switch
        {
            1 or 9 => LoadShapes.Sacks(level),
            2 or 8 => LoadShapes.MilkCan(),
            3 => LoadShapes.FishBox(level),
            5 => LoadShapes.Crate(Art.Scenery.Buildings.Town.Produce.Apples, level),
            _ => LoadShapes.WoodenBox(level),
        };
        float scale = level is 1 or 9 ? 0.55f : level is 7 ? 0.6f : 0.9f;
        SceneObject held = person.AddChild("Carried", new Vector3(0, 0.85f, 0.38f));
        held.LocalScale = new Vector3(scale);
        held.Add(new ModelView { Model = model });
        return held;
    }
}

/// <summary>
/// Stands the cut-scene's camera off one of the cart's quarters as it is shown, where it sees the crew: the first
/// of the four from which nothing solid stands between it and the cart.
/// </summary>
internal sealed class BesideTheCart : Component
{
    private const float Out = 9, Along = 4.5f, Up = 3.4f;

    public required SceneObject Cart { get; init; }

    protected override void OnShown()
    {
        Vector3 right = Cart.Right.Flat().Unit(), forward = Cart.Forward.Flat().Unit();
        Vector3 eye = Cart.Position + Vector3.UnitY * 1.6f;
        Vector3[] spots =
        [
            Cart.Position + right * Out + forward * Along + Vector3.UnitY * Up,
            Cart.Position - right * Out + forward * Along + Vector3.UnitY * Up,
            Cart.Position + right * Out - forward * Along + Vector3.UnitY * Up,
            Cart.Position - right * Out - forward * Along + Vector3.UnitY * Up,
        ];
        Owner.Position = spots.FirstOrDefault(spot => !Blocked(eye, spot), spots[0]);
    }

    private static bool Blocked(Vector3 from, Vector3 to) =>
        PhysicsWorld.SphereCast(from, 0.4f, (to - from).Unit(), Vector3.Distance(from, to), Layer.Solid, out _);
}
