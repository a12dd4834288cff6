using Microsoft.Extensions.Time.Testing;

namespace Canterbrook.Tests.Support;

/// <summary>A cold start with no window, an empty scene, a data folder of its own and a clock that follows the frames.</summary>
public sealed class TestGame : IDisposable
{
    private RunSettings settings;

    /// <param name="scenes">Scenes that can be loaded besides the empty one, which has index 0.</param>
    public TestGame(params SceneDefinition[] scenes)
    {
        settings = new RunSettings
        {
            Scenes = [new SceneDefinition("Empty", _ => { }), .. scenes],
            DataFolder = Folder,
            Logger = Log,
            Clock = Clock,
            StopsOnException = true,
        };
        Run.Start(settings);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("canterbrook-test-").FullName;
    public LogRecorder Log { get; } = new();
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 3, 12, 0, 0, TimeSpan.Zero));
    public int FramesPerSecond { get; set; } = 60;
    public Scene Scene => Stage.Current;

    /// <summary>Quits and starts cold on the same data folder.</summary>
    public void Restart(Func<RunSettings, RunSettings>? change = null)
    {
        Run.Stop();
        settings = change?.Invoke(settings) ?? settings;
        Run.Start(settings);
    }

    public T Add<T>(T component)
        where T : Component => Scene.AddComponent(component);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            Run.Step(1f / FramesPerSecond);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and returns the seconds that took.</summary>
    public float Until(Func<bool> condition, float withinSeconds = 30)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < withinSeconds * FramesPerSecond, $"Still waiting after {withinSeconds} s.");
            Frames();
        }

        return (float)frames / FramesPerSecond;
    }

    /// <summary>One frame down, one frame up.</summary>
    public void Press(Key key)
    {
        InputQueue.SetKey(key, true);
        InputQueue.SetKey(key, false);
        Frames(2);
    }

    public void Click(Vector2 pixel)
    {
        InputQueue.MovePointer(pixel);
        InputQueue.SetButton(PointerButton.Left, true);
        InputQueue.SetButton(PointerButton.Left, false);
        Frames(2);
    }

    public void Dispose()
    {
        Run.Stop();
        Directory.Delete(Folder, recursive: true);
    }
}
