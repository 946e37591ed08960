/*
 * Builds a card of the locations list once, in the constructor; what depends on the player's level
 * is switched later by Redraw. An entry that does not exist gets a smaller question mark and the
 * coming-soon heading, and no caption.
 */
namespace Brassvale.Game.Ui;

public sealed partial class LocationsWindowItem
{
    private readonly UiImage _icon;
    private readonly UiLabel _description = Kit.Paragraph();
    /// <summary>
    /// Redraw shows at most one of this tag and the next, as an id cannot be both below and equal
    /// to the current level.
    /// </summary>
    private readonly UiShape _completed = Kit.Tag("LOCATION_COMPLETED", Theme.Buy);
    private readonly UiShape _here = Kit.Tag("YOUR_LOCATION", Theme.Orange);
    private readonly ProgressBar _progress = Kit.Bar(Theme.Buy, 72);
    private readonly UiNode _progressField;

    public LocationsWindowItem(int levelId, bool exists)
    {
        (_levelId, _exists) = (levelId, exists);
        _icon = Kit.Icon(exists ? $"location-{levelId}" : "Question", exists ? 400 : 200);
        _progressField = Kit.Column(Kit.Caption("PROGRESS_STATUS").Left(), _progress).Gap(8);
        Add(Kit.Card(
            Kit.Row(
                Kit.Framed(_icon, Theme.Ice),
                Kit.Lines(
                    Kit.Heading(exists ? $"LOCATION_TITLE_{levelId}" : "COMING_SOON"),
                    exists ? Kit.Caption($"LOCATION_TEXT_{levelId}").Wrapped() : null,
                    _description, _completed.AlignSelf(UiAlign.Start), _here.AlignSelf(UiAlign.Start)).Gap(14)).Gap(30),
            _progressField,
            Button.Does(OnPressedGo)));
    }

    public BaseButton Button { get; } = Kit.Button("RELOCATE", Theme.Buy, "Pin");
}
