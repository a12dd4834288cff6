using Canterbrook.Art.Scenery;
using Canterbrook.Game.World.Actors;
using Canterbrook.Platform.Navigation;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Valley;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>
/// Jones's field when the boars come: five boars rooting among his crops, the reach of the player's chase on their
/// horse, a hurdle across the field's gateway that the boars leap on their way out, the thicket where they vanish,
/// and Jones, who walks up from the lane while they are chased. <see cref="NextBoar"/> keeps to the nearest boar
/// still in the crops, for the story's pin.
/// </summary>
public sealed record BoarField(
    ChaseAnimals Chase, IReadOnlyList<WildBoars> Boars, SceneObject Root, SceneObject ChaseReach, JonesMove Jones, SceneObject JonesTalks,
    SceneObject NextBoar)
{
    // The field's gateway is this far ahead of its middle, on its near side, and this wide.
    private const float GateAhead = -21;
    private const float GateWidth = 5;

    // Metres: how near the horse a boar takes fright, and the height and reach of a boar's leap over the hurdle.
    private const float ChaseRadius = 6;
    private const float LeapHeight = 1.1f;
    private const float LeapLength = 5.5f;

    // Where each boar roots, to the right of and ahead of the field's middle: at the edges of the four patches of
    // wheat and corn and in the alley between them, where a rider can see them over the crops.
    private static readonly Vector2[] EatingSpots = [new(-22, 10), new(22, 4), new(-6, 17), new(8, -16), new(0.2f, -8)];

    /// <summary>Sends the boars into the crops and lets the chase begin; the quest card keeps its count.</summary>
    public void Start()
    {
        Root.Show();
        ChaseReach.Show();
    }

    internal static BoarField Build(SceneObject parent, RidingParty party, ValleyScenery valley)
    {
        Place field = ValleyMap.CropField;
        SceneObject root = parent.AddChild("Boar chase");
        root.Hide();
        Vector3 Ground(Vector2 point) => point.AtHeight(valley.Heights.HeightAt(point));

        Hurdle(root, Ground(field.Local(0, GateAhead)), field.Yaw);
        SceneObject wayOut = root.AddChild("Thicket", Ground(field.Local(26, -42)));
        List<WildBoars> boars = [];
        for (int i = 0; i < EatingSpots.Length; i++)
        {
            // Each comes in from a few strides nearer the middle of the field.
            Vector2 plants = field.Local(EatingSpots[i].X, EatingSpots[i].Y);
            Vector2 start = field.Local(EatingSpots[i].X * 0.75f, EatingSpots[i].Y * 0.75f);
            SceneObject body = QuestBodies.Boar(root, 400 + i, Ground(start), field.Yaw + 180);
            boars.Add(body.Add(new WildBoars
            {
                eatPlantTarget = root.AddChild($"Plants {i}", Ground(plants)),
                runawayTarget = wayOut,
                jumpHeight = LeapHeight,
                jumpDistance = LeapLength,
            }));
        }

        JonesMove jones = AddJones(parent, valley);
        SceneObject talks = parent.AddChild("Jones's talks");
        SceneObject secondTalk = talks.AddChild("Jones's second talk");
        talks.Hide();
        secondTalk.Hide();
        SceneObject reach = party.Horse.Object.AddChild("Chase reach", new Vector3(0, 1, 0));
        reach.Add(new Collider(Shape.Sphere(Vector3.Zero, ChaseRadius)) { IsTrigger = true });
        ChaseAnimals chase = reach.Add(new ChaseAnimals
        {
            jonesChar = jones.Owner,
            jonesSecondTalk = secondTalk,
        });
        reach.Hide();
        SceneObject next = NearestStillToDo.Spot(
            root, "Next boar", [.. boars.Select(boar => boar.Owner)], boar => boar.Get<WildBoars>()!.boarAction == BoarAction.EatPlants, party.Player.Object);
        return new BoarField(chase, boars, root, reach, jones, secondTalk, next);
    }

    /// <summary>Jones waits out of sight down the lane; he comes to stand by his gateway and later goes home.</summary>
    private static JonesMove AddJones(SceneObject parent, ValleyScenery valley)
    {
        Curve lane = ValleyMap.EastLane;
        float gate = lane.Locate(ValleyMap.CropField.Local(0, GateAhead)).Along;
        Vector3 Ground(Vector2 point) => point.AtHeight(valley.Heights.HeightAt(point));
        Vector2 waiting = lane.Beside(gate - 40, 2);
        SceneObject body = QuestBodies.Walker(parent, "Jones", QuestCast.Jones, Ground(waiting), lane.YawAt(gate - 40), speed: 1.5f);
        SceneObject start = parent.AddChild("Jones's place", Ground(ValleyMap.CropField.Local(-7, GateAhead - 5)));
        SceneObject away = parent.AddChild("Jones's way home", Ground(lane.Beside(gate - 70, 2)));
        JonesMove jones = body.Add(new JonesMove { startPos = start, awayPos = away });
        body.Hide();
        return jones;
    }

    /// <summary>Two posts and two rails across the gateway, solid for the horse, and just inside it the trigger that makes a boar leap.</summary>
    private static void Hurdle(SceneObject root, Vector3 feet, float yaw)
    {
        SceneObject hurdle = root.AddChild("Gate hurdle", feet, yaw);
        hurdle.Add(new ModelView { Model = HurdleModel.Value });
        hurdle.Add(new Collider(Shape.Box(new Vector3(0, 0.45f, 0), new Vector3(GateWidth + 0.4f, 0.9f, 0.12f))));
        SceneObject leap = hurdle.AddChild("Leap here", new Vector3(0, 0, 2.2f));
        leap.Tag = "JumpOver";
        leap.Add(new Collider(Shape.Box(new Vector3(0, 0.6f, 0), new Vector3(GateWidth + 2, 1.2f, 0.6f))) { IsTrigger = true });
    }

    private static readonly Lazy<Model> HurdleModel = new(() => SceneryMaterials.Model((mesh, _) =>
    {
        float half = GateWidth / 2 + 0.15f;
        foreach (float side in (float[])[-half, half])
            mesh.Box(new Vector3(side, 0, 0), new Vector3(0.14f, 1.05f, 0.14f), Palette.Timber, Pattern.Planks);

        foreach (float height in (float[])[0.45f, 0.85f])
            mesh.Beam(new Vector3(-half, height, 0), new Vector3(half, height, 0), 0.16f, 0.07f, Palette.Wood, Pattern.Planks);
    }));
}
