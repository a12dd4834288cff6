using Canterbrook.Scenes;

namespace Canterbrook.Playtests.Ranches;

/// <summary>
/// A playtest of the ranches: it starts from the scene that starts them as the hub does, with a profile in which
/// the ranches marked here are bought.
/// </summary>
public abstract class RanchPlaytest(params bool[] bought) : Playtest
{
    public override IReadOnlyList<SceneDefinition> Scenes => [RanchLevelStart.Definition, .. SceneList.All];

    public override void Prepare(string dataFolder) => RanchProfile.Write(dataFolder, bought);
}
