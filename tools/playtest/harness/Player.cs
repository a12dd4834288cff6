using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Title;
using SkiaSharp;

namespace Canterbrook.Playtests;

/// <summary>The hands and eyes of a playtest. Each call runs the game for as many frames as it takes.</summary>
public sealed class Player(Session session, Album? album)
{
    private bool startHeld;

    public Session Session => session;

    /// <summary>Absent when no pictures were asked for.</summary>
    public Album? Album => album;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            session.Step();
    }

    public void Wait(float seconds) => Frames(Math.Max(1, (int)MathF.Round(seconds / session.FrameSeconds)));

    /// <summary>
    /// Waits for something to happen, and returns the seconds that it took. Waiting on the title for anything else,
    /// it starts the game with Enter, as anyone would who wants to play.
    /// </summary>
    public float Until(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * session.FrameSeconds > withinSeconds)
                throw new PlaytestFailure($"After {withinSeconds} s in {Stage.Current.Name}, still waiting for: {what}");

            StartFromTitle();
            session.Step();
        }

        if (startHeld)
        {
            Release(Key.Enter);
            startHeld = false;
        }

        return frames * session.FrameSeconds;
    }

    // Down for one frame, up for the next, so that each press is a press of its own.
    private void StartFromTitle()
    {
        if (startHeld)
            Release(Key.Enter);
        else if (Stage.Current.Name == TitleScene.Name)
            Hold(Key.Enter);

        startHeld = !startHeld && Stage.Current.Name == TitleScene.Name;
    }

    public void UntilScene(string name) => Until(() => Stage.Current.Name == name, what: $"the scene {name}");

    public void Expect([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlaytestFailure($"Expected: {what}");
    }

    /// <summary>Prints a figure that the script has measured.</summary>
    public void Note(string line) => Console.WriteLine($"  {line}");

    /// <summary>Takes effect from the next frame on.</summary>
    public void Hold(Key key, bool down = true) => InputQueue.SetKey(key, down);

    public void Release(Key key) => Hold(key, down: false);

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
        Frames(2);
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        Frames();
    }

    /// <summary>In pixels from the bottom left corner.</summary>
    public void Click(Vector2 pixel) => Drag(pixel, pixel, seconds: 0);

    /// <summary>Clicks the middle of an element that is on screen.</summary>
    public void Click(Element element)
    {
        Expect(element.Canvas is { IsPlaced: true }, $"'{element.Name}' is on screen");
        Click(element.Canvas!.ToPixel(element.Bounds.Centre));
    }

    /// <summary>The first shown element of the interface that fits the description.</summary>
    public T Find<T>(Func<T, bool> fits, [CallerArgumentExpression(nameof(fits))] string what = "")
        where T : Element
    {
        foreach (UiCanvas canvas in Stage.FindAll<UiCanvas>())
        {
            if (Shown(canvas.Root).OfType<T>().FirstOrDefault(fits) is { } found)
                return found;
        }

        throw new PlaytestFailure($"Nothing on screen fits: {what}");
    }

    /// <summary>The label that shows exactly this text, anywhere on screen.</summary>
    public Label Text(string text) => Find<Label>(label => label.Text == text, $"the text \"{text}\"");

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        InputQueue.MovePointer(from);
        Frames();
        InputQueue.SetButton(PointerButton.Left, true);
        Frames();

        int steps = (int)MathF.Ceiling(seconds / session.FrameSeconds);
        for (int step = 1; step <= steps; step++)
        {
            InputQueue.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
            Frames();
        }

        InputQueue.SetButton(PointerButton.Left, false);
        Frames();
    }

    private static List<Element> Shown(Element element, List<Element>? found = null)
    {
        found ??= [];
        if (!element.IsShown)
            return found;

        found.Add(element);
        foreach (Element child in element.Children)
            Shown(child, found);

        return found;
    }

    public void ResizeWindow(int width, int height)
    {
        Device.ScreenSize = new Vector2(width, height);
        Frames();
    }

    /// <summary>Minimises the window, or brings it back, as the window tells the game.</summary>
    public void Minimise(bool minimised = true)
    {
        Run.SetAppPaused(minimised);
        Frames();
    }

    /// <summary>Draws this moment, if pictures were asked for. It takes no game time.</summary>
    public void Shot(string name)
    {
        using SKBitmap? picture = album?.Screen.Capture();
        album?.Save(name, picture!);
    }

    /// <summary>Draws consecutive moments side by side. The game runs on for as long either way.</summary>
    public void Strip(string name, int count, float interval, int columns = 4, float keptWidth = 0.6f) =>
        Sheet(name, Enumerable.Repeat(() => Wait(interval), count), columns, keptWidth);

    /// <summary>Takes each step in turn and draws what follows it, all on one sheet.</summary>
    public void Sheet(string name, IEnumerable<Action> steps, int columns = 4, float keptWidth = 1)
    {
        List<SKBitmap> pictures = [];
        foreach (Action step in steps)
        {
            step();
            if (album is not null)
                pictures.Add(album.Screen.Capture());
        }

        album?.SaveSheet(name, pictures, columns, keptWidth);
    }
}
