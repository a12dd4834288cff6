/*
 * Shows the consent form when the button is clicked and enables or disables the button from the
 * service's answers. Without a button, the form can still be opened by calling
 * ShowPrivacyOptionsForm.
 */
using Canterbrook.Platform.Outside;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Services.Ads;

/// <summary>The privacy button: it shows the consent form again, and can be pressed only while the service asks for it.</summary>
public sealed class ShowConsentForm : Component
{
    public Button? _privacyButton;

    protected override void OnFirstFrame()
    {
        if (_privacyButton is not null)
            _privacyButton.Clicked += ShowPrivacyOptionsForm;
    }

    public void ShowPrivacyOptionsForm()
    {
        Log.Info("Showing privacy options form.");
        Outside.Consent.LoadAndShowFormIfRequired(error =>
        {
            if (error is not null)
                Log.Error("Error showing privacy options form with error: " + error);

            // Runs after an error too, so a form that failed still leaves the button matching the
            // service's current requirement.
            if (_privacyButton is not null)
                _privacyButton.IsEnabled = Outside.Consent.PrivacyOptions == PrivacyOptionsRequirement.Required;
        });
    }

    public void UpdatePrivacyButton()
    {
        // This reads the consent status, while the form's callback reads the privacy options;
        // whichever ran last decides the button.
        if (_privacyButton is not null)
            _privacyButton.IsEnabled = Outside.Consent.Status == ConsentStatus.Required;
    }
}
