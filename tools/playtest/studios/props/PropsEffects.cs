/*
 * Checks the effect preview's stepping first, then the effects set off by moving through the
 * scene. Play walks the preview's index from end to end, presses V, and hands over to the bush on
 * foot and then the pond on horseback. Each of those makes its own Steering and waits on live
 * particles or splash objects before shooting, so the pictures don't depend on exact arrival
 * times.
 */
using Canterbrook.Art.Effects;
using Canterbrook.Game.World.Props;
using Canterbrook.Playtests.Riding;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// Steps through the effect preview with the arrows, shooting each effect in flight, then walks through the bush
/// and rides through the pond, shooting the leaves and the splashes, all by keys.
/// </summary>
public sealed class PropsEffects : Playtest
{
    public override string Name => "props-effects";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(EffectsStudio.Name, EffectsStudio.Build)];

    public override void Play(Player player)
    {
        EffectManager preview = Stage.Find<EffectManager>()!;
        player.Press(Key.Left);
        // Stepping back must stop at the first entry; wrapping round to the last would fail here.
        player.Expect(preview.currentEffect == 0);
        player.Wait(0.2f);
        player.Shot("preview-" + EffectsStudio.Previewed[0]);
        for (int entry = 1; entry < EffectsStudio.Previewed.Length; entry++)
        {
            player.Press(Key.Right);
            player.Expect(preview.currentEffect == entry);
            player.Expect(preview.effects.Count(effect => effect.IsShown) == 1);
            // The index is compared with the enum's number, so the longer wait falls on the leaf
            // burst as long as Previewed keeps the enum's order there.
            player.Wait(entry == (int)EffectKind.LeafBurst ? 0.5f : 0.3f);
            player.Shot("preview-" + EffectsStudio.Previewed[entry]);
        }

        // The loop ended on the last entry, so Right must change nothing. With five entries the
        // index stays 4, and Left then gives 3.
        player.Press(Key.Right);
        player.Expect(preview.currentEffect == EffectsStudio.Previewed.Length - 1);
        player.Press(Key.Left);
        player.Expect(preview.currentEffect == EffectsStudio.Previewed.Length - 2);

        player.Press(Key.V);
        player.Wait(0.5f);
        ThroughTheBush(player);
        ThroughThePond(player);
    }

    private static void ThroughTheBush(Player player)
    {
        Steering steering = new(player);
        SceneObject bush = Stage.FindNamed("Bush")!;
        Particles leaves = Stage.FindNamed(EffectKind.LeafBurst.ToString())!.GetInChildren<Particles>()!;
        // The goal lies past the bush, so that the walk doesn't end at its middle.
        Vector3 beyond = bush.Position + bush.Forward * 2.4f;
        steering.WalkTo(() => beyond, within: 0.5f);
        player.Until(() => leaves.Alive.Length > 0, withinSeconds: 1);
        player.Wait(0.35f);
        player.Shot("bush-leaves");
        player.Note($"{leaves.Alive.Length} leaves of the first colour in the air");
    }

    private static void ThroughThePond(Player player)
    {
        Steering steering = new(player);
        steering.MountAndRide(gait: 1);
        SceneObject pond = Stage.FindNamed("Pond")!;
        player.Until(() => CountSplashes() > 0, withinSeconds: 40);
        player.Wait(0.15f);
        player.Shot("pond-splash");

        // Each hoof that comes down in the water splashes: at a walk, near one a second per hoof.
        int splashes = 0;
        // A splash stays active over many frames; the set counts each object once, including those
        // still active from the wait above.
        HashSet<SceneObject> seen = [];
        player.Until(() =>
        {
            foreach (SceneObject splash in Stage.ActiveObjects().Where(item => item.Name == EffectKind.WaterSplash.ToString()))
            {
                if (seen.Add(splash))
                    splashes++;
            }

            // Tested after the count, so the last frame's splashes are included.
            return steering.Horse.Mover.Position.Flat().X > pond.Position.X + 3.5f;
        }, withinSeconds: 20);
        player.Wait(0.6f);
        player.Shot("pond-behind");
        player.Note($"{splashes} splashes while the horse crossed the pond");
        player.Expect(splashes >= 6);
    }

    private static int CountSplashes() =>
        Stage.ActiveObjects().Count(item => item.Name == EffectKind.WaterSplash.ToString());
}
