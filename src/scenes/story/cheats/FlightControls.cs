using Canterbrook.Art.Icons;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.Story.Cheats;

/// <summary>One row of flight controls: take off, rise and sink while held, and land.</summary>
public sealed record FlightRow(Element Row, Button TakeOff, Button Up, Button Down, Button Land);

/// <summary>What the codes' buttons ask for when pressed.</summary>
public sealed record FlightActions(
    Action OpenPanel, Action PlayerTakeOff, Action PlayerLand, Action PegasusTakeOff, Action PegasusLand, Action MountPegasus, Action DismountPegasus);

/// <summary>
/// The codes' buttons over the riding controls: the small code button at the left, the two rows of flight controls
/// along the bottom middle (the player's own and the winged horse's, in one frame), and the winged horse's mount
/// and dismount where the riding controls have theirs. Each shows its key.
/// </summary>
public sealed class FlightControls
{
    private const float FlightButton = 104;
    private const float CodeButton = 84;

    public FlightControls(FlightActions actions)
    {
        CodeButtonControl = RoundButton(HubIcons.Note, Key.C, actions.OpenPanel, CodeButton).At(new Vector2(0, 0), offset: new Vector2(90, 470));
        CodeButtonControl.Name = "Codes";
        CodeButtonControl.IsShown = false;

        Player = Row("Player", actions.PlayerTakeOff, actions.PlayerLand);
        Pegasus = Row("Winged horse", actions.PegasusTakeOff, actions.PegasusLand);
        Frame = Overlay(Player.Row, Pegasus.Row).Stretched();
        Player.Row.IsShown = Pegasus.Row.IsShown = Frame.IsShown = false;

        Mount = ActionButton(Icons.Horse, Key.F, actions.MountPegasus, 112, "Mount").At(new Vector2(1, 0), offset: new Vector2(-350, 330));
        Dismount = ActionButton(Icons.Boot, Key.F, actions.DismountPegasus, 112, "Dismount").At(new Vector2(1, 0), offset: new Vector2(-350, 330));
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

    // Take-off and landing are clicks; rising and sinking last while the button or its key is held.
    private static FlightRow Row(string name, Action takeOff, Action landing)
    {
        Button up = ActionButton(Icons.Faster, Key.Space, () => { }, FlightButton, "Up");
        Button down = ActionButton(Icons.Slower, Key.Control, () => { }, FlightButton, "Down");
        Button start = ActionButton(Icons.Jump, Key.T, takeOff, FlightButton, "Take off");
        Button land = ActionButton(Icons.Horseshoe, Key.L, landing, FlightButton, "Land");
        Element row = Ui.Row(start, up, down, land).Spaced(70).At(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 60)).Named(name);
        return new FlightRow(row, start, up, down, land);
    }
}
