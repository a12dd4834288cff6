using Parlance;

namespace Canterbrook.Game.World.Quests;

/// <summary>Met while its interact button's press is recorded. With no button bound it is not met.</summary>
public sealed class ButtonClicked : CustomCondition
{
    public bool isButtonClicked;
    public ButtonObj? currentButton;

    public override bool IsMet(Actor? player) => currentButton?.clicked == true;
}

/// <summary>Met while the rider sits on the horse, as the quest glue last copied it.</summary>
public sealed class MountedAction : CustomCondition
{
    public bool mounted;

    public override bool IsMet(Actor? player) => mounted;
}

/// <summary>Met once enough of the paddock's training poles have been jumped.</summary>
public sealed class JumpPoles : CustomCondition
{
    public int jumpedPoles;
    public int targetPoles = 4;
    public bool isCompleted;

    public override bool IsMet(Actor? player) => CheckJumpedPoles();

    public bool CheckJumpedPoles()
    {
        if (jumpedPoles < targetPoles)
            return false;

        isCompleted = true;
        return true;
    }

    public void IncrementJumpedPoles()
    {
        jumpedPoles++;
        if (jumpedPoles >= targetPoles)
            isCompleted = true;
    }
}

/// <summary>Met while the profile held enough coins when last asked.</summary>
public sealed class HaveEnoughCoins : CustomCondition
{
    public bool haveEnoughCoins;

    public override bool IsMet(Actor? player) => haveEnoughCoins;
}

/// <summary>Met once enough levels of a competition are won.</summary>
public sealed class Complete3Levels : CustomCondition
{
    public int targetLevels = 3;
    public bool isCompleted;

    public override bool IsMet(Actor? player) => isCompleted;
}

/// <summary>Met once its interface button has been pressed.</summary>
public sealed class ConditionButtonClicked : CustomCondition
{
    public Platform.Ui.Button? clickButton;
    public bool buttonClicked;

    private Action? listener;

    public override bool IsMet(Actor? player)
    {
        Log.Info("Button clicked: " + (buttonClicked ? "True" : "False"));
        return buttonClicked;
    }

    public void Initialize()
    {
        if (clickButton is null)
            return;

        listener = OnButtonClick;
        clickButton.Clicked += listener;
    }

    public void CleanUp()
    {
        if (clickButton is not null && listener is not null)
            clickButton.Clicked -= listener;
    }

    public void OnButtonClick()
    {
        Log.Info("Button clicked");
        buttonClicked = true;
    }
}
