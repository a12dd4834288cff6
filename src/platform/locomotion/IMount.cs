namespace Canterbrook.Platform.Locomotion;

/// <summary>The part of a ridden animal that a rider gets on and off. It sits among the animal's children.</summary>
public interface IMount
{
    /// <summary>A rider is in the saddle.</summary>
    bool IsMounted { get; }
}
