using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Stables;
using AppIcons = Canterbrook.Art.Icons.Icons;

namespace Canterbrook.Scenes.OpenWorld.Wardrobe;

/// <summary>
/// The wardrobe's page: the rider on a turntable, facing the camera, which glides to the head, the shirt, the legs
/// or the boots as the tabs change, and the six rows of clothes and looks to buy with coins.
/// </summary>
public static class WardrobePage
{
    private static readonly Vector3 Place = new(-400, -600, 300);
    private static readonly Vector3 Whole = new(0, 0.92f, -4.1f);

    /// <summary>The camera's viewpoint for each category, in the shop's order.</summary>
    private static readonly Vector3[] Views =
    [
        new(0, 1.22f, -2.3f), new(0, 0.62f, -2.6f), new(0, 1.68f, -1.35f), new(0, 0.26f, -1.7f), new(0, 1.62f, -1.3f), new(0, 1.55f, -1.05f),
    ];

    /// <summary>Where each category's picture centres on the model, and how far it shows above and below.</summary>
    private static readonly (Vector3 Focus, float HalfHeight)[] Framing =
    [
        (new(0, 1.2f, 0), 0.45f), (new(0, 0.62f, 0), 0.55f), (new(0, 1.7f, 0), 0.2f),
        (new(0, 0.18f, 0), 0.26f), (new(0, 1.62f, 0), 0.22f), (new(0, 1.56f, 0), 0.16f),
    ];

    /// <summary>Builds the shop and its page; the shop exists while the page is hidden, as the world's rider needs it.</summary>
    public static (SceneObject Page, CharacterCustomization Shop) Build(SceneObject parent, SceneObject shopHolder, PersonLook start, Action back)
    {
        PreviewStage stage = PreviewStage.Build(parent, "Wardrobe stage", Place, Whole, radius: 0.8f, fieldOfView: 28, 520, 640);
        SceneObject model = stage.Turntable.AddChild("Wardrobe rider");
        model.Layer = Layer.Preview;
        model.Yaw = 200;
        PersonAnimator animator = model.Add(new PersonAnimator(start.Build));
        ModelView view = model.Add(new ModelView { Model = PersonModels.For(start), Pose = animator.Pose });
        OutfitDresser dresser = model.Add(new OutfitDresser(view, start));

        CharacterCustomization? shop = null;
        ItemPictures pictures = new(parent, Place + new Vector3(200, 0, 0));
        ItemTab[] tabs =
        [
            new(6, "All", AppIcons.All, Key.Digit1),
            new(0, "Hair", AppIcons.Hair, Key.Digit2),
            new(1, "Beards", AppIcons.Beard, Key.Digit3),
            new(2, "Caps", AppIcons.Cap, Key.Digit4),
            new(3, "Shirts", AppIcons.Shirt, Key.Digit5),
            new(4, "Pants", AppIcons.Trousers, Key.Digit6),
            new(5, "Boots", AppIcons.Boot, Key.Digit7),
        ];
        string[] headings = ["Shirts", "Pants", "Caps", "Boots", "Hair", "Beards"];
        ItemRowContent[] rows =
        [
            .. WardrobeCategory.All.OrderBy(category => category.Section).Select(category => new ItemRowContent(
                category.Section,
                headings[category.Index],
                [.. WardrobeContent.Of(category).Select((item, i) => new ItemChoice(item.Name, Picture(pictures, start, category, i), AppIcons.Coin))],
                index => shop?.OnItemSelected(category.Word, index))),
        ];
        ItemActions actions = new(() => shop?.OnBuyButtonClicked(), () => shop?.OnSaveButtonClicked(), () => shop?.OnCancelButtonClicked(),
            back, section =>
            {
                // Hair and beards are picked bare-headed; every other section shows the hat chosen.
                dresser.BareHeaded = section is 0 or 1;
                shop?.SelectedSection(section);
            });
        (SceneObject page, ItemScreen screen, DragArea drag) = ItemPage.Build(parent, "CharacterPage", "Wardrobe", stage, tabs, rows, actions, 4);
        // A person's look is the slowest model to stage and draw: one a frame keeps the world moving while they come in.
        pictures.Render().perFrame = 1;
        page.Add(new DragToRotate { model = stage.Turntable }).Listen(drag);

        shop = shopHolder.Add(new CharacterCustomization
        {
            preview = dresser,
            screen = screen,
            cam = stage.Camera,
            shirtPrices = WardrobeContent.PricesOf(WardrobeCategory.Shirt),
            pantPrices = WardrobeContent.PricesOf(WardrobeCategory.Pant),
            hatPrices = WardrobeContent.PricesOf(WardrobeCategory.Hat),
            shoesPrices = WardrobeContent.PricesOf(WardrobeCategory.Shoes),
            hairPrices = WardrobeContent.PricesOf(WardrobeCategory.Hair),
            beardPrices = WardrobeContent.PricesOf(WardrobeCategory.Beard),
            defaultFov = Whole,
            targetPosition = Whole,
            shirtFov = Views[0],
            pantFov = Views[1],
            hatFov = Views[2],
            shoeFov = Views[3],
            hairFov = Views[4],
            beardFov = Views[5],
        });
        return (page, shop);
    }

    // The rider in the item, with the rest of the first look, filmed from the front round what the item covers.
    private static CameraPicture Picture(ItemPictures pictures, PersonLook start, WardrobeCategory category, int item)
    {
        // Bare-headed, so that hair and beards show, in the first of everything else.
        int[] chosen = [0, 0, -1, 0, 0, 0];
        chosen[category.Index] = item;

        PersonLook look = WardrobeContent.Dressed(start, chosen);
        (Vector3 focus, float halfHeight) = Framing[category.Index];
        return pictures.Add(() => PersonModels.For(look), focus, halfHeight, yaw: 200, poser: () => new PersonAnimator(look.Build));
    }
}
