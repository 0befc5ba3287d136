using System.Globalization;

namespace Zorblets.Desktop;

/// <summary>
/// The log in the data folder. A full file replaces the one before it, so the two never hold much more than twice
/// <see cref="MaxBytes"/>. Safe to use from any thread; it never throws.
/// </summary>
public sealed class LogFile(string folder, TimeProvider clock) : ILog
{
    public const int MaxBytes = 512 * 1024;

    readonly string path = Path.Combine(folder, "log.txt");
    readonly string olderPath = Path.Combine(folder, "log.old.txt");
    readonly Lock writing = new();
    string lastError = "";

    public void Info(string message) => Write("info", message);

    public void Error(string message)
    {
        // A broken frame step fails the same way sixty times a second, and would push out what led up to it.
        if (Interlocked.Exchange(ref lastError, message) != message)
            Write("ERROR", message);
    }

    void Write(string level, string message)
    {
        string time = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                    File.Move(path, olderPath, overwrite: true);
                File.AppendAllText(path, $"{time} {level} {message}{Environment.NewLine}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(message);
            }
        }
    }
}
