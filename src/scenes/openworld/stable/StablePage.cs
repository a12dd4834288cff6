/*
 * Assembles the stable's page and wires it to the horse and tack managers. Build sets a dressed,
 * animated horse on a preview stage, turns the managers' lists into rows of pictured choices, and
 * passes both to ItemPage with the managers' methods as callbacks. It ends by giving the manager's
 * StableScreen the page, card, dresser and camera it works with. The helpers at the end only
 * describe each picture's model and framing.
 */
using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Motion;
using Canterbrook.Art.Horses.Tack;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Locomotion;
using Canterbrook.Platform.Ui;
using AppIcons = Canterbrook.Art.Icons.Icons;

namespace Canterbrook.Scenes.OpenWorld.Stables;

/// <summary>
/// The stable's page: the display horse on its turntable, the horses to buy with diamonds and the tack with coins,
/// and the horse's card under the preview. The camera glides to the saddle or the head as the tabs change.
/// </summary>
public static class StablePage
{
    // The stage looks along +Z at a horse facing +X: its near side, head to the right.
    private static readonly Vector3 Place = new(-400, -600, 0);
    /// <summary>
    /// Camera positions around the horse: Z closes from -6.4 for the whole horse to -2.7 at the
    /// saddle.
    /// </summary>
    private static readonly Vector3 Whole = new(0, 1.3f, -6.4f);
    private static readonly Vector3 HorseView = new(0.1f, 1.25f, -5.4f);
    private static readonly Vector3 SaddleView = new(0.1f, 1.55f, -2.7f);
    private static readonly Vector3 HeadView = new(1.15f, 1.62f, -2.5f);

    /// <summary>
    /// A second call for the same manager would replace the references its screen holds to the
    /// first page.
    /// </summary>
    public static SceneObject Build(SceneObject parent, HorseManager stable, HorseCustomizationManager tack, Action back)
    {
        PreviewStage stage = PreviewStage.Build(parent, "Stable stage", Place, Whole, radius: 1.9f, fieldOfView: 30, 640, 480);
        SceneObject horse = stage.Turntable.AddChild("Display horse");
        horse.Layer = Layer.Preview;
        // Turns the horse from +Z to +X, which is why HeadView is shifted along X to 1.15.
        horse.Yaw = 90;
        HorseAnimator animator = horse.Add(new HorseAnimator(new MotionReading()));
        HorseLook first = new(StableContent.Coats[0]);
        // Added after the animator, whose pose it takes, and given the same look the dresser
        // starts from.
        ModelView view = horse.Add(new ModelView { Model = HorseModels.For(first), Pose = animator.Pose });
        HorseDresser dresser = horse.Add(new HorseDresser(view, StableContent.Coats, first));

        ItemPictures pictures = new(parent, Place + new Vector3(200, 0, 0));
        StableScreen screen = stable.stable;
        // Apart from 4 for All, each tab's number is that of a row below, as 1 is for Saddles in
        // both. The 4 is passed again to ItemPage.Build, so keep them in step.
        ItemTab[] tabs =
        [
            new(4, "All", AppIcons.All, Key.Digit1),
            new(0, "Horses", AppIcons.Horse, Key.Digit2),
            new(1, "Saddles", AppIcons.Saddle, Key.Digit3),
            new(2, "Bridles", AppIcons.Bridle, Key.Digit4),
            new(3, "Horseshoes", AppIcons.Horseshoe, Key.Digit5),
        ];
        // Pictures are chosen by position in the managers' lists, so reordering a list changes
        // which picture an entry gets. ShoeStyle.All needs at least as many entries as
        // tack.horseShoes.
        ItemRowContent[] rows =
        [
            new(0, "Horses", [.. stable.horses.Select((entry, i) => new ItemChoice(entry.name, HorsePicture(pictures, i), AppIcons.Diamond))], stable.SelectHorse),
            new(1, "Saddles", [.. tack.saddles.Select((entry, i) => new ItemChoice(entry.name, SaddlePicture(pictures, i), AppIcons.Coin))], tack.SelectSaddle),
            new(2, "Bridles", [.. tack.briddles.Select((entry, i) => new ItemChoice(entry.name, BridlePicture(pictures, i), AppIcons.Coin))], tack.SelectBriddle),
            new(3, "Horseshoes", [.. tack.horseShoes.Select((entry, i) => new ItemChoice(entry.name, ShoePicture(pictures, i), AppIcons.Coin))], tack.SelectHorseShoe),
        ];
        StableDetails details = new();
        ItemActions actions = new(stable.PurchaseHorseItem, screen.SaveCustomization, stable.CancelCusomization, back, stable.SelectedSection);
        (SceneObject page, ItemScreen items, DragArea drag) = ItemPage.Build(parent, "HorsePage", "Stable", stage, tabs, rows, actions, 4, details.Element);
        // Has to follow the rows, since building them is what adds the pictures.
        pictures.Render();
        // Dragging turns the turntable, leaving the horse's own yaw of 90 alone.
        page.Add(new DragToRotate { model = stage.Turntable }).Listen(drag);

        screen.screen = items;
        screen.details = details;
        screen.horseBody = dresser;
        // Despite their names, these hold camera positions, not angles.
        screen.cam = stage.Camera;
        (screen.defaultFov, screen.horseFov, screen.saddleFov, screen.bridleFov) = (Whole, HorseView, SaddleView, HeadView);
        screen.targetPosition = Whole;
        return page;
    }

    /// <summary>
    /// Horses past the last coat share it: with five coats, position 7 is drawn with coat 4.
    /// </summary>
    private static CameraPicture HorsePicture(ItemPictures pictures, int position) =>
        Standing(pictures, new HorseLook(StableContent.Coats[Math.Min(position, StableContent.Coats.Count - 1)]), new Vector3(0, 1.25f, -0.05f), 1.45f);

    /// <summary>
    /// Looks number saddles from 1, so the entry at index 0 is drawn as saddle 1.
    /// </summary>
    private static CameraPicture SaddlePicture(ItemPictures pictures, int index) =>
        Standing(pictures, new HorseLook(StableContent.Coats[0], Saddle: index + 1), HorseSkeleton.Seat + new Vector3(0, -0.12f, 0), 0.6f);

    /// <summary>
    /// Needs at least three coats. The focus lies along Z, where the head is before any yaw is
    /// applied.
    /// </summary>
    private static CameraPicture BridlePicture(ItemPictures pictures, int index) =>
        Standing(pictures, new HorseLook(StableContent.Coats[2], Bridle: index + 1), new Vector3(0, 1.62f, 1.2f), 0.5f);

    // One shoe of the set, sole towards the camera, as the farrier holds it up.
    private static CameraPicture ShoePicture(ItemPictures pictures, int index) => pictures.Add(
        () => new Model(Shoes.Build(ShoeStyle.All[index]), HorseModels.Parts), HorseSkeleton.Legs[0].Sole with { Y = 0.01f }, 0.11f, yaw: 0, pitch: 90);

    // From the near side, turned a little towards the camera.
    private static CameraPicture Standing(ItemPictures pictures, HorseLook look, Vector3 focus, float halfHeight) =>
        pictures.Add(() => HorseModels.For(look), focus, halfHeight, yaw: 70, poser: () => new HorseAnimator(new MotionReading()));
}
