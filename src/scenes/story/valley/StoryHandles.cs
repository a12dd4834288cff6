namespace Canterbrook.Scenes.Story.Valley;

/// <summary>The story's pieces, kept on the story's object for whoever needs to find them in the open scene.</summary>
public sealed class StoryHandles : Component
{
    public required StoryPieces Pieces { get; init; }
}
