using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Cameras;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// The first morning: the player asleep in the farmhouse's bed, seen from the corner of the room, and getting up
/// to stand beside it when Henry calls.
/// </summary>
public sealed class Waking
{
    // The camera on the bed outranks the dialogue camera, so that Henry's call is heard from the bed.
    private const int BedPriority = 40;

    private const string FirstRunCardName = "First-run card";

    private readonly QuestManager glue;
    private SceneObject? heldCard;
    private readonly VirtualCamera camera;
    private readonly SceneObject covers;
    private readonly Vector3 bed;
    private readonly Vector3 beside;
    private readonly float yaw;

    public Waking(Scene scene, ValleyScenery valley, QuestManager glue)
    {
        this.glue = glue;
        Place house = ValleyMap.FarmHouse;
        float floor = valley.Heights.HeightAt(house.At);
        Vector3 Room(Vector3 local) => house.Local(local.X, local.Z).AtHeight(floor + local.Y);
        bed = Room(FarmhouseRoom.BedPoint);
        beside = Room(FarmhouseRoom.BedPoint with { X = FarmhouseRoom.BedMax.X + 0.55f, Y = FarmhouseRoom.Min.Y });
        yaw = house.Yaw + FarmhouseRoom.BedYaw;
        SceneObject view = scene.Add("Bed camera", Room(FarmhouseRoom.BedCamera.Eye));
        view.Rotation = Angles.Facing(Room(FarmhouseRoom.BedCamera.LookAt) - view.Position);
        camera = view.Add(new VirtualCamera { Priority = BedPriority, FieldOfView = 60 });
        view.Hide();

        // The quilt drawn up over the sleeper, which the pose alone would leave lying on top with boots in the air.
        covers = scene.Add("Bed covers", Room(Vector3.Zero));
        covers.Rotation = Angles.Yaw(house.Yaw);
        covers.Add(new ModelView { Model = FarmhouseRoom.Covers() });
        covers.Hide();
    }

    /// <summary>In bed, eyes shut, the camera in the room.</summary>
    public void Sleep()
    {
        if (glue.player is not { } player)
            return;

        Placing.Put(player, bed, Angles.Yaw(yaw));
        if (glue.rider is { } body)
            body.FreezePosition = true;

        glue.Sleep();
        camera.Owner.Show();
        covers.Show();

        // The riding card waits for the morning: it would cover the opening words and the bed.
        if (Stage.FindNamed(FirstRunCardName) is { IsActive: true } card)
        {
            card.Hide();
            heldCard = card;
        }
    }

    /// <summary>Up and standing beside the bed, with the follow camera back behind them.</summary>
    public void Wake()
    {
        glue.EndSleep();
        if (glue.rider is { } body)
            body.FreezePosition = false;

        if (glue.player is { } player)
            Placing.Put(player, beside, Angles.Yaw(yaw + 90));

        camera.Owner.Hide();
        covers.Hide();
        glue.Set_Rig_CameraToPlayer(yaw + 90);
        if (heldCard is not null)
        {
            heldCard.Show();
            heldCard.Get<ButtonIntro>()?.CheckSave();
            heldCard = null;
        }
    }
}
