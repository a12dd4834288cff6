using Canterbrook.Platform.Locomotion;
using Canterbrook.Playtests.Riding;
using Canterbrook.Scenes.OpenWorld;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// Runs up the lane through the three areas of the open world's studio, checking which stay shown at each, then
/// presses N for the cross-country studio, whose manager alone decides there.
/// </summary>
public sealed class PropsAreas : Playtest
{
    public override string Name => "props-areas";

    public override IReadOnlyList<SceneDefinition> Scenes =>
    [
        new(AreasStudio.OpenWorldName, AreasStudio.BuildOpenWorld),
        new(AreasStudio.CrossCountryName, AreasStudio.BuildCrossCountry),
    ];

    public override void Play(Player player)
    {
        player.Wait(0.5f);
        SceneObject[] areas = Areas();
        Expect(player, areas, [true, true, false], "at the first area");
        player.Shot("first-area");

        Steering steering = new(player);
        RunTo(steering, AreasStudio.AreasAlong[1]);
        Expect(player, areas, [true, true, true], "at the second area");
        player.Shot("second-area");

        RunTo(steering, AreasStudio.AreasAlong[2]);
        Expect(player, areas, [false, true, true], "at the third area");
        player.Shot("third-area");

        // Back to the middle: the first area comes back only when its neighbour's trigger is entered again.
        RunTo(steering, AreasStudio.AreasAlong[1]);
        Expect(player, areas, [true, true, true], "back at the second area");

        player.Press(Key.N);
        player.UntilScene(AreasStudio.CrossCountryName);
        player.Wait(0.5f);
        Expect(player, Areas(), [true, true, false], "at the first area of the cross-country studio");
        player.Shot("cross-country-first-area");
    }

    private static SceneObject[] Areas() => [.. Enumerable.Range(1, 3).Select(i => Stage.Current.Root.Child($"Area {i}")!)];

    private static void Expect(Player player, SceneObject[] areas, bool[] shown, string where)
    {
        bool[] actual = [.. areas.Select(area => area.IsShown)];
        player.Note($"{where}: {string.Join(" ", actual.Select(each => each ? "shown" : "hidden"))}");
        player.Expect(actual.SequenceEqual(shown), where);
    }

    /// <summary>Runs along the lane, on foot, to an area's middle.</summary>
    private static void RunTo(Steering steering, float along)
    {
        float end = MeadowLand.MiddleAlong + along;
        Animal person = Steering.Body("Player");
        float at = MeadowLand.Lane.Locate(person.Mover.Position.OnMap()).Along;
        float step = MathF.Sign(end - at) * 8;
        while (MathF.Abs(end - at) > 0.5f)
        {
            at = MathF.Abs(end - at) < 8 ? end : at + step;
            Vector2 point = MeadowLand.Lane.At(at);
            steering.WalkTo(() => point.AtHeight(person.Mover.Position.Y), within: 2.5f, seconds: 10);
        }
    }
}
