namespace Brassvale.Engine;

/// <summary>Receives named events.</summary>
public interface IEventAnalytics
{
    void Start(bool trackLocation);

    void Report(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Sends what is buffered at once.</summary>
    void Flush();
}

/// <summary>Ties purchases and the revenue of videos to the installation.</summary>
public interface IAttribution
{
    void Start(string key, string appId, bool debug);

    void ReportPurchase(IReadOnlyDictionary<string, object> parameters);

    void ReportAdRevenue(AdRevenue revenue, string currency);
}

/// <summary>The platform's own services, on which the remote settings depend.</summary>
public interface IPlatformServices
{
    /// <summary>Calls back with whether they are available.</summary>
    void CheckDependencies(Action<bool> done);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Calls back with a fresh token, or with null on failure.</summary>
    void RequestInstallationToken(Action<string?> done);
}

public interface IRevenueAnalytics
{
    void Start();

    void ReportCustom(string name, IReadOnlyDictionary<string, object> parameters);
}
