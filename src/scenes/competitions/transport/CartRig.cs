/*
 * Assembles the cart that the player's horse pulls and hands back its parts as one rig. Build
 * makes the wheels first, because the WagonController takes them along with the horse, then the
 * goods and passenger bodies, then ten loads, each a child of the body that its job uses. Grid,
 * Animals and Passengers fill a load with models at positions measured from the bed. Loads leave
 * here hidden; Build does not hide either body.
 */
using Canterbrook.Art.Animals;
using Canterbrook.Art.Animals.Motion;
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// The cart behind the player's horse: its wheels, the goods and the passenger bodies, one of them shown, each job's
/// load aboard them hidden until it is loaded, and the cart's markers, damage bar and swaying load.
/// </summary>
internal sealed class CartRig
{
    /// <summary>
    /// Only stores the parts; Build is the way to get a rig whose parts belong together.
    /// </summary>
    private CartRig(SceneObject cart, WagonController wagon, SceneObject goods, SceneObject passengers, List<SceneObject> loads)
    {
        Object = cart;
        Wagon = wagon;
        GoodsCart = goods;
        PassengerCart = passengers;
        Loads = loads;
    }

    public SceneObject Object { get; }
    public WagonController Wagon { get; }
    public SceneObject GoodsCart { get; }
    public SceneObject PassengerCart { get; }

    /// <summary>Each job's load, position level − 1, aboard the cart that the job drives.</summary>
    public List<SceneObject> Loads { get; }

    public static CartRig Build(Scene scene, Animal horse)
    {
        SceneObject cart = scene.Add("Cart");
        cart.Layer = Layer.Loose;
        // The order of CartShapes.Hubs matters: the first hub becomes the left wheel and any other
        // the right.
        List<SceneObject> wheels = [.. CartShapes.Hubs.Select((hub, i) => Wheel(cart, hub, i))];
        // The bed's box is 1.1 m high and centred at 1.25 m, so it spans 0.7 to 1.8 m above the
        // cart's origin. The extra 0.1 makes it 5 cm larger than the body on each side and end.
        WagonController wagon = cart.Add(new WagonController
        {
            Team = horse,
            AxleToHitch = 3.2f,
            HalfTrack = CartShapes.HalfTrack,
            WheelRadius = CartShapes.WheelRadius,
            MostHitchAngle = 28,
            Bed = Shape.Box(new Vector3(0, 1.25f, 0), new Vector3(CartShapes.HalfWidth * 2 + 0.1f, 1.1f, CartShapes.HalfLength * 2 + 0.1f)),
            Wheels = wheels,
        });

        SceneObject goods = cart.AddChild(TransportJobs.GoodsCartName);
        goods.Add(new ModelView { Model = CartShapes.Goods() });
        SceneObject passengers = cart.AddChild(TransportJobs.PassengerCartName);
        passengers.Add(new ModelView { Model = CartShapes.Passengers() });
        // Levels run from 1 to 10 in order, so the load for a level is at Loads[level - 1].
        // Parenting a load to its body means that hiding the body hides the load too.
        List<SceneObject> loads = [.. Enumerable.Range(1, 10).Select(level =>
            Load(TransportJobs.CarriesPassengers(level) ? passengers : goods, level))];
        return new CartRig(cart, wagon, goods, passengers, loads);
    }

    private static SceneObject Wheel(SceneObject cart, Vector3 hub, int index)
    {
        SceneObject wheel = cart.AddChild(index == 0 ? "Left wheel" : "Right wheel", hub);
        wheel.Add(new ModelView { Model = CartShapes.Wheel() });
        return wheel;
    }

    /// <summary>A job's load laid in the bed, or its passengers on the benches, hidden until loaded.</summary>
    private static SceneObject Load(SceneObject cart, int level)
    {
        // Raised to the bed's floor, so the heights used by the fillers below start from 0 there.
        SceneObject load = cart.AddChild($"Load {level}", Vector3.UnitY * CartShapes.BedHeight);
        // Jobs 4 and 10 have no case and so carry passengers. This has to agree with
        // TransportJobs.CarriesPassengers, which picks the body: a level changed in one place only
        // would put its load on the wrong cart.
        switch (level)
        {
            case 1 or 9:
                Grid(load, LoadShapes.Sacks(level), 2, 2, new Vector2(0.95f, 1.3f));
                break;
            case 2 or 8:
                Grid(load, LoadShapes.MilkCan(), 3, 4, new Vector2(0.45f, 0.62f));
                break;
            case 3:
                Grid(load, LoadShapes.FishBox(3), 2, 4, new Vector2(0.7f, 0.72f), layers: 2, layerHeight: 0.28f);
                break;
            case 5:
                Grid(load, LoadShapes.Crate(Produce.Apples, 5), 2, 4, new Vector2(0.8f, 0.7f), layers: 2, layerHeight: 0.42f, alternate: LoadShapes.Crate(Produce.Oranges, 6));
                break;
            case 7:
                Grid(load, LoadShapes.WoodenBox(7), 2, 2, new Vector2(0.85f, 1.3f));
                break;
            case 6:
                Animals(load);
                break;
            default:
                Passengers(load, level);
                break;
        }

        // Hiding the parent hides every piece at once, so showing this one object is enough to
        // load the cart.
        load.Hide();
        return load;
    }

    /// <summary>
    /// Lays models in rows centred on the bed, layer upon layer, with spacing.X across the cart and
    /// spacing.Y along it.
    /// </summary>
    private static void Grid(SceneObject load, Model model, int across, int along, Vector2 spacing, int layers = 1, float layerHeight = 0,
        Model? alternate = null)
    {
        // Counts pieces through all layers without restarting, and drives both the turn and the
        // choice of model.
        int n = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            for (int x = 0; x < across; x++)
            {
                for (int z = 0; z < along; z++)
                {
                    // Taking off half the span centres the grid: 3 across at 0.45 m gives -0.45, 0
                    // and 0.45, and 4 along at 0.62 m gives -0.93, -0.31, 0.31 and 0.93.
                    Vector3 at = new((x - (across - 1) / 2f) * spacing.X, layer * layerHeight, (z - (along - 1) / 2f) * spacing.Y);
                    // Gives each piece a slight turn that looks random but is the same every time,
                    // from -10 to 9 degrees: the first four get -10, 7, 4 and 1.
                    SceneObject piece = load.AddChild("Piece", at, (n * 37) % 20 - 10);
                    // Odd pieces take the alternate. With 4 along, n is odd exactly where z is, so
                    // the crates of job 5 change fruit row by row along the cart, the same in both
                    // layers.
                    piece.Add(new ModelView { Model = alternate is not null && n % 2 == 1 ? alternate : model });
                    n++;
                }
            }
        }
    }

    /// <summary>Two sheep and a pig standing in the bed.</summary>
    private static void Animals(SceneObject load)
    {
        (AnimalKind Kind, Vector3 At, float Yaw)[] aboard = [(AnimalKind.Sheep, new(-0.4f, 0, 0.7f), 10), (AnimalKind.Sheep, new(0.4f, 0, -0.2f), -15), (AnimalKind.Pig, new(-0.3f, 0, -0.9f), 170)];
        // Looks and motion of one animal share a seed, which moves on only after both have used
        // it: 60 and 61 for the sheep, 62 for the pig.
        int seed = 60;
        foreach ((AnimalKind kind, Vector3 at, float yaw) in aboard)
        {
            FarmAnimal looks = FarmAnimals.For(kind, seed);
            SceneObject animal = load.AddChild($"{kind} aboard", at, yaw);
            FarmAnimalAnimator animator = animal.Add(new FarmAnimalAnimator(kind, seed++));
            animal.Add(new ModelView { Model = looks.Model, Pose = animator.Pose });
        }
    }

    /// <summary>Four townsfolk on the benches, facing across the cart.</summary>
    private static void Passengers(SceneObject load, int level)
    {
        // Passengers 0 and 1 sit opposite each other at 0.6 m along, 2 and 3 at -0.6 m; opposite
        // quarter turns set the two sides face to face.
        for (int i = 0; i < 4; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            float along = i < 2 ? 0.6f : -0.6f;
            Vector3 at = new(side * (CartShapes.SeatOut - 0.15f), -0.05f, along);
            // The four seeds are consecutive and wrap within the known looks, so the passengers of
            // one load differ as long as there are at least four looks. Level 4 starts from 7 and
            // level 10 from 13, before the wrap.
            int seed = JobLevels.FirstTownsfolkSeed + (level + i + 3) % JobLevels.TownsfolkLooks;
            PersonLook look = PersonLook.Townsfolk(seed);
            SceneObject person = load.AddChild($"Passenger {i + 1}", at, side < 0 ? 90 : -90);
            PersonAnimator animator = person.Add(new PersonAnimator(look.Build, seed));
            animator.Play("Sit");
            person.Add(new ModelView { Model = PersonModels.For(look), Pose = animator.Pose });
        }
    }
}
