using System.Runtime.InteropServices;

namespace Zorblets.Engine;

/// <summary>Replaces files so that a crash at any moment leaves the old content or the new, never a part of either.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Returns once the bytes are on the disk. If it throws, the old file is as it was, and nothing is left beside it that
    /// was not there before.
    /// </summary>
    /// <param name="keptCopies">How many earlier contents stay beside the file; see <see cref="CopyPath"/>.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, int keptCopies = 0)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            if (keptCopies > 0 && File.Exists(path))
            {
                Vacate(path, 1, keptCopies);
                File.Replace(draft, path, CopyPath(path, 1));
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A full disk takes the draft's name but not its bytes, and an empty draft would stay for good.
            Discard(draft);
            throw;
        }
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <param name="age">1 for the content that was replaced last.</param>
    public static string CopyPath(string path, int age) => $"{path}.{age}";

    /// <summary>Whether an exception is the disk's doing (full, locked, forbidden) rather than a fault of ours.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    // A rename changes only the folder, which the system may hold in memory a while: a power cut would bring the old file back.
    // Windows writes renames through its journal.
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = Posix.open(folder, Posix.ReadOnly);
        if (handle < 0)
            throw Posix.Failure(folder);
        try
        {
            if (Posix.fsync(handle) != 0 && Marshal.GetLastPInvokeError() != Posix.CannotSync)
                throw Posix.Failure(folder);
        }
        finally
        {
            // The data is on the disk already, or the failure was thrown.
            _ = Posix.close(handle);
        }
    }

    static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // What kept the draft from being written may keep it from being removed: the next write takes it over.
        }
    }

    // Copies only move up to the first gap, so that a write that keeps failing does not push the good ones out.
    static void Vacate(string path, int age, int oldest)
    {
        if (age == oldest || !File.Exists(CopyPath(path, age)))
            return;
        Vacate(path, age + 1, oldest);
        File.Move(CopyPath(path, age), CopyPath(path, age + 1), overwrite: true);
    }
}

static partial class Posix
{
    public const int ReadOnly = 0;

    /// <summary>A file system that has nothing to flush for a folder says so.</summary>
    public const int CannotSync = 22;

    public static IOException Failure(string path) =>
        new($"{path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}", Marshal.GetLastPInvokeError());

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    public static partial int fsync(int handle);

    [LibraryImport("libc")]
    public static partial int close(int handle);
}
