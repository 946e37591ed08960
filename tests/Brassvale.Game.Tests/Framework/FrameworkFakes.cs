/*
 * Stands in for the outside world in tests. RecordingServices implements the service interfaces,
 * answers callbacks within the call from values the test has set, and notes many of the calls as
 * text in Calls; With puts it into a headless game. LogTap replaces the global log sink and
 * SheetFolder makes a temporary directory, so both must be disposed to undo what they changed.
 */
namespace Brassvale.Game.Tests;

/// <summary>Every outside service at once: it records what the game sends and answers as the test tells it to.</summary>
internal sealed class RecordingServices
    : IEventAnalytics, IAttribution, IPlatformServices, IRevenueAnalytics, IAdMediation, IRemoteSettings, IServerClock, ICloud
{
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    /// <summary>
    /// Remote values stay hidden until Activate is called, even after a successful Fetch.
    /// </summary>
    private bool _activated;

    public event Action<AdRevenue>? RevenuePaid;

    public List<string> Calls { get; } = [];
    public bool PlatformAvailable { get; init; } = true;
    public FetchStatus FetchOutcome { get; init; } = FetchStatus.Success;
    public Dictionary<string, string> Remote { get; init; } = [];
    public DateTime? ServerDate { get; set; }
    public Dictionary<string, string> Cloud { get; } = [];

    public string CountryCode => "NZ";
    public DateTime LastFetchTime => Time.UtcNow;
    public Reachability Network { get; init; } = Reachability.Connected;
    public bool AreGameServicesAvailable => true;
    public bool IsSignedIn => false;
    public bool IsStorageAvailable => true;

    /// <summary>
    /// Remote pairs come first and DistinctBy keeps the first of a key, so they win over defaults.
    /// With a=1 remote and a=0, b=2 as defaults, this gives a=0, b=2 before Activate and a=1, b=2
    /// after.
    /// </summary>
    public IReadOnlyDictionary<string, string> Values =>
        Remote.Where(_ => _activated).Concat(_defaults).DistinctBy(pair => pair.Key).ToDictionary();

    /// <summary>
    /// Binds this very object, so a test can read Calls and change ServerDate or Cloud while the
    /// game runs.
    /// </summary>
    public HeadlessOptions With(Action<ProjectSettings>? settings = null, bool waitForPlay = true) =>
        new() { Configure = services => services.BindInstance(this), Settings = settings, WaitForPlay = waitForPlay };

    public void Pay(AdRevenue revenue) => RevenuePaid?.Invoke(revenue);

    /// <summary>
    /// Only this overload of Start leaves a line in Calls.
    /// </summary>
    public void Start(bool trackLocation) => Calls.Add($"start tracking={trackLocation}");

    public void Start(string key, string appId, bool debug) { }

    public void Start() { }

    /// <summary>
    /// "buy" with id=3 and n=2 becomes "buy id=3 n=2"; without parameters the space after the name
    /// remains. The methods that pass through here put their own prefix on the name, which tells
    /// the channels apart.
    /// </summary>
    public void Report(string name, IReadOnlyDictionary<string, object> parameters) =>
        Calls.Add($"{name} {string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");

    public void Flush() => Calls.Add("flush");

    public void ReportPurchase(IReadOnlyDictionary<string, object> parameters) => Report("attributed", parameters);

    public void ReportAdRevenue(AdRevenue revenue, string currency) => Calls.Add($"attributed {revenue.Revenue} {currency}");

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Report($"platform:{name}", parameters);

    public void ReportCustom(string name, IReadOnlyDictionary<string, object> parameters) =>
        Report($"revenue:{name}", parameters);

    public void CheckDependencies(Action<bool> done) => done(PlatformAvailable);

    public void RequestInstallationToken(Action<string?> done) => done("secret-token");

    public void SetUserConsent(bool consent) => Calls.Add($"consent={consent}");

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public void EnsureInitialized(Action done) => done();

    public void Fetch(TimeSpan cacheAge, Action<FetchStatus> done) => Answer("fetch", done, FetchOutcome);

    public void Activate(Action done)
    {
        _activated = true;
        done();
    }

    /// <summary>
    /// No ServerDate means failure: the caller gets false and null. The address plays no part in
    /// the answer.
    /// </summary>
    public void Request(string address, Action<bool, DateTime?> done) =>
        Answer("request", date => done(date != null, date), ServerDate);

    public void CheckNetwork(Action<Reachability> done) => done(Network);

    public void SignIn(Action<SignInResult> done) => Answer("sign in", done, new SignInResult(true, "Chief"));

    public string? GetString(string key) => Cloud.GetValueOrDefault(key);

    public void SetString(string key, string value) => Cloud[key] = value;

    public void Synchronize(Action<bool> done) => Answer("synchronize", done, true);

    /// <summary>
    /// Notes the call before answering, so calls that the callback makes come after it in Calls.
    /// </summary>
    private void Answer<T>(string call, Action<T> done, T answer)
    {
        Calls.Add(call);
        done(answer);
    }
}

/// <summary>Copies every line of the log, from now until it is disposed.</summary>
internal sealed class LogTap : IDisposable
{
    /// <summary>
    /// The sink found at construction. Nested taps must be disposed in reverse order, or a disposed
    /// tap's sink is put back.
    /// </summary>
    private readonly Action<LogLevel, string, Exception?>? _previous;

    /// <param name="passOn">Whether a running game still sees the lines.</param>
    public LogTap(bool passOn = false)
    {
        _previous = Log.Sink;
        Log.Sink = (level, message, exception) =>
        {
            Lines.Add(message);
            if (passOn) _previous?.Invoke(level, message, exception);
        };
    }

    public List<string> Lines { get; } = [];

    public void Dispose() => Log.Sink = _previous;
}

internal sealed class SheetFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("sheets-").FullName;

    /// <summary>A workbook of sheets written with "|" between cells.</summary>
    public static Workbook Workbook(params (string Name, string Text)[] sheets)
    {
        // The folder is deleted on return, so the parser has to read the files fully before it
        // hands back the workbook.
        using var folder = new SheetFolder();
        // Sheet names become file names: they must be valid as such, and a repeated name
        // overwrites the earlier sheet's text.
        var files = sheets.Select(sheet => Path.Combine(folder.Root, $"{sheet.Name}.tsv")).ToList();
        foreach (var (file, sheet) in files.Zip(sheets)) File.WriteAllText(file, sheet.Text);
        return CSVReader.ParseCSV("test", files, '|');
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
