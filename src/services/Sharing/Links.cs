namespace Kestrune.Services;

internal static class Links
{
    /// <summary>Opens a page from the settings, or tells the player why not.</summary>
    public static void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            Tell("This link is not set up.");
        else if (!Browser.Open(address))
            Tell("This link cannot be opened.");
    }

    public static void Tell(string notice) => MURA_UI_Informer.Instance.OrNull()?.Info(notice);
}
