using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Adjusts libraries of the system that suit a game badly as they come. One that is not there is passed over.</summary>
public static unsafe class SystemLibraries
{
    private const int TrimThresholdOption = -1;
    private const int TrimThresholdBytes = 256 << 20;

    /// <summary>Software OpenGL frees large buffers every frame. Handing them back to the kernel each time halves the frame rate.</summary>
    public static void KeepFreedMemory()
    {
        if (TryFind("libc.so.6", "mallopt", out nint setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThresholdOption, TrimThresholdBytes);
    }

    /// <summary>ALSA fills the terminal with complaints on a machine that merely has no sound card.</summary>
    public static void HushAlsa()
    {
        if (TryFind("libasound.so.2", "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    private static bool TryFind(string library, string function, out nint address)
    {
        address = 0;
        return NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, function, out address);
    }
}
