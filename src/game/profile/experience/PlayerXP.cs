namespace Canterbrook.Game.Profile;

/// <summary>The player's experience level and XP, kept across scene changes.</summary>
public sealed class PlayerXP : Component
{
    public static PlayerXP? instance => Singleton<PlayerXP>.Current;

    public int currentLevel = 1;
    public int currentXP;

    protected override void OnCreated() => Singleton<PlayerXP>.Claim(this);

    public void GainXP(int amount) => currentXP += amount;

    /// <summary>XP needed to leave each level, from level 1.</summary>
    public List<int> xpRequirements = [100, 150, 225, 350, 500];
}
