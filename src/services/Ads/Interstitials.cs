namespace Kestrune.Services;

/// <summary>The two rules for showing an interstitial. When neither network is ready, nothing is shown.</summary>
public static class Interstitials
{
    public static void ShowMobileAdsFirst() => _ = TryMobileAds() || TryAdService();

    public static void ShowAdServiceFirst() => _ = TryAdService() || TryMobileAds();

    internal static bool TryMobileAds()
    {
        if (SaveSystem.instance.OrNull() is not { Interstitial.CanShow: true } ads)
            return false;
        ads.ShowInterstitial();
        return true;
    }

    private static bool TryAdService()
    {
        if (AdServiceInterstitial.instance.OrNull() is not { IsInterstitialAddLoad: true } ads)
            return false;
        ads.ShowAd();
        return true;
    }
}
