/*
 * Carries out the rules of both carry jobs without holding state: the counts, flags and scene
 * objects belong to the wrapped component, which makes a new struct for each call. A zone contact
 * reveals a button, and its press leads to Take or Place. Both set inMotion and schedule callbacks
 * on the component, which come back through IntoHands or OutOfHands to swap the visible item. The
 * count rises in Place, not in Take, so one index serves an item from its lifting until it is put
 * down.
 */
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Carrying;

/// <summary>
/// The steps of a carry job on its component's state: which button a zone offers, a take and a placing with their
/// timed cues, and the hand-over once the sixth item is down.
/// </summary>
internal readonly struct CarryJob(HayStacks job)
{
    /// <summary>
    /// Display text only; the end of the job is judged by the length of Drops.
    /// </summary>
    private const string TotalSuffix = "/6";

    private bool IsHay => job.carryType == CarryType.Haystacks;

    /// <summary>
    /// Both the number of items placed and the index of the next one, so 2 means two are down and
    /// the third is due.
    /// </summary>
    private int Count => IsHay ? job.currentHayStack : job.currentBox;

    private SceneObject[] PickUps => IsHay ? job.hayStacksOnGround : job.boxesToPick;

    private SceneObject[] Drops => IsHay ? job.hayStacksOnCart : job.boxesToLoad;

    /// <summary>A zone reached: the button it offers, or the notice to get down; nothing while no job runs.</summary>
    public void Entered(string tag, bool tell)
    {
        Element? button = tag switch
        {
            HayStacks.PickUpTag when !job.carryingItem && Count < PickUps.Length => job.takeButton,
            HayStacks.CartTag when job.carryingItem && Count < Drops.Length => job.placeButton,
            _ => null,
        };
        // Contacts repeat while the player stays in the zone, so a button held back by inMotion
        // appears once the motion ends.
        if (button is null || !job.horseMountedCondition || job.inMotion)
            return;

        if (job.IsMounted)
        {
            // Only the first contact tells; the repeated ones would raise the notice again and
            // again.
            if (tell)
                job.Notify(HayStacks.UnmountToCarry);

            return;
        }

        button.IsShown = true;
    }

    public void Take()
    {
        if (job.IsMounted)
        {
            job.Notify(HayStacks.UnmountToCarry);
            return;
        }

        // The length check also keeps the array lookups in the lift within range, and inMotion
        // stops a second press from scheduling another lift.
        if (job.carryingItem || job.inMotion || Count >= PickUps.Length)
            return;

        job.jumpButton?.IsShown = false;
        job.questManager?.SetRiderSpeedToWalk();
        if (IsHay)
        {
            job.hud_E_hayOnCart?.Show();
            job.hud_E_hayOnGround?.Hide();
            AnimationTypeForCarryHay();
        }
        else
        {
            job.hud_E_BoxesToPick?.Hide();
            job.hud_E_BoxesToLoad?.Show();
            AnimationTypeForCarryBoxes();
        }

        job.inMotion = true;
        // Set at the press, though the item appears in the hands only 1 or 2.5 seconds later.
        job.carryingItem = true;
        job.takeButton?.IsShown = false;
    }

    public void Place()
    {
        if (job.IsMounted)
        {
            job.Notify(HayStacks.UnmountToLoad);
            return;
        }

        if (!job.carryingItem || job.inMotion || Count >= Drops.Length)
            return;

        job.jumpButton?.IsShown = true;
        job.questManager?.SetRiderSpeedToRun();
        if (IsHay)
        {
            job.hud_E_hayOnCart?.Hide();
            job.hud_E_hayOnGround?.Show();
            // Must run before the count rises, since the cue and its timing are chosen by the
            // index of the item being placed.
            AimationTypeForPlaceOnCart();
            job.currentHayStack++;
            job.textCount_hayStacks?.Text = job.currentHayStack + TotalSuffix;
        }
        else
        {
            job.hud_E_BoxesToPick?.Show();
            job.hud_E_BoxesToLoad?.Hide();
            AimationTypeForPlaceOnGroundBoxes();
            job.currentBox++;
            job.textCount_Boxes?.Text = job.currentBox + TotalSuffix;
        }

        job.inMotion = true;
        // SetplayerIdle clears inMotion, which allows the next take.
        job.After(CarryMotions.IdleAfterPlacing, job.SetplayerIdle);
        job.carryingItem = false;
        job.placeButton?.IsShown = false;
        // Comes after the count and the markers have changed: on the last item it hides the
        // pick-up marker shown again above.
        CheckCompletion();
    }

    public void IntoHands(SceneObject? carried, SceneObject[] from, int index)
    {
        carried?.Show();
        if (index < from.Length)
            from[index].Hide();
    }

    /// <summary>
    /// The callers pass the count less one, as Place has already raised it. A reset of the hay
    /// during the delay makes that -1, which the lower bound catches.
    /// </summary>
    public static void OutOfHands(SceneObject? carried, SceneObject[] onto, int index)
    {
        carried?.Hide();
        if (index >= 0 && index < onto.Length)
            onto[index].Show();
    }

    private void AnimationTypeForCarryHay() => Lift(job.hayStacksOnGround[job.currentHayStack], job.ActiveCarriedHay);

    private void AnimationTypeForCarryBoxes() => Lift(job.boxesToPick[job.currentBox], job.ActiveCarriedBox);

    private void Lift(SceneObject item, Action intoHands)
    {
        if (item.Children.Count > 0)
            job.questManager?.PlayerLookAtTarget(item.Children[0]);

        // For example, hay index 2 comes off the pile, in hand at 1 s and walking at 2 s; index 3
        // comes off the ground, at 2.5 s and 3.5 s.
        CarryMotions.Take take = CarryMotions.TakeFor(job.carryType, Count);
        if (take.FromPile)
            job.questManager?.TakeFromCart();
        else
            job.questManager?.TakeFromGround();

        job.After(take.InHands, intoHands);
        // SetCarryWalk also clears inMotion, so placing is refused until the walk begins.
        job.After(take.Walk, job.SetCarryWalk);
    }

    private void AimationTypeForPlaceOnCart()
    {
        if (job.hayStackPlaceLookAtTarget is { } lookAt)
            job.questManager?.PlayerLookAtTarget(lookAt);

        job.questManager?.PlaceOnCart();
        job.After(CarryMotions.PlaceFor(CarryType.Haystacks, job.currentHayStack).OutOfHands, job.DeactivateHayOnHand);
    }

    private void AimationTypeForPlaceOnGroundBoxes()
    {
        SceneObject spot = job.boxesToLoad[job.currentBox];
        if (spot.Children.Count > 0)
            job.questManager?.PlayerLookAtTarget(spot.Children[0]);

        // Box index 3 is put down and leaves the hands after 1 s; index 4 goes onto the cart after
        // 2 s.
        CarryMotions.Place place = CarryMotions.PlaceFor(CarryType.Boxes, job.currentBox);
        if (place.OnCart)
            job.questManager?.PlaceOnCart();
        else
            job.questManager?.PlaceDown();

        job.After(place.OutOfHands, job.DeactivateBoxHand);
    }

    /// <summary>After the sixth, the counter and markers go and the next talk is shown, with its marker and words.</summary>
    private void CheckCompletion()
    {
        if (Count != Drops.Length)
            return;

        // Stops Entered from offering buttons. The last item's scheduled callbacks still run after
        // this.
        job.horseMountedCondition = false;
        (Label? counter, SceneObject? onGround, SceneObject? onCart, SceneObject? talk, SceneObject? marker, string words) = IsHay
            ? (job.textCount_hayStacks, job.hud_E_hayOnGround, job.hud_E_hayOnCart, job.secondTalk_Bob, job.targetHudElement_Bob, "Talk to Bob")
            : (job.textCount_Boxes, job.hud_E_BoxesToPick, job.hud_E_BoxesToLoad, job.secondTalk_Tim, job.targetHudElement_Tim, "Talk to Tim");
        counter?.Parent?.IsShown = false;
        HayStacks.DeactivateUIElement(onCart);
        HayStacks.DeactivateUIElement(onGround);
        HayStacks.ActivateUIElement(talk);
        HayStacks.ActivateUIElement(marker);
        HayStacks.DeactivateUIElement(job.previousHudElement);
        if (job.questInfotext is { } line)
            line.Text = words;
        else
            job.questManager?.SetQuestInfoText(words);

        job.questManager?.QuestInfoMoveIntoInGame();
    }
}
