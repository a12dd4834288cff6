using Canterbrook.Game.Services.Remote;
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Services.Games;

/// <summary>
/// The hub's leaderboard panel: tabs for all time, the day, the week and friends; ten rows of the best scores with
/// the signed-in player among them once, in order; the player's own row; a line for failures; and a share button
/// that the remote record switches on. Each display is a chain of the service's answers, and an answer that comes
/// after another tab was chosen is dropped. The rows are filled by <see cref="LeaderboardRows"/>.
/// </summary>
public sealed class LeaderboardManager : Component
{
    public const string ComeBackLater = "Come back after some time.";
    public const string NoFriends = " No Friends To Show ";

    public SceneObject? LeaderboardUI;
    public Element? Sharebtn;
    public Element[] LbObj = [];
    public Label[] names = [], xp = [], Ranks = [];
    public Image[] img = [];
    public Label? Lbinfo;
    public Label? your_names, your_xp, your_Ranks;
    public Image? your_img;
    public bool isShown;

    /// <summary>The tab frames, in the order daily, weekly, friends, all time.</summary>
    public Panel[] lbtype = [];

    /// <summary>The chosen tab's look, then the others'.</summary>
    public Look[] newSprite = [];

    public string leaderboardID = "";
    public int scoresToDisplay = 10;
    public LeaderboardSpan leaderboardTimeSpan = LeaderboardSpan.AllTime;
    public int friendCount;

    // Rises with every display asked for, so that an older chain's answers can tell they are stale.
    private int asked;

    public static LeaderboardManager? Instance => Singleton<LeaderboardManager>.Current;

    internal int Asked => asked;

    /// <summary>Starts a new chain of answers; the older ones are stale from now on.</summary>
    internal int AskAgain() => ++asked;

    protected override void OnCreated() => Singleton<LeaderboardManager>.Current = this;

    protected override void OnShown()
    {
        if (Lbinfo is not null)
            Lbinfo.Text = "";

        LeaderboardRows.HideAll(this);
    }

    public void OpenLeaderboards()
    {
        if (Sharebtn is not null)
            Sharebtn.IsShown = RemoteFlags.ShowsShareButton;

        AttemptToDisplayLeaderboard(1);
        LeaderboardUI?.Show();
    }

    public void showAllTimeLB()
    {
        ClearInfo();
        OpenLeaderboards();
    }

    public void showDailyLB()
    {
        Log.Info(" check daily : ");
        ClearInfo();
        AttemptToDisplayLeaderboard(2);
    }

    public void showWeeklyLB()
    {
        ClearInfo();
        AttemptToDisplayLeaderboard(3);
    }

    public void showFrnds()
    {
        ClearInfo();
        ChooseTab(2);
        LoadFriends();
    }

    public void closeLB() => LeaderboardUI?.Hide();

    public string GetScoreForUser(string userId) => "0";

    /// <summary>1 is all time, 2 the day, 3 the week; anything else only clears the tabs.</summary>
    public void AttemptToDisplayLeaderboard(int i)
    {
        (LeaderboardSpan span, int tab)? chosen = i switch
        {
            1 => (LeaderboardSpan.AllTime, 3),
            2 => (LeaderboardSpan.Daily, 0),
            3 => (LeaderboardSpan.Weekly, 1),
            _ => null,
        };
        ChooseTab(chosen?.tab ?? -1);
        if (chosen is not { } pick)
            return;

        leaderboardTimeSpan = pick.span;
        CheckAuth();
    }

    public void CheckAuth() => LeaderboardAsking.CheckAuth(this);

    public void ReportScoreToLeaderboard(int score) => LeaderboardAsking.Report(this, score);

    public void DisplayLeaderboard() => LeaderboardRows.Display(this, AskAgain());

    internal void Inform(string text)
    {
        if (Lbinfo is not null)
            Lbinfo.Text = text;
    }

    private void LoadFriends() => LeaderboardAsking.LoadFriends(this);

    private void ClearInfo() => Inform("");

    private void ChooseTab(int chosen)
    {
        for (int tab = 0; tab < lbtype.Length; tab++)
        {
            if (newSprite.Length >= 2)
                lbtype[tab].Look = newSprite[tab == chosen ? 0 : 1];
        }
    }
}
