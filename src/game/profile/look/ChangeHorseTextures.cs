namespace Canterbrook.Game.Profile;

/// <summary>
/// Gives a horse of a competition or ranch scene the coat, mane and tail of the chosen horse, by its position, as
/// the scene starts. It asks nothing about ownership; tack is left as the scene built it.
/// </summary>
public sealed class ChangeHorseTextures : Component
{
    public required IHorseBody body;

    /// <summary>The profile as the scene's own owner holds it.</summary>
    public required Func<PlayerData?> saveData;

    protected override void OnFirstFrame()
    {
        if (saveData() is { } profile)
            ChangeHorseTexture(profile.selectedHorseIndex);
    }

    public void ChangeHorseTexture(int selectedHorseIndex) => body.Coat(selectedHorseIndex);
}
