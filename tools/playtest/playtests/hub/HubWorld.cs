using Canterbrook.Scenes;

namespace Canterbrook.Playtests.Hub;

/// <summary>The game's own scenes, as the hub's playtest plays them.</summary>
internal static class HubWorld
{
    public static IReadOnlyList<SceneDefinition> Scenes => SceneList.All;
}
