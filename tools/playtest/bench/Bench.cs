/*
 * Measures how fast and how heavy the game is in a real window, then, if asked, how its heap grows
 * over hours of idle play without one. Run makes a Bench, whose constructor opens the window and
 * starts the game; MeasureInWindow then takes its parts in a fixed order, because later parts work
 * on the scene that earlier ones leave behind. The parts share the player, the window and the
 * busiest field, which Frame reads to decide whether loot falls. They time Frame through
 * FrameMeter objects and hand the figures to Report.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Zorblets.Desktop;

namespace Zorblets.Playtest;

/// <summary>Measures the game in the real window, with its art, its sound and its save file handled as in play.</summary>
sealed class Bench : IDisposable
{
    const int Second = 60, WarmUpSeconds = 4, Rounds = 15, Purchases = 40, FramesBetweenPurchases = 12;
    const double Megabyte = 1024 * 1024;
    const string LoadFile = "/proc/loadavg";

    readonly MemoryLog log = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorblets-bench-");
    readonly SpriteLibrary sprites = new(AssetFolder.Shipped, "art", inBackground: true);
    readonly PreferenceFile prefs;
    readonly GameWindow window;
    readonly SoundDevice sound;
    readonly Player player;
    /// <summary>
    /// Null until the busiest lobby is set up and again from the usual lobby on; while it is null,
    /// Frame drops no loot.
    /// </summary>
    BusiestLobby? busiest;

    Bench()
    {
        prefs = new(folder.FullName);
        window = new(ZorbletsGame.Title, ZorbletsGame.Screen, log);
        sound = new(new(AssetFolder.Shipped, "sounds"), log);
        var machine = new Machine { Prefs = prefs };
        // This changes the stage table on the machine, so it comes before the player that is made
        // from that machine.
        BusiestLobby.Prepare(machine);
        player = new(machine, (platform, providers) =>
            ZorbletsGame.Start(platform with { Sprites = sprites, Audio = sound.Audio }, providers));
        window.Show(player.Director);
    }

    /// <param name="hours">How long the game is left alone to see whether its heap grows.</param>
    /// <returns>1 when a goal was missed.</returns>
    public static int Run(int hours)
    {
        // The block ends before the idle run, so the window, the sound and this player are
        // disposed by then and do not run beside it.
        using (var bench = new Bench())
            bench.MeasureInWindow();
        if (hours > 0)
            MeasureWithoutWindow(hours);
        return Report.Missed > 0 ? 1 : 0;
    }

    public void Dispose()
    {
        sound.Dispose();
        window.Dispose();
        prefs.Dispose();
        player.Dispose();
        // The folder goes last, because the preference file was opened in it.
        folder.Delete(recursive: true);
    }

    static void MeasureWithoutWindow(int hours)
    {
        Report.Section("Without a window: the late-game save left alone, 60 frames to a game second. Heaps are collected.");
        using var player = Player.InLobby(progress: Saves.LateGame);
        Report.AtLeast(200, "speed against real time, first hour", IdleRun.Play(player, 60).Speed, "times");
        // A forced collection leaves out garbage that merely waits to be collected, so the two
        // heap figures compare live objects.
        double first = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        Report.Figure("managed heap after 1 hour", first, "MB");
        // With one hour there is no second heap figure to set against the first.
        if (hours <= 1)
            return;
        // The first hour has been played already: for 3 hours this plays another 120 minutes on
        // the same player.
        IdleRun.Play(player, 60 * (hours - 1));
        double last = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        Report.Figure($"managed heap after {hours} hours", last, "MB");
        Report.AtMost(1.2, "the second against the first", last / first, "times");
    }

    void Frame()
    {
        // Input is read before the step and the picture drawn after it, so a frame shows the
        // answer to its own events.
        window.ReadEvents();
        busiest?.DropLoot();
        player.Frames();
        window.Draw();
    }

    /// <summary>
    /// The meter is thrown away with its samples, so frames run here for warming up or settling
    /// enter no figure.
    /// </summary>
    void Play(int frames) => new FrameMeter(Frame).Run(frames);

    void MeasureInWindow()
    {
        var resident = new Samples();
        // The order matters: the panels and the purchase are measured over the busiest lobby, and
        // the usual lobby then takes that down. Memory is read after each part, the return to the
        // board included.
        var parts = new[] { MeasureStart, MeasureBusiestLobby, MeasurePanels, MeasurePurchase, MeasureUsualLobby, ReturnToBoard };
        foreach (var part in parts)
        {
            part();
            resident.Add(Environment.WorkingSet / Megabyte);
        }
        Report.Section("Memory of this whole process, graphics driver and shared libraries included. A MB is 1024 x 1024 bytes.");
        // This is the largest of the readings between parts; a peak inside a part shows only in
        // the next figure.
        Report.AtMost(180, "resident: the most after any part, or the board again", resident.Most, "MB");
        Report.Figure("resident at its peak", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, "MB");
    }

    void ReturnToBoard()
    {
        player.ShowBoard();
        Play(WarmUpSeconds * Second);
    }

    void MeasureStart()
    {
        // Taken before anything is printed, as printing would count towards it. DateTime.Now fits
        // here because StartTime is in local time too.
        double firstPicture = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.WriteLine(string.Join('\n', log.Lines));
        Console.WriteLine("A frame is input, step, drawing and showing, by the wall clock. Frames run sixty to the second.");
        Report.Section("Starting. The main scene is built for the first time in the process, on the late-game save.");
        Report.AtMost(500, "from the start of the process to the first picture", firstPicture, "ms");

        Play(Second);
        player.StoreProgress(BusiestLobby.Save);
        // The director is read from the player again after the progress is stored, so that the
        // window shows the one the player has now.
        window.Show(player.Director);
        player.Director.LoadScene(SceneName.GamePlay);
        // One bare call, not a FrameMeter run: the scene is built for the first time only once, so
        // there is no median to take.
        Report.AtMost(500, "the frame that builds and shows the main scene", FrameMeter.Time(Frame), "ms");
        Play(Second);
        player.CloseCards();
    }

    void MeasureBusiestLobby()
    {
        Report.Section($"""
            Bare loop: {BareLoop.Description}.
            Busiest lobby: {BusiestLobby.Description};
            rain, automatic skills, every effect and two drops a second. They take {Rounds} turns of 60 frames in one window.
            """);
        // The constructor returns only when the field is full. The field is assigned after that,
        // so no loot falls during the wait.
        busiest = new(player);
        using var bareSkia = new BareLoop(sprites);
        Action<SkiaSharp.SKCanvas, Vector2> bareLoop = bareSkia.Draw;
        // Warms up the bare loop in a meter of its own, to keep its first frames out of the
        // comparison below.
        new FrameMeter(() => window.Draw(bareLoop)).Run(Second);
        Play(WarmUpSeconds * Second);

        FrameMeter bare = new(() => window.Draw(bareLoop)), game = new(Frame);
        // The two take turns so that a slow spell of the computer falls on both. Each meter keeps
        // its samples across the rounds: 15 rounds of 60 frames make 900.
        for (int round = 0; round < Rounds; round++)
        {
            bare.Run(Second);
            // The bare loop has painted over the picture that the game keeps, which nothing does in play.
            Play(1);
            game.Run(Second);
        }
        Report.Figure("bare loop, median frame", bare.Milliseconds.Median, "ms");
        Report.Figure("bare loop, 99th percentile", bare.Milliseconds.Percentile(99), "ms");
        Report.AtMost(11, "busiest lobby, median frame", game.Milliseconds.Median, "ms");
        Report.AtMost(2, "its median against the bare loop's", game.Milliseconds.Median / bare.Milliseconds.Median, "times");
        // Of 900 samples this is the 891st in rising order, so up to nine frames may take longer
        // and the goal still be met.
        Report.AtMost(FrameMeter.Sixtieth, "busiest lobby, 99th percentile", game.Milliseconds.Percentile(99), "ms");
        Report.AtMost(2048, "allocated in a median frame", game.Bytes.Median, "bytes");
        Report.Figure("processor time on all threads, median: bare loop", bare.ProcessorTime.Median, "ms");
        Report.Figure("processor time on all threads, median: lobby", game.ProcessorTime.Median, "ms");
        Report.Figure("bare loop, processor a frame, sleep included", bare.ProcessorPerFrame, "ms");
        Report.AtMost(11, "busiest lobby, processor a frame, sleep included", game.ProcessorPerFrame, "ms");
        PrintLoad();
    }

    static void PrintLoad()
    {
        // Where the system has no such file, nothing is printed. The first field is the average
        // over the last minute.
        if (File.Exists(LoadFile))
            Console.WriteLine($"  load average {File.ReadAllText(LoadFile).Split()[0]} on {Environment.ProcessorCount} cores");
    }

    void MeasurePanels()
    {
        Report.Section("Opening each panel for the first time over that lobby: the longest of the 30 frames that follow.");
        var longest = new Samples();
        for (int panel = 0; panel < Panel.Count; panel++)
        {
            // A meter for each panel, so that Most belongs to this opening alone. There is no
            // warm-up, since the cost of a first opening is what is wanted.
            var opening = new FrameMeter(Frame);
            Press(Lobby.Sprite_BTN_Inven[panel]);
            // The release that Press left waiting is answered in the first of these frames, so the
            // opening itself is counted.
            opening.Run(Second / 2);
            longest.Add(opening.Milliseconds.Most);
            // Back to the board, so that the next panel's button can be clicked.
            player.ShowBoard();
        }
        Report.Figure("the median panel", longest.Median, "ms");
        Report.Figure("the slowest panel", longest.Most, "ms");
    }

    void MeasurePurchase()
    {
        player.OpenPanel(Panel.Lab);
        // Takes the first lab that can be paid for and whose button is shown; First throws if
        // there is none.
        var row = player.All<Btn_Upgrade_Lab_1>().First(row => row.Gold_Bool && row.Btn_Upgrade.IsShown);
        // Kept so that each round can start from the same level and the same gold.
        var (level, gold) = (row.This_Lv, Lobby.GOLD);
        // The stored save is Base64 text; decoded, it gives the cipher as many bytes to work on as
        // the real record has.
        byte[] record = Convert.FromBase64String(PlayerPrefsPro2.GetStringData(Record));
#pragma warning disable CA5350 // It measures the cipher that the save uses.
        using var cipher = TripleDES.Create();
#pragma warning restore CA5350
        Report.Section($"""
            Buying a lab by its button over that lobby: the whole frame, with save, refresh and drawing; median of {Purchases}.
            The cipher alone is the library's Triple DES over the record's {record.Length / 1024} KB.
            The game's own save is quicker than that, because it skips the blocks that it has enciphered before.
            """);

        FrameMeter buying = new(Frame), idle = new(Frame);
        Samples enciphering = new(), saving = new();
        // Each round puts level and gold back, so the same upgrade is bought 40 times at the same
        // price and the samples can be compared.
        for (int purchase = 0; purchase < Purchases; purchase++)
        {
            (Record.Lab_Upgrade_Lv[row.Numb], Lobby.GOLD) = (level, gold);
            // The values were written straight into the record, so the views have to be told
            // before the button is pressed.
            Views.Refresh();
            idle.Run(FramesBetweenPurchases);
            // Without padding the record's length must be a multiple of the cipher's 8-byte block,
            // or the call throws.
            enciphering.Add(FrameMeter.Time(() => cipher.EncryptEcb(record, PaddingMode.None)));
            saving.Add(FrameMeter.Time(DataManager.Instance.SaveData));
            Press(row.Btn_Upgrade);
            // Exactly one frame, the one that answers the release.
            buying.Run();
            // An unchanged level means the frame bought nothing, and its time would pull the
            // median down unnoticed.
            if (row.This_Lv == level)
                throw new PlaytestException("The lab was not bought in the frame that was measured.");
        }
        Report.Figure("the cipher alone", enciphering.Median, "ms");
        Report.Figure("the game's save alone", saving.Median, "ms");
        Report.Figure("a frame between purchases", idle.Milliseconds.Median, "ms");
        Report.Figure("the buying frame", buying.Milliseconds.Median, "ms");
        Report.AtMost(3, "the buying frame against the cipher", buying.Milliseconds.Median / enciphering.Median, "times");
    }

    /// <summary>Last, as the game runs for hours after it has settled.</summary>
    void MeasureUsualLobby()
    {
        const int Seconds = 10;
        Report.Section($"""
            Usual lobby: the late-game save's main screen and its own fight, with no effects added; {Seconds} s.
            Open panel: the lab's over it, for as long. Processor time is on all threads, sleep included, over all the frames.
            """);
        // Cleared first, so that none of the frames below drops loot.
        busiest = null;
        BusiestLobby.Undo();
        // The main scene would save its own board over the save on the way out.
        player.Relaunch();
        player.StoreProgress(Saves.LateGame);
        window.Show(player.Director);
        player.Director.LoadScene(SceneName.GamePlay);
        Play(Second);
        player.CloseCards();
        Play(WarmUpSeconds * Second);
        FrameMeter usual = new(Frame), panel = new(Frame);
        usual.Run(Seconds * Second);
        player.OpenPanel(Panel.Lab);
        // Lets the panel finish opening outside the meter, so that its figures are of a panel
        // standing open.
        Play(Second);
        panel.Run(Seconds * Second);
        player.ShowBoard();
        Report.Figure("usual lobby, median frame", usual.Milliseconds.Median, "ms");
        Report.AtMost(6, "usual lobby, processor a frame", usual.ProcessorPerFrame, "ms");
        Report.Figure("open panel, median frame", panel.Milliseconds.Median, "ms");
        Report.AtMost(3, "open panel, processor a frame", panel.ProcessorPerFrame, "ms");
        Report.AtMost(2048, "allocated in a median frame, usual lobby", usual.Bytes.Median, "bytes");
        PrintLoad();
    }

    /// <summary>Leaves a click waiting, so that the next frame is the one that answers it.</summary>
    void Press(Button button)
    {
        // Stops the run instead of timing a frame in which nothing was clicked.
        if (!player.CanClick(button))
            throw new PlaytestException($"The button {button} cannot be clicked.");
        player.Director.Input.QueuePress(button.ScreenBounds.Center);
        // Steps the game so that it takes in the press, without drawing and outside any meter. The
        // release stays queued for the caller's next frame.
        player.Frames();
        player.Director.Input.QueueRelease(button.ScreenBounds.Center);
    }
}
