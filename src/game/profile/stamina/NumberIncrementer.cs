namespace Canterbrook.Game.Profile;

/// <summary>The stamina slots that competitions spend and time gives back, kept across scene changes.</summary>
public sealed class NumberIncrementer : Component
{
    public const int MaxNumber = 10;

    public static NumberIncrementer? instance => Singleton<NumberIncrementer>.Current;

    /// <summary>Slots held now.</summary>
    public int number;

    protected override void OnCreated() => Singleton<NumberIncrementer>.Claim(this);

    public void IncreaseStamina(int amount) => number = Math.Min(number + amount, MaxNumber);
}
