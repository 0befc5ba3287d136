namespace Zorblets.Engine;

/// <summary>Replaces files so that a crash at any moment leaves the old content or the new, never a part of either.</summary>
public static class AtomicFile
{
    /// <summary>Returns once the bytes are on the disk. If it throws, the old file is as it was.</summary>
    /// <param name="keptCopies">How many earlier contents stay beside the file; see <see cref="CopyPath"/>.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, int keptCopies = 0)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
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

    /// <param name="age">1 for the content that was replaced last.</param>
    public static string CopyPath(string path, int age) => $"{path}.{age}";

    /// <summary>Whether an exception is the disk's doing (full, locked, forbidden) rather than a fault of ours.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    // Copies only move up to the first gap, so that a write that keeps failing does not push the good ones out.
    static void Vacate(string path, int age, int oldest)
    {
        if (age == oldest || !File.Exists(CopyPath(path, age)))
            return;
        Vacate(path, age + 1, oldest);
        File.Move(CopyPath(path, age), CopyPath(path, age + 1), overwrite: true);
    }
}
