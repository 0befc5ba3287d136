/*
 * Checks coupon redemption from the request that is sent to the reward that is saved. A
 * LoopbackServer plays the coupon service, and Customer starts a lobby whose settings point to it.
 * Success builds a paying answer, and the tests vary its reward, its status or whether an answer
 * comes at all. Rewards divide by size: small numbers name a product and larger ones are gems,
 * while failures must show a word and leave gems and purchases untouched.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zorblets.Tests;

public sealed class CouponTests
{
    const string Secret = "moonberry";
    /// <summary>
    /// Null marks the case in which the server never answers. The loop below turns it into
    /// IsSilent.
    /// </summary>
    const LoopbackServer.Response? Silence = null;

    [Fact]
    public void The_request_carries_the_code_as_typed_and_its_hash_but_never_the_secret()
    {
        using var server = new LoopbackServer { Answer = _ => Success("100") };
        using var player = Customer(server);
        // Redeeming with nothing typed must not send a request.
        player.Click("Redeem", player.OpenPanel(Panel.Options, OptionsPanel.More));
        Assert.Empty(server.Requests);
        player.RedeemCoupon("Free gems 1");

        // User id, code, app id and secret are joined in this order without separators, then
        // hashed as UTF-8 into lower-case hex. The code keeps its spaces and capitals, or the
        // service would compute another hash.
        byte[] signed = Encoding.UTF8.GetBytes($"5EED0FC0FFEEFree gems 1zorblets{Secret}");
        string hash = Convert.ToHexStringLower(SHA256.HashData(signed));
        // The body is compared as text, so the order of its fields counts as well.
        string body = $$"""{"userId":"5EED0FC0FFEE","coupon":"Free gems 1","appId":"zorblets","hash":"{{hash}}"}""";
        Assert.Equal([new("POST", "/coupon", "application/json", body)], server.Requests);
        Assert.DoesNotContain(player.Machine.Log.Lines, line => line.Contains(Secret));
        Assert.True(Lobby.IsOpen(Panel.Options));
        Assert.False(player.Sees("Free gems 1"));
    }

    [Fact]
    public void Every_failure_is_named_and_changes_nothing()
    {
        // The service's own refusal words are shown unchanged. Each refusal also carries a reward
        // of 100, which must not be paid.
        string[] refusals = ["already_used", "sold_out", "not_found", "invalid_hash", "expired"];
        (LoopbackServer.Response? Answer, string Word)[] cases =
        [
            .. refusals.Select(word => ((LoopbackServer.Response)$$"""{"result":"{{word}}","reward":"100"}""", word)),
            ("""{"result":"closed"}""", "unknown"),
            ("<html>", "fail"), ("", "fail"), ("null", "fail"), ("""{"result":"success"}""", "fail"),
            (Success("lots"), "fail"), (Success("20"), "fail"), (Success("49"), "fail"),
            (Success("-5"), "fail"), (Success("-2147483648"), "fail"), (Success("2147483648"), "fail"),
            (Success("100") with { Status = 500 }, "server"),
            ((LoopbackServer.Response)($$"""{"result":"success","reward":"100"}""" + new string(' ', 5000)), "server"),
            (Silence, "server"),
        ];
        using var server = new LoopbackServer();
        using var player = Customer(server);
        // All cases run against one player, so anything granted by mistake would also be seen by
        // the cases after it.
        foreach (var (answer, word) in cases)
        {
            (server.Answer, server.IsSilent) = (_ => answer!, answer is Silence);
            player.RedeemCoupon("CODE");
            Assert.True(player.Sees($"ERROR : {word}"), word);
            Assert.Contains("ui/error", player.Machine.Audio.Played);
            Assert.Equal((0, 0), (Lobby.GEM, Record.INAPP_BUY));
            // The error sound must be heard anew for each case, so the list is emptied in between.
            player.Machine.Audio.Played.Clear();
        }
    }

    [Theory]
    [InlineData("0", 7)]
    [InlineData("50", 57)]
    [InlineData("99", 7)]
    [InlineData("100", 107)]
    [InlineData("2147483647", int.MaxValue)]
    public void Gems_are_granted_and_saved(string reward, int gems)
    {
        using var server = new LoopbackServer { Answer = _ => Success(reward) };
        using var player = Customer(server);
        // Starting from 7 gems shows that a reward is added and does not replace the balance.
        // Rewards 0 and 99 are accepted without adding any, and 7 + 2147483647 stops at
        // int.MaxValue instead of overflowing.
        Lobby.GetGem(7);
        player.RedeemCoupon("CODE");

        Assert.False(player.Sees("ERROR"));
        // The gems are read from the stored save, not from the lobby, so granting without saving
        // would fail.
        Assert.Equal(gems, PlayerPrefsPro2.GetClass<DataManager.GameData>(DataManager.RecordKey)!.Gem);
    }

    [Fact]
    public void A_small_number_grants_that_product()
    {
        using var server = new LoopbackServer { Answer = _ => Success($"{Product.Premium}") };
        using var player = Customer(server);
        // The level must be too low for the skill button, or the check at the end would prove
        // nothing about the pass.
        Assert.True(Record.playerLevel < Unlocks.LV_SKILL_SHOT_BTN);
        player.RedeemCoupon("CODE");
        // After a restart the pass can only come from what was saved.
        player.Restart();
        Assert.True(FullAD_Ingame.IsAdFree);

        // The pass brings the automatic skills before the level that unlocks them.
        player.CloseCards();
        player.Click(PrefKey.AutoSkill);
        Assert.Equal(1, Prefs.GetInt(PrefKey.AutoSkill));
    }

    [Fact]
    public void A_coupon_service_over_plain_http_is_never_asked_and_the_player_is_told()
    {
        var network = new RecordingNetwork();
        using var player = Player.InLobby(new Machine { Network = network }
            .WithSettings(shipped => shipped with { Coupons = new("http://coupons.example/coupon", Secret) }));
        // The bad setting is reported in the log before any coupon is typed.
        Assert.Contains(player.Machine.Log.Lines, line => line.Contains("coupons.url must be an https:// address"));
        player.RedeemCoupon("CODE");
        Assert.True(player.Sees(Texts.Get(OptionText.CouponNotSecure)));
        Assert.Contains("ui/error", player.Machine.Audio.Played);
        // The player is refused locally: no address at all was requested, not even to find out
        // that the service is unfit.
        Assert.Empty(network.Addresses);
    }

    /// <summary>
    /// The reward travels as a JSON string, so a test can also send words or numbers too large for
    /// an int.
    /// </summary>
    static LoopbackServer.Response Success(string reward) => $$"""{"result":"success","reward":"{{reward}}"}""";

    /// <summary>
    /// The network and the address both come from the same server, so a request from the game ends
    /// up in its list.
    /// </summary>
    static Player Customer(LoopbackServer server) => Player.InLobby(new Machine { Network = server.Network }
        .WithSettings(shipped => shipped with { Coupons = new($"{server.Address}/coupon", Secret) }));
}
