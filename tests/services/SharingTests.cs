namespace Kestrune.Services.Tests;

public sealed class SharingTests : RuntimeTest
{
    private readonly List<string> _opened = [];

    public SharingTests()
    {
        GameAssets.Register();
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
    public void Only_web_addresses_are_opened(string address, string? opened)
    {
        ServiceSettings.Instance.ratingPage = address;

        SceneObject.Create("Share").Add<Share>().RateUs();

        Assert.Equal(opened, _opened.SingleOrDefault());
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

        SceneLoader.LoadNow(new("Night_MURA_Gameplay_City_1 1", ServiceObjects.AddToCity));
        RunFrames(1);

        Assert.Equal((false, true), VisitShowroom());
        Assert.Equal((false, false), VisitShowroom());
    }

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
