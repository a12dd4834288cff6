/*
 * Keeps an hour hand and a minute hand on each of the kit's faces. The hands are made as child
 * objects on creation, and one list pairs them with their faces so that a timed turn can place
 * them all.
 */
using Canterbrook.Art.Scenery.Buildings.Town;

namespace Canterbrook.Scenes.OpenWorld.Valley.Life;

/// <summary>Turns the clock tower's hands on all four dials to the player's own time of day, once a second.</summary>
public sealed class ClockHands : Component
{
    private readonly List<(SceneObject Hand, ClockFace Face, bool IsHour)> hands = [];

    public required ClockTowerKit Kit { get; init; }

    protected override void OnCreated()
    {
        foreach (ClockFace face in Kit.Faces)
        {
            hands.Add((Hand(Kit.HourHand), face, true));
            hands.Add((Hand(Kit.MinuteHand), face, false));
        }
    }

    protected override void OnFirstFrame()
    {
        // The hands are made without a pose, so this first turn is what puts them on their dials.
        Turn();
        Every(1, Turn);
    }

    private SceneObject Hand(Model model)
    {
        SceneObject hand = Owner.AddChild("Hand");
        hand.Add(new ModelView { Model = model });
        return hand;
    }

    private void Turn()
    {
        (float hour, float minute) = ClockTowerKit.HandTurns(Clock.Now.TimeOfDay);
        foreach ((SceneObject hand, ClockFace face, bool isHour) in hands)
        {
            // Local to the object that holds this component, which AddLife sets at the tower's
            // position and yaw.
            Matrix4x4 place = face.HandAt(isHour ? hour : minute);
            hand.LocalPosition = place.Translation;
            hand.LocalRotation = Quaternion.CreateFromRotationMatrix(place);
        }
    }
}
