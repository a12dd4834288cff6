using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Props;

/// <summary>Which manager holds the areas of the scene.</summary>
public enum SceneType
{
    OpenWorld = 0,
    CrossCountry = 1,
    Transport = 2,
}

/// <summary>
/// An area's trigger. When the player enters it, only this area and its neighbours stay shown, out of all the areas
/// that the scene's manager lists; far areas are hidden. A scene without that manager is left as it is, and nothing
/// is restored when the player leaves: the next area's trigger decides.
/// </summary>
public sealed class ActivateAdjacentObjects : Component
{
    public const string PlayerTag = "Player";

    public SceneType currentScene;

    /// <summary>The neighbours, shown with this area.</summary>
    public List<SceneObject> adjacentObjects = [];

    /// <summary>This area's own group.</summary>
    public SceneObject? thisGameObjectObjects;

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag != PlayerTag || AllAreas() is not { } areas)
            return;

        // Only those that end hidden are hidden, so an area that stays shown never goes out and back in: its
        // routines, particles and triggers carry on as they were.
        foreach (SceneObject area in areas)
        {
            if (area != thisGameObjectObjects && !adjacentObjects.Contains(area))
                area.Hide();
        }

        thisGameObjectObjects?.Show();
        foreach (SceneObject neighbour in adjacentObjects)
        {
            if (!neighbour.IsActive)
                neighbour.Show();
        }
    }

    /// <summary>The area list of the manager that <see cref="currentScene"/> names, or null when it isn't live.</summary>
    private List<SceneObject>? AllAreas() => currentScene switch
    {
        SceneType.OpenWorld => QuestManager.instance?.allObjectsInHorseSet,
        SceneType.CrossCountry => CrossCountryManager.instance?.allObjectsInHorseSet,
        SceneType.Transport => TransportManager.Instance?.allObjectsInHorseSet,
        _ => null,
    };
}
