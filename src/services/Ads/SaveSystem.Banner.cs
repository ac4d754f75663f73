/*
 * Creates the banner and renews its ad. InitBanner replaces any earlier view and attaches the
 * handlers; a failed load, a payment, a click, and the opening or closing of full-screen content
 * each schedule their own LoadBanner after RetrySeconds.
 */
namespace Kestrune.Services;

public sealed partial class SaveSystem
{
    /// <summary>It stays hidden until it has an ad, and nothing asks for the first one.</summary>
    public IBannerView? BannerView { get; private set; }

    public void InitBanner(string AndroidBannerAdID)
    {
        Log.Info("Creating banner view");
        if (BannerView is not null)
        {
            Log.Error("Destroying banner ad.");
            BannerView.Destroy();
        }

        // The handlers capture this local, so a late event shows or logs the view it came from,
        // even if BannerView has since been replaced.
        var banner = BannerView = Network.CreateBanner(AndroidBannerAdID);
        banner.Hide();
        banner.Loaded += () =>
        {
            Log.Info($"Banner view loaded an ad with response : {banner.ResponseInfo}");
            banner.Show();
        };
        banner.LoadFailed += error =>
        {
            Log.Error($"Banner view failed to load an ad with error : {error}");
            LoadBannerSoon();
        };
        LogReports(banner, "Banner view");
        banner.Paid += _ => LoadBannerSoon();
        banner.Clicked += LoadBannerSoon;
        banner.FullScreenOpened += LoadBannerSoon;
        banner.FullScreenClosed += LoadBannerSoon;
    }

    public void LoadBanner()
    {
        Log.Info("Load Banner");
        BannerView?.Load(new());
    }

    private void LoadBannerSoon() => RunWithDelay(RetrySeconds, LoadBanner);
}
