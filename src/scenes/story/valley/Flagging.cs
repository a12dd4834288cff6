namespace Canterbrook.Scenes.Story.Valley;

/// <summary>Marks that something has happened when its object is shown, as an intro's tap shows it.</summary>
internal sealed class Flagging : Component
{
    public required Happened Flag { get; init; }

    protected override void OnShown() => Flag.Done = true;
}
