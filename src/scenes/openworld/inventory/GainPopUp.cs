using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Tweens;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.OpenWorld.Inventory;

/// <summary>
/// The gain pop-up's templates: a parchment pill with "+", the amount and an icon, that rises and fades over its two
/// seconds. Its object's local x and y place it, in interface units from the middle of the screen.
/// </summary>
public static class GainPopUp
{
    /// <summary>Drawn over every page and the riding screen.</summary>
    public const int SortOrder = 60;

    /// <summary>Meter points from feeding, with the stamina bolt.</summary>
    public static SceneObject Stamina() => Make(CollectType.Stamina, Art.Icons.Icons.Bolt);

    /// <summary>Things picked up or collected; the creator gives the icon in <see cref="DestroyHealthPopUp.collectableSprite"/>.</summary>
    public static SceneObject Collectable() => Make(CollectType.Collectables, Art.Icons.Icons.Coin);

    /// <summary>One stamina slot that time gave back.</summary>
    public static SceneObject Slot()
    {
        SceneObject popUp = Make(CollectType.Collectables, Art.Icons.Icons.Bolt);
        DestroyHealthPopUp gain = popUp.Get<DestroyHealthPopUp>()!;
        (gain.collectableAmount, gain.collectableSprite) = (1, Art.Icons.Icons.Bolt);
        return popUp;
    }

    private static SceneObject Make(CollectType kind, Icon icon)
    {
        Label plus = Label("+", ThemeSizes.Wallet, InterFonts.Bold, ThemeColours.Ink);
        Label amount = Label("0", ThemeSizes.Wallet, InterFonts.Bold, ThemeColours.Ink).Named("staminaText");
        Image picture = new Image(icon, 52).Named("Icon");
        Panel pill = new PassThrough(ThemeLooks.Pill, Ui.Row(plus, amount), picture)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 8 },
            Padding = new Inset(24, 6, 10, 6),
            Name = "Gain",
        };
        Element root = new() { Stretch = Stretch.Both };
        root.Add(pill);

        SceneObject popUp = new("Gain pop-up");
        popUp.Add(new UiCanvas(root) { SortOrder = SortOrder });
        popUp.Add(new DestroyHealthPopUp { collectType = kind });
        popUp.Add(new RiseAndFade { Body = pill });
        return popUp;
    }
}

/// <summary>A pill that clicks go through: a pop-up never takes a click meant for what lies under it.</summary>
internal sealed class PassThrough(Look look, params ReadOnlySpan<Element> items) : Panel(look, items)
{
    public override bool CatchesPointer
    {
        get => false;
        set { }
    }
}

/// <summary>Lifts its element from its object's local place and fades it out in its last half second.</summary>
public sealed class RiseAndFade : Component
{
    public const float Rise = 56;

    public required Element Body { get; init; }

    private Vector2 start;
    private float age;

    protected override void OnFirstFrame()
    {
        start = new Vector2(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        Place();
    }

    protected override void OnFrame()
    {
        age += GameTime.Delta;
        Place();
    }

    private void Place()
    {
        float share = Math.Clamp(age / DestroyHealthPopUp.Lifetime, 0, 1);
        Body.Offset = start + new Vector2(0, Rise * Ease.OutCubic.At(share));
        Body.Opacity = Math.Clamp((1 - share) * 4, 0, 1);
    }
}
