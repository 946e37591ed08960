/*
 * Measures memory, collector pauses and dropped frames over a long play, as one line of JSON a
 * minute. The visible command has BuiltStation make a save and start this program again with the
 * hidden command, so both must be registered. In that second process Play drives the frames, and
 * Report sets the totals against the values taken when the minute began.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Brassvale.Tools;

/// <summary>Leaves the fully built last location playing in the real window and tells each minute what the process holds.</summary>
internal static class SoakCommand
{
    private const string PlayName = "soak-play";

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { DefaultValueFactory = _ => 60 };
        var command = new Command("soak", "Play the real window for a long while and print its memory each minute (needs a screen)") { minutes };
        command.SetAction(parsed => BuiltStation.RunIn(PlayName, parsed.GetValue(minutes).ToString()));
        return command;
    }

    public static Command CreatePlay()
    {
        // The order of the arguments is fixed by BuiltStation.RunIn, which puts the save's folder
        // before the arguments it was given.
        var folder = new Argument<string>("DIR");
        var minutes = new Argument<int>("MINUTES");
        var command = new Command(PlayName) { folder, minutes };
        command.Hidden = true;
        command.SetAction(parsed => Play(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(minutes)));
        return command;
    }

    private static void Play(string folder, int minutes)
    {
        using var app = BuiltStation.Open(folder);
        var started = Stopwatch.GetTimestamp();
        // Minute 0 is the baseline, taken before any frame is watched; its zero wall time makes
        // the cores figure 0.
        Report(app, 0, ProcessorTime(), TimeSpan.Zero, GC.GetTotalPauseDuration(), new FrameWatch());
        for (var minute = 1; minute <= minutes && !Runtime.QuitRequested; minute++)
        {
            // Ends are counted from the start of the play, not from the last report, so overruns
            // do not add up: if minute 1 ends at 60.02 seconds, minute 2 still ends at 120.
            var end = TimeSpan.FromMinutes(minute);
            var lastClose = Stopwatch.GetTimestamp();
            var (from, paused, since) = (ProcessorTime(), GC.GetTotalPauseDuration(), Stopwatch.GetTimestamp());
            // A new watch starts its clock now, so the time spent on the previous report is not
            // taken for a late frame.
            var frames = new FrameWatch();
            while (Stopwatch.GetElapsedTime(started) < end && !Runtime.QuitRequested)
            {
                frames.Frame(app);
                if (Stopwatch.GetElapsedTime(lastClose) < TimeSpan.FromSeconds(1)) continue;
                BuiltStation.CloseWindows();
                lastClose = Stopwatch.GetTimestamp();
            }

            // The time really played: the last frame runs past the minute, and a quit cuts it short.
            Report(app, minute, from, Stopwatch.GetElapsedTime(since), paused, frames);
        }

        Runtime.Quit();
        app.Frame();
    }

    private static void Report(DesktopApp app, int minute, TimeSpan processorBefore, TimeSpan wall, TimeSpan pausedBefore, FrameWatch frames)
    {
        using var process = Process.GetCurrentProcess();
        var status = ProcStatus();
        var gc = GC.GetGCMemoryInfo();
        // Processor time over wall time: 90 seconds of work in a 60-second minute gives 1.5 cores.
        var cores = wall > TimeSpan.Zero ? (process.TotalProcessorTime - processorBefore) / wall : 0;
        // Shifting bytes by 20 gives MB; the kernel's figures are already in kB and shift by 10,
        // and one that is missing reads as 0. Collections count from the start of the process,
        // while collectorPausedMs, the frame figures and cores cover this minute only. The last
        // full and background pauses may date from an earlier minute.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            minute,
            residentMb = process.WorkingSet64 >> 20,
            anonymousMb = status.GetValueOrDefault("RssAnon") >> 10,
            fileMb = status.GetValueOrDefault("RssFile") >> 10,
            managedHeapMb = GC.GetTotalMemory(false) >> 20,
            gcCommittedMb = gc.TotalCommittedBytes >> 20,
            fragmentedMb = gc.FragmentedBytes >> 20,
            largeObjectsMb = gc.GenerationInfo[3].SizeAfterBytes >> 20,
            interfaceCacheKb = app.Renderer.InterfaceCacheBytes >> 10,
            collections = new[] { GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2) },
            collectorPausedMs = (int)(GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds,
            lastFullPauseMs = GC.GetGCMemoryInfo(GCKind.FullBlocking).PauseDurations[0].TotalMilliseconds,
            lastBackgroundPauseMs = BackgroundPause(),
            longestFramePauseMs = Math.Round(frames.LongestPause.TotalMilliseconds, 3),
            droppedFrames = frames.Dropped,
            droppedToCollector = frames.DroppedToCollector,
            cores = Math.Round(cores, 2),
        }));
    }

    // A background collection stops the game twice, briefly: once to begin and once to end its marking.
    private static double BackgroundPause()
    {
        var pauses = GC.GetGCMemoryInfo(GCKind.Background).PauseDurations;
        return Math.Round((pauses[0] + pauses[1]).TotalMilliseconds, 3);
    }

    // Each look at the process is let go at once, so that an hour of them adds nothing to what the soak watches grow.
    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    // Sizes in kB of the kernel's own account of the process.
    private static Dictionary<string, long> ProcStatus()
    {
        var values = new Dictionary<string, long>();
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            var parts = line.Split(':', 2);
            // "RssAnon:   5120 kB" is stored as RssAnon = 5120. Lines whose first word is not a
            // number, such as the process's name, are skipped.
            if (parts.Length == 2 && parts[1].Trim().Split(' ')[0] is var number && long.TryParse(number, out var kb)) values[parts[0]] = kb;
        }

        return values;
    }
}
