using Canterbrook.Art.Sculpting;

namespace Canterbrook.Art.Animals;

/// <summary>One shape of an animal's right half, and the bone that carries the skin nearest it.</summary>
/// <param name="Claim">How strongly its bone holds the skin against its neighbours': more for a wing that lies flat on a body.</param>
public sealed record Part(Shape Shape, int Bone, float Claim = 1);
