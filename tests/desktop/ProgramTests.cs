using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.Json;
using System.Text.RegularExpressions;
using Zorblets.Desktop;

namespace Zorblets.Tests;

/// <summary>The built game in a real window, each on a virtual screen of its own.</summary>
[SupportedOSPlatform("linux")]
public sealed partial class ProgramTests
{
    // The signals' numbers, the same on every Unix.
    const int HangUp = 1, Quit = 3;

    [Fact]
    public async Task Hung_up_told_to_quit_or_cut_off_from_its_screen_the_game_saves_where_it_stands()
    {
        string[] endings = ["HUP", "QUIT", "X server", "Wayland compositor"];
        await Task.WhenAll(endings.Select(ending => Task.Run(() => EndInLobby(ending))));
    }

    static void EndInLobby(string ending)
    {
        using var game = new RealGame(wayland: ending.StartsWith("Wayland", StringComparison.Ordinal));
        game.WaitForLine("Scene GamePlay");
        // Two seconds into the main scene, by the game's own time, it stores the account's name in the record: by then the
        // scene has played long enough for its quitting save to add whole seconds.
        game.WaitFor(() => game.StoredRecord() is { UserName.Length: > 0 }, "the account's name in the record");
        var sent = DateTimeOffset.Now;
        if (ending.Contains(' '))
            game.Screen.Kill();
        else
            Assert.Equal(0, kill(game.Process.Id, ending == "HUP" ? HangUp : Quit));

        Assert.True(game.Process.WaitForExit(90_000), $"The game was still running 90 s after {ending}.");
        Assert.Contains(" info Quit", game.Log);
        // The stamp is in whole seconds, and written on the way out.
        var away = DateTimeOffset.ParseExact(game.Stored(PrefKey.PausedAt)!, "yyyy-MM-dd HH:mm:ss zzz",
            CultureInfo.InvariantCulture);
        Assert.True(away >= sent.AddTicks(-(sent.Ticks % TimeSpan.TicksPerSecond)) && away <= game.LogTime(" info Quit"),
            $"Stamped away at {away}, for {ending} sent at {sent}.");
        // The seconds played since the scene opened reach the record only through the scene's own save.
        Assert.True(game.StoredRecord()!.Total_PlayTime >= 1, $"No play time saved on {ending}.");
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int process, int signal);

    /// <summary>Some systems make a message box as wide as its longest line.</summary>
    [Theory]
    [InlineData("held by another copy", "is already running")]
    [InlineData("a folder, not a file", "could not take the lock")]
    public void A_refused_start_is_logged_and_told_in_a_box_that_fits_a_narrow_screen(string lockIs, string told)
    {
        var home = Directory.CreateTempSubdirectory("zorblets-");
        string folder = Directory.CreateDirectory(Path.Combine(home.FullName, ZorbletsGame.Title)).FullName;
        string lockPath = Path.Combine(folder, "lock");
        using var otherCopy = lockIs.StartsWith("held", StringComparison.Ordinal) ? FolderLock.Take(folder) : null;
        if (otherCopy is null)
            Directory.CreateDirectory(lockPath);
        var start = new ProcessStartInfo("dotnet", [typeof(PreferenceFile).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_DATA_HOME"] = home.FullName,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        using var screen = RealGame.XServer(start.Environment, "720x1280x24");
        using var game = Process.Start(start)!;
        try
        {
            var (left, right) = WindowOn(start.Environment["DISPLAY"]!, game);
            Assert.True(left >= 0 && right <= 720, $"The box spans the pixels from {left} to {right}.");
            string log = File.ReadAllText(Path.Combine(folder, "log.txt"));
            Assert.Contains($" ERROR {ZorbletsGame.Title} ", log);
            Assert.Contains(told, log);
            Assert.Contains($"{lockPath},", log);
            Assert.Contains($"{folder}.", log);
        }
        finally
        {
            game.Kill();
            screen.Kill();
            game.WaitForExit();
            screen.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    /// <summary>Where the game's one window stands across the screen, once it is shown.</summary>
    static (int Left, int Right) WindowOn(string display, Process game)
    {
        var patience = Stopwatch.StartNew();
        while (patience.Elapsed < TimeSpan.FromSeconds(90))
        {
            if (game.HasExited)
                Assert.Fail($"The game ended without a box: {game.StandardError.ReadToEnd()}");
            using var windows = Process.Start(new ProcessStartInfo("xwininfo", ["-root", "-children"])
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display },
            })!;
            // A line such as: 0x200004 "Zorblets": ()  378x108+171+390  +171+390
            string listed = windows.StandardOutput.ReadToEnd();
            var shown = Regex.Match(listed, $@"""{ZorbletsGame.Title}"": .*?(\d+)x\d+\+(-?\d+)\+");
            windows.WaitForExit();
            if (shown.Success)
                return (Number(2), Number(2) + Number(1));
            Thread.Sleep(200);

            int Number(int group) => int.Parse(shown.Groups[group].Value, CultureInfo.InvariantCulture);
        }
        throw new TimeoutException("No window after 90 s.");
    }

    /// <summary>A new player who has seen the opening: the game goes to the main scene without a click.</summary>
    sealed class RealGame : IDisposable
    {
        readonly DirectoryInfo home = Directory.CreateTempSubdirectory("zorblets-");

        public RealGame(bool wayland)
        {
            Directory.CreateDirectory(Folder);
            using (var prefs = new PreferenceFile(Folder))
            {
                string[] seen = [PrefKey.ComicSeen, PrefKey.ConsentGiven, PrefKey.FirstPlayDone, PrefKey.ReviewAsked];
                foreach (string key in seen)
                    prefs.SetInt(key, 1);
            }
            // Started as a desktop launcher starts it: tests run in the background or under nohup ignore some of these
            // signals, and that would pass on to the game.
            string program = typeof(PreferenceFile).Assembly.Location;
            var game = new ProcessStartInfo("env", ["--default-signal=HUP,INT,QUIT", "dotnet", program])
            {
                RedirectStandardError = true,
                Environment =
                {
                    ["XDG_DATA_HOME"] = home.FullName,
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                    ["DOTNET_EnableDiagnostics"] = "0",
                },
            };
            game.Environment.Remove("DISPLAY");
            Screen = wayland ? Compositor(game.Environment) : XServer(game.Environment, "1280x1024x24");
            Process = Process.Start(game)!;
        }

        public string Folder => Path.Combine(home.FullName, ZorbletsGame.Title);
        public Process Screen { get; }
        public Process Process { get; }
        public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

        string LogPath => Path.Combine(Folder, "log.txt");

        /// <summary>A virtual screen for the game, which it is told of.</summary>
        /// <param name="size">As Xvfb takes it: width, height and depth.</param>
        public static Process XServer(IDictionary<string, string?> game, string size)
        {
            var server = Process.Start(new ProcessStartInfo(
                "Xvfb", ["-displayfd", "1", "-screen", "0", size, "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            game["DISPLAY"] = $":{server.StandardOutput.ReadLine()}";
            game["SDL_VIDEO_DRIVER"] = "x11";
            return server;
        }

        Process Compositor(IDictionary<string, string?> game)
        {
            const string Socket = "wayland-zorblets";
            var run = Directory.CreateDirectory(Path.Combine(home.FullName, "run"), UnixFileMode.UserRead | UnixFileMode.UserWrite
                | UnixFileMode.UserExecute);
            var compositor = Process.Start(new ProcessStartInfo(
                "weston", ["--backend=headless-backend.so", $"--socket={Socket}", "--width=1280", "--height=1024"])
            {
                RedirectStandardError = true,
                Environment = { ["XDG_RUNTIME_DIR"] = run.FullName },
            })!;
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(run.FullName, Socket)), 30_000));
            (game["XDG_RUNTIME_DIR"], game["WAYLAND_DISPLAY"], game["SDL_VIDEO_DRIVER"]) = (run.FullName, Socket, "wayland");
            return compositor;
        }

        public void WaitForLine(string line) => WaitFor(() => Log.Contains(line), $"\"{line}\"");

        /// <summary>Waits for the game to get somewhere, for as long as a loaded machine could take.</summary>
        public void WaitFor(Func<bool> reached, string what)
        {
            var patience = Stopwatch.StartNew();
            while (!reached())
            {
                if (Process.HasExited)
                    Assert.Fail($"The game ended before {what}:\n{Log}{Process.StandardError.ReadToEnd()}");
                Assert.True(patience.Elapsed < TimeSpan.FromSeconds(90), $"No {what} after 90 s:\n{Log}");
                Thread.Sleep(100);
            }
        }

        /// <summary>A preference as the game last wrote it, or null before it has.</summary>
        public string? Stored(string key)
        {
            byte[] file;
            try
            {
                file = File.ReadAllBytes(Path.Combine(Folder, PreferenceFile.FileName));
            }
            // Between writes, a moment before the first one.
            catch (FileNotFoundException)
            {
                return null;
            }
            using var document = JsonDocument.Parse(file);
            return document.RootElement.GetProperty("entries").TryGetProperty(key, out var value) ? value.GetString() : null;
        }

        /// <summary>The record as the game last stored it, or null before it has.</summary>
        public DataManager.GameData? StoredRecord()
        {
            if (Stored(PlayerPrefsPro2.EntryName(DataManager.RecordKey)) is not { } text)
                return null;
            PlayerPrefsPro2.Init(Settings.Read(AssetFolder.Shipped).SaveKey);
            return PlayerPrefsPro2.GetClass_String<DataManager.GameData>(text);
        }

        /// <summary>When the game logged the first line that holds the text.</summary>
        public DateTimeOffset LogTime(string text) => DateTimeOffset.ParseExact(
            Log.Split('\n').First(line => line.Contains(text, StringComparison.Ordinal))[..23], "yyyy-MM-dd HH:mm:ss.fff",
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);

        public void Dispose()
        {
            foreach (var process in new[] { Process, Screen })
            {
                if (!process.HasExited)
                    process.Kill();
                process.WaitForExit();
                process.Dispose();
            }
            home.Delete(recursive: true);
        }
    }
}
