/*
 * Steps through the work studio's set-ups with the N key and captures each under its own name, as
 * a strip for moving paces and a single picture otherwise.
 */
using System.Diagnostics;
using Canterbrook.Art.People.Posing.Work;
using Canterbrook.Art.People.Tools;

namespace Canterbrook.Playtests.Studios.People;

/// <summary>Draws every set-up of the work studio: a picture of each piece of work, near and far, and strips of the paces.</summary>
public sealed class WorkSheet : Playtest
{
    public override string Name => "work-sheet";

    public override IReadOnlyList<SceneDefinition> Scenes => [WorkSetups.Definition];

    public override void Play(Player player)
    {
        // The pattern needs exactly one roster entry with a set-up already showing, which the
        // index and the null-forgiving read below rely on.
        player.Until(() => Roster<StudioSetups>.All is [{ Current: not null }], withinSeconds: 120);
        StudioSetups setups = Roster<StudioSetups>.All[0];
        player.Note($"triangles: {string.Join(", ", Enum.GetValues<Tool>().Select(tool => $"{tool} {ToolModels.TrianglesOf(tool)}"))}");
        for (int i = 0; i < setups.Setups.Count; i++)
        {
            string name = setups.Current!;
            // The prefix comes from the names WorkSetups.Moving builds, such as "pace-walk-0.30",
            // so the two must change together.
            if (name.StartsWith("pace-", StringComparison.Ordinal))
            {
                player.Wait(1.5f);
                player.Strip(name, 8, 0.1f, columns: 8, keptWidth: 0.3f);
            }
            else
            {
                player.Wait(name.StartsWith("fishing", StringComparison.Ordinal) ? 1.2f : 2.1f);
                player.Shot(name);
            }

            // Pressed after the capture, so the set-up showing at the start is drawn too.
            player.Press(Key.N);
        }
    }
}
