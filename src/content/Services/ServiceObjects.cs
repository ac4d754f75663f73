/*
 * Puts the ad, consent and donation scripts into a scene, with one entry point for the showroom
 * and one for the city. Both start with the ad managers, which take their identifiers from
 * ServiceSettings. The showroom adds the consent request and a donation dialog; the city adds a
 * notice for timed ad breaks instead.
 */
using Kestrune.Content.Interface;
using Kestrune.Game;
using Kestrune.Services;

namespace Kestrune.Content.Services;

/// <summary>What the ads, the consent form and the donation dialog need in a scene.</summary>
public static class ServiceObjects
{
    /// <summary>
    /// Above the link dialog's canvas at 40 and below the ad cards at 1000.
    /// </summary>
    private const int DonationOrder = 50;
    private const int NoticeOrder = 5;

    /// <summary>Call it before adding the <see cref="RewardButtons"/>, which look for the ad manager when they are created.</summary>
    public static void AddToShowroom(Scene scene)
    {
        AddAdManagers(scene);
        scene.Add(nameof(GDPR_request)).Author<GDPR_request>();

        var donation = scene.Add(nameof(Donate_Cuyc)).Author<Donate_Cuyc>();
        var canvas = Ui.Canvas("Donation", DonationOrder, DonationDialog().AsObject(out donation.Donat_Dialog));
        // The canvas starts switched off and is handed to the donation script along with the
        // dialog, so that script holds both things needed to show it.
        canvas.Enabled = false;
        donation.Canvas = scene.Add(canvas.Owner);
    }

    public static void AddToCity(Scene scene)
    {
        AddAdManagers(scene);
        scene.Add(nameof(Donate_Cuyc)).Author<Donate_Cuyc>();

        // The two scripts are joined before they enter the scene, so Started already has its
        // listener. Both sit on the notice's canvas, and the chain gets the hidden notice through
        // txt.
        var chain = new ad_Time();
        var start = new StartEvent();
        start.Started += chain.Reklam_Start;
        var notice = Ui.Heading("A short ad break is coming up").Shadowed().At(Anchor.Bottom, 0, 160).Hidden();
        scene.Add(Ui.Canvas("Timed Ads", NoticeOrder, notice.As(out chain.txt)).With(chain).With(start).Owner);
    }

    /// <summary>Every scene that may be the first has its own pair; later ones remove themselves.</summary>
    private static void AddAdManagers(Scene scene)
    {
        var settings = ServiceSettings.Instance;
        scene
            .Add(nameof(SaveSystem))
            .Author<SaveSystem>(ads =>
            {
                ads.AndroidBannerAdID = settings.bannerAdUnit;
                ads.AndroidInterstialAdID = settings.interstitialAdUnit;
                ads.AndroidRewardedAdID = settings.rewardedAdUnit;
            });
        scene
            .Add(nameof(AdServiceInterstitial))
            .Author<AdServiceInterstitial>(ads =>
                (ads._androidGameId, ads._iOSGameId, ads._testMode) = (
                    settings.androidGameId,
                    settings.iosGameId,
                    settings.adTestMode
                )
            );
    }

    /// <summary>Offers only the links that are set up: without a store there is nothing to rate.</summary>
    private static UiRect DonationDialog()
    {
        // The buttons call this very instance, so it is the one attached to the dialog at the end.
        var share = new Share();
        var pages = ServiceSettings.Instance;
        List<UiElement> links = [];
        if (ServiceSettings.IsSetUp(pages.ratingPage))
            links.Add(Ui.Button("Rate Kestrune", share.RateUs, Icons.Star));
        if (ServiceSettings.IsSetUp(pages.developerPage))
            links.Add(Ui.Button("About Kestrune", share.MurGame, Icons.Heart).Primary());
        var close = Ui.Button("Close").Ghost().OnKey(Key.Escape);
        // With no links set up the grid is still given one column, so its column count is never
        // zero.
        var dialog = Ui.Dialog(
            "Donation Dialog",
            480,
            Ui.Row(Ui.Medallion(Icons.Heart), Ui.Title("Enjoying the drive?")),
            Ui.Paragraph(
                "Kestrune is free, and made by a very small team. A kind word, or a note of what went wrong, keeps the new cars coming."
            ),
            Ui.Grid(Math.Max(links.Count, 1), links),
            close
        );
        // Closing hides the dialog alone and leaves its canvas as it was.
        close.Clicked += () => dialog.Owner.SetActive(false);
        return dialog.AsGroup(out _).With(share).With(new MURA_UI_CanvasGroupFader { Enabled = false });
    }
}
