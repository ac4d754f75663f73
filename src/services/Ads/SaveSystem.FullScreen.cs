/*
 * Loads and shows the interstitial and the rewarded ad, each held in a property that is null while
 * no ad is loaded. A failed load tries again after RetrySeconds with the same ID, and so on until
 * one succeeds. Showing attaches the handlers first and then calls Show; when the ad closes or
 * fails to open, ReloadWhenOver starts the next load, which destroys the used ad.
 */
namespace Kestrune.Services;

public sealed partial class SaveSystem
{
    /// <summary>Null from the start of each load until it succeeds.</summary>
    public IInterstitialAd? Interstitial { get; private set; }

    /// <summary>Null from the start of each load until it succeeds.</summary>
    public IRewardedAd? RewardedAd { get; private set; }

    public void LoadInterstitialAd(string AndroidInterstialAdID)
    {
        Interstitial?.Destroy();
        // Cleared at once, so that readiness checks such as the one in Interstitials fail until
        // the callback stores a new ad.
        Interstitial = null;
        Log.Info("Loading the interstitial ad.");
        Network.LoadInterstitial(
            AndroidInterstialAdID,
            new(),
            (ad, error) =>
            {
                if (ad is null || error is not null)
                {
                    Log.Error($"interstitial ad failed to load an ad with error : {error}");
                    RunWithDelay(RetrySeconds, () => LoadInterstitialAd(AndroidInterstialAdID));
                    return;
                }
                Log.Info($"Interstitial ad loaded with response : {ad.ResponseInfo}");
                Interstitial = ad;
            }
        );
    }

    public void ShowInterstitial()
    {
        // The pattern also fails on null, so an ad that is still loading ends here too.
        if (Interstitial is not { CanShow: true })
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }
        Log.Info("Showing interstitial ad.");
        RegisterEventHandlers(Interstitial);
    }

    public void LoadRewardedAd(string AndroidRewardedAdID)
    {
        RewardedAd?.Destroy();
        RewardedAd = null;
        Log.Info("Loading the rewarded ad.");
        Network.LoadRewarded(
            AndroidRewardedAdID,
            new(ServiceSettings.Instance.rewardedKeyword),
            (ad, error) =>
            {
                if (ad is null || error is not null)
                {
                    Log.Error($"Rewarded ad failed to load an ad with error : {error}");
                    RunWithDelay(RetrySeconds, () => LoadRewardedAd(AndroidRewardedAdID));
                    return;
                }
                Log.Info($"Rewarded ad loaded with response : {ad.ResponseInfo}");
                RewardedAd = ad;
            }
        );
    }

    /// <summary>The tier is paid when the ad closes, however early the player closes it.</summary>
    public void ShowRewardedAd()
    {
        if (RewardedAd is not { CanShow: true } ad)
            return;
        LogReports(ad, "Rewarded ad");
        // RewardState is read when the ad closes, not now, so a change made while the ad is on
        // screen changes what is paid.
        ad.FullScreenClosed += () => RewardLadder.Pay(RewardState);
        // Attached after the payment handler: C# events ordinarily run handlers in the order they
        // were added, so the tier is paid before the reload destroys this ad.
        ReloadWhenOver(ad, "Rewarded ad", Reload);
        ad.Paid += _ => Reload();
        // The network's own reward is just logged. Paying here as well would pay twice for one ad.
        ad.Show(reward => Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}."));

        void Reload() => LoadRewardedAd(AndroidRewardedAdID);
    }

    /// <summary>
    /// Despite its name it also shows the ad, after attaching the handlers so that they are in
    /// place for the events of the show.
    /// </summary>
    private void RegisterEventHandlers(IInterstitialAd ad)
    {
        LogReports(ad, "Interstitial ad");
        ReloadWhenOver(ad, "Interstitial ad", () => LoadInterstitialAd(AndroidInterstialAdID));
        ad.Show();
    }

    private static void ReloadWhenOver(IFullScreenAd ad, string subject, Action reload)
    {
        ad.FullScreenClosed += reload;
        ad.FullScreenFailed += error =>
        {
            Log.Error($"{subject} failed to open full screen content with error : {error}");
            reload();
        };
    }
}
