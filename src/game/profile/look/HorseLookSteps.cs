namespace Canterbrook.Game.Profile;

/// <summary>How a horse in a scene is dressed from a profile: only an owned chosen horse takes the saved look.</summary>
public static class HorseLookSteps
{
    /// <returns>False, changing nothing, when the chosen horse isn't owned or lies outside the profile.</returns>
    public static bool Dress(IHorseBody body, PlayerData profile)
    {
        int chosen = profile.selectedHorseIndex;
        if (profile.purchasedHorseIds.Count == 0 || !profile.OwnsSelectedHorse)
            return false;

        body.Coat(chosen);
        Horse? horse = profile.SelectedHorse;
        body.Saddle((horse?.equippedSaddleId ?? 0) - 1);
        body.Bridle((horse?.equippedBridleId ?? 0) - 1);
        body.Shoes((horse?.equippedHorseShoeId ?? 0) - 1);
        return true;
    }
}
