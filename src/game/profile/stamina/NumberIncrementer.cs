using Canterbrook.Platform.Ui;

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

    public void DecreaseStamina(int amount) => number = Math.Max(number - amount, 0);

    /// <summary>Binds the hub's countdown, slot count and the panel that holds the countdown.</summary>
    public void GetUIContents(Label timeDisplayText, Label staminaSlotText, SceneObject timePanel)
    {
    }
}
