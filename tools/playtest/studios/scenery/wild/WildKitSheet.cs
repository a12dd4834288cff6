/*
 * Waits for the studio's first view, then takes each shot before the press of N that moves on, so
 * every picture carries the name of the view it shows.
 */
namespace Canterbrook.Playtests.Studios.Scenery.Wild;

/// <summary>Draws every view of the wild kit's studio, one picture each, and notes each piece's triangles.</summary>
public sealed class WildKitSheet : Playtest
{
    public override string Name => "wild-kit";

    public override IReadOnlyList<SceneDefinition> Scenes => [WildKitStudio.Definition];

    public override void Play(Player player)
    {
        // The pattern needs exactly one StudioViews, and its Current is null until its first
        // frame.
        player.Until(() => Roster<StudioViews>.All is [{ Current: not null }], withinSeconds: 120);
        StudioViews views = Roster<StudioViews>.All[0];
        foreach ((string name, Model model) in WildKitLayout.Pieces)
            player.Note($"{name}: triangles by level {string.Join(", ", model.Levels.Select(level => level.Pieces.Sum(piece => piece.Mesh.TriangleCount)))}");

        // The last press wraps round to the first view.
        for (int i = 0; i < views.Views.Count; i++)
        {
            player.Wait(0.5f);
            player.Shot(views.Current!);
            player.Press(Key.N);
        }
    }
}
