/*
 * Plays a transport job by keys to one of three endings: delivered, out of time or wrecked. A
 * drive has two legs, the approach until the wagon's drag rises above zero and, once the loading's
 * help page is closed, the way onwards. Damage is read inside the arrival conditions handed to the
 * driver, which evaluates them once a frame. The first help page must be up before a run begins,
 * since starting means pressing Enter on it.
 */
using System.Globalization;
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Scenes.Competitions.Transport;

namespace Canterbrook.Playtests.Transport;

/// <summary>One job played through: the help pop-up, the drive to the loading point, the cut-scene, and on.</summary>
internal sealed class JobRun(Player player)
{
    private readonly CartDriver driver = new(player);
    private readonly List<Vector3> hitPlaces = [];
    /// <summary>
    /// The damage bar's fill when Watch last looked; 1 is an undamaged cart.
    /// </summary>
    private float lastFill = 1;

    private static TransportManager Director => TransportManager.Instance!;

    /// <summary>Delivers the job and says what it paid; pauses once on the way when asked.</summary>
    public int Delivers(int level, bool pauseOnTheWay)
    {
        // Levels count from 1 and the route list from 0, so level 3 is entry 2.
        JobRoute route = JobRoutes.All[level - 1];
        IReadOnlyList<Vector2> obstacles = JobObstacles.For(level);
        int coinsBefore = Director.savedData!.playerData!.totalCoins;
        // Log lines before this mark belong to earlier play and are left out of the hits noted at
        // the end.
        int logBefore = player.Session.Log.Lines.Count;
        player.Expect(Director.HelpTxt!.Text == TransportJobs.CollectText, "the help first asks for the goods");
        player.Shot($"job-{level}-help");
        Start();
        if (pauseOnTheWay)
            Pause();

        // Each leg gets the whole limit as its own timeout, so only the clock read on the last
        // page judges the two together.
        float limit = TransportTimer.LimitOf(level);
        lastFill = 1;
        driver.Drive([.. route.Approach.Every(2)], () =>
        {
            Watch();
            return WagonController.Instance!.Drag > 0;
        }, limit, obstacles);
        driver.Stop();
        player.Wait(1.6f);
        player.Shot($"job-{level}-loading");
        player.Until(() => Director.HelpPopUp!.IsShown, withinSeconds: 8);
        player.Wait(0.4f);
        player.Expect(Director.HelpTxt!.Text == TransportJobs.HelpTexts[level - 1], "the help names the delivery");
        player.Expect(Director.Cart!.Children.Any(child => child.Name == $"Load {level}" && child.IsShown), "the load is aboard");
        player.Shot($"job-{level}-loaded");
        Start();
        bool shotOnTheWay = false;
        driver.Drive([.. route.Onwards.Every(2)], () =>
        {
            // Within 6 m of the half-way point; the flag keeps later frames there from taking the
            // shot again.
            if (!shotOnTheWay && Vector2.Distance(Director.CartPlayer!.Mover.Position.OnMap(), route.Onwards.At(route.Onwards.Length / 2)) < 6)
            {
                shotOnTheWay = true;
                player.Shot($"job-{level}-on-the-way");
            }

            Watch();
            return Director.Outcome == TransportOutcome.Delivered;
        }, limit, obstacles);
        driver.Stop();
        player.Until(() => Director.LevelCompletePage!.IsShown, withinSeconds: 5);
        player.Wait(0.5f);
        player.Shot($"job-{level}-delivered");
        string driven = Director.LCTimerTxt!.Text;
        // The page's clock has two digits of minutes, a separator, then seconds: "02:30" gives 2 *
        // 60 + 30 = 150, which against a limit of 200 is noted as 0.75.
        float seconds = int.Parse(driven[..2], CultureInfo.InvariantCulture) * 60 + int.Parse(driven[3..], CultureInfo.InvariantCulture);
        player.Note(string.Create(CultureInfo.InvariantCulture, $"job {level} delivered in {driven} of {(int)limit / 60}:{(int)limit % 60:00}, {seconds / limit:0.00} of the limit, damage bar {CartHealth():0.0}"));
        player.Expect(seconds < limit, "delivered in time");
        foreach (string hit in player.Session.Log.Lines.Skip(logBefore).Where(line => line.Contains("Hit OUT SIDE", StringComparison.Ordinal)))
            player.Note($"  {hit}");

        foreach (Vector3 at in hitPlaces)
            player.Note($"  hit at {at}");

        // Emptied so that a second job on this instance does not note these places again.
        hitPlaces.Clear();

        // The difference in total coins, so whatever was paid in since the help page counts.
        return Director.savedData!.playerData!.totalCoins - coinsBefore;
    }

    /// <summary>Sits at the start until the clock runs out.</summary>
    public void TimesOut()
    {
        player.Shot("job-1-intro");
        // This also sets the horse moving; no key is pressed after it until the fail page shows.
        Start();
        player.Until(() => Director.LevelFailPage!.IsShown, withinSeconds: TransportTimer.LimitOf(1) + 2);
        player.Expect(TransportTimer.Instance!.TimeoutGo!.IsShown && !TransportTimer.Instance.CrashedTxt!.IsShown, "the fail page names the time");
        player.Expect(Director.Outcome == TransportOutcome.TimedOut);
        player.Wait(0.5f);
        player.Shot("job-1-timed-out");
    }

    /// <summary>Drives straight down the lane's middle, through the obstacles, until the fifth hit wrecks the cart.</summary>
    public void Wrecks(int level)
    {
        JobRoute route = JobRoutes.All[level - 1];
        int hits = 0;
        float fill = 1;
        bool Counted()
        {
            // A fall of more than 0.01 since the last counted hit is one hit: 1 to 0.8 counts and
            // 0.8 becomes the new mark, from which 0.795 does not.
            float now = CartHealth();
            if (now < fill - 0.01f)
            {
                (hits, fill) = (hits + 1, now);
                if (hits == 1)
                    player.Shot($"job-{level}-hit");
            }

            return Director.LevelFailPage!.IsShown;
        }

        Start();
        // Counting comes first in the condition so that no frame skips it. Without avoidance the
        // driver keeps to the way's points, and does not throw when the job fails, which is the
        // ending wanted here.
        driver.Drive([.. route.Approach.Every(2)], () => Counted() || WagonController.Instance!.Drag > 0, TransportTimer.LimitOf(level), [], avoid: false);
        driver.Stop();
        // A cart wrecked on the approach never reaches the loading, so there would be no help page
        // to wait for.
        if (!Director.LevelFailPage!.IsShown)
        {
            player.Until(() => Director.HelpPopUp!.IsShown, withinSeconds: 8);
            player.Wait(0.4f);
            Start();
            driver.Drive([.. route.Onwards.Every(2)], Counted, TransportTimer.LimitOf(level), [], avoid: false);
            driver.Stop();
        }

        player.Expect(hits == 5 && Director.Outcome == TransportOutcome.Wrecked, "the fifth hit wrecked the cart");
        player.Expect(TransportTimer.Instance!.CrashedTxt!.IsShown && !TransportTimer.Instance.TimeoutGo!.IsShown, "the fail page names the crash");
        player.Wait(0.5f);
        player.Shot($"job-{level}-wrecked");
    }

    /// <summary>Remembers where the cart was at each hit, to say so after the job.</summary>
    private void Watch()
    {
        float now = CartHealth();
        // Compared with the frame before, unlike the count in Wrecks, so a slow drift of under
        // 0.01 a frame adds no place.
        if (now < lastFill - 0.01f)
            hitPlaces.Add(WagonController.Instance!.Body.BodyPosition);

        lastFill = now;
    }

    private static float CartHealth() => WagonController.Instance!.Owner.Get<CartHealth>()!.Fill;

    private void Start()
    {
        player.Press(Key.Enter);
        player.Wait(0.3f);
        player.Expect(Director.MobileControlls!.IsShown, "the driving controls are up");
        driver.MoveOff();
    }

    private void Pause()
    {
        player.Wait(2);
        player.Press(Key.Escape);
        player.Wait(0.3f);
        player.Expect(GameTime.Paused && Director.pausePage!.IsShown, "paused");
        // The text shows whole seconds, so the two seconds' wait is long enough for a running
        // clock to change it.
        string clock = TransportTimer.Instance!.timerTxt!.Text;
        player.Wait(2);
        player.Expect(TransportTimer.Instance.timerTxt.Text == clock, "the clock stops while paused");
        player.Shot("job-2-paused");
        player.Press(Key.Escape);
        player.Wait(0.3f);
        player.Expect(!GameTime.Paused && !Director.pausePage.IsShown, "resumed");
        driver.MoveOff();
    }
}
