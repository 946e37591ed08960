/*
 * Turns reported events into text lines in one buffer, which is appended to a file. Purchases, ad
 * revenue, platform and custom events pass through Report under a prefixed name. Flush runs when
 * the buffer is full, on request, and on quitting once Start(bool) has subscribed it.
 */
using System.Text;

namespace Brassvale.Engine;

/// <summary>Analytics that never leave the machine: one line for each event, in a file of limited size.</summary>
public sealed class AnalyticsFile(string path, long maxBytes = 256 * 1024)
    : IEventAnalytics, IAttribution, IPlatformServices, IRevenueAnalytics
{
    /// <summary>
    /// Counts characters, not bytes, and is checked only after a whole line is added.
    /// </summary>
    private const int BufferLength = 4096;

    private readonly StringBuilder _buffer = new();

    public void Start(bool trackLocation) => Runtime.Quitting += Flush;

    public void Start(string key, string appId, bool debug) { }

    public void Start() { }

    public void CheckDependencies(Action<bool> done) => done(true);

    public void RequestInstallationToken(Action<string?> done) => done(null);

    public void ReportPurchase(IReadOnlyDictionary<string, object> parameters) => Report("attribution.purchase", parameters);

    public void ReportAdRevenue(AdRevenue revenue, string currency) => Report("attribution.ad_revenue",
        new Dictionary<string, object>
        {
            ["network"] = revenue.NetworkName, ["value"] = revenue.Revenue, ["currency"] = currency,
        });

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Report($"platform.{name}", parameters);

    public void ReportCustom(string name, IReadOnlyDictionary<string, object> parameters) =>
        Report($"revenue.{name}", parameters);

    public void Report(string name, IReadOnlyDictionary<string, object> parameters)
    {
        // LogEvent("open") with level 7 ends its line in "Z platform.open level=7".
        _buffer.Append($"{Time.UtcNow:s}Z {name}");
        foreach (var (key, value) in parameters) _buffer.Append($" {key}={value}");
        _buffer.Append('\n');
        if (_buffer.Length >= BufferLength) Flush();
    }

    /// <summary>A full file becomes the one older file that is kept.</summary>
    public void Flush()
    {
        if (_buffer.Length == 0) return;
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            // The size is checked before writing, so a file one byte short of maxBytes still takes
            // the whole buffer. Moving overwrites the previous ".old".
            if (file.Exists && file.Length >= maxBytes) File.Move(path, path + ".old", overwrite: true);
            using var log = DataFiles.OpenToAppend(path);
            log.Write(Encoding.UTF8.GetBytes(_buffer.ToString()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics could not be written: {e.Message}");
        }

        // Also reached after a caught write failure: those events are dropped, and the buffer
        // cannot grow while the disk refuses.
        _buffer.Clear();
    }
}
