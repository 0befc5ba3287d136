/*
 * Checks cloud saves, achievements and leaderboards that live as files in one folder shared by
 * several simulated computers. Computer builds a machine for a named user whose settings point at
 * the temporary folder, so two players started one after the other see the same files. Tests place
 * files there directly, or block a write, to reach the failure paths, and then look at the screen,
 * the record in memory and the folder. The folder is deleted when a test ends, so nothing carries
 * over between tests.
 */
using System.Text.Json;
using static System.StringComparison;
using GameData = Zorblets.Game.DataManager.GameData;

namespace Zorblets.Tests;

public sealed class CloudTests : IDisposable
{
    readonly string synced = Directory.CreateTempSubdirectory("zorblets-cloud").FullName;

    /// <summary>
    /// The name holds no user, which is why a save by Robin can be loaded by Kim.
    /// </summary>
    string SavePath => Path.Combine(synced, GPC_SaveLoad.String_Name + ".sav");

    public void Dispose() => Directory.Delete(synced, recursive: true);

    [Fact]
    public void A_save_made_on_one_computer_loads_on_another_once_a_day()
    {
        int[] board;
        using (var home = Player.InLobby(Computer("Robin"), Saves.LateGame))
        {
            Lobby.Plus_Gem(777);
            home.SaveToCloud();
            Assert.True(home.Sees("Data Save(Complete)"));
            // Copied into a new array because Lobby belongs to the running game, which ends with
            // this block.
            board = [.. Lobby.Index_ZB_Normal];
        }

        // Loading becomes possible when this counter reaches 60. Starting at 58 leaves the Load
        // button out at first, and the two-second wait below brings it in.
        using var away = Player.InLobby(Computer("Kim"), save => save.Delay_Stream_Cloud = 58);
        away.OpenPanel(Panel.Options, OptionsPanel.Account);
        Assert.True(away.Sees("[2030-03-10 12:00:0"));
        Assert.Null(away.FindButton("Load"));
        away.Wait(2);
        away.LoadFromCloud();

        Assert.True(away.Sees("Data Load(Complete)") && away.Sees("22,037") && away.Sees("LV.32"));
        Assert.Equal(board, Lobby.Index_ZB_Normal);
        away.Restart();
        Assert.Equal((32, 22_037), (Lobby.LV, Lobby.GEM));

        // The counter is far beyond 60 here, so the missing button can only come from the load
        // already used today. Resetting the daily quests gives it back.
        Record.Delay_Stream_Cloud = 600;
        away.OpenPanel(Panel.Options, OptionsPanel.Account);
        Assert.Null(away.FindButton("Load"));
        DataManager.Instance.Reset_All_Daily_Quest();
        away.Frames();
        Assert.NotNull(away.FindButton("Load"));
    }

    [Fact]
    public void The_old_lobby_cannot_save_over_a_loaded_record()
    {
        using var player = Player.InLobby(Computer("Robin"), save => (save.Gem, save.Delay_Stream_Cloud) = (5, 60));
        player.SaveToCloud();
        Lobby.GetGem(1000);
        // The wait below ends as soon as the record object is swapped, which leaves the old lobby
        // still able to attempt a save. With the 1000 gems added after the upload, a save from
        // that lobby would bring back 1005 instead of 5.
        var replaced = Record;
        player.Click("Load", player.OpenPanel(Panel.Options, OptionsPanel.Account));
        player.Click("Yes");
        player.WaitUntil(() => Record != replaced);

        Lobby.PlayerData_Save();
        player.Restart();
        Assert.Equal(5, Lobby.GEM);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("empty")]
    [InlineData("not a save")]
    [InlineData("a board tier of 100000")]
    [InlineData("a team creature that the tables lack")]
    [InlineData("a charm level past its cap")]
    public void A_missing_damaged_or_unloadable_save_changes_nothing(string content)
    {
        // The key must be set before GetStringData encodes the damaged records, as no game has
        // started yet to do it. With the shipped key the text decodes properly, and the values
        // inside are what make the load fail.
        PlayerPrefsPro2.Init(Settings.Read(AssetFolder.Shipped).SaveKey);
        // A case name without an arm of its own gives null and so tests a missing file; a new kind
        // of damage needs both an InlineData line and an arm here.
        string? text = content switch
        {
            "empty" => "",
            "not a save" => "bm90IGEgc2F2ZQ==",
            "a board tier of 100000" => PlayerPrefsPro2.GetStringData(new GameData { Index_ZB_Normal = [100_000] }),
            "a team creature that the tables lack" => PlayerPrefsPro2.GetStringData(new GameData { Index_ZB_Rare = [499] }),
            "a charm level past its cap" => PlayerPrefsPro2.GetStringData(new GameData { Eq_13_Tb_Plus = [0, 100_000] }),
            _ => null,
        };
        if (text is not null)
            File.WriteAllText(SavePath, text);
        using var player = Player.InLobby(Computer("Robin"), save => save.Delay_Stream_Cloud = 60);
        var (lobby, record) = (Lobby, Record);
        player.LoadFromCloud();
        player.Wait(0.5f);

        Assert.True(player.Sees("Empty_Data"));
        // A failed load must keep the lobby and record in use and must not spend the day's load,
        // hence the final true.
        Assert.Equal((lobby, record, true), (Lobby, Record, Game_Option.instance.CanLoadCloud));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_save()
    {
        using var player = Player.InLobby(Computer("Robin"));
        player.SaveToCloud();
        string saved = File.ReadAllText(SavePath);
        // A directory with the temporary file's name makes the next write fail before the real
        // save is touched. The gem added afterwards makes the new data differ, so an overwritten
        // save would show in the comparison.
        Directory.CreateDirectory(SavePath + ".tmp");
        Lobby.GetGem(1);
        player.SaveToCloud();

        Assert.True(player.Sees("Error-S"));
        Assert.Equal(saved, File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_failed_cloud_save_a_purchase_uploads_without_closing_the_shop(bool cloudRecovers)
    {
        using var player = Player.InLobby(Computer("Robin"), save => (save.playerLevel, save.Gem) = (30, 5000));
        // The block is in place before the first save, so no save file exists yet. A file at the
        // end can therefore come only from the upload that follows the purchase.
        var blocker = Directory.CreateDirectory(SavePath + ".tmp");
        player.SaveToCloud();
        Assert.True(player.Sees("Error-S"));
        player.Wait(12);
        if (cloudRecovers)
            blocker.Delete();

        var shop = player.OpenPanel(Panel.Shop);
        player.Click(ShopText.Items, shop);
        player.Click(ShopText.Skins, shop);
        var row = player.Widgets.OfType<ListRow>().Single(offer => Player.TextsIn(offer).Contains(Texts.Get(DrawText.ForGems)));
        player.Click(player.FindButton(Texts.Format(DrawText.Times, 11), row)!);
        player.CloseCards();
        player.Frames(2);

        Assert.True(Lobby.IsOpen(Panel.Shop));
        // The upload after a purchase must stay silent: its message or a closed shop would
        // interrupt the player.
        Assert.False(player.Sees("Data Save(Complete)"));
        Assert.Equal(cloudRecovers, File.Exists(SavePath));
    }

    /// <summary>
    /// Both conditions are needed: level 7 fails although signed in, and level 8 fails when signed
    /// out.
    /// </summary>
    [Theory]
    [InlineData(7, true, false)]
    [InlineData(8, false, false)]
    [InlineData(8, true, true)]
    public void A_draw_is_uploaded_silently_for_a_signed_in_player_past_level_seven(int level, bool signedIn, bool uploaded)
    {
        using var player = Player.InLobby(Computer("Robin"), save => save.playerLevel = level);
        player.OpenPanel(Panel.Options);
        if (!signedIn)
            GPC_SaveLoad.instance.SignOut();
        DataManager.Instance.SaveData_Cloud_Draw();
        player.Frames(2);

        Assert.Equal(uploaded, File.Exists(SavePath));
        Assert.True(Lobby.IsOpen(Panel.Options));
    }

    [Fact]
    public async Task Background_writes_end_in_order_and_before_the_game_does()
    {
        // The services below are given only a user name, so the folder they write to has to come
        // from the settings of a started player.
        using var player = new Player(Computer("Robin"));
        var services = new LocalGameServices("Robin", inBackground: true);
        services.SignIn();
        var game = (await services.Open(GPC_SaveLoad.String_Name)).Game!;
        // The writes are deliberately not awaited. Dispose has to finish the queue, and the file
        // must hold 5; a lost write or a changed order would leave another number.
        for (byte version = 1; version <= 5; version++)
            _ = services.Write(game, [version]);
        services.Dispose();
        Assert.Equal([5], File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void Profiles_in_one_folder_share_the_leaderboards_and_keep_their_own_achievements()
    {
        using (Player.InLobby(Computer("Robin"), Saves.LateGame))
            SocialManager.instance.AchieveEnd(4);
        // An empty object stands for a damaged profile, which must not disturb the boards or take
        // a place on them.
        File.WriteAllText(Path.Combine(synced, "damaged.profile"), "{}");
        using var player = Player.InLobby(Computer("Kim"));
        SocialManager.instance.AchieveEnd(0);
        SocialManager.instance.RankEnd(Leaderboard.Tower, 41);
        // The lower score comes second to show that the board keeps the best one, 41.
        SocialManager.instance.RankEnd(Leaderboard.Tower, 3);
        player.Restart();

        player.OpenPanel(Panel.Options, OptionsPanel.Account);
        Assert.True(player.Sees("(2nd place)"));
        player.Click(nameof(Game_Option.toleader));
        player.Frames(2);
        Assert.True(player.Sees("1. Robin") && player.Sees("2. Kim"));
        Assert.Equal(["Tower", "1. Kim", "41"], Player.TextsIn(player.Widgets.OfType<ListRow>().Last()).TakeLast(3));

        player.Press(Key.Back);
        player.Click(nameof(Game_Option.toachieve));
        player.Frames(2);
        // Single also proves that Robin's achievement is not shown as earned for Kim, because two
        // dated rows would throw.
        var earned = player.Widgets.OfType<ListRow>().Select(Player.TextsIn).Single(texts => texts.Contains("2030-03-10"));
        Assert.Contains("Reach level 5", earned);
    }

    [Fact]
    public void Leaderboard_scores_are_grouped_as_every_other_amount_whatever_the_computers_language()
    {
        // German formatting would write 1.234.567, so the commas below show that the computer's
        // culture is ignored.
        using var german = new ComputerCulture("de-DE");
        using var player = Player.InLobby(Computer("Robin"));
        SocialManager.instance.RankEnd(Leaderboard.Tower, 1_234_567);

        player.Click(nameof(Game_Option.toleader), player.OpenPanel(Panel.Options, OptionsPanel.Account));
        player.Frames(2);
        Assert.Equal(["Tower", "1. Robin", "1,234,567"], Player.TextsIn(player.Widgets.OfType<ListRow>().Last()).TakeLast(3));
    }

    [Fact]
    public void Profiles_that_the_game_could_not_have_written_are_left_out_or_cut_and_the_boards_stay_readable()
    {
        HostileProfiles.WriteTo(synced);
        HostileProfiles.WriteLongNames(synced);
        string widest = new('W', ProfileFiles.LongestName);
        // The line break and the tab in this name must come out as plain spaces, or the row would
        // break.
        WriteProfile("lines", "Kim\nfrom\tthe office", ("tower", 5));
        using var player = Player.InLobby(Computer("Robin"));

        var boards = OpenLeaderboards(player);
        // The cut looks at four characters a letter, however many marks the first letter has.
        string marks = $"M{new('\u0301', 4 * ProfileFiles.LongestName - 1)}";
        // The last text is cut off because Robin's own team power is not what this test pins down.
        // The top score is the largest int, the highest value shown here as accepted.
        Assert.Equal(
            ["Team power", $"1. {widest}", "2,147,483,647", $"2. {marks}", "600,000", "3. Robin"],
            boards[Leaderboard.Power][..^1]);
        Assert.Equal(
            ["Tower", $"1. {widest}", "2,147,483,647", $"2. {marks}", "600,000", "3. Kim from the office", "5"],
            boards[Leaderboard.Tower]);
        Assert.DoesNotContain(player.Widgets.OfType<Label>(), label => label.Overflows);
        foreach (var (file, reason) in (ReadOnlySpan<(string, string)>)[
            ("letters", "it is larger than 64 KB"), ("marks", "it is larger than 64 KB"),
            ("scores", "its score 9223372036854775807 on power is more than a board holds")])
            Assert.Contains(player.Machine.Log.Lines, line => line.EndsWith($"{file}.profile: {reason}", Ordinal));

        player.Press(Key.Back);
        player.Click(nameof(Game_Option.toachieve));
        player.Frames(2);
        Assert.True(player.Sees("Reach level 5"));
    }

    [Fact]
    public void Only_the_first_hundred_profiles_of_other_computers_are_read()
    {
        // The bound is inclusive, so 101 files are written. The last one, P100, has the best score
        // yet is missing from the board, which shows that files are taken by name. Padding to
        // three digits keeps name order equal to number order.
        for (int file = 0; file <= ProfileFiles.MostOthers; file++)
            WriteProfile($"{file:000}", $"P{file}", ("tower", file));
        using var player = Player.InLobby(Computer("Robin"));

        Assert.Equal(["Tower", "1. P99", "99", "2. P98", "98", "3. P97", "97"], OpenLeaderboards(player)[Leaderboard.Tower]);
        Assert.Contains(player.Machine.Log.Lines, line => line.StartsWith("Read the first 100 of the 101 profiles of", Ordinal));
    }

    /// <returns>What each board's row says, by board.</returns>
    static List<List<string>> OpenLeaderboards(Player player)
    {
        player.Click(nameof(Game_Option.toleader), player.OpenPanel(Panel.Options, OptionsPanel.Account));
        player.Frames(2);
        var rows = Player.ShownIn(player.FrontCard!).OfType<ListRow>();
        return [.. rows.Select(row => Player.TextsIn(row).Where(text => text != "").ToList())];
    }

    /// <summary>
    /// Writes the file without going through the game, so names and scores can be ones the game
    /// would refuse. A board given twice throws in ToDictionary.
    /// </summary>
    void WriteProfile(string file, string name, params (string Board, long Score)[] scores) =>
        File.WriteAllText(Path.Combine(synced, file + ".profile"), JsonSerializer.Serialize(new
        {
            Name = name,
            Scores = scores.ToDictionary(score => score.Board, score => score.Score),
            Achievements = new { },
        }));

    /// <summary>
    /// Machines differ in user and device id and share only the folder, so whatever passes between
    /// them has passed through its files.
    /// </summary>
    Machine Computer(string user)
    {
        var machine = new Machine { UserName = user, Device = { UniqueId = $"the-computer-of-{user}" } };
        return machine.WithSettings(shipped => shipped with { GameServices = shipped.GameServices with { Folder = synced } });
    }
}
