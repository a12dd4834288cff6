namespace Canterbrook.Tests.Platform.Ui;

/// <summary>Stands for the world: a component that acts on whatever presses are left to it.</summary>
public sealed class InputProbe : Component
{
    public int PressesOnWorld { get; private set; }
    public int PressesOnInterface { get; private set; }
    public List<Key> KeysLeft { get; } = [];

    protected override void OnFrame()
    {
        if (Pointer.WasPressed())
        {
            if (Pointer.IsOnInterface)
                PressesOnInterface++;
            else
                PressesOnWorld++;
        }

        foreach (Key key in Enum.GetValues<Key>())
        {
            if (Keyboard.WasPressed(key))
                KeysLeft.Add(key);
        }
    }
}
