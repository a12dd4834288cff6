using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Scenes;

/// <summary>Every scene of the game, in index order.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("OpenWorld", scene => Meadow.Build(scene)),
    ];
}
