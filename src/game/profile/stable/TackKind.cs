namespace Canterbrook.Game.Profile;

/// <summary>
/// One kind of tack as the shop handles it: where the profile keeps who owns it, what was picked last and what each
/// horse wears. The three kinds differ only in these, so the shop's steps are written once.
/// </summary>
internal sealed class TackKind(
    string name,
    SelectedHorseItemType itemType,
    int section,
    Func<PlayerData, List<int>> owned,
    Func<PlayerData, int> picked,
    Action<PlayerData, int> pick,
    Func<Horse, int> worn,
    Action<Horse, int> wear,
    Action<IHorseBody, int> show)
{
    public string Name => name;
    public SelectedHorseItemType ItemType => itemType;

    /// <summary>The stable section, and so the row of buttons, of this kind.</summary>
    public int Section => section;

    public List<int> Owned(PlayerData profile) => owned(profile);

    public int Picked(PlayerData profile) => picked(profile);

    public void Pick(PlayerData profile, int index) => pick(profile, index);

    public int Worn(Horse horse) => worn(horse);

    public void Wear(Horse horse, int id) => wear(horse, id);

    /// <summary>Shows the model or material at this position on a horse; -1 takes the kind off.</summary>
    public void Show(IHorseBody body, int index) => show(body, index);

    public static readonly TackKind Saddles = new(
        "Saddle", SelectedHorseItemType.Saddle, 1,
        profile => profile.purchasedSaddleIds, profile => profile.selectedSaddleIndex, (profile, index) => profile.selectedSaddleIndex = index,
        horse => horse.equippedSaddleId, (horse, id) => horse.equippedSaddleId = id, (body, index) => body.Saddle(index));

    public static readonly TackKind Bridles = new(
        "Briddle", SelectedHorseItemType.Bridle, 2,
        profile => profile.purchasedBriddleIds, profile => profile.selectedBriddleIndex, (profile, index) => profile.selectedBriddleIndex = index,
        horse => horse.equippedBridleId, (horse, id) => horse.equippedBridleId = id, (body, index) => body.Bridle(index));

    public static readonly TackKind Shoes = new(
        "Horse Shoe", SelectedHorseItemType.HorseShoe, 3,
        profile => profile.purchasedHorseShoeIds, profile => profile.selectedHorseshoeIndex,
        (profile, index) => profile.selectedHorseshoeIndex = index,
        horse => horse.equippedHorseShoeId, (horse, id) => horse.equippedHorseShoeId = id, (body, index) => body.Shoes(index));
}
