using Canterbrook.Art.Animals;
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Art.Scenery.Land;
using Canterbrook.Game.World.Props;
using Canterbrook.Scenes.OpenWorld.Valley.Life;
using Canterbrook.Scenes.OpenWorld.Valley.Places;

namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>
/// Builds each place of the valley from the scenery kits, before the woods are planted round them, and then adds
/// what moves: the clock's hands, the townsfolk and the animals.
/// </summary>
public sealed class ValleyPlaces
{
    private readonly CountryProps props;
    private readonly Planting planting;
    private readonly ValleyLand land;
    private readonly TownPlaces town;
    private readonly WildPlaces wild;
    private readonly FarmPlaces farm;

    internal ValleyPlaces(CountryProps props, Planting planting, ValleyLand land)
    {
        this.props = props;
        this.planting = planting;
        this.land = land;
        town = new TownPlaces(planting, land);
        wild = new WildPlaces(planting);
        farm = new FarmPlaces(planting, props);
    }

    public void BuildAll()
    {
        farm.Build();
        new RiverPlaces(planting, land).Build();
        town.Build();
        wild.Build();
        planting.Add(town.Bunting);
        for (int i = 0; i < ValleyFences.All.Count; i++)
            Lay(ValleyFences.All[i], i);
    }

    /// <summary>
    /// Plans the townsfolk and makes every look of person, horse and animal on other threads, so that adding the
    /// life later waits for little. Call it once the places are built.
    /// </summary>
    public Task PrepareLife()
    {
        Folk = new ValleyFolk(land.Heights, town.Benches, town.Counters);
        PersonLook[] looks = [.. Folk.Looks.Distinct()];
        return Task.WhenAll(
            Task.Run(() => Parallel.ForEach(looks, look => PersonModels.For(look))),
            Task.Run(() => Parallel.ForEach(Coat.All, coat => HorseModels.For(new HorseLook(coat)))),
            FarmAnimals.Prepare());
    }

    /// <summary>Adds what moves, and what the story moves, to the valley's object.</summary>
    public void AddLife(SceneObject valley)
    {
        PlacedProp tower = planting.Props.First(placed => placed.Prop == town.Clock.Tower);
        valley.AddChild("Clock", tower.Position, tower.Yaw).Add(new ClockHands { Kit = town.Clock });

        PlacedProp mill = farm.WindmillPlaced;
        SceneObject sails = valley.AddChild("Sails", Fitted.PointOn(mill, Windmill.SailsHub), mill.Yaw);
        sails.Add(new ModelView { Model = farm.Sails });
        sails.Add(new Rotate { degreesPerSecond = 14 });

        PlacedProp chest = wild.ChestPlaced;
        SceneObject lid = valley.AddChild("Chest lid", Fitted.PointOn(chest, wild.Chest.Hinge), chest.Yaw);
        lid.Add(new ModelView { Model = wild.Chest.Lid });
        ChestLid = lid;

        ValleyAreas areas = ValleyAreas.AddTo(valley);
        Areas = areas;
        Folk!.AddTo(areas);
        Animals = new ValleyAnimals(land.Heights);
        Animals.AddTo(areas, Folk.Townsfolk);
        ValleyEffects.AddTo(valley, planting.Props, props.Bushes, land);
    }

    /// <summary>The lid of the treasure chest in the mine, which opens on its hinge.</summary>
    public SceneObject? ChestLid { get; private set; }

    /// <summary>The areas that switch on and off as the player crosses the valley, once the life has been added.</summary>
    public ValleyAreas? Areas { get; private set; }

    /// <summary>The animals, once the life has been added.</summary>
    public ValleyAnimals? Animals { get; private set; }

    /// <summary>The townsfolk, once the life has been planned.</summary>
    public ValleyFolk? Folk { get; private set; }

    private void Lay(Fence fence, int seed)
    {
        fence.Shade(planting.Shade);
        foreach (Vector2 post in fence.Posts)
            planting.Taken.Take(post, 0.6f);

        planting.Add(fence.Build(land.Heights, 70 + seed));
    }
}
