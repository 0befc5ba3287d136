namespace Zorblets.Desktop;

/// <summary>Keeps a second copy of the game from saving over the first. The system lets go of it when the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    // What "another process holds it" is called on Linux, macOS and Windows.
    static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <returns>Null when another copy holds the folder.</returns>
    public static FolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // A folder that cannot be written needs no guarding, and the first save will tell the player about it.
            return HeldCodes.Contains(error.HResult) ? null : new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
