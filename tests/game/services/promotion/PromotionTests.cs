/*
 * Runs the game against a loopback web server to check how a published sheet or a backend list
 * becomes stored event numbers, a notice and a banner for another game. The constructor points the
 * game's settings at that server. Tests that need a given scene go through OpenTitle or
 * OpenBackend, and both end in Open, which sets the server's answer, loads the scene and runs six
 * frames. Sheet and Games build answers in the layout the game reads. Results are then read from
 * preferences, widgets, the log and the requests the server received.
 */
using System.Globalization;
using SkiaSharp;
using Response = Zorblets.Playtest.LoopbackServer.Response;

namespace Zorblets.Tests;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// Open compares request paths with this text to tell the sheet from a banner, so if the game's
    /// sheet address changes, the tests would answer the sheet request with a picture.
    /// </summary>
    const string SheetPath = "/spreadsheets/u/0/d/news/export?format=tsv&id=news&gid=0";
    const string Store = "https://store.example/other";

    static readonly byte[] OnePixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");

    readonly LoopbackServer server = new();
    readonly Player player;

    /// <summary>
    /// The player is made here because a field initializer cannot read server, whose address the
    /// settings need.
    /// </summary>
    public PromotionTests() => player = new(new Machine { Network = server.Network }.WithSettings(shipped => shipped with
    {
        EventSheet = new(server.Address, "news"),
        PromotionBackend = new(server.Address + "/files", "games"),
    }));

    static (int, int, int, string) Event => (
        Prefs.GetInt(PrefKey.Event1), Prefs.GetInt(PrefKey.Event2), Prefs.GetInt(PrefKey.Event3),
        Prefs.GetString(PrefKey.Notice));

    Button? Panel => player.FindButton(TitleScene.PromotionButton);

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// A row holds the game in its second column, three event codes next and the notice last. The
    /// first character of a code is dropped, so E30 gives 30 and 12 gives 2, while Ex, an empty
    /// cell or a missing one gives 0. In the second case the later zorblets row wins, although a
    /// row of another game follows it.
    /// </summary>
    [Theory]
    [InlineData("\tzorblets\tE2\t12\tE30\tDouble gold!", 2, 2, 30, "Double gold!")]
    [InlineData("\tzorblets\tE1\tE1\tE1\told\r\nx\tzorblets\t\tEx\tE3\tnew\r\n\tother\tE9\tE9\tE9\ttheirs", 0, 0, 3, "new")]
    [InlineData("\tzorblets\tE1", 1, 0, 0, "")]
    [InlineData("\tother\tE1\tE1\tE1\ttheirs", 0, 0, 0, "")]
    public void The_last_row_of_this_game_sets_the_event(string rows, int first, int second, int third, string notice)
    {
        OpenTitle(Sheet("", rows));
        player.WaitForScene(SceneName.Comic);
        Assert.Equal((first, second, third, notice), Event);
        Assert.Equal(SheetPath, Assert.Single(server.Requests).Path);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_gold_event_on_the_sheet_is_announced_in_the_lobby_and_doubles_what_drops(int level, bool runs)
    {
        server.Answer = _ => Sheet("", "\tzorblets\tE2\tE0\tE0\tuntil Sunday");
        player.StoreProgress(save =>
        {
            Saves.NobodyFights(save);
            save.playerLevel = level;
        });
        player.WaitForScene(SceneName.GamePlay);
        player.Frames(2);
        Assert.Equal(runs, player.Sees("Event : Double gold until Sunday"));

        // The amount before the drop is the base, since the stored progress may already hold gold.
        // The coin is worth 40, so the total grows by 40 at level 9 and by 80 at level 10.
        double before = Lobby.GOLD;
        var coin = ItemManager.instance.Item[(int)Type_Item.GOLD]();
        coin.Position = new(5, 1);
        player.Director.Spawn(coin).Get<Item_Gold>()!.Set_Gold(40);
        player.WaitUntil(() => Lobby.GOLD != before);
        // The extra two seconds would expose gold that is added a second time after the first
        // change.
        player.Wait(2);
        Assert.Equal(before + (runs ? 80 : 40), Lobby.GOLD);
    }

    [Theory]
    [InlineData(Store, true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:someone@store.example", false)]
    public void The_panel_promotes_another_game_and_opens_only_web_links(string link, bool opens)
    {
        // The game's own rows carry a different link, so choosing one of them would open the wrong
        // address and fail. Only one row names another game, which makes the outcome independent
        // of how a slot is picked.
        string own = "\tzorblets\t\t\thttps://store.example/own";
        OpenTitle(Sheet($"{own}\n{own}\n\tother\t\t{server.Address}/banner\t{link}\r\n{own}", ""));
        player.WaitForWork(() => player.Widgets.OfType<Photo>().Single().HasPicture);
        player.Click(Panel!);
        Assert.Equal(opens ? [link] : [], player.Machine.Device.OpenedLinks);
    }

    [Fact]
    public void With_no_other_game_the_title_moves_on_early()
    {
        OpenTitle(Sheet(string.Join('\n', Enumerable.Repeat("\tzorblets", 5)), ""));
        Assert.Null(Panel);
        player.WaitForScene(SceneName.Comic, timeout: 3.6f);
    }

    /// <summary>
    /// The body sent with status 500 is a well-formed sheet with event E2, so only the status can
    /// make the game reject it. Status 0 stands for a server that does not answer at all.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "<html>one short line")]
    [InlineData(500, "\n\n\tother\n\n\n\n\n\n\tzorblets\tE2")]
    [InlineData(0, "")]
    public void Without_a_usable_sheet_the_old_event_ends(int status, string body)
    {
        server.IsSilent = status == 0;
        OpenTitle((Response)body with { Status = status });
        Assert.Null(Panel);
        player.WaitForScene(SceneName.Comic, timeout: 7.1f);
        Assert.Equal((0, 0, 0, ""), Event);
    }

    [Fact]
    public void Play_leaves_a_second_later_and_only_once()
    {
        OpenTitle(Sheet("\tother", "\tzorblets\tE2"));
        player.Click(ShellText.Play);
        player.Press(Key.Back);
        Assert.Null(Panel);
        // WaitUntil returns the seconds that passed, so this bounds the delay after Play; the Back
        // press in between must neither shorten it nor restart it.
        Assert.InRange(player.WaitUntil(() => player.Director.SceneName == SceneName.Comic), 0.9f, 1.1f);
        Assert.Equal(2, player.Machine.Log.Lines.Count(line => line.StartsWith("EVENT 1,2,3", StringComparison.Ordinal)));
    }

    [Fact]
    public void Nothing_is_sent_on_the_first_run_or_with_the_shipped_settings()
    {
        player.WaitForScene(SceneName.Comic);
        // Without the settings file written by the constructor, the relaunched game falls back to
        // the shipped settings. The first launch did have the server's addresses, so its silence
        // comes from being a first run.
        player.Machine.Assets.Files.Remove(Settings.Path);
        player.Relaunch();
        player.WaitForScene(SceneName.Comic);
        Assert.DoesNotContain(player.Machine.Log.Lines, line => line.StartsWith("Downloading", StringComparison.Ordinal));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_backend_scene_shows_a_game_and_keeps_the_chosen_language()
    {
        Prefs.SetInt(PrefKey.Language, Language.German);
        OpenBackend(Games("a1-b2"));
        player.Click(Panel!);
        Assert.Equal([Store], player.Machine.Device.OpenedLinks);
        Assert.Equal(["/files/games", "/files/a1-b2/data"], server.Requests.Select(request => request.Path));
        Assert.InRange(player.WaitUntil(() => player.Director.SceneName == SceneName.Comic), 14.5f, 15);
        Assert.Equal(Language.German, Language.Current);
    }

    /// <summary>
    /// Six frames are enough to reach the next scene here, against more than fourteen seconds for a
    /// good answer. The single request is the list itself: an image id such as ../secret must not
    /// become part of a second address.
    /// </summary>
    [Theory]
    [InlineData("..", null)]
    [InlineData("../secret", null)]
    [InlineData("a?b", null)]
    [InlineData(null, "garbage")]
    [InlineData(null, """{"entities":[]}""")]
    [InlineData(null, """{"entities":[{}]}""")]
    public void The_backend_scene_moves_on_at_a_bad_answer(string? imageId, string? answer)
    {
        OpenBackend(answer ?? Games(imageId!));
        Assert.Equal(SceneName.Comic, player.Director.SceneName);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_notice_is_kept_to_what_the_banner_shows_and_a_sheet_larger_than_any_is_not_read()
    {
        // The repeated text mixes an accented letter and an emoji that takes two chars, so a cut
        // by chars could split a symbol. It has 210 text elements, and LongestNotice must not
        // exceed that or SubstringByTextElements throws.
        string notice = string.Concat(Enumerable.Repeat("Fête 🎉 ", 30));
        OpenTitle(Sheet("", $"\tzorblets\tE2\tE0\tE0\t{notice}"));
        player.WaitForScene(SceneName.Comic);
        Assert.Equal(new StringInfo(notice).SubstringByTextElements(0, GDriver.LongestNotice), Event.Item4);

        player.Relaunch();
        OpenTitle(Sheet("", $"\tzorblets\tE2\tE0\tE0\t{new string('x', 7_000_000)}"));
        player.WaitForScene(SceneName.Comic);
        Assert.Equal((0, 0, 0, ""), Event);
        Assert.Contains("The sheet was not read: The answer is longer than 262144 bytes.", player.Machine.Log.Lines);
        // An oversized answer must be told apart from a failed connection in the log.
        Assert.DoesNotContain("NO INTERNET", player.Machine.Log.Lines);
    }

    [Fact]
    public void A_banner_of_more_pixels_than_any_screen_shows_is_not_drawn()
    {
        // Integer division rounds down, so one more column of 2000 pixels puts the area just above
        // LargestPixels, whatever that limit is.
        using var bitmap = new SKBitmap(Photo.LargestPixels / 2000 + 1, 2000);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        OpenTitle(Sheet($"\tother\t\t{server.Address}/banner\t{Store}", ""), png.ToArray());
        player.WaitForWork(() => player.Machine.Log.Lines.Contains(GDriver.NoBanner));
        Assert.False(player.Widgets.OfType<Photo>().Single().HasPicture);
    }

    /// <summary>
    /// Pads with line breaks so that events begin on the ninth line however many slot rows come
    /// before. Slots with three line breaks get three more after the leading two, making eight.
    /// More than six in slots makes the count negative and throws.
    /// </summary>
    static string Sheet(string slots, string events) =>
        "\n\n" + slots + new string('\n', 6 - slots.Count(letter => letter == '\n')) + events;

    /// <summary>
    /// The six numbered pairs are identical, so a test need not know which one the scene picks.
    /// </summary>
    static string Games(string imageId)
    {
        var games = Enumerable.Range(1, 6).Select(n => $"\"UUID_IMG_{n}\":\"{imageId}\",\"URL_{n}\":\"{Store}\"");
        return $$"""{"entities":[{ {{string.Join(',', games)}} }]}""";
    }

    /// <summary>
    /// The stale 7 and notice make a later zero or empty value prove that the game cleared them.
    /// FirstPlayDone is needed because a first run sends no request.
    /// </summary>
    void OpenTitle(Response sheet, byte[]? banner = null)
    {
        Prefs.SetInt(PrefKey.FirstPlayDone, 1);
        Prefs.SetInt(PrefKey.Event1, 7);
        Prefs.SetString(PrefKey.Notice, "stale");
        Open(SceneName.Title, SheetPath, sheet, banner);
    }

    void OpenBackend(string list) => Open(SceneName.BackendPromotion, "/files/games", list);

    void Open(string scene, string path, Response answer, byte[]? picture = null)
    {
        server.Answer = request => request.Path == path ? answer : new(picture ?? OnePixel);
        player.Director.LoadScene(scene);
        player.Frames(6);
    }
}
