using Canterbrook.Game.Profile;

namespace Canterbrook.Playtests.Story;

/// <summary>What the story pays into, read from the profile: coins, diamonds and experience, all levels counted in.</summary>
internal readonly record struct StoryWallet(int Coins, int Diamonds, int Experience)
{
    public static StoryWallet Now
    {
        get
        {
            PlayerData? profile = HorseManager.instance?.playerdata;
            return new StoryWallet(profile?.totalCoins ?? 0, profile?.totalDiamonds ?? 0, ExperienceEarned());
        }
    }

    public override string ToString() => $"{Coins} coins, {Diamonds} diamonds, {Experience} XP";

    // The experience of the levels already left, and what the present level holds.
    private static int ExperienceEarned()
    {
        if (PlayerXP.instance is not { } xp)
            return 0;

        int earned = xp.currentXP;
        for (int level = 1; level < xp.currentLevel && level - 1 < xp.xpRequirements.Count; level++)
            earned += xp.xpRequirements[level - 1];

        return earned;
    }
}
