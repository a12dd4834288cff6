using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.OpenWorld.Inventory;

/// <summary>The ribbon that says a full meter became a stamina slot; it shows for a moment each time it is shown.</summary>
public static class SlotGained
{
    public const float ShownSeconds = 1.6f;

    /// <param name="page">The page it belongs to, so that it goes when the page is closed.</param>
    public static SceneObject Build(SceneObject page)
    {
        Ribbon ribbon = new(ThemeLooks.Ribbon with { Top = ThemeColours.Leaf.Top, Bottom = ThemeColours.Leaf.Bottom }, ThemeColours.TealShade,
            new Image(Art.Icons.Icons.Bolt, 56), Label("+1 stamina slot", ThemeSizes.BigTile, InterFonts.Bold, ThemeColours.LightText).Outlined(4),
            new Image(FeedIcons.Star, 48))
        {
            Size = new Vector2(0, 92),
            Padding = Inset.Sides(36, 6),
        };
        ribbon.Layout = new StackLayout(isRow: true) { Spacing = 16 };
        Element root = Ui.Overlay(ribbon.At(new Vector2(0.5f, 0.17f))).Stretched();

        SceneObject effect = page.AddChild("Stamina slot gained");
        effect.Add(new UiCanvas(root) { SortOrder = GainPopUp.SortOrder - 1 });
        effect.Add(new HideAfter { Seconds = ShownSeconds });
        effect.Hide();
        return effect;
    }
}

/// <summary>Hides its object a while after each time it is shown.</summary>
public sealed class HideAfter : Component
{
    public float Seconds = 2;

    protected override void OnShown()
    {
        CancelDelayedCalls();
        After(Seconds, Owner.Hide);
    }
}
