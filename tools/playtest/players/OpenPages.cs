using Canterbrook.Platform.Ui;

namespace Canterbrook.Playtests;

/// <summary>
/// The canvases as the interface stacks them: by sort order, and of equal orders the one shown later on top, so
/// that of the hub's pages, which share one order, the one opened last is the one that hears the keys.
/// </summary>
public static class OpenPages
{
    /// <summary>The placed canvases, lowest first.</summary>
    public static UiCanvas[] BottomUp() =>
        [.. Roster<UiCanvas>.All.ToArray().Where(canvas => canvas.IsPlaced).OrderBy(canvas => canvas.SortOrder)];

    /// <summary>The page that takes every key and click, if one is open.</summary>
    public static UiCanvas? Top() => BottomUp().LastOrDefault(canvas => canvas.IsPage);

    /// <summary>The canvases whose controls answer now, top first: the open page alone, or every one.</summary>
    public static UiCanvas[] Heard() => Top() is { } page ? [page] : [.. BottomUp().Reverse()];
}
