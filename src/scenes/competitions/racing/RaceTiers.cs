using Canterbrook.Game.Competitions.Racing;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The race horses' paces in metres a second. The player's horse gallops a touch faster than a Normal field, but a
/// harder field bursts more: it wins only by saving the sprint for the whip in the final stretch and a short lane.
/// </summary>
public static class RaceTiers
{
    /// <summary>Easy to Extreme: gallop, then sprint.</summary>
    private static readonly (float Gallop, float Sprint)[] Field =
    [
        (14.2f, 15.5f), (14.6f, 15.9f), (15.0f, 16.5f), (15.1f, 16.75f), (15.15f, 16.85f),
    ];

    public static horseUpgrades[] AI() => [.. Field.Select(pace => Tier(pace.Gallop, pace.Sprint, pace.Sprint))];

    public static horseUpgrades[] Player() => [Tier(15.0f, 17.0f, 21.5f)];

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
