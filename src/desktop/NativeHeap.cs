using System.Runtime.InteropServices;

namespace Zorblets.Desktop;

/// <summary>
/// Software OpenGL takes and frees megabytes in every frame. Left alone, the GNU C library hands them back to the system each
/// time, and fetching them again is half the main loop's work; so the heap keeps a few megabytes at its top and gives back the
/// rest, holes included, once a second, which takes about a millisecond on a thread of its own. Other systems are left alone.
/// </summary>
sealed unsafe class NativeHeap : IDisposable
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1024 * 1024;

    static readonly TimeSpan BetweenTrims = TimeSpan.FromSeconds(1);

    readonly Timer? trimming;

    public NativeHeap()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            return;
        var set = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        set(TrimThreshold, 8 * Megabyte);

        // Pictures and tunes do go back when they are freed, and no thread hoards a heap of its own.
        set(MapThreshold, Megabyte / 4);
        set(MostArenas, 2);
        trimming = new(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, BetweenTrims, BetweenTrims);
    }

    public void Dispose() => trimming?.Dispose();
}
