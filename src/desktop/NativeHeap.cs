using System.Runtime.InteropServices;

namespace Zorblets.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1024 * 1024;

    /// <summary>
    /// Software OpenGL takes and frees megabytes in every frame. Left alone, the GNU C library hands them back to the system
    /// each time, and fetching them again is half the main loop's work. Other systems are left as they are.
    /// </summary>
    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint export))
            return;
        var set = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        set(TrimThreshold, 32 * Megabyte);

        // Pictures and tunes do go back when they are freed, and no thread hoards a heap of its own.
        set(MapThreshold, Megabyte / 4);
        set(MostArenas, 2);
    }
}
