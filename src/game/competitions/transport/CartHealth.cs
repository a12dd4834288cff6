using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Competitions.Transport;

/// <summary>
/// The cart's damage bar. Each solid obstacle the cart runs into takes a fifth of it and raises dust where it hit;
/// then the cart is safe for half a second. The fifth hit wrecks the cart. Markers, area zones and other triggers,
/// the ground and the cart's own parts and horse do no harm.
/// </summary>
public sealed class CartHealth : Component
{
    private const float HitDamage = 0.2f;
    private const float WreckedAt = 0.2f;
    private const float SafeSeconds = 0.5f;

    /// <summary>The bar, filled from 0 to 1.</summary>
    public FillableElement? HealthImg;

    /// <summary>Set for half a second after a counted hit, while further hits count for nothing.</summary>
    public bool IsHit;

    public required WagonController Wagon { get; init; }

    /// <summary>The bar's fill without an image, for a cart that shows none.</summary>
    public float Fill { get; private set; } = 1;

    /// <summary>Only a solid thing of the scenery or of the road hurts: not a trigger, the ground, the cart or its horse.</summary>
    public static bool IsObstacle(Collider other, SceneObject cart, SceneObject team)
    {
        if (other.IsTrigger || other.Owner.IsWithin(cart) || other.Owner.IsWithin(team))
            return false;

        return (other.Owner.Layer & (Layer.Default | Layer.Loose | Layer.Characters)) != 0;
    }

    public void EnableCollision() => IsHit = false;

    /// <summary>What the cart's bed began to overlap.</summary>
    public void Met(Collider other)
    {
        if (other.Owner.IsWithin(Owner) || other.Owner.IsWithin(Wagon.Team.Owner))
        {
            Log.Info("Hit own cart part: " + other.Owner.Name);
            return;
        }

        Log.Info("Crashed into: " + other.Owner.Name);
        if (IsHit || !IsObstacle(other, Owner, Wagon.Team.Owner))
            return;

        SetFill(Fill - HitDamage);
        Dust(other);
        Log.Info("Hit OUT SIDE: " + other.Owner.Name);
        if (Fill <= WreckedAt && TransportManager.Instance is { } director && director.Settle(TransportOutcome.Wrecked))
        {
            Log.Info("LEVEL FAIL ==== ");
            director.LevelFailPage?.Show();
            TransportTimer.Instance?.IsStopTimer = true;
        }

        IsHit = true;
        After(SafeSeconds, EnableCollision);
    }

    protected override void OnCreated() => Wagon.Met += Met;

    protected override void OnDestroyed() => Wagon.Met -= Met;

    protected override void OnFirstFrame()
    {
        SetFill(1);
        IsHit = false;
    }

    private void SetFill(float fill)
    {
        Fill = Blend.Clamp01(fill);
        HealthImg?.FillAmount = Fill;
    }

    /// <summary>A puff at the point of the obstacle nearest the cart.</summary>
    private void Dust(Collider other)
    {
        if (TransportManager.Instance?.DustParticle is not { } make)
            return;

        Bounds around = Bounds.Empty;
        foreach (Shape shape in other.Shapes)
            around = around.Including(shape.Bounds.Transformed(other.Owner.ToWorld));

        make(around.Nearest(Owner.Position));
    }
}
