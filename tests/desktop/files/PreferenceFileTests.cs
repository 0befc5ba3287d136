/*
 * Exercises the save file, the folder lock and the recovery from damage on a temporary data
 * folder. A typical test stores saves through Open or SaveGems, damages the file or blocks its
 * path, then opens the folder again and lets a new Player load it. Open also hands the store to
 * the machine, so it has to come before the Player that reads from it. The kill test works with
 * real processes instead, each saving into a folder until it is ended.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorblets.Desktop;

namespace Zorblets.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    /// <summary>
    /// One machine lasts for the whole test, so stores opened one after another meet the same
    /// folder, as successive starts of the game would.
    /// </summary>
    readonly Machine machine = new();

    string Folder => machine.Device.DataFolder;

    string SavePath => Path.Combine(Folder, PreferenceFile.FileName);

    public void Dispose() => machine.Dispose();

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("garbled")]
    [InlineData("one letter")]
    [InlineData("a number past 32 bits")]
    [InlineData("a fraction")]
    [InlineData("a key twice")]
    public void A_damaged_file_loses_only_the_last_write(string damage)
    {
        // Each amount is written on its own. The damage hits the file with 3 gems, and the copy
        // with 2 is the one recovery has to find.
        SaveGems(1, 2, 3);
        byte[] bytes = File.ReadAllBytes(SavePath);
        // The fixed seed garbles the same way on each run. The file has to be at least 5300 bytes
        // long, or AsSpan throws.
        if (damage == "garbled")
            new Random(1).NextBytes(bytes.AsSpan(5000, 300));
        // The first letter goes from U to V, so the JSON stays well formed and just the checksum
        // no longer fits.
        if (damage == "one letter")
            bytes[bytes.AsSpan().IndexOf("USERID"u8)]++;
        // The resealed cases carry a fitting checksum, so the entries themselves have to be
        // refused. 4294967296 is 2 to the power of 32, one more than an unsigned 32-bit number can
        // hold.
        bytes = damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "empty" => [],
            "a number past 32 bits" => Resealed(bytes, "\"huge\":4294967296,"),
            "a fraction" => Resealed(bytes, "\"half\":0.5,"),
            "a key twice" => Resealed(bytes, "\"USERID\":\"7Player\","),
            _ => bytes,
        };
        File.WriteAllBytes(SavePath, bytes);

        using (var prefs = Open())
        {
            var player = new Player(machine);
            Assert.Equal(2, Record.Gem);
            Assert.True(player.Sees("good copy has been loaded"));
            prefs.Flush();
            // Even after the recovered save is flushed, the set-aside file holds the damaged bytes
            // exactly.
            Assert.Equal(bytes, File.ReadAllBytes(prefs.SetAsideAs!));
        }
        // A second start finds nothing to set aside, so the recovery reached the disk and is not
        // repeated.
        using var next = Open();
        Assert.Null(next.SetAsideAs);
    }

    [Theory]
    [InlineData(nameof(DataManager.GameData.Index_ZB_Normal))]
    [InlineData(nameof(DataManager.GameData.Index_ZB_Rare))]
    [InlineData(nameof(DataManager.GameData.Equiped_13_Tb))]
    public void A_record_with_a_value_out_of_range_gives_way_to_the_newest_good_one_and_is_never_saved_over_it(string field)
    {
        // These become new arrays, because Value can write into the record's own arrays and plain
        // references would change with them.
        int[] board, team;
        using (var prefs = Open())
        {
            // The flush that follows makes this record the newest good copy. The second flush then
            // stores the damaged one after it.
            Player.InLobby(machine, Saves.LateGame);
            prefs.Flush();
            (board, team) = ([.. Record.Index_ZB_Normal], [.. Record.Index_ZB_Rare]);
            Value(Record, field) = 100_000;
            DataManager.Instance.SaveData();
            prefs.Flush();
        }

        using (var prefs = Open())
        {
            var player = Player.InLobby(machine);
            Assert.True(player.Sees("good copy has been loaded"));
            Assert.Equal([.. board, .. team], [.. Lobby.Index_ZB_Normal, .. Lobby.Index_ZB_Rare]);
            // The bad value has to survive in the set-aside file, which shows that the right file
            // was put away.
            Assert.Equal(100_000, Value(DamagedRecord(prefs.SetAsideAs!), field));
            player.Click("OK");
            player.Relaunch();
        }

        using var reopened = Open();
        // The record is decoded straight from the store, without starting a game that could
        // recover it once more.
        var stored = PlayerPrefsPro2.GetClass_String<DataManager.GameData>(reopened.GetString(RecordEntry))!;
        Assert.Equal([.. board, .. team], [.. stored.Index_ZB_Normal, .. stored.Index_ZB_Rare]);
    }

    [Theory]
    [InlineData("Index_ZB_Rare[1] = 100")]
    [InlineData("Zorblet_Rune_Equiped_1[12] = 5000")]
    [InlineData("Magic_Shop_Index[2] = 400")]
    [InlineData("Eq_13_Tb_Plus[1] = 100000")]
    [InlineData("ZorbLet_Lv[12] = 100000")]
    [InlineData("ZorbLet_Lv[62] = 76")]
    [InlineData("Inven_Rune_Lv_Type_2[1] = -1")]
    [InlineData("Gem twice")]
    [InlineData("Now_Day = 7")]
    [InlineData("Random_Numb_Num = -1")]
    public void A_record_that_the_game_could_not_have_written_gives_way_to_the_newest_good_one(string damage)
    {
        int gems;
        using (var prefs = Open())
        {
            Player.InLobby(machine, Saves.LateGame);
            prefs.Flush();
            gems = Record.Gem;
            // One gem more tells the two records apart: loading the damaged one would give gems +
            // 1.
            Record.Gem++;
            DataManager.Instance.SaveData();
            // The record is damaged after SaveData and before the flush, so the store writes a
            // fitting checksum around it and the record's own checks have to catch it.
            prefs.SetString(RecordEntry, Damaged(prefs.GetString(RecordEntry), damage));
            prefs.Flush();
        }

        using (var prefs = Open())
        {
            var player = Player.InLobby(machine);
            Assert.True(player.Sees("good copy has been loaded"));
            Assert.Equal(gems, Record.Gem);
            // The log has to name the member at fault. Cutting at the first space or bracket turns
            // "Index_ZB_Rare[1] = 100" into "Index_ZB_Rare", and "Gem twice" into "Gem".
            Assert.Contains(machine.Log.Lines, line => line.StartsWith("A record cannot be", StringComparison.Ordinal)
                && line.Contains(damage.Split(' ', '[')[0], StringComparison.Ordinal));
            Assert.True(File.Exists(prefs.SetAsideAs));
            player.Click("OK");
        }
    }

    [Fact]
    public void An_undecodable_record_in_a_sound_file_gives_way_to_the_newest_good_one()
    {
        SaveGems(1, 2);
        // Closing the store writes the change, so the file as a whole is sound and just the record
        // inside cannot be decoded.
        using (var spoiled = Open())
            spoiled.SetString(PlayerPrefsPro2.EntryName(DataManager.RecordKey), "spoiled");

        using var prefs = Open();
        _ = new Player(machine);
        Assert.Equal(2, Record.Gem);
        Assert.Contains("spoiled", File.ReadAllText(prefs.SetAsideAs!));
    }

    [Fact]
    public void Without_a_good_copy_the_game_waits_until_the_player_knows_where_the_file_is()
    {
        Directory.CreateDirectory(Folder);
        // Nothing was saved before, so there is no earlier copy to go back to.
        File.WriteAllText(SavePath, "garbage");
        using var prefs = Open();
        var player = new Player(machine);
        player.Wait(10);
        // Time alone does not carry the game past the notice; the click below does.
        Assert.Equal(SceneName.Logo, player.Director.SceneName);
        Assert.True(player.Sees(prefs.SetAsideAs!));

        player.Click("Start a new game");
        Assert.Equal((1, 1f), (Record.Now_Stage, Host.Time.Scale));
    }

    [Fact]
    public void A_failed_write_is_shown_keeps_the_old_file_and_is_tried_again()
    {
        SaveGems(1);
        byte[] old = File.ReadAllBytes(SavePath);
        // A folder with the draft's name is in the way, so no file can be made there and writing
        // fails until it is deleted.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        // With no gathering time and a short retry the store writes by itself, so the test polls
        // WriteError instead of flushing.
        using var prefs = new PreferenceFile(Folder) { GatherTime = TimeSpan.Zero, RetryTime = TimeSpan.FromMilliseconds(5) };
        prefs.SetInt("new", 5);
        machine.Prefs = prefs;
        var player = new Player(machine);

        Assert.True(SpinWait.SpinUntil(() => prefs.WriteError is not null, 10_000));
        player.Frames();
        Assert.True(player.Sees("cannot be saved"));
        Assert.Equal(old, File.ReadAllBytes(SavePath));

        obstacle.Delete();
        // The error goes away without a further change to the store, which shows that the pending
        // one was retried.
        Assert.True(SpinWait.SpinUntil(() => prefs.WriteError is null, 10_000));
        player.Frames();
        Assert.False(player.Sees("cannot be saved"));
        Assert.Contains("\"new\":5", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_write_onto_a_full_disk_leaves_nothing_behind_and_the_next_start_loads_what_was_saved_once_there_is_room()
    {
        SaveGems(1);
        byte[] old = File.ReadAllBytes(SavePath);
        string draft = SavePath + ".tmp";
        using (var prefs = Open())
        {
            var player = new Player(machine);
            // As on a full disk, the draft gets its name but none of its bytes.
            File.CreateSymbolicLink(draft, "/dev/full");
            Record.Gem = 2;
            DataManager.Instance.SaveData();
            Assert.False(prefs.Flush());
            player.Frames();
            Assert.True(player.Sees("cannot be saved"));
            // The link itself has to be gone, since a later write through it could end up on the
            // full device again.
            Assert.DoesNotContain(draft, Directory.GetFileSystemEntries(Folder));
            Assert.Equal(old, File.ReadAllBytes(SavePath));
        }

        // Leaving the block closed the store, which wrote the pending change now that the link was
        // out of the way.
        using var reopened = Open();
        _ = new Player(machine);
        Assert.Null(reopened.SetAsideAs);
        Assert.Equal(2, Record.Gem);
        Assert.DoesNotContain(draft, Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void Quitting_when_the_save_cannot_be_written_asks_in_the_window_and_plays_on_until_the_player_tries_again()
    {
        var (player, prefs, obstacle) = QuitOnABlockedDisk();
        player.Wait(5);
        Assert.Equal(SceneName.GamePlay, player.Director.SceneName);
        Assert.True(player.Sees("Quit anyway"));

        // Still blocked: it asks again.
        player.Click("Try again");
        Assert.False(Ends(player, prefs));
        // The question appears while frames run, so the game has to step before the test looks for
        // it.
        player.Frames();
        Assert.True(player.Sees("Try again"));

        obstacle.Delete();
        player.Click("Try again");
        Assert.True(Ends(player, prefs));
        using var reopened = Open();
        var record = PlayerPrefsPro2.GetClass_String<DataManager.GameData>(
            reopened.GetString(PlayerPrefsPro2.EntryName(DataManager.RecordKey)))!;
        // The two places filled are the eggs hatched before the first attempt to quit, so the
        // progress made since the last save was kept.
        Assert.Equal(2, record.Index_ZB_Normal.Count(tier => tier > 0));
        Assert.NotEqual("", reopened.GetString(PrefKey.PausedAt));
    }

    [Fact]
    public void Quit_anyway_ends_the_game_and_leaves_the_last_save_as_it_was()
    {
        // The obstacle stays in place: the game has to end although the save still cannot be
        // written.
        var (player, prefs, _) = QuitOnABlockedDisk();
        byte[] old = File.ReadAllBytes(SavePath);

        player.Click("Quit anyway");
        Assert.True(Ends(player, prefs));
        Assert.Equal(old, File.ReadAllBytes(SavePath));
    }

    /// <summary>What the window does after a frame that asked to quit: the game saves, and the save is stored.</summary>
    static bool Ends(Player player, PreferenceFile prefs)
    {
        Assert.True(player.Director.QuitRequested);
        // Shutdown gets the flush as a delegate and answers whether the game may end. False means
        // that it plays on.
        return player.Director.Shutdown(prefs.Flush);
    }

    /// <summary>Two eggs hatched since the last save, the disk stops taking writes, and the player closes the window.</summary>
    (Player, PreferenceFile, DirectoryInfo) QuitOnABlockedDisk()
    {
        var prefs = Open();
        var player = Player.InLobby(machine);
        // This stores the state before the hatching, so the file on disk lacks both eggs and a
        // later write can be told from it.
        prefs.Flush();
        player.Hatch();
        player.Hatch();
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        player.Director.Quit();
        Assert.False(Ends(player, prefs));
        player.Frames();
        Assert.True(player.Sees("Your progress cannot be saved") && player.Sees("Try again"));
        return (player, prefs, obstacle);
    }

    [Fact]
    public void Changes_are_gathered_into_one_write_and_written_on_exit()
    {
        using (var prefs = Open())
        {
            // The key holds a null character and U+FFFD, so it also has to come back unchanged
            // from the JSON text.
            for (int i = 0; i <= 100; i++)
                prefs.SetInt("odd\0\uFFFD", i);
        }
        // The save alone is there: no draft, and no earlier copy such as a second write would have
        // left.
        Assert.Equal([SavePath], Directory.GetFiles(Folder));
        using var reopened = Open();
        Assert.Equal(100, reopened.GetInt("odd\0\uFFFD"));
    }

    [Fact]
    public void Only_one_copy_of_the_game_holds_a_folder()
    {
        // A lock that is already held gives null, not an exception, and disposing the first makes
        // the folder free again.
        using (FolderLock.Take(Folder))
            Assert.Null(FolderLock.Take(Folder));
        using var later = FolderLock.Take(Folder);
        Assert.NotNull(later);
    }

    [Fact]
    public void A_lock_that_cannot_be_taken_keeps_the_game_from_starting_and_says_why()
    {
        // A folder stands where the lock file belongs. That is a failure and not a second copy of
        // the game, so Take throws instead of giving null.
        string path = Directory.CreateDirectory(Path.Combine(Folder, "lock")).FullName;
        var refusal = Assert.Throws<FatalException>(() => FolderLock.Take(Folder));
        Assert.Contains(path, refusal.Message);

        // Where no folder can be, there is no save to guard.
        File.WriteAllText(Path.Combine(Folder, "file"), "");
        using var nowhere = FolderLock.Take(Path.Combine(Folder, "file", "folder"));
        Assert.NotNull(nowhere);
    }

    [Fact]
    public async Task Killed_at_200_random_moments_while_saving_a_whole_save_loads_every_time()
    {
        // 8 folders with 25 kills each make the 200 moments.
        const int Folders = 8, KillsEach = 25;
        _ = new Player(machine);
        // The bodies block on processes and sleep, so LongRunning asks for a thread for each
        // folder instead of tying up the pool.
        await Task.WhenAll(Enumerable.Range(0, Folders).Select(seed => Task.Factory.StartNew(() =>
        {
            string folder = Path.Combine(Folder, $"{seed}");
            var random = new Random(seed);
            for (int kill = 0; kill < KillsEach; kill++)
            {
                KillWhileSaving(folder, random.Next(20));
                // The folder is kept through all its kills, so each saver starts from what the
                // last kill left behind.
                using var prefs = new PreferenceFile(folder);
                Assert.Null(prefs.SetAsideAs);
                // The folders are worked in parallel, but records are decoded by one thread at a
                // time.
                lock (machine)
                {
                    string text = prefs.GetString(PlayerPrefsPro2.EntryName(DataManager.RecordKey));
                    var record = PlayerPrefsPro2.GetClass_String<DataManager.GameData>(text);
                    // Gem and the last level in the list have to agree, so that a record pieced
                    // together from two saves would show.
                    Assert.True(record is { Gem: > 0 } && record.Gem == record.Cannon_Break_COLLECTION_LV[^1]);
                }
            }
        }, TaskCreationOptions.LongRunning)));
    }

    static void KillWhileSaving(string folder, int milliseconds)
    {
        string[] arguments = [typeof(SaveLoop).Assembly.Location, SaveLoop.Verb, folder];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,

            // A killed runtime would leave its debugger pipes behind in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
        // The first line tells that the child is up. Without this wait the kill would often fall
        // into the start of the runtime, before any saving.
        saver.StandardOutput.ReadLine();
        Thread.Sleep(milliseconds);
        // A saver that had already ended by itself would make the kill prove nothing.
        Assert.False(saver.HasExited);
        saver.Kill();
        // Kill does not wait for the end, and the folder must not be opened while the process
        // could still write to it.
        saver.WaitForExit();
    }

    static string RecordEntry => PlayerPrefsPro2.EntryName(DataManager.RecordKey);

    /// <summary>The file with an entry put in front of the others, and its checksum made to fit again.</summary>
    static byte[] Resealed(byte[] file, string entry)
    {
        using var document = JsonDocument.Parse(file);
        // The raw text starts with a brace, which is cut off and put back before the new entry:
        // {"a":1} and "half":0.5, give {"half":0.5,"a":1}. The entry brings its own comma, so the
        // file must already have at least one.
        string entries = "{" + entry + document.RootElement.GetProperty("entries").GetRawText()[1..];
        // The checksum covers the UTF-8 text of the entries exactly as it stands in the file, so
        // the same string has to be hashed and written.
        string checksum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(entries)));
        return Encoding.UTF8.GetBytes($"{{\"sha256\":\"{checksum}\",\"entries\":{entries}}}");
    }

    /// <summary>A stored record with one value changed, as "Member = value" or "Member[at] = value", or "Member twice".</summary>
    [SuppressMessage("Security", "CA5351", Justification = "Saves are keyed so.")]
    static string Damaged(string stored, string damage)
    {
        // The key has to match the one the game deciphers with, or each case would be refused as
        // undecodable and not for its value.
        var cipher = new SaveCipher(MD5.HashData(Encoding.UTF8.GetBytes(Settings.Current.SaveKey)));
        var json = JsonNode.Parse(cipher.Decipher(stored))!.AsObject();
        if (damage.Split(' ') is [var member, "twice"])
        {
            string text = json.ToJsonString();
            // A JsonObject cannot hold a name twice, so the second one is put in as text: "Gem":5,
            // becomes "Gem":5,"Gem":99999, here. The comma in the pattern means that the member
            // must not be the last one.
            string first = $"\"{member}\":{json[member]!.ToJsonString()},";
            return cipher.Encipher(Encoding.UTF8.GetBytes(text.Replace(first, first + $"\"{member}\":99999,")));
        }
        // "Now_Day = 7" gives two parts, member and value. "Magic_Shop_Index[2] = 400" gives
        // three, with the index in the middle.
        string[] parts = damage.Split(['[', ']', '=', ' '], StringSplitOptions.RemoveEmptyEntries);
        int value = int.Parse(parts[^1], CultureInfo.InvariantCulture);
        if (parts is [var field, _])
            json[field] = value;
        else
            json[parts[0]]![int.Parse(parts[1], CultureInfo.InvariantCulture)] = value;
        return cipher.Encipher(Encoding.UTF8.GetBytes(json.ToJsonString()));
    }

    static DataManager.GameData DamagedRecord(string path)
    {
        // The set-aside file is read as plain JSON, because a store opens a folder and not a
        // single file.
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        string text = document.RootElement.GetProperty("entries").GetProperty(RecordEntry).GetString()!;
        return PlayerPrefsPro2.GetClass_String<DataManager.GameData>(text)!;
    }

    /// <summary>
    /// The reference lets a caller both read the value and assign to it in the live record. Any
    /// name but the two arrays leads to Equiped_13_Tb.
    /// </summary>
    static ref int Value(DataManager.GameData record, string field)
    {
        switch (field)
        {
            case nameof(record.Index_ZB_Normal):
                return ref record.Index_ZB_Normal[0];
            case nameof(record.Index_ZB_Rare):
                return ref record.Index_ZB_Rare[0];
            default:
                return ref record.Equiped_13_Tb;
        }
    }

    /// <summary>A store that writes only when it is flushed or closed, so that the writes can be counted.</summary>
    PreferenceFile Open()
    {
        var prefs = new PreferenceFile(Folder) { GatherTime = Timeout.InfiniteTimeSpan };
        machine.Prefs = prefs;
        return prefs;
    }

    void SaveGems(params int[] amounts)
    {
        using var prefs = Open();
        _ = new Player(machine);
        foreach (int gems in amounts)
        {
            Record.Gem = gems;
            DataManager.Instance.SaveData();
            // Without a flush for each amount the changes would be gathered into one write, and no
            // earlier copy would exist to fall back on.
            prefs.Flush();
        }
    }
}
