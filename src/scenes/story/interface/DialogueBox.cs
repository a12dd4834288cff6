using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.ThemeColours;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Parlance;

/// <summary>
/// Lays out the dialogue box of the riding screen: stitched leather round parchment along the bottom, the speaker's
/// portrait in a brass ring over its left end, their name on a berry ribbon over the top edge, the text, and up to
/// four answers in two rows: the first two below, the next two above, so the arrows step the way they point.
/// </summary>
public static class DialogueBox
{
    private const int Answers = 4;
    private const float PortraitSize = 196;

    // Between the joystick's pace steps and the riding actions of a 16:9 screen, a touch right of centre.
    private const float Width = 1000;
    private const float RightOfCentre = 8;

    // How far the portrait's ring hangs out past the box's left end.
    private const float Overhang = 34;

    // The key cap's width and the gap after it, before an answer's words.
    private const float KeyRoom = 54;

    private static readonly Key[] AnswerKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    private static readonly Look Box = ThemeLooks.Frame with { Radius = ThemeSizes.DialogueRadius };
    private static readonly Look Paper = ThemeLooks.Paper with { Radius = ThemeSizes.DialogueRadius - 10 };
    private static readonly Look Answer = ThemeLooks.Button;
    private static readonly Look Chosen = ThemeLooks.TealButton;

    public static SceneObject Build(SceneObject parent)
    {
        SceneObject holder = parent.AddChild("Dialogue box");
        Label text = Text("", ThemeSizes.Body);
        text.LineSpacing = 1.3f;

        // The whole text, unseen, holds the room that the typewriter fills, so the box doesn't grow as it types.
        Label room = Text("", ThemeSizes.Body);
        room.LineSpacing = 1.3f;
        room.Opacity = 0;
        Element page = Overlay(room.Stretched(Stretch.Width).At(new Vector2(0, 1)), text.Stretched(Stretch.Width).At(new Vector2(0, 1)));
        DialogueChoiceButton[] buttons = [.. Enumerable.Range(0, Answers).Select(AnswerButton)];
        Element below = Grid(2, buttons[0].Button, buttons[1].Button).Spaced(18);
        Element above = Grid(2, buttons[2].Button, buttons[3].Button).Spaced(18);
        Element words = Column(page, Column(above, below).Spaced(14)).Spaced(22).Stretched();

        Panel paper = new(Paper, words)
        {
            Stretch = Stretch.Both,
            Margin = Inset.All(12),
            Padding = new Inset(PortraitSize - Overhang + 14, 30, 30, 50),
        };
        Ribbon name = NameRibbon("");
        Label title = (Label)name.Children[^1];
        PointerArrow arrow = new() { Anchor = Vector2.Zero, Pivot = new Vector2(0.5f, 0.5f), Floats = true };
        Panel continueHint = new(null, KeyCap(Key.E), Label("Continue", ThemeSizes.Caption, InterFonts.Bold, SoftText))
        {
            Layout = new StackLayout(isRow: true) { Spacing = 10 },
            Anchor = new Vector2(1, 0),
            Pivot = new Vector2(1, 0),
            Offset = new Vector2(-30, 22),
        };

        RoundPortrait picture = new() { Stretch = Stretch.Both, Margin = Inset.All(11) };
        Panel ring = new(ThemeLooks.Brass, picture)
        {
            Size = new Vector2(PortraitSize),
            Anchor = new Vector2(0, 0.5f),
            Pivot = new Vector2(0, 0.5f),
            Offset = new Vector2(-Overhang, 14),
        };

        // As wide as on a 16:9 screen between the joystick and the riding actions; as tall as its words need.
        Panel box = new(Box, paper, continueHint, arrow, ring)
        {
            Size = new Vector2(Width, 0),
            Anchor = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0),
            Offset = new Vector2(RightOfCentre, 20),
        };
        box.Add(name.At(new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(PortraitSize - Overhang, 0)));
        Element overlay = Overlay(box);
        holder.Add(new UiCanvas(overlay) { SortOrder = 20 });
        holder.Add(new HiddenUnderPages { Root = overlay });
        PortraitCamera portrait = holder.AddChild("Portrait").Add(new PortraitCamera { Target = picture });
        holder.Add(new DialoguePanel
        {
            text = text,
            text_room = room,
            title = title,
            title_box = name,
            portrait = picture,
            portrait_animator = portrait,
            arrow = arrow,
            continue_hint = continueHint,
            choices = buttons,
        });
        return holder;
    }

    private static DialogueChoiceButton AnswerButton(int index)
    {
        Label words = Label("", ThemeSizes.Answer - 2);
        words.Wraps = true;
        words.LineSpacing = 1.15f;

        // A row would measure the words as wide as the whole button; held apart from the key cap by padding, they
        // wrap within the room that is really theirs.
        Element room = new() { Padding = new Inset(KeyRoom, 0, 0, 0), Stretch = Stretch.Width };
        room.Add(words.Stretched(Stretch.Width));
        Panel cap = KeyCap(AnswerKeys[index]).At(new Vector2(0, 0.5f));
        Button button = new(null, room, cap)
        {
            Key = AnswerKeys[index],
            Looks = ThemeLooks.Controls(Answer, ThemeLooks.ButtonHovered, ThemeLooks.ButtonPressed),
            Padding = new Inset(12, 11, 18, 9),
            Name = $"Answer {index + 1}",
            IsFocusable = false,
            Layout = Layout.Free,
        };
        DialogueChoiceButton choice = new(button, words, null);
        button.Clicked = choice.OnClick;
        choice.Highlighted = lit =>
        {
            button.Looks = lit
                ? ThemeLooks.Controls(Chosen, ThemeLooks.TealButtonHovered, ThemeLooks.TealButtonPressed)
                : ThemeLooks.Controls(Answer, ThemeLooks.ButtonHovered, ThemeLooks.ButtonPressed);
            words.Colour = lit ? LightText : Ink;
            words.Outline = lit ? Ink : null;
            words.OutlineWidth = lit ? 3 : 0;
        };
        return choice;
    }
}
