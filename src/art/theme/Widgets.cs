using Canterbrook.Platform.Ui;
using SkiaSharp;
using static Canterbrook.Art.Theme.ThemeColours;
using static Canterbrook.Art.Theme.ThemeLooks;
using static Canterbrook.Art.Theme.ThemeSizes;

namespace Canterbrook.Art.Theme;

/// <summary>
/// The themed parts that screens are written with. Bring them in with <c>using static</c>, beside
/// <see cref="Platform.Ui.Ui"/> for rows, columns and grids. Every control shows the key that works it.
/// </summary>
public static class Widgets
{
    public static Label Label(string text, float size = Body, SKTypeface? face = null, Colour? colour = null) => new(text)
    {
        Typeface = face ?? InterFonts.SemiBold,
        FontSize = size,
        Colour = colour ?? Ink,
    };

    /// <summary>A paragraph that wraps to its width.</summary>
    public static Label Text(string text, float size = Body) => Label(text, size, InterFonts.Medium).Wrapping();

    public static Label Title(string text, float size = Name) => Label(text, size, InterFonts.Bold);

    public static Label Caption(string text) => Label(text, ThemeSizes.Caption, InterFonts.Medium, SoftText);

    /// <summary>The little key cap that says which key works a control.</summary>
    public static Panel KeyCap(Key key) => new(ThemeLooks.KeyCap, Label(KeyNames.Of(key), KeyText, InterFonts.Bold))
    {
        Padding = new Inset(10, 7, 10, 4),
        Size = new Vector2(key.ToString().Length > 1 ? 0 : 40, 38),
    };

    /// <summary>A parchment button: its key cap, then its words.</summary>
    public static Button Button(string text, Key key, Action clicked, Icon? icon = null) =>
        Themed(new Button(clicked), key, text, icon, Label(text, Answer), ThemeLooks.Controls(ThemeLooks.Button, ButtonHovered, ButtonPressed, ButtonDisabled));

    /// <summary>The teal button of a page's main action.</summary>
    public static Button MainButton(string text, Key key, Action clicked, Icon? icon = null) =>
        Themed(new Button(clicked), key, text, icon, Label(text, Name, InterFonts.Bold, LightText).Outlined(3), ThemeLooks.Controls(TealButton, TealButtonHovered, TealButtonPressed, ButtonDisabled));

    /// <summary>A round brass button with an icon, its key cap hanging below: close, the riding actions.</summary>
    public static Button RoundButton(Icon icon, Key key, Action clicked, float diameter = CloseButton)
    {
        Button button = new(clicked, new Image(icon, diameter * 0.56f))
        {
            Key = key,
            Looks = ThemeLooks.Controls(ThemeLooks.Brass, ThemeLooks.Brass with { Top = Colour.Hex(0xFFEDB0) }, ThemeLooks.Brass with { Shadow = null }),
            Size = new Vector2(diameter),
            CachesDrawing = true,
        };
        Panel cap = button.Add(KeyCap(key).At(new Vector2(0.5f, 0), new Vector2(0.5f, 0.45f)));
        cap.Floats = true;
        button.Layout = Layout.Free;
        return button;
    }

    /// <summary>A riding action: an icon on a cream round in a brass ring, its key cap and words hanging below.</summary>
    public static Button ActionButton(
        Icon icon, Key key, Action clicked, float diameter = ThemeSizes.ActionButton, string? words = null)
    {
        Panel centre = new(Gradient(ThemeColours.Card) with { IsRound = true, Outline = Ink, OutlineWidth = ThinOutline },
            new Image(icon, diameter * 0.5f))
        {
            Stretch = Stretch.Both,
            Margin = Inset.All(diameter * 0.09f),
        };
        Button button = new(clicked, centre)
        {
            Key = key,
            Looks = ThemeLooks.Controls(ThemeLooks.Brass, ThemeLooks.Brass with { Top = Colour.Hex(0xFFEDB0) }, ThemeLooks.Brass with { Shadow = null }),
            Size = new Vector2(diameter),
            Layout = Layout.Free,
            CachesDrawing = true,
        };
        // Words hang below the ring, overlapping its rim a little; a lone key cap sits on the rim.
        Panel cap = words is null ? KeyCap(key) : WordsPill(key, words);
        button.Add(cap.At(new Vector2(0.5f, 0), new Vector2(0.5f, words is null ? 0.45f : 0.78f)));
        cap.Floats = true;
        if (words is not null)
            button.CacheBleed = 64;

        return button;
    }

    /// <summary>A key cap and what it does, on a leather pill: hangs under a riding action.</summary>
    private static Panel WordsPill(Key key, string words) =>
        new(Strip with { Radius = 18, Outline = Ink }, KeyCap(key), Label(words, ThemeSizes.Caption, InterFonts.Bold, LightText))
        {
            Layout = new StackLayout(isRow: true) { Spacing = 8 },
            Padding = new Inset(5, 5, 14, 5),
        };

    /// <summary>A tile with a round icon badge, a title and a caption: the hub's places and menus.</summary>
    public static Button Card(Icon icon, Colour badge, string title, string caption, Key key, Action clicked)
    {
        Element words = Platform.Ui.Ui.Column(Title(title), Caption(caption)).Spaced(4).Growing();
        Button card = new(clicked, Badge(icon, badge, 92), words)
        {
            Key = key,
            Looks = ThemeLooks.Controls(ThemeLooks.Card, CardHovered, ThemeLooks.Card with { LipHeight = 2, Shadow = null }, CardLocked),
            Padding = new Inset(18, 18, 18, 14),
            Size = new Vector2(0, 128),
            CachesDrawing = true,
        };
        card.Layout = new StackLayout(isRow: true) { Spacing = 18 };
        Panel cap = card.Add(KeyCap(key).At(new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(-6, -2)));
        cap.Floats = true;
        return card;
    }

    /// <summary>An icon on a soft round.</summary>
    public static Panel Badge(Icon icon, Colour colour, float diameter = 92) =>
        new(ThemeLooks.Badge(colour), new Image(icon, diameter * 0.68f)) { Size = new Vector2(diameter) };

    /// <summary>A teal title ribbon with horseshoes either side.</summary>
    public static Ribbon Banner(string title, Icon? flourish = null) => new(ThemeLooks.Ribbon, TealShade,
        Flourish(flourish), Label(title, BannerTitle, InterFonts.Bold, LightText).Outlined(5), Flourish(flourish))
    {
        Size = new Vector2(0, 96),
    };

    /// <summary>A smaller berry ribbon for names.</summary>
    public static Ribbon NameRibbon(string name) => new(BerryRibbon, BerryShade, Label(name, Name, InterFonts.Bold, LightText).Outlined(4))
    {
        Size = new Vector2(0, 60),
        TailLength = 40,
        Padding = Inset.Sides(28, 6),
    };

    /// <summary>
    /// A stitched leather frame round parchment, its title on a ribbon over the top edge, and its content in a
    /// column. The page is as wide as the screen allows, up to 1560 units.
    /// </summary>
    public static Panel Page(string title, params ReadOnlySpan<Element> content)
    {
        Element column = Platform.Ui.Ui.Column(content).Spaced(24).Stretched(margin: new Inset(48, 44, 48, 76));
        Panel paper = new(Paper, column) { Stretch = Stretch.Both, Margin = Inset.All(18) };
        Panel frame = new(Frame, paper)
        {
            Stretch = Stretch.Width,
            Margin = Inset.Sides(60, 0),
            MaximumWidth = 1560,
            Offset = new Vector2(0, -30),
            CacheBleed = 80,
            CachesDrawing = true,
        };
        frame.Add(Banner(title, Icons.Icons.Horseshoe).At(new Vector2(0.5f, 1), new Vector2(0.5f, 0.55f)));
        return frame;
    }

    /// <summary>A row as wide as its column, its content in the middle.</summary>
    public static Element Centred(Element element)
    {
        Element row = Platform.Ui.Ui.Row(element);
        row.Layout = new StackLayout(isRow: true) { Justify = Align.Centre };
        row.Stretch = Stretch.Width;
        return row;
    }

    /// <summary>What sits behind a page: the world, dimmed.</summary>
    public static Panel Veil() => new(ThemeLooks.Veil) { Stretch = Stretch.Both };

    /// <summary>The leather strip along the top of the screen, its content to the right.</summary>
    public static Panel TopStrip(params ReadOnlySpan<Element> content)
    {
        Element row = Platform.Ui.Ui.Row(content).Spaced(22).Stretched(margin: Inset.Sides(28, 0));
        row.Layout = new StackLayout(isRow: true) { Spacing = 22, Justify = Align.End };
        return new Panel(Strip, row)
        {
            Stretch = Stretch.Width,
            Margin = Inset.Sides(-4, 0),
            Size = new Vector2(0, 92),
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
            Offset = new Vector2(0, 4),
            CachesDrawing = true,
        };
    }

    /// <summary>A key and what it does, on the bar under a page; clicking it does the same.</summary>
    public static Button Hint(Key key, string text, Action clicked)
    {
        Button hint = new(clicked, KeyCap(key), Label(text, Answer, InterFonts.Medium, LightText))
        {
            Key = key,
            Padding = Inset.Sides(10, 4),
            CachesDrawing = true,
        };
        hint.Looks = ThemeLooks.Controls(Look.Flat(Colour.Clear), Look.Flat(Colour.White.WithOpacity(0.12f), ButtonRadius));
        return hint;
    }

    /// <summary>The leather bar of hints under a page.</summary>
    public static Panel HintBar(params ReadOnlySpan<Element> hints) =>
        new(Strip with { Radius = 30, Outline = Ink }, Platform.Ui.Ui.Row(hints).Spaced(24))
        {
            Padding = Inset.Sides(22, 10),
            Anchor = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0.5f),
        };

    public static Slider Slider(float value, Action<float> moved) => new(value, moved)
    {
        Looks = ThemeLooks.Controls(Look.Flat(Colour.Clear)),
        TrackLook = Groove,
        FillLook = TealFill with { Outline = Ink, OutlineWidth = ThinOutline },
        KnobLook = Knob,
        TrackHeight = 20,
        Size = new Vector2(440, 46),
        CachesDrawing = true,
    };

    public static Toggle Toggle(bool isOn, Action<bool> flipped, Key key = Key.None) => new(isOn, flipped)
    {
        Key = key,
        Looks = ThemeLooks.Controls(Gradient(Locked) with { IsRound = true, Outline = Ink }),
        OnLook = Gradient(Teal) with { IsRound = true, Outline = Ink },
        KnobLook = Gradient(ThemeColours.Card) with { IsRound = true, Outline = Ink, OutlineWidth = ThinOutline },
        Size = new Vector2(92, 48),
        CachesDrawing = true,
    };

    public static TextEntry TextField(string text, Action<string> submitted)
    {
        TextEntry entry = new(text, submitted)
        {
            Looks = ThemeLooks.Controls(Gradient(ThemeColours.Card) with { Radius = ButtonRadius, Outline = Ink }),
            CaretColour = Ink,
        };
        entry.Shown.Typeface = InterFonts.SemiBold;
        entry.Shown.FontSize = Body;
        entry.Shown.Colour = Ink;
        return entry;
    }

    private static Button Themed(Button button, Key key, string text, Icon? icon, Label words, ControlLook looks)
    {
        button.CachesDrawing = true;
        button.Key = key;
        button.Looks = looks;
        button.Name = text;
        button.Padding = new Inset(14, 12, 24, 10);
        button.Add(KeyCap(key));
        if (icon is not null)
            button.Add(new Image(icon, 40));

        button.Add(words);
        return button;
    }

    private static Element Flourish(Icon? icon) => icon is null ? new Element { IsShown = false } : new Image(icon, 46);

    private static Look Gradient((Colour Top, Colour Bottom) pair) => new() { Top = pair.Top, Bottom = pair.Bottom };

    /// <summary>Breaks the label's text between words to stay within its width.</summary>
    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Rings the letters in ink, for light text on colour.</summary>
    public static Label Outlined(this Label label, float width)
    {
        label.Outline = Ink;
        label.OutlineWidth = width;
        return label;
    }
}
