using Canterbrook.Art.Icons;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Story.Cheats;

/// <summary>One row of flight controls: take off, rise and sink while held, and land.</summary>
public sealed record FlightRow(Element Row, Button TakeOff, Button Up, Button Down, Button Land);

/// <summary>What the codes' buttons ask for when pressed.</summary>
public sealed record FlightActions(
    Action OpenPanel, Action PlayerTakeOff, Action PlayerLand, Action PegasusTakeOff, Action PegasusLand, Action MountPegasus, Action DismountPegasus,
    Action PegasusFaster, Action PegasusSlower);

/// <summary>
/// The codes' buttons over the riding controls: the small code button at the left, the two sets of flight controls
/// at the bottom right (the player's own and the winged horse's, in one frame), and the winged horse's mount and
/// dismount where the riding controls have theirs. Each shows its key.
/// </summary>
public sealed class FlightControls
{
    private const float FlightButton = 104;
    private const float TakeOffButton = 144;
    private const float PaceButton = 90;
    private const float CodeButton = 84;

    public FlightControls(FlightActions actions)
    {
        CodeButtonControl = ActionButton(HubIcons.Star, Key.C, actions.OpenPanel, CodeButton, "Codes").Named("Codes").At(new Vector2(0, 0), offset: new Vector2(96, 480));
        CodeButtonControl.Name = "Codes";
        CodeButtonControl.IsShown = false;

        Player = Row("Player", actions.PlayerTakeOff, actions.PlayerLand);
        Pegasus = Row("Winged horse", actions.PegasusTakeOff, actions.PegasusLand);

        // The winged horse's own pace steps, where the riding controls have theirs for the player's horse.
        Pegasus.Row.Add(ActionButton(Icons.Faster, Key.X, actions.PegasusFaster, PaceButton, "Faster").Named("Faster").At(Vector2.Zero, offset: new Vector2(430, 350)));
        Pegasus.Row.Add(ActionButton(Icons.Slower, Key.Z, actions.PegasusSlower, PaceButton, "Slower").Named("Slower").At(Vector2.Zero, offset: new Vector2(430, 160)));
        Frame = Overlay(Player.Row, Pegasus.Row).Stretched();
        Player.Row.IsShown = Pegasus.Row.IsShown = Frame.IsShown = false;

        Mount = ActionButton(Icons.Horse, Key.F, actions.MountPegasus, 112, "Mount").Named("Mount").At(new Vector2(1, 0), offset: new Vector2(-350, 330));
        Dismount = ActionButton(Icons.Boot, Key.F, actions.DismountPegasus, 112, "Dismount").Named("Dismount").At(new Vector2(1, 0), offset: new Vector2(-350, 330));
        Mount.IsShown = Dismount.IsShown = false;
        Root = Overlay(CodeButtonControl, Frame, Mount, Dismount);
    }

    public Element Root { get; }

    /// <summary>Opens the code panel; hidden until the story gives the codes.</summary>
    public Button CodeButtonControl { get; }

    /// <summary>Both rows' common frame.</summary>
    public Element Frame { get; }

    public FlightRow Player { get; }
    public FlightRow Pegasus { get; }
    public Button Mount { get; }
    public Button Dismount { get; }

    // Take-off and landing are clicks; rising and sinking last while the button or its key is held. They take the
    // places of the jump, whistle and sprint buttons, which step aside while the flight's controls show.
    private static FlightRow Row(string name, Action takeOff, Action landing)
    {
        Vector2 corner = new(1, 0);
        Button start = ActionButton(Icons.Jump, Key.T, takeOff, TakeOffButton, "Take off").Named("Take off").At(corner, offset: new Vector2(-130, 170));
        Button up = ActionButton(Icons.Faster, Key.Space, () => { }, FlightButton, "Up").Named("Up").At(corner, offset: new Vector2(-140, 380));
        Button down = ActionButton(Icons.Slower, Key.Control, () => { }, FlightButton, "Down").Named("Down").At(corner, offset: new Vector2(-310, 130));
        Button land = ActionButton(Icons.Horseshoe, Key.L, landing, FlightButton, "Land").Named("Land").At(corner, offset: new Vector2(-480, 150));
        Element row = Overlay(start, up, down, land).Stretched().Named(name);
        return new FlightRow(row, start, up, down, land);
    }
}
