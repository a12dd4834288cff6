using Canterbrook.Game.Competitions.Jumping;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World.Actors;

/// <summary>
/// The paddock's jump training, on the player's horse: each pole cleared in the air counts once, bursts where it
/// was cleared and lights the next; the fourth completes the training and sends the player back to Elena.
/// </summary>
public sealed class TrainingJumpPole : Component
{
    // Poles in the paddock, as the counter shows them; metres above the effect point at which a burst is placed.
    private const int PoleCount = 4;
    private const float EffectRise = 0.5f;

    public QuestManager? questManager;

    /// <summary>One highlight per pole, in jump order; only the next pole's is shown.</summary>
    public SceneObject[] jumpPolesEffects = [];
    public int currentJumpPole;
    public SceneObject? hudElement;
    public Label? questInfoText;
    public string afterCompletedText = "";
    public Label? jumpPolesText;
    public Animal? animal;

    /// <summary>Where on the horse a burst is placed from: near the belly, which is what clears the pole.</summary>
    public SceneObject? TriggerPointForEffect;

    protected override void OnFirstFrame()
    {
        currentJumpPole = 0;
        jumpPolesText?.Text = Counted();
        questManager = QuestManager.instance;
        animal ??= Owner.Get<Animal>();
    }

    protected override void OnTriggerEnter(Touch touch)
    {
        CheckRider(touch);
        if (touch.Object.Tag != "JumpPole" || animal is not { IsGrounded: false })
            return;

        SceneObject pole = touch.Object;
        currentJumpPole++;
        jumpPolesText?.Text = Counted();
        ActivateCurrentPole();
        JumpPoles? count = questManager?.PolesCounter?.jumpPoles;
        count?.IncrementJumpedPoles();
        if (pole.Get<JumpPole>() is not null)
            JumpedEffect(pole);

        pole.Get<Collider>()?.Enabled = false;
        if (count is not null && count.jumpedPoles >= count.targetPoles)
        {
            count.isCompleted = true;
            IfJumpsCompleted();
        }
    }

    protected override void OnTriggerStay(Touch touch) => CheckRider(touch);

    /// <summary>Shows only the highlight of the pole to jump next; none once all are jumped.</summary>
    public void ActivateCurrentPole()
    {
        for (int i = 0; i < jumpPolesEffects.Length; i++)
        {
            if (i == currentJumpPole)
                jumpPolesEffects[i].Show();
            else
                jumpPolesEffects[i].Hide();
        }
    }

    /// <summary>Puts the pole's burst on its box at the point nearest the horse's effect point, and sets it off.</summary>
    public void JumpedEffect(SceneObject currentPole)
    {
        if (currentPole.Get<JumpPole>()?.triggerEffect is not { } burst)
            return;

        Vector3 from = (TriggerPointForEffect ?? Owner).Position + Vector3.UnitY * EffectRise;
        Vector3 at = currentPole.Get<Collider>() is { } box
            ? box.Shapes[0].Transformed(currentPole.ToWorld).NearestPoint(from)
            : currentPole.Position;
        burst.Detach();
        burst.Position = at;
        burst.Show();
    }

    public void IfJumpsCompleted()
    {
        questManager?.elenaTalk?.Show();
        hudElement?.Show();
        questInfoText?.Text = afterCompletedText;
        jumpPolesText?.IsShown = false;
    }

    private string Counted() => currentJumpPole + "/" + PoleCount;

    private void CheckRider(Touch touch)
    {
        if (touch.Object.Tag == "Player")
            questManager?.CheckMouted();
    }
}
