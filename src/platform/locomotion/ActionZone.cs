using Canterbrook.Platform.Physics;

namespace Canterbrook.Platform.Locomotion;

/// <summary>What an <see cref="ActionZone"/> makes an animal do.</summary>
public enum ZoneAction
{
    Stand,
    Eat,
    Sleep,
}

/// <summary>
/// A trigger that makes an animal inside it stand, eat or sleep while nobody rides it: a paddock's grass, a stall,
/// the spot by the trough. It acts on an animal that has come to stand there, so one led or driven through walks
/// on, and lets it go when it is mounted or leaves. Switch it with <see cref="IsOn"/>.
/// </summary>
public sealed class ActionZone(Shape area) : Component
{
    // An animal slower than this, metres a second, is standing and may be made to eat or sleep.
    private const float Standing = 0.3f;

    private Collider? trigger;
    private bool isOn = true;

    public ZoneAction Action { get; init; } = ZoneAction.Eat;

    /// <summary>Off, its trigger leaves the world, and the animals in it stand up.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            trigger?.Enabled = value;
        }
    }

    protected internal override void OnCreated()
    {
        trigger = Owner.Add(new Collider(area) { IsTrigger = true });
        trigger.Enabled = isOn;
    }

    protected internal override void OnTriggerEnter(Touch touch) => Act(touch);

    protected internal override void OnTriggerStay(Touch touch) => Act(touch);

    protected internal override void OnTriggerExit(Touch touch)
    {
        if (touch.Object.Get<Animal>() is { } animal && animal.Activity == Held)
            animal.StandUp();
    }

    private Activity Held => Action switch
    {
        ZoneAction.Eat => Activity.Eating,
        ZoneAction.Sleep => Activity.Sleeping,
        _ => Activity.OnFoot,
    };

    private void Settle(Animal animal)
    {
        if (Action == ZoneAction.Eat)
            animal.Eat();
        else
            animal.Sleep();
    }

    private void Act(Touch touch)
    {
        if (touch.Object.Get<Animal>() is not { } animal)
            return;

        if (touch.Object.GetInChildren<MountPoint>() is { HasRider: true })
        {
            animal.StandUp();
            return;
        }

        if (Action == ZoneAction.Stand)
            animal.Halt();
        else if (animal.Activity == Activity.OnFoot && animal.SpeedIndex == 0 && MathF.Abs(animal.Speed) < Standing)
            Settle(animal);
    }
}
