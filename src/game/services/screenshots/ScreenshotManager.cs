using System.Globalization;
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Services.Screenshots;

/// <summary>
/// Saves the screen as a PNG under "Screenshots" in the data folder, named by the local time to the second, with a
/// suffix when that name is taken. One lives with the outside services through every scene, so F12 takes a picture
/// in the hub, the ranches and every competition alike. A scene with a camera button lends it with
/// <see cref="UseButton"/>; it hides for the picture and comes back a quarter of a second later (of real time, so that
/// a paused game gets it back too). The path is logged only once the file is written.
/// </summary>
public sealed class ScreenshotManager : Component
{
    public const string FolderName = "Screenshots";
    public const float RestoreSeconds = 0.25f;

    public static ScreenshotManager? instance => Singleton<ScreenshotManager>.Current;

    public Button? screenshotButton;
    public string screenshotFolder = "";
    public string screenshotPath = "";
    public SceneObject[] ObjToDisable = [];

    /// <summary>Files written by this manager, oldest first.</summary>
    public List<string> Saved { get; } = [];

    // Names given to captures whose pictures haven't come yet.
    private readonly HashSet<string> pending = [];

    protected override void OnCreated() => Singleton<ScreenshotManager>.Current = this;

    protected override void OnFirstFrame()
    {
        screenshotFolder = Path.Combine(DataFolder.Location, FolderName);
        Directory.CreateDirectory(screenshotFolder);
        UseButton(screenshotButton);
    }

    /// <summary>A scene's camera button takes pictures from now on, and is the one hidden while they are taken.</summary>
    public void UseButton(Button? button)
    {
        screenshotButton = button;
        if (button is not null)
            button.Clicked = CaptureScreenshot;
    }

    /// <summary>A button going with its scene is given back, so that the scene isn't held on to.</summary>
    public void LetGoOf(Button button)
    {
        if (screenshotButton == button)
            screenshotButton = null;
    }

    protected override void OnFrame()
    {
        if (Keyboard.TakePress(Key.F12))
            CaptureScreenshot();
    }

    public void CaptureScreenshot()
    {
        if (HostFacilities.Screen is not { } screen)
        {
            Log.Warning("There is no screen here to take a picture of.");
            return;
        }

        SetButtonShown(false);
        string path = FreePath(Clock.Now);
        screenshotPath = path;
        pending.Add(path);
        screen.CaptureNextFrame(png => Write(path, png));
        StartRoutine(RestoreAfterCapture());
    }

    public void DisableActionWhenCapture(bool disable)
    {
        foreach (SceneObject item in ObjToDisable)
        {
            if (disable)
                item.Show();
            else
                item.Hide();
        }
    }

    public void InvokeEnablebleAction()
    {
        SetButtonShown(true);
        DisableActionWhenCapture(true);
    }

    public void OpenScreenshot(string path)
    {
        if (string.IsNullOrEmpty(path))
            Log.Warning("Screenshot path is null or empty!");
        else
            Log.Info("Opening screenshot at: " + path);
    }

    /// <summary>The file for a capture at this moment: the time's name, or it with "_2", "_3"… when already taken.</summary>
    public string FreePath(DateTime moment)
    {
        string stem = "Screenshot_" + moment.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        string path = Path.Combine(screenshotFolder, stem + ".png");
        for (int suffix = 2; File.Exists(path) || pending.Contains(path); suffix++)
            path = Path.Combine(screenshotFolder, $"{stem}_{suffix}.png");

        return path;
    }

    private void Write(string path, byte[]? png)
    {
        pending.Remove(path);
        if (png is null)
        {
            Log.Warning("The screen could not be pictured, so no screenshot was saved.");
            return;
        }

        try
        {
            // The folder may have gone since the start.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The screenshot could not be saved: " + failure.Message);
            return;
        }

        Saved.Add(path);
        Log.Info("Screenshot saved to: " + path);
        OpenScreenshot(path);
    }

    private IEnumerable<Wait> RestoreAfterCapture()
    {
        yield return Wait.RealSeconds(RestoreSeconds);
        InvokeEnablebleAction();
    }

    private void SetButtonShown(bool shown)
    {
        if (screenshotButton is not null)
            screenshotButton.IsShown = shown;
    }
}
