/*
 * Plays the second ad network with local cards, through LocalDesk. Load records a placement id,
 * Show needs that record and uses it up, and the listener hears the result when the card closes.
 * Loads and failures are answered after LocalDesk's delay, while a start is reported within Show
 * itself.
 */
namespace Kestrune.Services;

/// <summary>A placement whose id begins with "Rewarded" gets the rewarded card, and any other the interstitial.</summary>
internal sealed class LocalAdService(LocalCards cards) : IAdService
{
    private readonly HashSet<string> _loaded = [];

    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener) =>
        LocalDesk.Later(listener.OnInitializationComplete);

    public void Load(string placementId, IAdLoadListener listener) =>
        LocalDesk.Later(() =>
        {
            _loaded.Add(placementId);
            listener.OnAdLoaded(placementId);
        });

    public void Show(string placementId, IAdShowListener listener)
    {
        var card = placementId.StartsWith("Rewarded", StringComparison.Ordinal) ? cards.Rewarded : cards.Interstitial;
        // The set holds an id once, so two loads still allow one show. A refusal because another
        // card is up leaves the id loaded.
        if (!_loaded.Contains(placementId))
            Fail(AdServiceError.NotReady, "The placement is not loaded.");
        else if (
            !LocalDesk.TryShow(
                card,
                watched => listener.OnShowComplete(placementId, watched ? AdCompletion.Completed : AdCompletion.Skipped)
            )
        )
            Fail(AdServiceError.AlreadyShowing, "Another ad is showing.");
        else if (_loaded.Remove(placementId))
            listener.OnShowStart(placementId);

        void Fail(AdServiceError error, string message) =>
            LocalDesk.Later(() => listener.OnShowFailure(placementId, error, message));
    }
}
