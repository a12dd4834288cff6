/*
 * Raises one unlock counter in the profile after a win: Win picks the counter and its total by the
 * profile's mode, doing nothing for other modes, and Raise changes it in place, leaving the saving
 * to the caller.
 */
namespace Canterbrook.Game.Profile;

/// <summary>Which counter a won level raises: only winning the highest unlocked level opens the next one.</summary>
public static class LevelUnlock
{
    public static void Win(PlayerData profile)
    {
        int level = profile.selectedLevel;
        switch (profile.modeType)
        {
            case PlayerData.ModeType.ShowJumping:
                Raise(ref profile.unlockedShowJumpingLevels, profile.totalShowJumpingLevels, level);
                break;
            case PlayerData.ModeType.CrossCountry:
                Raise(ref profile.unlockedCrossCountryLevels, profile.totalCrossCountryLevels, level);
                break;
            case PlayerData.ModeType.Racing:
                Raise(ref profile.unlockedRacingLevels, profile.totalRacingLevels, level);
                break;
            case PlayerData.ModeType.Transport:
                Raise(ref profile.unlockedTransportLevels, profile.totalTransportLevels, level);
                break;
            case PlayerData.ModeType.Ranches:
                Raise(ref profile.unlockedRanches, profile.totalRanches, level);
                break;
        }
    }

    private static void Raise(ref int unlocked, int total, int won)
    {
        // Levels count from 1. With 3 of 10 unlocked, winning level 3 gives 4 and replaying level
        // 2 changes nothing; winning 10 of 10 leaves 10, as there is no next level.
        if (won == unlocked && won < total)
            unlocked = won + 1;
    }
}
