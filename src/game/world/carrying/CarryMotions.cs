namespace Canterbrook.Game.World.Carrying;

/// <summary>
/// How each take and place of a carry job is played: which of the rider's cues, and after how many seconds the item
/// changes hands and the carry walk begins. The first items are lifted off a high pile and the rest off the ground;
/// the last boxes go up onto the cart instead of down onto the yard.
/// </summary>
internal static class CarryMotions
{
    /// <summary>Seconds into a lift off the pile, and off the ground, at which the item is in the hands.</summary>
    public const float InHandsFromPile = 1, InHandsFromGround = 2.5f;

    /// <summary>Seconds after the item is in the hands at which the rider sets off with it.</summary>
    public const float WalkAfterHands = 1;

    /// <summary>Seconds into a placing at which the rider's cues go back to idle.</summary>
    public const float IdleAfterPlacing = 2;

    public static Take TakeFor(CarryType job, int index)
    {
        bool fromPile = job == CarryType.Haystacks ? index <= 2 : index <= 1;
        float inHands = fromPile ? InHandsFromPile : InHandsFromGround;
        return new Take(fromPile, inHands, inHands + WalkAfterHands);
    }

    public static Place PlaceFor(CarryType job, int index) => job switch
    {
        CarryType.Haystacks => new Place(OnCart: true, OutOfHands: 1),
        _ when index <= 3 => new Place(OnCart: false, OutOfHands: 1),
        _ => new Place(OnCart: true, OutOfHands: 2),
    };

    /// <summary>A lift: off the pile (the cart-height take) or off the ground, and when the hands and feet move.</summary>
    public readonly record struct Take(bool FromPile, float InHands, float Walk);

    /// <summary>A placing: up onto the cart or down on the ground, and when the item leaves the hands.</summary>
    public readonly record struct Place(bool OnCart, float OutOfHands);
}
