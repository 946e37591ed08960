/*
 * Builds a card with a title, a close button and a line for each mood face. Init hides it and Show
 * brings it up. The title gets its text only from UpdateLocalization, which has to run again after
 * a change of language.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Explains the three mood faces.</summary>
public sealed class MoodInfoUI : BaseUIView
{
    private readonly UiLabel _title = Kit.Heading().Wrapped().Left();
    private readonly BaseButton _close = Kit.IconButton("Close", Theme.Disabled, 100);

    public MoodInfoUI() => Add(Kit.Card(
        Kit.Row(_title.Grow(), _close).AlignItems(UiAlign.Start),
        Line(1, TycoonMoodCharacterItem.MOOD_GOOD, Theme.Mint),
        Line(2, TycoonMoodCharacterItem.MOOD_NORMAL, Theme.Cream),
        Line(3, TycoonMoodCharacterItem.MOOD_BAD, Theme.Rose)).Solid());

    public void Init()
    {
        _close.SetCallback(() => Active = false);
        Active = false;
    }

    /// <summary>
    /// Braces in the translated text mark what to paint blue; they are swapped for the opening and
    /// closing colour tags.
    /// </summary>
    public void UpdateLocalization() =>
        _title.Text = "MOOD_INFO_TITLE".ToLocalized().Replace("{", $"<color={Theme.Blue.ToHex()}>").Replace("}", "</color>");

    public void Show() => Active = true;

    private static UiShape Line(int number, string face, Color ground) =>
        Kit.Panel(
            ground, Kit.Icon(face, 170), Kit.Lines(Kit.Heading($"MOOD_TEXT_{number}"), Kit.Text($"MOOD_SPEED_TEXT_{number}")))
            .AsRow(36).Grow();
}
