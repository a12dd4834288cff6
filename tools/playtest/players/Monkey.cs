namespace Canterbrook.Playtests;

/// <summary>
/// Random keys and clicks for so many game minutes. It passes when nothing throws, nothing logs an unexpected error
/// and the game never strands the player; quitting from the title starts the game again.
/// </summary>
public sealed class Monkey(int minutes) : Playtest
{
    // Every key of the controls, with the most used ones listed twice so they come up more often.
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Shift, Key.Space, Key.Z, Key.X,
        Key.E, Key.E, Key.F, Key.H, Key.Tab, Key.J, Key.Escape, Key.Enter, Key.Enter, Key.Digit1, Key.Digit2,
    ];

    public override string Name => "monkey";

    public override void Play(Player player)
    {
        Random random = new(player.Session.Options.Seed);
        double end = GameTime.RealNow + minutes * 60;
        while (GameTime.RealNow < end)
        {
            if (Run.WantsToQuit)
                player.Session.Restart();

            if (random.Chance(0.6f))
                PressOrHold(player, random);
            else
                player.Click(new Vector2(random.Between(0, 1), random.Between(0, 1)) * Device.ScreenSize);

            player.Wait(random.Between(0.05f, 0.8f));
        }
    }

    private static void PressOrHold(Player player, Random random)
    {
        Key key = random.Pick(Keys);
        if (random.Chance(0.7f))
        {
            player.Press(key);
            return;
        }

        player.Hold(key);
        player.Wait(random.Between(0.2f, 2));
        player.Release(key);
    }
}
