namespace Canterbrook.Game.Profile;

/// <summary>The player's experience level and XP, kept across scene changes.</summary>
public sealed class PlayerXP : Component
{
    public static PlayerXP? instance => Singleton<PlayerXP>.Current;

    public int currentLevel = 1;
    public int currentXP;

    protected override void OnCreated() => Singleton<PlayerXP>.Claim(this);

    public void GainXP(int amount) => currentXP += amount;
}
