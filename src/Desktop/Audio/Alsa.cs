using System.Runtime.InteropServices;

namespace Desktop.Audio;

/// <summary>Linux's sound library, which fills the console with complaints on a machine that has no sound card.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
