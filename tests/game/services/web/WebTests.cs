/*
 * Checks that the game talks only to https addresses or to this computer, first through the rule
 * itself and then through a whole game whose four publisher addresses are plain http.
 */
namespace Zorblets.Tests;

public sealed class WebTests
{
    /// <summary>
    /// The scheme is matched without regard to case, and plain http passes only for a loopback
    /// host. The host is compared as a whole, so 127.0.0.1.sheets.example does not pass for its
    /// first part.
    /// </summary>
    [Theory]
    [InlineData("https://sheets.example/export", true)]
    [InlineData("HTTPS://sheets.example", true)]
    [InlineData("http://127.0.0.1:8080/coupon", true)]
    [InlineData("http://localhost/coupon", true)]
    [InlineData("http://[::1]:8080", true)]
    [InlineData("http://sheets.example/export", false)]
    [InlineData("http://127.0.0.1.sheets.example", false)]
    [InlineData("ftp://sheets.example", false)]
    [InlineData("sheets.example", false)]
    public void Only_tls_or_this_computer_is_asked(string url, bool isSecure)
    {
        Assert.Equal(isSecure, Web.IsSecure(url));
    }

    [Fact]
    public void Publisher_addresses_over_plain_http_are_named_at_start_and_never_asked()
    {
        var network = new RecordingNetwork();
        using var player = new Player(new Machine { Network = network }.WithSettings(shipped => shipped with
        {
            Coupons = new("http://coupons.example/coupon", "moonberry"),
            EventSheet = new("http://sheets.example", "news"),
            PromotionBackend = new("http://files.example", "games"),
            StageDownload = new(true, "http://sheets.example",
                shipped.StageDownload.Sheets.Keys.ToDictionary(name => name, name => new StageDownload.Sheet(name, 7))),
        }));
        // These are the names as the settings spell them, so the log line tells a publisher which
        // entry to change.
        string[] settings = ["coupons.url", "eventSheet.endpoint", "promotionBackend.fileStore", "stageDownload.endpoint"];
        Assert.All(settings, setting =>
            Assert.Contains(player.Machine.Log.Lines, line => line.Contains($"{setting} must be an https:// address")));

        // A first run sends nothing anyway, so without this the empty request list would prove
        // nothing about the addresses.
        Prefs.SetInt(PrefKey.FirstPlayDone, 1);
        foreach (string scene in new[] { SceneName.Title, SceneName.BackendPromotion })
        {
            player.Director.LoadScene(scene);
            player.WaitForScene(SceneName.Comic);
        }
        Assert.Empty(network.Addresses);
    }
}
