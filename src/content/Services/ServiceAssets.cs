using Kestrune.Game;
using Kestrune.Services;

namespace Kestrune.Content.Services;

public static class ServiceAssets
{
    public static void Register()
    {
        ReadSettingsFrom();
        Assets.Register(
            nameof(ServiceProviders),
            () =>
                LocalProviders.Showing(new(AdCards.Interstitial, AdCards.Rewarded, ConsentForm.Create, AdCards.Banner))
        );
        MissionAds.Provider = Interstitials.ShowMobileAdsFirst;
    }

    /// <summary>A settings file in one of these folders takes the place of the one that ships with the program.</summary>
    public static void ReadSettingsFrom(params string[] folders) =>
        Assets.Register(
            nameof(ServiceSettings),
            () => ServiceSettings.ReadFrom([.. folders, AppContext.BaseDirectory])
        );
}
