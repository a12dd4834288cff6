namespace Canterbrook.Art.Animals;

/// <summary>How big an animal is, and the upright capsule that stands for it in the world, in metres.</summary>
/// <param name="Length">Nose to tail, standing.</param>
/// <param name="Height">Ground to the top of the back or the head, whichever is higher.</param>
/// <param name="Width">Across the widest part of the body.</param>
/// <param name="CapsuleRadius">Of the upright capsule, which sits on the ground under the body's middle.</param>
/// <param name="CapsuleHeight">Of the capsule, ends included.</param>
public readonly record struct AnimalSize(float Length, float Height, float Width, float CapsuleRadius, float CapsuleHeight);
