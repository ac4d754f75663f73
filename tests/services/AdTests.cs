/*
 * These tests follow adverts from the request to the card on the screen and the money paid. They
 * load a scene with the service objects, ask for an advert and let time run, then close, dismiss
 * or escape from the card that appears. Time matters throughout: a reward has to be watched for,
 * and the timed adverts come at set gaps. One test swaps in a network that fails, to check that
 * loading is retried and that a card still shows.
 */
using Kestrune.Content.Interface;

namespace Kestrune.Services.Tests;

public sealed class AdTests : RuntimeTest
{
    public AdTests() => GameAssets.Register();

    /// <summary>
    /// Looks the card up anew on each use, and is null when none is showing.
    /// </summary>
    private static Card? Card => Scene.Find<Card>();

    [Fact]
    public void A_tier_pays_once_even_when_its_scene_has_gone()
    {
        Load(AddLadder);
        Run(1);
        var money = MURA.GetMoney();

        Scene.Find<MyAdsCall>()!.ShowRewardedAdSdk_30000();
        // The scene that asked for the advert is replaced while the card is up, and the card must
        // outlive it.
        Load(_ => { });
        Run(5);
        // Held in a local so that Close can be called twice on the same card; the second call must
        // not pay again.
        var card = Card!;
        card.Close();
        card.Close();

        Assert.Equal(money + 65000, MURA.GetMoney());
    }

    [Fact]
    public void A_skipped_ad_pays_nothing_and_can_be_watched_again()
    {
        Load(AddLadder);
        Run(1);
        var (calls, money) = (Scene.Find<MyAdsCall>()!, MURA.GetMoney());

        calls.ShowRewardedAdSdk_15000();
        // Dismissed at once, before the advert has run its time.
        Card!.Dismiss();
        Run(1);
        Assert.Equal(money, MURA.GetMoney());

        calls.ShowRewardedAdSdk_15000();
        Run(5.1f);
        Card!.Close();
        Assert.Equal(money + 25000, MURA.GetMoney());
    }

    [Fact]
    public void One_card_shows_at_a_time_and_holds_the_game_until_escape()
    {
        Load(ServiceObjects.AddToCity);
        Run(1);

        Interstitials.ShowMobileAdsFirst();
        Interstitials.ShowMobileAdsFirst();
        Keyboard.Device.Set(Key.W, true);
        Run(1);
        Assert.Single(Scene.FindAll<Card>());
        // W is down on the device but reads as up while the card shows. After Escape it reads as
        // down again without a new press.
        Assert.Equal((0, false), (Clock.Scale, Keyboard.IsDown(Key.W)));

        Keyboard.Device.Set(Key.Escape, true);
        Run(1);
        Assert.Equal((null, 1, true), (Card, Clock.Scale, Keyboard.IsDown(Key.W)));
        Assert.True(
            SaveSystem.instance!.Interstitial!.CanShow && AdServiceInterstitial.instance!.IsInterstitialAddLoad
        );
    }

    [Fact]
    public void The_timed_chain_keeps_its_times_and_waits_out_a_pause()
    {
        FrameTime = 0.1f;
        Load(ServiceObjects.AddToCity);
        Clock.Scale = 0;
        // Ten minutes pass with the clock stopped. The notice must still take the full 550 seconds
        // once the clock runs again.
        Run(600);
        Clock.Scale = 1;
        var notice = Scene.Find<ad_Time>()!.txt!.Owner;

        Assert.Equal(550, RunUntil(() => notice.IsActive, 600), 0.3f);
        // Each gap is counted from the closing of the card before. The first is 3.5 seconds after
        // the notice, and the last is 553.5, the 550 to the notice plus those 3.5.
        foreach (var (gap, fromMobileAds) in new[] { (3.5f, true), (550, false), (553.5f, true) })
        {
            Assert.Equal(gap, RunUntil(() => Card is not null, 600), 0.3f);
            // The source of a card is told by the interstitial in SaveSystem, which can no longer
            // be shown once it is the one on the screen.
            Assert.Equal((fromMobileAds, false), (!SaveSystem.instance!.Interstitial!.CanShow, notice.IsActive));
            Card!.Close();
        }
    }

    /// <summary>
    /// A network that answers with a failure is asked four times in all. One that stays silent is
    /// asked only once, as there is no failure to react to.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 1)]
    public void Failed_loads_are_tried_again_and_a_silent_network_harms_nothing(bool answers, int loads)
    {
        var network = new BrokenNetwork(ServiceProviders.Instance.MobileAds, answers);
        var providers = ServiceProviders.Instance with { MobileAds = network };
        // Registered before the scene loads, so that its objects start with the failing network.
        Assets.Register(nameof(ServiceProviders), () => providers);
        Load(ServiceObjects.AddToCity);

        Run(10);
        Interstitials.ShowMobileAdsFirst();

        Assert.Equal(loads, network.InterstitialLoads);
        Assert.NotNull(Card);
    }

    [Fact]
    public void The_banner_shows_only_once_it_is_asked_for()
    {
        Load(ServiceObjects.AddToCity);
        Run(10);
        Assert.Null(Scene.FindNamed("Banner Ad"));

        SaveSystem.instance!.LoadBanner();
        Run(1);
        Assert.NotNull(Scene.FindNamed("Banner Ad"));
    }

    private static void AddLadder(Scene scene)
    {
        ServiceObjects.AddToCity(scene);
        scene.Add(Ui.Canvas("Shop", 0, RewardButtons.Create(scene)).Owner);
    }

    /// <summary>
    /// Passes start-up and banners on to a working network but never delivers a full-screen advert.
    /// Interstitials fail or stay silent as the flag says, and rewarded adverts get no answer.
    /// </summary>
    private sealed class BrokenNetwork(IMobileAds sound, bool answers) : IMobileAds
    {
        public int InterstitialLoads { get; private set; }

        public void SetPauseOnBackground(bool pause) { }

        public void SetRequestConfiguration(RequestConfiguration configuration) { }

        public void Initialize(Action<string> completed) => sound.Initialize(completed);

        public IBannerView CreateBanner(string adUnit) => sound.CreateBanner(adUnit);

        public void LoadInterstitial(string adUnit, AdRequest request, Action<IInterstitialAd?, string?> answer)
        {
            // Counted before the answer, so silent requests count too.
            InterstitialLoads++;
            if (answers)
                answer(null, "No fill");
        }

        public void LoadRewarded(string adUnit, AdRequest request, Action<IRewardedAd?, string?> answer) { }
    }
}
