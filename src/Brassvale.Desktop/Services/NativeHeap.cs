using System.Runtime.InteropServices;

namespace Brassvale.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver, Skia and SDL allocate from, and its <c>malloc_trim</c>, which hands
/// freed memory back to the system.
/// </summary>
internal static unsafe class NativeHeap
{
    // Looked up rather than bound: C libraries other than GNU's have no such call.
    private static readonly delegate* unmanaged<nuint, int> MallocTrim = FindTrim();

    /// <summary>Whether this C library can hand freed memory back.</summary>
    public static bool CanTrim => MallocTrim != null;

    /// <summary>Hands memory that was freed back to the system, which the C library otherwise keeps for later.</summary>
    public static void Trim()
    {
        if (MallocTrim != null) MallocTrim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            return (delegate* unmanaged<nuint, int>)trim;
        Log.Info("The C library keeps the memory freed in it: it has no call to give it back");
        return null;
    }
}
