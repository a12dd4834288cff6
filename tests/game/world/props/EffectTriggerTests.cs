/*
 * Checks when particle effects are started: an effect browser stepped with the arrow keys, a
 * splash on entering water, and leaves on leaving a bush. Template builds an effect that bursts 12
 * particles when played, so a count of 12 tells that it ran. The trigger tests place kinematic
 * visitors outside or inside a zone, move them by setting Position, and step a few frames for the
 * contact to be noticed.
 */
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;
using Canterbrook.Tests.Platform.Physics;

namespace Canterbrook.Tests.Game.World.Props;

public sealed class EffectTriggerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_preview_starts_on_its_entry_steps_with_the_arrows_and_ignores_a_key_that_would_pass_either_end()
    {
        SceneObject[] effects = [.. Enumerable.Range(0, 3).Select(i => Effect($"Effect {i}"))];
        EffectManager preview = game.Scene.Add("Preview").Add(new EffectManager { effects = [.. effects] });
        game.Frames();
        Assert.Equal([true, false, false], Shown(effects));
        Assert.Equal(3, preview.vfxs.Count);

        // Index 0 is the first entry, so Left is ignored rather than wrapping round to 2.
        game.Press(Key.Left);
        Assert.Equal(0, preview.currentEffect);
        Assert.True(effects[0].IsShown);

        game.Press(Key.Right);
        Assert.Equal([false, true, false], Shown(effects));
        Assert.Equal(12, preview.vfxs[1]!.Alive.Length);
        Assert.False(preview.vfxs[0]!.IsEmitting);

        // The first press goes from 1 to 2; the second would pass the end and changes nothing.
        game.Press(Key.Right);
        game.Press(Key.Right);
        Assert.Equal(2, preview.currentEffect);
        Assert.Equal([false, false, true], Shown(effects));

        game.Press(Key.Left);
        Assert.Equal([false, true, false], Shown(effects));
    }

    [Fact]
    public void Only_a_step_into_the_water_splashes_upright_at_the_point_of_the_hoof_nearest_the_waters_middle()
    {
        SceneObject pond = game.Scene.Add("Pond", new Vector3(0, 0, 10));
        pond.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(8, 0.6f, 8))) { IsTrigger = true });
        // The factory returns an object that is in no scene yet; the trigger has to put it there
        // for ActiveObjects to find it.
        pond.Add(new WaterTrigger { waterSplash = () => Template("Splash") });

        SceneObject hoof = Visitor("Hoof", WaterTrigger.StepTag, new Vector3(0, 0.3f, 0));
        // Moves into the water along with the hoof but has no step tag, so Single below would fail
        // if it splashed as well.
        SceneObject stone = Visitor("Stone", "", new Vector3(2, 0.3f, 0));
        game.Frames(2);
        foreach (SceneObject visitor in new[] { hoof, stone })
            visitor.Position += new Vector3(0, 0, 6);

        game.Frames(3);
        SceneObject splash = Assert.Single(Stage.ActiveObjects(), item => item.Name == "Splash");

        // The hoof's box reaches from 5.9 to 6.1 along Z and 0.2 to 0.4 up; the pond's middle is at z 10, height 0.
        Assert.Equal(new Vector3(0, 0.2f, 6.1f), splash.Position, new NearlyEqual(0.001f));
        Assert.Equal(Quaternion.Identity, splash.Rotation);
    }

    [Fact]
    public void Leaves_burst_where_the_player_leaves_the_bush_at_the_bursts_own_height()
    {
        SceneObject leaves = Effect("Leaves");
        leaves.Position = new Vector3(0, 1.5f, 0);
        SceneObject bush = game.Scene.Add("Bush", new Vector3(0, 1, 10));
        bush.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(2, 2, 2))) { IsTrigger = true });
        bush.Add(new BushLeafTrigger { _leafParticleSystem = leaves.Get<Particles>(), _playerTag = "Player" });

        // Both visitors start inside the bush, which spans z 9 to 11, so the first check shows
        // that being in it sets off nothing.
        SceneObject player = Visitor("Player", "Player", new Vector3(0.5f, 0.3f, 10));
        SceneObject other = Visitor("Dog", "Dog", new Vector3(-0.5f, 0.3f, 10));
        game.Frames(3);
        Assert.Empty(leaves.Get<Particles>()!.Alive.ToArray());

        // The dog leaves first, on its own, so a burst here would mean the tag was ignored.
        other.Position = new Vector3(-0.5f, 0.3f, 14);
        game.Frames(3);
        Assert.Empty(leaves.Get<Particles>()!.Alive.ToArray());

        player.Position = new Vector3(0.5f, 0.3f, 14);
        game.Frames(3);
        // X and Z come from the player's position outside the bush; Y stays at the 1.5 the leaves
        // had.
        Assert.Equal(new Vector3(0.5f, 1.5f, 14), leaves.Position, new NearlyEqual(0.001f));
        Assert.Equal(12, leaves.Get<Particles>()!.Alive.Length);
    }

    private SceneObject Effect(string name) => game.Scene.Add(Template(name));

    private static SceneObject Template(string name)
    {
        SceneObject effect = new(name);
        effect.Add(new Particles { PlayBurst = 12, Lifetime = 5, Capacity = 32 });
        return effect;
    }

    private SceneObject Visitor(string name, string tag, Vector3 at)
    {
        SceneObject visitor = game.Scene.Add(name, at);
        visitor.Tag = tag;
        visitor.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(0.2f, 0.2f, 0.2f))) { Motion = BodyMotion.Kinematic });
        return visitor;
    }

    private static bool[] Shown(SceneObject[] effects) => [.. effects.Select(effect => effect.IsShown)];
}
