using SkiaSharp;

namespace Brassvale.Scenes;

/// <summary>The whole game without a window, on a hand-stepped clock. Tests and tools play it through the pointer.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly HeadlessOptions _options;
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("brassvale-").FullName;
    private readonly List<string> _errors = [];
    private int _starts;
    private bool _betweenFrames;

    private HeadlessGame(HeadlessOptions options)
    {
        _options = options;
        Store = options.Store ?? new MemoryStore();
        Clock = new ManualClock(options.Now);
    }

    public MemoryStore Store { get; }
    public ManualClock Clock { get; }

    /// <summary>Links opened and mail composed.</summary>
    public List<string> HandedToDesktop { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>The level's scope, or the project's while no level is loaded.</summary>
    public Container Container => SceneManager.Loaded[^1].Container;
    public BalanceConfig Balance => Get<GameBalanceConfigs>().DefaultBalance;

    /// <summary>
    /// Called after each frame, where a desktop window hears what the player did since the last one: a minimise, a resize.
    /// The frames that it runs itself do not call it again.
    /// </summary>
    public Action? BetweenFrames { get; set; }
    public WindowsSystem Windows => Get<WindowsSystem>();
    public bool IsPlaying => !Runtime.IsLoading && Get<GameSystem>().State == GameSystem.GameState.Play;

    public static HeadlessGame Start(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options ?? new HeadlessOptions());
        game.Boot();
        return game;
    }

    public T Get<T>() where T : class => Container.Resolve<T>();

    public T Window<T>() where T : BaseWindow => Windows.GetWindow<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(_options.FrameTime));
            Runtime.Step(_options.FrameTime);
            if (BetweenFrames is not { } between || _betweenFrames) continue;
            _betweenFrames = true;
            try
            {
                between();
            }
            finally
            {
                _betweenFrames = false;
            }
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / _options.FrameTime));

    /// <summary>Throws when the condition has not come true in time.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var elapsed = 0f; !condition(); elapsed += _options.FrameTime)
        {
            if (elapsed > maxSeconds) throw new TimeoutException($"Still not so after {maxSeconds} s: {what}{Describe(_errors)}");
            Step();
        }
    }

    /// <summary>Closes the game as a player would, or kills it, and starts it again on the same save.</summary>
    public void Restart(TimeSpan away = default, bool kill = false)
    {
        if (!kill) Runtime.Quit();
        Store.DropUnflushed();
        Clock.Advance(away);
        Boot();
    }

    /// <summary>Minimises the game for a while.</summary>
    public void SkipTime(TimeSpan away)
    {
        Runtime.SetBackground(true);
        Clock.Advance(away);
        Runtime.SetBackground(false);
        Step(2);
    }

    /// <summary>The errors logged so far. Any that nobody takes make <see cref="Dispose"/> throw.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>Draws the screen in software.</summary>
    public void Screenshot(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var world = Pictures.OfWorld(Camera.Main!, Screen.Width, Screen.Height);
        surface.Canvas.DrawImage(world, 0, 0, SKSamplingOptions.Default);
        UiRenderer.Draw(surface.Canvas);
        using var picture = surface.Snapshot();
        picture.SavePng(path);
    }

    public void Dispose()
    {
        Directory.Delete(_dataFolder, recursive: true);
        if (_errors.Count > 0) throw new InvalidOperationException($"The game logged {_errors.Count} error(s).{Describe(TakeErrors())}");
    }

    private static string Describe(List<string> errors) => string.Concat(errors.Distinct().Take(3).Select(error => $"\n{error}"));

    private void Boot()
    {
        Runtime.Reset(Clock, _options.Seed + 7919 * _starts++);
        Screen.Resize(_options.Width, _options.Height);
        Log.Sink = (level, message, exception) =>
        {
            if (level == LogLevel.Error) _errors.Add($"{message} {exception}".TrimEnd());
            if (level == LogLevel.Warning) Warnings.Add(message);
            _options.Log?.Invoke(level, message, exception);
        };

        var services = new Container();
        _options.Configure?.Invoke(services);
        void Offer<T>(T service) where T : class => _ = services.TryResolve<T>() ?? services.BindInstance(service);
        Offer<IKeyValueStore>(Store);
        Offer<IAudio>(new SilentAudio());
        Offer<IShell>(new Surroundings(this));
        Offer<IServerClock>(new Surroundings(this));
        Offer(new DeviceInfo(_dataFolder, _options.Language.ToString().ToLowerInvariant()));
        GameHost.AddLocalServices(services);
        services.Resolve<ProjectSettings>().Tutorial &= _options.Tutorial;
        _options.Settings?.Invoke(services.Resolve<ProjectSettings>());
        _options.Balance?.Invoke(services.Resolve<GameBalanceConfigs>().DefaultBalance);
        GameHost.Start(services);
        if (!_options.WaitForPlay) return;

        RunUntil(() => IsPlaying);
        if (!_options.Tutorial) Get<GameFlags>().Set(GameFlag.TutorialFinished);
        Run(0.5f);
    }

    private sealed class Surroundings(HeadlessGame game) : IShell, IServerClock
    {
        public void OpenLink(string address) => game.HandedToDesktop.Add(address);

        public void ComposeMail(string address, string subject, string body, string attachmentName, byte[] attachment) => OpenLink($"mailto:{address}");

        public void Request(string address, Action<bool, DateTime?> done) => done(true, Time.UtcNow);
    }
}
