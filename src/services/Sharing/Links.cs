namespace Kestrune.Services;

internal static class Links
{
    /// <summary>Opens a page from the settings, or tells the player why not.</summary>
    public static void Open(string? address)
    {
        if (!ServiceSettings.IsSetUp(address))
            Tell("This link is not set up.");
        else if (!Browser.Open(Resolved(address)))
            Tell("This link cannot be opened.");
    }

    /// <summary>An address without a scheme is one of the pages that come with the game, in the program's folder.</summary>
    private static string Resolved(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out _)
            ? address
            : new Uri(Path.Combine(AppContext.BaseDirectory, address)).AbsoluteUri;

    public static void Tell(string notice) => MURA_UI_Informer.Instance.OrNull()?.Info(notice);
}
