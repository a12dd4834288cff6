using Canterbrook.Game.World;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// A tile whose page opens only later in the story: while its gate is shut it looks locked and says which quest
/// opens it. It can still be clicked, and the hub then says the same in a notice.
/// </summary>
public sealed class TileLock(Button tile, string pageName, Label caption, string openCaption, Action<bool> showLock)
{
    public string PageName => pageName;

    public bool IsLocked { get; private set; }

    public void Refresh(MenuManager hub)
    {
        IsLocked = !hub.CanOpen(pageName);
        showLock(IsLocked);
        caption.Text = IsLocked ? LockedCaption(pageName) : openCaption;
        tile.Looks = tile.Looks with
        {
            Normal = IsLocked ? Art.Theme.ThemeLooks.CardLocked : Art.Theme.ThemeLooks.Card,
            Hovered = IsLocked ? Art.Theme.ThemeLooks.CardLocked : Art.Theme.ThemeLooks.CardHovered,
        };
    }

    /// <summary>"After 'Title'": the quest named in the page's refusal, which opens it.</summary>
    public static string LockedCaption(string pageName)
    {
        string refusal = HubGate.Named(pageName)?.Refusal ?? "";
        int from = refusal.IndexOf('\''), to = refusal.LastIndexOf('\'');
        return to > from ? $"After {refusal[from..(to + 1)]}" : "Later in the story";
    }
}

/// <summary>Works out every tile's lock each time its page is shown.</summary>
public sealed class TileLocks : Component
{
    public required MenuManager Hub { get; init; }

    public List<TileLock> Tiles { get; } = [];

    protected override void OnShown()
    {
        foreach (TileLock tile in Tiles)
            tile.Refresh(Hub);
    }
}
