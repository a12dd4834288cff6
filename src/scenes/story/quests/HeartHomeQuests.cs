/*
 * Runs the rescue as a quest of five steps, whose fourth starts a second quest for the ride home;
 * the rescue then waits on its last step until the second quest finishes both. The conditions are
 * polled from camp and pride state, and the guide's set-ups bring the scene to the state each step
 * needs, even when a visit opens there. JamesWalk gives James his waypoints and legs, and
 * PrideAtHome settles the horse for the ending. Lookout works beside the steps as a component,
 * sending a spotted player back while the second step is due.
 */
using Canterbrook.Art.People.Posing;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Actors;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Navigation;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Actors;
using Canterbrook.Scenes.Story.Cast;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>
/// Into the woods behind James, past the thieves' look-out, a chase, and Pride freed; then home with him to Henry.
/// The two quests run together and finish together, with one reward page for both.
/// </summary>
internal static class HeartHomeQuests
{
    // Metres: how far ahead the look-out sees the player, and how near a rider must come to run the thief down.
    private const float LookoutSees = 9;
    private const float CaughtWithin = 3;

    public static void Write(StoryWorld world, StoryPieces pieces)
    {
        QuestData rescue = ValleyQuests.BringingTheHeartHome, home = ValleyQuests.BackWhereWeLeftOff;
        HideoutWatch camp = pieces.Actors.Hideout;
        PrideAndWayHome pride = pieces.Actors.Pride;
        ActorData james = world.Cast.James.Data, henry = world.Cast.Henry.Data, thief = world.Cast.Thief, me = world.Cast.Player;
        ValleyCast.Speaks(camp.ThiefBody, thief);
        SceneObject jamesMarker = world.MarkerOver(world.Cast.James.Body, "James");
        SceneObject henryMarker = world.MarkerOver(world.Cast.Henry.Body, "Henry");
        SceneObject thiefMarker = world.MarkerOver(camp.ThiefBody, "Thief");
        SceneObject prideMarker = world.MarkerOver(pride.Horse, "Pride");
        Curve lane = ValleyMap.WestLane;
        // Two metres to the side of the lane's line, set on the ground at that same point.
        Vector3 OnLane(float along) => lane.Beside(along, 2).AtHeight(pieces.Heights.HeightAt(lane.Beside(along, 2)));
        (SceneObject edge, SceneObject edgeMarker) = world.Spot("Woods edge", OnLane(lane.Length - 70));
        // Has to run before the guide's first set-up, which fetches the FracisMove that this call
        // adds to James.
        SceneObject lead = JamesWalk(world, james, OnLane, lane);
        (SceneObject campSpot, SceneObject campMarker) = world.Spot("Thieves' camp", world.Cast.At(ValleyMap.Hideout, 0, 0));
        bool Caught() => camp.Thief.isBusted;

        QuestSteps steps = world.Quest(rescue).Begin(OnTalk(james), IsCompleted(ValleyQuests.PriceOfAGuide),
            james.Says("Ready? Stay behind me, and do as I do."));
        steps.Step("Follow James to the edge of the woods", Whenever(), Holds(new PlayerNear(edge, 10)),
            james.Says("Their camp's up the track. There's a look-out walks it. Keep well clear of him, off the track."));
        steps.Step("Slip past the look-out to the camp", Whenever(), Holds(new PlayerNear(campSpot, 20)));
        // This test also acts: coming within 3 metres marks the thief as busted. The mark stays
        // when the player rides on, and a thief busted by other means ends the step as well.
        steps.Step("Run down the thief!", Whenever(), Holds(new Holding(() =>
            {
                if (Near(camp.ThiefBody, CaughtWithin))
                    camp.Thief.isBusted = true;

                return Caught();
            })),
            thief.Says("All right, all right! Take the beast. He bit me twice anyway."),
            me.Says("You'll answer to Henry for this."),
            thief.Says("I'm going, I'm going! You'll not see me in this valley again."));
        // Pride counts as freed once he has a path to follow. The home quest has no Begin of its
        // own, so it is started here, with its counter set to 0 to make its first step the current
        // one.
        steps.Step("Free Pride from the pen", Whenever(), Holds(new Holding(() => pride.Pride.isPathSet)),
            me.Says("Easy, Pride. We're going home."),
            Act(StartQuest(home), SetProgress(home, QuestSteps.StepCounter, 0)));
        // Keeps the rescue open during the ride. Nothing here asks for this step; the rescue is
        // finished by way of alsoFinishing below, and an ordinary condition here could end it
        // early.
        steps.Step("Bring Pride home to the farm", WhenAsked());

        QuestSteps homeward = world.Quest(home, alsoFinishing: rescue);
        homeward.Step("Bring Pride home to the farm", Whenever(), Holds(new Holding(() => pride.IsHome)),
            Act(Call(pride.Pride.StopHorse)));
        homeward.Step("Talk to Henry", OnTalk(henry),
            henry.Says("Pride! Oh, you old rascal, look at you!"),
            henry.Says("Rowan... I don't know what to say. Yes I do. Thank you."),
            me.Says("Back where we left off, then?"),
            henry.Says("Back where we left off. Both of you, on this farm, for as long as you like."));

        SceneObject lookout = world.Scene.Add("Look-out's eye");
        // Step 1 is the slip past the look-out, so he watches only then. He sends the player back
        // to the spot that ended the step before.
        lookout.Add(new Lookout
        {
            Guard = camp.Guard,
            Reach = LookoutSees,
            IsDue = StoryWorld.Due(rescue, 1),
            BackTo = edge,
            Glue = world.Glue,
        });

        world.Guide.Guide(rescue, StoryGuide.BeforeStart, new Guidance("Talk to James", jamesMarker));
        // The camp is started here and again in the next two steps, since the story may be resumed
        // at any of the three.
        world.Guide.Guide(rescue, 0, new Guidance("Follow James to the edge of the woods", jamesMarker, () =>
        {
            camp.Start();
            world.Cast.James.Body.Get<FracisMove>()!.SetPath(lead);
        }));
        world.Guide.Guide(rescue, 1, new Guidance("Slip past the look-out to the camp", campMarker, camp.Start));
        world.Guide.Guide(rescue, 2, new Guidance("Run down the thief!", thiefMarker, camp.Start));
        // The thief has given up by now, so he is hidden, and Pride is started. The ride home
        // repeats both for a visit that begins there.
        world.Guide.Guide(rescue, 3, new Guidance("Free Pride from the pen", prideMarker, () =>
        {
            camp.ThiefBody.Hide();
            pride.Start();
        }));
        world.Guide.Guide(home, 0, new Guidance("Bring Pride home to the farm", henryMarker, () =>
        {
            camp.ThiefBody.Hide();
            pride.Start();
        }));
        // Puts Pride in the yard directly, because on a later visit he hasn't walked there.
        world.Guide.Guide(home, 1, new Guidance("Talk to Henry", henryMarker, () => PrideAtHome(pride)));
        world.Guide.After(home, () =>
        {
            PrideAtHome(pride);
            camp.ThiefBody.Hide();
            camp.Guard.Hide();
        });
    }

    /// <summary>
    /// Measured in a straight line, height included, with the limit itself counting as near.
    /// Without a player actor it is false, so nobody is caught.
    /// </summary>
    private static bool Near(SceneObject body, float metres) =>
        Actor.GetPlayerActor() is { } me && Vector3.Distance(me.Owner.Position, body.Position) <= metres;

    /// <summary>Pride in the stable yard, standing at ease.</summary>
    private static void PrideAtHome(PrideAndWayHome pride)
    {
        pride.Horse.Show();
        // The last child of the way home is its end in the yard, so the order of the waypoints
        // matters and there must be at least one. The stop follows the move, so that a walk still
        // under way doesn't lead him off.
        Placing.PutAt(pride.Horse, pride.WayHome.Children[^1]);
        pride.Pride.StopHorse();
    }

    /// <summary>James's way from the village up the west lane to the woods, a waypoint every stretch, and his legs for it.</summary>
    private static SceneObject JamesWalk(StoryWorld world, ActorData james, Func<float, Vector3> onLane, Curve lane)
    {
        SceneObject way = world.Scene.Add("James's way");
        // On a lane of 200 metres the waypoints run 8, 22 and so on to 120, as the next, 134, is
        // past the limit of 126. The woods edge is then at 130, so James halts a little short of
        // it. A lane of 82 metres or less would give no waypoints.
        for (float along = 8; along < lane.Length - 74; along += 14)
            way.AddChild("Waypoint", onLane(along));

        SceneObject body = world.Cast.James.Body;
        NavAgent agent = body.Add(new NavAgent { Speed = 1.7f, AngularSpeed = 240, StoppingDistance = 0.6f });
        // The animator takes its motion from the agent, so that his legs keep pace with the path
        // he walks.
        world.Cast.James.Animator.Motion = agent.Motion;
        body.Add(new FracisMove { agent = agent });
        return way;
    }
}

/// <summary>
/// The thieves' look-out: he sees what is ahead of him as he walks the track, not what is behind him. A player he
/// sees is sent back to the trees, to wait until his back is turned.
/// </summary>
internal sealed class Lookout : Component
{
    public const string Spotted = "The look-out saw you! Back into the trees, and wait until his back is turned.";

    // Degrees either side of the way he faces that he sees, and metres within which he hears a rider anyway.
    private const float HalfSight = 55;
    private const float Hears = 2.5f;

    public required SceneObject Guard { get; init; }
    public required float Reach { get; init; }
    public required Func<bool> IsDue { get; init; }
    /// <summary>
    /// Must lie beyond the guard's reach, or the player would be spotted again on the very next
    /// frame.
    /// </summary>
    public required SceneObject BackTo { get; init; }
    public required QuestManager Glue { get; init; }

    protected override void OnFrame()
    {
        if (!IsDue() || !Guard.IsActive || Glue.player is not { } player)
            return;

        // Height is dropped, so a player on a bank above the track is judged by ground distance
        // and direction alone.
        Vector3 towards = (player.Position - Guard.Position).Flat();
        float metres = towards.Length();
        float off = MathF.Abs(Angles.Difference(Angles.YawOf(Guard.Forward.Flat()), Angles.YawOf(towards)));
        // With a reach of 9, a player 6 metres off at 40 degrees is seen, and at 90 degrees is
        // missed. At 2 metres the angle no longer matters, so one directly behind him is noticed
        // too. Someone exactly on a limit is caught.
        if (metres > Reach || (off > HalfSight && metres > Hears))
            return;

        MenuManager.instance?.ShowNotification(Spotted);
        // In the saddle it is the horse that must be moved, since the rider goes where it goes; on
        // foot, the player. The body keeps its facing.
        SceneObject body = Glue.riderScript?.IsMounted == true && Glue.playerHorse is { } horse ? horse.Owner : player;
        Placing.Put(body, BackTo.Position, body.Rotation);
    }
}
