/*
 * Checks the pop-up that shows a gain of stamina or of collected items. A test spawns one, fills
 * in its amounts, lets a frame run so that it updates its label and icon, and then follows the
 * clock until the object destroys itself.
 */
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Inventory;

namespace Canterbrook.Tests.Game.Profile.Feed;

public sealed class GainPopUpTests : IDisposable
{
    private static readonly Icon Diamond = Canterbrook.Art.Icons.Icons.Diamond;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CollectType.Stamina, "30", false)]
    [InlineData(CollectType.Collectables, "4", true)]
    public void A_pop_up_shows_the_amount_of_its_kind_and_is_gone_after_two_seconds(CollectType kind, string shown, bool takesIcon)
    {
        // Both amounts and the sprite are set whatever the kind, so showing the wrong one would
        // fail. They are set before the first frame, which is when the pop-up reads them.
        SceneObject popUp = Stage.Spawn(kind == CollectType.Stamina ? GainPopUp.Stamina : GainPopUp.Collectable, Vector3.Zero, Quaternion.Identity);
        DestroyHealthPopUp gain = popUp.Get<DestroyHealthPopUp>()!;
        Image icon = Named<Image>(popUp, "Icon");
        Icon? madeWith = icon.Icon;
        (gain.gainedStaminaPoints, gain.collectableAmount, gain.collectableSprite) = (30, 4, Diamond);

        game.Frames();

        // Both kinds write to the label named staminaText; only a collectable replaces the icon it
        // was made with.
        Assert.Equal(shown, Named<Label>(popUp, "staminaText").Text);
        Assert.Same(takesIcon ? Diamond : madeWith, icon.Icon);
        game.Seconds(1.9f);
        Assert.False(popUp.IsDestroyed);
        game.Seconds(0.2f);
        Assert.True(popUp.IsDestroyed);
    }

    /// <summary>
    /// Single throws when the name is missing or used twice for that type, so a renamed element
    /// fails here at once.
    /// </summary>
    private static T Named<T>(SceneObject popUp, string name)
        where T : Element => Flatten(popUp.Get<UiCanvas>()!.Root).OfType<T>().Single(element => element.Name == name);

    /// <summary>
    /// Returns the element itself and then everything below it, depth first, so nested labels are
    /// found too.
    /// </summary>
    private static IEnumerable<Element> Flatten(Element element) =>
        [element, .. element.Children.ToArray().SelectMany(Flatten)];
}
