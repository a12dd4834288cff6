using Canterbrook.Art.Theme;
using Canterbrook.Game.World.Journal;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Input;
using Canterbrook.Platform.Ui;
using Canterbrook.Playtests.Story;
using Canterbrook.Scenes.OpenWorld.Hub;
using Canterbrook.Scenes.Riding;
using Canterbrook.Scenes.Story.Valley;
using Parlance;

namespace Canterbrook.Playtests.Riding;

/// <summary>
/// A new player's first minutes, from an empty data folder to the first ride: the opening words, waking, the card
/// of the keys, Henry, the water and the hay, tacking up and getting on. All the while a watch checks that the
/// riding buttons are off the screen whenever a page, a card or a conversation holds it, that they come back after,
/// that none of them lies on a button the story offers, and that the pin over where the story sends the player never lies under the minimap, the status strip, the speed dial
/// or the card.
/// </summary>
public sealed class FirstMinutes : Playtest
{
    private const string LastBeat = "mount";

    public override string Name => "first-minutes";

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        ScreenWatch watch = Stage.Current.AddComponent(new ScreenWatch());
        StoryPlayer story = new(player);
        Opening(player, story, watch);
        foreach (Beat beat in StoryBeats.All.Skip(1))
        {
            player.Note(beat.Name);
            beat.Play(player, story);
            player.Wait(0.5f);
            player.Expect(watch.ControlsOnScreen, $"the riding buttons back after \"{beat.Name}\"");
            if (beat.Name == LastBeat)
                break;
        }

        player.Shot("first-ride");
        player.Expect(watch.HeldFrames > 0, "a page, card or conversation watched");
        player.Expect(watch.Faults.Count == 0, string.Join("; ", watch.Faults.Take(5)));
    }

    // The opening words and waking, with the time a new player takes to read the card of the keys.
    private static void Opening(Player player, StoryPlayer story, ScreenWatch watch)
    {
        TextTyper typer = Stage.FindAll<TextTyper>().Single();
        player.Until(() => typer.isTypeCompleted, withinSeconds: 20, what: "the opening words typed");
        player.Press(Key.Enter);
        player.Wait(0.5f);
        story.Converse();
        player.Until(() => Stage.FindNamed("First-run card") is { IsActive: true }, withinSeconds: 3, what: "the card of the keys");
        player.Wait(2);
        player.Shot("card-of-the-keys");
        player.Press(Key.Enter);
        story.ExpectCard("Go outside and talk to Henry");
        player.Wait(0.5f);
        player.Expect(watch.ControlsOnScreen, "the riding buttons back after the card");
    }

    /// <summary>Looks at the screen after every frame and notes what a player should never see for long.</summary>
    private sealed class ScreenWatch : Component
    {
        // Seconds that a fault may last: a few frames as a page opens before the buttons hear of it, and longer as a
        // conversation's box fades in over half a second while the riding buttons fade out, and back as it goes.
        private const float Grace = 0.1f;
        private const float FadingGrace = 0.75f;

        private const string Conversation = "a conversation";

        private float heldWithControls;
        private float overlapping;
        private float pinUnderHud;

        public List<string> Faults { get; } = [];
        public int HeldFrames { get; private set; }

        public bool ControlsOnScreen => Hud is { } hud && hud.Owner.IsActive && hud.Controls.Joystick.IsVisible;

        private static RidingHud? Hud => Stage.FindAll<RidingHud>().FirstOrDefault();

        protected override void OnLateFrame()
        {
            string? holder = Holder();
            if (holder is not null)
                HeldFrames++;

            float grace = holder == Conversation ? FadingGrace : Grace;
            if (Outlasts(ref heldWithControls, holder is not null && ControlsOnScreen, grace))
                Faults.Add($"riding buttons around {holder} at {GameTime.Now:0.0} s");

            string? overlap = Overlap();
            if (Outlasts(ref overlapping, overlap is not null, Grace))
                Faults.Add($"{overlap} on top of each other at {GameTime.Now:0.0} s");

            string? covered = PinUnderHud();
            if (Outlasts(ref pinUnderHud, covered is not null, Grace))
                Faults.Add($"the pin under {covered} at {GameTime.Now:0.0} s");
        }

        // The story's pin, where it is drawn, against the HUD's minimap, status pills, speed dial and quest card.
        private static string? PinUnderHud()
        {
            List<(string Name, Area Area)> hud = [];
            foreach (UiCanvas canvas in Stage.FindAll<UiCanvas>().Where(canvas => canvas is { Space: CanvasSpace.Screen, IsPlaced: true }))
            {
                foreach (Element element in Shown(canvas.Root))
                {
                    if (element is ValleyMinimap or WalletPill or SpeedDial || element.Name == QuestCard.LineName)
                        hud.Add((element.GetType().Name, OnScreen(canvas, (element.Name == QuestCard.LineName ? element.Parent! : element).Bounds)));
                }
            }

            foreach (WorldMarker marker in Stage.FindAll<WorldMarker>())
            {
                if (marker.Owner.Get<UiCanvas>() is not { IsPlaced: true, Root.IsVisible: true } pin)
                    continue;

                Element star = Shown(pin.Root).OfType<Panel>().First();
                Area drawn = OnScreen(pin, star.Bounds);
                if (hud.Find(part => Shares(part.Area, drawn)) is { Name: { } name })
                    return $"the {name} ({marker.Owner.Name})";
            }

            return null;
        }

        private static Area OnScreen(UiCanvas canvas, Area area)
        {
            Vector2 low = canvas.ToPixel(new Vector2(area.Left, area.Bottom));
            Vector2 high = canvas.ToPixel(new Vector2(area.Right, area.Top));
            return new Area(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        }

        private static IEnumerable<Element> Shown(Element element) =>
            element.IsShown ? element.Children.ToArray().SelectMany(Shown).Prepend(element) : [];

        // Adds the frame's unscaled time while a fault lasts, and says so once, on the frame it passes the grace.
        private static bool Outlasts(ref float lasted, bool now, float grace)
        {
            float before = lasted;
            lasted = now ? lasted + GameTime.RealDelta : 0;
            return before <= grace && lasted > grace;
        }

        // What holds the screen, if anything: a page, the card of the keys or a conversation.
        private static string? Holder()
        {
            if (Stage.FindAll<UiCanvas>().FirstOrDefault(canvas => canvas is { IsPage: true, IsPlaced: true }) is { } page)
                return $"the page \"{page.Owner.Name}\"";

            if (Stage.FindNamed("First-run card") is { IsActive: true })
                return "the card of the keys";

            return DialoguePanel.Get()?.IsVisible() == true ? Conversation : null;
        }

        // Two buttons on the screen, the riding ones or the story's, sharing some of it, their hanging words included.
        private static string? Overlap()
        {
            if (Hud is not { } hud || !hud.Owner.IsActive)
                return null;

            List<(Control Owner, string Name, Area Area)> pieces = [];
            AddPieces(pieces, "riding", hud.Controls.Root);
            if (Stage.FindNamed("Interact buttons") is { IsActive: true } && QuestManager.instance?.interactionButtons is { } offered)
                AddPieces(pieces, "story", offered);

            for (int i = 0; i < pieces.Count; i++)
            {
                for (int j = i + 1; j < pieces.Count; j++)
                {
                    if (pieces[i].Owner != pieces[j].Owner && Shares(pieces[i].Area, pieces[j].Area))
                        return $"{pieces[i].Name} and {pieces[j].Name}";
                }
            }

            return null;
        }

        // Each shown control of a group, as its own area and those of the words that hang from it.
        private static void AddPieces(List<(Control Owner, string Name, Area Area)> pieces, string group, Element root)
        {
            foreach (Element item in root.Children)
            {
                if (item is not Control { IsVisible: true } control)
                    continue;

                string name = $"the {group} {control.GetType().Name.ToLowerInvariant()} on {control.Key}";
                pieces.Add((control, name, control.Bounds));
                foreach (Element child in control.Children)
                {
                    if (child.Floats && child.IsVisible)
                        pieces.Add((control, name, child.Bounds));
                }
            }
        }

        private static bool Shares(Area a, Area b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
    }
}
