using Kestrune.Content.Interface;
using Kestrune.Services;

namespace Kestrune.Content.Services;

/// <summary>The showroom's share and link buttons: two small ones in sight, and the rest in a dialog behind them.</summary>
public static class LinkButtons
{
    private const int DialogOrder = 40;

    public static UiElement Create(Scene scene)
    {
        var share = scene.Add(nameof(Share)).Author<Share>();
        var close = Ui.Button("Close").Ghost().OnKey(Key.Escape);
        var dialog = Ui.Dialog(
                "Links",
                480,
                Ui.Title("About Kestrune"),
                Ui.Grid(
                    2,
                    Ui.Button("Rate us", share.RateUs, Icons.Star),
                    Ui.Button("Developer", share.MurGame, Icons.Person),
                    Ui.Button("Privacy policy", share.PrivacePolicy, Icons.Shield),
                    Ui.Button("Ad privacy", () => AdServiceInterstitial.instance?.PrivacePolicy(), Icons.Shield)
                ),
                Ui.Caption("Our other games"),
                Ui.Grid(
                    2,
                    Ui.Button("Truck Haul", share.GameAd, Icons.Truck),
                    Ui.Button("Drift Yard", share.GameAd2, Icons.Drift),
                    Ui.Button("Night Patrol", share.GameAd3, Icons.Police),
                    Ui.Button("Sky Ramps", share.GameAd4, Icons.Jump)
                ),
                close
            )
            .Hidden();
        close.Clicked += () => dialog.Owner.SetActive(false);
        scene.Add(Ui.Canvas("Links Canvas", DialogOrder, dialog).Owner);
        return Ui.Row(
                Ui.IconButton("Share", Icons.Share, share.ShareTo).Glassy(),
                Ui.IconButton("About", Icons.Info, () => dialog.Owner.SetActive(true)).Glassy()
            )
            .Gap(8);
    }
}
