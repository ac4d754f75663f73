/*
 * Checks which texts `RelayAddress.Parse` takes as host and port; a null expectation means
 * refusal, and an accepted address must print as it was written.
 */
namespace Kestrune.Online.Tests;

public sealed class RelayAddressTests
{
    [Theory]
    [InlineData("relay.example.org:47615", "relay.example.org:47615")]
    [InlineData("192.168.1.20:5000", "192.168.1.20:5000")]
    [InlineData("[::1]:5000", "[::1]:5000")]
    [InlineData("http://relay:47615", null)]
    [InlineData("relay/x:47615", null)]
    [InlineData(":47615", null)]
    [InlineData(" :47615", null)]
    [InlineData("relay:0", null)]
    [InlineData("relay:+80", null)]
    [InlineData("relay:65536", null)]
    [InlineData("relay", null)]
    [InlineData("[relay]:80", null)]
    [InlineData("a..b:80", null)]
    public void Only_a_host_and_a_port_are_an_address(string text, string? address) =>
        Assert.Equal(address, RelayAddress.Parse(text)?.ToString());

    [Fact]
    public void A_host_name_is_no_longer_than_one_that_can_be_looked_up()
    {
        // Four labels of 63 and three dots make 255 characters, cut to 253. The last label is then
        // 61 long, so one more letter breaks the limit on the whole name and not the one on a
        // label.
        var longest = string.Join('.', Enumerable.Repeat(new string('a', 63), 4))[..253];
        Assert.NotNull(RelayAddress.Parse($"{longest}:80"));
        Assert.Null(RelayAddress.Parse($"{longest}a:80"));
        Assert.Null(RelayAddress.Parse($"{new string('a', 64)}:80"));
    }
}
