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
        if (LinuxAllocator("mallopt") is { } set) ((delegate* unmanaged<int, int, int>)set)(OwnMappingSetting, LargeBitmapBytes);
    }

    /// <summary>
    /// For a change of scene, when there is the most to gain and a short stall does not show. What the last scene left to
    /// finalizers frees its native memory there, after which the allocator can give back the pages left empty.
    /// </summary>
    public static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (LinuxAllocator("malloc_trim") is { } trim) ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? LinuxAllocator(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var found)
            ? found
            : null;
}
