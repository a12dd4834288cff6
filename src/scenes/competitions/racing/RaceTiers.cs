using Canterbrook.Game.Competitions.Racing;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The race horses' paces in metres a second. The player's horse gallops a little slower than any field but sprints
/// and whips harder, so a race is won by when the stamina is spent: saved for the run-in, the whip in the final
/// stretch and a short lane, it beats the hardest field by a length or two; never spent, it is beaten from Normal on.
/// </summary>
public static class RaceTiers
{
    /// <summary>Easy to Extreme: gallop, then sprint.</summary>
    private static readonly (float Gallop, float Sprint)[] Field =
    [
        (14.9f, 16.3f), (15.0f, 16.45f), (15.1f, 16.65f), (15.15f, 16.8f), (15.2f, 16.9f),
    ];

    public static horseUpgrades[] AI() => [.. Field.Select(pace => Tier(pace.Gallop, pace.Sprint, pace.Sprint))];

    public static horseUpgrades[] Player() => [Tier(14.4f, 18.0f, 23.0f)];

    private static horseUpgrades Tier(float gallop, float sprint, float whip) => new()
    {
        additionalGallopSpeed_Pos = gallop,
        gallopLerpInterPol_Pos = 1.5f,
        gallopLerpInterPolAnim_Pos = 8,
        additionalGallopSpeed_Rot = 55,
        gallopLerpInterPolAnim_Rot = 6,
        additionalGallopSpeed_Anim = 1.05f,
        animGallopInterPol = 4,
        additionalSprintSpeed_Pos = sprint,
        SprintLerpInterPol_Pos = 1.2f,
        SprintLerpInterPolAnim_Pos = 8,
        additionalSprintSpeed_Rot = 45,
        SprintLerpInterPolAnim_Rot = 6,
        additionalSprintSpeed_Anim = 1.15f,
        animSprintInterPol = 4,
        additionalSprintHitSpeed_Pos = whip,
        SprintHitLerpInterPol_Pos = 1.2f,
        SprintHitLerpInterPolAnim_Pos = 8,
        additionalSprintHitSpeed_Rot = 45,
        SprintHitLerpInterPolAnim_Rot = 6,
        additionalSprintHitSpeed_Anim = 1.2f,
        animSprintHitInterPol = 4,
    };
}
