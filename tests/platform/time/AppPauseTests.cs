/*
 * Pauses the app for five seconds between two running seconds, and checks that neither game time
 * nor real time moves and that components are told once of each change. The listener records the
 * calls it gets and whether time moved in its latest frame.
 */
namespace Canterbrook.Tests.Platform.Time;

public sealed class AppPauseTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_minimised_game_stands_still_and_its_components_hear_of_it_once_each_way()
    {
        PauseListener listener = game.Add(new PauseListener());
        game.Seconds(1);
        (double gameTime, double realTime) = (GameTime.Now, GameTime.RealNow);

        Run.SetAppPaused(true);
        // The repeat must not be passed on: the listener ends up with one true and one false.
        Run.SetAppPaused(true);
        game.Seconds(5);
        Assert.Equal((gameTime, realTime), (GameTime.Now, GameTime.RealNow));
        Assert.False(listener.Called);

        Run.SetAppPaused(false);
        game.Seconds(1);
        Assert.Equal(gameTime + 1, GameTime.Now, 0.02);
        Assert.True(listener.Called);
        Assert.Equal([true, false], listener.Heard);
    }

    private sealed class PauseListener : Component
    {
        public List<bool> Heard { get; } = [];

        public bool Called { get; private set; }

        protected override void OnAppPaused(bool paused) => Heard.Add(paused);

        /// <summary>
        /// Overwritten on each frame, so it speaks for the latest one only.
        /// </summary>
        protected override void OnFrame() => Called = GameTime.Delta > 0;
    }
}
