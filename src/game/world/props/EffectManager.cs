namespace Canterbrook.Game.World.Props;

/// <summary>
/// A preview of effects, one at a time: the Left and Right arrows step back and forth through the list, stopping and
/// hiding the one shown and showing and playing the next. At either end the key that would go past it does nothing.
/// </summary>
public sealed class EffectManager : Component
{
    public List<SceneObject> effects = [];

    /// <summary>Each effect's emitter, in the order of <see cref="effects"/>, taken at the first frame.</summary>
    public List<Particles?> vfxs = [];

    public int currentEffect;

    protected override void OnFirstFrame()
    {
        vfxs = [.. effects.Select(effect => effect.GetInChildren<Particles>())];
        foreach (SceneObject effect in effects)
            effect.Hide();

        if (currentEffect >= 0 && currentEffect < effects.Count)
            effects[currentEffect].Show();
    }

    protected override void OnFrame()
    {
        if (currentEffect > 0 && Keyboard.TakePress(Key.Left))
            Switch(-1);
        else if (currentEffect < effects.Count - 1 && Keyboard.TakePress(Key.Right))
            Switch(1);
    }

    private void Switch(int step)
    {
        SceneObject leaving = effects[currentEffect];
        leaving.StopAll();
        leaving.Hide();
        currentEffect += step;
        SceneObject coming = effects[currentEffect];
        coming.Show();
        coming.PlayAll();
    }
}
