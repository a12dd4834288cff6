using Canterbrook.Art.Horses;
using Canterbrook.Art.People;
using Canterbrook.Game.Profile;
using Canterbrook.Scenes.OpenWorld.Wardrobe;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// The stable, its tack shop and the wardrobe in a scene with the player's party: the profile's owner, the two shops
/// and their pages (hidden until opened), and the components that dress the party's horse and rider as saved.
/// </summary>
public sealed class StableSetup
{
    private StableSetup(HorseManager stable, HorseCustomizationManager tack, CharacterCustomization wardrobe, SceneObject horsePage,
        SceneObject characterPage)
    {
        Stable = stable;
        Tack = tack;
        Wardrobe = wardrobe;
        HorsePage = horsePage;
        CharacterPage = characterPage;
    }

    public HorseManager Stable { get; }
    public HorseCustomizationManager Tack { get; }
    public CharacterCustomization Wardrobe { get; }

    /// <summary>The stable's page, for the hub to show and hide.</summary>
    public SceneObject HorsePage { get; }

    /// <summary>The wardrobe's page, for the hub to show and hide.</summary>
    public SceneObject CharacterPage { get; }

    /// <param name="back">What the pages' back does; by default it hides the page.</param>
    public static StableSetup AddTo(Scene scene, RidingParty party, Action? back = null)
    {
        SceneObject holder = scene.Add("Stable");
        HorseManager stable = holder.Add(new HorseManager { horses = StableContent.Horses(), ranches = StableContent.Ranches() });
        stable.presetSelectedHorse = stable.horses[0];
        HorseCustomizationManager tack = holder.Add(new HorseCustomizationManager
        {
            horseManager = stable,
            saddles = StableContent.Saddles(),
            briddles = StableContent.Bridles(),
            horseShoes = StableContent.Shoes(),
        });

        SceneObject pages = scene.Add("Item pages");
        SceneObject? horsePage = null, characterPage = null;
        horsePage = StablePage.Build(pages, stable, tack, back ?? (() => horsePage?.Hide()));
        (characterPage, CharacterCustomization wardrobe) = WardrobePage.Build(pages, holder, PersonLook.Player, back ?? (() => characterPage?.Hide()));

        HorseDresser horse = party.Horse.Object.Add(new HorseDresser(party.Horse.View, StableContent.Coats, HorseLook.Riding(StableContent.Coats[0])));
        party.Horse.Object.Add(new ApplyHorseCustomization { body = horse });
        ModelView riderView = party.Player.Object.Components.OfType<ModelView>().First();
        OutfitDresser rider = party.Player.Object.Add(new OutfitDresser(riderView, PersonLook.Player));
        wardrobe.customizedCharacters.Add(party.Player.Object.Add(new ApplyCharacterCustomization { body = rider }));
        return new StableSetup(stable, tack, wardrobe, horsePage, characterPage);
    }

    /// <summary>Shows the stable's page at its "ALL" section.</summary>
    public void OpenStable()
    {
        HorsePage.Show();
        Stable.SelectedSection(StableScreen.AllSection);
    }

    /// <summary>Shows the wardrobe's page at its "ALL" section.</summary>
    public void OpenWardrobe()
    {
        CharacterPage.Show();
        Wardrobe.SelectedSection(WardrobeCategory.AllSection);
    }
}
