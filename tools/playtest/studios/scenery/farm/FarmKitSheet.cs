namespace Canterbrook.Playtests.Studios.Scenery.Farm;

/// <summary>Draws every view of the farm kit, one picture each, and notes each piece's triangles by level.</summary>
public sealed class FarmKitSheet : Playtest
{
    public override string Name => "farm-kit";

    public override IReadOnlyList<SceneDefinition> Scenes => [new(FarmKitStudio.Name, FarmKitStudio.Build)];

    public override void Play(Player player)
    {
        player.UntilScene(FarmKitStudio.Name);
        player.Until(() => Roster<FarmKitViews>.All.Length == 1, withinSeconds: 60);
        FarmKitViews views = Roster<FarmKitViews>.All[0];
        foreach ((string name, Model model) in views.Pieces)
            player.Note($"{name}: {string.Join(" / ", model.Levels.Select(level => level.Pieces.Sum(piece => piece.Mesh.TriangleCount)))} triangles");

        for (int i = 0; i < views.Views.Count; i++)
        {
            player.Frames(3);
            player.Shot(views.Current.Name);
            player.Press(Key.N);
        }
    }
}
