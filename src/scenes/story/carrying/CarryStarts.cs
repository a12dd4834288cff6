using Canterbrook.Game.World.Carrying;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Story.Carrying;

/// <summary>
/// How the story sets each carry job up, from nothing or from a save: begun afresh with its counter and first marker,
/// or shown as already done. Nothing of a job is saved, so a story that reopens on a later step calls the second.
/// </summary>
public sealed class CarryStarts : Component
{
    public required HayStacks Job { get; init; }
    public required Panel HayCounter { get; init; }
    public required Panel BoxCounter { get; init; }

    /// <summary>Bob's hay from the start: all on the ground, the counter at 0/6 and the marker over the pile.</summary>
    public void BeginHay()
    {
        Job.ResetItems();
        Job.carryType = CarryType.Haystacks;
        Job.textCount_hayStacks?.Text = "0/6";
        HayCounter.IsShown = true;
        Job.hud_E_hayOnGround?.Show();
        Job.hud_E_hayOnCart?.Hide();
        Job.SetHorseMountCondition(true);
    }

    /// <summary>Tim's boxes from the start: all by the dock, none at the cart.</summary>
    public void BeginBoxes()
    {
        Job.SetToBoxes();
        Job.currentBox = 0;
        Job.carryingItem = false;
        HayStacks.SetActiveState(Job.boxesToPick, true);
        HayStacks.SetActiveState(Job.boxesToLoad, false);
        Job.textCount_Boxes?.Text = "0/6";
        BoxCounter.IsShown = true;
        Job.hud_E_BoxesToPick?.Show();
        Job.hud_E_BoxesToLoad?.Hide();
        Job.SetHorseMountCondition(true);
    }

    /// <summary>Bob's cart loaded, as after the job.</summary>
    public void ShowHayLoaded()
    {
        Job.currentHayStack = Job.hayStacksOnCart.Length;
        HayStacks.SetActiveState(Job.hayStacksOnGround, false);
        HayStacks.SetActiveState(Job.hayStacksOnCart, true);
    }

    /// <summary>Tim's boxes at his cart, as after the job.</summary>
    public void ShowBoxesLoaded()
    {
        Job.SetToBoxes();
        Job.currentBox = Job.boxesToLoad.Length;
        HayStacks.SetActiveState(Job.boxesToPick, false);
        HayStacks.SetActiveState(Job.boxesToLoad, true);
    }
}
