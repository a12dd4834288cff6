using Canterbrook.Art.Sounds;
using Canterbrook.Platform.Ui;

namespace Parlance;

/// <summary>
/// Puts the story engine into a scene: the input hub, the scheduler, and the loader, which supplies the story's
/// interface (dialogue box, quest toast, journal), its sound channels and the speech bubble, and registers the
/// actors and quests of the library.
/// </summary>
public static class StoryInterface
{
    public static SceneObject AddTo(Scene scene)
    {
        SceneObject engine = scene.Add("Story engine");
        engine.Add(new NarrativeControls());
        engine.Add(new NarrativeManager());
        engine.Add(new TheLoader { ui_canvas = Interface, audio_manager = Audio, chat_bubble = SpeechBubble.Make });
        engine.Add(new StandStillWhileTalking());
        return engine;
    }

    private static SceneObject Interface()
    {
        SceneObject root = new("Story interface");
        root.Add(new UiCanvas(new Element()));
        RemarkBox.Build(root);
        SceneObject box = DialogueBox.Build(root);
        QuestToast.Build(root, GameSounds.QuestCompleted[0]);
        JournalPage.Build(root);
        root.Add(new TheUI { tapToContinueObj = box.Get<DialoguePanel>()!.continue_hint });
        return root;
    }

    private static SceneObject Audio()
    {
        SceneObject audio = new("Story audio");
        audio.Add(new TheAudio());
        return audio;
    }
}
