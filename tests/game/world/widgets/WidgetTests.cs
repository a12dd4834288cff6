/*
 * Exercises small interface and scene widgets one at a time on a simulated game. A typical test
 * adds the widget, runs a frame or more so it can start, then calls its handlers directly or lets
 * time pass, and reads the scale, tint, size or log that results. Timed widgets are sampled on
 * both sides of the moment they should act. The last test steps the spring function by itself,
 * without the game.
 */
using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.World.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Timed_hiding_repeats_on_every_showing_and_timed_destruction_comes_after_two_seconds()
    {
        SceneObject notice = game.Scene.Add("Notice");
        notice.Add(new DisableWithDelay());
        SceneObject burst = game.Scene.Add("Burst");
        burst.Add(new DestroyThis());
        game.Seconds(2.1f);
        Assert.True(burst.IsDestroyed);
        Assert.True(notice.IsShown);
        game.Seconds(1);
        Assert.False(notice.IsShown);

        notice.Show();
        // The delay of 3 s starts again at Show: still up after 2.9 s, gone after 3.1 s.
        game.Seconds(2.9f);
        Assert.True(notice.IsShown);
        game.Seconds(0.2f);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void A_trigger_fires_once_and_never_after_being_marked()
    {
        int fired = 0;
        ButtonTrigger once = game.Add(new ButtonTrigger { onTriggereGameobject = () => fired++ });
        // Adding 10 instead of 1 tells the two apart in one total: 2 would mean a repeated firing,
        // 11 a firing after the mark.
        ButtonTrigger marked = game.Add(new ButtonTrigger { onTriggereGameobject = () => fired += 10 });
        once.onTriggerEvent();
        once.onTriggerEvent();
        marked.setButtonTriggered();
        marked.onTriggerEvent();

        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_scroll_list_is_as_tall_as_its_shown_rows()
    {
        Panel content = new() { Size = new Vector2(400, 999) };
        ScrollViewManager list = game.Add(new ScrollViewManager { content = content });
        game.Frames();
        // The 999 is there to be replaced: with no rows the height becomes 0, and the width is
        // left as it was.
        Assert.Equal(new Vector2(400, 0), content.Size);

        for (int i = 0; i < 7; i++)
            content.Add(new Panel()).IsShown = i < 5;

        list.OnItemActivated();
        // Five shown rows at 150 each make 750; the two hidden ones add nothing.
        Assert.Equal(new Vector2(400, 750), content.Size);
    }

    [Fact]
    public void A_second_click_during_the_squash_does_nothing_more()
    {
        int clicks = 0;
        SceneObject holder = game.Scene.Add("Button");
        Button button = new(() => clicks++);
        holder.Add(new UiCanvas(button));
        ButtonPress press = holder.Add(new ButtonPress());
        game.Seconds(0.3f);
        Assert.Equal(Vector3.One, holder.LocalScale);

        // The handler is called directly, after the frames above have let the press effect start.
        button.Clicked!();
        float wobble = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            game.Frames();
            // The scale may swing back through 1 at any one frame, so the largest departure over
            // ten frames is kept.
            wobble = MathF.Max(wobble, MathF.Abs(holder.LocalScale.X - 1));
        }

        Assert.True(press.IsPunching);
        button.Clicked();
        game.Frames();
        // Both clicks reach the button's own action. What the second must not do is start another
        // squash, which the single finishing line in the log confirms.
        Assert.Equal(2, clicks);
        Assert.True(wobble > 0.05f);

        game.Seconds(0.6f);
        Assert.False(press.IsPunching);
        Assert.Equal(Vector3.One, holder.LocalScale);
        Assert.Single(game.Log.Lines, line => line == "Button press finished.");
    }

    [Fact]
    public void The_daily_bonus_back_button_grows_in_a_second_after_the_page_opens()
    {
        SceneObject back = game.Scene.Add("Back");
        game.Scene.Add("Daily bonus").Add(new DailyBonus { BackBtn = back });
        game.Frames();
        Assert.Equal(Vector3.Zero, back.LocalScale);
        game.Seconds(1.25f);
        Assert.Equal(Vector3.One, back.LocalScale);
    }

    [Fact]
    public void A_fade_reaches_full_strength_in_its_time_then_its_target()
    {
        Image picture = new(Canterbrook.Art.Icons.Icons.Coin, 40) { Tint = Colour.White.WithOpacity(0) };
        game.Scene.Add("Fade").Add(new ImageAlphaFade { image = picture, targetAlpha = 0.25f });
        game.Seconds(0.5f);
        // Already above the target of 0.25 and still rising, which shows that the fade goes to
        // full strength first and settles back afterwards.
        Assert.Equal(0.5f, picture.Tint.A, 0.05f);
        game.Seconds(1.6f);
        Assert.Equal(0.25f, picture.Tint.A, 0.02f);
        Assert.Contains("Fade In Completed!", game.Log.Lines);
    }

    [Fact]
    public void The_map_icon_follows_the_player_and_its_eye_looks_down_from_above_them()
    {
        SceneObject player = game.Scene.Add("Player", new Vector3(40, 3, -120), yaw: 90);
        TurningIcon icon = new(Canterbrook.Art.Icons.Icons.Play, 30);
        SceneObject eye = game.Scene.Add("Map eye", new Vector3(0, 80, 0));
        eye.Add(new MiniMap { player = player, playerIcon = icon, minimapScale = 0.5f });
        game.Frames();

        // The player's X and Z times the scale of 0.5: 40 gives 20 and -120 gives -60. Height
        // plays no part.
        Assert.Equal(new Vector2(20, -60), icon.Offset);
        Assert.Equal(90, icon.Angle, 0.01f);
        // The eye takes the player's X and Z but keeps its own height of 80.
        Assert.Equal(new Vector3(40, 80, -120), eye.Position);
        Assert.True(Vector3.Distance(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, eye.Rotation)) < 0.001f);
    }

    [Fact]
    public void A_larger_area_steers_the_joystick_as_if_pressed_on_the_ring()
    {
        TouchJoystick stick = new(200);
        DragArea area = new() { Stretch = Stretch.Both };
        Panel root = new(null, area, stick);
        stick.Anchor = stick.Pivot = new Vector2(0.5f);
        game.Scene.Add("Joystick").Add(new UiCanvas(root));
        ForwardDragToJoystick forward = game.Add(new ForwardDragToJoystick { joystick = stick, area = area });
        game.Frames();

        // The ring's place on the screen is read after a frame has run with the canvas in the
        // scene.
        Vector2 centre = stick.Bounds.Centre;
        forward.OnPointerDown(centre);
        forward.OnDrag(new Vector2(300, 0));
        // However far the drag goes, the stick's value ends at 1, and letting go returns it to
        // zero.
        Assert.Equal(1, stick.Value.X, 0.01f);
        forward.OnPointerUp();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void A_z_drag_stops_short_of_an_obstacle_ahead_but_still_moves_back()
    {
        // The wall is 0.1 m thick about Z 0.4, so its near face is only 0.35 m ahead of the model.
        Canterbrook.Tests.Platform.Physics.Scenery.Box(game.Scene, "Wall", new Vector3(0, 1, 0.4f), new Vector3(2, 2, 0.1f));
        SceneObject target = game.Scene.Add("Model", new Vector3(0, 1, 0));
        DragInZDirection drag = game.Add(new DragInZDirection { targetObject = target });
        game.Frames(2);

        drag.OnDrag(new Vector2(0, 30));
        Assert.True(drag.isCollidingForward);
        Assert.Equal(0, drag.targetZPosition);

        drag.OnDrag(new Vector2(0, -30));
        Assert.False(drag.isCollidingBackward);
        Assert.True(drag.targetZPosition < 0);
        // OnDrag sets only the wanted Z; the model glides there over the following frames.
        game.Seconds(0.5f);
        Assert.Equal(drag.targetZPosition, target.Position.Z, 0.01f);
        Assert.Contains("Collision detected forward with: Wall", game.Log.Lines);
    }

    [Fact]
    public void The_z_spring_settles_on_its_target_without_overshooting()
    {
        float z = 0, velocity = 0;
        float highest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            z = DragInZDirection.SmoothDamp(z, 2, ref velocity, 0.1f, 1 / 60f);
            // Checked at every step, since a spring that shot past 2 and came back would still end
            // at the right value. The 60 steps make one second, ten times the smoothing time.
            highest = MathF.Max(highest, z);
        }

        Assert.Equal(2, z, 0.01f);
        Assert.True(highest <= 2.0001f);
    }
}
