namespace Canterbrook.Platform.Time;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Sums of frame lengths fall a hair short of round numbers.
    internal const double Tolerance = 1e-5;

    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    internal bool IsOver =>
        GameTime.Now >= gameTime - Tolerance && GameTime.RealNow >= realTime - Tolerance && condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new(gameTime: GameTime.Now + seconds);

    /// <summary>Runs on through a pause or a slow motion.</summary>
    public static Wait RealSeconds(float seconds) => new(realTime: GameTime.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
