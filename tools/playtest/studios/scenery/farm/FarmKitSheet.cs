namespace Canterbrook.Playtests.Studios.Scenery.Farm;

/// <summary>
/// Draws every view of the farm kit and notes each piece's triangles by level. The composed farm and the rooms get a
/// picture each; the feeds' close-ups and the line-up are gathered on a sheet each, as they are compared side by side.
/// </summary>
public sealed class FarmKitSheet : Playtest
{
    private static readonly string[] Gathered = ["feed-", "lineup-"];

    public override string Name => "farm-kit";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(FarmKitStudio.Name, FarmKitStudio.Build)];

    public override void Play(Player player)
    {
        player.UntilScene(FarmKitStudio.Name);
        player.Until(() => Roster<FarmKitViews>.All.Length == 1, withinSeconds: 60);
        FarmKitViews views = Roster<FarmKitViews>.All[0];
        foreach ((string name, Model model) in views.Pieces)
            player.Note($"{name}: {string.Join(" / ", model.Levels.Select(level => level.Pieces.Sum(piece => piece.Mesh.TriangleCount)))} triangles");

        int shown = 0;
        while (shown < views.Views.Count)
        {
            string? group = Gathered.FirstOrDefault(views.Views[shown].Name.StartsWith);
            if (group is null)
            {
                player.Frames(3);
                player.Shot(views.Current.Name);
                player.Press(Key.N);
                shown++;
                continue;
            }

            int count = views.Views.Skip(shown).TakeWhile(view => view.Name.StartsWith(group)).Count();
            player.Sheet(group.TrimEnd('-'), Enumerable.Range(0, count).Select(i => (Action)(() =>
            {
                if (i > 0)
                    player.Press(Key.N);

                player.Frames(3);
            })), columns: 4);
            player.Press(Key.N);
            shown += count;
        }
    }
}
