/*
 * Checks when RanchBoard shows and hides the manager's notice as visitors enter and leave its
 * trigger sphere of radius 3. Visitors are moved by setting their position and then running a few
 * frames, so that the physics reports the entry or exit.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Tests.Game.Profile.Ranching;

public sealed class RanchBoardTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_notice_goes_at_once_on_leaving_after_five_seconds_of_lingering_and_each_return_waits_afresh()
    {
        RanchGrounds grounds = new(game, true);
        SceneObject board = game.Scene.Add("Board", new Vector3(0, 1, -20));
        board.Add(new Collider(Shape.Sphere(Vector3.Zero, 3)) { IsTrigger = true });
        board.Add(new RanchBoard());
        SceneObject horse = Visitor("Animal", new Vector3(10, 1, -20));
        SceneObject dog = Visitor("Dog", new Vector3(-10, 1, -20));
        SceneObject notice = grounds.Manager.notify_Popup;
        game.Frames(2);

        // The dog stands well inside the sphere, so its tag is what keeps the notice away.
        dog.Position = new Vector3(0.5f, 1, -20);
        game.Frames(3);
        Assert.False(notice.IsShown);

        horse.Position = new Vector3(0, 1, -20);
        game.Frames(3);
        Assert.True(notice.IsShown);
        game.Seconds(2);
        horse.Position = new Vector3(10, 1, -20);
        game.Frames(3);
        Assert.False(notice.IsShown);

        // Back in two seconds after the first entry: had that wait run on, the notice would go within three.
        horse.Position = new Vector3(0, 1, -20);
        game.Frames(3);
        // With the three frames before it this stays just under five seconds; the 0.4 seconds that
        // follow go past them.
        game.Seconds(4.8f);
        Assert.True(notice.IsShown);
        game.Seconds(0.4f);
        Assert.False(notice.IsShown);
    }

    private SceneObject Visitor(string tag, Vector3 at)
    {
        SceneObject visitor = game.Scene.Add(tag, at);
        visitor.Tag = tag;
        // Kinematic, so the body stays where the test puts it.
        visitor.Add(new Collider(Shape.Sphere(Vector3.Zero, 0.4f)) { Motion = BodyMotion.Kinematic });
        return visitor;
    }
}
