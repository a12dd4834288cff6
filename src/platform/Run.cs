using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Platform;

/// <summary>One life of the game, from a cold start to quitting. The host calls <see cref="Step"/> every frame.</summary>
public static class Run
{
    private static RunSettings? settings;

    public static RunSettings Settings => settings ?? throw new InvalidOperationException("No run has been started.");

    /// <summary>Rises with each cold start, which is what resets every <see cref="PerRun{T}"/>.</summary>
    internal static int Number { get; private set; }

    public static bool WantsToQuit { get; private set; }
    public static bool IsAppPaused { get; private set; }

    public static void Start(RunSettings runSettings)
    {
        settings = runSettings;
        Number++;
        WantsToQuit = false;
        IsAppPaused = false;
        Stage.Open(runSettings.Scenes[0]);
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> on the wall clock.</summary>
    public static void Step(float realSeconds)
    {
        // A minimised game is paused as a whole: no clock runs, real-time waits included.
        GameTime.BeginFrame(IsAppPaused ? 0 : realSeconds);
        InputQueue.BeginFrame();
        Stage.SwitchIfAsked();
        Interface.HandleInput();

        Lifecycle.RunFirstFrames();
        while (GameTime.BeginPhysicsStep())
        {
            Lifecycle.RunPhysicsSteps();
            Physics.PhysicsWorld.Advance();
            GameTime.EndPhysicsStep();
        }

        Physics.PhysicsWorld.Draw();

        Lifecycle.RunFrames();
        Scheduler.Resume();
        Tween.AdvanceAll();
        Lifecycle.RunLateFrames();

        Mixer.EndFrame();
        KeyValueStore.Commit();
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>The host reports that the window was minimised or restored.</summary>
    public static void SetAppPaused(bool paused)
    {
        if (paused == IsAppPaused)
            return;

        IsAppPaused = paused;
        Lifecycle.TellEveryone(component => component.OnAppPaused(paused));
        KeyValueStore.Commit();
    }

    /// <summary>Ends the run in good order, so that components can save.</summary>
    public static void Stop()
    {
        Lifecycle.TellEveryone(component => component.OnAppQuit());
        Stage.Close();
        Physics.PhysicsWorld.Close();
        KeyValueStore.Commit();
    }
}
