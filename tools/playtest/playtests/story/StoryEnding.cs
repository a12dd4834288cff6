using Canterbrook.Platform.Input;

namespace Canterbrook.Playtests.Story;

/// <summary>
/// The last quest alone, from a save with the first ten done: Henry's tale, the mine's diamonds, the chest and its
/// note, the code it gives, and the valley after the story is over. Much quicker than the whole story.
/// </summary>
public sealed class StoryEnding : Playtest
{
    public override string Name => "story-ending";

    public override void Prepare(string dataFolder) => PreparedStory.InFolder(dataFolder, 10);

    public override void Play(Player player)
    {
        player.UntilScene("OpenWorld");
        player.Wait(0.5f);
        // A save that never met the first morning still shows the riding card to a new rider.
        if (Stage.FindNamed("First-run card") is { IsActive: true })
            player.Press(Key.Enter);

        StoryPlayer story = new(player);
        foreach (Beat beat in HideoutBeats.Mine)
        {
            player.Note(beat.Name);
            beat.Play(player, story);
        }
    }
}
