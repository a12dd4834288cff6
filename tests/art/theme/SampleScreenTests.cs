/*
 * Builds two sample screens from the theme's widgets, draws them over a painted backdrop and saves
 * them as PNG files, then checks a few positions, colours and states. In both tests the screen
 * size is set first, the canvases are added, and frames are run so that layout is done before
 * bounds are read. Draw, Save and PixelAt handle the bitmap; PixelAt turns interface units into
 * pixels, so the checks hold at any tested size.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using SkiaSharp;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Tests.Art.Theme;

/// <summary>Draws a page of the theme to artifacts/screens, to be looked at beside the game's other screens.</summary>
public sealed class SampleScreenTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void A_themed_page_draws_with_its_bar_filled_to_its_amount(int width, int height)
    {
        Device.ScreenSize = new Vector2(width, height);
        // The amount of 0.64 lies midway between the two places sampled below, 0.60 and 0.68, and
        // gives the text 64%.
        ProgressBar loading = new(0.64f);
        Button racing = Card(Icons.Horseshoe, ThemeColours.HoneyBadge, "Racing", "Brook Sprint, best 1:24", Key.Digit2, () => { });
        Button ranches = Card(Icons.Gear, ThemeColours.LilacBadge, "Ranches", "Opens at level 15", Key.Digit3, () => { });
        // Disabled so that the picture also shows a locked card.
        ranches.IsEnabled = false;
        Button settings = Button("Settings", Key.G, () => { }, Icons.Gear);
        Panel page = Page("Canterbrook",
            Grid(3,
                Card(Icons.Play, ThemeColours.MintBadge, "Events", "Harvest Fair, 2 days left", Key.Digit1, () => { }),
                racing,
                ranches).Spaced(28),
            Row(Label("Music").Sized(180, 0), Slider(0.7f, _ => { }), Gap(), Label("Subtitles"), Toggle(true, _ => { }, Key.T)).Spaced(24),
            Row(Label("Loading").Sized(180, 0), loading.Growing()).Spaced(24),
            Text("The fair opens at sundown and the stable is still short of apples. Ride over to the orchard before the light goes."),
            Row(Gap(), settings, MainButton("Ride out", Key.Enter, () => { }, Icons.Play)).Spaced(24));
        page.Add(RoundButton(Icons.Close, Key.Escape, () => { }).At(new Vector2(1, 1), new Vector2(0.6f, 0.6f)));
        page.Add(HintBar(Hint(Key.Enter, "Open", () => { }), Hint(Key.Escape, "Back to riding", () => { })));

        game.Add(new UiCanvas(Overlay(TopStrip(
            new WalletPill(Icons.Coin, "12,480"),
            new WalletPill(Icons.Diamond, "86"),
            new WalletPill(Icons.Bolt, "7/10", new ProgressBar(0.7f, showsPercentage: false).Sized(150, 30)))))
        {
            SortOrder = 20,
        });
        // Racing is named as the first focus, and the last assertion expects it to be kept
        // although the pointer has moved over another button.
        game.Add(new UiCanvas(Overlay(Veil(), page)) { IsPage = true, SortOrder = 10, FirstFocus = racing });
        // Bounds are only worth reading once the canvases have been laid out, so these frames must
        // come before the pointer is aimed.
        game.Frames(2);
        // Bounds are in interface units but the pointer is in pixels, hence the scale. The move is
        // queued, and the next frame takes it up.
        InputQueue.MovePointer(settings.Bounds.Centre * InterfaceScale.PixelsPerUnit);
        game.Frames();
        Assert.True(settings.IsHovered);

        using SKBitmap shot = Draw(width, height);
        // Saved before the colour checks, so the picture is there to look at when one of them
        // fails.
        Save(shot, $"sample-{width}x{height}.png");

        // The bar is green up to 64% of its groove and dark leather beyond.
        Panel groove = (Panel)loading.Children[0];
        // Measures a share of the groove between insets of 8 units at both ends. In a groove 416
        // wide, 0.60 falls 8 + 400 * 0.60 = 248 from its left edge.
        float Across(float share) => groove.Bounds.X + 8 + (groove.Bounds.Width - 16) * share;
        SKColor filled = PixelAt(shot, new Vector2(Across(0.60f), groove.Bounds.Centre.Y));
        SKColor empty = PixelAt(shot, new Vector2(Across(0.68f), groove.Bounds.Centre.Y));
        // The bounds are loose on purpose of shading: the fill need only be clearly green, and the
        // groove clearly dark.
        Assert.True(filled.Green > filled.Red && filled.Green > 120, $"Expected leaf green at 60%, found {filled}.");
        Assert.True(empty.Green < 80 && empty.Red < 120, $"Expected the dark groove at 68%, found {empty}.");
        Assert.Equal("64%", loading.Percentage.Text);
        Assert.Same(racing, Interface.Focused);
    }

    [Fact]
    public void The_riding_screen_parts_draw_inside_their_frames()
    {
        Device.ScreenSize = new Vector2(1600, 900);
        // Long enough to need at least two lines in a dialogue 900 wide, which is asserted below.
        Label line = Text("The fair opens at sundown and I'm still short of apples! Could you bring me two more from the orchard?");
        Panel dialogue = new(ThemeLooks.Paper with { Radius = ThemeSizes.DialogueRadius, Outline = ThemeColours.Ink, OutlineWidth = 3.6f, Shadow = ThemeLooks.Drop },
            Column(line, Row(
                MainButton("Of course, we'll ride over!", Key.Digit1, () => { }).Growing(),
                Button("Maybe a little later.", Key.Digit2, () => { }).Growing()).Spaced(20)).Spaced(18).Stretched(margin: new Inset(36, 28, 36, 48)))
        {
            Size = new Vector2(900, 0),
            Anchor = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0),
            Offset = new Vector2(0, 30),
            CachesDrawing = true,
            CacheBleed = 60,
        };
        dialogue.Add(NameRibbon("Hattie Pippin").At(new Vector2(0.12f, 1), new Vector2(0, 0.5f)));
        // Refers to the ribbon by its place as the last child, so nothing may be added to the
        // dialogue between these two lines.
        dialogue.Children[^1].Floats = true;

        Element actions = Row(
            ActionButton(Icons.Back, Key.Q, () => { }),
            ActionButton(Icons.Horseshoe, Key.Shift, () => { }),
            ActionButton(Icons.Play, Key.Space, () => { })).Spaced(30).At(new Vector2(1, 0), offset: new Vector2(-40, 60));
        Element icons = Row(
            Badge(Icons.Coin, ThemeColours.HoneyBadge), Badge(Icons.Diamond, ThemeColours.SkyBadge), Badge(Icons.Bolt, ThemeColours.MintBadge),
            Badge(Icons.Gear, ThemeColours.LilacBadge), Badge(Icons.Close, ThemeColours.RoseBadge), Badge(Icons.Back, ThemeColours.SkyBadge),
            Badge(Icons.Play, ThemeColours.MintBadge), Badge(Icons.Horseshoe, ThemeColours.HoneyBadge)).Spaced(16).At(new Vector2(0, 1), offset: new Vector2(40, -40));
        game.Add(new UiCanvas(Overlay(dialogue, actions, icons)));
        game.Frames(2);

        using SKBitmap shot = Draw(1600, 900);
        Save(shot, "sample-riding-1600x900.png");
        Assert.True(line.Lines.Count >= 2);
        // The 36 is the right margin given to the column above, so the two must change together.
        Assert.InRange(line.Bounds.Right, dialogue.Bounds.Left, dialogue.Bounds.Right - 36);
        // The row is anchored to the right edge and moved 40 units in; the 0.01 allows for
        // rounding.
        Assert.True(actions.Bounds.Right <= InterfaceScale.Size.X - 40 + 0.01f);
    }

    /// <summary>
    /// Returns a bitmap that the caller must dispose. The backdrop goes down first, because the
    /// interface is drawn over it and see-through parts such as shadows need something behind them.
    /// </summary>
    private static SKBitmap Draw(int width, int height)
    {
        SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKCanvas canvas = new(bitmap);
        using SKPaint world = new()
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                [new SKColor(0x8F, 0xCB, 0xEE), new SKColor(0xE9, 0xF3, 0xDF), new SKColor(0x7D, 0xA5, 0x4C)],
                [0, 0.55f, 0.6f], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, width, height, world);
        InterfaceDrawing.Draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Interface units count upwards from the bottom but bitmap rows count down from the top, so y
    /// is flipped: in a bitmap 720 high, pixel height 0 is row 719.
    /// </summary>
    private static SKColor PixelAt(SKBitmap bitmap, Vector2 units)
    {
        Vector2 pixel = units * InterfaceScale.PixelsPerUnit;
        return bitmap.GetPixel((int)pixel.X, bitmap.Height - 1 - (int)pixel.Y);
    }

    /// <summary>
    /// Overwrites the picture of an earlier run. The names carry the screen size, so the cases of
    /// one test don't replace each other's.
    /// </summary>
    private static void Save(SKBitmap bitmap, string name)
    {
        string folder = Path.Combine(RepositoryRoot(), "artifacts", "screens");
        Directory.CreateDirectory(folder);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(Path.Combine(folder, name), png.ToArray());
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder the tests run in until one holds the solution file, since the
        // depth of the build output isn't fixed.
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Canterbrook.slnx")))
                return folder.FullName;
        }

        // With no solution file above, the pictures go under the temporary folder instead of
        // failing the test.
        return Path.GetTempPath();
    }
}
