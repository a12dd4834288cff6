using Canterbrook.Game.World.Journal;
using Canterbrook.Platform.Input;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Scenes.Story;

namespace Canterbrook.Playtests.Story;

/// <summary>One thing the player does in the story, from wherever they stand, ending at a saved step.</summary>
internal sealed record Beat(string Name, Action<Player, StoryPlayer> Play)
{
    /// <summary>What the story pays or takes in this beat besides the rewards of the quests it completes.</summary>
    public StoryWallet Also { get; init; }
}

/// <summary>The story as a new player plays it, beat by beat, by keys alone.</summary>
internal static class StoryBeats
{
    public static IReadOnlyList<Beat> All { get; } =
    [
        .. Arrival(), .. ValleyBeats.All, .. FarmBeats.All, .. PrideBeats.All, .. JumpBeats.Shows, .. HideoutBeats.Rescue,
        .. JumpBeats.Courses, .. CompetitionBeats.Licence, .. HideoutBeats.Mine,
    ];

    /// <summary>
    /// The beats after which the shorter resumed story restarts cold: every one of the first morning and of Jones's
    /// boars, whose later steps are ridden to, then the last of each quest before the third, fifth, seventh, ninth
    /// and eleventh, so that each of those is begun from a fresh start.
    /// </summary>
    public static IReadOnlySet<string> Restarts { get; } = new HashSet<string>(
        [.. Arrival().Select(beat => beat.Name), .. FarmBeats.All.Select(beat => beat.Name), "elena-poles", "james-fee", "henry-pride-home", "martha-licence"]);

    private static IEnumerable<Beat> Arrival() =>
    [
        new("opening", Opening),
        new("henry-morning", (player, story) =>
        {
            story.WalkOutOfTheFarmhouse();
            story.TalkTo(() => story.Glue.Q_Henry!.Position, "henry-morning", 2);
            story.ExpectCard("Fill a bucket at the well");
        }),
        new("well", (player, story) =>
        {
            story.WalkAndPress("Fill a bucket at the well", () => Stage.FindNamed("Well")!.Position);
            player.Wait(1);
            ExpectBucketInHand(player);
            player.Shot("carrying-water");
        }),
        new("trough", (player, story) =>
        {
            story.WalkAndPress("Carry the water to the trough by the stable", () => Stage.FindNamed("Trough")!.Position);
            player.Shot("watering");
            player.Until(() => HeldBucket() is not { IsActive: true }, withinSeconds: 3, what: "the bucket put away after watering");
        }),
        new("hay", (player, story) =>
        {
            story.WalkAndPress("Give Hazel her hay", () => Stage.FindNamed("Horse")!.Position);
            player.Shot("hazel-eating");
        }),
        new("henry-fed", (player, story) =>
        {
            story.TalkTo(() => story.Glue.Q_Henry!.Position, "henry-fed");
            story.CloseReward("arrival-reward");
            player.Expect(ValleyQuests.Arrival.IsCompleted());
        }),
        new("henry-elena", (_, story) =>
        {
            story.TalkTo(() => story.Glue.Q_Henry!.Position, "henry-sends-to-elena", 1);
            story.ExpectCard("Tack up Hazel");
        }),
        new("tack-up", (player, story) =>
        {
            story.WalkAndPress("Tack up Hazel", () => Stage.FindNamed("Horse")!.Position);
            player.Shot("tacked-up");
        }),
        new("mount", (player, story) =>
        {
            story.Steering.MountAndRide(1);
            story.ExpectCard("Ride to Elena's paddock");
        }),
        new("ride-to-paddock", (player, story) =>
        {
            story.RideTo(() => Stage.FindNamed("Paddock")!.Position, within: 10);
            story.ExpectCard("Talk to Elena");
            player.Shot("at-the-paddock");
        }),
        new("elena-lesson", (_, story) =>
        {
            story.TalkTo(() => Stage.FindNamed("Elena")!.Position, "elena-lesson", 2);
            story.ExpectCard("Get off, walk away, and whistle Hazel (H)");
        }),
        new("whistle", (player, story) =>
        {
            Rider rider = Stage.FindNamed("Player")!.Get<Rider>()!;
            if (rider.IsMounted)
            {
                player.Press(Key.F);
                player.Until(() => rider.Stage == RiderStage.OnFoot, withinSeconds: 4, what: "getting off");
            }

            Vector3 away = Stage.FindNamed("Player")!.Position + new Vector3(6, 0, -6);
            story.Steering.WalkTo(() => away, within: 1, seconds: 20);
            player.Press(Key.H);
            story.ExpectCard("Jump the four poles in the paddock");
            player.Shot("whistled");
        }),
    ];

    /// <summary>The bucket hangs from the rider's right hand at the side, its foot low by the leg, standing upright.</summary>
    private static void ExpectBucketInHand(Player player)
    {
        // The bucket is the rider's child, so its place is in the rider's own space: +X right, +Y up.
        SceneObject bucket = HeldBucket()!;
        Vector3 at = bucket.LocalPosition;
        player.Expect(at.Y is > 0.05f and < 0.45f, $"the bucket hanging low by the leg, its foot {at.Y:0.00} m up");
        player.Expect(at.X is > 0.1f and < 0.45f && MathF.Abs(at.Z) < 0.25f, $"the bucket at the right side, at {at}");
        player.Expect(Vector3.Dot(Vector3.UnitY.Rotated(bucket.LocalRotation), Vector3.UnitY) > 0.95f, "the bucket upright");
    }

    private static SceneObject? HeldBucket() => Stage.FindNamed("Player")!.Children.SingleOrDefault(child => child.Name == "Bucket");

    private static void Opening(Player player, StoryPlayer story)
    {
        TextTyper typer = Stage.FindAll<TextTyper>().Single();
        player.Shot("intro-typing");
        player.Until(() => typer.isTypeCompleted, withinSeconds: 20, what: "the opening words typed");
        player.Shot("intro");
        player.Press(Key.Enter);
        player.Wait(0.5f);
        story.Converse("waking");

        // The riding card waits until the player is up.
        player.Until(() => Stage.FindNamed("First-run card") is { IsActive: true }, withinSeconds: 3, what: "the riding card");
        player.Shot("first-run-card");
        player.Press(Key.Enter);
        story.ExpectCard("Go outside and talk to Henry");
        player.Shot("awake");
    }
}
