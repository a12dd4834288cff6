using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// A first-run tutorial over the riding HUD: its steps are shown all at once with tap-to-continue, or one after
/// another, and the closing tap remembers in <see cref="saveHelp"/> that it was seen, so it never shows again.
/// With <see cref="useSlowMotion"/> the world runs at a tenth of its speed while it shows.
/// </summary>
public sealed class ButtonIntro : Component
{
    private const float SlowMotion = 0.1f;

    public SceneObject[] introButtons = [];
    public int currentButton;
    public SceneObject? InfoPanel;

    /// <summary>The part of <see cref="InfoPanel"/> that takes the taps that move the tutorial on.</summary>
    public Element? InfoPanelImage;
    public SceneObject? tapToContinue;
    public Element[] NonInteractObj = [];
    public Element? joystickArea;
    public bool useTaptoContinueByDefault;
    public bool useSlowMotion;
    public bool activateObjectAfter_Ttc;
    public string saveHelp = "";
    public SceneObject? activateObject;

    // Whether this tutorial slowed the world, so that closing or leaving it always gives the time back.
    private bool slowed;

    private bool IsSeen => KeyValueStore.GetInt(saveHelp) != 0;

    public void CheckSave()
    {
        if (IsSeen)
        {
            DeactivateAllButtons();
            InfoPanel?.Hide();
            return;
        }

        if (useSlowMotion)
        {
            GameTime.Scale = SlowMotion;
            slowed = true;
        }

        ActivateAllButtons();
        tapToContinue?.Show();
    }

    public void ActivateNextInfoButton()
    {
        currentButton++;
        Log.Info("Activating next button");
        SetActiveButton(currentButton);
        if (currentButton < introButtons.Length)
            return;

        SetJoystickInteraction(false);
        tapToContinue?.Show();
        ActivateAllButtons();
    }

    public void SetJoystickInteraction(bool state)
    {
        SetReceivesTouches(joystickArea, state);
        SetReceivesTouches(InfoPanelImage, !state);
    }

    public void DisablePanel()
    {
        KeyValueStore.SetInt(saveHelp, 1);
        KeyValueStore.Commit();
        EnableInteraction();
        if (useTaptoContinueByDefault)
        {
            Log.Info("Disabling panel in usedefault");
            SetJoystickInteraction(true);
            InfoPanel?.Hide();
            activateObject?.Show();
            DeactivateAllButtons();
        }
        else if (useSlowMotion)
        {
            RestoreTime();
        }
        else if (activateObjectAfter_Ttc && currentButton >= introButtons.Length)
        {
            Log.Info("Disabling panel in other");
            SetJoystickInteraction(true);
            DeactivateAllButtons();
            InfoPanel?.Hide();
        }

        // Whichever way it closes, a tutorial that slowed the world gives the time back.
        RestoreTime();
        activateObject?.Show();
    }

    public void EnableInteraction()
    {
        foreach (Element graphic in NonInteractObj)
            SetReceivesTouches(graphic, true);
    }

    public void DisableInteraction()
    {
        foreach (Element graphic in NonInteractObj)
            SetReceivesTouches(graphic, false);
    }

    public void ActivateAllButtons()
    {
        foreach (SceneObject step in introButtons)
            step.Show();
    }

    public void DeactivateAllButtons()
    {
        foreach (SceneObject step in introButtons)
            step.Hide();
    }

    /// <summary>Shows only the step at <paramref name="index"/>; past the last, none.</summary>
    public void SetActiveButton(int index)
    {
        for (int i = 0; i < introButtons.Length; i++)
            introButtons[i].IsShown = i == index;
    }

    protected override void OnShown() => CheckSave();

    protected override void OnFirstFrame()
    {
        if (!KeyValueStore.Has(saveHelp))
            KeyValueStore.SetInt(saveHelp, 0);

        // A step tutorial that was seen stays closed, and leaves the HUD working.
        if (useTaptoContinueByDefault || IsSeen)
            return;

        DisableInteraction();
        DeactivateAllButtons();
        SetActiveButton(0);
        tapToContinue?.Hide();
    }

    protected override void OnHidden() => RestoreTime();

    private void RestoreTime()
    {
        if (!slowed)
            return;

        GameTime.Scale = 1;
        slowed = false;
    }

    // A control that doesn't receive touches is disabled; any other graphic lets them through.
    private static void SetReceivesTouches(Element? graphic, bool receives)
    {
        if (graphic is Control control)
            control.IsEnabled = receives;
        else if (graphic is not null)
            graphic.CatchesPointer = receives;
    }
}
