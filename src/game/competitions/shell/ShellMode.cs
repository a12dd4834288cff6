using Canterbrook.Game.Profile;

namespace Canterbrook.Game.Competitions.Shell;

/// <summary>How the result page lists a paid reward entry.</summary>
public enum RewardListing
{
    /// <summary>The slot's own picture takes the icon; its "RewardAmountText" children the amount.</summary>
    SlotPicture,

    /// <summary>The slot's "Icon" child takes the icon and its "AmountText" child the amount (racing and the jump events, whose result pages share their slots).</summary>
    SlotChildren,

    /// <summary>A fresh copy of the row template under the reward parent, filled like a slot (transport).</summary>
    TemplateCopies,
}

/// <summary>What differs between the four competitions in the shell they share.</summary>
public sealed record ShellMode(
    string SceneName,
    int StaminaToContinue,
    string RefusalText,
    bool ClickSounds,
    bool PauseAds,
    bool PageDelays,
    RewardListing Listing,
    Func<PlayerData, int> LastLevel)
{
    private const string BuyStamina =
        " please buy stamina in store or wait for horse to regenerate its stamina back";

    public static ShellMode Racing { get; } = new(
        "Racing", 3, "You don't have stamina to participate in racing" + BuyStamina,
        ClickSounds: true, PauseAds: true, PageDelays: false, RewardListing.SlotChildren,
        profile => profile.totalRacingLevels);

    public static ShellMode ShowJumping { get; } = new(
        "ShowJumping", 2, "You don't have stamina to participate in show jumping event" + BuyStamina,
        ClickSounds: false, PauseAds: true, PageDelays: true, RewardListing.SlotChildren,
        profile => profile.totalShowJumpingLevels);

    public static ShellMode CrossCountry { get; } = new(
        "CrossCountry", 3, "You don't have stamina to participate in cross country event" + BuyStamina,
        ClickSounds: false, PauseAds: true, PageDelays: true, RewardListing.SlotChildren,
        profile => profile.totalCrossCountryLevels);

    public static ShellMode Transport { get; } = new(
        "Transport", 3, "You don't have stamina to participate in transport" + BuyStamina,
        ClickSounds: false, PauseAds: false, PageDelays: false, RewardListing.TemplateCopies,
        profile => profile.totalTransportLevels);
}
