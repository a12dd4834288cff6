namespace Canterbrook.Desktop;

/// <summary>Why the game can't run on this machine, in one plain sentence for the player.</summary>
public sealed class HostFailure(string sentence) : Exception(sentence);
