/*
 * Checks the desktop build's own pieces against the real system: links and mail handed to the
 * desktop, the log, the C library's heap, the frame clock and the server clock. Each test builds
 * what it needs and shares no fields with the others; the file tests work inside the temporary
 * folder of the base class. The clock tests differ in kind: one drives time by hand and resets the
 * static Runtime first, the other waits on a real loopback connection.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Brassvale.Desktop.Tests;

public class DesktopServiceTests : TempFolder
{
    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("mailto:desk@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailAddressesReachTheDesktop(string address, bool opened)
    {
        List<string> handed = [];
        new DesktopShell(Folder, link =>
        {
            handed.Add(link);
            return true;
        }).OpenLink(address);
        Assert.Equal(opened ? [address] : [], handed);
    }

    /// <summary>The letter's attachment and the log are files of the game's own: a link in their place is not written through.</summary>
    [Fact]
    public void NeitherTheLettersAttachmentNorTheLogIsWrittenThroughALink()
    {
        var (data, outside) = (Path.Combine(Folder, "data"), Path.Combine(Folder, "outside"));
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(outside);
        string[] linked = ["data.json", "brassvale.log", "brassvale_001.log"];
        foreach (var name in linked)
        {
            File.WriteAllText(Path.Combine(outside, name), "not the game's");
            File.CreateSymbolicLink(Path.Combine(data, name), Path.Combine(outside, name));
        }

        // The opener only returns true, so no mail program starts, yet the attachment still has to
        // be written to the data folder.
        new DesktopShell(data, _ => true).ComposeMail("desk@example.org", "Hello", "", "data.json", "{}"u8.ToArray());
        // The log is disposed before its file is read below.
        using (var log = new LogFile(data)) log.Write(LogLevel.Info, "written here", null);

        Assert.All(linked, name => Assert.Equal("not the game's", File.ReadAllText(Path.Combine(outside, name))));
        // A null LinkTarget shows that data.json is now a plain file: the link itself was
        // replaced, not followed.
        Assert.Equal(("{}", null), (File.ReadAllText(Path.Combine(data, "data.json")), new FileInfo(Path.Combine(data, "data.json")).LinkTarget));
        Assert.Contains("written here", File.ReadAllText(Path.Combine(data, "brassvale.log")));
    }

    /// <summary>
    /// Memory freed in the middle of the C library's heap, which it keeps otherwise, goes back to the system when asked:
    /// a lookup gone wrong would keep it for the whole run.
    /// </summary>
    [Fact]
    public void FreedNativeMemoryGoesBackWhenAsked()
    {
        // 2048 blocks of 16 KiB make 32 MiB, each block small enough to come from the heap instead
        // of a mapping of its own.
        const int blocks = 2048, size = 16 * 1024;
        var filling = new byte[size];
        Array.Fill(filling, (byte)1);
        var held = new nint[blocks];
        for (var i = 0; i < blocks; i++)
        {
            held[i] = Marshal.AllocHGlobal(size);
            // Writing to the blocks makes their pages resident; untouched memory would not count
            // in the working set.
            Marshal.Copy(filling, 0, held[i], size);
        }

        // The last block stays, so that the freed ones lie under it and the heap cannot simply shrink.
        for (var i = 0; i < blocks - 1; i++) Marshal.FreeHGlobal(held[i]);
        try
        {
            Assert.True(NativeHeap.CanTrim);
            var before = Resident();
            NativeHeap.Trim();
            // Half of the 32 MiB, 16 MiB, is enough, as other allocations in the process move the
            // figure too.
            Assert.InRange(before - Resident(), blocks * size / 2, long.MaxValue);
        }
        finally
        {
            Marshal.FreeHGlobal(held[^1]);
        }
    }

    private static long Resident()
    {
        // A Process object keeps the figures it has read, so each measurement takes a new one.
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BeingMinimisedOrAsleepIsReportedOnceWithTheTimesOfLeavingAndReturning(bool minimised)
    {
        var wall = new ManualClock(DateTimeOffset.UnixEpoch);
        var clock = new FrameClock(wall);
        Runtime.Reset(clock, seed: 1);
        List<(bool, long)> reports = [];
        // The handler reads the time as it is called, so the clock must already stand at the
        // moment being reported.
        Runtime.BackgroundChanged += background => reports.Add((background, Time.UnixNow));

        wall.Advance(TimeSpan.FromSeconds(1));
        clock.Tick(minimised: false);
        // Minimised, the ticks go on at 101, 201 and 301 s; asleep, there are none, and the gap of
        // 300 s alone must tell. Both ways the leaving counts from the last tick in view, at 1 s,
        // and the return from 301 s.
        for (var i = 0; i < 3; i++)
        {
            wall.Advance(TimeSpan.FromSeconds(100));
            if (minimised) clock.Tick(minimised: true);
        }

        clock.Tick(minimised: false);
        // A second tick in view must not report the return again.
        clock.Tick(minimised: false);
        Assert.Equal([(true, 1), (false, 301)], reports);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheServerClockReadsTheDateHeaderOrGivesUp(bool serverAnswers)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then gives.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var clock = new HttpServerClock(TimeSpan.FromSeconds(serverAnswers ? 30 : 0.2));
        (bool, DateTime?)? answer = null;
        clock.Request($"http://{server.LocalEndpoint}/", (answered, date) => answer = (answered, date));
        // Without an accept the connection stays open but silent, so only the 0.2 s limit can end
        // the request.
        using var client = serverAnswers ? await server.AcceptSocketAsync() : null;
        client?.Send("HTTP/1.1 200 OK\r\nDate: Tue, 05 Mar 2030 10:20:30 GMT\r\nContent-Length: 0\r\n\r\n"u8);

        // Up to 3000 waits of 20 ms, about 60 s, outlast the 30 s limit; an answer that never
        // comes leaves null and fails the comparison.
        for (var i = 0; i < 3000 && answer is null; i++)
        {
            await Task.Delay(20);
            clock.Deliver();
        }

        Assert.Equal((serverAnswers, serverAnswers ? new DateTime(2030, 3, 5, 10, 20, 30) : null), answer);
    }
}
