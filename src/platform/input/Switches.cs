namespace Canterbrook.Platform.Input;

/// <summary>The state of a set of keys or buttons during one frame.</summary>
internal sealed class Switches(int count)
{
    public bool[] Held { get; } = new bool[count];
    public bool[] Pressed { get; } = new bool[count];
    public bool[] Released { get; } = new bool[count];

    public void BeginFrame()
    {
        Array.Clear(Pressed);
        Array.Clear(Released);
    }

    public void Set(int index, bool down)
    {
        if (Held[index] == down)
            return;

        Held[index] = down;
        (down ? Pressed : Released)[index] = true;
    }
}
