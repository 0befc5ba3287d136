using System.Runtime.InteropServices;

namespace Zorblets.Engine;

/// <summary>
/// Silent samples to work on. A tune needs tens of megabytes for a moment, and the managed heap would never give those back.
/// </summary>
readonly unsafe ref struct Track(int length)
{
    readonly void* memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
