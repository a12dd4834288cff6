using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Animals;

/// <summary>One shape of an animal's right half, and the bone that carries the skin nearest it.</summary>
public sealed record Part(Shape Shape, int Bone);
