using Canterbrook.Game.Competitions.Racing;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The starting stalls: a frame round each slot with two doors across its front, which swing open at the start.
/// Once the field is well away the stalls are towed off, so a loop's field doesn't meet them on the next round.
/// </summary>
public sealed class RaceGates : Component
{
    // Metres from a slot to its stall's front, degrees a door swings, seconds it takes.
    private const float Front = 1.7f;
    private const float Swing = 105;
    private const float SwingSeconds = 0.35f;

    // Seconds of race after which the stalls go.
    private const float TowedAfter = 12;

    private bool towing;

    public required RankManager race;

    public static GateActions[] Add(Scene scene, RankManager race, IReadOnlyList<SceneObject> slots)
    {
        SceneObject holder = scene.Add("Stalls");
        Model frame = RaceStructures.StallFrame(), left = RaceStructures.StallDoor(left: true), right = RaceStructures.StallDoor(left: false);
        List<GateActions> gates = [];
        foreach (SceneObject slot in slots)
        {
            SceneObject stall = holder.AddChild("Stall", slot.Position + slot.Forward * Front, slot.Yaw);
            stall.Add(new ModelView { Model = frame });
            SceneObject leftDoor = stall.AddChild("Left door", new Vector3(-1, 0, 0.08f));
            leftDoor.Add(new ModelView { Model = left });
            SceneObject rightDoor = stall.AddChild("Right door", new Vector3(1, 0, 0.08f));
            rightDoor.Add(new ModelView { Model = right });
            gates.Add(stall.Add(new GateActions { Gate_1 = leftDoor, Gate_2 = rightDoor, Gate_1_Y_Rot = -Swing, Gate_2_Y_Rot = Swing, time_ = SwingSeconds }));
        }

        holder.Add(new RaceGates { race = race });
        return [.. gates];
    }

    protected override void OnFrame()
    {
        if (towing || !race.raceStarted || race.raceTime < TowedAfter)
            return;

        towing = true;
        foreach (SceneObject stall in Owner.Children)
            stall.Hide();
    }
}
