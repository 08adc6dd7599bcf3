using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Tunes the C library's allocator, where it is one that can be tuned.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int TrimThresholdBytes = 256 << 20;

    /// <summary>Software OpenGL frees large buffers every frame. Handing them back to the kernel each time halves the frame rate.</summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThresholdOption, TrimThresholdBytes);
    }
}
