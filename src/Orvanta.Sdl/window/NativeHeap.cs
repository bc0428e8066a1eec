using System.Runtime.InteropServices;

namespace Orvanta.Sdl;

/// <summary>The C library's heap, from which the graphics driver takes its memory.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3;
    private const int SpareBytes = 32 << 20;

    private static delegate* unmanaged<nuint, int> _trim;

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
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            _trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>
    /// Gives back to the system what the heap holds free, all but the top that a frame takes again at once. Done now
    /// and then between frames, it keeps what a load or a scene left behind from staying for good.
    /// </summary>
    public static void ReturnUnused()
    {
        if (_trim is not null)
            _trim((nuint)SpareBytes);
    }
}
