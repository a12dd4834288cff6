using Canterbrook.Art.Effects;
using Canterbrook.Game.World.Actors;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Valley;
using PaddockShape = Canterbrook.Art.Scenery.Buildings.Farm.Paddock;
using PoleStands = Canterbrook.Art.Scenery.Buildings.Farm.JumpPole;
using TrainingPole = Canterbrook.Game.Competitions.Jumping.JumpPole;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>
/// The jump training in the paddock: over each of the paddock's four poles a trigger tagged "JumpPole" that counts
/// a horse in the air, a rail that a horse on the ground can't walk through, a pin over the pole to jump next (in
/// the world and on the minimap, as for every step), and a burst of glints for where it was cleared. The count goes
/// on the player's horse.
/// </summary>
public sealed record PaddockTraining(
    TrainingJumpPole Training, QuestManager Quests, SceneObject Root, IReadOnlyList<SceneObject> Poles)
{
    // Metres: the trigger reaches from just above the rail to over a jumping horse's back, and a little either side of the rail.
    private const float TriggerBottom = 0.7f;
    private const float TriggerTop = 2.6f;
    private const float TriggerDepth = 0.5f;

    /// <summary>The count the training adds to: the quest glue's, whichever the story has given it.</summary>
    public JumpPoles Count => Quests.PolesCounter!.jumpPoles;

    /// <summary>Sets the poles out and shows the first pole's marker; the quest card keeps the count.</summary>
    public void Start()
    {
        Root.Show();
        Training.ActivateCurrentPole();
    }

    internal static PaddockTraining Build(SceneObject parent, RidingParty party, ValleyScenery valley, QuestManager quests)
    {
        quests.PolesCounter ??= quests.Owner.Add(new CheckValue { jumpPoles = new JumpPoles(), targetCount = 4 });

        SceneObject root = parent.AddChild("Paddock training");
        root.Hide();
        Place paddock = ValleyMap.Paddock;
        List<SceneObject> poles = [];
        List<SceneObject> highlights = [];
        foreach (Vector3 local in PaddockShape.Poles)
        {
            Vector2 at = paddock.Local(local.X, local.Z);
            SceneObject pole = Pole(root, at.AtHeight(valley.Heights.HeightAt(at)), paddock.Yaw);
            poles.Add(pole);
            highlights.Add(WorldMarker.Over(root, pole, "Pole " + poles.Count));
        }

        SceneObject horse = party.Horse.Object;
        TrainingJumpPole training = horse.Add(new TrainingJumpPole
        {
            jumpPolesEffects = [.. highlights],
            animal = party.Horse.Animal,
            afterCompletedText = "Ride back to Elena",
            TriggerPointForEffect = horse.AddChild("Belly", new Vector3(0, 0.9f, 0)),
        });
        return new PaddockTraining(training, quests, root, poles);
    }

    private static SceneObject Pole(SceneObject root, Vector3 feet, float yaw)
    {
        SceneObject pole = root.AddChild("Training pole", feet, yaw);
        pole.Tag = "JumpPole";
        float height = TriggerTop - TriggerBottom;
        pole.Add(new Collider(Shape.Box(new Vector3(0, TriggerBottom + height / 2, 0), new Vector3(PoleStands.RailLength, height, TriggerDepth))) { IsTrigger = true });

        // The rail the stands hold, solid, so that the horse's jump finds it and a walk can't go through.
        SceneObject rail = pole.AddChild("Rail", PoleStands.RailAt);
        rail.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(PoleStands.RailLength, PoleStands.RailThickness, PoleStands.RailThickness))));

        SceneObject burst = pole.AddChild(EffectTemplates.Make(EffectKind.Sparkle, oneOff: true));
        burst.Hide();
        pole.Add(new TrainingPole { triggerEffect = burst });
        return pole;
    }
}
