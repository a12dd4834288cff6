using System.Diagnostics;
using Canterbrook.Art.Scenery.Buildings.Town;

namespace Canterbrook.Playtests.Studios.Scenery.Town;

/// <summary>Draws each view of the town kit's studio, and notes each piece's triangles by level.</summary>
public sealed class TownKitSheet : Playtest
{
    public override string Name => "town-kit";

    public override IReadOnlyList<SceneDefinition> Scenes => [TownKitStudio.Definition];

    public override void Play(Player player)
    {
        player.Until(() => Roster<TownKitViews>.All is [_], withinSeconds: 120);
        TownKitViews views = Roster<TownKitViews>.All[0];
        foreach (HouseStyle style in TownHouses.All)
        {
            Stopwatch watch = Stopwatch.StartNew();
            Model model = TownHouse.Make(style).Model;
            player.Note($"house {style.Width} x {style.Depth}, {style.Floors} storeys, made in {watch.ElapsedMilliseconds} ms: {Triangles(model)}");
        }

        for (int i = 0; i < TownKitViews.Views.Length; i++)
        {
            player.Wait(0.5f);
            player.Shot(views.Current);
            player.Press(Key.N);
        }
    }

    public static string Triangles(Model model) =>
        string.Join(", ", model.Levels.Select(level => level.Pieces.Sum(piece => piece.Mesh.TriangleCount)));
}
