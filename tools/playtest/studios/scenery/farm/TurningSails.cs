namespace Canterbrook.Playtests.Studios.Scenery.Farm;

/// <summary>Turns a windmill's sails about its shaft, at a steady 10 turns a minute.</summary>
public sealed class TurningSails : Component
{
    public float Yaw { get; init; }

    protected override void OnFrame()
    {
        float angle = (float)(GameTime.Now * 60 % 360);
        Owner.Rotation = Angles.Yaw(Yaw) * Angles.Roll(angle);
    }
}
