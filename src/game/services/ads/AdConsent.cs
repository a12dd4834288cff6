using Canterbrook.Platform.Outside;

namespace Canterbrook.Game.Services.Ads;

/// <summary>
/// The consent request that every manager start and the privacy options send: a test geography, the one hashed test
/// device of the settings, and not under the age of consent. The form shows only when the service requires it.
/// </summary>
internal static class AdConsent
{
    public static ConsentRequest Request(ServiceSettings settings) =>
        new(UnderAgeOfConsent: false, DebugGeography.Eea, [settings.consentTestDeviceId]);

    public static void Ask(ServiceSettings settings, Action<string?> updated) => Outside.Consent.Update(Request(settings), updated);

    public static void OnUpdated(string? consentError)
    {
        if (consentError is not null)
        {
            Log.Error(consentError);
            return;
        }

        Outside.Consent.LoadAndShowFormIfRequired(formError =>
        {
            if (formError is not null)
                Log.Error(formError);
        });
    }
}
