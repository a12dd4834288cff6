using Canterbrook.Art.Effects;
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Art.Scenery.Plants;
using Canterbrook.Game.World.Props;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.Effects;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// The effects on the meadow. A preview stand, seen from a fixed camera, shows one effect at a time, stepped with
/// the Left and Right arrows; V hands the view to the riding camera, and the player walks through a bush that sheds
/// its leaves, gets on the horse and rides it through a shallow pond, whose water splashes at each hoof.
/// </summary>
public static class EffectsStudio
{
    public const string Name = "EffectsStudio";

    public static readonly EffectKind[] Previewed = Enum.GetValues<EffectKind>();

    public static void Build(Scene scene)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());
        StudioGround ground = new(scene, meadow, new Vector2(24, 2));

        // The walk: the player starts facing east, the bush on the way, the horse beyond it and the pond further on.
        RidingParty party = RidingParty.Build(scene, ground.At(new Vector3(-7, 0, -10)), StudioGround.Yaw,
            HorseLook.Riding(Coat.Bay), PersonLook.Player);
        party.Horse.Object.Position = ground.At(new Vector3(-5.4f, 0, 6));
        party.Horse.Object.Add(new HoofSteps(party.Horse.Animator));
        RidingHud.AddTo(scene, party);

        SceneObject bush = ground.Place("Bush", Trees.Bush(1.1f, Foliage.Hedge, 51).Model, new Vector3(-7, 0, -3));
        bush.Add(new Collider(Shape.Box(new Vector3(0, 1, 0), new Vector3(2.2f, 2, 2.2f))) { IsTrigger = true });
        SceneObject leaves = scene.Add(EffectTemplates.LeafBurst());
        leaves.Position = bush.Position + new Vector3(0, 1.1f, 0);
        bush.Add(new BushLeafTrigger { _leafParticleSystem = leaves.GetInChildren<Particles>(), _playerTag = "Player" });

        // Along the ride east, wherever the ground is flattest.
        IEnumerable<Vector2> along = Enumerable.Range(0, 9).Select(step => ground.At(new Vector3(-6, 0, 16 + step * 2)).OnMap());
        Pond.Add(scene, along, 3.2f, meadow.Heights);

        // The preview: every effect on one spot before its own camera, which is shown last and so is the one seen.
        // The splash has a little pool of its own beneath it, shown and hidden with it.
        Vector3 spot = ground.At(new Vector3(5, 0, 2));
        List<SceneObject> effects = [];
        foreach (EffectKind kind in Previewed)
        {
            SceneObject effect = scene.Add(EffectTemplates.Make(kind, oneOff: false));
            effect.Position = spot + new Vector3(0, kind == EffectKind.Sparkle ? 0.8f : 0.06f, 0);
            if (kind == EffectKind.WaterSplash)
                effect.AddChild("Pool", new Vector3(0, -0.01f, 0)).Add(new ModelView { Model = Pond.Water(1.1f) });

            effects.Add(effect);
        }

        scene.Add("Preview").Add(new EffectManager { effects = effects });
        SceneObject view = ground.Place("Preview camera", null, new Vector3(5, 1.05f, -0.4f));
        view.LocalRotation *= Angles.Pitch(14);
        view.Add(new Camera { FieldOfView = 40, NearClip = 0.2f, FarClip = 190 });
        view.Add(new Replay(effects));
        view.Add(new ViewKey());
    }

    /// <summary>Plays the effect on show again every so often, so that the one-off bursts can be watched.</summary>
    private sealed class Replay(List<SceneObject> effects) : Component
    {
        protected override void OnFirstFrame() => Every(1.6f, () =>
        {
            foreach (SceneObject effect in effects)
            {
                if (effect.IsShown)
                    EffectLife.Play(effect);
            }
        });
    }

    /// <summary>V hides the preview's camera, so that the riding camera's view is the one drawn.</summary>
    private sealed class ViewKey : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.TakePress(Key.V))
                Owner.Hide();
        }
    }
}
