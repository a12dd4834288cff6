using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>A horse that runs through a hurdle instead of jumping it breaks its stride: it checks, and gallops on.</summary>
public sealed class HurdleKnock(Animal horse) : Component
{
    public const string Tag = "Hurdle";

    /// <summary>Hurdles this horse has run through.</summary>
    public int Knocks { get; private set; }

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag != Tag || horse.Activity == Activity.Jumping)
            return;

        Knocks++;
        horse.StopAtOnce();
    }
}
