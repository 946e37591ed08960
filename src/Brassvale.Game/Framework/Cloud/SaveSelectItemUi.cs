/*
 * Shows one save as a card and reports presses of its button. The constructor fixes the wording,
 * icon and colour from the save's type, and InitItem fills in the values, which it can do again on
 * each opening. The card moves no save itself: a press raises OnItemAction with the card as
 * argument, and the window holding it decides what follows.
 */
namespace Brassvale.Game.Framework;

/// <summary>The card of one save: when it began, when it was last written and how long it was played.</summary>
public sealed class SaveSelectItemUi : BaseUIView
{
    private readonly UiLabel _created = Kit.Text();
    private readonly UiLabel _modified = Kit.Text();
    private readonly UiLabel _playTime = Kit.Text();

    public SaveSelectItemUi(PackedSaveType type)
    {
        Type = type;
        var (title, action, icon, color) = type == PackedSaveType.CloudSave
            ? ("CLOUD_SAVE", "DOWNLOAD", "DownloadCloud", Theme.Blue)
            : ("LOCAL_SAVE", "UPLOAD", "LoadToCloud", Theme.Buy);
        // The event is read at the press, not here, so a window can subscribe after the card is
        // built.
        ActionButton = Kit.Button(action, color, icon).Does(() => OnItemAction?.Invoke(this));
        Add(Kit.Card(Kit.Heading(title), Kit.Divider(), Line("SAVE_CREATE_DATE_TITLE", _created),
            Line("SAVE_MODIFY_DATE_TITLE", _modified), Line("TOTAL_PLAY_TIME", _playTime), ActionButton));
    }

    public event Action<SaveSelectItemUi>? OnItemAction;

    public PackedSaveType Type { get; }
    public PackedSaveData? Data { get; private set; }
    public BaseButton ActionButton { get; }

    public void InitItem(PackedSaveData? data)
    {
        Data = data;
        // Dates are shown in UTC: 3 March 22:00 at UTC-5 appears as 4 March. A missing save gives
        // an empty text.
        _created.Text = DateText(data?.CreateDate);
        _modified.Text = DateText(data?.ModifyDate);
        // No save leaves this empty, while a save with 0 seconds counted shows "<" and the text
        // for 60 seconds.
        _playTime.Text = data is null ? "" : data.TotalPlaySeconds > 0 ? TimeText(data.TotalPlaySeconds) : $"<{TimeText(60, 1)}";
    }

    private static UiNode Line(string title, UiLabel value) => Kit.Row(Kit.Caption(title), Kit.Spacer(), value);

    // Day and month swap places between languages, so the order is a text of its own.
    private static string DateText(DateTimeOffset? date) => date?.UtcDateTime is { } utc
        ? "DATE_PATTERN".ToLocalized().Replace("D", $"{utc.Day}").Replace("M", $"{utc.Month}").Replace("Y", $"{utc.Year}")
        : "";

    private static string TimeText(double seconds, int units = 4) => seconds.ToTimeStr(units, printZeros: false, printSuffix: true);
}
