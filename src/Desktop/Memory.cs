using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Keeps the process small by handing back to the system what the app has finished with.</summary>
internal static unsafe class Memory
{
    private const int OwnMappingSetting = -3;
    private const int LargeBitmapBytes = 1 << 20;

    /// <summary>Linux's allocator otherwise holds on to the room of every backdrop that was ever drawn.</summary>
    public static void ReturnLargeBitmaps()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(OwnMappingSetting, LargeBitmapBytes);
    }

    /// <summary>For a change of scene, when there is the most to gain and a short stall does not show.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
