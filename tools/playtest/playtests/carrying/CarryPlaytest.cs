/*
 * Plays the carrying jobs from end to end with key presses in the rehearsal scene, and checks the
 * game's own state after each leg. The legs in Play depend on their order: each rides on from
 * where the last one stopped, and Tim's first talk opens only once Bob's quest is complete.
 * Steering and RouteRider cover the lanes, Footwork the last steps on foot. HayStacks is the state
 * the jobs share: after a key press, Until waits with a time limit on its buttons, carried models
 * and inMotion before the next key goes in.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Game.World.Pickups;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Riding;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Parlance;

namespace Canterbrook.Playtests.Carrying;

/// <summary>
/// Rides to Bob's hay yard, takes the job from him, carries his six bales onto the cart by the keys, and hears his
/// thanks; picks up the yard's hay; rides to the market's loading yard for Tim's six boxes; and rides on to the mine
/// for a diamond. Keys only: W, A, D to walk and ride, Z
/// and X for the gait, F to get on and off, E for the offered action.
/// </summary>
public sealed class CarryPlaytest : Playtest
{
    /// <summary>
    /// The gait asked of MountAndRide, and also the number of Z presses GetDown makes to bring the
    /// horse to a stand, so one value must serve both.
    /// </summary>
    private const int Gallop = 4;

    public override string Name => "carry";

    // Past the story's first morning, with the player free in the farmyard.
    public override void Prepare(string dataFolder) => PreparedStory.ReadyToRide(dataFolder);

    public override IReadOnlyList<SceneDefinition> Scenes => [CarryRehearsal.Definition];

    public override void Play(Player player)
    {
        player.UntilScene(CarryRehearsal.Definition.Name);
        player.Wait(1);

        // The first run's card of keys, put away as a new player would.
        player.Press(Key.Enter);
        player.Wait(0.3f);
        Steering steering = new(player);
        SceneObject rider = Stage.FindNamed("Player")!;
        HayStacks job = rider.Get<HayStacks>()!;
        DialoguePanel box = DialoguePanel.Get()!;
        Footwork feet = new(player);

        steering.MountAndRide(Gallop);
        RouteRider route = new(player, steering, new LaneRoute().Along(ValleyMap.EastLane, ValleyMap.EastLane.Start, ValleyMap.HayYard.At));
        route.RideTo(int.MaxValue);
        GetDown(player, steering, rider);
        player.Shot("hay-yard");

        SceneObject bob = Stage.FindNamed("Bob")!;
        Talk(player, feet, box, bob);
        // The rider is on foot by now, as GetDown waited for it, so HorseMountedCondition must be
        // true here with nobody in the saddle.
        player.Expect(CarryRehearsal.Hay.IsActive() && job.HorseMountedCondition());
        player.Expect(job.hud_E_hayOnGround!.IsActive);
        player.Shot("job-begun");

        for (int i = 0; i < 6; i++)
            CarryBale(player, feet, job, i);

        player.Expect(job.currentHayStack == 6 && job.hayStacksOnCart.All(bale => bale.IsActive));
        // The rehearsal hides secondTalk_Bob at the start, and Bob's thanks need it visible, so
        // this must hold before he is spoken to again. The count is hidden by now, so CarryBale
        // leaves the sixth bale's text alone.
        player.Expect(job.secondTalk_Bob!.IsActive && !job.textCount_hayStacks!.Parent!.IsShown);
        player.Wait(0.5f);
        player.Shot("cart-loaded");
        Talk(player, feet, box, bob);
        player.Expect(CarryRehearsal.Hay.IsCompleted());

        // Back at the pile with nothing running, the yard offers nothing.
        feet.WalkTo(job.hayStacksOnGround[0].Position, within: 1.2f, "back to the pile");
        player.Wait(0.3f);
        player.Expect(!job.takeButton!.IsShown);

        Feed(player, feet);
        BoxesForTim(player, steering, feet, box, job, rider);
        Diamond(player, steering, feet, rider);
    }

    private static void BoxesForTim(Player player, Steering steering, Footwork feet, DialoguePanel talk, HayStacks job, SceneObject rider)
    {
        steering.MountAndRide(Gallop);
        LaneRoute way = new LaneRoute()
            .Along(ValleyMap.EastLane, ValleyMap.HayYard.At, ValleyMap.EastLane.End)
            .Along(ValleyMap.MineLane, ValleyMap.Market.At, ValleyMap.LoadingYard.At);
        new RouteRider(player, steering, way).RideTo(int.MaxValue);
        GetDown(player, steering, rider);

        // Round the stacked crates by the dock, to the yard's open end where Tim waits.
        Place yard = ValleyMap.LoadingYard;
        // Footwork heads straight for its target and finds no path, so the corners are given to
        // it. It measures distance flat, so the rider's present height serves for both points.
        foreach (Vector2 waypoint in (ReadOnlySpan<Vector2>)[yard.Local(9, 1), yard.Local(7.5f, 5.5f)])
            feet.WalkTo(waypoint.AtHeight(rider.Position.Y), within: 0.8f, "round the crates");

        Talk(player, feet, talk, Stage.FindNamed("Tim")!);
        player.Expect(CarryRehearsal.Boxes.IsActive() && job.carryType == CarryType.Boxes);
        player.Shot("loading-yard");

        LoadBoxes(player, feet, job);
        player.Expect(job.currentBox == 6 && job.secondTalk_Tim!.IsActive);
        player.Shot("boxes-loaded");
        Talk(player, feet, talk, Stage.FindNamed("Tim")!);
        player.Expect(CarryRehearsal.Boxes.IsCompleted());
    }

    /// <summary>Tim's six boxes from the dock onto his cart, one at a time by E.</summary>
    internal static void LoadBoxes(Player player, Footwork feet, HayStacks job)
    {
        for (int i = 0; i < 6; i++)
        {
            SceneObject item = job.boxesToPick[i];
            // The first two boxes are approached from 2.2 along their parent's Z, level with the
            // box in X: one at local X 0.5 is taken from (0.5, 0, 2.2). The others are walked up
            // to directly.
            Vector3 stand = i < 2 ? item.Parent!.PointToWorld(new Vector3(item.LocalPosition.X, 0, 2.2f)) : item.Position;
            // The button doesn't tell which box it offers, so closeness to this stand is asked for
            // as well. Footwork also stops within 0.25 of the stand with no button showing; the
            // wait after E would then run out.
            feet.WalkTo(() => stand, () => job.takeButton!.IsVisible && Vector3.Distance(stand.Flat(), feet.Position.Flat()) < 0.9f, $"walking up to box {i + 1}");
            player.Press(Key.E);
            player.Until(() => job.carriedBox!.IsActive && !job.inMotion, withinSeconds: 5, what: "the box in the hands");
            if (i == 0)
                player.Shot("carrying-a-box");

            SceneObject spot = job.boxesToLoad[i];
            SceneObject cart = spot.Parent!;
            // A spot beside the cart, level with this box's own place on it: a place at local Z 1
            // is loaded from (2.8, 0, 1).
            Vector3 by = cart.PointToWorld(new Vector3(2.8f, 0, spot.LocalPosition.Z));
            feet.WalkTo(() => by, () => job.placeButton!.IsVisible && Vector3.Distance(by.Flat(), feet.Position.Flat()) < 0.7f, "walking up to Tim's cart");
            player.Press(Key.E);
            player.Until(() => !job.inMotion && !job.carriedBox!.IsActive, withinSeconds: 4, what: "the box set down");
            player.Expect(spot.IsActive && !item.IsActive);
        }
    }

    /// <summary>
    /// Carries one bale from the pile to the cart. The index picks the bale on the ground, its twin
    /// on the cart and the count expected afterwards, so callers must go through the bales in order
    /// from 0.
    /// </summary>
    internal static void CarryBale(Player player, Footwork feet, HayStacks job, int index)
    {
        SceneObject bale = job.hayStacksOnGround[index];
        feet.WalkTo(() => bale.Position, () => job.takeButton!.IsVisible && Vector3.Distance(bale.Position.Flat(), feet.Position.Flat()) < 0.9f, $"walking up to bale {index + 1}");
        if (index == 0)
            player.Shot("take-offered");

        player.Press(Key.E);
        if (index == 3)
        {
            player.Wait(1.4f);
            player.Shot("taking-from-the-ground");
        }

        player.Until(() => job.carriedHaystack!.IsActive && !job.inMotion, withinSeconds: 5, what: "the bale in the hands");
        player.Expect(!bale.IsActive);
        SceneObject cart = job.hayStackPlaceLookAtTarget!;
        Vector3 side = cart.PointToWorld(new Vector3(-1.7f, 0, 0.3f));
        feet.WalkTo(() => side, () => job.placeButton!.IsVisible && Vector3.Distance(side.Flat(), feet.Position.Flat()) < 0.8f, "walking up to the cart");
        if (index == 0)
            player.Shot("carrying");

        player.Press(Key.E);
        if (index == 0)
        {
            player.Wait(0.6f);
            player.Shot("placing");
        }

        // Right after E the motion may not have begun, so inMotion alone could end the wait too
        // soon; the bale still in the hands holds it open.
        player.Until(() => !job.inMotion && !job.carriedHaystack!.IsActive, withinSeconds: 4, what: "the bale on the cart");
        player.Expect(job.hayStacksOnCart[index].IsActive);
        // After the fifth bale, index 4, the text reads 5/6. The sixth hides the count, and Play
        // checks that instead.
        if (index < 5)
            player.Expect(job.textCount_hayStacks!.Text == $"{index + 1}/6");
    }

    private static void Feed(Player player, Footwork feet)
    {
        Collectables hay = Nearest(CollectableItems.Hay, ValleyMap.HayYard.At)!;
        Canterbrook.Game.Profile.Inventory inventory = Canterbrook.Game.Profile.Inventory.instance!;
        int before = inventory.items.WithId(11)?.amount ?? 0;
        Vector3 at = hay.Owner.Position;
        feet.WalkTo(() => at, () => QuestManager.instance!.CollectButton!.button!.IsVisible, "walking up to the hay");
        player.Shot("collect-offered");
        player.Press(Key.E);
        player.Until(() => (inventory.items.WithId(11)?.amount ?? 0) == before + 1, withinSeconds: 2, what: "the hay in the inventory");
        player.Wait(0.4f);
        // The button alone could end the walk, so it is this check that shows the hay taken was
        // the one walked up to.
        player.Expect(hay.IsDestroyed && !QuestManager.instance!.CollectButton!.button!.IsVisible);
        player.Shot("feed-gained");
    }

    private static void Diamond(Player player, Steering steering, Footwork feet, SceneObject rider)
    {
        steering.MountAndRide(Gallop);
        LaneRoute way = new LaneRoute().Along(ValleyMap.MineLane, ValleyMap.LoadingYard.At, ValleyMap.MineLane.End);
        new RouteRider(player, steering, way).RideTo(int.MaxValue);
        GetDown(player, steering, rider);

        PlayerData profile = HorseManager.instance!.playerdata!;
        int before = profile.totalDiamonds;
        // The mine's diamonds lie out only while the story's mine quest asks for them.
        if (Nearest(CollectableItems.Diamond, rider.Position.OnMap()) is not { } diamond)
        {
            player.Note("no diamond lies out in the mine before its quest");
            return;
        }

        Vector3 at = diamond.Owner.Position;
        feet.WalkTo(() => at, () => QuestManager.instance!.CollectButton!.button!.IsVisible, "walking up to the diamond");
        player.Shot("diamond-offered");
        player.Press(Key.E);
        player.Until(() => profile.totalDiamonds == before + 1, withinSeconds: 2, what: "the diamond in the wallet");
        player.Wait(0.4f);
        player.Shot("diamond-gained");
    }

    /// <summary>
    /// Compares flat map distances, so height plays no part. MinBy gives null when no pickup of the
    /// kind is found; Diamond handles that, while Feed counts on there being hay.
    /// </summary>
    private static Collectables? Nearest(CollectableItems kind, Vector2 near) =>
        Stage.FindAll<Collectables>().Where(item => item.collectableItem == kind)
            .MinBy(item => Vector2.Distance(item.Owner.Position.OnMap(), near));

    // Eases the horse down to a halt with Z, then gets off with F.
    internal static void GetDown(Player player, Steering steering, SceneObject rider)
    {
        for (int step = 0; step < Gallop; step++)
            player.Press(Key.Z);

        // The horse may still be rolling after the last Z, so F waits until it is nearly still.
        player.Until(() => steering.Horse.Reading.ForwardSpeed < 0.2f, withinSeconds: 8, what: "the horse halting");
        player.Press(Key.F);
        player.Until(() => rider.Get<Rider>()!.Stage == RiderStage.OnFoot, withinSeconds: 4, what: "getting off");
        player.Wait(0.5f);
    }

    private static void Talk(Player player, Footwork feet, DialoguePanel box, SceneObject person)
    {
        feet.WalkTo(person.Position, within: 1.6f, $"walking up to {person.Name}");
        player.Wait(0.3f);
        player.Press(Key.E);
        // Waiting for the box to be almost opaque keeps the first E of the loop below from falling
        // while it is still fading in.
        player.Until(() => box.IsVisible() && box.GetAlpha() > 0.99f, withinSeconds: 3, what: "the dialogue box");
        // The condition does work too: when checked, it presses E to move the talk on. A line with
        // choices gets no key, so such a talk would run into the 30 seconds. A hidden box alone
        // doesn't end the wait; the NarrativeManager must be ready as well.
        player.Until(() =>
        {
            if (box.IsVisible() && !box.HasChoices())
                player.Press(Key.E);

            return NarrativeManager.IsReady() && !box.IsVisible();
        }, withinSeconds: 30, what: "the talk over");
    }
}
