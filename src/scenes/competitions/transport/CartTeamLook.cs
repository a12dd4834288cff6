using Canterbrook.Art.Horses;
using Canterbrook.Art.People;
using Canterbrook.Game.Profile;
using Canterbrook.Scenes.OpenWorld.Stables;
using Canterbrook.Scenes.OpenWorld.Wardrobe;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.Competitions.Transport;

/// <summary>
/// Dresses the player's horse and rider as they were saved, the horse in harness as well as its own tack, since it
/// draws the cart; the look follows once the scene has started.
/// </summary>
internal sealed class CartTeamLook : Component
{
    private const float ApplyDelay = 0.5f;

    public required ApplyHorseCustomizationInScenes Horse { get; init; }

    public static void AddTo(Scene scene, RidingParty party)
    {
        HorseLook harnessed = HorseLook.Riding(StableContent.Coats[0]) with { Harness = true };
        HorseDresser horse = party.Horse.Object.Add(new HorseDresser(party.Horse.View, StableContent.Coats, harnessed));
        ApplyHorseCustomizationInScenes fromFile = party.Horse.Object.Add(new ApplyHorseCustomizationInScenes { body = horse });
        ModelView riderView = party.Player.Object.Components.OfType<ModelView>().First();
        OutfitDresser outfit = party.Player.Object.Add(new OutfitDresser(riderView, PersonLook.Player));
        party.Player.Object.Add(new ApplyCharacterCustomization { body = outfit, characterType = CharacterType.EquestrianCustomization });
        scene.AddComponent(new CartTeamLook { Horse = fromFile });
    }

    protected override void OnFirstFrame() => After(ApplyDelay, Horse.ApplySavedHorseCustomization);
}
