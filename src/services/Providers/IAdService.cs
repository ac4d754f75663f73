namespace Kestrune.Services;

/// <summary>The second ad network, which knows ads by the id of their placement.</summary>
public interface IAdService
{
    void Initialize(string gameId, bool testMode, IAdInitializationListener listener);
    void Load(string placementId, IAdLoadListener listener);
    void Show(string placementId, IAdShowListener listener);
}

public enum AdServiceError
{
    NotInitialized,
    NoFill,
    NotReady,
    AlreadyShowing,
    Internal,
}

public enum AdCompletion
{
    Completed,
    Skipped,
    Unknown,
}

/// <summary>Hears exactly one of the two.</summary>
public interface IAdInitializationListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(AdServiceError error, string message);
}

/// <summary>Hears exactly one of the two for each load.</summary>
public interface IAdLoadListener
{
    void OnAdLoaded(string placementId);
    void OnFailedToLoad(string placementId, AdServiceError error, string message);
}

/// <summary>Hears a failure; or a start, any clicks, and a completion.</summary>
public interface IAdShowListener
{
    void OnShowFailure(string placementId, AdServiceError error, string message);
    void OnShowStart(string placementId);
    void OnShowClick(string placementId);
    void OnShowComplete(string placementId, AdCompletion completion);
}
