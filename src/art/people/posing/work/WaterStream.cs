using Canterbrook.Art.People.Tools;

namespace Canterbrook.Art.People.Posing.Work;

/// <summary>Drops that run from the watering can's rose while it is tipped far enough, and stop when it is set level.</summary>
internal sealed class WaterStream
{
    /// <summary>Drops a second at a full pour.</summary>
    private const float FullRate = 70;

    private readonly Particles drops;

    public WaterStream(SceneObject can)
    {
        (Vector3 at, Vector3 way) = ToolModels.Rose;
        SceneObject rose = can.AddChild("Rose", at);
        rose.LocalRotation = Angles.FromTo(Vector3.UnitY, way);
        drops = rose.Add(new Particles
        {
            Capacity = 64,
            Lifetime = 0.55f,
            Speed = 1.1f,
            Spread = 14,
            Gravity = new Vector3(0, -9.8f, 0),
            Drag = 0.1f,
            Size = new Vector2(0.04f, 0.06f),
            StartColour = Colour.Hex(0xE4F4FB),
            EndColour = Colour.Hex(0xA8D6F2).WithOpacity(0.5f),
        });
    }

    public float Rate => drops.Rate;

    public void Follow(SceneObject? can)
    {
        if (can is null)
        {
            drops.Rate = 0;
            return;
        }

        // The water runs once the rose points below level, harder the lower it points.
        float down = -drops.Owner.Up.Y;
        drops.Rate = FullRate * Blend.Smooth(-0.05f, 0.35f, down);
    }
}
