using Canterbrook.Art.Scenery;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>
/// The marker that floats over whoever or whatever the player should go to next: a honey pin, point down, that
/// turns slowly and bobs, so that it catches the eye across a field without looking like part of the world.
/// </summary>
public static class QuestMarker
{
    // Metres: the pin's height and its head's radius.
    private const float PinHeight = 0.42f;
    private const float HeadRadius = 0.15f;

    private static readonly Lazy<Model> Pin = new(() => SceneryMaterials.Model(BuildPin));

    /// <summary>A hidden marker at <paramref name="height"/> metres over its parent's feet.</summary>
    public static SceneObject Over(SceneObject parent, float height)
    {
        SceneObject marker = parent.AddChild("Marker", new Vector3(0, height, 0));
        marker.Add(new ModelView { Model = Pin.Value });
        marker.Add(new Bobbing());
        marker.Hide();
        return marker;
    }

    private static void BuildPin(MeshBuilder mesh, int detail)
    {
        Colour honey = Palette.Honey;
        mesh.Tube([(Vector3.Zero, 0.01f), (new Vector3(0, PinHeight * 0.6f, 0), HeadRadius * 0.75f), (new Vector3(0, PinHeight, 0), HeadRadius * 0.9f)], 10, honey);
        mesh.Ball(new Vector3(0, PinHeight, 0), new Vector3(HeadRadius), honey * 1.08f, 12, 6);
        mesh.Tube([(new Vector3(0, PinHeight - HeadRadius * 0.3f, 0), HeadRadius * 1.02f), (new Vector3(0, PinHeight + HeadRadius * 0.3f, 0), HeadRadius * 1.02f)], 12, Palette.Trim);
    }

    /// <summary>Half a metre up and down every two seconds, and a turn every four.</summary>
    private sealed class Bobbing : Component
    {
        private Vector3 rest;
        private float clock;

        protected override void OnCreated() => rest = Owner.LocalPosition;

        protected override void OnFrame()
        {
            clock += GameTime.Delta;
            Owner.LocalPosition = rest + new Vector3(0, 0.25f * MathF.Sin(clock * MathF.PI), 0);
            Owner.LocalRotation = Angles.Yaw(clock * 90);
        }
    }
}
