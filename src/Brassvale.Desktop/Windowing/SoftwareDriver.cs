using System.Runtime.InteropServices;

namespace Brassvale.Desktop;

/// <summary>What a software OpenGL driver is told before it starts, which it reads once, when the first window is made.</summary>
internal static partial class SoftwareDriver
{
    public const string ThreadsName = "LP_NUM_THREADS";

    // Past four the driver spends more on handing its work out and gathering it in than a frame of the game gains.
    public const int MostThreads = 4;

    /// <summary>Caps the driver's drawing threads, unless the player has chosen a number.</summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ThreadsName) is not null) return;

        // The driver reads the process's own environment, which .NET's setter does not reach on Linux.
        if (SetEnvironment(ThreadsName, Math.Min(Environment.ProcessorCount, MostThreads).ToString(), overwrite: 0) != 0)
            Log.Warning($"The software driver's thread count could not be set ({Marshal.GetLastPInvokeError()})");
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
