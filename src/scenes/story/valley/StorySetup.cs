using Canterbrook.Art.People.Posing;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Puts the story's hold on the valley into the world: the quest glue joined to the player, their horse and the
/// cameras, the interact buttons, and the dialogue camera that frames a conversation.
/// </summary>
public static class StorySetup
{
    // The dialogue camera outranks both follow cameras while it is shown.
    private const int DialoguePriority = 30;

    // Metres round a stored place within which open ground is looked for.
    private const float SafeSearch = 12;

    public static QuestManager AddTo(Scene scene, RidingParty party, ValleyScenery valley)
    {
        QuestManager quests = scene.Add("Quests").Add(new QuestManager
        {
            player = party.Player.Object,
            rider = party.Player.Animal,
            riderScript = party.Player.Rider,
            playerHorse = party.Horse.Animal,
            horse = party.Horse.Animal,
            aiHorse = party.Horse.Driver,
            mountScript = party.Horse.Mount,
            playerAnim = party.Player.Object.Get<PersonAnimator>(),
            rig_FreeLokCam = party.OnFootCamera,
            rig_Mount_FreeLookCam = party.MountedCamera,
            safeGround = stored => SafeGround(stored, valley.Start),
            allObjectsInHorseSet = valley.Places.Areas?.All ?? [],
        });
        InteractButtons.AddTo(scene, quests);
        quests.rig_DialogueCam = DialogueCamera(scene, party, quests);
        return quests;
    }

    /// <summary>Open, walkable ground near a stored place, or the farmyard when there is none near.</summary>
    public static Vector3 SafeGround(Vector3 stored, Vector3 start)
    {
        if (!PoseLooksSane(stored))
            return start;

        if (Navigation.Current is not null)
            return Navigation.SamplePosition(stored, SafeSearch, out Vector3 walkable) ? walkable : start;

        // Without a walking map, straight down onto the land from high above, unless a roof is what it finds.
        Vector3 above = stored with { Y = stored.Y + 200 };
        return PhysicsWorld.RayCast(above, -Vector3.UnitY, 400, Layer.Solid, out Hit hit) && hit.Object.Layer == Layer.Ground
            ? hit.Point
            : start;
    }

    private static bool PoseLooksSane(Vector3 point) =>
        float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z) && MathF.Abs(point.X) < 400 && MathF.Abs(point.Z) < 400;

    private static VirtualCamera DialogueCamera(Scene scene, RidingParty party, QuestManager quests)
    {
        SceneObject holder = scene.Add("Dialogue camera");
        VirtualCamera camera = holder.Add(new VirtualCamera { Priority = DialoguePriority, FieldOfView = 38 });
        holder.Add(new DialogueFraming { Camera = camera, Quests = quests, Player = party.Player.Object, Horse = party.Horse.Object });
        holder.Hide();
        return camera;
    }
}
