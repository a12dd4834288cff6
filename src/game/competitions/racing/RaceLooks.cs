using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Competitions.Racing;

/// <summary>
/// Hands out the field's looks once per race: the player draws a race number, and the AI racers take the other
/// numbers, coats and outfits in slot order, none of them the player's number or outfit, no two alike.
/// </summary>
public static class RaceLooks
{
    public static void AddFinalRiderOutfitMaterials(RankManager race)
    {
        race.randHorseNumber = Dice.Between(0, race.horseNumbers.Count);
        for (int i = 0; i < race.horseNumbers.Count; i++)
        {
            if (i == race.randHorseNumber)
                continue;

            race.horseNumbers_Final.Add(race.horseNumbers[i]);
            race.raceHorseNumbers_Final.Add(race.raceHorseNumbers[i]);
            race.horseMaterials_Final.Add(race.horseMaterials[i]);
            race.horseTailMaterials_Final.Add(race.horseTailMaterials[i]);
        }

        int body = KeyValueStore.GetInt(RaceCharacterCustomization.SelectedBodyKey);
        int[] whips = race.racerCustomization?.whipMaterials ?? [];
        for (int i = 0; i < race.riderOutfitMaterials.Count; i++)
        {
            if (i == body)
                continue;

            race.riderOutfitMaterials_Final.Add(race.riderOutfitMaterials[i]);
            if (i < race.riderOutfitIcons.Count)
                race.riderOutfitIcons_Final.Add(race.riderOutfitIcons[i]);

            race.whipMaterials_Final.Add(i < whips.Length ? whips[i] : 0);
        }

        ChangeAIRidersOutfitsHorseTextures(race);
    }

    public static void ChangeAIRidersOutfitsHorseTextures(RankManager race)
    {
        foreach (PlayerTracking racer in race.Racers)
        {
            if (racer.raceAnimComponents is not { } rig)
                continue;

            if (racer.isPlayer)
                rig.SetPlayerHorseNumber(race.randHorseNumber);
            else
                rig.ChangeAIRiderOutfitsHorseTextures();
        }
    }
}
