using Canterbrook.Art.Effects;
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;
using Canterbrook.Art.Scenery;
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.World;
using Canterbrook.Game.World.Props;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Physics;
using Canterbrook.Scenes.OpenWorld;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Playtests.Studios.Props;

/// <summary>
/// Three areas along the meadow's lane, 100 m apart, each a little stack of bales, a cart wheel and a glinting coin,
/// with a trigger across the lane at its middle. Entering one keeps it and its neighbours and hides the rest, so an
/// area is only ever hidden 200 m away, beyond what the camera draws. The open world's scene holds the quest glue;
/// the cross-country one only its own manager. N loads the other.
/// </summary>
public static class AreasStudio
{
    public const string OpenWorldName = "AreasStudio";
    public const string CrossCountryName = "AreasCrossCountryStudio";

    /// <summary>Metres along the lane from the start to each area's middle.</summary>
    public static readonly float[] AreasAlong = [4, 104, 204];

    public static void BuildOpenWorld(Scene scene) => Build(scene, SceneType.OpenWorld);

    public static void BuildCrossCountry(Scene scene) => Build(scene, SceneType.CrossCountry);

    private static void Build(Scene scene, SceneType type)
    {
        Meadow meadow = Meadow.Build(scene);
        scene.AddComponent(new ScreenEffects());
        RidingParty party = RidingParty.Build(scene, meadow.Start, meadow.StartYaw, HorseLook.Riding(Coat.Bay), PersonLook.Player);
        RidingHud.AddTo(scene, party);

        List<SceneObject> areas = [.. AreasAlong.Select((along, i) => Area(scene, meadow, $"Area {i + 1}", along))];
        SceneObject managers = scene.Add("Managers");
        if (type == SceneType.OpenWorld)
            managers.Add(new QuestManager()).allObjectsInHorseSet = areas;
        else
            // Only its area list is wanted here, not a run, which would go home for want of a level.
            managers.Add(new CrossCountryManager { Enabled = false }).allObjectsInHorseSet = areas;

        for (int i = 0; i < areas.Count; i++)
        {
            float at = MeadowLand.MiddleAlong + AreasAlong[i];
            Vector2 middle = MeadowLand.Lane.At(at);
            SceneObject gate = scene.Add($"Area {i + 1} trigger", middle.AtHeight(meadow.Heights.HeightAt(middle) + 1.5f));
            gate.Yaw = MeadowLand.Lane.YawAt(at);
            gate.Add(new Collider(Shape.Box(Vector3.Zero, new Vector3(14, 4, 30))) { IsTrigger = true });
            gate.Add(new ActivateAdjacentObjects
            {
                currentScene = type,
                thisGameObjectObjects = areas[i],
                adjacentObjects = [.. new[] { i - 1, i + 1 }.Where(n => n >= 0 && n < areas.Count).Select(n => areas[n])],
            });
        }

        scene.AddComponent(new NextSceneKey(type == SceneType.OpenWorld ? CrossCountryName : OpenWorldName));
    }

    /// <summary>A group beside the lane: three bales, a wheel against them and a coin glinting over the lane's edge.</summary>
    private static SceneObject Area(Scene scene, Meadow meadow, string name, float along)
    {
        float at = MeadowLand.MiddleAlong + along;
        SceneObject area = scene.Add(name);
        Vector3 Beside(float ahead, float right, float up = 0)
        {
            Vector2 point = MeadowLand.Lane.Beside(at + ahead, right);
            return point.AtHeight(meadow.Heights.HeightAt(point) + up);
        }

        float yaw = MeadowLand.Lane.YawAt(at);
        foreach ((float ahead, float up) in new[] { (0f, 0.62f), (1.3f, 0.62f), (0.65f, 1.75f) })
            Put(area, "Bale", AreaModels.Bale(), Beside(ahead + 4, -4.5f, up), yaw);

        Put(area, "Wheel", YardModels.Wheel(0.62f), Beside(6.6f, -4.2f, 0.62f), yaw + 75).LocalRotation *= Angles.Roll(8);
        SceneObject coin = Put(area, "Coin", YardModels.Coin(), Beside(8, -2.6f, 1.1f), yaw);
        coin.Add(new CoinRoation());
        SceneObject glint = EffectTemplates.Make(EffectKind.Sparkle, oneOff: false);
        glint.LocalPosition = new Vector3(0, 0, 0);
        coin.AddChild(glint);
        return area;
    }

    private static SceneObject Put(SceneObject area, string name, Model model, Vector3 at, float yaw)
    {
        SceneObject item = area.AddChild(name, at, yaw);
        item.Add(new ModelView { Model = model });
        return item;
    }

    /// <summary>N loads the other variant of the studio.</summary>
    private sealed class NextSceneKey(string next) : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.TakePress(Key.N))
                Stage.Load(next);
        }
    }
}
