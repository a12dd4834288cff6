namespace Canterbrook.Game.Profile;

/// <summary>How a rider model is dressed: with the wardrobe's choices, or (for the race rider) the race outfit.</summary>
public enum CharacterType
{
    MainCharacterCustomization = 0,
    RiderCustomization = 1,
    EquestrianCustomization = 2,
    RanchesCharacter = 3,
    TransportCharacter = 4,
}
