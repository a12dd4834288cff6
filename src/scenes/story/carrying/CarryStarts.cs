using Canterbrook.Game.World.Carrying;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Story.Carrying;

/// <summary>
/// How the story sets each carry job up, from nothing or from a save: begun with its counter and first marker, with
/// as many items already moved as the save keeps, or shown as already done. The job itself is not saved, so a story
/// that reopens on its step or a later one calls these.
/// </summary>
public sealed class CarryStarts : Component
{
    public required HayStacks Job { get; init; }
    public required Panel HayCounter { get; init; }
    public required Panel BoxCounter { get; init; }

    /// <summary>Bob's hay from the start: all on the ground, the counter at 0/6 and the marker over the pile.</summary>
    public void BeginHay() => BeginHay(0);

    /// <summary>
    /// Bob's hay with <paramref name="loaded"/> stacks already on the cart and the rest on the ground, the counter and
    /// the marker over the pile, as after part of the job: a restart keeps what was loaded.
    /// </summary>

    public void BeginHay(int loaded)
    {
        Job.ResetItems();
        Job.carryType = CarryType.Haystacks;
        Job.currentHayStack = Loaded(Job.hayStacksOnGround, Job.hayStacksOnCart, loaded);
        Job.textCount_hayStacks?.Text = $"{Job.currentHayStack}/6";
        HayCounter.IsShown = true;
        Job.hud_E_hayOnGround?.Show();
        Job.hud_E_hayOnCart?.Hide();
        Job.SetHorseMountCondition(true);
    }

    /// <summary>Tim's boxes from the start: all by the dock, none at the cart.</summary>
    public void BeginBoxes() => BeginBoxes(0);

    /// <summary>Tim's boxes with <paramref name="loaded"/> already at his cart and the rest by the dock.</summary>

    public void BeginBoxes(int loaded)
    {
        Job.SetToBoxes();
        Job.carryingItem = false;
        HayStacks.SetActiveState(Job.boxesToPick, true);
        HayStacks.SetActiveState(Job.boxesToLoad, false);
        Job.currentBox = Loaded(Job.boxesToPick, Job.boxesToLoad, loaded);
        Job.textCount_Boxes?.Text = $"{Job.currentBox}/6";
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

    // The first of the items moved from where they are picked up to where they are loaded, as the job moves them.
    private static int Loaded(SceneObject[] from, SceneObject[] to, int count)
    {
        int moved = Math.Clamp(count, 0, Math.Min(from.Length, to.Length));
        for (int i = 0; i < moved; i++)
        {
            from[i].Hide();
            to[i].Show();
        }

        return moved;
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
