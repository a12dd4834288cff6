using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Actors;

/// <summary>
/// The reach of the player's chase: a trigger that goes with the player, and each boar it reaches for the first
/// time turns and runs. Jones comes out at the second, and once all are chased the player is sent to talk to him.
/// </summary>
public sealed class ChaseAnimals : Component
{
    // Chased boars at which Jones walks up to watch, and seconds before the quest line changes at the end.
    private const int JonesComesAt = 2;
    private const float QuestInfoDelay = 1;

    public int chasedAnimals;
    public int targetChase = 5;
    public Label? chasedAnimalsCountText;

    /// <summary>Jones's next conversation, shown once every boar is chased.</summary>
    public SceneObject? jonesSecondTalk;

    /// <summary>The HUD marker on Jones.</summary>
    public SceneObject? hudElementTarget;
    public Label? questInfoText;

    /// <summary>Jones himself, carrying his <see cref="JonesMove"/>.</summary>
    public SceneObject? jonesChar;

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Get<WildBoars>() is not { isPlayerChasing: false } boar)
            return;

        boar.isPlayerChasing = true;
        boar.SetRunAwayTarget();
        chasedAnimals++;
        chasedAnimalsCountText?.Text = chasedAnimals + "/5";
        CheckTarget();
    }

    public void CheckTarget()
    {
        if (chasedAnimals == JonesComesAt && jonesChar is not null)
        {
            jonesChar.Show();
            jonesChar.Get<JonesMove>()?.SendJonesToStartPos();
        }

        if (chasedAnimals != targetChase)
            return;

        chasedAnimalsCountText?.Parent?.IsShown = false;
        if (jonesSecondTalk is not null)
        {
            jonesSecondTalk.Show();
            jonesSecondTalk.Parent?.Show();
        }

        hudElementTarget?.Show();
        QuestManager.instance?.QuestInfoMoveFromInGame();
        After(QuestInfoDelay, DelayQuestInfo);
    }

    private void DelayQuestInfo()
    {
        questInfoText?.Text = "Talk to Jones";
        QuestManager.instance?.QuestInfoMoveIntoInGame();
    }
}
