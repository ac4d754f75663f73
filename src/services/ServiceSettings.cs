using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Services;

/// <summary>
/// The identifiers and web addresses of "services.json". An empty address is a link that is not set up; one without a
/// scheme is a page that comes with the game, relative to the program's folder.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    public string bannerAdUnit = "";
    public string interstitialAdUnit = "";
    public string rewardedAdUnit = "";
    public string rewardedKeyword = "";
    public string[] adTestDevices = [];
    public string androidGameId = "";
    public string iosGameId = "";
    public bool adTestMode = true;
    public string consentTestDevice = "";
    public string storePage = "";
    public string ratingPage = "";
    public string developerPage = "";
    public string privacyPage = "";
    public string adPrivacyPage = "";
    public string[] otherGamePages = [];

    public static bool IsSetUp([NotNullWhen(true)] string? address) => !string.IsNullOrWhiteSpace(address);

    public static ServiceSettings Instance => Assets.Require<ServiceSettings>(nameof(ServiceSettings));

    /// <summary>Reads the first of these folders that holds a sound file; with none, everything is empty.</summary>
    public static ServiceSettings ReadFrom(params IEnumerable<string> folders) =>
        folders
            .Select(folder => Path.Combine(folder, FileName))
            .Where(File.Exists)
            .Select(TryRead)
            .FirstOrDefault(settings => settings is not null)
        ?? new();

    private static ServiceSettings? TryRead(string path)
    {
        try
        {
            return RecordJson.Read<ServiceSettings>(File.ReadAllText(path))
                ?? throw new IOException("It is not a JSON object of settings.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is ignored. {error.Message}");
            return null;
        }
    }
}
