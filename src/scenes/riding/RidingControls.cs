using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// The on-screen controls for riding and walking: the joystick at the bottom left, the pace steps beside it, and the
/// actions at the bottom right, each with its key shown. The keys work the same with or without a pointer.
/// </summary>
public sealed class RidingControls
{
    private const float Jumping = 144;
    private const float Acting = 112;
    private const float Stepping = 90;

    /// <summary>Units from the bottom right to the whistle, which the mount button shares.</summary>
    public static readonly Vector2 WhistleOffset = new(-361, 341);

    public RidingControls(RidingActions actions)
    {
        Joystick = new Joystick(230)
        {
            RingLook = ThemeLooks.Veil with { IsRound = true, Outline = ThemeColours.Ink, OutlineWidth = 3 },
            KnobLook = ThemeLooks.Brass with { IsRound = true },
        };
        Joystick.At(new Vector2(0, 0), offset: new Vector2(190, 230));

        Jump = ActionButton(Icons.Jump, Key.Space, actions.Jump, Jumping, "Jump").At(new Vector2(1, 0), offset: new Vector2(-130, 170));
        Sprint = ActionButton(Icons.Gallop, Key.Shift, () => { }, Acting, "Sprint").At(new Vector2(1, 0), offset: new Vector2(-310, 130));
        Mount = ActionButton(Icons.Boot, Key.F, actions.MountOrDismount, Acting, "Mount").At(new Vector2(1, 0), offset: new Vector2(-350, 330));
        Dismount = ActionButton(Icons.Boot, Key.F, actions.MountOrDismount, Acting, "Dismount").At(new Vector2(1, 0), offset: new Vector2(-350, 330));
        // The whistle takes the mount button's place, centred on it, and gives way to it once the horse is in reach;
        // the spot above the jump is the story's, for Talk and the other things it offers.
        Whistle = ActionButton(Icons.Whistle, Key.H, actions.Whistle, Stepping, "Whistle").At(new Vector2(1, 0), offset: WhistleOffset);
        // The pace steps stand clear of the joystick's ring, words and all: the words are wider than the button.
        Faster = ActionButton(Icons.Faster, Key.X, actions.Faster, Stepping, "Faster").At(new Vector2(0, 0), offset: new Vector2(455, 350));
        Slower = ActionButton(Icons.Slower, Key.Z, actions.Slower, Stepping, "Slower").At(new Vector2(0, 0), offset: new Vector2(455, 160));
        Buttons = [Faster, Slower, Jump, Sprint, Mount, Dismount, Whistle];
        Root = Ui.Overlay([Joystick, .. Buttons]);
    }

    /// <summary>All the buttons, each of which has its key.</summary>
    public IReadOnlyList<Button> Buttons { get; }

    public Element Root { get; }
    public Joystick Joystick { get; }
    public Button Jump { get; }

    /// <summary>Held rather than clicked: the horse sprints while it is pressed, or while Shift is held.</summary>
    public Button Sprint { get; }

    public Button Mount { get; }
    public Button Dismount { get; }
    public Button Whistle { get; }
    public Button Faster { get; }
    public Button Slower { get; }
}

/// <summary>What the riding controls ask for when pressed.</summary>
public sealed record RidingActions(Action Jump, Action Faster, Action Slower, Action MountOrDismount, Action Whistle);
