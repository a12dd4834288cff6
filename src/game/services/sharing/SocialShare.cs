using Canterbrook.Game.Profile;
using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Sharing;

/// <summary>
/// Shares the store link with a title and description. While the sheet covers the game, time stands still; when it
/// closes, time runs at the pace it had before. A pause is never touched, so a paused game stays paused.
/// </summary>
public sealed class SocialShare : Component
{
    public string shareTitle = "Link Title";
    public string shareDescription = "Link Description";

    private float scaleBefore = 1;
    private bool covered;

    public void shareOnSocial()
    {
        string title = shareTitle + (NumberIncrementer.instance?.number ?? 0);
        Outside.Share.ShareLink(ShareNative.StoreLink, title, shareDescription, Covering, Shared);
    }

    private void Covering(bool covers)
    {
        if (covers && !covered)
        {
            scaleBefore = GameTime.Scale;
            GameTime.Scale = 0;
        }
        else if (!covers && covered)
            GameTime.Scale = scaleBefore;

        covered = covers;
    }

    private static void Shared(ShareResult result)
    {
        if (result.Cancelled || result.Error is not null)
            Log.Info("ShareLink Error: " + (result.Error ?? "cancelled"));
        else
            Log.Info(result.PostId ?? "ShareLink success!");
    }
}
