/*
 * Lets the analytics wrappers read an event's loose arguments by position, and builds the
 * impression parameters and log line they share.
 */
using System.Globalization;

namespace Brassvale.Game.Framework;

/// <summary>A game event's arguments as texts; one that is absent is the empty text.</summary>
internal readonly struct AnalyticsArguments(object?[] list)
{
    public const string Currency = "USD";

    /// <summary>
    /// An index past the end and a null argument both give "", so callers need no length check; the
    /// invariant culture keeps 1.5 as "1.5" on a device that writes decimal commas.
    /// </summary>
    public string this[int index] => index < list.Length ? Convert.ToString(list[index], CultureInfo.InvariantCulture) ?? "" : "";

    public string Lower(int index) => this[index].ToLowerInvariant();

    public static Dictionary<string, object> OfImpression(AdRevenue paid, object value, IAdMediation mediation) => new()
    {
        ["value"] = value,
        ["currency"] = Currency,
        ["location"] = mediation.CountryCode,
        ["networkName"] = paid.NetworkName,
        ["adUnitIdentifier"] = paid.AdUnitIdentifier,
    };

    public static void LogSent(string name, Dictionary<string, object> parameters) =>
        Log.Info($"SendEvent {name}:: {string.Concat(parameters.Select(pair => $"[{pair.Key}:{pair.Value}], "))}");
}
