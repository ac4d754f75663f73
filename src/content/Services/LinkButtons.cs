using Kestrune.Content.Interface;
using Kestrune.Services;

namespace Kestrune.Content.Services;

/// <summary>
/// The showroom's share and link buttons: two small ones in sight, and the rest in a dialog behind them. A link whose
/// address is not set up has no button, so that none leads nowhere.
/// </summary>
public static class LinkButtons
{
    private const int DialogOrder = 40;

    public static UiElement Create(Scene scene)
    {
        var share = scene.Add(nameof(Share)).Author<Share>();
        var pages = ServiceSettings.Instance;
        var otherGames = Offered(
            (pages.otherGamePages.ElementAtOrDefault(0), Ui.Button("Truck Haul", share.GameAd, Icons.Truck)),
            (pages.otherGamePages.ElementAtOrDefault(1), Ui.Button("Drift Yard", share.GameAd2, Icons.Drift)),
            (pages.otherGamePages.ElementAtOrDefault(2), Ui.Button("Night Patrol", share.GameAd3, Icons.Police)),
            (pages.otherGamePages.ElementAtOrDefault(3), Ui.Button("Sky Ramps", share.GameAd4, Icons.Jump))
        );
        var close = Ui.Button("Close").Ghost().OnKey(Key.Escape);
        var dialog = Ui.Dialog(
                "Links",
                480,
                [
                    Ui.Title("About Kestrune"),
                    InPairs(
                        Offered(
                            (pages.ratingPage, Ui.Button("Rate us", share.RateUs, Icons.Star)),
                            (pages.developerPage, Ui.Button("About & credits", share.MurGame, Icons.Person)),
                            (pages.privacyPage, Ui.Button("Privacy policy", share.PrivacePolicy, Icons.Shield)),
                            (
                                pages.adPrivacyPage,
                                Ui.Button(
                                    "Ad privacy",
                                    () => AdServiceInterstitial.instance?.PrivacePolicy(),
                                    Icons.Shield
                                )
                            )
                        )
                    ),
                    .. otherGames.Count > 0 ? [Ui.Caption("Our other games"), InPairs(otherGames)] : (UiElement[])[],
                    close,
                ]
            )
            .Hidden();
        close.Clicked += () => dialog.Owner.SetActive(false);
        scene.Add(Ui.Canvas("Links Canvas", DialogOrder, dialog).Owner);
        return Ui.Row([
                .. Offered((pages.storePage, Ui.IconButton("Share", Icons.Share, share.ShareTo).Glassy())),
                Ui.IconButton("About", Icons.Info, () => dialog.Owner.SetActive(true)).Glassy(),
            ])
            .Gap(8);
    }

    /// <summary>Two to a row; an odd one out takes a row of its own, across the width, rather than half of one.</summary>
    private static UiStack InPairs(List<UiElement> buttons)
    {
        var paired = buttons.Count - buttons.Count % 2;
        List<UiElement> rows = paired > 0 ? [Ui.Grid(2, buttons[..paired])] : [];
        return Ui.Column([.. rows, .. buttons[paired..]]);
    }

    private static List<UiElement> Offered(params (string? Address, UiElement Button)[] links) =>
        [.. links.Where(link => ServiceSettings.IsSetUp(link.Address)).Select(link => link.Button)];
}
