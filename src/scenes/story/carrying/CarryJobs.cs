using Canterbrook.Art.Icons;
using Canterbrook.Art.People.Posing;
using Canterbrook.Art.Scenery.Buildings.Town;
using Canterbrook.Art.Theme;
using Canterbrook.Game.World.Carrying;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Valley;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Valley;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Story.Carrying;

/// <summary>
/// Puts the two carry jobs into the valley: the job on the player, Bob's bales and cart at the hay yard, Tim's boxes
/// and cart at the market's loading yard, the item in the player's hands, the take and place buttons, the counters
/// and the story's pins over where to go. Everything starts idle; the story begins a job with <see cref="CarryStarts.BeginHay"/>
/// or <see cref="CarryStarts.BeginBoxes"/> and hands over to Bob or Tim when the job says so.
/// </summary>
public static class CarryJobs
{
    private const float ButtonDiameter = 120;

    public static CarryPieces AddTo(Scene scene, RidingParty party, RidingHud hud, HeightField heights)
    {
        SceneObject root = scene.Add("Carry jobs");
        CarryYards yards = new(root, heights);
        SceneObject player = party.Player.Object;

        SceneObject bobsCart = yards.BobsCart();
        SceneObject timsCart = yards.TimsCart();
        HayStacks job = new()
        {
            hayStacksOnGround = yards.HayPile(),
            hayStacksOnCart = yards.HayOnCart(bobsCart),
            boxesToPick = yards.BoxesByTheDock(),
            boxesToLoad = yards.BoxPlaces(timsCart),
            rider = party.Player.Rider,
            hayStackPlaceLookAtTarget = bobsCart,
        };

        yards.Zone("Hay pick-up", HayStacks.PickUpTag, CarryYards.HayPileAt, ValleyMap.HayYard.Yaw, new Vector2(2.6f, 3), job);
        yards.Zone("Bob's cart zone", HayStacks.CartTag, CarryYards.BobsCartAt, CarryYards.BobsCartYaw, new Vector2(4.4f, 5), job);
        yards.Zone("Box pick-up", HayStacks.PickUpTag, CarryYards.BoxPickUpAt, ValleyMap.LoadingYard.Yaw, new Vector2(4.4f, 3.4f), job);
        yards.Zone("Tim's cart zone", HayStacks.CartTag, CarryYards.TimsCartAt, CarryYards.TimsCartYaw, new Vector2(6, 5), job);

        PersonAnimator body = player.Get<PersonAnimator>()!;
        job.carriedHaystack = Carried(player, body, "Carried hay", CarryYards.Bale.Value, new Vector3(0, 0.08f, -0.12f));
        job.carriedBox = Carried(player, body, "Carried box", LoadingYard.LooseBox(47).Model, new Vector3(0, 0.22f, -0.08f));

        // The same pins as the rest of the story's, so that the minimap shows where the next load goes too.
        job.hud_E_hayOnGround = WorldMarker.Over(scene, job.hayStacksOnGround[0], "Hay pile");
        job.hud_E_hayOnCart = WorldMarker.Over(scene, bobsCart, "Bob's cart");
        job.hud_E_BoxesToPick = WorldMarker.Over(scene, job.boxesToPick[2], "Tim's boxes");
        job.hud_E_BoxesToLoad = WorldMarker.Over(scene, timsCart, "Tim's cart");

        Hud(root, hud, job, out Panel hayPanel, out Panel boxPanel);
        player.Add(job);
        CarryStarts starts = root.Add(new CarryStarts { Job = job, HayCounter = hayPanel, BoxCounter = boxPanel });
        return new CarryPieces(job, starts, bobsCart, timsCart);
    }

    private static SceneObject Carried(SceneObject player, PersonAnimator body, string name, Model model, Vector3 grip)
    {
        SceneObject item = player.AddChild(name);
        item.Add(new ModelView { Model = model });
        item.Add(new HeldInHands { Pose = body.Pose, Grip = grip });
        item.Hide();
        return item;
    }

    // The take and place buttons stand in the whistle's place, clear of the story's interact buttons above the jump,
    // and work by E as well; the counters hang under the top of the screen.
    private static void Hud(SceneObject root, RidingHud hud, HayStacks job, out Panel hayPanel, out Panel boxPanel)
    {
        Button take = ActionButton(HubIcons.Satchel, Key.E, job.TakeCurrentItem, ButtonDiameter, "Take");
        Button place = ActionButton(HubIcons.Wagon, Key.E, job.PlaceItem, ButtonDiameter, "Place");
        foreach (Button button in (Button[])[take, place])
        {
            hud.InWhistlesPlace(button);
            button.IsShown = false;
        }

        (hayPanel, job.textCount_hayStacks) = Counter(FeedIcons.Hay, "Hay stacks");
        (boxPanel, job.textCount_Boxes) = Counter(HubIcons.Wagon, "Boxes");
        job.takeButton = take;
        job.placeButton = place;
        root.AddChild("Carry buttons").Add(new UiCanvas(Ui.Overlay(take, place, hayPanel, boxPanel)) { SortOrder = 5 });
    }

    private static (Panel Panel, Label Count) Counter(Icon icon, string words)
    {
        Label count = Label("0/6", ThemeSizes.Name, InterFonts.Bold, ThemeColours.Ink);
        Panel panel = new(ThemeLooks.Pill, new Image(icon, 44), Label(words, ThemeSizes.Body, InterFonts.Bold, ThemeColours.Ink), count)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 12 },
            Padding = new Inset(18, 8, 22, 8),
        };
        panel.At(new Vector2(0.5f, 1), offset: new Vector2(0, -150));
        panel.IsShown = false;
        return (panel, count);
    }
}

/// <summary>What the story needs of the carry jobs: the job itself, how to begin each, and the two carts.</summary>
public sealed record CarryPieces(HayStacks Job, CarryStarts Starts, SceneObject BobsCart, SceneObject TimsCart);
