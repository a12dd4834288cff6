using System.Globalization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>What a gain pop-up counts: meter points from feeding, or things picked up or collected.</summary>
public enum CollectType
{
    Stamina = 0,
    Collectables = 1,
}

/// <summary>
/// The gain pop-up of feeding, pickups and the ranches' daily reward. Its object holds a screen canvas whose tree has
/// an element named "staminaText" (a label) and one named "Icon" (an image). Whoever makes a copy sets the amount,
/// and for collectables the icon, before its first frame; it shows them and is gone two seconds later.
/// </summary>
public sealed class DestroyHealthPopUp : Component
{
    public const float Lifetime = 2;

    public CollectType collectType;
    public Label? staminaText;
    public int gainedStaminaPoints;
    public int collectableAmount;
    public Icon? collectableSprite;

    protected override void OnFirstFrame()
    {
        Element? root = Owner.Get<UiCanvas>()?.Root;
        staminaText = Named<Label>(root, "staminaText");
        if (staminaText is not null)
        {
            int shown = collectType == CollectType.Collectables ? collectableAmount : gainedStaminaPoints;
            staminaText.Text = shown.ToString(CultureInfo.InvariantCulture);
        }

        if (collectType == CollectType.Collectables && Named<Image>(root, "Icon") is { } icon)
            icon.Icon = collectableSprite;

        After(Lifetime, Owner.Destroy);
    }

    private static T? Named<T>(Element? element, string name)
        where T : Element
    {
        if (element is null)
            return null;

        if (element is T found && element.Name == name)
            return found;

        foreach (Element child in element.Children)
        {
            if (Named<T>(child, name) is { } inChild)
                return inChild;
        }

        return null;
    }
}
