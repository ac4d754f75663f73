namespace Kestrune.Services;

/// <summary>
/// The manager of the mobile-ads network, kept for the whole run. It holds one ad of each format and loads it again
/// after every use or failure. Despite its name it saves nothing.
/// </summary>
public sealed partial class SaveSystem : Component
{
    private const float RetrySeconds = 3;

    public static SaveSystem? instance { get; private set; }

    /// <summary>What the next rewarded ad pays when it closes.</summary>
    public RewardState RewardState;

    public SceneObject? Coin_1_but;
    public SceneObject? Coin_2_but;
    public SceneObject? Coin_3_but;
    public SceneObject? Coin_4_but;

    public string AndroidBannerAdID = "";
    public string AndroidInterstialAdID = "";
    public string AndroidRewardedAdID = "";

    private readonly List<string> deviceIds = [IMobileAds.Emulator, .. ServiceSettings.Instance.adTestDevices];

    static SaveSystem() => Statics.OnReset(() => instance = null);

    private static IMobileAds Network => ServiceProviders.Instance.MobileAds;

    public void Init()
    {
        Network.SetPauseOnBackground(true);
        Network.SetRequestConfiguration(new(deviceIds));
        Network.Initialize(status =>
        {
            Log.Info($"Mobile ads init {status}");
            InitBanner(AndroidBannerAdID);
            LoadInterstitialAd(AndroidInterstialAdID);
            LoadRewardedAd(AndroidRewardedAdID);
        });
    }

    public void ReinitButtons(
        SceneObject? Coin_1_but,
        SceneObject? Coin_2_but,
        SceneObject? Coin_3_but,
        SceneObject? Coin_4_but
    ) =>
        (this.Coin_1_but, this.Coin_2_but, this.Coin_3_but, this.Coin_4_but) = (
            Coin_1_but,
            Coin_2_but,
            Coin_3_but,
            Coin_4_but
        );

    /// <param name="delay">Seconds of game time.</param>
    public void RunWithDelay(float delay, Action? actionEnd)
    {
        StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.Seconds(delay);
            actionEnd?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossLoads();
        instance = this;
    }

    protected override void OnEnable() => Init();

    /// <summary>The reports that every format logs alike. Handlers added afterwards run after these.</summary>
    private static void LogReports(IMobileAd ad, string subject)
    {
        ad.Paid += paid => Log.Info($"{subject} paid {paid.Value} {paid.CurrencyCode}.");
        ad.ImpressionRecorded += () => Log.Info($"{subject} recorded an impression.");
        ad.Clicked += () => Log.Info($"{subject} was clicked.");
        ad.FullScreenOpened += () => Log.Info($"{subject} full screen content opened.");
        ad.FullScreenClosed += () => Log.Info($"{subject} full screen content closed.");
    }
}
