/*
 * Assembles the outfit screen and returns its page, its customisation component and its item
 * screen. Build makes the preview stage and its jockey first, then the tabs, rows and actions, and
 * last the RaceCharacterCustomization that their callbacks reach through a captured variable. That
 * component is given two adapters: OutfitScreen, which passes its calls to the shared item screen,
 * and PreviewJockey, which notes the items to wear and swaps the jockey's model late in the frame.
 * Item numbers throughout are positions in RaceField's Silks and Whips lists.
 */
using Canterbrook.Art.People;
using Canterbrook.Art.People.Posing;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Stables;
using AppIcons = Canterbrook.Art.Icons.Icons;

namespace Canterbrook.Scenes.Competitions.Racing;

/// <summary>
/// The outfit screen before the race, on the item screen the stable and the wardrobe share: the jockey on a
/// turntable in the chosen silks, cap and whip, the three rows to buy from with coins, and Continue.
/// </summary>
public static class RaceOutfitPage
{
    private static readonly Vector3 Place = new(-400, -600, 300);
    /// <summary>
    /// Whole, Head, Body and Hands are camera positions, though the component's fields that take
    /// them are mostly named Fov. The view closes in by distance: z runs from -3.6 for the whole
    /// rider to -1.5 for the head.
    /// </summary>
    private static readonly Vector3 Whole = new(0, 0.9f, -3.6f);
    private static readonly Vector3 Head = new(0, 1.45f, -1.5f);
    private static readonly Vector3 Body = new(0, 1.05f, -2.3f);
    private static readonly Vector3 Hands = new(0, 0.95f, -1.8f);

    public static (SceneObject Page, RaceCharacterCustomization Screen, ItemScreen Items) Build(SceneObject parent, Action continued, Action back)
    {
        PreviewStage stage = PreviewStage.Build(parent, "Outfit stage", Place, Whole, radius: 0.8f, fieldOfView: 28, 520, 640);
        SceneObject model = stage.Turntable.AddChild("Outfit rider");
        model.Layer = Layer.Preview;
        model.Yaw = 200;
        PersonLook start = RaceField.Jockey(0, 0, 0);
        PersonAnimator animator = model.Add(new PersonAnimator(start.Build));
        ModelView view = model.Add(new ModelView { Model = PersonModels.For(start), Pose = animator.Pose });
        PreviewJockey preview = model.Add(new PreviewJockey(view));

        // Declared before it can be filled because the row and action lambdas below capture the
        // variable itself. Until the component is assigned further down, the null-conditional
        // calls do nothing.
        RaceCharacterCustomization? screen = null;
        ItemPictures pictures = new(parent, Place + new Vector3(200, 0, 0));
        ItemTab[] tabs =
        [
            new(RaceOutfitCategory.AllSection, "All", AppIcons.All, Key.Digit1),
            new(0, "Caps", AppIcons.Cap, Key.Digit2),
            new(1, "Silks", AppIcons.Shirt, Key.Digit3),
            new(2, "Whips", AppIcons.Gallop, Key.Digit4),
        ];
        // Each row's number matches its tab's: 0 caps, 1 silks, 2 whips. Caps and silks both run
        // over RaceField.Silks, so each entry there yields two pictures; whips pass null for
        // theirs.
        ItemRowContent[] rows =
        [
            new(0, "Caps", [.. RaceField.Silks.Select((silks, i) => new ItemChoice(silks.Name + " cap", Picture(pictures, i, cap: true), AppIcons.Coin))],
                index => screen?.OnItemSelected(RaceOutfitCategory.Helmet.Word, index)),
            new(1, "Silks", [.. RaceField.Silks.Select((silks, i) => new ItemChoice(silks.Name, Picture(pictures, i, cap: false), AppIcons.Coin))],
                index => screen?.OnItemSelected(RaceOutfitCategory.Body.Word, index)),
            new(2, "Whips", [.. RaceField.Whips.Select(whip => new ItemChoice(whip.Name, null, AppIcons.Coin))],
                index => screen?.OnItemSelected(RaceOutfitCategory.Whip.Word, index)),
        ];
        ItemActions actions = new(() => screen?.OnBuyButtonClicked(), continued, null, back, section => screen?.SelectedSection(section));
        (SceneObject page, ItemScreen items, DragArea drag) = ItemPage.Build(parent, "RaceOutfitPage", "Race day colours", stage, tabs, rows,
            actions, 3, saveText: "Continue", saveKey: Key.C, backText: "Leave the races");
        // Comes after the rows, whose collection expressions have by now added every picture to
        // the set.
        pictures.Render().perFrame = 1;
        page.Add(new DragToRotate { model = stage.Turntable }).Listen(drag);
        // Fills the variable the callbacks captured, so clicks take effect from here on. The two
        // materials arrays hold plain item numbers, 0 to Count - 1, and each must stay in step
        // with its list and prices.
        screen = parent.Add(new RaceCharacterCustomization
        {
            preview = preview,
            screen = new OutfitScreen(items),
            cam = stage.Camera,
            OutfitMaterials = [.. Enumerable.Range(0, RaceField.Silks.Count)],
            whipMaterials = [.. Enumerable.Range(0, RaceField.Whips.Count)],
            bodyPrices = RaceField.BodyPrices,
            helmetPrices = RaceField.HelmetPrices,
            whipPrices = RaceField.WhipPrices,
            defaultFov = Whole,
            targetPosition = Whole,
            bodyFov = Body,
            helmetFov = Head,
            whipFov = Hands,
        });
        return (page, screen, items);
    }

    /// <summary>
    /// Varies one garment and keeps the other at item 0, so that a picture differs only in what is
    /// for sale. Item 3 as a cap gives Jockey(0, 0, 3), framed tightly at height 1.5; as silks it
    /// gives Jockey(0, 3, 0), framed wider at 1.15.
    /// </summary>
    private static CameraPicture Picture(ItemPictures pictures, int item, bool cap)
    {
        PersonLook look = RaceField.Jockey(0, cap ? 0 : item, cap ? item : 0);
        return pictures.Add(() => PersonModels.For(look), cap ? new Vector3(0, 1.5f, 0) : new Vector3(0, 1.15f, 0),
            cap ? 0.22f : 0.45f, yaw: 200, poser: () => new PersonAnimator(look.Build));
    }

    /// <summary>The shared item screen, with Continue always there beside a buy button that comes and goes.</summary>
    private sealed class OutfitScreen(ItemScreen items) : IItemScreen
    {
        public int RowCount => items.RowCount;

        public IItemRow Row(int section) => items.Row(section);

        public void ShowBuy(bool buy)
        {
            items.BuyButton.IsShown = buy;
            items.SaveButton.IsShown = true;
        }

        public void EnableBuy(bool enabled) => items.EnableBuy(enabled);

        public void LightTab(int tab) => items.LightTab(tab);

        public void SetTitle(string title) => items.SetTitle(title);

        public void SetScrolling(bool scrolls) => items.SetScrolling(scrolls);

        public void ResetScroll() => items.ResetScroll();
    }

    /// <summary>The turntable's jockey, dressed again at the end of a frame in which a choice changed.</summary>
    private sealed class PreviewJockey(ModelView view) : Component, IRaceOutfitBody
    {
        /// <summary>
        /// Both start at 0, matching the Jockey(0, 0, 0) that Build puts on the turntable, so no
        /// redress is due until something is worn.
        /// </summary>
        private int silks, cap;
        private bool changed;

        /// <summary>
        /// Caps are counted by the silks list, since each set of silks brings its own cap.
        /// </summary>
        public int Count(RaceOutfitCategory category) => category == RaceOutfitCategory.Whip ? RaceField.Whips.Count : RaceField.Silks.Count;

        /// <summary>
        /// A whip returns before the flag is set, so it never causes a new model. Any category
        /// other than Whip and Body is taken as the cap.
        /// </summary>
        public void Wear(RaceOutfitCategory category, int item)
        {
            if (category == RaceOutfitCategory.Whip)
                return;

            changed = true;
            if (category == RaceOutfitCategory.Body)
                silks = item;
            else
                cap = item;
        }

        /// <summary>
        /// Waiting for the late frame folds several changes into one rebuild: silks 2 and cap 4
        /// worn in the same frame produce a single Jockey(0, 2, 4).
        /// </summary>
        protected override void OnLateFrame()
        {
            if (!changed)
                return;

            changed = false;
            view.Model = PersonModels.For(RaceField.Jockey(0, silks, cap));
        }
    }
}
