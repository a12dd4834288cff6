using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Storage;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// Consent as the game's own ad cards need it. By default none is required: there is nothing personal in a riding
/// tip. When the settings say it is, the form asks once, the answer is kept, and the privacy options can ask again.
/// </summary>
public sealed class LocalConsent(ServiceClock clock, bool required) : IConsentService
{
    public const string AnswerKey = "AdConsentAnswer";

    public bool FailsToUpdate { get; set; }

    /// <summary>The form on screen now, if any.</summary>
    public ConsentForm? Form { get; private set; }

    public ConsentStatus Status => !required ? ConsentStatus.NotRequired
        : KeyValueStore.GetInt(AnswerKey) != 0 ? ConsentStatus.Obtained : ConsentStatus.Required;

    public PrivacyOptionsRequirement PrivacyOptions => required ? PrivacyOptionsRequirement.Required : PrivacyOptionsRequirement.NotRequired;

    public void Update(ConsentRequest request, Action<string?> done) =>
        clock.Later(0, () => done(FailsToUpdate ? "The consent information could not be brought up to date." : null));

    public void LoadAndShowFormIfRequired(Action<string?> done)
    {
        if (Status != ConsentStatus.Required || Form is not null)
        {
            clock.Later(0, () => done(null));
            return;
        }

        Form = ConsentForm.Open(agreed =>
        {
            KeyValueStore.SetInt(AnswerKey, agreed ? 1 : 2);
            Form = null;
            done(null);
        });
    }

    public void Reset() => KeyValueStore.Delete(AnswerKey);
}
