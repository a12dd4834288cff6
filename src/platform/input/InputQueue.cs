namespace Canterbrook.Platform.Input;

/// <summary>
/// Where the window, or a scripted player, reports what the player does. A press that is over within one frame is
/// held for that frame and released in the next, so none is lost however slow the frames are.
/// </summary>
public static class InputQueue
{
    private static readonly PerRun<Queue<Report>> reports = new(() => new());

    private enum Kind
    {
        Key,
        Button,
        Move,
        Wheel,
        Text,
    }

    public static void SetKey(Key key, bool down) => reports.Value.Enqueue(new(Kind.Key, (int)key, down));

    public static void SetButton(PointerButton button, bool down) =>
        reports.Value.Enqueue(new(Kind.Button, (int)button, down));

    /// <summary>In pixels from the bottom left corner.</summary>
    public static void MovePointer(Vector2 position) => reports.Value.Enqueue(new(Kind.Move, Amount: position));

    public static void TurnWheel(float notches) => reports.Value.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public static void Type(string text) => reports.Value.Enqueue(new(Kind.Text, Text: text));

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        while (reports.Value.TryPeek(out Report report) && !MustWait(report))
            Apply(reports.Value.Dequeue());
    }

    private static bool MustWait(Report report) => report.Kind switch
    {
        Kind.Key => Keyboard.Keys.Pressed[report.Index] || Keyboard.Keys.Released[report.Index],
        Kind.Button => Pointer.Buttons.Pressed[report.Index] || Pointer.Buttons.Released[report.Index],

        // A click belongs to the place where it happened.
        Kind.Move => Pointer.WasPressed() || Pointer.WasReleased(),
        _ => false,
    };

    private static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                Keyboard.Keys.Set(report.Index, report.Down);
                break;
            case Kind.Button:
                Pointer.Buttons.Set(report.Index, report.Down);
                break;
            case Kind.Move:
                Pointer.MoveTo(report.Amount);
                break;
            case Kind.Wheel:
                Pointer.Wheel += report.Amount.Y;
                break;
            case Kind.Text:
                Keyboard.TypedText += report.Text;
                break;
        }
    }

    private readonly record struct Report(
        Kind Kind, int Index = 0, bool Down = false, Vector2 Amount = default, string Text = "");
}
