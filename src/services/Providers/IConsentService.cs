/*
 * Declares the steps of asking for consent: Update refreshes the status, LoadForm brings a form,
 * and Show puts it up and calls back when it is gone.
 */
namespace Kestrune.Services;

/// <summary>The consent form's service. Each answer comes once, with an error or with null.</summary>
public interface IConsentService
{
    bool IsFormAvailable { get; }
    ConsentStatus Status { get; }

    void Update(ConsentRequest request, Action<string?> answer);
    void LoadForm(Action<IConsentForm?, string?> answer);
}

public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}

public enum ConsentStatus
{
    /// <summary>
    /// The default value, so LocalConsent offers no form until its first Update is answered.
    /// </summary>
    Unknown,
    Required,
    Answered,
}

public enum DebugGeography
{
    Disabled,
    EuropeanEconomicArea,
}

public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDevices);

public sealed record ConsentRequest(bool IsUnderAgeOfConsent, ConsentDebugSettings Debug);
