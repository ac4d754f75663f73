/*
 * Runs the consent dialogue as a chain of callbacks: a status update, then a form load, then the
 * form itself if the status is Required. Closing the form without an error loads it again, so the
 * chain ends once a load finds the status no longer Required, or when a step reports an error. A
 * stored key keeps later starts from beginning it.
 */
namespace Kestrune.Services;

/// <summary>Asks for the player's consent, once per installation. The ads neither wait for it nor read the answer.</summary>
public sealed class GDPR_request : Component
{
    private const string AskedKey = "ConsentFormViewed";

    private IConsentForm? _consentForm;

    private static IConsentService Service => ServiceProviders.Instance.Consent;

    protected override void OnFirstFrame()
    {
        if (PreferenceStore.Has(AskedKey))
            return;
        var debug = new ConsentDebugSettings(
            DebugGeography.EuropeanEconomicArea,
            [ServiceSettings.Instance.consentTestDevice]
        );
        Service.Update(new(IsUnderAgeOfConsent: false, debug), OnConsentInfoUpdated);
        // Set when the request goes out, before any answer, so the key means asked and not
        // answered.
        PreferenceStore.SetInt(AskedKey, 1);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
            Log.Error(error);
        else if (Service.IsFormAvailable)
            LoadConsentForm();
    }

    private void LoadConsentForm() => Service.LoadForm(OnLoadConsentForm);

    private void OnLoadConsentForm(IConsentForm? consentForm, string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            return;
        }
        _consentForm = consentForm;
        if (Service.Status == ConsentStatus.Required)
            _consentForm?.Show(OnShowForm);
    }

    private void OnShowForm(string? error)
    {
        if (error is not null)
            Log.Error(error);
        else
            LoadConsentForm();
    }
}
