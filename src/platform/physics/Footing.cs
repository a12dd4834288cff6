namespace Canterbrook.Platform.Physics;

/// <summary>What a hoof or a boot comes down on.</summary>
public enum Footing
{
    Grass,
    Dirt,
    Stone,
    Wood,
    Sand,
    Water,
}
