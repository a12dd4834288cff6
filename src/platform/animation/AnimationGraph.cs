namespace Canterbrook.Platform.Animation;

/// <summary>All that a body can do: its layers, from the bottom up. Any number of controllers may share one.</summary>
public sealed class AnimationGraph
{
    /// <param name="parameters">The names that its conditions and clips read, besides its triggers and flags.</param>
    public AnimationGraph(IReadOnlyList<AnimationLayer> layers, params IEnumerable<string> parameters)
    {
        foreach (AnimationLayer layer in layers)
            CheckStateNames(layer);

        Layers = layers;
        IEnumerable<string?> used = layers.SelectMany(layer => layer.Transitions).Select(way => way.Trigger ?? way.Flag);
        ParameterNames = [.. used.OfType<string>().Union(parameters)];
    }

    public IReadOnlyList<AnimationLayer> Layers { get; }
    public IReadOnlyList<string> ParameterNames { get; }

    /// <summary>Plays one clip and nothing else.</summary>
    public static AnimationGraph Of(Clip clip) => new([new AnimationLayer("Base").State("Playing", clip)]);

    private static void CheckStateNames(AnimationLayer layer)
    {
        IEnumerable<string?> named = layer.Transitions
            .SelectMany(way => new[] { way.From, way.To })
            .Concat(layer.States.Select(state => state.Then));
        if (named.FirstOrDefault(name => name is not null && layer.Find(name) is null) is { } unknown)
            throw new ArgumentException($"The layer '{layer.Name}' has no state '{unknown}'.");
    }
}
