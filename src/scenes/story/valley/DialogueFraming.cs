using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Cameras;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// Frames a conversation over the player's shoulder: the camera stands behind and to the side of the player, low,
/// looking at the face of whoever they talk to, and eases there when it starts.
/// </summary>
internal sealed class DialogueFraming : Component
{
    // Metres: behind the player, to their right, and the eye height of the shot.
    private const float Behind = 2.6f;
    private const float Side = 1.25f;
    private const float EyeHeight = 1.95f;

    public required VirtualCamera Camera { get; init; }
    public required QuestManager Quests { get; init; }
    public required SceneObject Player { get; init; }
    public SceneObject? Horse { get; init; }

    protected override void OnShown() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (Quests.target is not { } partner)
            return;

        Vector3 along = (partner.Position - Player.Position).Flat();
        if (along.LengthSquared() < 1e-4f)
            return;

        Vector3 forward = Vector3.Normalize(along);
        Vector3 right = Vector3.Cross(Vector3.UnitY, forward);

        // Over the shoulder away from the horse, which would stand between the camera and the face.
        if (Horse is { } horse && Vector3.Dot(horse.Position - Player.Position, right) > 0)
            right = -right;

        Vector3 eye = Player.Position - forward * Behind + right * Side + Vector3.UnitY * EyeHeight;
        Vector3 face = partner.Position + Vector3.UnitY * 1.55f;
        Owner.Position = eye;
        Owner.Rotation = Angles.Facing(face - eye);
    }
}
