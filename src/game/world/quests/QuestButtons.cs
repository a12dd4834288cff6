/*
 * Carries a button press from the screen to the conditions the story watches, and takes it back
 * once used. ButtonObj.Press sets its own clicked flag and then reaches Press here through
 * QuestManager, which copies the flag into the ButtonClicked paired with that kind. The condition
 * stays met until Clear lowers both flags. Of holds the pairing for both directions.
 */
namespace Canterbrook.Game.World.Quests;

/// <summary>A press of an interact button, as the story's conditions see it, and its clearing once used.</summary>
internal static class QuestButtons
{
    public static void Press(QuestManager quests, ButtonObj pressed)
    {
        quests.audioManager?.PlayButtonClickSound();
        InteractButtonType kind = pressed.interactButtonType;
        if (kind == InteractButtonType.TalkButton && quests.riderScript is { IsMounted: true } rider && quests.canDismount)
            rider.Dismount();

        // The interact button is null until SetCurrentInteractButton supplies one; without it the
        // condition keeps its last state, though the click has already sounded.
        if (kind == InteractButtonType.InteractButton && quests.interactButton is null)
            return;

        (ButtonClicked asset, ButtonObj? button) = Of(quests, kind);
        asset.currentButton = button;
        // The flag is read from the button registered for the kind, not from the one passed in,
        // and a missing button counts as not clicked.
        asset.isButtonClicked = button?.clicked ?? false;
        if (Words(kind) is { } words)
            Log.Info(words);
    }

    public static void Clear(QuestManager quests, ButtonObj used)
    {
        Of(quests, used.interactButtonType).Asset.isButtonClicked = false;
        // Left true, this flag would be copied back into the condition by a later
        // SetCurrentInteractButton with the same button.
        used.clicked = false;
    }

    private static (ButtonClicked Asset, ButtonObj? Button) Of(QuestManager quests, InteractButtonType kind) => kind switch
    {
        InteractButtonType.TalkButton => (quests.s_TalkButton, quests.talkButton),
        InteractButtonType.TakeButton => (quests.s_TakeButton, quests.takeButton),
        InteractButtonType.HoldButton => (quests.s_HoldButton, quests.holdButton),
        InteractButtonType.TackButton => (quests.s_TackButton, quests.tackButton),
        InteractButtonType.MyStoryButton => (quests.s_MySotryButton, quests.myStoryButton),
        InteractButtonType.MountButton => (quests.s_MountButton, quests.mountButton),
        InteractButtonType.ContinueButton => (quests.s_ContinueButton, quests.continueButton),
        InteractButtonType.InteractButton => (quests.s_InteractButton, quests.interactButton),
        InteractButtonType.StopButton => (quests.s_StopButton, quests.stopButton),
        _ => (quests.s_CollectButton, quests.CollectButton),
    };

    /// <summary>
    /// Stop and collect presses give null, so they change their condition without a log line.
    /// </summary>
    private static string? Words(InteractButtonType kind) => kind switch
    {
        InteractButtonType.TalkButton => "Updating talk state.",
        InteractButtonType.TakeButton => "Updating take state.",
        InteractButtonType.HoldButton => "Updating Hold state.",
        InteractButtonType.TackButton => "Updating Tack state.",
        InteractButtonType.MyStoryButton or InteractButtonType.MountButton or InteractButtonType.ContinueButton =>
            "Updating Tap To Continue state.",
        InteractButtonType.InteractButton => "clicked interactButton",
        _ => null,
    };
}
