using System.Text.Json.Serialization;

namespace Canterbrook.Game.Profile;

/// <summary>
/// The player's possessions and progress outside the story, kept whole in playerData.json. The fields are the file's
/// members, in the file's order; ids of horses and tack are their list position + 1.
/// </summary>
public sealed class PlayerData
{
    /// <summary>The hub page opened last, which decides the counter that winning a level raises.</summary>
    public enum ModeType
    {
        None = 0,
        ShowJumping = 1,
        CrossCountry = 2,
        Racing = 3,
        Transport = 4,
        Ranches = 5,
    }

    // No lower bound on either: callers test the balance before spending.
    public int totalCoins;
    public int totalDiamonds;

    public Horse[] horses = [];
    public int selectedHorseIndex;
    public List<int> purchasedHorseIds = [];

    public List<int> purchasedSaddleIds = [];
    public int selectedSaddleIndex;
    public List<int> purchasedBriddleIds = [];
    public int selectedBriddleIndex;
    public List<int> purchasedHorseShoeIds = [];
    public int selectedHorseshoeIndex;

    // Carried in the file and never set: the world pose has a file of its own.
    public Vector3 playerPosition;
    public Quaternion playerRotation;
    public Vector3 horsePosition;
    public Quaternion horseRotation;

    /// <summary>Number (from 1) of the level chosen last in the open mode's level list.</summary>
    public int selectedLevel;

    public int totalShowJumpingLevels;
    public int unlockedShowJumpingLevels;
    public int totalCrossCountryLevels;
    public int unlockedCrossCountryLevels;
    public int totalRacingLevels;
    public int unlockedRacingLevels;
    public int totalTransportLevels;
    public int unlockedTransportLevels;
    public int totalRanches;
    public int unlockedRanches;

    public ModeType modeType;
    public Ranches[] ranches = [];

    /// <summary>The chosen horse, or null when the choice lies outside the stable.</summary>
    [JsonIgnore]
    public Horse? SelectedHorse =>
        selectedHorseIndex >= 0 && selectedHorseIndex < horses.Length ? horses[selectedHorseIndex] : null;

    /// <summary>Whether the chosen horse is one the player owns, which other scenes need before they dress it.</summary>
    [JsonIgnore]
    public bool OwnsSelectedHorse => purchasedHorseIds.Contains(selectedHorseIndex + 1);
}
