using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld.Valley;

namespace Canterbrook.Playtests.Riding;

/// <summary>
/// A first ride: walk up to the horse, get on, go through every gait, turn, climb a slope, jump the lane fence, run
/// into the barn and get off again, all with the keys. Strips of consecutive frames show the gaits, the jump and
/// getting on and off.
/// </summary>
public sealed class Riding : Playtest
{
    public override string Name => "riding";

    public override void Prepare(string dataFolder) => PreparedStory.ReadyToRide(dataFolder);

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(1);

        // A save written for the test never met the first morning, so the card of the keys is still to be read.
        if (Stage.FindNamed("First-run card") is { IsActive: true })
            player.Press(Key.Enter);

        player.Shot("start");
        Steering steering = new(player);
        Animal person = Steering.Body("Player");
        Animal horse = Steering.Body("Horse");
        Rider rider = person.Owner.Get<Rider>()!;
        MountPoint mount = horse.Owner.GetInChildren<MountPoint>()!;

        steering.WalkTo(() => mount.SpotOn(mount.NearSide(person.Mover.Position)).Position, within: 2);
        player.Wait(0.1f);
        player.Expect(player.Text("Mount").IsVisible);
        player.Press(Key.F);
        player.Strip("mounting", 9, 0.3f, columns: 3);
        player.Until(() => rider.IsMounted, withinSeconds: 3);
        player.Wait(0.1f);
        player.Expect(player.Text("Dismount").IsVisible);

        // Onto the lane's heading first: the horse was left standing across it.
        float north = ValleyMap.MainLane.YawAt(ValleyMap.MainLane.Locate(horse.Mover.Position.OnMap()).Along);
        steering.TurnTo(north);
        Gaits(player, steering, horse, north);
        Slope(player, steering, horse);
        Fence(player, steering, horse);
        Wall(player, steering, horse);

        player.Press(Key.F);
        player.Strip("dismounting", 6, 0.2f, columns: 3);
        player.Until(() => rider.Stage == RiderStage.OnFoot, withinSeconds: 3);
        player.Wait(0.5f);
        player.Expect(person.IsGrounded);
        player.Shot("dismounted");
    }

    private static void Gaits(Player player, Steering steering, Animal horse, float north)
    {
        // Walk on: the stick forward once, then the gait holds by itself.
        player.Hold(Key.W);
        player.Wait(0.2f);
        player.Release(Key.W);
        ShowGait(player, steering, horse, north, "walk", 1, strides: 0.9f);
        player.Press(Key.X);
        ShowGait(player, steering, horse, north, "trot", 2, strides: 1.35f);
        player.Press(Key.X);
        ShowGait(player, steering, horse, north, "canter", 3, strides: 1.65f);

        // Round at a canter, leaning into the turn, and back down the lane at a gallop.
        player.Hold(Key.A);
        player.Wait(0.8f);
        player.Strip("turn", 4, 0.3f);
        player.Release(Key.A);
        steering.TurnTo(north + 180);
        player.Press(Key.X);
        ShowGait(player, steering, horse, north + 180, "gallop", 4, strides: 2.1f);
        player.Hold(Key.Shift);
        player.Expect(horse.IsSprinting || horse.Speed > 0);
        steering.Hold(north + 180, 1.5f);
        player.Strip("sprint", 6, 1 / 2.4f / 6, columns: 3);
        player.Expect(horse.IsSprinting);
        player.Release(Key.Shift);
        player.Press(Key.Z);
        steering.Hold(north + 180, 2);
        player.Expect(horse.SpeedIndex == 3);
    }

    private static void ShowGait(Player player, Steering steering, Animal horse, float yaw, string gait, int index, float strides)
    {
        steering.Hold(yaw, 2.5f);
        player.Expect(horse.SpeedIndex == index);
        player.Note($"{gait}: {horse.Speed:0.0} m/s");
        player.Strip(gait, 6, 1 / strides / 6, columns: 3);
    }

    // Towards the nearest rise that is worth the name, short of the woods on the hills, at a canter, until it has climbed a few metres.
    private static void Slope(Player player, Steering steering, Animal horse)
    {
        Vector3 from = horse.Mover.Position;
        float best = 0, bearing = 0;
        for (float yaw = 0; yaw < 360; yaw += 10)
        {
            for (float reach = 40; reach <= 160; reach += 20)
            {
                Vector3 to = from + Angles.Heading(yaw) * reach;
                if (ValleyLand.Reach(to.OnMap()) > 250)
                    continue;

                float steepness = (GroundAt(to) - GroundAt(from)) / reach;
                bool blocked = PhysicsWorld.SphereCast(from + Vector3.UnitY * 1.2f, 0.8f, Angles.Heading(yaw), reach, Layer.Default, out _);
                if (steepness > best && !blocked)
                    (best, bearing) = (steepness, yaw);
            }
        }

        steering.TurnTo(bearing);
        float seconds = player.Until(() =>
        {
            steering.Hold(bearing, 0.1f);
            return horse.Mover.Position.Y - from.Y > 2.5f;
        }, withinSeconds: 40, what: "climbing a slope");
        player.Note($"climbed 2.5 m in {seconds:0.0} s towards {bearing:0} degrees, at a canter");
        player.Shot("slope");
        player.Expect(horse.IsGrounded && horse.Speed > 4);
    }

    // Square to the fence beside the farm's east lane at a canter, and over it.
    private static void Fence(Player player, Steering steering, Animal horse)
    {
        Vector2 here = horse.Mover.Position.OnMap();
        (Vector2 from, Vector2 to) = ValleyFences.FarmLane.Spans.MinBy(span => Vector2.Distance((span.From + span.To) / 2, here));
        Vector2 middle = (from + to) / 2;
        Vector2 across = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        if (Vector2.Dot(here - middle, across) < 0)
            across = -across;

        Vector2 runUp = middle + across * 26;
        float toRunUp = Angles.YawOf((runUp - here).AtHeight(0));
        steering.TurnTo(toRunUp);
        player.Until(() =>
        {
            steering.Hold(Angles.YawOf((runUp - horse.Mover.Position.OnMap()).AtHeight(0)), 0.1f);
            return Vector2.Distance(horse.Mover.Position.OnMap(), runUp) < 3;
        }, withinSeconds: 30, what: "reaching the run-up");

        float over = Angles.YawOf((-across).AtHeight(0));
        steering.TurnTo(over);
        player.Until(() =>
        {
            steering.Hold(over, 0.05f);
            return Vector2.Dot(horse.Mover.Position.OnMap() - middle, across) < 6;
        }, withinSeconds: 10, what: "closing on the fence");
        player.Press(Key.Space);
        player.Strip("jump", 8, 0.14f);
        player.Until(() => horse.Activity == Activity.OnFoot && horse.IsGrounded, withinSeconds: 4);
        player.Expect(Vector2.Dot(horse.Mover.Position.OnMap() - middle, across) < 0);
        steering.Hold(over, 1.5f);
        player.Shot("over-the-fence");
    }

    // Straight at the barn's wall; the horse must stop at it, not in it.
    private static void Wall(Player player, Steering steering, Animal horse)
    {
        Vector2 barn = ValleyMap.Barn.At;
        player.Until(() =>
        {
            steering.Hold(Angles.YawOf((barn - horse.Mover.Position.OnMap()).AtHeight(0)), 0.1f);
            return horse.Speed < 1 && Vector2.Distance(horse.Mover.Position.OnMap(), barn) < 12;
        }, withinSeconds: 40, what: "running into the barn");
        player.Shot("wall");
        player.Expect(Vector2.Distance(horse.Mover.Position.OnMap(), barn) > 4);
        player.Press(Key.Z);
        player.Press(Key.Z);
        player.Press(Key.Z);
        player.Wait(1.5f);
    }

    private static float GroundAt(Vector3 point) =>
        PhysicsWorld.RayCast(point.Flat() + Vector3.UnitY * 200, -Vector3.UnitY, 400, Layer.Ground, out Hit hit) ? hit.Point.Y : 0;
}
