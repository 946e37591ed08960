using System.Runtime.InteropServices;

namespace Brassvale.Desktop.Tests;

public class SoftwareDriverTests
{
    /// <summary>
    /// The driver reads the process's own environment, so the cap must land there; a number the player started the
    /// game with stays as it is.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("3")]
    public void TheCapReachesTheDriverUnlessThePlayerChoseANumber(string? chosen)
    {
        var before = Native(SoftwareDriver.ThreadsName);
        try
        {
            Set(chosen);
            SoftwareDriver.Prepare();
            var expected = chosen ?? Math.Min(Environment.ProcessorCount, SoftwareDriver.MostThreads).ToString();
            Assert.Equal(expected, Native(SoftwareDriver.ThreadsName));
        }
        finally
        {
            Set(before);
        }
    }

    // As a player's shell would leave it: in the process's environment and in the runtime's copy of it alike.
    private static void Set(string? value)
    {
        if (value is null) _ = UnsetNative(SoftwareDriver.ThreadsName);
        else _ = SetNative(SoftwareDriver.ThreadsName, value, 1);
        Environment.SetEnvironmentVariable(SoftwareDriver.ThreadsName, value);
    }

    private static string? Native(string name) => Marshal.PtrToStringUTF8(GetNative(name));

    [DllImport("libc", EntryPoint = "getenv")]
    private static extern IntPtr GetNative([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNative([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetNative([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
}
