namespace Kestrune.Services;

/// <summary>The mobile-ads network. Statuses, errors and response information are only ever logged.</summary>
public interface IMobileAds
{
    /// <summary>Among the test devices, this stands for any emulator.</summary>
    const string Emulator = "EMULATOR";

    void SetPauseOnBackground(bool pause);
    void SetRequestConfiguration(RequestConfiguration configuration);
    void Initialize(Action<string> completed);

    /// <summary>A view of the standard size at the bottom of the screen, hidden until it is shown.</summary>
    IBannerView CreateBanner(string adUnit);

    /// <summary>Answers exactly once, with an ad or with an error.</summary>
    void LoadInterstitial(string adUnit, AdRequest request, Action<IInterstitialAd?, string?> answer);

    void LoadRewarded(string adUnit, AdRequest request, Action<IRewardedAd?, string?> answer);
}

public sealed record RequestConfiguration(IReadOnlyList<string> TestDevices);

public sealed record AdRequest(params IReadOnlyList<string> Keywords);

public readonly record struct AdValue(long Value, string CurrencyCode);

public readonly record struct AdReward(string Type, double Amount);

/// <summary>What every format of the network has.</summary>
public interface IMobileAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    string? ResponseInfo { get; }

    void Destroy();
}

public interface IBannerView : IMobileAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;

    void Load(AdRequest request);
    void Show();
    void Hide();
}

/// <summary>It can be shown once. While it is on screen it goes on reporting, even after it has been destroyed.</summary>
public interface IFullScreenAd : IMobileAd
{
    event Action<string>? FullScreenFailed;

    bool CanShow { get; }
}

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}

public interface IRewardedAd : IFullScreenAd
{
    void Show(Action<AdReward> earned);
}
