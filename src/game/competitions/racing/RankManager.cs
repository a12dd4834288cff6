using Canterbrook.Game.Competitions.Shell;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>The racing scene's director: sets up the selected race, runs it, ranks the field and pays the result.</summary>
public sealed class RankManager : CompetitionShell
{
    public static RankManager? instance => Singleton<RankManager>.Current;

    /// <summary>True from the start signal on.</summary>
    public bool raceStarted;

    /// <summary>The waypoints that the player's horse follows in the selected race.</summary>
    public SceneObject? pathForPlayer;

    /// <summary>The level's coins, which the double-coins button can move to the classic wallet.</summary>
    public int rewardCoins;

    protected override ShellMode Mode => ShellMode.Racing;

    protected override void OnCreated() => Singleton<RankManager>.Claim(this);

    protected override int TakeRewardToDouble()
    {
        int coins = rewardCoins;
        rewardCoins = 0;
        return coins;
    }
}
