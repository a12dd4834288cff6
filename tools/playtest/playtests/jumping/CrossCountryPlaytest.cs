/*
 * Supplies the cross-country values that JumpEventPlaytest reads while it plays the event; the
 * steps and checks are all in that base class.
 */
using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.Competitions.Shell;
using Canterbrook.Game.Profile;

namespace Canterbrook.Playtests.Jumping;

/// <summary>The six cross-country courses from the hub, at a gallop.</summary>
public sealed class CrossCountryPlaytest : JumpEventPlaytest
{
    public override string Name => "cross-country";

    protected override string SceneName => "CrossCountry";
    protected override Key ListKey => Key.Digit2;
    protected override int Levels => 6;
    protected override int GoodPace => 4;
    protected override float RoundSeconds => 240;
    protected override int StaminaAtStart => 3;
    /// <summary>
    /// With fewer slots than this after a round, NextLevel expects Next to be refused and buys
    /// stamina in the store.
    /// </summary>
    protected override int StaminaToContinue => 3;
    protected override string RefusalText => ShellMode.CrossCountry.RefusalText;
    protected override JumpDirector? Director => CrossCountryManager.instance;

    protected override int Unlocked(PlayerData profile) => profile.unlockedCrossCountryLevels;
}
