using Canterbrook.Platform.Storage;

namespace Canterbrook.Game.Profile;

/// <summary>
/// Dresses a rider model from the wardrobe's saved choices, on its first frame and whenever an outfit screen says the
/// outfit changed. The choices cross scenes only as key-value entries.
/// </summary>
public sealed class ApplyCharacterCustomization : Component
{
    public CharacterType characterType;

    public required IOutfitBody body;

    /// <summary>The race rider's outfit, which the race's outfit screen chooses.</summary>
    public IRaceOutfitBody? raceBody;

    /// <summary>The scene's wardrobe shop, which the open world's own rider needs before it is dressed.</summary>
    public CharacterCustomization? customizedCharacter;

    // After the wardrobe's first frame, which grants the first items on a first run.
    public ApplyCharacterCustomization() => Order = FrameOrder.Records + 2;

    protected override void OnFirstFrame()
    {
        if (characterType == CharacterType.MainCharacterCustomization)
            customizedCharacter = CharacterCustomization.instance;

        ActivateEquippedItems();
    }

    public void ActivateEquippedItems()
    {
        if (characterType == CharacterType.RiderCustomization)
        {
            WearRaceOutfit();
            return;
        }

        bool wearsWardrobe = characterType switch
        {
            CharacterType.MainCharacterCustomization => customizedCharacter is not null,
            CharacterType.EquestrianCustomization or CharacterType.RanchesCharacter or CharacterType.TransportCharacter => true,

            // The race rider is dressed by the race's outfit screen.
            _ => false,
        };
        if (!wearsWardrobe)
            return;

        foreach (WardrobeCategory category in WardrobeCategory.DressingOrder)
            SelectItem(KeyValueStore.GetInt(category.SelectedKey), category);
    }

    /// <summary>Each race category's saved choice (item 0 when none), where the model has that item.</summary>
    private void WearRaceOutfit()
    {
        if (raceBody is null)
            return;

        foreach (RaceOutfitCategory category in RaceOutfitCategory.All)
        {
            int chosen = KeyValueStore.GetInt(category.SelectedKey);
            if (chosen >= 0 && chosen < raceBody.Count(category))
                raceBody.Wear(category, chosen);
        }
    }

    /// <summary>Shows piece <paramref name="index"/> of a category alone; one outside the model's pieces hides them all.</summary>
    public void SelectItem(int index, WardrobeCategory category) => SelectItem(body, index, category);

    public static void SelectItem(IOutfitBody model, int index, WardrobeCategory category) =>
        model.Show(category, index >= 0 && index < model.Count(category) ? index : -1);
}
