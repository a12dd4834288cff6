namespace Canterbrook.Playtests.Carrying;

/// <summary>
/// Walks the player on foot the way a keyboard player does near things: each frame it holds the one of the eight
/// W, A, S, D combinations that points nearest the way to go, as the camera sees it, so that it never circles
/// round something close. It reads positions only to choose the keys.
/// </summary>
internal sealed class Footwork(Player player)
{
    private static readonly (Key? Ahead, Key? Side)[] Ways =
    [
        (Key.W, null), (Key.W, Key.D), (null, Key.D), (Key.S, Key.D),
        (Key.S, null), (Key.S, Key.A), (null, Key.A), (Key.W, Key.A),
    ];

    // Blocked for this long, by a horse standing in the way say, it steps to one side for a while, then on; each
    // time to the other side. Seconds; metres a second below which it counts as blocked.
    private const float BlockedFor = 0.8f;
    private const float AsideFor = 1.2f;
    private const float Creeping = 0.3f;

    private readonly SceneObject body = Stage.FindNamed("Player")!;
    private float blocked, aside, side = 90;

    public Vector3 Position => body.Position;

    /// <summary>Walks towards a point until <paramref name="arrived"/> holds, or until it is within a stride of it.</summary>
    public void WalkTo(Func<Vector3> target, Func<bool> arrived, string what, float seconds = 40)
    {
        Vector3 last = body.Position;
        player.Until(() =>
        {
            Vector3 way = (target() - body.Position).Flat();
            bool done = arrived() || way.Length() < 0.25f;
            float seconds = player.Session.FrameSeconds;
            bool creeping = Vector3.Distance(body.Position.Flat(), last.Flat()) < Creeping * seconds;
            last = body.Position;
            blocked = creeping && aside <= 0 ? blocked + seconds : 0;
            if (blocked > BlockedFor)
                (blocked, aside, side) = (0, AsideFor, -side);

            aside = Math.Max(0, aside - seconds);
            float off = Angles.Difference(Angles.YawOf(Camera.Main!.Owner.Forward.Flat()), Angles.YawOf(way)) + (aside > 0 ? side : 0);
            int pick = (int)MathF.Round((off + 360) % 360 / 45) % 8;
            Keys(done ? (null, null) : Ways[pick]);
            return done;
        }, withinSeconds: seconds, what: what);
        Keys((null, null));
    }

    public void WalkTo(Vector3 target, float within, string what) =>
        WalkTo(() => target, () => Vector3.Distance(body.Position.Flat(), target.Flat()) <= within, what);

    private void Keys((Key? Ahead, Key? Side) way)
    {
        foreach (Key key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D])
            player.Hold(key, key == way.Ahead || key == way.Side);
    }
}
