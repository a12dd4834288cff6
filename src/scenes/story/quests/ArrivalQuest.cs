using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Art.People.Tools;
using Canterbrook.Platform.Animation;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Story.Carrying;
using Canterbrook.Scenes.Story.Valley;
using Parlance;
using static Parlance.StoryActs;
using static Parlance.StoryTests;
using static Parlance.StoryWords;
using QuestData = Parlance.QuestData;

namespace Canterbrook.Scenes.Story.Quests;

/// <summary>
/// The first morning: the typed opening, waking in the farmhouse, meeting Henry, and a bucket from the well and hay
/// for Hazel before anything else.
/// </summary>
internal static class ArrivalQuest
{
    // Metres from the bucket's foot to the top of its bail, where the fist holds it.
    private static readonly Vector3 BucketBail = new(0, 0.43f, 0);

    public static void Write(StoryWorld world, Waking waking)
    {
        QuestData quest = ValleyQuests.Arrival;
        ActorData henry = world.Cast.Henry.Data, me = world.Cast.Player;
        SceneObject henryMarker = world.MarkerOver(world.Cast.Henry.Body, "Henry");
        (SceneObject well, SceneObject wellMarker) = world.Spot("Well", world.Cast.At(ValleyMap.Well, 1.6f, 0));
        // Beside the stable's front corner on the well's side, clear of the grooms who see to the horses in front of
        // the stable, and side on to the way from the well, so that the bucket is poured over its long side.
        Vector3 troughAt = world.Cast.At(ValleyMap.Stable, -8, 8);
        WateringTrough.Put(world.Scene, troughAt, ValleyMap.Stable.Yaw + 90);
        (SceneObject trough, SceneObject troughMarker) = world.Spot("Trough", troughAt);
        SceneObject horse = world.Party.Horse.Object;
        SceneObject horseMarker = world.MarkerOver(horse, "Hazel");
        SceneObject bucket = HeldBucket(world);
        Happened introRead = new();
        SceneObject dayBegins = world.Scene.Add("Day begins");
        dayBegins.Add(new Flagging { Flag = introRead });
        dayBegins.Hide();
        SceneObject intro = IntroPage.Build(world.Scene, dayBegins);
        intro.Add(new ToastWaitsForPage());

        QuestSteps steps = world.Quest(quest).Begin(Whenever());
        steps.Step("Wake up", Whenever(), Holds(introRead),
            henry.Says("Rowan! Up you get, the sun's been up an hour and your horse is asking for you!"),
            me.Says("Coming, Henry!"),
            Act(Call(waking.Wake)));

        steps.Step("Go outside and talk to Henry", OnTalk(henry),
            henry.Says("There you are. Sleep well? That bed's older than I am, and I'm older than the bridge."),
            henry.Asks("Ever looked after a horse of your own before?",
                Answer("All my life.", onSelect: _ => Remember("arrival-answer", 1)),
                Answer("Not really, no.", onSelect: _ => Remember("arrival-answer", 2))),
            henry.Says("Then you'll know the first rule: horse first, breakfast after.").If(Int("arrival-answer", NarrativeConditionOperator.Equal, 1)),
            henry.Says("Then here's the first rule, and it's the only one: horse first, breakfast after.").If(Int("arrival-answer", NarrativeConditionOperator.Equal, 2)),
            henry.Says("Fill a bucket at the well and take it to her trough by the stable."));

        NarrativeEvent fill = steps.Step("Fill a bucket at the well", WhenAsked(),
            Holds(world.Glue.s_TakeButton), Holds(world.Offer(world.Glue.takeButton!, well, 2.4f, StoryWorld.Due(quest, 2))),
            Act(Call(() => world.Glue.DisableInteract(world.Glue.takeButton!), world.Glue.TakeFromGround)),
            Beat(1.2f),
            Act(Call(Carry(bucket), world.Glue.SetRiderSpeedToWalk))).Steps[^1];
        world.KeepOffering(fill);

        NarrativeEvent pour = steps.Step("Carry the water to the trough by the stable", WhenAsked(),
            Holds(world.Glue.s_HoldButton), Holds(world.Offer(world.Glue.holdButton!, trough, 2.6f, StoryWorld.Due(quest, 3))),
            Act(Call(() => world.Glue.DisableInteract(world.Glue.holdButton!), () => world.Glue.PlayerLookAtTarget(trough), world.Glue.PlaceDown,
                world.Glue.SetRiderSpeedToRun)),
            Beat(1.2f),
            Act(Call(world.Glue.SetPlayerIdle, bucket.Hide))).Steps[^1];
        world.KeepOffering(pour);

        NarrativeEvent feed = steps.Step("Give Hazel her hay", WhenAsked(),
            Holds(world.Glue.s_InteractButton), Holds(world.Offer(world.Glue.interactButton!, horse, 2.8f, StoryWorld.Due(quest, 4))),
            Act(Call(() => world.Glue.DisableInteract(world.Glue.interactButton!), world.Glue.TakeFromGround, world.Party.Horse.Animal.Eat)),
            Beat(3),
            Act(Call(world.Party.Horse.Animal.StandUp))).Steps[^1];
        world.KeepOffering(feed);

        steps.Step("Tell Henry she's fed and watered", OnTalk(henry),
            henry.Says("Drank the lot, did she? Good. She's taken to you, I can tell."),
            me.Says("She's a sweetheart."),
            henry.Says("She is. Go on, then: here's a little something for your first morning."));

        void InBed()
        {
            waking.Sleep();
            if (!introRead.Done)
                intro.Show();
        }

        // From the valley's first frame, before the story has begun the quest, so that the yard never shows first.
        world.Guide.Guide(quest, StoryGuide.BeforeStart, new Guidance("Wake up", SetUp: InBed));
        world.Guide.Guide(quest, 0, new Guidance("Wake up", SetUp: InBed));
        world.Guide.Guide(quest, 1, new Guidance("Go outside and talk to Henry", henryMarker));
        world.Guide.Guide(quest, 2, new Guidance("Fill a bucket at the well", wellMarker));
        world.Guide.Guide(quest, 3, new Guidance("Carry the water to the trough by the stable", troughMarker,
            Carry(bucket)));
        world.Guide.Guide(quest, 4, new Guidance("Give Hazel her hay", horseMarker));
        world.Guide.Guide(quest, 5, new Guidance("Tell Henry she's fed and watered", henryMarker));
    }

    /// <summary>
    /// Walks with the bucket hanging at the side from the right hand. The arms stay as they walk: the two-handed
    /// carry would lift the fist, and the bucket with it, up in front of the chest.
    /// </summary>
    private static Action Carry(SceneObject bucket) => bucket.Show;

    /// <summary>The well's bucket, hanging by its bail from the player's right hand while they carry it.</summary>
    private static SceneObject HeldBucket(StoryWorld world)
    {
        SceneObject player = world.Party.Player.Object;
        PersonAnimator body = player.Get<PersonAnimator>()!;
        SceneObject bucket = player.AddChild("Bucket");
        bucket.Add(new ModelView { Model = ToolModels.For(Tool.Bucket) });
        bucket.Add(new HangsFromHand
        {
            Pose = body.Pose,
            Hand = PersonSkeleton.On(1, PersonSkeleton.Hand),
            Grip = ToolGrip.Offset(body.Build, 1),
            Handle = BucketBail,
        });
        bucket.Hide();
        return bucket;
    }

    private static void Remember(string key, int value) => NarrativeData.Get().SetCustomInt(key, value);
}
