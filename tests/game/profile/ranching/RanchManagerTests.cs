/*
 * Checks what RanchManager does on entering and leaving the ranch scene: which buildings show, how
 * the cameras start, and where player and horse stand. RanchGrounds supplies the scene, and the
 * manager does its work in the first frames, so anything it needs is set before them. The pose
 * test then pauses, goes home, restarts and builds the scene a second time.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Cameras;

namespace Canterbrook.Tests.Game.Profile.Ranching;

public sealed class RanchManagerTests : IDisposable
{
    /// <summary>
    /// Home goes through this scene, so it must be known to the game.
    /// </summary>
    private readonly TestGame game = new(new SceneDefinition("Loading", _ => { }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_ranch_shows_its_buildings_in_place_of_the_old_house_and_the_others_stay_as_they_were()
    {
        RanchGrounds grounds = new(game, false, true, false);
        game.Frames();

        Assert.Equal([false, true, false], grounds.Manager.ranches.Select(ranch => ranch.IsShown));
        Assert.Equal([true, false, true], grounds.Manager.oldHouses.Select(house => house.IsShown));
        Assert.False(grounds.Manager.pausePage.IsShown || grounds.Manager.notify_Popup.IsShown);
    }

    [Fact]
    public void On_foot_the_start_camera_looks_along_its_set_bearing_from_the_middle_of_its_rig()
    {
        RanchGrounds grounds = new(game, true);
        // The starting values 1 and 77 differ from those set for the on-foot camera, so a change
        // or its absence can be seen.
        FreeLookCamera onFoot = game.Scene.Add("On-foot camera").Add(new FreeLookCamera { Follow = grounds.Player, VerticalAxisValue = 1 });
        FreeLookCamera mounted = game.Scene.Add("Mounted camera").Add(new FreeLookCamera { Follow = grounds.Horse, HorizontalAxisValue = 77 });
        (grounds.Manager.freeLookMain, grounds.Manager.mountMain) = (onFoot, mounted);
        game.Frames();

        Assert.Equal(-110, onFoot.HorizontalAxisValue, 0.01f);
        Assert.Equal(0.5f, onFoot.VerticalAxisValue);
        Assert.Equal(77, mounted.HorizontalAxisValue);
    }

    [Fact]
    public void The_first_visit_keeps_the_scene_places_and_writes_them_and_the_next_stands_where_home_was_pressed()
    {
        RanchGrounds first = new(game, true);
        game.Frames();
        RanchData written = RanchDataFile.Load()!;
        Assert.Equal(new Vector3(5, 0, 2), written.playerPosition);
        Assert.Equal(new Vector3(8, 0, 4), written.horsePosition);

        // Position changes for the player and rotation for the horse, so the second visit can tell
        // moved values from kept ones.
        first.Player.Position = new Vector3(-20, 1, 30);
        first.Horse.Rotation = Angles.Yaw(135);
        first.Manager.Paused();
        Assert.Equal(0, GameTime.Scale);
        first.Manager.Home();
        Assert.Equal(1, GameTime.Scale);
        Assert.Equal("OpenWorld", LoadingPage.SceneName);
        game.Frames(2);
        Assert.Equal("Loading", game.Scene.Name);

        game.Restart();
        // RanchGrounds puts both back at their scene places, so the positions found below can only
        // come from the stored pose.
        RanchGrounds second = new(game, true);
        game.Frames();
        Assert.Equal(new Vector3(-20, 1, 30), second.Player.Position);
        Assert.Equal(135, second.Horse.Yaw, 0.01f);
        Assert.Equal(new Vector3(8, 0, 4), second.Horse.Position);
    }
}
