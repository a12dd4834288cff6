namespace Canterbrook.Game.World.Pickups;

/// <summary>A spot with several prepared pickups, of which one, chosen at random, is put out when the scene starts.</summary>
public sealed class SpawnCenter : Component
{
    public SceneObject[] collectables = [];

    /// <summary>The index of the one put out.</summary>
    public int randomCollectable;

    protected override void OnFirstFrame() => ActivateCollectables();

    public void ActivateCollectables()
    {
        if (collectables.Length == 0)
            return;

        randomCollectable = Dice.Between(0, collectables.Length);
        for (int i = 0; i < collectables.Length; i++)
            collectables[i].IsShown = i == randomCollectable;
    }
}
