/*
 * Plays the HayStacks carrying job by walking a player between a pick-up zone and a cart zone and
 * pressing take and place. The constructor builds both zones, a menu manager and a player holding
 * the job, then runs two frames. Start begins the hay or the box job, CarryOne does one full
 * round, and WalkTo moves the player in small steps so that the zones notice it. Time matters
 * throughout: items change hands some time after a press, and presses made in between are ignored.
 */
using Canterbrook.Game.World;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World.Carrying;

public sealed class HayStacksTests : IDisposable
{
    /// <summary>
    /// The three places lie on one line, 20 m apart, so a walk between Away and the pick-up also
    /// passes through the cart zone.
    /// </summary>
    private static readonly Vector3 PickUpAt = new(0, 1, 0), CartAt = new(0, 1, 20), Away = new(0, 1, 40);

    private readonly TestGame game = new();
    private readonly SceneObject player;
    private readonly HayStacks job;

    /// <summary>
    /// The job is added last, when the zones and the menu manager are already in the scene. The
    /// ground-hay marker starts shown and the cart marker hidden.
    /// </summary>
    public HayStacksTests()
    {
        Zone(HayStacks.PickUpTag, PickUpAt);
        Zone(HayStacks.CartTag, CartAt);
        game.Scene.Add("Hub").Add(new MenuManager());
        player = game.Scene.Add("Player", Away);
        player.Add(new Collider(Shape.Sphere(Vector3.Zero, 0.4f)) { Motion = BodyMotion.Kinematic });
        job = player.Add(new HayStacks
        {
            hayStacksOnGround = Items("Ground hay"),
            hayStacksOnCart = Items("Cart hay"),
            boxesToPick = Items("Box to pick"),
            boxesToLoad = Items("Box to load"),
            takeButton = new Button(null) { IsShown = false },
            placeButton = new Button(null) { IsShown = false },
            jumpButton = new Element(),
            textCount_hayStacks = InPanel(),
            textCount_Boxes = InPanel(),
            questInfotext = new Label(),
            carriedHaystack = Hidden("Carried hay"),
            carriedBox = Hidden("Carried box"),
            secondTalk_Bob = Hidden("Talk to Bob"),
            secondTalk_Tim = Hidden("Talk to Tim"),
            hud_E_hayOnGround = game.Scene.Add("Hay marker"),
            hud_E_hayOnCart = Hidden("Cart marker"),
        });
        // Gives the new components two frames to start before a test presses anything.
        game.Frames(2);
    }

    public void Dispose() => game.Dispose();

    // The seconds into a take at which the item is in the hands, and into a placing at which it is out of them.
    public static TheoryData<CarryType, int, float, float> Timings => new()
    {
        { CarryType.Haystacks, 0, 1, 1 },
        { CarryType.Haystacks, 2, 1, 1 },
        { CarryType.Haystacks, 3, 2.5f, 1 },
        { CarryType.Haystacks, 5, 2.5f, 1 },
        { CarryType.Boxes, 1, 1, 1 },
        { CarryType.Boxes, 2, 2.5f, 1 },
        { CarryType.Boxes, 3, 2.5f, 1 },
        { CarryType.Boxes, 4, 2.5f, 2 },
    };

    /// <summary>
    /// The rows sit on both sides of the points where the times change: taking hay goes from 1 s to
    /// 2.5 s between index 2 and 3, taking a box between 1 and 2, and the box at index 4 needs 2 s
    /// to be placed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Timings))]
    public void Each_item_changes_hands_at_its_own_time_and_the_counter_follows(CarryType type, int index, float inHands, float outOfHands)
    {
        Start(type);
        // The job picks the next item by its own count, so the earlier ones must be carried first
        // to reach this index.
        for (int i = 0; i < index; i++)
            CarryOne();

        SceneObject[] from = type == CarryType.Haystacks ? job.hayStacksOnGround : job.boxesToPick;
        SceneObject[] onto = type == CarryType.Haystacks ? job.hayStacksOnCart : job.boxesToLoad;
        SceneObject carried = type == CarryType.Haystacks ? job.carriedHaystack! : job.carriedBox!;
        Label counter = type == CarryType.Haystacks ? job.textCount_hayStacks! : job.textCount_Boxes!;

        WalkTo(PickUpAt);
        Assert.True(job.takeButton!.IsShown);
        job.TakeCurrentItem();
        // Looking 0.1 s before and 0.1 s after the expected moment pins the hand-over to a window
        // of 0.2 s.
        game.Seconds(inHands - 0.1f);
        Assert.False(carried.IsShown);
        game.Seconds(0.2f);
        Assert.True(carried.IsShown);
        Assert.False(from[index].IsShown);

        // Lets the take finish, since a place press during it would be ignored.
        game.Seconds(1.2f);
        WalkTo(CartAt);
        Assert.True(job.placeButton!.IsShown);
        job.PlaceItem();
        // The count goes up on the press, before the item has left the hands: at index 3 it reads
        // "4/6" straight away.
        Assert.Equal($"{index + 1}/6", counter.Text);
        game.Seconds(outOfHands - 0.1f);
        Assert.True(carried.IsShown);
        Assert.False(onto[index].IsShown);
        game.Seconds(0.2f);
        Assert.False(carried.IsShown);
        Assert.True(onto[index].IsShown);
        // The earlier items plus this one, so nothing further along has been shown too soon.
        Assert.Equal(index + 1, onto.Count(item => item.IsShown));
    }

    [Fact]
    public void Presses_during_a_take_or_a_placing_are_ignored_so_the_sixth_is_the_last()
    {
        Start(CarryType.Haystacks);
        WalkTo(PickUpAt);
        job.TakeCurrentItem();
        job.TakeCurrentItem();
        // Placing is refused both at once and half a second into the take, while the hands are
        // still empty.
        job.PlaceItem();
        game.Seconds(0.5f);
        job.PlaceItem();
        Assert.Equal(0, job.currentHayStack);
        game.Seconds(3);
        Assert.Equal(1, job.hayStacksOnGround.Count(item => !item.IsShown));

        WalkTo(CartAt);
        job.PlaceItem();
        job.PlaceItem();
        job.TakeCurrentItem();
        game.Seconds(0.5f);
        job.PlaceItem();
        // Two place presses in a row count as one, because the second falls within the first
        // placing.
        Assert.Equal(1, job.currentHayStack);

        game.Seconds(2.5f);
        // Starts at 1 because the first stack has already been carried above.
        for (int i = 1; i < 6; i++)
            CarryOne();

        job.PlaceItem();
        job.TakeCurrentItem();
        // Longer than the slowest take or placing in the timings, so a late effect of these two
        // presses would have shown by now.
        game.Seconds(4);
        Assert.Equal(6, job.currentHayStack);
        Assert.All(job.hayStacksOnCart, item => Assert.True(item.IsShown));
        Assert.False(job.carriedHaystack!.IsShown);
    }

    [Fact]
    public void The_sixth_stack_hands_over_to_Bob_and_afterwards_no_zone_offers_anything()
    {
        Start(CarryType.Haystacks);
        for (int i = 0; i < 6; i++)
            CarryOne();

        Assert.Equal("Talk to Bob", job.questInfotext!.Text);
        // The job hides the panel around the counter, not the label, which is why InPanel gives
        // the label a parent.
        Assert.False(job.textCount_hayStacks!.Parent!.IsShown);
        Assert.True(job.secondTalk_Bob!.IsShown);
        Assert.False(job.hud_E_hayOnGround!.IsShown);
        Assert.False(job.hud_E_hayOnCart!.IsShown);
        // Start set this condition to true, so finishing the sixth stack has cleared it.
        Assert.False(job.HorseMountedCondition());

        WalkTo(PickUpAt);
        WalkTo(CartAt);
        Assert.False(job.takeButton!.IsShown);
        Assert.False(job.placeButton!.IsShown);
    }

    [Fact]
    public void On_foot_with_no_job_running_a_zone_shows_nothing_and_tells_nothing()
    {
        // Start is not called here, so the mount condition has not been set; the walk from Away
        // crosses the cart zone as well as ending in the pick-up zone.
        WalkTo(PickUpAt);
        Assert.False(job.takeButton!.IsShown);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("unmount", StringComparison.Ordinal));
    }

    [Fact]
    public void Walking_off_with_an_item_keeps_the_place_button_and_walking_off_empty_handed_hides_the_take_button()
    {
        Start(CarryType.Boxes);
        WalkTo(PickUpAt);
        WalkTo(Away);
        Assert.False(job.takeButton!.IsShown);

        WalkTo(PickUpAt);
        job.TakeCurrentItem();
        game.Seconds(2.5f);
        WalkTo(CartAt);
        WalkTo(Away);
        Assert.True(job.placeButton!.IsShown);
    }

    [Fact]
    public void Resetting_puts_the_hay_back_on_the_ground_and_leaves_the_boxes_alone()
    {
        Start(CarryType.Boxes);
        CarryOne();
        // Sets up half-done hay progress by hand beside a box that was really carried, so that a
        // reset touching the wrong job would be seen.
        job.currentHayStack = 4;
        job.hayStacksOnCart[0].Show();
        job.ResetItems();
        Assert.Equal(0, job.currentHayStack);
        Assert.Equal(1, job.currentBox);
        Assert.All(job.hayStacksOnGround, item => Assert.True(item.IsShown));
        Assert.All(job.hayStacksOnCart, item => Assert.False(item.IsShown));
        Assert.True(job.boxesToLoad[0].IsShown);
    }

    /// <summary>
    /// The mount condition alone starts the hay job; the box job needs the switch as well. Items
    /// creates its objects shown, so the boxes on the cart are hidden here before they are counted.
    /// </summary>
    private void Start(CarryType type)
    {
        job.SetHorseMountCondition(true);
        if (type == CarryType.Boxes)
        {
            job.SetToBoxes();
            HayStacks.SetActiveState(job.boxesToLoad, false);
        }
    }

    /// <summary>
    /// Needs a running job and empty hands, and leaves the player at the cart. The waits outlast
    /// the slowest hand-overs in the timings, 2.5 s for a take and 2 s for a placing.
    /// </summary>
    private void CarryOne()
    {
        WalkTo(PickUpAt);
        job.TakeCurrentItem();
        game.Seconds(3.6f);
        WalkTo(CartAt);
        job.PlaceItem();
        game.Seconds(2.1f);
    }

    /// <summary>
    /// Moves at most 0.5 m a frame, so the player passes through the zones instead of jumping over
    /// them; 20 m take 40 frames. The last step is just the remaining gap, so the loop ends on the
    /// goal without overshooting.
    /// </summary>
    private void WalkTo(Vector3 goal)
    {
        while (Vector3.Distance(player.Position, goal) > 0.01f)
        {
            Vector3 gap = goal - player.Position;
            player.Position += gap.Unit() * MathF.Min(gap.Length(), 0.5f);
            game.Frames();
        }

        // Extra frames for the zones to report the player coming or going.
        game.Frames(3);
    }

    private void Zone(string tag, Vector3 at)
    {
        SceneObject zone = game.Scene.Add(tag + " zone", at);
        zone.Tag = tag;
        zone.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(4, 2, 4))) { IsTrigger = true });
    }

    /// <summary>
    /// Six items to match the "/6" in the counter.
    /// </summary>
    private SceneObject[] Items(string name) => [.. Enumerable.Range(0, 6).Select(i => game.Scene.Add($"{name} {i}"))];

    private SceneObject Hidden(string name)
    {
        SceneObject item = game.Scene.Add(name);
        item.Hide();
        return item;
    }

    /// <summary>
    /// The panel needs no variable, because the test and the job reach it through the label's
    /// Parent.
    /// </summary>
    private static Label InPanel()
    {
        Label count = new();
        _ = new Panel(null, count);
        return count;
    }
}
