using Canterbrook.Game.World.Cheats;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;
using Canterbrook.Tests.Platform.Locomotion;
using Canterbrook.Tests.Platform.Navigation;

namespace Canterbrook.Tests.Game.World.Cheats;

/// <summary>
/// The code panel's manager on a level field with a navigation mesh: the player on foot who may fly, a winged horse
/// standing hidden away, the panel's text and counters, its notice, and the flight controls as plain elements.
/// </summary>
public sealed class CheatStage : IDisposable
{
    public CheatStage(TestGame? game = null)
    {
        Game = game ?? new TestGame();
        NavField.Bake(Game.Scene);
        Player = Paddock.Person(Game.Scene, new Vector3(-20, 0, -20));
        Player.Owner.Tag = PegasusMountTrigger.PlayerTag;
        Player.HasFly = true;

        // Stands, as the keys leave a person who is not pushed anywhere.
        Player.Go(Vector3.Zero);
        Rider = Player.Owner.Add(new Rider { Person = Player });
        Pegasus = Paddock.Horse(Game.Scene, new Vector3(30, 0, 30), name: "Winged horse");
        Pegasus.HasFly = true;
        MountPoint.AddTo(Pegasus.Owner);
        Pegasus.Owner.Hide();

        Notice.Add(new Label(""));
        Manager = Game.Add(new CheatcodeManager
        {
            cheatCodeText = Typed,
            customChances = CustomCounter,
            teleportChances = TeleportCounter,
            notify_Popup = Notice,
            controlUI = Controls,
            playerUI = PlayerControls,
            pegasusUI = PegasusControls,
            player = Player,
            pegasus = Pegasus,
            riderScript = Rider,
        });
        Notice.IsShown = Controls.IsShown = PlayerControls.IsShown = PegasusControls.IsShown = false;
        Game.Frames(2);
    }

    public TestGame Game { get; }
    public CheatcodeManager Manager { get; }
    public Animal Player { get; }
    public Rider Rider { get; }
    public Animal Pegasus { get; }
    public Label Typed { get; } = new("");
    public Label CustomCounter { get; } = new("");
    public Label TeleportCounter { get; } = new("");
    public Element Notice { get; } = new();
    public Element Controls { get; } = new();
    public Element PlayerControls { get; } = new();
    public Element PegasusControls { get; } = new();

    public string NoticeText => ((Label)Notice.Children[0]).Text;

    /// <summary>Types a code into the panel and runs it, as Enter does.</summary>
    public void Enter(string code)
    {
        Typed.Text = code;
        Manager.EnterCheatCode();
    }

    public bool Logged(string line) => Game.Log.Lines.Any(text => text.Contains(line, StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();
}
