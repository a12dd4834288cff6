using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// A chosen tab turns teal; its words then turn light with an ink outline, as on every teal button, so that they
/// stay readable, and go back to ink when another tab is chosen.
/// </summary>
internal sealed class ChosenTabText : Component
{
    public required Button[] Tabs { get; init; }

    /// <summary>Whether the tab is drawn as chosen, by whichever of its looks the page switches.</summary>
    public static bool IsChosen(Button tab) => ReferenceEquals(tab.Looks.Normal ?? tab.Look, ThemeLooks.TealButton);

    protected override void OnLateFrame()
    {
        foreach (Button tab in Tabs)
        {
            bool chosen = IsChosen(tab);
            foreach (Element child in tab.Children)
            {
                if (child is Label words)
                    Paint(words, chosen);
            }
        }
    }

    private static void Paint(Label words, bool chosen)
    {
        Colour colour = chosen ? ThemeColours.LightText : ThemeColours.Ink;
        if (words.Colour == colour)
            return;

        words.Colour = colour;
        words.Outline = chosen ? ThemeColours.Ink : null;
        words.OutlineWidth = 3;
    }
}
