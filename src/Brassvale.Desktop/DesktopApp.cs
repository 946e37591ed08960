using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Brassvale.Scenes;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>The game in a window: owns the desktop's services and paces the frames.</summary>
public sealed class DesktopApp : IDisposable
{
    private const float LoadingStep = 1f / 60;
    private const string JitProfile = "startup.jit";
    private const int IconSize = 128;
    private static readonly TimeSpan LoadingDrawPeriod = TimeSpan.FromMilliseconds(100);

    // A trim takes about half a millisecond, in time the frame would sleep anyway. Once a minute was too seldom: a station
    // filling with people held up to ten megabytes freed in the C library that a trim then gave back.
    private static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(10);

    private static bool _signalled;

    private readonly Stack<IDisposable> _owned = [];
    private readonly FrameClock _clock = new(TimeProvider.System);
    private readonly HttpServerClock _serverClock;
    private readonly SqliteStore _store;
    private readonly SdlAudio _audio;
    private readonly EventPump _events;
    private long _lastFrame = Stopwatch.GetTimestamp();
    private long _nextFrame;
    private readonly HeapTidying _heap = new(TimeProvider.System);
    private long _trimmed = Stopwatch.GetTimestamp();
    private bool _wasLoading = true;
    private Task? _recorded;

    public DesktopApp(string dataFolder) : this(dataFolder, () => { })
    {
    }

    /// <param name="beforeStart">Runs just before the game is started on the services, for a test to break it there.</param>
    internal DesktopApp(string dataFolder, Action beforeStart)
    {
        try
        {
            Own(DataFolder.Lock(dataFolder));

            // Compiles on other cores, from the last start's record, what this start is about to need.
            ProfileOptimization.SetProfileRoot(dataFolder);
            ProfileOptimization.StartProfile(JitProfile);
            StartLog(dataFolder);
            Runtime.Reset(_clock, System.Random.Shared.Next());

            // The content is read on other threads while the window, the drawing and the sound are set up here.
            SKImage? icon = null;
            var content = GameHost.PrepareAsync(() => icon = Sprites.Get("AppIcon").GetImage(IconSize));
            Window = Own(new GameWindow(WindowPlacement.Load(dataFolder)));

            // However the game ends, even with the display gone, the window's place is kept with the save.
            Runtime.Quitting += () => Window.Placement.Save(dataFolder);
            Renderer = Own(new FrameRenderer(Window));
            _store = Own(new SqliteStore(dataFolder));
            _audio = Own(new SdlAudio());
            _serverClock = Own(new HttpServerClock(TimeSpan.FromSeconds(5)));
            _events = new EventPump(Window);
            Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder));
            Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder));

            var services = new Container();
            services.BindInstance(_store);
            services.BindInstance(_audio);
            services.BindInstance(_serverClock);
            services.BindInstance(new DesktopShell(dataFolder, GameWindow.OpenAddress));
            services.BindInstance(new DeviceInfo(dataFolder, GameWindow.PreferredLanguage(), Environment.OSVersion.ToString()));
            var prepared = content.GetAwaiter().GetResult();
            beforeStart();
            GameHost.Start(services, prepared);
            Window.SetIcon(icon!);
        }
        catch (Exception e) when (e is not StartException)
        {
            // Before the loading has a window to tell it in, a fault is told in a box, and its stack kept in the log.
            Log.Error("The game could not start", e);
            Dispose();
            throw StartException.Failed(Path.Combine(dataFolder, DeviceInfo.LogName), e);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }
    public FrameRenderer Renderer { get; }

    public void Run()
    {
        while (!Runtime.QuitRequested) Frame();
    }

    public void Frame()
    {
        _events.Pump();
        if (GameWindow.Lost && !Runtime.QuitRequested)
        {
            Log.Warning(X11Errors.WindowDestroyed);
            Runtime.Quit();
        }

        _clock.Tick(_events.Minimised);
        _audio.Update(paused: _events.Minimised);
        if (Runtime.QuitRequested) return;
        if (_events.Minimised)
        {
            Tidy();
            EventPump.WaitForEvent();
            return;
        }

        var elapsed = Stopwatch.GetElapsedTime(_lastFrame);
        _lastFrame = Stopwatch.GetTimestamp();
        _serverClock.Deliver();
        var settled = Runtime.IsSettling;
        Runtime.Step((float)elapsed.TotalSeconds);

        // The loader waits for frames, not for time, so it is hurried through them; but not past the frame on which it
        // settles, which is drawn and tidied on its own, so that the heap is compacted while the loading screen stands.
        while (Runtime.IsLoading && (settled || !Runtime.IsSettling) && Stopwatch.GetElapsedTime(_lastFrame) < LoadingDrawPeriod)
            Runtime.Step(LoadingStep);

        Renderer.Draw();
        Window.Present();
        Window.ShowHand(Hover.IsOverClickable());
        Tidy();
        Sleep();
    }

    public void Dispose()
    {
        try
        {
            // A record cut off by the end of the process would be of no use to the next start.
            _recorded?.GetAwaiter().GetResult();
        }
        finally
        {
            while (_owned.TryPop(out var owned)) owned.Dispose();
            Log.Sink = null;
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that did not answer the first.
        signal.Cancel = !_signalled;
        _signalled = true;
        EventPump.PostQuit();
    }

    private T Own<T>(T disposable) where T : IDisposable
    {
        _owned.Push(disposable);
        return disposable;
    }

    private void StartLog(string folder)
    {
        Log.Sink = Own(new LogFile(folder)).Write;
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error("The game stopped", e.ExceptionObject as Exception);
    }

    /// <summary>
    /// Once a load is over, what it read, built and threw away goes at once, instead of lingering in memory for hours
    /// until the collector happens to look at it, and so again while nobody watches (<see cref="HeapTidying"/>). Now and
    /// then the C library gives back what was freed since.
    /// </summary>
    private void Tidy()
    {
        if (_wasLoading && !Runtime.IsLoading)
        {
            // The record is of the start alone, and is written now: what play compiles later is not worth doing ahead.
            // Another thread writes it, so that the first frame of play does not wait for the disk.
            _recorded ??= Task.Run(() => ProfileOptimization.StartProfile(null));
        }

        _wasLoading = Runtime.IsLoading;
        var tidy = _heap.Next(Runtime.IsLoading, Runtime.IsSettling, _events.Unseen);
        HeapTidying.Run(tidy);

        // A compaction has just given pages back; a background sweep is still at work and is trimmed after.
        if (tidy != HeapTidy.Compact && Stopwatch.GetElapsedTime(_trimmed) < TrimPeriod) return;

        NativeHeap.Trim();
        _trimmed = Stopwatch.GetTimestamp();
    }

    private void Sleep()
    {
        var now = Stopwatch.GetTimestamp();
        _nextFrame = Math.Max(_nextFrame + Stopwatch.Frequency / Runtime.TargetFrameRate, now);
        if (_nextFrame > now) Thread.Sleep(Stopwatch.GetElapsedTime(now, _nextFrame));
    }
}
