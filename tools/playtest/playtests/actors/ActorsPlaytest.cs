using Canterbrook.Game.World.Actors;
using Canterbrook.Playtests.Riding;
using Canterbrook.Playtests.Valley;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Actors;
using Parlance;

namespace Canterbrook.Playtests.Actors;

/// <summary>
/// The quest actors in the real valley, started by a small story and played by the keys: the four poles in the
/// paddock, jumped at a canter; the five boars chased out of Jones's field and over the gateway's hurdle, and a word
/// with Jones; then Francis followed at a walk from the village until the fisherman stops him.
/// </summary>
public sealed class ActorsPlaytest : Playtest
{
    private const int Walk = 1, Trot = 2, Canter = 3;

    public override string Name => "actors";

    public override IReadOnlyList<SceneDefinition> Scenes => [ActorsRehearsal.Definition];

    public override void Play(Player player)
    {
        player.UntilScene(ActorsRehearsal.Name);
        player.Wait(1);
        player.Expect(StoryLint.Check(Stage.FindNamed("Story")!).Count == 0);
        QuestActors actors = ActorsRehearsal.Actors!;
        Steering steering = new(player);
        steering.MountAndRide(Trot);
        player.Until(() => actors.Poles.Root.IsActive, withinSeconds: 5, what: "the poles set out");

        PoleLine poles = new(player, steering, actors.Poles);
        poles.RideIn();
        poles.JumpAll();
        player.Until(() => ActorsRehearsal.Boars.IsActive(), withinSeconds: 8, what: "the boars' quest");
        player.Expect(ActorsRehearsal.Poles.IsCompleted());

        BoarRound boars = new(player, steering, actors.Boars);
        boars.RideToTheField();
        boars.ChaseEvery();
        boars.TalkToJones();
        player.Expect(ActorsRehearsal.Boars.IsCompleted());
        player.Expect(actors.Boars.Boars.All(boar => !boar.Owner.IsShown));

        FollowFrancis(player, steering, actors.Francis);
        player.Expect(ActorsRehearsal.Follow.IsCompleted());

        CampRaid camp = new(player, steering, actors.Hideout, actors.Pride);
        camp.RideIn();
        camp.RunDownTheThief();
        camp.FreePride();
        player.Expect(ActorsRehearsal.Pride.IsCompleted());
    }

    /// <summary>From the lane east of the village, at a walk a few lengths behind him, until someone stops him.</summary>
    private static void FollowFrancis(Player player, Steering steering, FrancisWalk francis)
    {
        RouteRider rider = new(player, steering, new LaneRoute()
            .Along(ValleyMap.EastLane, ValleyMap.CropField.At, ValleyMap.VillageEastLane.End)
            .Along(ValleyMap.VillageEastLane, ValleyMap.VillageEastLane.End, ValleyMap.VillageEastLane.At(12)))
        { Gait = Canter + 1 };
        player.Until(() => francis.Walker.IsActive, withinSeconds: 5, what: "Francis setting off");
        rider.RideTo(int.MaxValue);
        player.Shot("francis-sets-off");

        FracisMove walk = francis.Francis;
        float shotAt = 20;
        player.Until(() =>
        {
            Vector3 him = francis.Walker.Position;
            Vector3 horse = steering.Horse.Mover.Position;
            float distance = (him - horse).Flat().Length();
            steering.Correct(Angles.YawOf((him - horse).Flat()));
            Pace(player, steering, distance > 16 ? Trot : distance > 7 ? Walk : 0);
            if (walk.currentIndex >= shotAt)
            {
                player.Shot("francis-on-the-west-lane");
                shotAt = float.PositiveInfinity;
            }

            return walk.isStoppedByNPC;
        }, withinSeconds: 400, what: "following Francis to the pond");
        player.Release(Key.A);
        player.Release(Key.D);
        player.Shot("francis-stopped-by-the-fisherman");
        Pace(player, steering, 0);
        player.Until(() => !walk.isStoppedByNPC && walk.path == francis.IntoTheWoods, withinSeconds: 10, what: "Francis heading into the woods");
        player.Wait(4);
        player.Shot("francis-into-the-woods");
    }

    /// <summary>One press of Z or X, or W from a halt, towards a gait.</summary>
    internal static void Pace(Player player, Steering steering, int gait)
    {
        int now = steering.Horse.SpeedIndex;
        if (now < gait)
            player.Press(now == 0 ? Key.W : Key.X);
        else if (now > gait)
            player.Press(Key.Z);
    }
}
