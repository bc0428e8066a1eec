using System.Runtime.InteropServices;

namespace Orvanta.Sdl;

/// <summary>The C library's heap, from which the graphics driver takes its memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3;
    private const int SpareBytes = 32 << 20;

    /// <summary>
    /// A driver that draws in software takes megabytes for each frame and frees them after it. Left to itself, the
    /// heap on Linux may hand them back to the system each time, and fetching them again can double a frame's time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, SpareBytes);
        setOption(MappingThreshold, SpareBytes);
    }
}
