using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Playtests.Riding;

/// <summary>
/// How a player steers with the keys: on foot, pushing the stick the way to go as the camera sees it; mounted,
/// turning with A and D until the horse heads where it should. Only keys are pressed; positions decide which.
/// </summary>
internal sealed class Steering(Player player)
{
    private readonly Animal person = Body("Player");
    private readonly Animal horse = Body("Horse");

    public Animal Horse => horse;

    // Degrees off course at which a turning key goes down.
    private const float Slack = 6;

    /// <summary>Looked up once: the search allocates, and a benchmark must only count the game's own.</summary>
    public static Animal Body(string name) =>
        Stage.FindAll<Animal>().First(animal => animal.Owner.Name == name);

    /// <summary>Walks the player up to a point, or until <paramref name="seconds"/> have passed.</summary>
    public void WalkTo(Func<Vector3> target, float within, float seconds = 20)
    {
        if (!TryWalkTo(target, within, seconds))
            throw new PlaytestFailure($"After {seconds} s, still walking up to the horse");
    }

    /// <summary>Walks towards a point for up to so many seconds; whether it came within reach.</summary>
    public bool TryWalkTo(Func<Vector3> target, float within, float seconds)
    {
        float walked = 0;
        bool arrived = false;
        player.Until(() =>
        {
            walked += player.Session.FrameSeconds;
            Vector3 toTarget = (target() - person.Mover.Position).Flat();
            float off = Angles.Difference(Angles.YawOf(Camera.Main!.Owner.Forward.Flat()), Angles.YawOf(toTarget));
            arrived = toTarget.Length() <= within;
            Keys(forward: !arrived, right: !arrived && off > 25, left: !arrived && off < -25);
            return arrived || walked >= seconds;
        }, withinSeconds: seconds + 1, what: "walking up to the horse");
        Keys(forward: false, right: false, left: false);
        return arrived;
    }

    /// <summary>Turns the ridden horse to a heading, in degrees, with A and D.</summary>
    public void TurnTo(float yaw, float seconds = 10)
    {
        player.Until(() =>
        {
            float off = Angles.Difference(horse.Yaw, yaw);
            Keys(forward: false, right: off > Slack, left: off < -Slack);
            return MathF.Abs(off) <= Slack;
        }, withinSeconds: seconds, what: $"turning to {yaw:0} degrees");
        Keys(forward: false, right: false, left: false);
    }

    /// <summary>Keeps the horse on a heading for so many seconds, correcting with A and D.</summary>
    public void Hold(float yaw, float seconds)
    {
        float left = seconds;
        player.Until(() =>
        {
            Correct(yaw);
            left -= player.Session.FrameSeconds;
            return left <= 0;
        }, withinSeconds: seconds + 1, what: "holding a heading");
        Keys(forward: false, right: false, left: false);
    }

    /// <summary>For this frame only: A or D while the ridden horse is off a heading.</summary>
    public void Correct(float yaw)
    {
        float off = Angles.Difference(horse.Yaw, yaw);
        Keys(forward: false, right: off > Slack, left: off < -Slack);
    }

    /// <summary>Walks up to the horse, gets on and sets off at a gait, by the keys.</summary>
    public void MountAndRide(int gait)
    {
        MountPoint mount = horse.Owner.GetInChildren<MountPoint>()!;
        Rider rider = person.Owner.Get<Rider>()!;
        // To the near side, or round to the far one when a bale or a wall stands on the near one's spot; with bales
        // on both ways, the horse is whistled over.
        int side = mount.NearSide(person.Mover.Position);
        if (!TryWalkTo(() => mount.SpotOn(side).Position, within: 2, seconds: 8)
            && !TryWalkTo(() => mount.SpotOn(-side).Position, within: 2, seconds: 8))
        {
            player.Press(Key.H);
            player.Until(() => Vector3.Distance(horse.Mover.Position.Flat(), person.Mover.Position.Flat()) < 3.5f, withinSeconds: 15,
                what: "the horse coming to the whistle");
            WalkTo(() => mount.SpotOn(mount.NearSide(person.Mover.Position)).Position, within: 2);
        }

        // As a player waits for the saddle to go on: a horse not yet tacked up can't be got on. The button shows
        // the frame after.
        player.Until(() => mount.IsOpen, withinSeconds: 5, what: "the horse tacked up");
        player.Frames(2);
        // The rider may walk round to the horse's side for up to 4 s before the climb of a little over 1 s.
        player.Press(Key.F);
        player.Until(() => rider.IsMounted, withinSeconds: 6, what: "getting on");
        player.Hold(Key.W);
        player.Wait(0.2f);
        player.Release(Key.W);
        for (int step = 1; step < gait; step++)
            player.Press(Key.X);
    }

    private void Keys(bool forward, bool right, bool left)
    {
        player.Hold(Key.W, forward);
        player.Hold(Key.D, right);
        player.Hold(Key.A, left);
    }
}
