/*
 * Measures what opening the leaderboards costs in frame time and memory, from the late-game
 * lobby's account page. Run makes the bench, whose constructor fills a temporary synced folder
 * with the profiles asked for before it starts the game on that folder. Measure then takes a
 * baseline on the account page, opens the leaderboards by their button, holds them open and closes
 * them again, and prints the figures with the log lines about profiles. Press and Frame share the
 * player and the window.
 */
using System.Diagnostics;
using Zorblets.Desktop;

namespace Zorblets.Playtest;

/// <summary>
/// Opens the leaderboards by their button in the real window, over the profiles of the synced folder, as the desktop game
/// reads them: off the frame.
/// </summary>
sealed class LeaderboardBench : IDisposable
{
    public const string Verb = "leaderboards";

    const int Second = 60, Openings = 2, HeldSeconds = 3;
    const double Megabyte = 1024 * 1024;

    readonly MemoryLog log = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorblets-leaderboards-");
    readonly SpriteLibrary sprites = new(AssetFolder.Shipped, "art", inBackground: true);
    readonly PreferenceFile prefs;
    readonly GameWindow window;
    readonly SoundDevice sound;
    readonly Player player;

    LeaderboardBench(bool hostile, bool longNames)
    {
        // Lies inside the temporary folder, so Dispose removes the profiles along with the
        // preferences.
        string synced = Path.Combine(folder.FullName, "synced");
        // Both kinds can be asked for at once and go into the same folder, before the game that
        // reads it is started.
        if (hostile)
            HostileProfiles.WriteTo(synced);
        if (longNames)
            HostileProfiles.WriteLongNames(synced);
        prefs = new(folder.FullName);
        window = new(ZorbletsGame.Title, ZorbletsGame.Screen, log);
        sound = new(new(AssetFolder.Shipped, "sounds"), log);
        // Takes the shipped settings and changes only the folder of the game services.
        var machine = new Machine { Prefs = prefs }
            .WithSettings(shipped => shipped with { GameServices = shipped.GameServices with { Folder = synced } });
        // The providers keep all but their game services, which are replaced by local ones that
        // work in the background, so that reading profiles is not part of a frame.
        player = new(machine, (platform, providers) => ZorbletsGame.Start(
            platform with { Sprites = sprites, Audio = sound.Audio },
            providers with { GameServices = new LocalGameServices(machine.UserName, inBackground: true) }));
        window.Show(player.Director);
    }

    /// <param name="hostile">With <see cref="HostileProfiles.WriteTo"/>'s three profiles beside the player's own.</param>
    /// <param name="longNames">With <see cref="HostileProfiles.WriteLongNames"/>'s two.</param>
    public static int Run(bool hostile, bool longNames)
    {
        using var bench = new LeaderboardBench(hostile, longNames);
        var kinds = new List<string>();
        if (hostile)
            kinds.Add("three hostile profiles");
        if (longNames)
            kinds.Add("two long-named ones");
        // With both kinds the heading ends "with three hostile profiles and two long-named ones in
        // the folder".
        bench.Measure(kinds is [] ? "over the player's own profile alone" : $"with {string.Join(" and ", kinds)} in the folder");
        // These figures have no goals, so none of them can change the result.
        return 0;
    }

    public void Dispose()
    {
        sound.Dispose();
        window.Dispose();
        prefs.Dispose();
        player.Dispose();
        // Last, as the preference file was opened in this folder.
        folder.Delete(recursive: true);
    }

    void Frame()
    {
        window.ReadEvents();
        player.Frames();
        window.Draw();
    }

    /// <summary>
    /// Its samples are dropped with the meter, so these frames only let the game settle.
    /// </summary>
    void Play(int frames) => new FrameMeter(Frame).Run(frames);

    void Measure(string profiles)
    {
        player.StoreProgress(Saves.LateGame);
        window.Show(player.Director);
        player.Director.LoadScene(SceneName.GamePlay);
        Play(Second);
        player.CloseCards();
        var account = player.OpenPanel(Panel.Options, OptionsPanel.Account);
        Play(2 * Second);
        // The baseline: 120 frames of the account page alone, after two seconds to settle, to set
        // the openings against.
        var before = new FrameMeter(Frame);
        before.Run(2 * Second);
        double resident = Environment.WorkingSet / Megabyte;

        Report.Section($"""
            The late-game lobby's account page, then its leaderboards opened {Openings} times by their button and held open
            for {HeldSeconds} s each, {profiles}.
            """);
        for (int opening = 0; opening < Openings; opening++)
        {
            // A new meter for each opening keeps the first, which may have more to load, apart
            // from the second.
            var holding = new FrameMeter(Frame);
            Press(player.FindButton(nameof(Game_Option.toleader), account)
                ?? throw new PlaytestException("The account page has no leaderboard button."));
            // The first of these 180 frames answers the release, so the opening is in the longest
            // frame.
            holding.Run(HeldSeconds * Second);
            Report.Figure($"opening {opening + 1}: the longest frame", holding.Milliseconds.Most, "ms");
            Report.Figure($"opening {opening + 1}: the median frame", holding.Milliseconds.Median, "ms");
            // Back closes the leaderboards, so that the next round finds the account page's button
            // again.
            player.Press(Key.Back);
            Play(Second);
        }
        Report.Figure("the account page alone: the longest frame", before.Milliseconds.Most, "ms");
        Report.Figure("resident before the leaderboards", resident, "MB");
        Report.Figure("resident after them", Environment.WorkingSet / Megabyte, "MB");
        Report.Figure("resident at its peak", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB");
        // The match minds case. Repeated lines are printed once, as each opening may log the same
        // ones.
        var lines = player.Machine.Log.Lines.Where(line => line.Contains("profile", StringComparison.Ordinal));
        foreach (string line in lines.Distinct())
            Console.WriteLine($"  log: {line}");
    }

    /// <summary>Leaves a click waiting, so that the next frame is the one that answers it.</summary>
    void Press(Button button)
    {
        player.Director.Input.QueuePress(button.ScreenBounds.Center);
        // A whole frame takes in the press, but outside the meter.
        Frame();
        player.Director.Input.QueueRelease(button.ScreenBounds.Center);
    }
}
