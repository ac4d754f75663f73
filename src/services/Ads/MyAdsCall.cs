namespace Kestrune.Services;

/// <summary>The ad operations that buttons call. The numbers in their names are not the amounts; see <see cref="RewardLadder"/>.</summary>
public sealed class MyAdsCall : Component
{
    public AdServiceRewards? UnitReward;

    private static SaveSystem? ReadyMobileAds =>
        SaveSystem.instance.OrNull() is { RewardedAd.CanShow: true } ads ? ads : null;

    public void Interestital() => Interstitials.ShowMobileAdsFirst();

    public void AdServiceInterestital() => Interstitials.ShowAdServiceFirst();

    public void ShowRewardedAdSdk()
    {
        Log.Error($"The rewarded ad comes from the {(ReadyMobileAds is null ? "ad service" : "mobile-ads network")}.");
        RewardMobileAdsFirst(RewardState.Coin);
    }

    public void ShowRewardedAdSdk_15000() => RewardThroughAdService(RewardState.Coin2);

    public void ShowRewardedAdSdk_20000() => RewardMobileAdsFirst(RewardState.Coin3);

    public void ShowRewardedAdSdk_30000() => RewardThroughAdService(RewardState.Coin4);

    public void ShowRewardedAdSdkDatark() => RewardThroughAdService(RewardState.Vochmiban);

    /// <summary>No effect: the game shows no banner.</summary>
    public void BannerShow() { }

    /// <summary>No effect: the game shows no banner.</summary>
    public void BannerHide() { }

    private void RewardMobileAdsFirst(RewardState tier)
    {
        if (ReadyMobileAds is not { } ads)
        {
            RewardThroughAdService(tier);
            return;
        }
        ads.RewardState = tier;
        ads.ShowRewardedAd();
    }

    private void RewardThroughAdService(RewardState tier)
    {
        UnitReward?.RewardState = tier;
        UnitReward?.ShowAd();
    }
}
