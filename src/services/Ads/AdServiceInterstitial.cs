/*
 * Takes one interstitial placement through repeated loads and shows. OnCreate keeps the first
 * instance and starts the service with itself as listener; OnInitializationComplete and
 * OnFirstFrame both ask for an ad. OnAdLoaded raises IsInterstitialAddLoad, which Interstitials
 * checks before it calls ShowAd, and a completed show loads the next ad.
 */
namespace Kestrune.Services;

/// <summary>Starts the ad service and keeps its interstitial loaded; kept for the whole run. Its failures are silent.</summary>
public sealed class AdServiceInterstitial : Component, IAdInitializationListener, IAdLoadListener, IAdShowListener
{
    private const string _androidAdUnitId = "Interstitial_Android";
    private const string _iOsAdUnitId = "Interstitial_iOS";

    public static AdServiceInterstitial? instance { get; private set; }

    /// <summary>The placement is loaded.</summary>
    public bool IsInterstitialAddLoad;

    public string _androidGameId = "";
    public string _iOSGameId = "";
    public bool _testMode = true;

    private string _gameId = "";
    private string _adUnitId = "";

    static AdServiceInterstitial() => Statics.OnReset(() => instance = null);

    private static IAdService Service => ServiceProviders.Instance.AdService;

    public void InitializeAds()
    {
        _gameId = OperatingSystem.IsIOS() ? _iOSGameId : _androidGameId;
        Service.Initialize(_gameId, _testMode, this);
        _adUnitId = OperatingSystem.IsIOS() ? _iOsAdUnitId : _androidAdUnitId;
    }

    public void LoadAd()
    {
        // Lowered before the request, so the placement counts as not ready until OnAdLoaded
        // reports it.
        IsInterstitialAddLoad = false;
        Service.Load(_adUnitId, this);
    }

    public void ShowAd() => Service.Show(_adUnitId, this);

    public bool Interstitial() => IsInterstitialAddLoad;

    public void ShowInterstitial()
    {
        if (!Interstitials.TryMobileAds())
            ShowAd();
    }

    public void PrivacePolicy() => Links.Open(ServiceSettings.Instance.adPrivacyPage);

    public void OnInitializationComplete() => LoadAd();

    public void OnInitializationFailed(AdServiceError error, string message) { }

    public void OnAdLoaded(string placementId)
    {
        Log.Info($"Interstitial placement loaded: {placementId}");
        // With |= a report for some other placement leaves a flag that is already true as it is;
        // plain assignment would clear it.
        IsInterstitialAddLoad |= placementId == _adUnitId;
    }

    public void OnFailedToLoad(string placementId, AdServiceError error, string message) { }

    public void OnShowFailure(string placementId, AdServiceError error, string message) { }

    public void OnShowStart(string placementId) { }

    public void OnShowClick(string placementId) { }

    public void OnShowComplete(string placementId, AdCompletion completion) => LoadAd();

    protected override void OnCreate()
    {
        // A scene that holds another copy of this component would otherwise replace the kept one.
        // The copy destroys its owner and returns before it can take over instance or initialize
        // the service again.
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.KeepAcrossLoads();
        InitializeAds();
    }

    protected override void OnFirstFrame() => LoadAd();
}
