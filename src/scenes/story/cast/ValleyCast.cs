using Canterbrook.Art.People;
using Canterbrook.Art.Scenery.Buildings.Farm;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Actors;
using Parlance;

namespace Canterbrook.Scenes.Story.Cast;

/// <summary>
/// The people of the story and where they wait for the player: Henry at the farm, Elena at her paddock, Bob in his
/// hay yard, old Walt fishing at the pond, Tim at the market's loading yard, James at the village well and Martha,
/// the carter, by the clock tower. Each speaks in a voice of their own; the player is Rowan.
/// </summary>
public sealed class ValleyCast
{
    private readonly ValleyScenery valley;

    public ValleyCast(Scene scene, ValleyScenery valley, SceneObject player)
    {
        this.valley = valley;
        Player = Character.Story("player", "Rowan", PersonLook.Player, isPlayer: true);
        player.Add(new Actor { data = Player });
        Henry = Stand(scene, "henry", "Henry", Looks.Henry, At(ValleyMap.FarmHouse, Farmhouse.DoorX + 1.6f, Farmhouse.HalfDepth + 3.2f), 200);
        Elena = Stand(scene, "elena", "Elena", Looks.Elena, At(ValleyMap.Paddock, 4.5f, 24.5f), 200);
        Bob = Stand(scene, "bob", "Bob", Looks.Bob, At(ValleyMap.HayYard, 9, -1.5f), ValleyMap.HayYard.Yaw - 90);
        Walt = Stand(scene, "walt", "Old Walt", Looks.Walt, ByThePond(valley, out float waltFaces), waltFaces);
        Tim = Stand(scene, "tim", "Tim", Looks.Tim, At(ValleyMap.LoadingYard, 4.5f, 6.5f), ValleyMap.LoadingYard.Yaw + 180);
        James = Stand(scene, "james", "James", Looks.James, At(ValleyMap.Village, -6, -4), 160);
        Martha = Stand(scene, "martha", "Martha", Looks.Martha, At(ValleyMap.ClockTower, 6, -8), 200);

        // Those who move about the valley on their own: their bodies are the quest actors'.
        Jones = Character.Story("jones", "Jones", QuestCast.Jones);
        Francis = Character.Story("francis", "Francis", QuestCast.Francis);
        Thief = Character.Story("thief", "The thief", QuestCast.Thief);
    }

    public ActorData Jones { get; }
    public ActorData Francis { get; }
    public ActorData Thief { get; }

    public ActorData Player { get; }
    public Character Henry { get; }
    public Character Elena { get; }
    public Character Bob { get; }
    public Character Walt { get; }
    public Character Tim { get; }
    public Character James { get; }
    public Character Martha { get; }

    public IEnumerable<Character> All => [Henry, Elena, Bob, Walt, Tim, James, Martha];

    /// <summary>Everyone's story data, for the story's shelf.</summary>
    public List<ActorData> Actors => [Player, Jones, Francis, Thief, .. All.Select(character => character.Data)];

    /// <summary>Makes someone else's body one of the story's people, to be talked to.</summary>
    public static void Speaks(SceneObject body, ActorData data) => body.Add(new Actor { data = data, trigger_range = 2.6f });

    /// <summary>Where the west lane passes the pond: old Walt calls out to whoever goes by.</summary>
    private static Vector3 ByThePond(ValleyScenery valley, out float yaw)
    {
        Curve lane = ValleyMap.WestLane;
        float along = lane.Locate(ValleyMap.Pond.At).Along - 8;
        Vector2 at = lane.Beside(along, -3.2f);
        yaw = lane.YawAt(along) + 90;
        return at.AtHeight(valley.Heights.HeightAt(at));
    }

    /// <summary>A point on the ground in a place's own frame: metres to its right and ahead of its middle.</summary>
    public Vector3 At(Place place, float right, float ahead)
    {
        Vector2 point = place.Local(right, ahead);
        return point.AtHeight(valley.Heights.HeightAt(point));
    }

    private static Character Stand(Scene scene, string id, string name, PersonLook look, Vector3 at, float yaw, bool bubble = false) =>
        Character.Stand(scene, Character.Story(id, name, look, bubble: bubble), look, at, yaw);
}
