/*
 * Reports two kinds of income to the attribution service: ad revenue, pushed by the mediation once
 * Init has subscribed, and store purchases, which arrive through SendEvent.
 */
namespace Brassvale.Game.Framework;

public sealed class AttributionWrapper(IAttribution service, IAdMediation mediation) : IAnalyticsWrapper
{
    private bool _isDebug;

    public IAnalyticsWrapper Init(ProjectSettings settings)
    {
        _isDebug = settings.Cheats;
        service.Start(settings.AttributionKey, settings.AppleAppId, _isDebug);
        Log.Info("Attribution is initialised");
        mediation.RevenuePaid += paid =>
        {
            // Other ad formats and negative revenue are dropped, while a revenue of 0 is still
            // reported.
            if (paid is { Format: AdFormat.Rewarded, Revenue: >= 0 }) service.ReportAdRevenue(paid, AnalyticsArguments.Currency);
        };
        return this;
    }

    public void SendEvent(GameEvents eventType, object?[] parameters)
    {
        if (eventType != GameEvents.InAppPurchased) return;
        var p = new AnalyticsArguments(parameters);
        (string Name, string Value)[] all =
            [("currency", p[0].ToUpperInvariant()), ("revenue", p.Lower(1)), ("content_id", p.Lower(2)),
                ("content_type", p.Lower(4))];
        // Absent arguments read as "" and are left out, so a purchase with just a currency and a
        // price sends two pairs instead of four with blanks.
        var purchase = all.Where(pair => pair.Value != "").ToDictionary(pair => pair.Name, object (pair) => pair.Value);
        service.ReportPurchase(purchase);
        if (_isDebug) AnalyticsArguments.LogSent("purchase", purchase);
    }
}
