using System.Runtime.CompilerServices;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Tints a label as a picture is tinted: its own colour times the tint, so white gives the colour it was made with
/// and grey darkens it, however often it is tinted.
/// </summary>
public static class TextTint
{
    private static readonly ConditionalWeakTable<Label, StrongBox<Colour>> madeWith = [];

    public static void Apply(Label label, Colour tint)
    {
        Colour own = madeWith.GetValue(label, text => new StrongBox<Colour>(text.Colour)).Value;
        label.Colour = own * tint;
    }
}
