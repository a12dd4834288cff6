/*
 * Presses the keys that GaitShow listens for and takes a strip of pictures of each act. The waits
 * are matched to GaitShow's timings, so a change to an act's speeds or delays there may need one
 * here. Each key press puts the horse back at that act's start, so no act depends on where the
 * last one ended.
 */
using Canterbrook.Art.Horses.Gaits;

namespace Canterbrook.Playtests.Studios.HorseGaits;

/// <summary>Strips of six frames a stride of each gait, side-on, then a turn, a gait change and the other acts. Shots only.</summary>
public sealed class HorseGaitStrips : Playtest
{
    public override string Name => "horse-gait-strips";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(GaitStudio.Name, GaitStudio.Build)];

    public override void Play(Player player)
    {
        player.UntilScene(GaitStudio.Name);
        player.Wait(0.5f);
        player.Shot("standing");
        (Key Key, string Name, float Speed)[] gaits =
            [(Key.Digit1, "walk", 1.6f), (Key.Digit2, "trot", 3.8f), (Key.Digit3, "canter", 6), (Key.Digit4, "gallop", 11), (Key.Digit5, "racing", 17)];
        // The frames are a sixth of a stride apart, so six show one whole stride: at 1.5 strides a
        // second, about 0.11 s. The speeds must match those GaitShow uses.
        foreach ((Key key, string name, float speed) in gaits)
        {
            player.Press(key);
            player.Wait(3);
            player.Strip(name, 6, 1 / GaitMix.StrideRate(speed) / 6, columns: 6, keptWidth: 0.5f);
        }

        player.Press(Key.Digit6);
        // The turn begins after 1 s, so the horse is well into its lean by now.
        player.Wait(2.2f);
        player.Strip("turn", 6, 0.1f, columns: 6, keptWidth: 0.5f);

        player.Press(Key.Digit7);
        player.Strip("speeding-up", 12, 1, columns: 6, keptWidth: 0.5f);

        player.Press(Key.Digit8);
        // At 35.5 m the horse is 2.7 m short of take-off, a little under half a second at 6 m/s.
        player.Until(() => Stage.Current.Root.GetAllInChildren<GaitShow>().Single().Owner.Position.Z > GaitStudio.FenceAt - 4.5f, what: "the approach");
        player.Strip("jump", 12, 0.1f, columns: 6, keptWidth: 0.5f);

        player.Press(Key.Digit9);
        // Just before the fall at 1.5 s, so that the strip opens on the trot.
        player.Wait(1.3f);
        player.Strip("fall", 12, 0.3f, columns: 6, keptWidth: 0.5f);

        player.Press(Key.Digit0);
        player.Strip("eat", 6, 0.4f, columns: 6, keptWidth: 0.5f);

        player.Press(Key.S);
        player.Strip("sleep", 6, 0.5f, columns: 6, keptWidth: 0.5f);

        player.Press(Key.F);
        player.Wait(1);
        player.Strip("fly", 6, 0.1f, columns: 6, keptWidth: 0.5f);

        player.Press(Key.U);
        // From rest the horse covers about 5 m in this time, which puts it on the slope 4 m ahead.
        player.Wait(2);
        player.Strip("uphill", 6, 1 / GaitMix.StrideRate(3.8f) / 6, columns: 6, keptWidth: 0.5f);

        player.Press(Key.B);
        player.Wait(1);
        player.Strip("back", 6, 0.25f, columns: 6, keptWidth: 0.5f);
    }
}
