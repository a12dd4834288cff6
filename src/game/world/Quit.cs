namespace Canterbrook.Game.World;

/// <summary>Quits the game when Escape is pressed. Only the title carries it: everywhere else Escape means back.</summary>
public sealed class Quit : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.TakePress(Key.Escape))
            Run.Quit();
    }
}
