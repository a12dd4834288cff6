using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Art.Sounds;
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Competitions.Steering;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Audio;
using Canterbrook.Platform.Cameras;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Competitions.Jumping;

/// <summary>What differs between the two event scenes as they are put together.</summary>
public sealed record JumpEvent(
    string Title,
    HorseEventType Type,
    CourseLayout[] Courses,
    float FirstWindow,
    float LastWindow,
    Vector2 PlanLow,
    Vector2 PlanHigh,
    Vector3 Overview,
    Vector3 OverviewLooksAt,
    IReadOnlyList<LevelEntry> Table);

/// <summary>
/// Puts a jump event together: the profile, the event's kind, its courses, the player mounted on their own horse,
/// the cameras, the director with its course and rider, and every page. The land comes from the event's scene.
/// </summary>
public static class JumpEventScene
{
    // Priorities: the overview before the start and on the result, over the follow camera; the free look takes 11.
    private const int OverviewPriority = 30;
    private const int FollowPriority = 10;
    private const int FreeLookWaiting = 8;

    public static JumpDirector Build(Scene scene, JumpEvent jump, Func<Vector2, float> groundAt, IReadOnlyList<(Vector3 At, Vector3 Size, Vector3 Offset, float Arm)> zones)
    {
        scene.Add("Event").Add(new EventManager { eventType = jump.Type });
        bool countryside = jump.Type == HorseEventType.CrossCountry;
        SceneObject courses = scene.Add("Courses");
        List<SceneObject> levels = [];
        for (int i = 0; i < jump.Courses.Length; i++)
        {
            float window = TakeOff.WindowFor(i + 1, jump.Courses.Length, jump.FirstWindow, jump.LastWindow);
            levels.Add(CourseBuilder.Build(courses, jump.Courses[i], i + 1, groundAt, countryside, window));
        }

        Vector2 start = jump.Courses[0].Start;
        RidingParty party = RidingParty.Build(scene, start.AtHeight(groundAt(start)), jump.Courses[0].StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        PartyLook.AddTo(scene, party);
        party.MountedCamera.LooksRoundByDrag = false;
        party.MountedCamera.Priority = FreeLookWaiting;
        party.Horse.Object.Add(new HorseBodyCollider());
        party.Horse.Animal.Stats.Pin(Stats.Stamina, at: 100);
        // The course judges each jump and gives the horse its arc, so the horse looks for no fence of its own.
        party.Horse.Animal.Jumping.HighestFence = 0;
        SoundSource beeps = party.Horse.Object.Add(new SoundSource { Group = SoundGroup.Effects });
        JumpRider rider = countryside
            ? party.Horse.Object.Add(new CrossCountryRider { riderName = "Player" })
            : party.Horse.Object.Add(new EquestrianRider { riderName = "Player" });
        (rider.as_Countdown, rider.countdowntimerSound, rider.TriggerPointForEffect) = (beeps, GameSounds.ButtonClick, party.Horse.Object);

        JumpCourse course = countryside ? scene.Add("Course").Add(new CrossCountryEventIndividual()) : scene.Add("Course").Add(new IndividualEvent());
        course.currentRider = rider;
        JumpDirector director = countryside
            ? scene.Add("Director").Add(new CrossCountryManager { rider = (CrossCountryRider)rider, rig_FreeLookMount = party.MountedCamera })
            : scene.Add("Director").Add(new EquestrianManager { rider = (EquestrianRider)rider });
        director.Levels = levels;
        director.isJumpPerfect = true;
        director.coundDownTimer = 3;

        // The hub's list and the director name and pay the same: one bundle a level, from the hub's table.
        director.levelReward = [.. jump.Table.Select(entry => new QuestRewardItem { coins = entry.Coins, playerXpReward = entry.Xp })];
        for (int i = 0; i < levels.Count; i++)
            levels[i].Get<LevelData>()!.rewardCoins = jump.Table[i].Coins;

        director.animal = party.Horse.Animal;
        director.freeLookCamMount = party.MountedCamera.Owner;
        Cameras(scene, director, party, jump, zones);

        JumpHud hud = new(scene, director, course, countryside ? UIDragController.EventType.CrossCountry : UIDragController.EventType.ShowJumping);
        scene.AddComponent(new JumpHudFigures(hud, director, jump.Courses));
        scene.AddComponent(new MountedStart(party, hud.Lane, director));
        CompetitionPages.AddTo(scene, director);
        director.pauseButton = scene.Root.Children.Last(child => child.Name == "Pause button");
        JumpPages.AddResult(scene, director, course);
        if (director is CrossCountryManager leash)
            JumpPages.AddLeash(scene, leash);

        JumpPages.AddDetails(scene, director, jump.Title, jump.Courses, jump.PlanLow, jump.PlanHigh);
        scene.AddComponent(new ScreenEffects());
        scene.AddComponent(new SceneMusic(MusicKind.World));
        return director;
    }

    private static void Cameras(Scene scene, JumpDirector director, RidingParty party, JumpEvent jump,
        IReadOnlyList<(Vector3 At, Vector3 Size, Vector3 Offset, float Arm)> zones)
    {
        SceneObject follow = scene.Add("Follow camera");
        ThirdPersonBody body = new() { ShoulderOffset = new Vector3(0.6f, 2.2f, 0), VerticalArmLength = 0.6f, CameraDistance = 6.5f };
        director.v_Camera = follow.Add(new VirtualCamera { Follow = party.Horse.Object, Priority = FollowPriority, Body = body, FarClip = 260 });
        follow.Add(new CameraMainTransition());

        SceneObject target = scene.Add("Overview target", jump.OverviewLooksAt);
        SceneObject overview = scene.Add("Overview camera", jump.Overview);
        director.v_Camera_2 = overview.Add(new VirtualCamera { LookAt = target, Priority = OverviewPriority, FarClip = 400, FieldOfView = 55 });

        foreach ((Vector3 at, Vector3 size, Vector3 offset, float arm) in zones)
        {
            SceneObject zone = scene.Add("Camera zone", at);
            zone.Layer = Layer.Sensors;
            zone.Add(new Collider(Shape.Box(Vector3.Zero, size)) { IsTrigger = true });
            zone.Add(new CameraTransitions { transitionOffset = offset, transitionVerticalArmLength = arm });
        }
    }
}

/// <summary>
/// Seats the player in the saddle at the start, leaves the horse to the course's driver and the keys to the
/// event's buttons, and gives the lane drag the running level's line.
/// </summary>
public sealed class MountedStart(RidingParty party, UIDragController lane, JumpDirector director) : Component
{
    protected override void OnFirstFrame()
    {
        party.Player.Rider.MountAtOnce(party.Horse.Mount);
        party.OnFootCamera.Owner.Hide();
        lane.path = director.CurrentLevel?.path;
    }

    protected override void OnFrame() => party.Horse.Input.Enabled = false;
}
