using System.Runtime.InteropServices;

namespace Zorblets.Desktop;

static class Program
{
    static int Main()
    {
        LogFile? log = null;
        try
        {
            // Before anything is read or written: without the cipher nothing could be kept.
            PlayerPrefsPro2.CheckCipher();
            string folder = DataFolder.Create();
            // Opened before the lock, so that a refused copy says so there too: the log opens its file for each line alone.
            log = new LogFile(folder, TimeProvider.System);
            using var folderLock = FolderLock.Take(folder) ?? throw new FatalException(FolderLock.HeldElsewhere(folder));
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Error($"{crash.ExceptionObject}");
            Play(folder, log);
            log.Info("Quit");
            return 0;
        }
        catch (Exception error)
        {
            // A fatal error says all there is to say; anything else is a fault of ours, and where it lies matters.
            log?.Error(error is FatalException ? error.Message : error.ToString());
            MessageBox.ShowError(ZorbletsGame.Title, error.Message);
            return 1;
        }
    }

    static void Play(string folder, LogFile log)
    {
        using var prefs = new PreferenceFile(folder);
        using var network = new SystemNetwork();
        var sprites = new SpriteLibrary(AssetFolder.Shipped, "art", inBackground: true);
        using var window = new GameWindow(ZorbletsGame.Title, ZorbletsGame.Screen, log);
        using var sound = new SoundDevice(new(AssetFolder.Shipped, "sounds"), log);
        using var gameServices = new LocalGameServices(Environment.UserName, inBackground: true);
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        // A closed terminal or a logout hangs up.
        using var hangUp = CloseOn(PosixSignal.SIGHUP);
        using var quit = CloseOn(PosixSignal.SIGQUIT);

        var director = ZorbletsGame.Start(new()
        {
            Clock = TimeProvider.System,
            Random = new SeededRandom(Random.Shared.Next()),
            Prefs = prefs,
            Network = network,
            Device = new DesktopDevice(folder, window, log),
            Log = log,
            Assets = AssetFolder.Shipped,
            Sprites = sprites,
            Audio = sound.Audio,
        }, new()
        {
            Ads = new HouseAds(),
            ReserveAds = new HouseAds(),
            GameServices = gameServices,
            Store = new FreeStore(),
        });
        window.SetIcon(sprites.Find("app_icon")!);
        DisplayLoss.OnLost(() =>
        {
            director.Shutdown();
            log.Info(prefs.Flush() ? "Quit: the display went away" : $"The display went away, unsaved: {prefs.WriteError}");
        });
        window.Run(director, prefs.Flush);
        if (director.AbortReason is { } reason)
            throw new InvalidDataException(reason);
        if (prefs.WriteError is { } error)
            log.Info($"Quit without saving: {error}");
    }

    /// <summary>Turns a signal into an ordinary close, so that the game saves on its way out.</summary>
    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        GameWindow.RequestClose();
    });
}
