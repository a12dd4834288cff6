namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// One speed tier of a race horse: what goes into its gallop, its sprint and its sprint under the whip. Speeds are
/// metres a second, turns degrees a second, smoothings rates a second; the three "LerpInterPol_Rot" have no use.
/// </summary>
public sealed class horseUpgrades
{
    public float additionalGallopSpeed_Pos = 5;
    public float gallopLerpInterPolAnim_Pos = 3.5f;
    public float gallopLerpInterPol_Pos = 3.5f;
    public float additionalGallopSpeed_Rot = 4.5f;
    public float gallopLerpInterPolAnim_Rot = 4.5f;
    public float gallopLerpInterPol_Rot = 4.5f;
    public float additionalGallopSpeed_Anim = 1.25f;
    public float animGallopInterPol = 4.5f;

    public float additionalSprintSpeed_Pos = 5;
    public float SprintLerpInterPolAnim_Pos = 4;
    public float SprintLerpInterPol_Pos = 4;
    public float additionalSprintSpeed_Rot = 5;
    public float SprintLerpInterPolAnim_Rot = 5;
    public float SprintLerpInterPol_Rot = 5;
    public float additionalSprintSpeed_Anim = 1.25f;
    public float animSprintInterPol = 5;

    public float additionalSprintHitSpeed_Pos = 5;
    public float SprintHitLerpInterPolAnim_Pos = 4;
    public float SprintHitLerpInterPol_Pos = 4;
    public float additionalSprintHitSpeed_Rot = 5;
    public float SprintHitLerpInterPolAnim_Rot = 5;
    public float SprintHitLerpInterPol_Rot = 5;
    public float additionalSprintHitSpeed_Anim = 1.25f;
    public float animSprintHitInterPol = 5;
}
