/*
 * Fans game events out to four wrappers, which Connect creates and starts in a fixed order and
 * SendEvent then calls in that order with the same argument array. Ad revenue bypasses SendEvent:
 * the wrappers that report it subscribe to the mediation themselves.
 */
namespace Brassvale.Game.Framework;

/// <summary>Hands every reported game event to each back end.</summary>
public sealed class AnalyticsSystem(
    ProjectSettings settings, IAttribution attribution, IPlatformServices platform, IEventAnalytics events,
    IRevenueAnalytics revenue, IAdMediation mediation)
{
    private readonly List<IAnalyticsWrapper> _analyticsWrappers = [];

    public bool PlatformServicesReady =>
        _analyticsWrappers.Exists(w => w is PlatformAnalyticsWrapper { PlatformServicesReady: true });

    /// <summary>Until this has run, and for good while analytics are off, events are dropped.</summary>
    public void Connect()
    {
        // The count check makes a second call do nothing; otherwise the wrappers would subscribe
        // to RevenuePaid again and report the same revenue twice.
        if (!settings.Analytics || _analyticsWrappers.Count > 0) return;
        _analyticsWrappers.Add(new AttributionWrapper(attribution, mediation).Init(settings));
        _analyticsWrappers.Add(new PlatformAnalyticsWrapper(platform, mediation).Init(settings));
        _analyticsWrappers.Add(new EventAnalyticsWrapper(events).Init(settings));
        _analyticsWrappers.Add(new RevenueAnalyticsWrapper(revenue, mediation).Init(settings));
    }

    public void SendEvent(GameEvents gameEvent, params object?[] list)
    {
        if (!settings.Analytics) return;
        foreach (var wrapper in _analyticsWrappers) wrapper.SendEvent(gameEvent, list);
    }
}
