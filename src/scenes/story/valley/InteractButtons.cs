/*
 * Builds a round action button for each entry of a fixed table and hands them to the quest
 * manager, which is how the story reaches them. The constructor does all the work in one pass:
 * each entry gets a scene object with a ButtonObj that takes the press and a hidden Button that is
 * drawn, and the ButtonObj is stored in the manager's field for its kind. The drawn buttons then
 * go together onto one canvas. Afterwards a button is shown or hidden through its ButtonObj, as
 * OfferedButton does.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Game.World.Quests;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;

namespace Canterbrook.Scenes.Story.Valley;

/// <summary>
/// The story's interact buttons, one for each kind of thing the player can be asked to do, all in one place above
/// the jump button: the story shows the one it offers. Each works by E as well as by a click.
/// </summary>
public sealed class InteractButtons
{
    private const float Diameter = 120;

    private InteractButtons(Scene scene, QuestManager quests)
    {
        Holder = scene.Add("Interact buttons");
        List<Element> all = [];
        foreach ((InteractButtonType kind, Icon icon, string words) in Kinds)
        {
            SceneObject holder = scene.Add(words + " button");
            ButtonObj obj = holder.Add(new ButtonObj { interactButtonType = kind, QManager = quests });
            Button button = ActionButton(icon, Key.E, obj.Press, Diameter, words);
            // Measured from the bottom right corner, 130 in and 400 up. Every button gets this
            // same spot, so two shown at once would cover each other.
            button.At(new Vector2(1, 0), offset: new Vector2(-130, 400));
            button.IsShown = false;
            // ButtonOf and OfferedButton find the drawn button through this link; while it is
            // null, OfferedButton shows nothing.
            obj.button = button;

            // E already talks through the story's own keys; the Talk button only adds the click.
            if (kind == InteractButtonType.TalkButton)
            {
                // With E left on the button, one key press would be answered twice. The new click
                // handler replaces the one passed in above, so it has to call Press itself before
                // it starts the talk.
                button.Key = Key.None;
                button.Clicked = () =>
                {
                    obj.Press();
                    TalkHint.Talk();
                };
            }

            holder.MoveUnder(Holder);
            all.Add(button);
            Set(quests, kind, obj);
        }

        Holder.Add(new UiCanvas(Ui.Overlay([.. all])) { SortOrder = 5 });
        // The canvas must already be on the holder here, or the lookup gives null and reading its
        // root throws.
        quests.interactionButtons = Holder.Get<UiCanvas>()!.Root;
    }

    public SceneObject Holder { get; }

    /// <summary>
    /// The words serve both as the caption and as the scene object's name, as in "Tack up button".
    /// A new kind needs a case in Set as well as a row here.
    /// </summary>
    private static (InteractButtonType Kind, Icon Icon, string Words)[] Kinds { get; } =
    [
        (InteractButtonType.TalkButton, Icons.Talk, "Talk"),
        (InteractButtonType.TakeButton, Icons.Boot, "Take"),
        (InteractButtonType.HoldButton, Icons.Boot, "Hold"),
        (InteractButtonType.TackButton, Icons.Saddle, "Tack up"),
        (InteractButtonType.MyStoryButton, HubIcons.Book, "My story"),
        (InteractButtonType.MountButton, Icons.Boot, "Mount"),
        (InteractButtonType.ContinueButton, Icons.Play, "Continue"),
        (InteractButtonType.InteractButton, Icons.Talk, "Interact"),
        (InteractButtonType.StopButton, Icons.Close, "Stop"),
        (InteractButtonType.CollectButton, HubIcons.Gift, "Collect"),
    ];

    public static InteractButtons AddTo(Scene scene, QuestManager quests) => new(scene, quests);

    /// <summary>The on-screen button of a kind; the story shows and hides it.</summary>
    public static Button? ButtonOf(ButtonObj? obj) => obj?.button;

    private static void Set(QuestManager quests, InteractButtonType kind, ButtonObj obj)
    {
        switch (kind)
        {
            case InteractButtonType.TalkButton:
                quests.talkButton = obj;
                break;
            case InteractButtonType.TakeButton:
                quests.takeButton = obj;
                break;
            case InteractButtonType.HoldButton:
                quests.holdButton = obj;
                break;
            case InteractButtonType.TackButton:
                quests.tackButton = obj;
                break;
            case InteractButtonType.MyStoryButton:
                quests.myStoryButton = obj;
                break;
            case InteractButtonType.MountButton:
                quests.mountButton = obj;
                break;
            case InteractButtonType.ContinueButton:
                quests.continueButton = obj;
                break;
            case InteractButtonType.InteractButton:
                quests.interactButton = obj;
                break;
            case InteractButtonType.StopButton:
                quests.stopButton = obj;
                break;
            // Takes CollectButton, and also any kind without a case of its own, which would then
            // share that one field.
            default:
                quests.CollectButton = obj;
                break;
        }
    }
}
