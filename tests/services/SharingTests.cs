/*
 * Checks which addresses reach the browser, what sharing puts on the clipboard and when the
 * consent and donation dialogs appear. The constructor replaces Browser.Launcher with a recorder,
 * so tests read _opened instead of starting a browser. The consent test visits the showroom
 * repeatedly without Restart, so what one visit stores is there for the next.
 */
namespace Kestrune.Services.Tests;

public sealed class SharingTests : RuntimeTest
{
    /// <summary>
    /// Starts empty for each theory row, because xUnit builds a new instance per case.
    /// </summary>
    private readonly List<string> _opened = [];

    public SharingTests()
    {
        GameAssets.Register();
        // Must follow the base constructor, whose Restart resets the statics. AbsoluteUri is the
        // escaped form, hence "rate%20me" for "rate me".
        Browser.Launcher = page =>
        {
            _opened.Add(page.AbsoluteUri);
            return true;
        };
    }

    [Theory]
    [InlineData("https://example.org/rate me", "https://example.org/rate%20me")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help http://example.org", null)]
    [InlineData("pages/privacy.html", "{program}pages/privacy.html")]
    [InlineData("pages/none.html", null)]
    [InlineData("{program}pages/about.html", "{program}pages/about.html")]
    [InlineData("{program}Kestrune.Services.dll", null)]
    [InlineData("{program}pages/licences/skia-notices.txt", null)]
    public void Only_web_addresses_and_pages_on_this_computer_are_opened(string address, string? opened)
    {
        // BaseDirectory ends with a separator, so "pages/about.html" can follow the result
        // directly.
        var program = new Uri(AppContext.BaseDirectory).AbsoluteUri;
        ServiceSettings.Instance.ratingPage = address.Replace("{program}", program);

        SceneObject.Create("Share").Add<Share>().RateUs();

        // Null stands for nothing opened, and a second opened page would throw.
        Assert.Equal(opened?.Replace("{program}", program), _opened.SingleOrDefault());
    }

    [Fact]
    public void Out_of_the_box_the_privacy_and_about_pages_open_and_no_button_leads_nowhere()
    {
        Load(scene => LinkButtons.Create(scene));
        // Inactive texts are included, so a button that is merely hidden still fails the checks
        // below.
        var labels = Scene.FindAll<UiText>(includeInactive: true).Select(text => text.Text).ToList();
        var share = Scene.Find<Share>()!;

        share.PrivacePolicy();
        share.MurGame();

        Assert.Equal(
            [Path.Combine("pages", "privacy.html"), Path.Combine("pages", "about.html")],
            _opened.Select(page => Path.GetRelativePath(AppContext.BaseDirectory, new Uri(page).LocalPath))
        );
        Assert.Contains("About & credits", labels);
        Assert.DoesNotContain("Rate us", labels);
        Assert.DoesNotContain("Our other games", labels);
        Assert.DoesNotContain(
            "Share",
            Scene.FindAll<UiElement>(includeInactive: true).Select(element => element.Owner.Name)
        );
        var about = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "pages", "about.html"));
        Assert.DoesNotContain("@VERSION@", about);
    }

    [Fact]
    public void Sharing_copies_the_subject_and_the_link()
    {
        ServiceSettings.Instance.storePage = "https://example.org/kestrune";

        SceneObject.Create("Share").Add<Share>().ShareTo();
        RunFrames(1);

        Assert.Equal("Kestrune https://example.org/kestrune", Clipboard.Text);
    }

    [Fact]
    public void Consent_is_asked_once_and_the_donation_dialog_once_after_the_city()
    {
        Assert.Equal((true, false), VisitShowroom());
        Assert.Equal((false, false), VisitShowroom());

        // Loading the city is what makes the donation dialog due; the fourth visit shows that it
        // does not return.
        SceneLoader.LoadNow(new("Night_MURA_Gameplay_City_1 1", ServiceObjects.AddToCity));
        RunFrames(1);

        Assert.Equal((false, true), VisitShowroom());
        Assert.Equal((false, false), VisitShowroom());
    }

    /// <summary>
    /// Dismisses the consent card if one appears within two seconds, then waits five more. No card
    /// may be left by then, and the donation canvas is read last, so it may open after the consent
    /// card has gone.
    /// </summary>
    private (bool AskedConsent, bool AskedDonation) VisitShowroom()
    {
        SceneLoader.LoadNow(new("MURA_MainMenu_City", ServiceObjects.AddToShowroom));
        Run(2);
        var form = Scene.Find<Card>();
        form?.Dismiss();
        Run(5);
        Assert.Null(Scene.Find<Card>());
        return (form is not null, Scene.Find<Donate_Cuyc>()!.Canvas!.Require<UiCanvas>().Enabled);
    }
}
