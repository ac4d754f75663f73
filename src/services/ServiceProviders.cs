namespace Kestrune.Services;

/// <summary>Who stands behind each outside service. Every answer and report must arrive later, on the main thread.</summary>
public sealed record ServiceProviders(
    IMobileAds MobileAds,
    IAdService AdService,
    IConsentService Consent,
    IPlatformBridge Bridge
)
{
    public static ServiceProviders Instance => Assets.Require<ServiceProviders>(nameof(ServiceProviders));
}
