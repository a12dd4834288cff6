/*
 * Shares text and a link through the local share sheet and checks the clipboard, the log, the
 * analytics file and the game's time. One sheet shows at a time, and closing it lets the sharing
 * object finish and put back what it changed.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Game.Services.Sharing;
using Canterbrook.Platform.Outside;
using Canterbrook.Scenes.Services;

namespace Canterbrook.Tests.Game.Services;

public sealed class SharingTests : IDisposable
{
    private readonly ServiceStage stage = new();

    public void Dispose() => stage.Dispose();

    private static LocalShareSheet Sheet => (LocalShareSheet)Outside.Share;

    [Fact]
    public void A_share_copies_the_text_without_a_store_link_and_a_second_request_meanwhile_opens_nothing()
    {
        ShareNative share = ShareNative.instance!;
        share.ShareText();
        ShareSheetScreen first = Sheet.Showing!;
        // Asked while the first sheet is open, so the same sheet must stay.
        share.ShareText();
        Assert.Same(first, Sheet.Showing);
        Assert.Equal(ShareNative.Text, HostFacilities.Clipboard.GetText());
        Assert.DoesNotContain("link:", ShareNative.Text);

        stage.Game.Press(Key.Escape);
        Assert.Null(Sheet.Showing);
        // The processing flag falls only some frames after the sheet closes.
        stage.Game.Frames(2);
        Assert.False(share.isProcessing);
        string analytics = File.ReadAllText(Path.Combine(stage.Game.Folder, LocalAnalytics.FileName));
        // Two requests were made but one sheet opened, so one event is recorded.
        Assert.Single(analytics.Split('\n'), line => line.Contains("\"Nativeshare\":\"Share\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_the_link_share_restores_the_pace_of_time_and_never_lifts_a_pause()
    {
        // Stored before NumberIncrementer is added, so the 7 turns up in the link's title.
        Canterbrook.Platform.Storage.KeyValueStore.SetInt("PersistedNumber", 7);
        stage.Game.Add(new NumberIncrementer());
        GameTime.Paused = true;
        // Half pace rather than 1, so restoring the old value can be told from resetting it.
        GameTime.Scale = 0.5f;
        SocialShare link = stage.Game.Scene.Add("Share").Add(new SocialShare());
        link.shareOnSocial();
        Assert.Equal(0, GameTime.Scale);
        Assert.StartsWith("Link Title7", HostFacilities.Clipboard.GetText(), StringComparison.Ordinal);

        Sheet.Showing!.Close();
        Assert.True(GameTime.Paused);
        Assert.Equal(0.5f, GameTime.Scale);
        Assert.Contains("ShareLink success!", stage.Game.Log.Lines);
    }
}
