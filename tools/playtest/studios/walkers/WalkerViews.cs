/*
 * Places the studio's camera afresh in each late frame, so that it keeps up with whoever it is
 * watching. A press of C moves Shown on, Current turns that into a name, and the switch on the
 * name picks a fixed look at a barn, a place beside a person, or one behind the horse. The
 * component is in the roster while shown, which is how the playtest finds it.
 */
using Canterbrook.Game.World.Ambient;
using Canterbrook.Platform.Navigation;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Playtests.Studios.Walkers;

/// <summary>C steps through the views: each loop from above, a walker and a jogger from beside them, and the horse.</summary>
public sealed class WalkerViews : Component
{
    /// <summary>
    /// The names must match the cases in OnLateFrame, where the horse is the default. The playtest
    /// presses C after every third shot and jumps the horse at shot 12, when four presses have
    /// brought up entry 4, so the horse must stay there.
    /// </summary>
    public static readonly string[] Views = ["barn-loop", "walker", "shed-loop", "jogger", "horse"];

    public WalkerViews() => Order = FrameOrder.Cameras;

    public required SceneObject Camera { get; init; }
    public required IReadOnlyList<Civilian> Townsfolk { get; init; }
    public required SceneObject Horse { get; init; }
    public int Shown { get; private set; }

    public string Current => Views[Shown];

    protected override void OnShown() => Roster<WalkerViews>.Join(this);

    protected override void OnHidden() => Roster<WalkerViews>.Leave(this);

    protected override void OnLateFrame()
    {
        if (Keyboard.TakePress(Key.C))
            Shown = (Shown + 1) % Views.Length;

        Vector3 barn = OnGround(Meadow.BarnAt), shed = OnGround(WalkersStudio.ShedAt);
        switch (Current)
        {
            case "barn-loop":
                Look(barn + new Vector3(-14, 11, -20), barn);
                break;
            case "shed-loop":
                Look(shed + new Vector3(-14, 11, -20), shed);
                break;
            case "walker":
                Beside(Townsfolk[0]);
                break;
            case "jogger":
                // The studio makes every third person a jogger, entries 2 and 5; entry 5 is the
                // one on the shed loop.
                Beside(Townsfolk[5]);
                break;
            default:
                Look(Horse.Position - Horse.Right * 7 - Horse.Forward * 3 + Vector3.UnitY * 2.5f, Horse.Position + Vector3.UnitY * 1.2f);
                break;
        }
    }

    /// <summary>Outside the loop, level with the person and a little ahead, so that the prop inside stays behind them.</summary>
    private void Beside(Civilian person)
    {
        SceneObject body = person.Owner;
        IReadOnlyList<SceneObject> loop = person.wayPath!.Children;
        // The mean of the waypoints stands for the loop's centre, so the person needs a path with
        // waypoints on it.
        Vector3 middle = loop.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / loop.Count;
        Vector3 outwards = (body.Position - middle).Flat().Unit();
        Look(body.Position + outwards * 4.5f + body.Forward * 1.5f + Vector3.UnitY * 1.5f, body.Position + Vector3.UnitY * 0.9f);
    }

    /// <summary>
    /// Height 0 is used while there is no navigation mesh to ask.
    /// </summary>
    private static Vector3 OnGround(Vector2 point) => point.AtHeight(Navigation.Current?.Mesh?.Ground.HeightAt(point) ?? 0);

    private void Look(Vector3 from, Vector3 at)
    {
        Camera.Position = from;
        Camera.LookAt(at);
    }
}
