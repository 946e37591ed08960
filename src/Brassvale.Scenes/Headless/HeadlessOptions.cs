namespace Brassvale.Scenes;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Off, the game starts as if the first tutorial had been played, and no other begins.</summary>
    public bool Tutorial { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 800;
    public Language Language { get; init; } = Language.EN;
    public DateTimeOffset Now { get; init; } = new(2030, 3, 4, 19, 0, 0, TimeSpan.Zero);
    public float FrameTime { get; init; } = 1f / 30;

    /// <summary>An empty store in memory unless given.</summary>
    public MemoryStore? Store { get; init; }

    /// <summary>Also hears every line that the game logs.</summary>
    public Action<LogLevel, string, Exception?>? Log { get; init; }

    /// <summary>Off, starting does not wait for the loader to finish.</summary>
    public bool WaitForPlay { get; init; } = true;

    /// <summary>Binds services in place of the usual ones. Runs at every start, as do the two below.</summary>
    public Action<Container>? Configure { get; init; }
    public Action<ProjectSettings>? Settings { get; init; }
    public Action<BalanceConfig>? Balance { get; init; }
}
