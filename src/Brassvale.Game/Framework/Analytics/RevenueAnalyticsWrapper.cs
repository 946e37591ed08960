/*
 * Forwards ad revenue to the revenue service as a custom impression, with the amount as text;
 * negative amounts are skipped, and game events are ignored.
 */
namespace Brassvale.Game.Framework;

public sealed class RevenueAnalyticsWrapper(IRevenueAnalytics service, IAdMediation mediation) : IAnalyticsWrapper
{
    public IAnalyticsWrapper Init(ProjectSettings settings)
    {
        service.Start();
        mediation.RevenuePaid += paid =>
        {
            if (paid.Revenue >= 0)
                service.ReportCustom("ad_impression", AnalyticsArguments.OfImpression(paid, $"{paid.Revenue}", mediation));
        };
        return this;
    }
}
