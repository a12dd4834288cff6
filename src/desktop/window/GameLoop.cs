using System.Diagnostics;
using Canterbrook.Desktop.Audio;
using Canterbrook.Desktop.Frames;
using Canterbrook.Desktop.Input;
using Canterbrook.Desktop.Outside;
using Canterbrook.Desktop.Storage;
using Canterbrook.Scenes;

namespace Canterbrook.Desktop.Window;

/// <summary>Runs the game in its window, a frame at a time, until the player or the system ends it.</summary>
public static class GameLoop
{
    /// <summary>Set to 1, the log names every key, button, motion and resize that the window reports.</summary>
    public const string TraceVariable = "CANTERBROOK_TRACE_INPUT";

    private const string Title = "Canterbrook";
    private const int FirstWidth = 1280, FirstHeight = 720;

    // A minimised window draws nothing, and the game only needs to keep hearing the system.
    private const float MinimisedFramesPerSecond = 10;

    // The graphics tier is chosen from memory, and a software rasteriser must get the lowest.
    private const int SmallDeviceMegabytes = 4096;

    /// <returns>The exit code.</returns>
    public static int Play(LaunchOptions options, string dataFolder, FileLogger log)
    {
        using QuitSignals signals = new();
        using GameWindow window = GameWindow.Open(Title, FirstWidth, FirstHeight);
        Run.Start(new RunSettings
        {
            Scenes = SceneList.All,
            DataFolder = dataFolder,
            Logger = log,
            MemoryMegabytes = MemoryToReport(window.Graphics),
            BuildsScenesInBackground = true,
        });
        Log.Info($"Drawing with {window.Graphics.Renderer} at {window.PixelSize.X} x {window.PixelSize.Y} pixels.");

        try
        {
            RunFrames(window, signals, options.FramesPerSecond ?? window.RefreshRate);
        }
        catch
        {
            StopAfterFailure();
            throw;
        }

        Run.Stop();
        return 0;
    }

    private static void RunFrames(GameWindow window, QuitSignals signals, float framesPerSecond)
    {
        using Speakers speakers = Speakers.Open();
        using FrameDrawer drawer = new(window.Graphics);
        using WindowCapture capture = OfferFacilities(window);
        using SensorGyroscope? gyroscope = SensorGyroscope.TryOpen();
        Gyroscope.Device = gyroscope;
        WindowEvents events = new(window, traces: Environment.GetEnvironmentVariable(TraceVariable) is "1");
        FramePacer pacer = new();
        HostCosts costs = new();
        bool drawnOnce = false;
        while (true)
        {
            float realSeconds = pacer.BeginFrame();
            long began = HostCosts.Now;
            events.Pump();
            if (events.QuitAsked || signals.Received || Run.WantsToQuit)
                break;

            Device.ScreenSize = window.PixelSize;
            gyroscope?.Read(realSeconds);
            window.FollowCursor(Cursor.IsLocked, Cursor.IsVisible);
            long handled = HostCosts.Now;
            Run.Step(realSeconds);
            long stepped = HostCosts.Now;
            speakers.Feed(realSeconds);
            long fed = HostCosts.Now;

            bool visible = !window.IsMinimised;
            if (visible)
            {
                drawer.Draw(window.Target);
                capture.AfterDrawing(drawer, window.Target);
                speakers.TopUp();
                long drawn = HostCosts.Now;
                window.Swap();
                costs.Add(HostCosts.Milliseconds(began, handled) + HostCosts.Milliseconds(stepped, fed),
                    HostCosts.Milliseconds(fed, drawn), HostCosts.Milliseconds(drawn, HostCosts.Now));
            }

            if (!drawnOnce)
            {
                // Shown only once there is something in it, so that nobody sees an empty frame.
                window.Show();
                drawnOnce = true;
                Log.Info($"The first frame was drawn {LaunchedAgo():0} ms after launch.");
            }

            pacer.WaitForNextFrame(visible ? framesPerSecond : MinimisedFramesPerSecond);
        }

        Log.Info(costs.Summary());
    }

    // The clipboard, the browser and pictures of the screen are the window's to give.
    private static WindowCapture OfferFacilities(GameWindow window)
    {
        WindowCapture capture = new(window.Graphics.Gl);
        Platform.Outside.HostFacilities.Clipboard = new SystemClipboard();
        Platform.Outside.HostFacilities.Links = new SystemBrowser();
        Platform.Outside.HostFacilities.Screen = capture;
        return capture;
    }

    private static int MemoryToReport(GraphicsContext graphics)
    {
        long megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
        return (int)Math.Min(megabytes, graphics.IsSoftware ? SmallDeviceMegabytes : int.MaxValue);
    }

    private static double LaunchedAgo() =>
        (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    // Whatever went wrong, the components still get their chance to save.
    private static void StopAfterFailure()
    {
        try
        {
            Run.Stop();
        }
        catch (Exception failure)
        {
            Log.Error("The game could not stop in good order after a failure.", failure);
        }
    }
}
