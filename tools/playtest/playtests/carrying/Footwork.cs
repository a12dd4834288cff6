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

    private readonly SceneObject body = Stage.FindNamed("Player")!;

    public Vector3 Position => body.Position;

    /// <summary>Walks towards a point until <paramref name="arrived"/> holds, or until it is within a stride of it.</summary>
    public void WalkTo(Func<Vector3> target, Func<bool> arrived, string what, float seconds = 40)
    {
        player.Until(() =>
        {
            Vector3 way = (target() - body.Position).Flat();
            bool done = arrived() || way.Length() < 0.25f;
            float off = Angles.Difference(Angles.YawOf(Camera.Main!.Owner.Forward.Flat()), Angles.YawOf(way));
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
