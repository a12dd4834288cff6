namespace Canterbrook.Art.Animals;

/// <summary>The animals of the valley's farms and woods besides the horses.</summary>
public enum AnimalKind
{
    Cow,
    Sheep,
    Pig,
    Hen,
    Duck,
    Boar,
}
