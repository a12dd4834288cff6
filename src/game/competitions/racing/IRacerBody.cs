namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// What a racer's look is made of, each part chosen by its entry in the director's look tables: the horse's coat,
/// its tail and mane, the numbered saddle cloth and the race bridle, and the rider's silks and whip.
/// </summary>
public interface IRacerBody
{
    void Coat(int entry);

    void Hair(int entry);

    void SaddleCloth(int entry);

    void ShowBridle();

    void Outfit(int entry);

    void Whip(int entry);
}
