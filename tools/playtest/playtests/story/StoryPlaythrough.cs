namespace Canterbrook.Playtests.Story;

/// <summary>
/// The story from an empty data folder, by keys alone: the opening words, waking in the farmhouse, Henry, the
/// bucket and the hay, each quest's reward page, and on through the valley.
/// </summary>
public sealed class StoryPlaythrough : Playtest
{
    public override string Name => "story";

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        StoryPlayer story = new(player);
        foreach (Beat beat in StoryBeats.All)
        {
            player.Note(beat.Name);
            beat.Play(player, story);
        }
    }
}
