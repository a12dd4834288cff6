namespace Canterbrook.Playtests;

/// <summary>
/// Plays the story from a new game and keeps the data folder as it stands after each completed quest, as
/// DIR/n/Canterbrook. Until the story can be played, that is the folder of a new game that has reached the world.
/// </summary>
public sealed class SaveCollector(string folder) : Playtest
{
    public override string Name => "saves";

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(2);
        Keep(player, completedQuests: 0);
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
