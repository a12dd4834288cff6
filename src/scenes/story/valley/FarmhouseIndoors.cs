using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Platform.Cameras;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// The farmhouse's bedroom while the player is in it. The room is too small for the follow camera, which would be
/// pressed up behind the head with the walls all round, so a camera high in the back corner films the room instead,
/// looking over the player towards the open door. And while they are inside, the pin stands in the doorway, whatever
/// the story would have it point at outdoors.
/// </summary>
public sealed class FarmhouseIndoors : Component
{
    // Above the follow cameras, below a conversation's and the bed's.
    private const int RoomPriority = 20;

    // Metres in from the back corner's walls and down from the ceiling: clear of the beams and the near clip.
    private const float FromWalls = 0.3f;
    private const float BelowCeiling = 0.5f;

    // Metres above the threshold at which the doorway's pin hangs, so that it shows through the opening.
    private const float PinInDoorway = 0.9f;

    private VirtualCamera camera = null!;
    private Plot room;
    private float floor;

    public required SceneObject Player { get; init; }

    /// <summary>The pin in the doorway, shown in place of the story's while the player is inside.</summary>
    public SceneObject DoorMarker { get; private set; } = null!;

    public bool IsInside { get; private set; }

    public static FarmhouseIndoors Build(Scene scene, ValleyScenery valley, SceneObject player)
    {
        Place house = ValleyMap.FarmHouse;
        float ground = valley.Heights.HeightAt(house.At);
        Vector3 Room(float right, float up, float ahead) => house.Local(right, ahead).AtHeight(ground + up);

        Vector3 min = FarmhouseRoom.Min, max = FarmhouseRoom.Max;
        Vector3 threshold = Room(Farmhouse.DoorX, min.Y, max.Z);
        SceneObject view = scene.Add("Room camera", Room(max.X - FromWalls, max.Y - BelowCeiling, min.Z + FromWalls));
        RoomCamera camera = view.Add(new RoomCamera { Player = player, Door = threshold, Priority = RoomPriority, FieldOfView = 62 });
        view.Hide();

        // The marker hangs its pin a fixed height over its target: the target is sunk so the pin is in the opening.
        SceneObject doorway = scene.Add("Doorway", threshold - Vector3.UnitY * (WorldMarker.Height - PinInDoorway));
        FarmhouseIndoors indoors = scene.AddComponent(new FarmhouseIndoors { Player = player });
        indoors.camera = camera;
        indoors.DoorMarker = WorldMarker.Over(scene, doorway, "Door");
        indoors.floor = ground + min.Y;
        Vector2 centre = house.Local((min.X + max.X) / 2, (min.Z + max.Z) / 2);
        indoors.room = new Plot(centre, new Vector2(max.X - min.X, max.Z - min.Z), house.Yaw);
        return indoors;
    }

    /// <summary>The pin to show: the doorway's while the player is inside and the story has somewhere to send them.</summary>
    public SceneObject? Guiding(SceneObject? marker) => marker is not null && IsInside ? DoorMarker : marker;

    protected override void OnFrame()
    {
        Vector3 feet = Player.Position;
        bool inside = room.Contains(feet.OnMap()) && feet.Y < floor + Farmhouse.Storey;
        if (inside == IsInside)
            return;

        IsInside = inside;
        if (inside)
            camera.Owner.Show();
        else
            camera.Owner.Hide();
    }

    /// <summary>Stands still and turns to keep the player in view, leaning its aim towards the door.</summary>
    private sealed class RoomCamera : VirtualCamera
    {
        // How far from the player's chest towards the doorway the camera aims: both stay in the picture, and
        // forward on the keys leads out more than along the room.
        private const float TowardsDoor = 0.6f;
        private static readonly Vector3 Chest = new(0, 1.1f, 0);

        public required SceneObject Player { get; init; }
        public required Vector3 Door { get; init; }

        public RoomCamera() => AimLag = 0.25f;

        protected override Vector3? AimPoint() =>
            Vector3.Lerp(Player.Position + Chest, Door + Chest, TowardsDoor);
    }
}
