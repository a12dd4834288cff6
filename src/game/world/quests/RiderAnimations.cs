using Canterbrook.Platform.Animation;

namespace Canterbrook.Game.World.Quests;

/// <summary>
/// The story's cues for the player's own body and for the people they meet. The player's carrying, talking and
/// handling play on layers 7, 8 and 9 at the weights set here; a weight of null leaves that layer as it is.
/// </summary>
internal static class RiderAnimations
{
    public const int Carrying = 7;
    public const int Talking = 8;
    public const int Handling = 9;

    public static void Cue(AnimationController? body, float? carrying, float? talking, float? handling, string? fire, params string[] withdraw)
    {
        if (body is null)
            return;

        if (carrying is { } carry)
            body.SetWeight(Carrying, carry);

        if (talking is { } talk)
            body.SetWeight(Talking, talk);

        if (handling is { } handle)
            body.SetWeight(Handling, handle);

        foreach (string trigger in withdraw)
            body.Withdraw(trigger);

        if (fire is not null)
            body.Fire(fire);
    }

    /// <summary>Someone else's cue: one trigger fired and the ones it replaces withdrawn.</summary>
    public static void Person(AnimationController? person, string fire, params string[] withdraw) =>
        Cue(person, null, null, null, fire, withdraw);
}
