using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>A table of speed tiers, one of which it writes into a horse's gallop and sprint, which take it at once.</summary>
public sealed class UpgradedHorse : Component
{
    // The gallop and the sprint among the entries of the horse's first speed set.
    public const int GallopEntry = 3;
    public const int SprintEntry = 4;

    /// <summary>Position = tier.</summary>
    public horseUpgrades[] horseUpgrades_ = [];

    public RankManager? raceManager;
    public Animal? playerHorse;

    /// <summary>Writes the tier's gallop and sprint; a tier that doesn't exist changes nothing.</summary>
    public void SetHorseUpgrade(Animal? horse, int upgradeIndex)
    {
        if (horse is null || Tier(upgradeIndex) is not { } tier)
            return;

        Write(Entry(horse, GallopEntry), tier.additionalGallopSpeed_Pos, tier.gallopLerpInterPolAnim_Pos, tier.gallopLerpInterPol_Pos,
            tier.additionalGallopSpeed_Rot, tier.gallopLerpInterPolAnim_Rot, tier.additionalGallopSpeed_Anim, tier.animGallopInterPol);
        Write(Entry(horse, SprintEntry), tier.additionalSprintSpeed_Pos, tier.SprintLerpInterPolAnim_Pos, tier.SprintLerpInterPol_Pos,
            tier.additionalSprintSpeed_Rot, tier.SprintLerpInterPolAnim_Rot, tier.additionalSprintSpeed_Anim, tier.animSprintInterPol);
    }

    /// <summary>The whip: the tier's whipped speeds go into the sprint alone.</summary>
    public void HitSprint(Animal? horse, int upgradeIndex)
    {
        if (horse is null || Tier(upgradeIndex) is not { } tier)
            return;

        Write(Entry(horse, SprintEntry), tier.additionalSprintHitSpeed_Pos, tier.SprintHitLerpInterPolAnim_Pos, tier.SprintHitLerpInterPol_Pos,
            tier.additionalSprintHitSpeed_Rot, tier.SprintHitLerpInterPolAnim_Rot, tier.additionalSprintHitSpeed_Anim, tier.animSprintHitInterPol);
    }

    private horseUpgrades? Tier(int index) => index >= 0 && index < horseUpgrades_.Length ? horseUpgrades_[index] : null;

    private static SpeedEntry Entry(Animal horse, int entry) => horse.SpeedSets[Gaits.Ground].Entries[entry];

    private static void Write(SpeedEntry entry, float speed, float animationSmoothing, float smoothing, float turn, float turnAnimationSmoothing,
        float stride, float strideSmoothing)
    {
        entry.PositionSpeed.Value = speed;
        entry.PositionAnimationSmoothing.Value = animationSmoothing;
        entry.PositionSmoothing.Value = smoothing;
        entry.RotationSpeed.Value = turn;
        entry.RotationAnimationSmoothing.Value = turnAnimationSmoothing;
        entry.AnimationSpeed.Value = stride;
        entry.AnimationSpeedSmoothing.Value = strideSmoothing;
    }
}
