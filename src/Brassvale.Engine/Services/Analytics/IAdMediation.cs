namespace Brassvale.Engine;

public enum AdFormat { Banner, Interstitial, Rewarded }

public sealed record AdRevenue(AdFormat Format, double Revenue, string NetworkName, string AdUnitIdentifier);

/// <summary>The business side of advertising: what it may know, and what it pays.</summary>
public interface IAdMediation
{
    event Action<AdRevenue>? RevenuePaid;

    string CountryCode { get; }

    void SetUserConsent(bool consent);
}

/// <summary>The game's own notices track nobody and earn nothing.</summary>
public sealed class NoAdMediation : IAdMediation
{
    public event Action<AdRevenue>? RevenuePaid { add { } remove { } }

    public string CountryCode => "";

    public void SetUserConsent(bool consent) => Log.Info($"Consent to tracking: {consent}");
}
