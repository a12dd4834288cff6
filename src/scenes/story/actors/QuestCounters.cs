using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>
/// The tallies the player watches while a job is under way, each on a parchment pill below the status strip:
/// poles jumped and boars chased. Both start hidden.
/// </summary>
public sealed class QuestCounters
{
    private QuestCounters(Scene scene)
    {
        Poles = new WalletPill(Icons.Jump, "0/4");
        Boars = new WalletPill(Icons.Gallop, "0/5");
        foreach (WalletPill pill in (WalletPill[])[Poles, Boars])
        {
            pill.IsShown = false;
            pill.Amount.IsShown = false;
            pill.At(new Vector2(0, 1), new Vector2(0, 1), new Vector2(28, -140));
        }

        SceneObject holder = scene.Add("Quest counters");
        holder.Add(new UiCanvas(Ui.Overlay(Poles, Boars)) { SortOrder = 4 });
        holder.Add(new PillsFollowTheirCounts { Pills = [Poles, Boars] });
    }

    public WalletPill Poles { get; }
    public WalletPill Boars { get; }

    public static QuestCounters AddTo(Scene scene) => new(scene);

    /// <summary>Shows a pill and its count, as a job starts.</summary>
    public static void Show(WalletPill pill)
    {
        pill.Amount.IsShown = true;
        pill.IsShown = true;
    }

    /// <summary>A job that is done hides its count, or the whole pill; an empty pill goes with its count.</summary>
    private sealed class PillsFollowTheirCounts : Component
    {
        public required WalletPill[] Pills { get; init; }

        protected override void OnLateFrame()
        {
            foreach (WalletPill pill in Pills)
            {
                if (pill.IsShown && !pill.Amount.IsShown)
                    pill.IsShown = false;
            }
        }
    }
}
