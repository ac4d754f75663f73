/*
 * Plays the mobile-ads network with local cards and pictures. Interstitial and rewarded loads
 * succeed after LocalDesk's delay, and the ad they hand over makes its card only when shown. Ad
 * holds the shared events and the methods that raise them, because a derived class cannot raise a
 * base class's event itself. A full-screen ad is a card that LocalDesk shows alone, and a banner
 * is a picture that it keeps across scene loads.
 */
namespace Kestrune.Services;

internal sealed class LocalMobileAds(LocalCards cards) : IMobileAds
{
    // A card always holds the game, and there are no real ads to tell test devices from.
    public void SetPauseOnBackground(bool pause) { }

    public void SetRequestConfiguration(RequestConfiguration configuration) { }

    public void Initialize(Action<string> completed) => LocalDesk.Later(() => completed("local provider ready"));

    public IBannerView CreateBanner(string adUnit) => new Banner(adUnit, cards.Banner);

    public void LoadInterstitial(string adUnit, AdRequest request, Action<IInterstitialAd?, string?> answer) =>
        LocalDesk.Later(() => answer(new FullScreenAd(adUnit, cards.Interstitial), null));

    public void LoadRewarded(string adUnit, AdRequest request, Action<IRewardedAd?, string?> answer) =>
        LocalDesk.Later(() => answer(new FullScreenAd(adUnit, cards.Rewarded), null));

    private abstract class Ad(string adUnit) : IMobileAd
    {
        public event Action<AdValue>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Clicked;
        public event Action? FullScreenOpened;
        public event Action? FullScreenClosed;

        public string? ResponseInfo => $"house ad for \"{adUnit}\"";

        public abstract void Destroy();

        protected void ReportImpression() => ImpressionRecorded?.Invoke();

        protected void ReportClick() => Clicked?.Invoke();

        /// <summary>A house ad earns nothing.</summary>
        protected void ReportOpened()
        {
            FullScreenOpened?.Invoke();
            ReportImpression();
            Paid?.Invoke(new(0, "USD"));
        }

        protected void ReportClosed() => FullScreenClosed?.Invoke();
    }

    private sealed class FullScreenAd(string adUnit, Func<Card> card) : Ad(adUnit), IInterstitialAd, IRewardedAd
    {
        public event Action<string>? FullScreenFailed;

        public bool CanShow { get; private set; } = true;

        public void Show() => Show(_ => { });

        public void Show(Action<AdReward> earned)
        {
            // CanShow is tested first, so a used ad makes no card. It is then cleared whatever the
            // outcome: an ad refused because another card is up is spent too, and a new one has to
            // be loaded.
            var shown = CanShow && LocalDesk.TryShow(card, Closed);
            CanShow = false;
            if (shown)
                ReportOpened();
            else
                LocalDesk.Later(() => FullScreenFailed?.Invoke("The ad is used up, or another is showing."));

            void Closed(bool watched)
            {
                // The reward comes before the closing report, so a FullScreenClosed handler can
                // count on earned having run. A card dismissed early pays nothing.
                if (watched)
                    earned(new("coins", 1));
                ReportClosed();
            }
        }

        /// <summary>
        /// Only bars a later show: a card already up stays and still reports its closing.
        /// </summary>
        public override void Destroy() => CanShow = false;
    }

    private sealed class Banner(string adUnit, Func<SceneObject> picture) : Ad(adUnit), IBannerView
    {
        private SceneObject? _view;
        /// <summary>
        /// What the caller last asked for, kept even while there is no picture, so that a Show made
        /// before the load is answered still takes effect.
        /// </summary>
        private bool _isShown;
        private bool _isDestroyed;

        public event Action? Loaded;
        public event Action<string>? LoadFailed;

        public void Load(AdRequest request) => LocalDesk.Later(Answer);

        public void Show() => SetShown(true);

        public void Hide() => SetShown(false);

        public override void Destroy()
        {
            _isDestroyed = true;
            _view?.Destroy();
        }

        private void Answer()
        {
            // Destroy can come during the delay of a load, and a picture made after it would have
            // nothing left to remove it.
            if (_isDestroyed)
            {
                LoadFailed?.Invoke("The view has been destroyed.");
                return;
            }
            // A repeated load replaces the picture instead of adding a second.
            _view?.Destroy();
            _view = LocalDesk.Keep(picture().SetActive(_isShown));
            _view.FindInChildren<UiButton>()?.Clicked += ReportClick;
            Loaded?.Invoke();
            if (_isShown)
                ReportImpression();
        }

        private void SetShown(bool shown)
        {
            _isShown = shown;
            _view?.SetActive(shown);
        }
    }
}
