namespace Canterbrook.Art.Horses.Gaits;

/// <summary>How the body is carried. Metres and degrees; a positive pitch dips the nose, a positive roll lifts the right.</summary>
/// <param name="Rise">Metres that the chest is lifted from standing.</param>
/// <param name="Tuck">Degrees that the quarters come under.</param>
/// <param name="Neck">Degrees that the neck is lowered; negative raises it.</param>
/// <param name="Head">Degrees that the head is tipped down at the poll.</param>
/// <param name="Look">Degrees that the neck and head turn to the right.</param>
public record struct Carriage(float Rise, float Pitch, float Roll, float Tuck, float Neck, float Head, float Look)
{
    public static Carriage Lerp(Carriage from, Carriage to, float share) => new(
        float.Lerp(from.Rise, to.Rise, share), float.Lerp(from.Pitch, to.Pitch, share), float.Lerp(from.Roll, to.Roll, share),
        float.Lerp(from.Tuck, to.Tuck, share), float.Lerp(from.Neck, to.Neck, share), float.Lerp(from.Head, to.Head, share),
        float.Lerp(from.Look, to.Look, share));

    public static Carriage operator +(Carriage a, Carriage b) => new(
        a.Rise + b.Rise, a.Pitch + b.Pitch, a.Roll + b.Roll, a.Tuck + b.Tuck, a.Neck + b.Neck, a.Head + b.Head, a.Look + b.Look);

    public static Carriage operator *(Carriage a, float share) => Lerp(default, a, share);
}
