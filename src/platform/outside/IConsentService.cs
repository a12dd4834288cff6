namespace Canterbrook.Platform.Outside;

/// <summary>
/// Asks the player's consent for ads where the service requires it: an update from the request, then a form shown
/// only when consent is required, and a reset for asking again.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    PrivacyOptionsRequirement PrivacyOptions { get; }

    /// <summary><paramref name="done"/> gets the error's text, or null.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    /// <summary>Shows the form when consent is required; <paramref name="done"/> gets the form's error, or null.</summary>
    void LoadAndShowFormIfRequired(Action<string?> done);

    /// <summary>Forgets the stored answer.</summary>
    void Reset();
}

public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

public enum PrivacyOptionsRequirement
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
}

/// <summary>Where a test build pretends the player is.</summary>
public enum DebugGeography
{
    Disabled = 0,
    Eea = 1,
    NotEea = 2,
}

/// <summary>The consent request: debug settings and whether the player is under the age of consent.</summary>
public sealed record ConsentRequest(bool UnderAgeOfConsent, DebugGeography Geography, IReadOnlyList<string> TestDeviceIds);
