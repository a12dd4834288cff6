namespace Canterbrook.Platform.Scenes;

/// <summary>An object is on one layer; cameras and casts take a combination of them.</summary>
[Flags]
public enum Layer
{
    None = 0,

    /// <summary>Buildings, trees, fences and other scenery.</summary>
    Default = 1,
    Ground = 2,
    Water = 4,

    /// <summary>Horses, people and animals.</summary>
    Characters = 8,

    /// <summary>Things that can be knocked over.</summary>
    Loose = 16,

    /// <summary>Seen only by preview and portrait cameras.</summary>
    Preview = 32,

    /// <summary>Small bodies that only triggers hear, as hooves in water; no cast of the world looks for them.</summary>
    Sensors = 64,

    Solid = Default | Ground,
    World = Default | Ground | Water | Characters | Loose,
    All = ~0,
}
