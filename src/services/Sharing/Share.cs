/*
 * Carries out the menu's button actions. The link buttons open pages of the settings through
 * Links, which tells the player when an address is missing or cannot be opened. Sharing runs as a
 * routine that builds a text intent by name through the platform bridge and hands it to the
 * current activity.
 */
namespace Kestrune.Services;

/// <summary>What the menu's share, link, quit and back buttons call.</summary>
public sealed class Share : Component
{
    private const string IntentClass = "android.content.Intent";

    /// <summary>The online room's canvas and its network runner, which must not follow the player into the showroom.</summary>
    public SceneObject? NetCanvas;

    public SceneObject? NetMono;

    private static ServiceSettings Settings => ServiceSettings.Instance;

    public void ShareTo() => StartRoutine(ShareScreenshot());

    public void PrivacePolicy() => Links.Open(Settings.privacyPage);

    public void RateUs() => Links.Open(Settings.ratingPage);

    public void MurGame() => Links.Open(Settings.developerPage);

    public void GameAd() => OpenOtherGame(0);

    public void GameAd2() => OpenOtherGame(1);

    public void GameAd3() => OpenOtherGame(2);

    public void GameAd4() => OpenOtherGame(3);

    public void Exit() => Runtime.Quit();

    public void Back_MainMenu()
    {
        NetCanvas?.Destroy();
        NetMono?.Destroy();
        SceneLoader.Load("MURA_MainMenu_City");
    }

    /// <summary>
    /// With two pages listed, index 2 gives null rather than an exception, and Links.Open then says
    /// that the link is not set up.
    /// </summary>
    private static void OpenOtherGame(int index) => Links.Open(Settings.otherGamePages.ElementAtOrDefault(index));

    /// <summary>Only text is shared, whatever the name says.</summary>
    private static IEnumerator<Wait> ShareScreenshot()
    {
        yield return Wait.EndOfFrame;

        var bridge = ServiceProviders.Instance.Bridge;
        var names = bridge.GetClass(IntentClass);
        var intent = bridge.NewObject(IntentClass);
        intent.Call("setAction", names.GetStaticText("ACTION_SEND"));
        // The extras are keyed by the texts read from the class. ClipboardBridge answers with the
        // field's own name, which is the key it looks up when it copies.
        intent.Call("putExtra", names.GetStaticText("EXTRA_TEXT"), Settings.storePage);
        intent.Call("putExtra", names.GetStaticText("EXTRA_SUBJECT"), "Kestrune");
        intent.Call("setType", "text/plain");
        bridge.GetClass(bridge.PlayerClassName).GetStaticObject("currentActivity").Call("startActivity", intent);
    }
}
