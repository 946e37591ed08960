/*
 * Reports ad revenue to the platform services; game events fall through to the interface's empty
 * SendEvent.
 */
namespace Brassvale.Game.Framework;

public sealed class PlatformAnalyticsWrapper(IPlatformServices service, IAdMediation mediation) : IAnalyticsWrapper
{
    public bool PlatformServicesReady { get; private set; }

    public IAnalyticsWrapper Init(ProjectSettings settings)
    {
        // The |= latches readiness: a later false cannot undo an earlier true.
        service.CheckDependencies(available => PlatformServicesReady |= available);
        mediation.RevenuePaid += paid =>
        {
            if (paid.Revenue < 0) return;
            var impression = AnalyticsArguments.OfImpression(paid, paid.Revenue, mediation);
            // Both events carry the same dictionary, so a parameter added to one appears in the
            // other.
            service.LogEvent("purchase", impression);
            service.LogEvent("ad_impression", impression);
        };
        return this;
    }
}
