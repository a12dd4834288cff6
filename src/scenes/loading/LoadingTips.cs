/*
 * Holds the tips that LoadingScene hands to LoadingPage for its card.
 */
namespace Canterbrook.Scenes.Loading;

/// <summary>What the loading screen teaches while the next place is made.</summary>
public static class LoadingTips
{
    /// <summary>
    /// Each read builds a new array, so changing one copy leaves the next read as it was. Keys and
    /// figures in the tips are plain words, tied to no setting here, so a changed control or rule
    /// needs its tip changed by hand.
    /// </summary>
    public static string[] All =>
    [
        "Hold Shift to sprint. It tires your horse, so save it for the last stretch.",
        "Z and X change gait: walk, trot, canter and gallop.",
        "Press H to whistle, and your horse comes to you.",
        "Press E to talk, to pick things up and to do what the button offers.",
        "Feed your horse from the inventory to give it back its stamina.",
        "Stamina comes back by itself while you rest, one slot at a time.",
        "Finish story quests to open more pages of the hub.",
        "Time your jump: take off about two metres before the fence.",
        "A knocked rail costs a penalty point; more than two and the round is lost.",
        "Press Tab to open the hub, and J for your journal.",
        "Drag with the mouse to look around.",
        "New saddles and bridles wait in the stable once you have the coins.",
    ];
}
