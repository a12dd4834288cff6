namespace Canterbrook.Art.People;

/// <summary>
/// The proportions of a body, against a grown person of 1.70 m. Everyone is sculpted from the same shapes; a build only
/// stretches them, so a new one costs nothing but a fresh trace.
/// </summary>
/// <param name="Stature">Height, as a share of 1.70 m.</param>
/// <param name="Girth">Width and depth of trunk and limbs, as a share of the usual.</param>
/// <param name="Head">Size of the head against the body: children's are large.</param>
/// <param name="Shoulders">Width of the shoulders against the hips.</param>
/// <param name="Belly">How far the waist stands forward, in metres.</param>
public sealed record PersonBuild(string Name, float Stature, float Girth, float Head, float Shoulders, float Belly = 0)
{
    public static readonly PersonBuild Slim = new("Slim", 1, 0.9f, 1, 0.95f);
    public static readonly PersonBuild Sturdy = new("Sturdy", 1.01f, 1.2f, 1.02f, 1.08f, 0.035f);
    public static readonly PersonBuild Tall = new("Tall", 1.08f, 0.98f, 0.98f, 1.04f);
    public static readonly PersonBuild Short = new("Short", 0.92f, 1.05f, 1.02f, 0.97f, 0.01f);
    public static readonly PersonBuild Child = new("Child", 0.7f, 0.95f, 1.32f, 0.9f);

    /// <summary>Light and small, as a race rider should be.</summary>
    public static readonly PersonBuild Jockey = new("Jockey", 0.94f, 0.86f, 1, 0.93f);

    public static IReadOnlyList<PersonBuild> All { get; } = [Slim, Sturdy, Tall, Short, Child, Jockey];

    /// <summary>Metres from the soles to the crown, near enough.</summary>
    public float Height => Stature * (1.55f + 0.2f * Head);
}
