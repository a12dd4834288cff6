/*
 * Drives the interface controls through queued pointer, wheel, key and text input, and checks what
 * they do and what input they leave over. Each test shows its elements on a canvas, which runs a
 * frame to lay them out, then aims at their bounds converted to pixels. Buttons count their clicks
 * by name in a shared dictionary. A probe component stands in the same game and records the
 * presses and keys that the interface did not take, so a test can tell an ignored input from one
 * that fell through.
 */
using Canterbrook.Platform.Ui;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Tests.Platform.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly InputProbe world;
    private readonly Dictionary<string, int> clicks = [];

    public ControlTests() => world = game.Add(new InputProbe());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_on_a_button_fires_it_once_and_reaches_neither_the_world_nor_its_neighbour()
    {
        Button left = Counted("left"), right = Counted("right");
        Show(Row(left, right).Spaced(4));

        game.Click(PixelOf(left));
        game.Frames(3);
        Assert.Equal(1, Clicks("left"));
        Assert.Equal(0, Clicks("right"));
        // The press was seen by the probe, but as one on the interface.
        Assert.Equal((0, 1), (world.PressesOnWorld, world.PressesOnInterface));

        // This corner lies outside the centred row, so the press goes to the world.
        game.Click(new Vector2(5, 5));
        Assert.Equal(1, world.PressesOnWorld);

        // Pressed on one, released on the other: neither fires.
        InputQueue.MovePointer(PixelOf(left));
        InputQueue.SetButton(PointerButton.Left, true);
        InputQueue.MovePointer(PixelOf(right));
        InputQueue.SetButton(PointerButton.Left, false);
        game.Frames(3);
        // The 1 is still the first click; the split press added nothing to either button.
        Assert.Equal((1, 0), (Clicks("left"), Clicks("right")));
    }

    [Fact]
    public void Keys_work_their_buttons_and_arrows_move_the_focus_the_way_they_point()
    {
        Button[] grid = [Counted("a"), Counted("b"), Counted("c"), Counted("d")];
        Button back = Counted("back"), beneath = Counted("beneath");
        back.Key = Key.Escape;
        beneath.Key = Key.H;
        // Shown before the page, so that it lies under it and its key can be tested while the page
        // is open.
        Show(beneath.At(Vector2.Zero));
        Show(Column(Grid(2, grid).Spaced(20).Sized(600, 0), back).Spaced(20), page: true);

        // With nothing focused yet, the first arrow lands on the first button and does not step
        // past it to b.
        game.Press(Key.Right);
        Assert.Same(grid[0], Interface.Focused);
        (Key Key, Button To)[] moves = [(Key.Right, grid[1]), (Key.Down, grid[3]), (Key.Left, grid[2]), (Key.Up, grid[0]), (Key.Down, grid[2]), (Key.Down, back)];
        // The grid reads a b over c d, with back below, so the moves go from a to b, d, c, a, c
        // and back.
        foreach ((Key key, Button to) in moves)
        {
            game.Press(key);
            Assert.Same(to, Interface.Focused);
        }

        game.Press(Key.Up);
        game.Press(Key.Enter);
        // Up from back returned the focus to c, and Enter clicked it.
        Assert.Equal(1, Clicks("c"));
        game.Press(Key.Escape);
        game.Press(Key.H);
        Assert.Equal((1, 0), (Clicks("back"), Clicks("beneath")));
        // H belongs to a button under the page, so it neither clicks that button nor is swallowed.
        // The arrows, Enter and Escape were used by the page and do not show up here.
        Assert.Equal([Key.H], world.KeysLeft);
        Assert.True(Interface.IsPageOpen);
    }

    [Fact]
    public void Disabled_buttons_ignore_pointer_keys_and_focus()
    {
        Button off = Counted("off"), on = Counted("on");
        off.IsEnabled = false;
        off.Key = Key.E;
        Show(Row(on, off).Spaced(10), page: true);

        game.Click(PixelOf(off));
        game.Press(Key.E);
        // The first Right focuses the enabled button; the second finds only the disabled one
        // beside it and stays put.
        game.Press(Key.Right);
        game.Press(Key.Right);
        Assert.Equal(0, Clicks("off"));
        Assert.Same(on, Interface.Focused);
        // A disabled button still stops the click from reaching the world behind it.
        Assert.Equal(0, world.PressesOnWorld);
    }

    [Fact]
    public void A_slider_follows_a_drag_and_steps_with_the_arrows()
    {
        List<float> told = [];
        Slider slider = new(0.5f, told.Add) { Step = 0.1f };
        Show(slider.Sized(400, 40), page: true);
        Area bounds = slider.Bounds;
        // Turns a share of the track into an x position, leaving 20 units free at each end. With a
        // width of 400 the track is 360 long, so 0.1 is 56 units in and 0.75 is 290. It has to
        // agree with the slider's own margins.
        float Along(float share) => bounds.X + 20 + (bounds.Width - 40) * share;

        InputQueue.MovePointer(new Vector2(Along(0.1f), bounds.Centre.Y) * InterfaceScale.PixelsPerUnit);
        InputQueue.SetButton(PointerButton.Left, true);
        game.Frames();
        Assert.Equal(0.1f, slider.Value, 0.01f);
        // The pointer is now 200 units above the slider, yet the drag goes on because it began
        // there.
        InputQueue.MovePointer(new Vector2(Along(0.75f), bounds.Top + 200) * InterfaceScale.PixelsPerUnit);
        game.Frames();
        InputQueue.SetButton(PointerButton.Left, false);
        game.Frames();
        Assert.Equal(0.75f, slider.Value, 0.01f);

        game.Press(Key.Left);
        // A step lands on a multiple of 0.1, so 0.75 goes to 0.7 and not to 0.65; two steps right
        // then make 0.9.
        Assert.Equal(0.7f, slider.Value, 0.001f);
        game.Press(Key.Right);
        game.Press(Key.Right);
        Assert.Equal(0.9f, slider.Value, 0.001f);
        // The callback hears of changes made by keys as well as by dragging.
        Assert.Equal(0.9f, told[^1], 0.001f);
        Assert.Empty(world.KeysLeft);
    }

    [Fact]
    public void A_scroll_view_scrolls_by_wheel_and_by_a_drag_that_began_on_a_button()
    {
        Button[] items = [.. Enumerable.Range(0, 10).Select(i => Counted($"item{i}").Sized(300, 100))];
        ScrollView list = new(Column(items).Spaced(10));
        Show(list.Sized(300, 330));

        InputQueue.MovePointer(PixelOf(items[1]));
        InputQueue.TurnWheel(-1);
        game.Frames();
        Assert.Equal(list.WheelStep, list.Scrolled);

        // The wheel has moved the items, so the pixel must be worked out again.
        Vector2 start = PixelOf(items[1]);
        InputQueue.MovePointer(start);
        InputQueue.SetButton(PointerButton.Left, true);
        game.Frames();
        // Units run upwards, so this drags the content up by 150 and adds as much to the scrolled
        // distance.
        InputQueue.MovePointer(start + new Vector2(0, 150 * InterfaceScale.PixelsPerUnit));
        game.Frames();
        InputQueue.SetButton(PointerButton.Left, false);
        game.Frames();
        Assert.Equal(list.WheelStep + 150, list.Scrolled, 0.5f);
        // Once the press has turned into a scroll, letting go must not click the button it began
        // on.
        Assert.Equal(0, clicks.Values.Sum());

        list.Scrolled = 1e6f;
        // The setter clamps at once, without a frame: content of 1090 less a view of 330 leaves
        // 760.
        Assert.Equal(10 * 100 + 9 * 10 - 330, list.Scrolled);
    }

    [Fact]
    public void Moving_the_focus_down_a_scroll_view_brings_the_focused_item_into_view()
    {
        Button[] items = [.. Enumerable.Range(0, 10).Select(i => Counted($"item{i}").Sized(300, 100))];
        ScrollView list = new(Column(items).Spaced(10));
        Show(list.Sized(300, 330), page: true);

        // The first press only focuses item 0, so six presses reach item 5. That item ends 650
        // units down the content, well past the 330 in view.
        for (int i = 0; i < 6; i++)
            game.Press(Key.Down);

        game.Frames();
        Assert.Same(items[5], Interface.Focused);
        // Both edges must lie inside the view, with 0.01 allowed for rounding.
        Assert.InRange(items[5].Bounds.Bottom, list.Bounds.Bottom - 0.01f, list.Bounds.Top);
        Assert.InRange(items[5].Bounds.Top, list.Bounds.Bottom, list.Bounds.Top + 0.01f);
    }

    [Fact]
    public void A_text_entry_takes_typing_and_backspace_while_focused_and_keeps_letters_from_buttons()
    {
        TextEntry name = new();
        Button wardrobe = Counted("wardrobe");
        wardrobe.Key = Key.W;
        Show(Column(name, wardrobe).Spaced(10));

        game.Click(PixelOf(name));
        InputQueue.Type("Ro");
        // A real keyboard sends both a key press and a character. The entry must take the pair, so
        // that w is typed and the wardrobe's shortcut stays quiet.
        InputQueue.SetKey(Key.W, true);
        InputQueue.Type("w");
        InputQueue.SetKey(Key.W, false);
        game.Frames(2);
        Assert.Equal("Row", name.Text);
        Assert.Equal(0, Clicks("wardrobe"));

        game.Press(Key.Backspace);
        Assert.Equal("Ro", name.Text);
        // Neither W nor Backspace reaches the world while the entry has the focus.
        Assert.Empty(world.KeysLeft);
    }

    [Fact]
    public void A_faded_out_panel_and_a_hidden_canvas_take_no_input()
    {
        Button faded = Counted("faded");
        faded.Key = Key.E;
        Panel group = new(null, faded) { Opacity = 0 };
        Button elsewhere = Counted("elsewhere");
        elsewhere.Key = Key.F;
        UiCanvas shown = Show(Overlay(group));
        // Placed away from the centre, so that the two clicks below test separate spots. It is
        // laid out before being hidden, which gives it bounds to aim at.
        UiCanvas hidden = Show(Overlay(elsewhere.At(new Vector2(0.2f, 0.2f))));
        hidden.Owner.Hide();

        game.Click(PixelOf(faded));
        game.Click(PixelOf(elsewhere));
        game.Press(Key.E);
        game.Press(Key.F);
        Assert.Equal(0, clicks.Values.Sum());
        // Input that the invisible buttons refuse falls through to the world, clicks and keys
        // alike.
        Assert.Equal(2, world.PressesOnWorld);
        Assert.Equal([Key.E, Key.F], world.KeysLeft);

        // Half opacity is enough for the button to take its key again.
        group.Opacity = 0.5f;
        game.Press(Key.E);
        Assert.Equal(1, Clicks("faded"));
        Assert.True(shown.IsRunning);
    }

    [Fact]
    public void A_world_canvas_hangs_at_its_object_and_is_gone_behind_the_camera()
    {
        game.Add(new Camera());
        Button sign = Counted("sign").Sized(100, 60);
        UiCanvas canvas = new(Overlay(sign)) { Space = CanvasSpace.World, WorldSize = new Vector2(100, 60), ReferenceDistance = 10 };
        SceneObject post = game.Scene.Add("Post", new Vector3(0, 0, 20));
        post.Add(canvas);
        game.Frames();

        // Twice the reference distance away: half size, its foot at the middle of the screen.
        Vector2 middle = Device.ScreenSize / 2;
        game.Click(middle + new Vector2(0, 10));
        Assert.Equal(1, Clicks("sign"));
        // At half size the sign is 30 units tall, so a point 6 pixels above that misses it.
        game.Click(middle + new Vector2(0, 60 * 0.5f * InterfaceScale.PixelsPerUnit + 6));
        Assert.Equal(1, Clicks("sign"));

        // The same distance behind the camera: the click that hit before must now find nothing.
        post.Position = new Vector3(0, 0, -20);
        game.Click(middle + new Vector2(0, 10));
        Assert.False(canvas.IsPlaced);
        Assert.Equal(1, Clicks("sign"));
    }

    [Fact]
    public void A_drag_reports_press_moves_and_release_and_a_joystick_gives_a_clamped_direction()
    {
        List<string> heard = [];
        DragArea preview = new DragArea
        {
            DragStarted = _ => heard.Add("start"),
            Dragged = movement => heard.Add($"move {movement.X:0}"),
            DragEnded = () => heard.Add("end"),
        }.Sized(400, 400).At(new Vector2(0.25f, 0.5f));
        Joystick stick = new Joystick(200).At(new Vector2(0.75f, 0.5f));
        Show(Overlay(preview, stick).Stretched());
        float unit = InterfaceScale.PixelsPerUnit;

        InputQueue.MovePointer(PixelOf(preview));
        InputQueue.SetButton(PointerButton.Left, true);
        game.Frames();
        // The pointer moves in pixels but the drag reports units, hence the scaling and the
        // expected 30.
        InputQueue.MovePointer(PixelOf(preview) + new Vector2(30 * unit, 0));
        game.Frames();
        InputQueue.SetButton(PointerButton.Left, false);
        game.Frames();
        Assert.Equal(["start", "move 30", "end"], heard);
        Assert.Equal(0, world.PressesOnWorld);

        InputQueue.MovePointer(PixelOf(stick));
        InputQueue.SetButton(PointerButton.Left, true);
        game.Frames();
        // 500 units is far beyond the 200-unit stick, so the value is held at length 1, straight
        // up.
        InputQueue.MovePointer(PixelOf(stick) + new Vector2(0, 500 * unit));
        game.Frames();
        Assert.Equal(0, stick.Value.X, 0.001f);
        Assert.Equal(1, stick.Value.Y, 0.001f);
        InputQueue.SetButton(PointerButton.Left, false);
        InputQueue.SetKey(Key.D, true);
        game.Frames();
        // The pointer has been let go, so its upward pull is gone and the D key alone gives the
        // direction.
        Assert.Equal(new Vector2(1, 0), stick.Value);
    }

    /// <summary>
    /// Enters the name at zero first, so that asking for the clicks of an untouched button gives 0
    /// and does not throw. Names must differ within a test, since a repeated one would share and
    /// reset the count.
    /// </summary>
    private Button Counted(string name)
    {
        clicks[name] = 0;
        return new Button(() => clicks[name]++, new Label(name)) { Look = Look.Flat(Colour.White) }.Sized(200, 80);
    }

    private int Clicks(string name) => clicks[name];

    /// <summary>
    /// Runs a frame before returning, because bounds are only of use once layout has happened.
    /// </summary>
    private UiCanvas Show(Element content, bool page = false)
    {
        UiCanvas canvas = game.Add(new UiCanvas(Overlay(content)) { IsPage = page });
        game.Frames();
        return canvas;
    }

    /// <summary>
    /// Converts from interface units to the pixels that the input queue takes. The result goes
    /// stale when the element moves.
    /// </summary>
    private static Vector2 PixelOf(Element element) => element.Bounds.Centre * InterfaceScale.PixelsPerUnit;
}
