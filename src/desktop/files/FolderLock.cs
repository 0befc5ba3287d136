namespace Zorblets.Desktop;

/// <summary>Keeps a second copy of the game from saving over the first. The system lets go of it when the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    // What "another process holds it" is called on Linux, macOS and Windows.
    static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <returns>Null when another copy holds the folder; see <see cref="HeldElsewhere"/>.</returns>
    /// <exception cref="FatalException">It cannot be taken for another reason, and a second copy would get in.</exception>
    public static FolderLock? Take(string folder)
    {
        string path = PathIn(folder);
        try
        {
            Directory.CreateDirectory(folder);
            // Reading is enough to hold it, so a folder that has turned read-only is still guarded.
            return new(File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception error) when (HeldCodes.Contains(error.HResult))
        {
            return null;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error) && !Directory.Exists(folder))
        {
            // Without a folder there is no save to guard, and the first save will tell the player about it.
            return new(null);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            throw new FatalException(
                $"{ZorbletsGame.Title} cannot start: it could not take the lock {path}, which keeps a second copy from "
                + $"saving over this one in {folder}. {error.Message}", error);
        }
    }

    /// <summary>What the player is told when <see cref="Take"/> found the folder held.</summary>
    public static string HeldElsewhere(string folder) =>
        $"{ZorbletsGame.Title} is already running. Another copy holds the lock {PathIn(folder)}, which keeps two copies "
        + $"from saving over each other in {folder}.";

    static string PathIn(string folder) => Path.Combine(folder, "lock");

    public void Dispose() => file?.Dispose();
}
