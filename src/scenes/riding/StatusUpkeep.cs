using Canterbrook.Game.Profile;
using Canterbrook.Game.World;
using Canterbrook.Platform.Locomotion;

namespace Canterbrook.Scenes.Riding;

/// <summary>
/// Keeps the riding status true each frame: the experience bar and stamina segments from their keepers, the
/// corner buttons only while the hub is closed, and the speed gauge, shown in the saddle, on the horse's gait.
/// </summary>
public sealed class StatusUpkeep : Component
{
    // What the texts show now, so that a frame that changes nothing makes no new string.
    private int shownSlots = -1, shownSpeed = -1, shownGait = -1;

    public required RidingStatus Status { get; init; }
    public required RidingParty Party { get; init; }

    protected override void OnFrame()
    {
        if (PlayerXP.instance is { } xp)
        {
            int index = xp.currentLevel - 1;
            float needed = index >= 0 && index < xp.xpRequirements.Count ? xp.xpRequirements[index] : 0;
            Status.Strip.ExperienceBar.FillAmount = needed > 0 ? xp.currentXP / needed : 1;
        }

        int slots = NumberIncrementer.instance?.number ?? 0;
        if (slots != shownSlots)
        {
            shownSlots = slots;
            Status.Strip.ShowStamina(slots);
            Status.Strip.Stamina.Amount.Text = $"{slots}/{NumberIncrementer.MaxNumber}";
        }

        Status.Strip.CountdownPanel.IsShown = Status.Strip.Countdown.Text.Length > 0;
        MenuManager? hub = MenuManager.instance;
        // While a page is open the corner and its map would lie over it.
        Status.Corner.IsShown = Status.MapSlot.IsShown = hub is null || hub.isGameplay;
        Gauge(hub);
    }

    private void Gauge(MenuManager? hub)
    {
        Animal horse = Party.Horse.Animal;
        bool riding = Party.Player.Rider.IsMounted;
        Status.Dial.IsShown = riding && (hub is null || hub.isGameplay);
        if (!riding || hub is null)
            return;

        // The gauge's slot follows the gait: a walk fills the first arc, a gallop the fourth.
        int wanted = Math.Clamp(horse.GaitIndex - 1, 0, RidingStatus.GaitNames.Length - 1);
        while (hub.currentSlot < wanted)
            hub.IncreaseCurrentSlot();

        while (hub.currentSlot > wanted)
            hub.DecreaseCurrentSlot();

        // At a halt even the walk's arc drains.
        if (horse.GaitIndex == 0)
            hub.AdjustFillAmount(0, -2 * hub.fillSpeed);

        int speed = (int)MathF.Round(horse.Speed * 3.6f);
        if (speed != shownSpeed)
        {
            shownSpeed = speed;
            Status.Dial.Speed.Text = $"{speed}";
        }

        int gait = horse.GaitIndex == 0 ? -1 : wanted;
        if (gait != shownGait)
        {
            shownGait = gait;
            Status.Dial.Gait.Text = gait < 0 ? "Halt" : RidingStatus.GaitNames[gait];
        }
    }
}
