using Canterbrook.Game.Profile;
using Canterbrook.Game.World.Cheats;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Story.Cheats;

/// <summary>What the story needs of the codes: their manager, the panel, the winged horse and the code button.</summary>
public sealed record CheatPieces(CheatcodeManager Manager, CodePanel Panel, WingedHorse Pegasus, FlightControls Controls, SceneObject Curtain)
{
    /// <summary>Puts the small code button on the riding controls, once the story has given the codes.</summary>
    public void ShowCodeButton() => Controls.CodeButtonControl.IsShown = true;

    /// <summary>
    /// Opens the code panel, as the code button and its key C do. The button stays: a flight that is never taken
    /// would otherwise leave the panel out of reach until the valley is entered again.
    /// </summary>
    public void OpenPanel()
    {
        Panel.Holder.Show();
        Manager.UpdateCheatChancestext();
    }
}

/// <summary>
/// Puts the hidden codes into the valley: the manager joined to the player, their horse and its tack, the code panel
/// and its notice, the flight controls, the winged horse (hidden) with its camera, and the teleport's dark. Nothing
/// shows until the story shows the code button.
/// </summary>
public static class CheatsSetup
{
    public static CheatPieces AddTo(Scene scene, RidingParty party, RidingHud hud, StableSetup stable)
    {
        SceneObject player = party.Player.Object;
        WingedHorse pegasus = WingedHorse.Build(scene, player.Position + player.Forward * 2, party.Player.Animal.Yaw);
        party.Player.Animal.HasFly = true;
        SceneObject curtain = CheatEffects.TeleportCurtain(scene);
        SceneObject holder = scene.Add("Codes");
        CheatcodeManager cheats = holder.Add(new CheatcodeManager
        {
            player = party.Player.Animal,
            riderScript = party.Player.Rider,
            playerHorse = party.Horse.Animal,
            pegasus = pegasus.Animal,
            pegasusMount = pegasus.Mount,
            pegasusRB = pegasus.Animal.Mover,
            horseManager = stable.Stable,
            horseCustomization = stable.Tack,
            customizedHorse = party.Horse.Object.Get<ApplyHorseCustomization>(),
            whistleButton = hud.Controls.Whistle,
            flyShockwave = CheatEffects.TakeOffBurst,
            windSpeedEffect = pegasus.Wind,
            fadeOverlay = curtain,
        });

        CheatPieces? pieces = null;
        CodePanel panel = new(scene, cheats, () => Close(pieces!));
        FreeLookCamera camera = PegasusCamera(scene, pegasus);
        FlightHud flights = holder.Add(new FlightHud { Cheats = cheats, Party = party, Hud = hud, Pegasus = pegasus, PegasusCamera = camera });
        FlightControls controls = new(new FlightActions(
            OpenPanel: () => pieces!.OpenPanel(),
            PlayerTakeOff: cheats.Fly,
            PlayerLand: flights.LandPlayer,
            PegasusTakeOff: flights.PegasusTakeOff,
            PegasusLand: flights.LandPegasus,
            MountPegasus: cheats.MountPegasus,
            DismountPegasus: () => party.Player.Rider.Dismount(),
            PegasusFaster: pegasus.Input.Faster,
            PegasusSlower: pegasus.Input.Slower));
        pegasus.Input.Joystick = hud.Controls.Joystick;
        flights.Controls = controls;
        holder.Add(new UiCanvas(controls.Root) { SortOrder = 4 });

        cheats.cheatUI = panel.Holder;
        cheats.cheatCodeText = panel.Typed;
        cheats.customChances = panel.CustomCounter;
        cheats.teleportChances = panel.TeleportCounter;
        cheats.notify_Popup = panel.Notice;
        cheats.inGameCheatButton = controls.CodeButtonControl;
        cheats.controlUI = controls.Frame;
        cheats.playerUI = controls.Player.Row;
        cheats.pegasusUI = controls.Pegasus.Row;
        cheats.mountButton_Pegasus = controls.Mount;
        cheats.unmountButton = controls.Dismount;
        pieces = new CheatPieces(cheats, panel, pegasus, controls, curtain);
        return pieces;
    }

    private static void Close(CheatPieces pieces)
    {
        pieces.Panel.Holder.Hide();
        pieces.ShowCodeButton();
    }

    // Set as the riding camera is, behind and to the right, aimed ahead; it outranks the others only while ridden.
    private static FreeLookCamera PegasusCamera(Scene scene, WingedHorse pegasus)
    {
        FreeLookCamera camera = scene.Add("Winged horse camera").Add(new FreeLookCamera
        {
            Follow = pegasus.Object,
            Priority = 8,
            ShoulderOffset = 0.95f,
            AimOffset = new Vector3(0, 1.6f, 4.5f),
        });
        camera.Middle.Height = 3.4f;
        camera.Middle.Radius = 5.2f;
        camera.SetFarClip(190);
        return camera;
    }
}
