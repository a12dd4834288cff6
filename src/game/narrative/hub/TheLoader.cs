namespace Parlance;

/// <summary>
/// Boots the story in a scene: supplies the interface, the audio and the speech bubble from templates when the
/// scene has none, and registers every actor and quest of its two library folders.
/// </summary>
public sealed class TheLoader : Component
{
    /// <summary>Holds <see cref="TheUI"/> and the panels.</summary>
    public Template? ui_canvas;

    /// <summary>Holds <see cref="TheAudio"/>.</summary>
    public Template? audio_manager;

    /// <summary>Holds a <see cref="ChatBubbleFX"/>.</summary>
    public Template? chat_bubble;

    public string actors_folder = NarrativeLibrary.ActorsFolder;
    public string quests_folder = NarrativeLibrary.QuestsFolder;

    protected override void OnCreated()
    {
        SupplyUnlessPresent<TheUI>(ui_canvas);
        SupplyUnlessPresent<TheAudio>(audio_manager);
        SupplyUnlessPresent<ChatBubbleFX>(chat_bubble);

        foreach (ActorData actor in NarrativeLibrary.LoadAll<ActorData>(actors_folder))
            ActorData.Load(actor);

        foreach (QuestData quest in NarrativeLibrary.LoadAll<QuestData>(quests_folder))
            QuestData.Load(quest);
    }

    private void SupplyUnlessPresent<T>(Template? template)
        where T : Component
    {
        if (template is not null && !Stage.FindAll<T>().Any(found => found.Enabled))
            Stage.Spawn(template, Vector3.Zero, Quaternion.Identity, Owner.Parent);
    }
}
