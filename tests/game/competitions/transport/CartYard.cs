/*
 * Builds the complete transport job that the outcome and timer tests drive. The constructor saves
 * a profile, adds the loaders and the ground, then the horse and cart, the director with its
 * levels and pages, and the clock, and runs two frames before a test takes over. Tests then act
 * through the exposed parts: Walk moves the horse, Health takes hits, and Director and Timer show
 * the outcome. Coins and unlocked levels are read from the saved profile, not from the running
 * objects.
 */
using Canterbrook.Game.Competitions.Transport;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Canterbrook.Tests.Platform.Locomotion;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Game.Competitions.Transport;

/// <summary>
/// A transport job on flat ground for the rules' tests: a profile on the chosen level, the director with ten level
/// objects, the clock, and a horse and cart facing north with the loading point 8 m ahead and the delivery 30 m.
/// </summary>
internal sealed class CartYard
{
    /// <summary>
    /// The balance before any reward; tests compare the saved coins with it.
    /// </summary>
    public const int Coins = 50;

    public CartYard(TestGame game, int level)
    {
        KeyValueStore.SetInt("PersistedNumber", 5);
        // The chosen level is also the last one unlocked, so a delivery that opens the next level
        // shows as level + 1.
        PlayerDataFile.Save(new PlayerData
        {
            selectedLevel = level,
            modeType = PlayerData.ModeType.Transport,
            totalCoins = Coins,
            totalTransportLevels = 10,
            unlockedTransportLevels = level,
        });
        game.Add(new NumberIncrementer());
        game.Add(new LoadAllSaveData());
        Scenery.Ground(game.Scene, size: 200);

        Horse = Paddock.Horse(game.Scene);
        SceneObject cart = game.Scene.Add("Cart");
        cart.Layer = Layer.Loose;
        // The wagon comes first because the triggers and the health are both given it. Its bed is
        // 2 m wide, so on a straight run it reaches 1 m to either side of the cart's middle.
        Wagon = cart.Add(new WagonController { Team = Horse, Bed = Shape.Box(new Vector3(0, 1.1f, 0), new Vector3(2, 1, 3.2f)) });
        Triggers = cart.Add(new TriggerController { Wagon = Wagon });
        Health = cart.Add(new CartHealth { Wagon = Wagon, HealthImg = new Image(new Icon("<svg/>"), 10) });
        // A collider that belongs to the cart itself, kept so that a test can report a hit with it
        // and expect no damage.
        OwnWheel = cart.AddChild("Wheel", new Vector3(1, 0.7f, 0)).Add(new Collider(Shape.Sphere(Vector3.Zero, 0.7f)));

        // Rewards grow with the level, 100 coins times its number, so level 3 pays 300 and a test
        // can tell which level was paid.
        Director = game.Scene.Add("Director").Add(new TransportManager
        {
            Levels = [.. Enumerable.Range(1, 10).Select(n => Level(game.Scene, n))],
            LevelCompletePage = Page(game.Scene, "Complete"),
            LevelFailPage = Page(game.Scene, "Fail"),
            HelpPopUp = Page(game.Scene, "Help"),
            HelpTxt = new Label(""),
            LCTimerTxt = new Label(""),
            CartPlayer = Horse,
            rewardParent = new Panel(),
            rewardPrefab = () => new Panel(null, new Image(new Icon("<svg/>"), 10) { Name = "Icon" }, new Label("") { Name = "AmountText" }),
            coinsIcon = new Icon("<svg/>"),
            levelReward = [.. Enumerable.Range(1, 10).Select(n => new QuestRewardItem { coins = 100 * n })],
            DustParticle = at => game.Scene.Add("Dust", at),
        });
        Timer = game.Scene.Add("Clock").Add(new TransportTimer
        {
            timerTxt = new Label(""),
            timeText = new Label(""),
            CrashedTxt = Page(game.Scene, "Crashed"),
            TimeoutGo = Page(game.Scene, "Timed out"),
        });
        // Lets the new components run before the caller looks at them; the timer tests read the
        // first countdown text straight after this.
        game.Frames(2);
    }

    public Animal Horse { get; }
    public WagonController Wagon { get; }
    public TriggerController Triggers { get; }
    public CartHealth Health { get; }
    public Collider OwnWheel { get; }
    public TransportManager Director { get; }
    public TransportTimer Timer { get; }

    /// <summary>
    /// Loads the file anew at each call, so it shows what has been saved and not merely what is in
    /// memory.
    /// </summary>
    public static int SavedCoins => PlayerDataFile.Load()!.totalCoins;

    public static int Unlocked => PlayerDataFile.Load()!.unlockedTransportLevels;

    /// <summary>Walks the horse on north, or stops it.</summary>
    public void Walk(bool on) => Horse.SpeedIndex = on ? 2 : 0;

    /// <summary>
    /// Pages start hidden, so a test that finds one shown knows it was opened during the job.
    /// </summary>
    private static SceneObject Page(Scene scene, string name)
    {
        SceneObject page = scene.Add(name);
        page.Hide();
        return page;
    }

    /// <summary>A level: its start spot at the origin, its loading marker and its hidden delivery marker.</summary>
    private static SceneObject Level(Scene scene, int number)
    {
        SceneObject level = scene.Add($"Level {number}");
        level.AddChild("Start");
        Marker(level, "Loading point", 8, TriggerController.LoadingTag);
        SceneObject delivery = Marker(level, "Delivery point", 30, TriggerController.DeliveryTag);
        // The delivery is hidden until the cart is loaded; LevelInfo keeps a reference to it as
        // its end point.
        delivery.Hide();
        level.Add(new LevelInfo { EndPoint = delivery, GoodsCamera = level.AddChild("Goods camera"), CarryChars = level.AddChild("Carriers") });
        // The levels put their markers on the same spots, and all are hidden here when they are
        // made.
        level.Hide();
        return level;
    }

    /// <summary>
    /// The marker holds the place and the shown state, while its child zone holds the tag, the
    /// layer and the collider. Hiding the marker is therefore done on the parent.
    /// </summary>
    private static SceneObject Marker(SceneObject level, string name, float north, string tag)
    {
        SceneObject marker = level.AddChild(name, new Vector3(0, 0, north));
        SceneObject zone = marker.AddChild("Zone");
        zone.Tag = tag;
        zone.Layer = Layer.Sensors;
        // A trigger, so the cart drives through it. It is 6 m wide, 2 m high and 1 m deep and
        // stands on the ground: the loading zone covers z from 7.5 to 8.5, the delivery zone from
        // 29.5 to 30.5.
        zone.Add(new Collider(Shape.Box(new Vector3(0, 1, 0), new Vector3(6, 2, 1))) { IsTrigger = true });
        return marker;
    }
}
