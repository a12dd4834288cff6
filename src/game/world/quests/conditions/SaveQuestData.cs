using Parlance;

namespace Canterbrook.Game.World.Quests;

/// <summary>The valley's story save under its own name: loaded when the scene opens, written when the story says.</summary>
public sealed class SaveQuestData : Component
{
    public string saveFileName = "saveQuestData";

    protected override void OnFirstFrame()
    {
        if (NarrativeData.HasSave(saveFileName))
            NarrativeData.Load(saveFileName);
    }

    public void SavePlayerData() => NarrativeData.Save(saveFileName, NarrativeData.Get());

    public void DeleteSaveData() => NarrativeData.Delete(saveFileName);
}
