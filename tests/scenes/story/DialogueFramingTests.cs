using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Cameras;
using Canterbrook.Scenes.Story.Valley;

namespace Canterbrook.Tests.Scenes.Story;

public sealed class DialogueFramingTests : IDisposable
{
    // Metres: the head of a horse at rest stands this far up and ahead of its feet.
    private static readonly Vector3 HorseHead = new(0, 1.97f, 1.16f);

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // The player faces the speaker 2.5 m ahead. Their horse stands beside them, on the right or the left, facing
    // along the talk or across it, so that its head reaches over the line the camera would look along; or it stands
    // across the talk between the two.
    [Theory]
    [InlineData(1.4f, 0.4f, 0f)]
    [InlineData(1.0f, 0.6f, -90f)]
    [InlineData(-1.0f, 0.9f, 90f)]
    [InlineData(0.9f, -0.8f, -60f)]
    [InlineData(0.2f, 1.25f, 90f)]
    public void The_camera_sees_the_speakers_face_clear_of_the_horses_head_and_the_players_own(float x, float z, float yaw)
    {
        SceneObject player = game.Scene.Add("Player");
        SceneObject speaker = game.Scene.Add("Speaker", new Vector3(0, 0, 2.5f));
        SceneObject horse = game.Scene.Add("Horse", new Vector3(x, 0, z), yaw);
        QuestManager quests = game.Scene.Add("Quests").Add(new QuestManager { target = speaker });
        SceneObject holder = game.Scene.Add("Dialogue camera");
        holder.Hide();
        VirtualCamera camera = holder.Add(new VirtualCamera());
        holder.Add(new DialogueFraming { Camera = camera, Quests = quests, Player = player, Horse = horse });
        game.Frames(1);

        holder.Show();
        game.Frames(2);

        Vector3 eye = holder.Position;
        Vector3 face = speaker.Position + new Vector3(0, 1.55f, 0);
        Assert.True(Between(horse.PointToWorld(HorseHead), eye, face) > 0.45f, $"the horse's head lies across the shot from {eye}");
        Assert.True(Between(horse.PointToWorld(new Vector3(0, 1.3f, 0)), eye, face) > 0.6f, $"the horse's back lies across the shot from {eye}");
        Assert.True(Between(new Vector3(0, 1.6f, 0), eye, face) > 0.4f, $"the player's head lies across the shot from {eye}");
        Assert.True(Vector3.Dot(Vector3.Normalize(face - eye), holder.Forward) > 0.99f);
    }

    private static float Between(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 line = to - from;
        float along = Math.Clamp(Vector3.Dot(point - from, line) / line.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + line * along);
    }
}
