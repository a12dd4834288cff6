namespace Canterbrook.Game.Profile;

/// <summary>What the stable's buy button buys: the kind of item picked last.</summary>
public enum SelectedHorseItemType
{
    None = 0,
    Horse = 1,
    Saddle = 2,
    Bridle = 3,
    HorseShoe = 4,
}
