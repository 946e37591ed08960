/*
 * Describes an event with calendar dates. They stay as text, and OnParsed only tries each one, so
 * that a bad date is reported at load. The date properties parse the text again on each read and
 * throw if it is malformed.
 */
namespace Brassvale.Game.Framework;

public sealed class EventConfig : IParsable
{
    public int Id { get; set; }
    public int IdPack { get; set; }
    public EventType Type { get; set; }
    public string PrevDate { get; set; } = "";
    public string StartDate { get; set; } = "";
    public string EndDate { get; set; } = "";
    public string TitleToken { get; set; } = "";
    public string SceneName { get; set; } = "";
    public string SpriteName { get; set; } = "";
    public int SortId { get; set; }
    public string WindowBannerSpriteName { get; set; } = "";

    public void OnParsed()
    {
        Check(nameof(PrevDate), PrevDate);
        Check(nameof(StartDate), StartDate);
        Check(nameof(EndDate), EndDate);
    }

    public DateTime PrevDateTime => Read(PrevDate);
    public DateTime StartDateTime => Read(StartDate);
    public DateTime EndDateTime => Read(EndDate);

    /// <summary>
    /// The invariant culture puts the month first, so 03/04 means March 4 whatever the machine's
    /// settings.
    /// </summary>
    private static DateTime Read(string text) => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    private void Check(string field, string text)
    {
        // The result is dropped; only the exception matters, and it is logged so that the
        // remaining dates are still checked.
        try { Read(text); }
        catch (FormatException e) { Log.Error($"{field} not parsed in EventConfig {Id} | {e.Message}"); }
    }
}
