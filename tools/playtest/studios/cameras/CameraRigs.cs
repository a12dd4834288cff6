using Canterbrook.Platform.Cameras;

namespace Canterbrook.Playtests.Studios.Cameras;

/// <summary>Shots of the free look and a close shot about a stand-in rider on the meadow, by drag and keys alone.</summary>
public sealed class CameraRigs : Playtest
{
    public override string Name => "camera-rigs";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(CameraRigsStudio.Name, CameraRigsStudio.Build)];

    public override void Play(Player player)
    {
        player.Wait(1);
        player.Shot("behind");

        // A drag to the left turns the view left, and so the camera round to the rider's right side.
        Vector2 middle = new(640, 360);
        player.Drag(middle, middle + new Vector2(-300, 0), seconds: 0.5f);
        player.Wait(0.3f);
        player.Shot("side");

        player.Hold(Key.W);
        player.Wait(4);
        player.Shot("recentred");
        player.Release(Key.W);
        player.Wait(1);

        // Turned round to the wall on the rider's right, the camera is kept on this side of it.
        player.Drag(middle, middle + new Vector2(-260, 0), seconds: 0.5f);
        player.Wait(0.5f);
        player.Shot("by-wall");
        FreeLookCamera look = Stage.FindAll<FreeLookCamera>().Single();
        player.Note($"free look at {look.Pose.Position}, horizontal {look.HorizontalAxisValue:0}");

        // Round to the open side, then up over the rider and down near the ground.
        player.Drag(middle, middle + new Vector2(520, 0), seconds: 0.5f);
        player.Drag(middle, middle + new Vector2(0, -250), seconds: 0.5f);
        player.Wait(0.5f);
        player.Shot("top");
        player.Drag(middle, middle + new Vector2(0, 500), seconds: 0.5f);
        player.Wait(0.5f);
        player.Shot("bottom");

        player.Press(Key.E);
        player.Wait(0.4f);
        player.Shot("blending");
        player.Wait(1);
        player.Shot("close");
        player.Press(Key.E);
        player.Wait(1.5f);
        player.Shot("back");
    }
}
