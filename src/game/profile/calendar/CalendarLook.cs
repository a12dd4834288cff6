namespace Canterbrook.Game.Profile;

/// <summary>
/// Tints the calendar's days by state, day 1 first: locked grey, open and claimed white, a claimed day with its mark.
/// The first open day enables the claim button and ends the walk; with none open the button is disabled.
/// </summary>
internal static class CalendarLook
{
    private static readonly Colour Open = new(1, 1, 1, 1);

    public static void Refresh(WeeklyRewardManager page)
    {
        for (int day = 0; day < WeeklyRewardManager.Days; day++)
        {
            switch ((DayState)page.rewardStates[day])
            {
                case DayState.Claimable:
                    Tint(page, day, Open, claimed: false);
                    page.claimButton?.IsEnabled = true;
                    return;
                case DayState.Locked:
                    Tint(page, day, WeeklyRewardManager.LockedTint, claimed: false);
                    break;
                case DayState.Claimed:
                    Tint(page, day, Open, claimed: true);
                    break;
            }
        }

        page.claimButton?.IsEnabled = false;
    }

    private static void Tint(WeeklyRewardManager page, int day, Colour colour, bool claimed)
    {
        if (day < page.FreeRewards.Count)
            page.FreeRewards[day].Tint = colour;

        if (day < page.rewardTexts.Count)
            TextTint.Apply(page.rewardTexts[day], colour);

        if (day < page.claimedImages.Count)
            page.claimedImages[day].IsShown = claimed;

        if (day == WeeklyRewardManager.Days - 1)
            page.ChangeRemainingDay7Texts(colour);
    }
}
