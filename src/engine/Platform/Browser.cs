using System.ComponentModel;
using System.Diagnostics;

namespace Kestrune.Engine;

/// <summary>
/// Opens web pages in the player's browser, and nothing else: web addresses, and pages that lie on this computer, of no
/// other scheme or kind of file, and never through a shell.
/// </summary>
public static class Browser
{
    static Browser() => Statics.OnReset(() => Launcher = Launch);

    /// <summary>Is handed each checked address, and says whether it could be shown.</summary>
    public static Func<Uri, bool> Launcher { get; set; } = Launch;

    /// <summary>
    /// False for anything but an http or https address or an HTML file that exists on this computer, and when no
    /// browser can be started.
    /// </summary>
    public static bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && IsPage(page) && Launcher(page);

    private static bool IsPage(Uri page) =>
        page.Scheme is "http" or "https"
        || page.IsFile
            && !page.IsUnc
            && Path.GetExtension(page.LocalPath).ToLowerInvariant() is ".html" or ".htm"
            && File.Exists(page.LocalPath);

    private static bool Launch(Uri page)
    {
        ProcessStartInfo start = OperatingSystem.IsWindows()
            ? new("rundll32", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started: {error.Message}");
            return false;
        }
    }
}
