namespace Canterbrook.Art.Animals;

/// <summary>One animal as it is drawn: its kind, the coat that its seed chose, its model and its size.</summary>
/// <param name="Model">Skinned to <see cref="Skeleton"/>; pose it with a <see cref="Motion.FarmAnimalAnimator"/>.</param>
public sealed record FarmAnimal(AnimalKind Kind, AnimalCoat Coat, Model Model, AnimalSkeleton Skeleton, AnimalSize Size)
{
    public float CapsuleRadius => Size.CapsuleRadius;
    public float CapsuleHeight => Size.CapsuleHeight;
}
