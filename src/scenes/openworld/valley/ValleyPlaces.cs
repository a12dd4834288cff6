using Canterbrook.Art.Scenery;
using Canterbrook.Art.Scenery.Land;

namespace Canterbrook.Scenes.OpenWorld.Valley;

/// <summary>
/// Builds each place of the valley from the scenery kits, before the woods are planted round them, and then adds
/// their life: the townsfolk and the animals.
/// </summary>
public sealed class ValleyPlaces
{
    private readonly CountryProps props;
    private readonly Planting planting;
    private readonly ValleyLand land;

    internal ValleyPlaces(CountryProps props, Planting planting, ValleyLand land)
    {
        this.props = props;
        this.planting = planting;
        this.land = land;
    }

    public void BuildAll()
    {
        Farm();
        for (int i = 0; i < ValleyFences.All.Count; i++)
            Lay(ValleyFences.All[i], i);
    }

    /// <summary>Adds the townsfolk and the animals to the valley's object.</summary>
    public void AddLife(SceneObject valley)
    {
    }

    private void Farm()
    {
        Place barn = ValleyMap.Barn;
        planting.Plant(props.Barn, barn.At, barn.Yaw, 1, 8);
    }

    private void Lay(Fence fence, int seed)
    {
        fence.Shade(planting.Shade);
        foreach (Vector2 post in fence.Posts)
            planting.Taken.Take(post, 0.6f);

        planting.Add(fence.Build(land.Heights, 70 + seed));
    }
}
