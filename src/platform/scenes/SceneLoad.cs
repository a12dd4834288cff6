namespace Canterbrook.Platform.Scenes;

/// <summary>A scene being built in the background. It takes the stage once it is built and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a built scene waits for <see cref="MayActivate"/>.</summary>
    public const float HeldProgress = 0.9f;

    private readonly Scene scene;
    private readonly Task building;

    internal SceneLoad(SceneDefinition definition, bool inBackground)
    {
        scene = new Scene(definition.Name);
        building = new Task(() => Build(definition), TaskCreationOptions.LongRunning);
        if (inBackground)
            building.Start();
        else
            building.RunSynchronously();
    }

    public bool MayActivate { get; set; } = true;
    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : HeldProgress * (building.IsCompleted ? 1 : BuildingShare);

    internal bool IsReady => MayActivate && building.IsCompleted;

    // Even a builder that reports nothing is under way, and none is finished until it returns.
    private float BuildingShare => Math.Clamp(scene.BuildProgress, 0.5f, 0.99f);

    private void Build(SceneDefinition definition)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        definition.Build(scene);
        scene.BuildMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Waits for a builder still at work, as the run ends: what it builds shares the physics world and the caches that
    /// closing the run frees, and a builder cut off mid-way would write into freed memory. Its faults no longer matter.
    /// </summary>
    internal void WaitForBuilder()
    {
        if (building.Status == TaskStatus.Created)
            return;

        try
        {
            building.Wait();
        }
        catch (AggregateException failure)
        {
            Log.Warning($"A scene left unbuilt at the end of the run failed: {failure.InnerException?.Message}");
        }
    }

    /// <summary>The built scene. A fault in its builder is thrown here, on the frame loop.</summary>
    internal Scene Finish()
    {
        IsDone = true;
        building.GetAwaiter().GetResult();
        Log.Info($"Built {scene.Name} in {scene.BuildMilliseconds:0} ms.");
        return scene;
    }
}
