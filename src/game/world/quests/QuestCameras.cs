namespace Canterbrook.Game.World.Quests;

/// <summary>Where the follow cameras start round the player, and the story's moves of people to marks.</summary>
internal static class QuestCameras
{
    public static void PlaceRigs(QuestManager quests, float behind)
    {
        if (quests.rig_FreeLokCam is { } onFoot)
        {
            onFoot.VerticalAxisValue = 0.5f;
            onFoot.HorizontalAxisValue = behind;
        }

        // The mounted rig's vertical value is a share from 0 to 1: 0.5 starts it level behind the horse.
        if (quests.rig_Mount_FreeLookCam is { } mounted)
        {
            mounted.HorizontalAxisValue = 0.5f;
            mounted.VerticalAxisValue = 0.5f;
        }
    }

    public static void LookAt(SceneObject? player, SceneObject target)
    {
        if (player is null)
            return;

        Vector3 along = (target.Position - player.Position).Flat();
        if (along.LengthSquared() > 1e-6f)
            Placing.Turn(player, Angles.Yaw(Angles.YawOf(along)));
    }

    public static void PutAt(SceneObject? item, SceneObject at)
    {
        if (item is not null)
            Placing.PutAt(item, at);
    }
}
