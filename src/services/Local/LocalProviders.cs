namespace Kestrune.Services;

/// <summary>The pictures that the local providers show. Each call makes a new one, outside any scene.</summary>
/// <param name="Banner">Its button's click is the ad's.</param>
public sealed record LocalCards(
    Func<Card> Interstitial,
    Func<Card> Rewarded,
    Func<Card> Consent,
    Func<SceneObject> Banner
);

/// <summary>Providers that show the game's own cards and send nothing anywhere.</summary>
public static class LocalProviders
{
    public static ServiceProviders Showing(LocalCards cards) =>
        new(
            new LocalMobileAds(cards),
            new LocalAdService(cards),
            new LocalConsent(cards.Consent),
            new ClipboardBridge()
        );
}
