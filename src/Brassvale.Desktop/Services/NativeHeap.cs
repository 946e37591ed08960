using System.Runtime.InteropServices;

namespace Brassvale.Desktop;

/// <summary>The C library's heap, which the graphics driver, Skia and SDL allocate from.</summary>
internal static partial class NativeHeap
{
    /// <summary>Hands memory that was freed back to the system, which the C library otherwise keeps for later.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux()) MallocTrim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
