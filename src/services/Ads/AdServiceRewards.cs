namespace Kestrune.Services;

/// <summary>The ad service's rewarded placement. It pays only for an ad that was watched to its end.</summary>
public sealed class AdServiceRewards : Component, IAdLoadListener, IAdShowListener
{
    /// <summary>Loses its listeners when this component is destroyed.</summary>
    public UiButton? _showAdButton;

    public string _androidAdUnitId = "Rewarded_Android";

    /// <summary>What the next completed show pays.</summary>
    public RewardState RewardState;

    /// <summary>The placement has been loaded at least once.</summary>
    public bool isLoaded;

    private string _adUnitId = "";

    private static IAdService Service => ServiceProviders.Instance.AdService;

    public void LoadAd()
    {
        Log.Info($"Loading Ad: {_adUnitId}");
        Service.Load(_adUnitId, this);
    }

    public void ShowAd()
    {
        if (isLoaded)
            Service.Show(_adUnitId, this);
    }

    public void OnAdLoaded(string placementId)
    {
        Log.Info($"Ad Loaded: {placementId}");
        isLoaded |= placementId == _adUnitId;
    }

    public void OnFailedToLoad(string placementId, AdServiceError error, string message) =>
        Log.Info($"Error loading Ad Unit {placementId}: {error} - {message}");

    public void OnShowFailure(string placementId, AdServiceError error, string message)
    {
        Log.Info($"Error showing Ad Unit {placementId}: {error} - {message}");
        LoadAgain(placementId);
    }

    public void OnShowStart(string placementId) { }

    public void OnShowClick(string placementId) { }

    public void OnShowComplete(string placementId, AdCompletion completion)
    {
        if (placementId == _adUnitId && completion == AdCompletion.Completed)
        {
            Log.Info("The rewarded ad was watched to its end.");
            RewardLadder.Pay(RewardState);
        }
        LoadAgain(placementId);
    }

    protected override void OnCreate() => _adUnitId = _androidAdUnitId;

    protected override void OnFirstFrame() => LoadAd();

    protected override void OnDestroy() => _showAdButton?.RemoveListeners();

    /// <summary>However a show ends, it has used the ad up.</summary>
    private void LoadAgain(string placementId)
    {
        if (placementId == _adUnitId)
            Service.Load(_adUnitId, this);
    }
}
