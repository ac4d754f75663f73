namespace Kestrune.Services;

/// <summary>
/// An interstitial about every 550 seconds of game time, from each network in turn, with a notice before every other
/// one. Each step schedules the next before it asks for its ad, so the chain goes on whether or not one is shown.
/// </summary>
public sealed class ad_Time : Component
{
    private const float IntervalSeconds = 550;
    private const float NoticeSeconds = 3.5f;

    /// <summary>The notice.</summary>
    public UiText? txt;

    /// <summary>Starts the chain, or starts it afresh.</summary>
    public void Reklam_Start()
    {
        CancelCalls();
        CallLater(Text_Ads_Time, IntervalSeconds);
        txt?.Owner.SetActive(false);
    }

    public void Text_Ads_Time()
    {
        txt?.Owner.SetActive(true);
        CallLater(Ads_Time, NoticeSeconds);
    }

    public void Ads_Time()
    {
        txt?.Owner.SetActive(false);
        CallLater(Reklam_Start_Zroic, IntervalSeconds);
        Interstitials.ShowMobileAdsFirst();
    }

    public void Reklam_Start_Zroic()
    {
        CallLater(Text_Ads_Time, IntervalSeconds);
        Interstitials.ShowAdServiceFirst();
    }

    /// <summary>Stops the chain.</summary>
    public void CancleInvuk() => CancelCalls();
}
