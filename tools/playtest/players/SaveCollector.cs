namespace Canterbrook.Playtests;

/// <summary>
/// Plays the story from a new game and keeps the data folder as it stands after each completed quest, as
/// DIR/n/Canterbrook, playing the story's beats as the story playtest does.
/// </summary>
public sealed class SaveCollector(string folder) : Playtest
{
    public override string Name => "saves";

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(2);
        Keep(player, completedQuests: 0);
        player.UntilScene("OpenWorld");
        player.Wait(1);
        Story.StoryPlayer story = new(player);
        int kept = 0;
        foreach (Story.Beat beat in Story.StoryBeats.All)
        {
            beat.Play(player, story);
            player.Until(Parlance.NarrativeManager.IsReady, withinSeconds: 5, what: "the step's event closed");
            int done = Canterbrook.Scenes.Story.ValleyQuests.All.Count(quest => quest.IsCompleted());
            if (done == kept)
                continue;

            kept = done;
            Keep(player, kept);
            player.UntilScene("OpenWorld");
            player.Wait(1);
            story = new Story.StoryPlayer(player);
        }
    }

    /// <summary>Quits so that everything is written, copies the folder, and carries on from a cold start.</summary>
    private void Keep(Player player, int completedQuests)
    {
        player.Session.Restart();
        string copy = Path.Combine(folder, $"{completedQuests}", "Canterbrook");
        if (Directory.Exists(copy))
            Directory.Delete(copy, recursive: true);

        Directory.CreateDirectory(copy);
        foreach (string file in Directory.EnumerateFiles(player.Session.DataFolder, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(player.Session.DataFolder, file);
            if (relative == "running.lock")
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, relative))!);
            File.Copy(file, Path.Combine(copy, relative));
        }

        player.Note($"{completedQuests} quests: {copy}");
    }
}
