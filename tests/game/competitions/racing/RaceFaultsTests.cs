/*
 * Covers moments in a race when something arrives late or twice and must not undo what has already
 * happened. Each test builds a RaceRig on the shared game, adds the horses or cameras it needs,
 * and lets game time run past the point where the late event would act. The cases are a racer
 * already finished at the start, a sprint still pending at the finish, and an opening show that
 * ends after it was skipped.
 */
using Canterbrook.Game.Competitions.Racing;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Tests.Game.Competitions.Racing;

public sealed class RaceFaultsTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void At_the_start_every_racer_is_sent_off_but_one_that_has_finished_stays_stopped()
    {
        RaceRig rig = new(game);
        (SceneObject running, AnimalAI runningDriver) = RaceRig.Horse(game, "Running", new Vector3(0, 0, 2));
        (SceneObject done, AnimalAI doneDriver) = RaceRig.Horse(game, "Done", new Vector3(3, 0, 2));
        PlayerTracking runner = running.Add(new PlayerTracking { playerName = "Running" });
        // Marked as finished before the race begins, so the start has a racer it must leave
        // standing.
        PlayerTracking finished = done.Add(new PlayerTracking { playerName = "Done", isReachedFinishLine = true, stopAnimal = true });
        rig.Director.Racers.AddRange([runner, finished]);
        rig.Director.storePoint = rig.PlayerPath.Children[1];
        game.Frames();

        // A countdown already at zero starts the race within the second that follows.
        rig.Director.countdownTimer = 0;
        rig.Director.startCountDown = true;
        game.Seconds(1);

        Assert.True(rig.Director.raceStarted);
        Assert.True(runner.isRaceStarted && runningDriver.IsFollowing);
        // Both racers are told that the race has begun; what the finished one must not get is a
        // driver that follows the path.
        Assert.True(finished.isRaceStarted);
        Assert.False(doneDriver.IsFollowing);
    }

    [Fact]
    public void A_burst_still_to_come_when_a_racer_finishes_never_undoes_its_pose()
    {
        RaceRig rig = new(game);
        // The pose sits on the parent object, while the bursts, the tracking and the animal belong
        // to the horse beneath it.
        SceneObject racer = game.Scene.Add("Racer");
        UpdateRaceComponents pose = racer.Add(new UpdateRaceComponents());
        (SceneObject horse, _) = RaceRig.Horse(game, "Winner", new Vector3(0, 0, 2));
        horse.MoveUnder(racer);
        HorseAI_Stats bursts = horse.Add(new HorseAI_Stats());
        horse.Add(new TrackPoint());
        PlayerTracking tracking = horse.Add(new PlayerTracking { playerName = "Winner" });
        FinishLine line = game.Scene.Add("Finish").Add(new FinishLine());
        rig.Director.Racers.Add(tracking);
        rig.Director.noOf_AI_Racers = 5;
        game.Frames(2);

        // Between two bursts: the next is asked for, then the racer wins.
        bursts.useRandomBooster();
        line.HandleRaceFinish(horse);
        Assert.True(pose.celebrating);

        // randBoost is the wait before the burst, so one second more takes the test past the
        // moment it would have fired.
        game.Seconds(bursts.randBoost + 1);
        Assert.False(bursts.IsBoosting || bursts.IsBoostPending);
        Assert.True(pose.celebrating);
        // A sprint left on would show that the burst had reached the animal even with the
        // booster's own flags cleared.
        Assert.False(horse.Get<Animal>()!.IsSprinting);
    }

    [Fact]
    public void The_show_ends_once_so_a_late_end_after_a_skip_brings_back_neither_the_opening_camera_nor_the_countdown()
    {
        RaceRig rig = new(game);
        Label countdown = new("10");
        rig.Director.countdownText = countdown;
        SceneObject intro = game.Scene.Add("Intro");
        // Gives each camera its own object, so that whether a camera is on can be read from its
        // owner being shown.
        VirtualCamera Camera(string name) => intro.AddChild(name).Add(new VirtualCamera());
        VirtualCamera opening = game.Scene.Add("Opening").Add(new VirtualCamera());
        CameraAction show = intro.Add(new CameraAction
        {
            raceCam_Initial = opening,
            c1 = Camera("C1"),
            c2 = Camera("C2"),
            c3 = Camera("C3"),
            c4 = Camera("C4"),
            c5 = Camera("C5"),
        });
        game.Frames();

        // Calls the animation's steps by hand and stops at the third, so the skip comes in the
        // middle of the show.
        show.C1_VC();
        show.C2_VC();
        show.C3_VC();
        rig.Director.SkipIntro();
        Assert.True(show.isSkipped && opening.Owner.IsShown);

        // The skip does not start the countdown at once; by 4.2 s it must be running and on
        // screen.
        game.Seconds(4.2f);
        Assert.True(rig.Director.startCountDown && countdown.IsShown);

        // The race is on; then the animation's own end of the show arrives.
        opening.Owner.Hide();
        // The camera and the countdown are put away by hand, so if either shows again the late
        // calls below must have brought it back.
        countdown.IsShown = false;
        show.C4_VC();
        show.Cinematic_Initial();
        // Longer than the 4.2 s allowed after the skip, so a second countdown would have had time
        // to appear.
        game.Seconds(5);
        Assert.False(opening.Owner.IsShown);
        Assert.False(countdown.IsShown);
        // The third camera is still the one showing, which means the late fourth step changed
        // nothing either.
        Assert.True(show.c3!.Owner.IsShown && !show.c4!.Owner.IsShown);
    }
}
