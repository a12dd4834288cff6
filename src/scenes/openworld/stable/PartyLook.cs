using Canterbrook.Art.Horses;
using Canterbrook.Art.People;
using Canterbrook.Game.Profile;
using Canterbrook.Scenes.OpenWorld.Wardrobe;
using Canterbrook.Scenes.Riding;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// Dresses the party of a scene without the stable (a competition, a ranch, a job) as the player saved it: the
/// horse from the profile's file, read on its own, and the rider from the wardrobe's entries.
/// </summary>
public sealed class PartyLook : Component
{
    // By then the scene has started; the look follows as the horse stands up.
    private const float ApplyDelay = 0.5f;

    public required ApplyHorseCustomizationInScenes Horse { get; init; }

    public static PartyLook AddTo(Scene scene, RidingParty party, CharacterType rider = CharacterType.EquestrianCustomization)
    {
        HorseDresser horse = party.Horse.Object.Add(new HorseDresser(party.Horse.View, StableContent.Coats, HorseLook.Riding(StableContent.Coats[0])));
        ApplyHorseCustomizationInScenes fromFile = party.Horse.Object.Add(new ApplyHorseCustomizationInScenes { body = horse });
        ModelView riderView = party.Player.Object.Components.OfType<ModelView>().First();
        OutfitDresser outfit = party.Player.Object.Add(new OutfitDresser(riderView, PersonLook.Player));
        party.Player.Object.Add(new ApplyCharacterCustomization { body = outfit, characterType = rider });
        return scene.AddComponent(new PartyLook { Horse = fromFile });
    }

    protected override void OnFirstFrame() => After(ApplyDelay, Horse.ApplySavedHorseCustomization);
}
