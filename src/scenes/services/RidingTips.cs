/*
 * Holds the fixed texts and pictures of the ad cards and deals them out by a running number.
 * LocalAdService keeps one counter for full-screen cards and banners alike, so both draw on a
 * single rotation.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Hub;

namespace Canterbrook.Scenes.Services;

/// <summary>A riding tip that an ad card carries, with the picture it is drawn on.</summary>
public sealed record RidingTip(string Title, string Words, Icon Picture, PlateScene Scene);

/// <summary>The tips that the cards take in turn.</summary>
public static class RidingTips
{
    /// <summary>
    /// The order here is the order of showing. A tip added to the list joins the rotation by
    /// itself.
    /// </summary>
    public static IReadOnlyList<RidingTip> All { get; } =
    [
        new("Ride the line", "Fences come up fast at a gallop. Steady to a canter a few strides out, and jump from the middle of the rail.", Icons.Jump, PlateScene.Course),
        new("Save the sprint", "Shift gives a burst of speed, but a tired horse slows. Keep it for the last straight of a race.", Icons.Gallop, PlateScene.Course),
        new("Feed before you ride", "A carrot or an apple from your satchel brings stamina back, and stamina opens every event.", HubIcons.Satchel, PlateScene.Farm),
        new("Whistle, don't walk", "Left your horse across the valley? H whistles it over to wherever you stand.", Icons.Whistle, PlateScene.Lane),
        new("Take the lanes", "Carts keep to the lanes. Wide turns and a steady pace bring the load home whole.", HubIcons.Wagon, PlateScene.Lane),
        new("Talk to everyone", "The valley's people know things. E starts a word with anyone who has something to say.", Icons.Talk, PlateScene.Fair),
    ];

    /// <summary>
    /// Wraps round: with six tips, turn 5 gives the last and turn 6 the first again. The turn must
    /// not be negative, as the remainder would then be a negative index.
    /// </summary>
    public static RidingTip Pick(int turn) => All[turn % All.Count];
}
