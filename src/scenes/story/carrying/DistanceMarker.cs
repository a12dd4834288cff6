using System.Globalization;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Story.Carrying;

/// <summary>
/// A marker hung over a place in the world: a parchment pill with an icon, a word and how many metres away it is,
/// drawn at a readable size whatever the distance, so that the player can find the place from across the yard.
/// </summary>
internal sealed class DistanceMarker : Component
{
    public required SceneObject Player { get; init; }
    public required Label Distance { get; init; }

    private int shownMetres = -1;

    public static SceneObject Make(SceneObject parent, string name, Vector3 at, float height, Icon icon, string words, SceneObject player)
    {
        SceneObject marker = parent.AddChild(name, at);
        Label distance = Label("", ThemeSizes.Caption, InterFonts.Bold, ThemeColours.Ink);
        Panel pill = new(ThemeLooks.Pill, new Image(icon, 40), Label(words, ThemeSizes.Caption, InterFonts.Bold, ThemeColours.Ink), distance)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 8 },
            Padding = new Inset(14, 6, 16, 6),
            Anchor = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0),
        };
        Element root = new() { Stretch = Stretch.Both };
        root.Add(pill);
        marker.Add(new UiCanvas(root)
        {
            Space = CanvasSpace.World,
            WorldSize = new Vector2(360, 70),
            WorldOffset = Vector3.UnitY * height,
            ReferenceDistance = 14,
            SmallestScale = 0.55f,
            LargestScale = 1,
            SortOrder = 3,
        });
        marker.Add(new DistanceMarker { Player = player, Distance = distance });
        marker.Hide();
        return marker;
    }

    protected override void OnFrame()
    {
        int metres = (int)MathF.Round(Vector3.Distance(Player.Position, Owner.Position));
        if (metres == shownMetres)
            return;

        shownMetres = metres;
        Distance.Text = metres.ToString(CultureInfo.InvariantCulture) + " m";
    }
}
