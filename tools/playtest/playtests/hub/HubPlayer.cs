using Canterbrook.Game.World;
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.Services;
using Canterbrook.Scenes.Story;
using Parlance;

namespace Canterbrook.Playtests.Hub;

/// <summary>What the hub's playtest does again and again: arriving, opening pages by their keys, reading notices.</summary>
public sealed class HubPlayer(Player player)
{
    public MenuManager Hub => MenuManager.instance!;

    public void Arrive()
    {
        player.UntilScene("OpenWorld");
        player.Wait(1);
        player.Expect(Hub.isGameplay);
        WakeUpIfNew();
    }

    /// <summary>Arrives with the riding card already read and ten stamina to spend, ready to start a level.</summary>
    public void ArriveToCompete()
    {
        Arrive();
        KeyValueStore.SetInt(Canterbrook.Scenes.Riding.RidingStatus.TutorialSeenKey, 1);
        KeyValueStore.SetInt("PersistedNumber", 10);
    }

    /// <summary>A new game opens on the story's first morning: the opening words, and Henry calling through the door.</summary>
    private void WakeUpIfNew()
    {
        if (Stage.FindAll<Game.World.Journal.TextTyper>().FirstOrDefault() is not { Owner.Parent.IsActive: true } typer)
            return;

        player.Until(() => typer.isTypeCompleted, withinSeconds: 20, what: "the opening words typed");
        player.Press(Key.Enter);
        DialoguePanel box = DialoguePanel.Get()!;
        player.Until(() => box.IsVisible(), withinSeconds: 4, what: "Henry calling");
        player.Until(() =>
        {
            if (box.IsTextAnimCompleted())
                player.Press(Key.E);

            return !box.IsVisible() && NarrativeManager.IsReady();
        }, withinSeconds: 20, what: "Henry's call read");
        player.Wait(0.5f);
        new Story.StoryPlayer(player).WalkOutOfTheFarmhouse();
    }

    /// <summary>Tab, as a rider would, and the main panel is open.</summary>
    public void OpenHub()
    {
        player.Press(Key.Tab);
        player.Wait(0.3f);
        player.Expect(Hub.mainPanel!.IsShown);
    }

    /// <summary>Presses a page's key and expects that page, and only it of the hub's, open on top.</summary>
    public void Open(Key key, SceneObject? page, string? shot = null)
    {
        player.Press(key);
        player.Wait(0.4f);
        player.Expect(page is { IsShown: true }, $"the page opened by {key}");
        ExpectBannersOff(page!);
        if (shot is not null)
            player.Shot(shot);
    }

    /// <summary>No banner on screen lies over any part of the page but its veil: its frame, its bar of keys.</summary>
    public void ExpectBannersOff(SceneObject page)
    {
        if (page.Get<UiCanvas>() is not { } canvas || Outside.Ads is not LocalAdService ads)
            return;

        Area screen = canvas.Root.Bounds;
        Element[] parts = [.. canvas.Root.Children.ToArray()
            .Where(part => part.IsVisible && (part.Bounds.Width < screen.Width - 1 || part.Bounds.Height < screen.Height - 1))];
        foreach (CardBanner banner in ads.Banners)
        {
            if (banner.PixelArea is not { } area)
                continue;

            foreach (Element part in parts)
            {
                Area covered = BannerSpot.PixelArea(part);
                bool overlaps = covered.Left < area.Right && area.Left < covered.Right && covered.Bottom < area.Top && area.Bottom < covered.Top;
                player.Expect(!overlaps, $"the {banner.Size} banner clear of {page.Name}");
            }
        }
    }

    /// <summary>Presses a key whose page the story keeps shut: the hub says why and nothing opens.</summary>
    public void Refused(Key key, SceneObject? page, string gate, string? shot = null)
    {
        player.Press(key);
        player.Wait(0.3f);
        player.Expect(page is { IsShown: false }, $"the page behind {key} stays shut");
        ExpectNotice(HubGate.Named(gate)!.Refusal);
        if (shot is not null)
            player.Shot(shot);

        // The notice goes by itself.
        player.Wait(Hub.displayTime);
        player.Expect(!Hub.notify_Popup!.IsShown);
    }

    public void ExpectNotice(string text)
    {
        player.Expect(Hub.notify_Popup!.IsShown, "a notice is shown");
        player.Expect(player.Text(text).IsVisible, $"the notice \"{text}\"");
    }

    public void Back(SceneObject? landing)
    {
        player.Press(Key.Escape);
        player.Wait(0.3f);
        player.Expect(landing is null ? Hub.isGameplay : landing.IsShown, "back where it should be");
    }

    /// <summary>
    /// Gives the data folder a story save with the first <paramref name="quests"/> quests completed, written by
    /// the story engine's own save, and starts the game cold on it.
    /// </summary>
    public void StartWithQuestsDone(int quests)
    {
        PreparedStory.WithQuestsDone(quests);
        player.Session.Restart();
        Arrive();
        NarrativeManager.Get()!.GetQuestCount();
        player.Expect(NarrativeManager.Get()!.count == quests);
    }
}
