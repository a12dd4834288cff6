namespace Canterbrook.Game.Profile;

/// <summary>
/// A horse model that can be dressed: the stable's display horse, the horse the player rides. Coats are taken by the
/// stable's horse position, tack by shop position (from 0; -1 for none).
/// </summary>
public interface IHorseBody
{
    /// <summary>The coat, with its own mane and tail, of the stable's horse at this position.</summary>
    void Coat(int horsePosition);

    /// <summary>Shows saddle <paramref name="index"/> alone; -1 or a position past the models hides every saddle.</summary>
    void Saddle(int index);

    void Bridle(int index);

    /// <summary>Puts horseshoe set <paramref name="index"/> on the hooves, showing them; -1 takes them off.</summary>
    void Shoes(int index);
}
