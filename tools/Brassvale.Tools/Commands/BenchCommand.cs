using System.Diagnostics;
using System.Text.Json;

namespace Brassvale.Tools;

/// <summary>Measures the real game, in a process of its own, on a save of the last location fully built.</summary>
internal static class BenchCommand
{
    private const string MeasureName = "bench-measure";
    private const string StartName = "bench-start";
    private const float FrameTime = 1f / 60;
    private const int TallWidth = 450, TallHeight = 800;
    private const int BackFrames = 60;
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan IdleSettleTime = TimeSpan.FromSeconds(2);

    public static Command Create()
    {
        var bureau = new Option<bool>("--bureau") { Description = "Measure the bureau's event, furnished, instead (drawing and memory only)" };
        var command = new Command("bench", "Measure speed and memory on the fully built last location (needs a screen)") { bureau };
        command.SetAction(parsed =>
        {
            if (!parsed.GetValue(bureau)) return Run();
            MeasureBureau();
            return 0;
        });
        return command;
    }

    public static Command CreateMeasure()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(MeasureName) { folder };
        command.Hidden = true;
        command.SetAction(parsed => Measure(parsed.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Opens the game on the save a second time, now with what the first start recorded, and quits.</summary>
    public static Command CreateStart()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(StartName) { folder };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            using var app = BuiltStation.Open(parsed.GetRequiredValue(folder));
            Console.WriteLine(JsonSerializer.Serialize(new { startAgainToPlayMs = StartToPlayMs() }));
            Runtime.Quit();
            app.Frame();
        });
        return command;
    }

    private static int Run()
    {
        var measured = BuiltStation.RunIn([[MeasureName], [StartName]]);
        MeasureChase();
        return measured;
    }

    private static void Measure(string folder)
    {
        using var app = BuiltStation.Open(folder);
        var startToPlay = StartToPlayMs();

        // Five minutes fill the station with people, and let the compiler settle.
        var level = SceneManager.Loaded[^1].Container;
        for (var frame = 0; frame < 18_000; frame++)
        {
            if (frame % 60 == 0) BuiltStation.CloseWindows();
            Runtime.Step(FrameTime);
            if (frame % 60 == 0) Draw(app);
        }

        var saves = level.Resolve<SaveSystem>();
        saves.SetActive(false);
        var updates = Timed(7200, () => Runtime.Step(FrameTime));
        var near = Shares(app);
        var camera = level.Resolve<GameCamera>();
        var defaultSize = camera.Size;
        camera.SetCameraSize(camera.MaxCamSize);
        var far = Shares(app);
        var farSize = camera.Size;
        camera.SetCameraSize(defaultSize);
        var (idleCores, idleFramesPerSecond) = Idle(app);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
        {
            Runtime.Step(FrameTime);
            Draw(app);
        }

        var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / 600;
        var saveTimes = Timed(100, () => saves.Save(false), between: () =>
        {
            for (var frame = 0; frame < 180; frame++) Runtime.Step(FrameTime);
        });

        // Last, so that the resizes leave the other figures alone; the resident set is read both sides of it.
        var resident = Environment.WorkingSet >> 20;
        var (tall, tallSize) = FarOnTallWindow(app, camera);

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            characters = level.Resolve<Pool<CharacterView>>().ActiveCount,
            updateMsMedian = Percentile(updates, 50),
            updateMsP99 = Percentile(updates, 99),
            drawMsMedian = near.Frame,
            worldMsMedian = near.World,
            interfaceMsMedian = near.Interface,
            farCameraSize = farSize,
            farDrawMsMedian = far.Frame,
            farWorldMsMedian = far.World,
            farInterfaceMsMedian = far.Interface,
            tallFarCameraSize = tallSize,
            tallFarDrawMsMedian = tall.Frame,
            tallFarWorldMsMedian = tall.World,
            tallFarInterfaceMsMedian = tall.Interface,
            idleCores,
            idleFramesPerSecond,
            allocatedBytesPerFrame = allocated,
            saveMs = Percentile(saveTimes, 50),
            startToPlayMs = startToPlay,
            residentMb = resident,
            residentMbAfterResizes = Environment.WorkingSet >> 20,
        }));
    }

    private static int StartToPlayMs()
    {
        using var process = Process.GetCurrentProcess();
        return (int)(TimeProvider.System.GetUtcNow() - process.StartTime).TotalMilliseconds;
    }

    /// <summary>Medians of the whole frame, and of the world and the interface each drawn and finished alone.</summary>
    private static (double Frame, double World, double Interface) Shares(DesktopApp app)
    {
        var frames = Timed(600, () => Draw(app), between: () => Runtime.Step(FrameTime));
        var world = Timed(300, () =>
        {
            app.Renderer.DrawWorld();
            app.Renderer.Finish();
        }, between: () => Runtime.Step(FrameTime));
        var ui = Timed(300, () =>
        {
            app.Renderer.DrawInterface();
            app.Renderer.Finish();
        }, between: () =>
        {
            Runtime.Step(FrameTime);
            app.Renderer.DrawWorld();
            app.Renderer.Finish();
        });
        app.Window.Present();
        return (Percentile(frames, 50), Percentile(world, 50), Percentile(ui, 50));
    }

    /// <summary>The furthest zoom on a tall window, where it shows the most of the town; the window is put back after.</summary>
    private static ((double Frame, double World, double Interface) Shares, float Size) FarOnTallWindow(DesktopApp app, GameCamera camera)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        app.Window.Resize(TallWidth, TallHeight);
        if ((Screen.Width, Screen.Height) != (TallWidth, TallHeight))
            throw new InvalidOperationException($"The window did not take the tall size: {Screen.Width}x{Screen.Height}.");
        Runtime.Step(FrameTime);
        camera.SetCameraSize(camera.MaxCamSize);
        var shares = Shares(app);
        var size = camera.Size;
        app.Window.Resize(width, height);
        Runtime.Step(FrameTime);
        if ((Screen.Width, Screen.Height) != (width, height))
            throw new InvalidOperationException($"The window did not take back its size: {Screen.Width}x{Screen.Height}.");

        // The frame's pictures take back their size only when frames are drawn, the still picture once the view has held.
        for (var frame = 0; frame < BackFrames; frame++)
        {
            Runtime.Step(FrameTime);
            Draw(app);
        }

        return (shares, size);
    }

    /// <summary>Processor cores used while the window runs at its own pace with nobody touching it, and that pace.</summary>
    private static (double Cores, double FramesPerSecond) Idle(DesktopApp app)
    {
        // The window's own loop has not run since the load and the camera has just come back from the far zoom: let it
        // run a while first, so the figure is the station idling, not the loop being compiled and the picture rebuilt.
        var settle = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(settle) < IdleSettleTime) app.Frame();
        using var process = Process.GetCurrentProcess();
        var processor = process.TotalProcessorTime;
        var (start, frames) = (Stopwatch.GetTimestamp(), 0);
        for (; Stopwatch.GetElapsedTime(start) < IdleTime; frames++) app.Frame();
        process.Refresh();
        var elapsed = Stopwatch.GetElapsedTime(start);
        return (Math.Round((process.TotalProcessorTime - processor) / elapsed, 2), Math.Round(frames / elapsed.TotalSeconds, 1));
    }

    /// <summary>The chase at 1280x800 while the player taps as fast as the pointer goes: world, street and screen.</summary>
    private static void MeasureChase()
    {
        using var window = new GameWindow(1280, 800, hidden: true);
        using var renderer = new FrameRenderer(window);
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = 1280, Height = 800, FrameTime = FrameTime }, 1);
        game.EnterChase();
        var screen = game.StartRunning();
        var (updates, draws) = (new List<double>(), new List<double>());
        for (var frame = 0; frame < 480 && screen.IsPlaying; frame++)
        {
            if (frame % 2 == 0)
            {
                Input.QueueDown(screen.TapButton.ScreenCenter);
                Input.QueueUp(screen.TapButton.ScreenCenter);
            }

            var start = Stopwatch.GetTimestamp();
            game.Step();
            updates.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            start = Stopwatch.GetTimestamp();
            renderer.Draw();
            renderer.Finish();
            draws.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            chaseFrames = draws.Count,
            chaseTriangles = LiveTriangles(),
            chaseUpdateMsMedian = Percentile([.. updates], 50),
            chaseDrawMsMedian = Percentile([.. draws], 50),
            chaseDrawMsP99 = Percentile([.. draws], 99),
        }));
    }

    /// <summary>
    /// The bureau's event, its rooms furnished, drawn at the default and at the furthest zoom in a window of 1280x800, and
    /// the resident set after each; without the real window's loop, as the chase is measured.
    /// </summary>
    private static void MeasureBureau()
    {
        using var window = new GameWindow(1280, 800, hidden: true);
        using var renderer = new FrameRenderer(window);
        using var game = HeadlessGame.Start(new HeadlessOptions { Width = 1280, Height = 800, FrameTime = FrameTime });
        game.SkipToEvent(EventType.FBI);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.Run(40);
        game.CloseWindows();
        game.FurnishEventRooms();
        game.Run(120);
        game.CloseWindows();
        var camera = game.Get<GameCamera>();
        camera.InitSceneObjects();
        double Frames()
        {
            for (var frame = 0; frame < 300; frame++)
            {
                game.Step();
                renderer.Draw();
            }

            renderer.Finish();
            return Percentile(Timed(600, () =>
            {
                renderer.Draw();
                renderer.Finish();
            }, between: () => game.Step()), 50);
        }

        var near = Frames();
        var nearTriangles = LiveTriangles();
        var nearResident = Environment.WorkingSet >> 20;
        camera.SetCameraSize(camera.MaxCamSize);
        var far = Frames();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bureauCameraSize = camera.Size,
            bureauDrawMsMedian = near,
            bureauTriangles = nearTriangles,
            bureauResidentMb = nearResident,
            bureauFarDrawMsMedian = far,
            bureauFarTriangles = LiveTriangles(),
            bureauResidentMbAfterFar = Environment.WorkingSet >> 20,
        }));
    }

    private static int LiveTriangles()
    {
        var triangles = 0;
        foreach (var renderer in MeshRenderer.Live) triangles += renderer.Mesh?.TriangleCount ?? 0;
        return triangles;
    }

    private static void Draw(DesktopApp app)
    {
        app.Renderer.Draw();
        app.Window.Present();
        app.Renderer.Finish();
    }

    private static double[] Timed(int count, Action work, Action? between = null)
    {
        var milliseconds = new double[count];
        for (var i = 0; i < count; i++)
        {
            between?.Invoke();
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return milliseconds;
    }

    private static double Percentile(double[] values, int percent) => Math.Round(values.Order().ElementAt(values.Length * percent / 100), 3);
}
