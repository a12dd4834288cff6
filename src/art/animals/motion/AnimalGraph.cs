using Canterbrook.Platform.Animation;

namespace Canterbrook.Art.Animals.Motion;

/// <summary>
/// The states of one kind of animal, and the cues that lead to them. Its going over the ground is worked out by the
/// animator; these states say only what the rest of the body does, and whether it runs.
/// </summary>
public static class AnimalGraph
{
    /// <summary>Idle cues, in the order of <see cref="AnimalDesign.Idles"/>.</summary>
    public static readonly string[] IdleCues =
        ["Animation1", "Animation2", "Animation3", "PlayAnimation1", "PlayAnimation2", "PlayAnimation3", "PlayAnimation4"];

    public const string Stand = "Stand";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string Eat = "Eat";

    /// <summary>Back to standing from anything but going.</summary>
    public const string Idle = "Idle";

    private static readonly PerRun<AnimationGraph?[]> graphs = new(() => new AnimationGraph?[Enum.GetValues<AnimalKind>().Length]);

    public static AnimationGraph For(AnimalDesign design)
    {
        AnimationGraph?[] made = graphs.Value;
        int index = (int)design.Kind;
        return made[index] ??= Build(design);
    }

    private static AnimationGraph Build(AnimalDesign design)
    {
        Clip going = Clip.Loop(1, static (_, _) => { });
        AnimationLayer layer = new AnimationLayer("Base")
            .State(Stand, IdleMotions.Standing)
            .State(Walk, going)
            .Cued(Run, going)
            .Cued(Jump, LeapMotion.Clip, fade: 0.08f, then: Stand)
            .Cued(Eat, IdleMotions.Eating, fade: 0.4f)
            .On(Idle, Stand, fade: 0.4f);
        for (int i = 0; i < IdleCues.Length; i++)
            layer.Cued(IdleCues[i], IdleMotions.For(design.Idles[i]), fade: 0.3f, then: Stand);

        layer.When(static controller => Of(controller).ShouldRun, Run, 0.2f)
            .When(static controller => Of(controller).ShouldWalk, Walk, 0.2f)
            .When(static controller => Of(controller).ShouldStand, Stand, 0.3f);
        return new AnimationGraph([layer]);
    }

    private static FarmAnimalAnimator Of(AnimationController controller) => (FarmAnimalAnimator)controller;
}
